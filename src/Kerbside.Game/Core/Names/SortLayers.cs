namespace Kerbside.Game;

/// <summary>The sorting layers of the canvases, from the bottom up.</summary>
public static class SortLayers
{
    public const string Default = "Default";
    public const string UILow = "UILow";
    public const string UIMid = "UIMid";
    public const string UIHeight = "UIHeight";
    public const string UITop = "UITop";
}
