namespace Kerbside.Game;

/// <summary>The cells of one table row, read by column number. A missing or malformed cell throws.</summary>
public sealed class TableRow(IReadOnlyList<string> cells)
{
    /// <summary>The column read last, which is the one to blame when parsing throws.</summary>
    public int Column { get; private set; }

    public string this[int column] => cells[Column = column];

    public int Int(int column) => ContentTools.ParseInt(this[column]);

    public float Float(int column) => ContentTools.ParseFloat(this[column]);

    public bool Flag(int column) => ContentTools.FormatStringToBool(this[column]);

    public T Enum<T>(int column) where T : struct, Enum => UtilsTools.ReturnEnumType<T>(this[column]);

    public List<string> Texts(int column) => UtilsTools.GetDatasFromSign(this[column], ContentTools.ListSeparator);

    public List<int> Ints(int column) => ContentTools.FormatStringToIntList(this[column]);

    /// <summary>Names the column at fault should what follows throw, such as adding a key that is taken.</summary>
    public void Blame(int column) => Column = column;
}
