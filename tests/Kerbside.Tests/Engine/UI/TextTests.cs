/*
 * Checks `TextLayout` across scripts: glyph coverage, line breaks, shrinking, colour tags and the
 * choice of typeface. No test opens a game; each lays out strings in a box of a given size and
 * reads the result. `Body` sets the font size to 30, and the tests vary it by minimum size or
 * language.
 */
namespace Kerbside.Tests;

public sealed class TextTests
{
    private static readonly TextStyle Body = new(30);

    [Theory]
    [InlineData("Park between the white lines to earn three stars, đỗ xe, İyi şanslar")]
    [InlineData("Припаркуйте автомобиль между белыми линиями")]
    [InlineData("请把车辆停在白线之间，直接获得三颗星。")]
    [InlineData("白線の間に駐車して、スターを３つ獲得しましょう。")]
    [InlineData("흰 선 사이에 주차하고 별 세 개를 획득하세요.")]
    [InlineData("จอดรถระหว่างเส้นสีขาวเพื่อรับสามดาวและปลดล็อกด่านถัดไป")]
    public void EveryScriptHasGlyphsWrapsAndShrinks(string text)
    {
        var tall = TextLayout.Of(text, Body, new Vector2(300, 500));
        Assert.False(tall.HasMissingGlyph || tall.Overflows);
        Assert.InRange(tall.LineCount, 2, 5);

        var low = new Vector2(300, 50);
        // Two lines at size 28 come to 56 by font size alone, more than the height of 50, so only
        // the lower minimum leaves enough room to shrink.
        Assert.True(TextLayout.Of(text, Body with { MinFontSize = 28 }, low).Overflows);
        Assert.False(TextLayout.Of(text, Body with { MinFontSize = 10 }, low).Overflows);
    }

    [Fact]
    public void AWordIsShrunkRatherThanSplitAndPunctuationNeverStartsALine()
    {
        var box = new Vector2(200, 500);
        Assert.True(TextLayout.Of("Einstellungsmenü", Body, box).Overflows);
        Assert.Equal(1, TextLayout.Of("Einstellungsmenü", Body with { MinFontSize = 10 }, box).LineCount);

        // Six full-width characters of 30 fill 180 of the 185, which would leave the full stop
        // alone on the second line. The character before it has to move down with it.
        var placed = TextLayout.Of("停在白线之间。", Body, new Vector2(185, 500)).Placed;
        Assert.Equal(placed[^2].Origin.Y, placed[^1].Origin.Y);
        Assert.NotEqual(placed[0].Origin.Y, placed[^1].Origin.Y);
    }

    [Fact]
    public void TagsColourTheirTextAndAnythingElseIsShown()
    {
        var layout = TextLayout.Of("a<color=#FF0000>b</color><x>\n\n\uFDD0", Body, new Vector2(500));

        // One entry per placed glyph: a, b, the three characters of the unknown tag, and the last
        // character. Line breaks place nothing, and the last is a Unicode noncharacter, which
        // still gets a place but counts as missing.
        Assert.Equal(
            [null, new Color(1, 0, 0), null, null, null, null], layout.Placed.ToArray().Select(placed => placed.Glyph.Color));
        Assert.Equal(3, layout.LineCount);
        Assert.True(layout.HasMissingGlyph);
    }

    [Fact]
    public void TheLanguageChoosesTheFaceOfSharedCharacters()
    {
        string[] languages = ["zh-Hans", "zh-Hant", "ja", "ko"];
        // The code point is the same in all four languages, so only the style's language can
        // select the face. The parallel query may also lay out text on several threads at once.
        var families = languages.AsParallel()
            .Select(
                language => TextLayout.Of("骨", Body with { Language = language }, new Vector2(100)).Placed[0].Glyph.Face.Family);

        Assert.Equal(languages.Length, families.Distinct().Count());
    }
}
