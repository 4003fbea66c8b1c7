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
            .Holding(Figure("Text", MathF.Max(Theme.BodySize, height / 5)).Shadowed().AlignRight().Bottom()).Inactive(),
        place(Group("InteriorImage", PartPreviews(height)).Size(height)).Inactive(),
    ];

    private static Node[] PartPreviews(float size) =>
    [
        Group("ImgInteriorSteeringWheel", Picture("ImgSteeringWheel", Art.SteeringWheel, size)),
        Group(
            "ImgInteriorDashboard",
            Picture("ImgDashboard", Art.Dashboard, size),
            Picture("GearD", Art.Dashboard, size),
            Group("RMPPointer", Picture("Img", Art.Dashboard, size)),
            Group("MPHPointer", Picture("Img", Art.Dashboard, size)),
            Picture("GasPointer", Art.Dashboard, size)),
        Group(
            "ImgInteriorGear",
            Picture("ImgGear", Art.GearLever, size).Holding(
                Group("GearState", [.. "DNPR".Select(gear => Picture($"Gear{gear}", Art.GearLever, size))]),
                Group("Gear", Picture("UIHandle", Art.GearLever, size)))),
    ];
}
