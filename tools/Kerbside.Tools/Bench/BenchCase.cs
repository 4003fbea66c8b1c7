namespace Kerbside.Tools;

/// <param name="Run">Sets up a fresh game, measures it and reports figures against their budgets.</param>
public sealed record BenchCase(string Name, Action<BenchRig> Run);
