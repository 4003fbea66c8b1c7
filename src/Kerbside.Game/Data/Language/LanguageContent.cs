/*
 * Takes an id and one language's text from a row of LanguageManager's table.
 */
namespace Kerbside.Game;

/// <summary>One text in one language.</summary>
public sealed class LanguageContent
{
    public LanguageContent(TableRow rowData, int index) => FormatLanguageData(rowData, index);

    public int Key { get; private set; }

    public string Value { get; private set; } = "";

    public void FormatLanguageData(TableRow rowData, int index)
    {
        Key = rowData.Int(0);
        // The table spells a line break as a backslash and an n.
        Value = rowData[index].Replace(@"\n", "\n", StringComparison.Ordinal);
    }
}
