namespace Kerbside.Tools;

/// <param name="Run">Measures one part of the game and reports figures against their budgets.</param>
public sealed record BenchCase(string Name, Action<BenchRig> Run);
