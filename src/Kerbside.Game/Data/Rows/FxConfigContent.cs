namespace Kerbside.Game;

/// <summary>A row of "FxConfig": a pooled effect. Column 1 is a note for the author.</summary>
public sealed class FxConfigContent : BaseContent
{
    public string Path { get; private set; } = "";
    public bool IsLoop { get; private set; }
    public int MaxCount { get; private set; }

    /// <summary>Whether more than <see cref="MaxCount"/> instances may be made.</summary>
    public bool CanExpand { get; private set; }

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        Path = rowData[2];
        IsLoop = rowData.Flag(3);
        MaxCount = rowData.Int(4);
        CanExpand = rowData.Flag(5);
    }
}
