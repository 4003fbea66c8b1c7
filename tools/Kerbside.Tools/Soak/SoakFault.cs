namespace Kerbside.Tools;

/// <summary>The game has broken one of the rules that a soak run watches over.</summary>
internal sealed class SoakFault(string message) : Exception(message);
