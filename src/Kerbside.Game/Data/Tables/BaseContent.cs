namespace Kerbside.Game;

/// <summary>One row of a content table.</summary>
public abstract class BaseContent
{
    public int Id { get; private set; }

    /// <summary>Fills the row from its cells. The base reads the id from column 0.</summary>
    public virtual void FormatTxtData(TableRow rowData) => Id = rowData.Int(0);
}
