using System.Text;

namespace Kerbside.Game;

/// <summary>The texts of the chosen language, by their seven-digit ids.</summary>
public sealed class LanguageManager
{
    public const string PreferenceKey = "LanguageType";
    public const string LanguagePath = "ConfigTable/Language";
    public const string MissingText = "####None###";
    public const string Placeholder = "%s";

    /// <summary>From a <see cref="LanguageType"/> to its column.</summary>
    public const int ROW_OFFSET = 2;

    private static readonly PerGame<LanguageManager?> Current = new();

    private readonly Dictionary<int, LanguageContent> _dicLanguageContents = [];

    private LanguageManager() { }

    /// <summary>Raised once the new language's texts are in place.</summary>
    public event OnValueChangeEventHandle? OnLanguageTypeChange;

    public static LanguageManager Instance => Singleton.Plain(Current, () => new LanguageManager(), made => made.Init());

    public LanguageType CurLanguageType { get; private set; }

    public int LanguageTotalNums => Enum.GetValues<LanguageType>().Length;

    /// <summary>Fills the placeholders in order. Those left over stay, and what was filled in is not searched again.</summary>
    public static string FormatReplace(string originalString, string matchString, IReadOnlyList<string> replaceString)
    {
        string[] pieces = originalString.Split(matchString, replaceString.Count + 1);
        var text = new StringBuilder(pieces[0]);
        for (int i = 1; i < pieces.Length; i++)
        {
            text.Append(replaceString[i - 1]).Append(pieces[i]);
        }

        return text.ToString();
    }

    public void Init()
    {
        CurLanguageType = GetCurLanguage();
        LoadLanguageData(CurLanguageType);
    }

    public void ClearToNull() => Current.Value = null;

    public string GetValue(int key) => _dicLanguageContents.TryGetValue(key, out var text) ? text.Value : MissingText;

    /// <summary>The text with each "%s" replaced by the next of <paramref name="contents"/>.</summary>
    public string GetValueToFormat(int key, params IReadOnlyList<string> contents) =>
        FormatReplace(GetValue(key), Placeholder, contents);

    /// <summary>The stored choice; English when there is none or it names no language.</summary>
    public LanguageType GetCurLanguage()
    {
        var stored = (LanguageType)Preferences.GetInt(PreferenceKey);
        return Enum.IsDefined(stored) ? stored : LanguageType.English;
    }

    public void ChangeLanguageType(LanguageType targetType)
    {
        var previous = CurLanguageType;
        Preferences.SetInt(PreferenceKey, (int)targetType);
        Preferences.Save();
        Init();
        if (CurLanguageType != previous)
        {
            OnLanguageTypeChange?.Invoke();
        }
    }

    /// <summary>Switches to the system's language. Thai and Vietnamese are only ever chosen by the player.</summary>
    public void LanugageDependentSystem() => ChangeLanguageType(App.SystemLanguage.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageType.TraditionalChinese,
        ["zh", ..] => LanguageType.Chinese,
        ["fr", ..] => LanguageType.French,
        ["de", ..] => LanguageType.German,
        ["ru", ..] => LanguageType.Russian,
        ["it", ..] => LanguageType.Italian,
        ["es", ..] => LanguageType.Spanish,
        ["ja", ..] => LanguageType.Japanese,
        ["ko", ..] => LanguageType.Korean,
        ["pt", ..] => LanguageType.Portuguese,
        ["tr", ..] => LanguageType.Turkish,
        ["id", ..] => LanguageType.Indonesian,
        _ => LanguageType.English,
    });

    public void LoadLanguageData(LanguageType languageType)
    {
        Fonts.Language = languageType switch
        {
            LanguageType.TraditionalChinese => "zh-Hant",
            LanguageType.Japanese => "ja",
            LanguageType.Korean => "ko",
            _ => "zh-Hans",
        };
        _dicLanguageContents.Clear();
        TableFile.ForEachRow(LanguagePath, cells =>
        {
            var text = new LanguageContent(cells, (int)languageType + ROW_OFFSET);
            cells.Blame(0);
            _dicLanguageContents.Add(text.Key, text);
        });
    }
}
