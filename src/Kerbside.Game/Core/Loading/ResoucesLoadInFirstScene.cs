namespace Kerbside.Game;

/// <summary>Lets a scene hold text resources, so that they are loaded together with it.</summary>
public sealed class ResoucesLoadInFirstScene : Component
{
    public List<TextAsset> textAssets { get; } = [];
}
