namespace Kerbside.Desktop;

/// <summary>The game cannot start on this machine. The message is one line for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
