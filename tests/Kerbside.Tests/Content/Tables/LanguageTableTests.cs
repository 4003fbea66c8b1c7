/*
 * Checks the language table and the references to it. Two tests read Language.tsv directly and
 * need no game: one compares the columns of each row, the other looks through the constants of two
 * assemblies for ids declared twice. The third starts a game and looks up, through
 * LanguageManager, the text ids that other tables hold.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Kerbside.Tests;

public sealed class LanguageTableTests
{
    [Fact]
    public void EveryRowIsCompleteAndHasTheSamePlaceholdersAndMarkupInEachLanguage()
    {
        // The first line is the heading. Splitting at tabs keeps empty cells, so a missing
        // translation shows up as a cell of length zero.
        var rows = File.ReadLines(Path.Combine(GameContent.Folder, "ConfigTable", "Language.tsv"))
            .Skip(1).Select(line => line.Split('\t')).ToList();

        Assert.Distinct(rows.Select(cells => cells[0]));
        Assert.All(rows, cells =>
        {
            Assert.Equal(LanguageManager.ROW_OFFSET + 1 + Enum.GetValues<LanguageType>().Length, cells.Length);
            Assert.DoesNotContain(cells, cell => cell.Length == 0 || cell[0] == '"');
            // Strings the placeholders and tags of each text together and expects a single result
            // for the row. "%s of %s" gives "%s%s", so a translation with only one %s fails, and
            // so does one with its tags in another order.
            Assert.Single(cells.Skip(3).Select(text => string.Concat(Regex.Matches(text, "%s|<[^>]*>"))).Distinct());
        });
    }

    /// <summary>A text that several screens show is named once, so that changing it cannot leave one screen behind.</summary>
    [Fact]
    public void EveryTextIdIsDeclaredOnce()
    {
        var textIds = File.ReadLines(Path.Combine(GameContent.Folder, "ConfigTable", "Language.tsv"))
            .Skip(1).Select(line => int.Parse(line.Split('\t')[0])).ToHashSet();
        // Includes private constants, and DeclaredOnly counts each one at the type that declares
        // it.
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Goes by the number alone: any int constant equal to a text id takes part, whatever its
        // name. IsLiteral is tested first because reading the raw value of a field that is no
        // constant throws.
        var twice =
            from assembly in new[] { typeof(TimerManager).Assembly, typeof(GameContent).Assembly }
            from type in assembly.GetTypes()
            from field in type.GetFields(statics)
            where field is { IsLiteral: true } && field.FieldType == typeof(int) && textIds.Contains((int)field.GetRawConstantValue()!)
            group $"{type.Name}.{field.Name}" by (int)field.GetRawConstantValue()! into names
            where names.Count() > 1
            select $"{names.Key}: {string.Join(", ", names)}";

        Assert.Empty(twice);
    }

    [Fact]
    public void EveryTextThatATableNamesExists()
    {
        using var game = TestGame.Empty();
        var tables = ContentManager.Instance;
        // AmountDes is parsed as a text id only for awards of a vehicle or an interior part; for
        // other awards it is left alone.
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

        // An id without a text shows itself by the MissingText that GetValue returns for it.
        Assert.All(ids, id => Assert.NotEqual(LanguageManager.MissingText, LanguageManager.Instance.GetValue(id)));
    }
}
