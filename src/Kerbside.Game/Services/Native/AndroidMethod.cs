namespace Kerbside.Game;

/// <summary>The native calls that concern the device itself.</summary>
public sealed class AndroidMethod
{
    private readonly AndroidHandle _handle = new();

    public void CallMethod(string name, params object[] agrus) => _handle.CallMethod(name, agrus);

    public T? CallMethod<T>(string name, params object[] agrus) => _handle.CallMethod<T>(name, agrus);

    public string? GetCountry() => CallMethod<string>("GetCountry");

    /// <summary>This edition does not vibrate.</summary>
    public void Vibrate(long[] pattern, bool isRepeat) { }
}
