namespace Kerbside.Game;

/// <summary>Calls the game's Android code by method name. This edition binds no object, so calls give the empty value.</summary>
public sealed class AndroidHandle
{
    public INativeObject? aJavaObject { get; set; }

    public void CallMethod(string name, params object[] agrus) => aJavaObject?.Call(name, agrus);

    public T? CallMethod<T>(string name, params object[] agrus) => aJavaObject?.Call(name, agrus) is T result ? result : default;
}
