namespace Kerbside.Content;

/// <summary>
/// The look of one chapter. Its positions run from 0 at the chapter's first corner to about 84; colours are 0xRRGGBB.
/// </summary>
/// <param name="Ground">Drifts into <paramref name="Patches"/> from place to place.</param>
internal sealed record MapTheme(uint Ground, uint Patches, Action<MapPlot> Furnish)
{
    public uint Shore { get; init; } = 0xE6D6A0;

    public uint Shallows { get; init; } = 0x7CD8E4;

    public uint Deeps { get; init; } = 0x3498DC;

    public uint Road { get; init; } = 0x5A6270;

    public uint Kerb { get; init; } = 0xE8E4DA;

    public MapLight Light { get; init; } = MapLight.Noon;

    public bool LightsOn { get; init; }

    public Pond[] Ponds { get; init; } = [];

    /// <summary>An oval of water, by its middle and its two radii.</summary>
    internal readonly record struct Pond(float X, float Z, float Across, float Deep)
    {
        /// <summary>Roughly the distance from the bank: positive in the water.</summary>
        public float DepthAt(float x, float z) =>
            (1 - new Vector2((x - X) / Across, (z - Z) / Deep).Length()) * MathF.Min(Across, Deep);
    }
}
