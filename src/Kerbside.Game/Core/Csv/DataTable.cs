using static System.Globalization.CultureInfo;

namespace Kerbside.Game.Kelvora;

/// <summary>Rows of text cells. An empty cell gives a getter's default; indexes start at 0.</summary>
public sealed class DataTable
{
    public List<List<string>> rows { get; } = [];

    /// <summary>For the caller's use: the reader leaves it unset.</summary>
    public List<string>? columnNames { get; set; }

    /// <inheritdoc cref="columnNames"/>
    public int columnNumber { get; set; }

    public string GetString(int row, int col, string defaultValue = "") =>
        rows[row][col] is { Length: > 0 } cell ? cell : defaultValue;

    public bool GetBool(int row, int col, bool defaultValue = false) => Parse(row, col, defaultValue);

    public int GetInt(int row, int col, int defaultValue = 0) => Parse(row, col, defaultValue);

    public long GetLong(int row, int col, long defaultValue = 0) => Parse(row, col, defaultValue);

    /// <summary>Unlike the other getters, this gives the default for a malformed cell too.</summary>
    public float GetFloat(int row, int col, float defaultValue = 0) =>
        float.TryParse(rows[row][col], InvariantCulture, out float value) ? value : defaultValue;

    /// <summary>Reads "x_y"; a cell of another shape gives zero.</summary>
    public Vector2 GetVector2(int row, int col) => GetString(row, col).Split('_') is [var x, var y]
        ? new Vector2(float.Parse(x, InvariantCulture), float.Parse(y, InvariantCulture))
        : Vector2.Zero;

    private T Parse<T>(int row, int col, T defaultValue) where T : IParsable<T> =>
        rows[row][col] is { Length: > 0 } cell ? T.Parse(cell, InvariantCulture) : defaultValue;
}
