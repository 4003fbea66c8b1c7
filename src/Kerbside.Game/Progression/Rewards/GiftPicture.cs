using GiftType = Kerbside.Game.LevelContent.LevelGiftType;
using PartType = Kerbside.Game.InteriorContent.InteriorType;

namespace Kerbside.Game;

/// <summary>Shows a level gift in the "CarImage", "TicketImage" or "InteriorImage" below a node.</summary>
public sealed class GiftPicture(Node parent)
{
    /// <summary>For each kind of part, its preview and which of the row's pictures goes where in it.</summary>
    private static readonly (PartType Type, string Preview, (string Path, int Picture)[] Images)[] Previews =
    [
        (PartType.Steer, "ImgInteriorSteeringWheel", [("ImgSteeringWheel", 0)]),
        (PartType.Gear, "ImgInteriorGear",
        [
            ("ImgGear", 0), ("ImgGear/GearState/GearD", 1), ("ImgGear/GearState/GearN", 2), ("ImgGear/GearState/GearP", 3),
            ("ImgGear/GearState/GearR", 4), ("ImgGear/Gear/UIHandle", 5),
        ]),
        (PartType.DashBoard, "ImgInteriorDashboard",
            [("ImgDashboard", 0), ("GearD", 1), ("MPHPointer/Img", 5), ("RMPPointer/Img", 6), ("GasPointer", 5)]),
    ];

    /// <param name="value">A number of tickets, or the id of a car or a part. Other kinds show nothing.</param>
    public void Show(GiftType type, int value)
    {
        parent.Child("CarImage").SetActive(type == GiftType.Car);
        parent.Child("TicketImage").SetActive(type == GiftType.Ticket);
        parent.Child("InteriorImage").SetActive(type == GiftType.Interior);
        switch (type)
        {
            case GiftType.Car:
                parent.Require<Image>("CarImage").Sprite = UtilsTools.LoadSprite(AssetsPath.DicVehicleImage[(Vehicles)value]);
                break;
            case GiftType.Ticket:
                parent.Require<Text>("TicketImage/Text").Value = Digits(value);
                break;
            case GiftType.Interior:
                ShowPart(UtilsTools.FindInteriorContent(value));
                break;
        }
    }

    private void ShowPart(InteriorContent part)
    {
        foreach (var (type, name, images) in Previews)
        {
            var preview = parent.Child("InteriorImage/" + name);
            preview.SetActive(type == part.Type);
            foreach (var (path, picture) in type == part.Type ? images : [])
            {
                preview.Require<Image>(path).Sprite = UtilsTools.LoadSprite(part.PrefabPaths[picture]);
            }
        }
    }
}
