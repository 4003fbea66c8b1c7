using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kerbside.Engine;

/// <summary>One face of a system font. It never changes, so any thread may use it.</summary>
internal sealed class FontFace
{
    private readonly SKTypeface _typeface;
    private readonly Font _shaper;

    private FontFace(SKTypeface typeface)
    {
        _typeface = typeface;
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        _shaper = new Font(face);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public string Family => _typeface.FamilyName;

    public int UnitsPerEm { get; }

    /// <summary>Nothing if the family is not installed.</summary>
    public static FontFace? Load(string family, bool bold)
    {
        var typeface = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return typeface != null && typeface.FamilyName.Equals(family, StringComparison.OrdinalIgnoreCase)
            ? new FontFace(typeface) : null;
    }

    public bool Has(int character) => _shaper.TryGetNominalGlyph(character, out _);

    public void Shape(HarfBuzzSharp.Buffer run, Feature[] features) => _shaper.Shape(run, features);

    /// <summary>The glyph's outline, y down from its origin on the baseline. The caller disposes it.</summary>
    public SKPath Outline(ushort glyph, float size)
    {
        using var font = new SKFont(_typeface, size) { Hinting = SKFontHinting.None, Subpixel = true };
        return font.GetGlyphPath(glyph) ?? new SKPath();
    }
}
