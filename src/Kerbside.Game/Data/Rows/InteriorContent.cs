namespace Kerbside.Game;

/// <summary>A row of "InteriorConfig": a steering wheel, gear lever or dashboard.</summary>
public sealed class InteriorContent : BaseContent
{
    private const string PictureFolder = @"UISprites\InteriorSkin\";

    public enum InteriorType { Steer, Gear, DashBoard }

    public enum GetWayType { None, Lock, SignIn, Money, Ticket, Competition, Subscription }

    /// <summary>The series numbers, in order of first appearance.</summary>
    public static List<int> ListSeriours => ContentManager.Instance.InteriorSeries;

    /// <summary>Whether the part is offered.</summary>
    public bool IsLoad { get; private set; }

    /// <summary>A text id.</summary>
    public int Name { get; private set; }

    public InteriorType Type { get; private set; }

    /// <summary>The part's sprites; each position is a fixed picture of its slot.</summary>
    public List<string> PrefabPaths { get; private set; } = [];

    public int SeriesNumber { get; private set; }
    public GetWayType GetWay { get; private set; }

    /// <summary>The price of a part sold for money or tickets.</summary>
    public int GetWayValue { get; private set; }

    public static int GetSetNums() => ListSeriours.Count;

    public static IEnumerable<InteriorContent> PartsOfSeries(int series) =>
        ContentManager.Instance.DicInteriorContents.Values.Where(part => part.SeriesNumber == series);

    public static InteriorType GetType(string type) => ContentTools.NameOr(type, InteriorType.Steer);

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        IsLoad = rowData.Flag(1);
        Name = rowData.Int(2);
        Type = GetType(rowData[3]);
        PrefabPaths = rowData.Texts(4).ConvertAll(picture => PictureFolder + picture);
        SeriesNumber = rowData.Int(5);
        GetWay = rowData.Enum<GetWayType>(6);
        GetWayValue = rowData.Int(7);
        if (!ListSeriours.Contains(SeriesNumber))
        {
            ListSeriours.Add(SeriesNumber);
        }
    }
}
