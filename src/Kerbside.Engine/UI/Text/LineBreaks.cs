namespace Kerbside.Engine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）］｝〉》」』】〕”’…‥・ー～％々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.!?:;)]}%ๆฯ";
    private const string NeverLast = "（［｛〈《「『【〔“‘￥([{";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiFollowingVowels = "ะาำๅ";
    private const string ThaiSyllableEnds = "ะำๆ์";

    public enum Quality
    {
        /// <summary>Only if the word is wider than the line.</summary>
        InsideWord,

        /// <summary>Thai has no spaces between words, so without a dictionary any consonant may start one.</summary>
        MaybeSyllable,
        Syllable,
        Word,
    }

    public static bool IsEastAsian(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    public static bool IsSpace(char character) => character is ' ' or '\u200B' or '\u3000';

    public static Quality Between(char before, char after)
    {
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return Quality.InsideWord;
        }

        if (IsSpace(before) || (before is '-' or '–' or '—' && char.IsLetter(after))
            || BreaksFreely(before) || BreaksFreely(after))
        {
            return Quality.Word;
        }

        if (!IsThai(before) || !IsThai(after) || ThaiLeadingVowels.Contains(before) || ThaiFollowingVowels.Contains(after))
        {
            return Quality.InsideWord;
        }

        return ThaiLeadingVowels.Contains(after) || ThaiSyllableEnds.Contains(before) ? Quality.Syllable : Quality.MaybeSyllable;
    }

    /// <summary>Chinese and Japanese do; Korean is set in words.</summary>
    private static bool BreaksFreely(char character) => IsEastAsian(character) && character is < '\uAC00' or > '\uD7AF';

    private static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';
}
