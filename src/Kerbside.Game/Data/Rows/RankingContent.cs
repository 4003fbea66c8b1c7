/*
 * Turns one table row into typed properties that only this class can set. FormatTxtData passes the
 * row to the base class first, then fills the name and the six pairs of time and car.
 */
namespace Kerbside.Game;

/// <summary>A row of "RankingConfig": a rival, with a time in seconds and a car for each of the six competition cycles.</summary>
public sealed class RankingContent : BaseContent
{
    public string Name { get; private set; } = "";
    public float Cycle1Time { get; private set; }
    public Vehicles Cycle1Vehicle { get; private set; }
    public float Cycle2Time { get; private set; }
    public Vehicles Cycle2Vehicle { get; private set; }
    public float Cycle3Time { get; private set; }
    public Vehicles Cycle3Vehicle { get; private set; }
    public float Cycle4Time { get; private set; }
    public Vehicles Cycle4Vehicle { get; private set; }
    public float Cycle5Time { get; private set; }
    public Vehicles Cycle5Vehicle { get; private set; }
    public float Cycle6Time { get; private set; }
    public Vehicles Cycle6Vehicle { get; private set; }

    /// <summary>
    /// Column 1 is the name. Cycle n has its time in column 2n and its car in column 2n + 1, so
    /// cycle 4 reads columns 8 and 9.
    /// </summary>
    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        Name = rowData[1];
        Cycle1Time = rowData.Float(2);
        // The cast checks nothing: a number without a member in Vehicles is kept as it is.
        Cycle1Vehicle = (Vehicles)rowData.Int(3);
        Cycle2Time = rowData.Float(4);
        Cycle2Vehicle = (Vehicles)rowData.Int(5);
        Cycle3Time = rowData.Float(6);
        Cycle3Vehicle = (Vehicles)rowData.Int(7);
        Cycle4Time = rowData.Float(8);
        Cycle4Vehicle = (Vehicles)rowData.Int(9);
        Cycle5Time = rowData.Float(10);
        Cycle5Vehicle = (Vehicles)rowData.Int(11);
        Cycle6Time = rowData.Float(12);
        Cycle6Vehicle = (Vehicles)rowData.Int(13);
    }
}
