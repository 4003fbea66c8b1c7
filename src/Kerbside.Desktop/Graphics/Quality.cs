namespace Kerbside.Desktop;

/// <summary>What the machine can afford.</summary>
/// <param name="Samples">Samples a pixel. With 0, a filter smooths the edges of the finished picture.</param>
/// <param name="FineFiltering">Trilinear and anisotropic texture filtering.</param>
/// <param name="SunMapSize">
/// Texels along a side of the baked sun shadows. Baking keeps three maps of this size, which a software renderer holds in
/// main memory, so there it is as small as the blur of the shadows allows.
/// </param>
/// <param name="SmallestDetail">Real pixels: a thing that would look smaller is left out.</param>
/// <param name="MirrorsInTurn">Whether a frame redraws only one of the mirrors.</param>
public sealed record Quality(int Samples, bool FineFiltering, int SunMapSize, float SmallestDetail, bool MirrorsInTurn)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    public static Quality Software { get; } = new(0, FineFiltering: false, 1536, SmallestDetail: 14, MirrorsInTurn: true);

    public static Quality Hardware { get; } = new(4, FineFiltering: true, 4096, SmallestDetail: 3, MirrorsInTurn: false);

    /// <summary>For screenshots on any machine: a software renderer takes minutes over anisotropic filtering.</summary>
    public static Quality Still { get; } = Hardware with { FineFiltering = false };

    internal static Quality For(string rendererName) => SoftwareRenderers.Any(rendererName.Contains) ? Software : Hardware;
}
