/*
 * Writes rows as delimited lines, passing each cell through Escape so that special characters
 * survive a later read. Output may sit in the writer's buffer until Dispose, which also closes the
 * writer.
 */
using System.Text;

namespace Kerbside.Game.Kelvora;

/// <summary>Writes what <see cref="CsvFileReader"/> reads, with CR LF line ends.</summary>
public sealed class CsvFileWriter(TextWriter writer) : CsvFileCommon, IDisposable
{
    public CsvFileWriter(Stream stream) : this(new StreamWriter(stream)) { }

    public CsvFileWriter(string path) : this(new StreamWriter(path)) { }

    public static void WriteAll(List<List<string>> dataGrid, string path, Encoding encoding)
    {
        ArgumentNullException.ThrowIfNull(dataGrid);
        using var csv = new CsvFileWriter(new StreamWriter(path, append: false, encoding));
        csv.WriteAll(dataGrid);
    }

    public void WriteAll(List<List<string>> dataGrid)
    {
        ArgumentNullException.ThrowIfNull(dataGrid);
        dataGrid.ForEach(WriteRow);
    }

    public void WriteRow(List<string> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        // A row without cells and a row of one empty cell both come out as an empty line, so the
        // reader's EmptyLineBehavior decides what they become.
        writer.Write(string.Join(Delimiter, columns.Select(Escape)));
        writer.Write("\r\n");
    }

    public void Dispose() => writer.Dispose();

    /// <summary>
    /// Quotes a cell only if it holds one of SpecialChars: a"b becomes "a""b".
    /// </summary>
    private string Escape(string cell) =>
        cell.IndexOfAny(SpecialChars) < 0 ? cell : Quote + cell.Replace($"{Quote}", $"{Quote}{Quote}") + Quote;
}
