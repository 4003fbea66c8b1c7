/*
 * Turns tab-separated text into rows of cells, one ReadRow call at a time; the ReadAll methods
 * come down to a loop over it. NextLine loads a line into _line and sets _position to 0, and the
 * cell readers then move _position to the delimiter or line end that closes the cell. A quoted
 * cell can load further lines itself, so one row may use up several. Reading only goes forward,
 * and disposing closes the underlying reader.
 */
using System.Text;

namespace Kerbside.Game.Kelvora;

/// <summary>Reads tab-separated text. A cell that starts with a quote may hold tabs, line breaks and doubled quotes.</summary>
public sealed class CsvFileReader(TextReader reader, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
    : CsvFileCommon, IDisposable
{
    private string _line = "";
    private int _position;

    public CsvFileReader(Stream stream, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
        : this(new StreamReader(stream), emptyLineBehavior) { }

    public CsvFileReader(string path, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
        : this(new StreamReader(path), emptyLineBehavior) { }

    /// <summary>Every row after the first <paramref name="scanRows"/>. Closes the stream.</summary>
    public static DataTable ReadAll(Stream stream, Encoding encoding, int scanRows)
    {
        using var csv = new CsvFileReader(new StreamReader(stream, encoding));
        var table = new DataTable();
        csv.ReadAll(table.rows, scanRows);
        return table;
    }

    public static List<List<string>> ReadAll(string path, Encoding encoding) => ReadAll(File.OpenRead(path), encoding, 0).rows;

    /// <summary>Appends every row after the first <paramref name="scanRows"/>.</summary>
    public bool ReadAll(List<List<string>> dataGrid, int scanRows = 0)
    {
        ArgumentNullException.ThrowIfNull(dataGrid);
        List<string> columns = [];
        for (int number = 1; ReadRow(columns); number++)
        {
            // Rows are counted after parsing, so with scanRows 2 the third row is the first one
            // kept, and a skipped row that spans several lines counts once.
            if (number > scanRows)
            {
                // Stores a copy, because ReadRow clears and refills the same list for the next
                // row.
                dataGrid.Add([.. columns]);
            }
        }

        return true;
    }

    /// <summary>Replaces the contents of <paramref name="columns"/> with the next row; false at the end of the text.</summary>
    public bool ReadRow(List<string> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        do
        {
            // Whenever this returns false, columns still holds the previous row.
            if (!NextLine() || (_line.Length == 0 && emptyLineBehavior == EmptyLineBehavior.EndOfFile))
            {
                return false;
            }
        }
        while (_line.Length == 0 && emptyLineBehavior == EmptyLineBehavior.Ignore);

        columns.Clear();
        if (_line.Length == 0 && emptyLineBehavior == EmptyLineBehavior.NoColumns)
        {
            return true;
        }

        // The end of the line is a valid cell start, hence <=. For "a" and a tab the length is 2:
        // the first cell ends at 1, the step over the tab gives 2, and an empty second cell is
        // read.
        for (; _position <= _line.Length; _position++)
        {
            columns.Add(IsAtQuote() ? ReadQuotedCell() : ReadPlainCell());
        }

        return true;
    }

    public void Dispose() => reader.Dispose();

    private bool NextLine()
    {
        string? line = reader.ReadLine();
        (_line, _position) = (line ?? "", 0);
        return line != null;
    }

    private bool IsAtQuote() => _position < _line.Length && _line[_position] == Quote;

    private string ReadPlainCell()
    {
        int start = _position;
        int delimiter = _line.IndexOf(Delimiter, start);
        _position = delimiter < 0 ? _line.Length : delimiter;
        return _line[start.._position];
    }

    private string ReadQuotedCell()
    {
        var cell = new StringBuilder();
        // Steps over the opening quote. In "a""b" the quote at 2 is followed by another, so one
        // quote is kept and reading resumes at 4; the quote at 5 stands alone and closes the cell
        // as a"b.
        _position++;
        while (true)
        {
            int quote = _line.IndexOf(Quote, _position);
            if (quote < 0)
            {
                cell.Append(_line.AsSpan(_position));
                // Without a closing quote the cell takes the rest of the text. The empty line left
                // by NextLine then ends the loop in ReadRow too.
                if (!NextLine())
                {
                    return cell.ToString();
                }

                // Whatever line end the text had, the cell gets a single line feed.
                cell.Append('\n');
                continue;
            }

            cell.Append(_line, _position, quote - _position);
            _position = quote + 1;
            if (!IsAtQuote())
            {
                // Text between the closing quote and the next delimiter is joined to the cell.
                return cell.Append(ReadPlainCell()).ToString();
            }

            cell.Append(Quote);
            _position++;
        }
    }
}
