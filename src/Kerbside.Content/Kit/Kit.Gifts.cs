namespace Kerbside.Content;

internal static partial class Kit
{
    /// <summary>The three pictures that <see cref="GiftPicture"/> chooses from, all switched off.</summary>
    /// <param name="height">Of each picture; a car's is wider.</param>
    /// <param name="place">Puts each picture in its parent, where they all share one spot.</param>
    public static Node[] GiftPictures(float height, Func<RectNode, RectNode> place) =>
    [
        place(Picture("CarImage", Art.GiftCar).Size(height * 1.6f, height)).Inactive(),
        place(Picture("TicketImage", Art.TicketHeap, height))
            .Holding(Headline("Text").Font(MathF.Max(Theme.BodySize, height / 5)).Height(MathF.Max(48, height / 3.5f))
                .AlignRight().Bottom())
            .Inactive(),
        place(Group("InteriorImage", PartPreviews(height * 1.6f, height)).Size(height)).Inactive(),
    ];

    /// <summary>A wheel, a dashboard and a lever, put together at the size they are painted for and then scaled to fit.</summary>
    public static Node[] PartPreviews(float width, float height) =>
    [
        Group("ImgInteriorSteeringWheel", CockpitPart("ImgSteeringWheel", new Vector2(height))).Inactive(),
        Scaled(DashboardPreview(), width / DashboardArt.Size.X).Inactive(),
        Scaled(LeverPreview(), height / LeverArt.Size.Y).Inactive(),
    ];

    /// <summary>Shown under way: in D, with the needles up.</summary>
    private static RectNode DashboardPreview() =>
        Group(
            "ImgInteriorDashboard",
            CockpitPart("ImgDashboard", DashboardArt.Size),
            CockpitPart("GearD", new Vector2(DashboardArt.LampSize))
                .At(DashboardArt.LampX(LeverArt.Gears.Count - 1), DashboardArt.LampY),
            NeedlePreview("MPHPointer", DashboardArt.SpeedDial).Turned(-28),
            NeedlePreview("RMPPointer", DashboardArt.RevDial).Turned(40),
            CockpitPart("GasPointer", DashboardArt.NeedleSize * DashboardArt.FuelNeedleScale)
                .At(DashboardArt.FuelDial.X, DashboardArt.FuelDial.Y).Turned(-DashboardArt.FuelZero));

    private static RectNode NeedlePreview(string name, Vector2 dial) =>
        Group(name, CockpitPart("Img", DashboardArt.NeedleSize)).Size(0).At(dial.X, dial.Y);

    /// <summary>The plate is tall and its place is not, so the knob stands beside it, large enough to judge.</summary>
    private static RectNode LeverPreview()
    {
        var lamps = Group("GearState");
        foreach (var (slot, gear) in LeverArt.Gears.Index())
        {
            lamps.Holding(
                CockpitPart($"Gear{gear.Name}", new Vector2(LeverArt.LampSize)).At(LeverArt.LetterX, LeverArt.SlotY(slot)));
        }

        var knob = Group("Gear", CockpitPart("UIHandle", new Vector2(3 * Knobs.Size)).X(-340));
        return Group("ImgInteriorGear", CockpitPart("ImgGear", LeverArt.Size).X(190).Holding(lamps, knob));
    }

    private static RectNode CockpitPart(string name, Vector2 size) => Picture(name, Art.SteeringWheel).Size(size.X, size.Y);

    private static RectNode Scaled(RectNode node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }
}
