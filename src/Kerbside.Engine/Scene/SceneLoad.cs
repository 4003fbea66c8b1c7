namespace Kerbside.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress waits until activation is allowed.</summary>
    public const float HeldProgress = 0.9f;

    internal SceneLoad(string name, SceneAsset asset)
    {
        Name = name;
        Asset = asset;
    }

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal SceneAsset Asset { get; }
}
