/*
 * Reads a tab-separated table into memory, where the first row names the columns and the first
 * cell of each later row is its id. Set changes only the cells in memory, and Save writes the
 * whole table back over the file.
 */
using System.Globalization;

namespace Kerbside.Tools;

/// <summary>One of the game's tables as text, to be changed cell by cell and written back.</summary>
internal sealed class TableFile
{
    private readonly string _path;
    private readonly string[][] _rows;

    public TableFile(string contentFolder, string name)
    {
        _path = Path.Combine(contentFolder, "ConfigTable", name + ".tsv");
        _rows = [.. File.ReadLines(_path).Select(line => line.Split('\t'))];
    }

    public IEnumerable<int> Ids => _rows.Skip(1).Select(row => int.Parse(row[0], CultureInfo.InvariantCulture));

    /// <summary>
    /// An unknown column gives index -1, which throws, as it does in Set.
    /// </summary>
    public float Number(int id, string column) =>
        float.Parse(Row(id)[Array.IndexOf(_rows[0], column)], CultureInfo.InvariantCulture);

    public void Set(int id, string column, IFormattable value) =>
        Row(id)[Array.IndexOf(_rows[0], column)] = value.ToString(format: null, CultureInfo.InvariantCulture);

    public void Save() => File.WriteAllText(_path, ToString());

    public override string ToString() => string.Concat(_rows.Select(row => string.Join('\t', row) + '\n'));

    /// <summary>
    /// Compares ids as text; the first match wins and a missing id throws.
    /// </summary>
    private string[] Row(int id) => _rows.First(row => row[0] == $"{id}");
}
