using System.Text;
using Kerbside.Game.Kelvora;

namespace Kerbside.Game;

/// <summary>Walks the rows of a tab-separated resource.</summary>
internal static class TableFile
{
    private const int HeaderRows = 1;

    /// <summary>Whatever <paramref name="readRow"/> throws is passed on, once the log has been told which cell it was.</summary>
    public static void ForEachRow(string path, Action<TableRow> readRow)
    {
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(Load(path)));
        var rows = CsvFileReader.ReadAll(stream, Encoding.UTF8, HeaderRows).rows;
        for (int index = 0; index < rows.Count; index++)
        {
            var row = new TableRow(rows[index]);
            try
            {
                readRow(row);
            }
            catch (Exception exception)
            {
                // Rows count from the header as an editor shows them; columns count from 0 as the parsers do.
                Log.Error($"{path}, row {index + HeaderRows + 1}, column {row.Column}: {exception.Message}");
                throw;
            }
        }
    }

    private static string Load(string path)
    {
        try
        {
            return Resources.Require<TextAsset>(path).Text;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw new InvalidOperationException($"{path}读取失败！检查路径Resources/{path}", exception);
        }
    }
}
