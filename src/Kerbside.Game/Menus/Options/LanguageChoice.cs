/*
 * Maps a language to the name and flag that the options window shows for it. A language without an
 * entry gives null, on which that window keeps the flag and name it already has, so a new language
 * needs its own arm here.
 */
namespace Kerbside.Game;

/// <summary>How the options present a language.</summary>
/// <param name="Name">In the language itself, so that a player who is lost in another one finds it.</param>
public readonly record struct LanguageChoice(string Name, string Flag)
{
    /// <summary>
    /// The options window casts a computed number to LanguageType while browsing, so a value may
    /// arrive that has no arm or even no enum name; the last arm turns both into null instead of an
    /// exception.
    /// </summary>
    public static LanguageChoice? Of(LanguageType language) => language switch
    {
        LanguageType.Chinese => new("中文", AssetsPath.IMG_CHINESE),
        LanguageType.English => new("English", AssetsPath.IMG_ENGLISH),
        LanguageType.TraditionalChinese => new("繁體中文", AssetsPath.IMG_TraditionalChinese),
        LanguageType.French => new("Français", AssetsPath.IMG_FRENCH),
        LanguageType.German => new("Deutsch", AssetsPath.IMG_GERMAN),
        LanguageType.Russian => new("Русский", AssetsPath.IMG_RUSSIAN),
        LanguageType.Italian => new("Italiano", AssetsPath.IMG_ITALIAN),
        LanguageType.Spanish => new("Español", AssetsPath.IMG_SPANISH),
        LanguageType.Japanese => new("日本語", AssetsPath.IMG_JAPANESE),
        LanguageType.Korean => new("한국어", AssetsPath.IMG_KOREAN),
        LanguageType.Portuguese => new("Português", AssetsPath.IMG_PORTUGUESE),
        LanguageType.Turkish => new("Türkçe", AssetsPath.IMG_TURKISH),
        LanguageType.Indonesian => new("Indonesia", AssetsPath.IMG_INDONESIAN),
        LanguageType.Thailand => new("ไทย", AssetsPath.IMG_THAILAND),
        LanguageType.Vietnam => new("Tiếng Việt", AssetsPath.IMG_VIETNAM),
        _ => null,
    };
}
