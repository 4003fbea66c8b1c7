namespace Kerbside.Engine;

/// <summary>The layer table. Cameras and rays pick nodes by masks of these.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFx = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int LevelItem = 8;
    public const int Car = 9;
    public const int Vehicle = 10;
    public const int Map = 11;

    /// <summary>The mask with every layer in it.</summary>
    public const int All = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
