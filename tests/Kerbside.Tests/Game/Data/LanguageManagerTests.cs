/*
 * Checks how LanguageManager maps a system language tag to a column of the text table, keeps that
 * choice over a restart, and fills placeholders in a text.
 */
namespace Kerbside.Tests;

public sealed class LanguageManagerTests
{
    [Theory]
    [InlineData("zh-Hant-HK", LanguageType.TraditionalChinese)]
    [InlineData("zh_TW.UTF-8", LanguageType.TraditionalChinese)]
    [InlineData("zh-CN", LanguageType.Chinese)]
    [InlineData("pt-BR", LanguageType.Portuguese)]
    [InlineData("th", LanguageType.English)]
    [InlineData("", LanguageType.English)]
    public void TheSystemLanguagePicksTheColumnAndIsRemembered(string tag, LanguageType expected)
    {
        // The row has the id, two further cells and then one cell for each language in enum order,
        // holding that language's own name so the result shows which column was read. The
        // backslash and n are two characters here and come back as a line break.
        string table = "header\n1\tuse\t-\t" + string.Join('\t', Enum.GetNames<LanguageType>().Select(name => name + @"\n%s"));
        using var game = TestGame.Empty(new TestSetup
        {
            SystemLanguage = tag,
            Content = library => library.AddShared(LanguageManager.LanguagePath, () => new TextAsset("Language", table)),
        });
        List<string> seen = [];
        LanguageManager.Instance.OnLanguageTypeChange += () => seen.Add(LanguageManager.Instance.GetValue(1));

        LanguageManager.Instance.LanugageDependentSystem();
        game.RestartHost();

        // English raises no change event, while each other language raises exactly one.
        Assert.Equal(expected == LanguageType.English ? [] : [$"{expected}\n%s"], seen);
        Assert.Equal($"{expected}\n7", LanguageManager.Instance.GetValueToFormat(1, "7"));
        Assert.Equal("####None###", LanguageManager.Instance.GetValue(2));
    }

    /// <summary>
    /// Surplus items are ignored and surplus placeholders stay. An inserted "%s" is not filled
    /// again, so "%s,b" gives "%s of b".
    /// </summary>
    [Theory]
    [InlineData("%s of %s", "a", "a of %s")]
    [InlineData("%s of %s", "%s,b", "%s of b")]
    [InlineData("only %s", "a,b", "only a")]
    public void PlaceholdersAreFilledOnceAndInOrder(string text, string items, string expected) =>
        Assert.Equal(expected, LanguageManager.FormatReplace(text, "%s", items.Split(',')));
}
