namespace Kerbside.Game;

/// <summary>A row of "Sounds". Column 1 is a note for the author.</summary>
public sealed class SoundContent : BaseContent
{
    public string AudioPath { get; private set; } = "";
    public SoundType SoundType { get; private set; }
    public bool IsPlayAwake { get; private set; }
    public bool IsLoop { get; private set; }
    public float Volume { get; private set; }

    /// <summary>From 0, heard alike everywhere, to 1, placed in the world.</summary>
    public float SpatialBlend { get; private set; }

    /// <summary>Metres within which a placed sound has its full volume.</summary>
    public float MinDis { get; private set; }

    /// <summary>Metres beyond which it fades no further.</summary>
    public float MaxDis { get; private set; }

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        AudioPath = rowData[2];
        SoundType = (SoundType)rowData.Int(3);
        IsPlayAwake = rowData.Flag(4);
        IsLoop = rowData.Flag(5);
        Volume = rowData.Float(6);
        SpatialBlend = rowData.Float(7);
        MinDis = rowData.Float(8);
        MaxDis = rowData.Float(9);
    }
}
