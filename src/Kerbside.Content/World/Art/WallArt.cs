/*
 * Registers each picture with one ArtSheet and keeps the Rect that the sheet returns for it, while
 * the painters in the other parts of the class do the drawing. Static fields are initialised from
 * top to bottom, so the order of the declarations is the order in which the sheet receives the
 * pictures. Heights go down from 256 through 192 and 128 to 80; a new picture belongs among those
 * of its own height.
 */
using static Kerbside.Content.Easel;

namespace Kerbside.Content;

/// <summary>The pictures that hang on buildings and street furniture. They share one sheet, so tall ones come first.</summary>
internal static partial class WallArt
{
    /// <summary>
    /// Must stay the first field: the initialisers below call it, and would find null if they ran
    /// earlier.
    /// </summary>
    public static readonly ArtSheet Sheet = new(2048, 2048);

    /// <summary>
    /// Four posters of 512 take up exactly the sheet's width of 2048. The type argument is spelled
    /// out because the hex literals would otherwise be taken as int, not uint.
    /// </summary>
    public static readonly Rect[] Posters = Sheet.AddEach<(string, string, uint, uint)>(
        512,
        256,
        [
            ("FIZZBERRY", "Pop one open", 0xE8506E, 0xFFC85A),
            ("PORT ALDER", "Sail away today", 0x2A8FD0, 0xB8F0F0),
            ("LARK RISE", "48 new homes", 0x2F8C6A, 0xE4F0A0),
            ("NIGHT OWL FM", "Drive-time jazz", 0x4A3A8C, 0xF09A70),
        ],
        PaintPoster);

    /// <summary>
    /// The second value is the trade that PaintGoods switches on; the last front shares trade 1
    /// with the second in another colour.
    /// </summary>
    public static readonly Rect[] ShopFronts = Sheet.AddEach<(uint, int)>(
        384, 192, [(0x7A3B2E, 0), (0x24584A, 1), (0x27405F, 2), (0x33343C, 3), (0x9A7428, 1)], PaintShopFront);

    public static readonly Rect[] Windows =
        Sheet.AddEach(128, 192, [0, 1, 2, 3], (e, style) => PaintWindow(e, style, 0xA6C8E2, 0x3A5470));
    /// <summary>
    /// Index and style agree with Windows for 0 to 2. The flower box, style 3, has no lit version,
    /// so an index into Windows can't be used here unchecked.
    /// </summary>
    public static readonly Rect[] LitWindows = Sheet.AddEach(128, 192, [0, 1, 2], (e, style) => PaintLitWindow(e, style));
    public static readonly Rect[] Doors = Sheet.AddEach<uint>(96, 192, [0xB23A34, 0x24506E, 0x2E6A4C, 0x5C6068], PaintDoor);
    public static readonly Rect RollerDoor = Sheet.Add(192, 192, PaintRollerDoor);
    public static readonly Rect Glazing = Sheet.Add(256, 192, PaintGlazing);
    public static readonly Rect Vent = Sheet.Add(128, 128, PaintVent);

    public static readonly Rect ParkingSign = Sheet.Add(128, 128, e => PaintLetter(e, "P", 0x1F66C8));
    public static readonly Rect BusSign = Sheet.Add(128, 128, e => PaintLetter(e, "BUS", 0xD2452F));
    public static readonly Rect[] ZoneSigns = Sheet.AddEach<(string Text, uint Colour)>(
        128, 128, [("A", 0xE8842A), ("B", 0x1F9E8E), ("C", 0x8A54C4)], (e, zone) => PaintLetter(e, zone.Text, zone.Colour));

    public static readonly Rect WorksSign = Sheet.Add(128, 128, PaintWorksSign);
    public static readonly Rect NoEntrySign = Sheet.Add(128, 128, PaintNoEntry);
    public static readonly Rect ArrowSign = Sheet.Add(128, 128, PaintArrow);
    public static readonly Rect Meter = Sheet.Add(96, 128, PaintMeter);

    /// <summary>
    /// The first four boards have the colours of the first four ShopFronts, in the same order; keep
    /// the two lists in step.
    /// </summary>
    public static readonly Rect[] ShopSigns = Sheet.AddEach<(string, uint, uint)>(
        512,
        80,
        [
            ("CRUMB & CRUST", 0x7A3B2E, 0xFFE8B8), ("PIPPIN GROCERS", 0x24584A, 0xF8F0D0), ("DOG-EAR BOOKS", 0x27405F, 0xF4D88C),
            ("THIMBLEWICK", 0x33343C, 0xFFFFFF), ("CAFÉ MARIGOLD", 0xE0A630, 0x3A2814), ("TWO SPOONS DELI", 0xB23A34, 0xFFF4E0),
            ("FERN & FOXGLOVE", 0x5C8C4A, 0xFFFFFF), ("SPOKE CYCLES", 0x1F7FA8, 0xFFFFFF), ("QUILLON & SONS", 0xF2EADA, 0x33343C),
            ("NOODLE MOON", 0x6A2C5C, 0xFFD070),
        ],
        PaintSign);

    public static readonly Rect MallSign = Sign("LARKFIELD CENTRE", 0x16606A, White);
    public static readonly Rect MarketSign = Sign("GREENBASKET", 0x3C9A48, White);
    public static readonly Rect HomeStoreSign = Sign("NOOK & NAIL", 0xE8742A, White);
    public static readonly Rect DepotSign = Sign("HALYARD FREIGHT", 0x1E3C64, 0xFFC23C);
    public static readonly Rect BuilderSign = Sign("PLUMBLINE BUILDS", 0xFFC23C, 0x22262E);
    public static readonly Rect CinemaSign = Sign("THE STARLING", 0x8C1C3C, 0xFFE49A);
    public static readonly Rect HotelSign = Sign("HOTEL VESPERINE", 0x22262E, 0xE8CC88);
    /// <summary>
    /// A width of 512 is four repeats of the stripes, so the ends match.
    /// </summary>
    public static readonly Rect RedStripes = Sheet.Add(512, 80, e => PaintStripes(e, 0xF8F8F4, 0xE03C30));
    public static readonly Rect HazardStripes = Sheet.Add(512, 80, e => PaintStripes(e, 0xFFC42A, 0x26262A));

    /// <summary>
    /// Gives a single sign the size and painter of ShopSigns, so both kinds fit the same boards. It
    /// reads Sheet, so only fields declared after Sheet may call it.
    /// </summary>
    private static Rect Sign(string text, uint board, uint letters) =>
        Sheet.Add(512, 80, e => PaintSign(e, (text, board, letters)));
}
