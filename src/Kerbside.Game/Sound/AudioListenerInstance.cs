namespace Kerbside.Game;

/// <summary>Marks the node from which the game is heard.</summary>
public sealed class AudioListenerInstance : Component
{
    public static AudioListenerInstance BuildBind(Node root) => root.GetOrAdd<AudioListenerInstance>();

    protected override void OnCreate() => Node.Add<AudioListener>();
}
