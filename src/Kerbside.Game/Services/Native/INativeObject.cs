namespace Kerbside.Game;

/// <summary>An object of the platform's own code, whose methods are called by name.</summary>
public interface INativeObject
{
    object? Call(string method, params object[] arguments);
}
