using System.Text.RegularExpressions;

namespace Kerbside.Tests;

public sealed class LanguageTableTests
{
    [Fact]
    public void EveryRowIsCompleteAndHasTheSamePlaceholdersAndMarkupInEachLanguage()
    {
        var rows = File.ReadLines(Path.Combine(GameContent.Folder, "ConfigTable", "Language.tsv"))
            .Skip(1).Select(line => line.Split('\t')).ToList();

        Assert.Distinct(rows.Select(cells => cells[0]));
        Assert.All(rows, cells =>
        {
            Assert.Equal(LanguageManager.ROW_OFFSET + 1 + Enum.GetValues<LanguageType>().Length, cells.Length);
            Assert.DoesNotContain(cells, cell => cell.Length == 0 || cell[0] == '"');
            Assert.Single(cells.Skip(3).Select(text => string.Concat(Regex.Matches(text, "%s|<[^>]*>"))).Distinct());
        });
    }

    [Fact]
    public void EveryTextThatATableNamesExists()
    {
        using var game = TestGame.Empty();
        var tables = ContentManager.Instance;
        int[] ids =
        [
            .. tables.DicInteriorContents.Values.Select(row => row.Name),
            .. tables.DicTaskContents.Values.Select(row => row.Content),
            .. tables.DicRechargeContents.Values.Select(row => row.Name),
            .. tables.DicAchievementContents.Values.SelectMany(row => new[] { row.TitleId, row.DesId }),
            .. tables.DicSignInContents.Values.Select(row => row.DetailDes),
            .. tables.DicSignInContents.Values
                .Where(row => row.AwardType is SignInContent.AwardTypeEnum.Vehicle or SignInContent.AwardTypeEnum.Interior)
                .Select(row => ContentTools.ParseInt(row.AmountDes)),
        ];

        Assert.All(ids, id => Assert.NotEqual(LanguageManager.MissingText, LanguageManager.Instance.GetValue(id)));
    }
}
