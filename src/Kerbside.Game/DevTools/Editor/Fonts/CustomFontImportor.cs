/*
 * Builds a bitmap font's character list from XML text. Export checks that both inputs are set,
 * reads the texture size and passes each entry under "chars" to Read, which turns pixel
 * measurements into texture fractions and drawing offsets. Child and Number do the lookups and
 * throw through Missing when something required is absent.
 */
using System.Xml.Linq;

namespace Kerbside.Game;

/// <summary>Fills a bitmap font from the XML description of its texture.</summary>
public sealed class CustomFontImportor : Component
{
    public BitmapFont? font { get; set; }

    public TextAsset? textAsset { get; set; }

    /// <summary>A malformed description throws and leaves the font as it was.</summary>
    public void Export()
    {
        if (font == null || textAsset == null)
        {
            Log.Error("请设置font和textAsset.");
            return;
        }

        var root = Kelvora.XMLParser.Parse(textAsset.Text);
        var common = Child(root, "common");
        var textureSize = new Vector2(Number(common, "scaleW"), Number(common, "scaleH"));
        if (textureSize.X <= 0 || textureSize.Y <= 0)
        {
            throw new InvalidDataException("The font's texture has no size.");
        }

        // The whole list is built before it is assigned, so an exception from Read keeps the old
        // characters. Elements without attributes are skipped.
        font.Characters = [.. Child(root, "chars").Elements().Where(e => e.HasAttributes).Select(e => Read(e, textureSize))];
        Log.Info("生成成功.");
    }

    /// <summary>The description counts y from the top, textures and quads from the bottom.</summary>
    private static BitmapCharacter Read(XElement character, Vector2 textureSize)
    {
        var size = new Vector2(Number(character, "width"), Number(character, "height"));
        // Gives the lower left corner: in a texture 256 high, y 10 and height 20 give 256 - 10 -
        // 20 = 226.
        var corner = new Vector2(Number(character, "x"), textureSize.Y - Number(character, "y") - size.Y);
        return new BitmapCharacter(
            Number(character, "id"),
            Rect.FromCorners(corner / textureSize, (corner + size) / textureSize),
            new Rect(Number(character, "xoffset"), -Number(character, "yoffset") - size.Y, size.X, size.Y),
            Number(character, "xadvance"));
    }

    private static XElement Child(XElement parent, string name) => parent.Element(name) ?? throw Missing(parent, name);

    /// <summary>
    /// Only an absent attribute reaches Missing; text that is not an integer makes the cast itself
    /// throw.
    /// </summary>
    private static int Number(XElement element, string name) => (int?)element.Attribute(name) ?? throw Missing(element, name);

    private static InvalidDataException Missing(XElement element, string name) => new($"<{element.Name}> has no \"{name}\".");
}
