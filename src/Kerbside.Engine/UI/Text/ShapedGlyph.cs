namespace Kerbside.Engine;

/// <summary>A shaped glyph. Lengths are in font sizes.</summary>
/// <param name="Character">Where its cluster starts in the text without tags.</param>
/// <param name="Offset">From the pen, y up.</param>
/// <param name="Color">What a tag gave it, if any did.</param>
internal readonly record struct ShapedGlyph(
    FontFace Face, ushort Id, int Character, float Advance, Vector2 Offset, Color? Color);
