/*
 * Maps names for coloured pictures to their sprite paths, so that calling code picks a picture by
 * meaning and a path changes in one place. The values are constant strings that nothing here loads
 * or checks, so a mistyped path still compiles. Where name and path disagree, search for the
 * constant to find its uses and for the path to find the picture.
 */
namespace Kerbside.Content;

/// <summary>Illustrations in full colour. All but the logo are square.</summary>
internal static class Art
{
    public const string Logo = "UISprites/Logo";
    public const string Money = "UISprites/Image_Icon_Money";
    public const string Ticket = "UISprites/Image_Icon_Ticket";
    public const string Energy = "UISprites/Image_Icon_Energy";
    public const string Star = "UISprites/Star_Full";
    public const string EmptyStar = "UISprites/Star_Empty";

    /// <summary>
    /// Pile, heap and chest stand for numbers 1 to 3 in the path.
    /// </summary>
    public const string MoneyPile = "UISprites/Image_Money_1";
    public const string MoneyHeap = "UISprites/Image_Money_2";
    public const string MoneyChest = "UISprites/Image_Money_3";
    /// <summary>
    /// Tickets follow the same numbering but stop at 2, so MoneyChest has no ticket counterpart.
    /// </summary>
    public const string TicketPile = "UISprites/Image_Ticket_1";
    public const string TicketHeap = "UISprites/Image_Ticket_2";
    /// <summary>
    /// Not numbered: this is the path of Energy with "_L" added.
    /// </summary>
    public const string EnergyPile = "UISprites/Image_Icon_Energy_L";
    public const string EnergyLimit = "UISprites/Image_Energy_Max";
    public const string ExtraLife = "UISprites/Image_Icon_Durable";
    public const string ExtraTime = "UISprites/Image_Icon_TimeAddition";
    /// <summary>
    /// The paths number these four as sign-in gifts, so swapping two numbers would swap pictures
    /// without a compile error.
    /// </summary>
    public const string GiftCar = "UISprites/Image_Sign-In_Gift_1";
    public const string Dashboard = "UISprites/Image_Sign-In_Gift_2";
    public const string SteeringWheel = "UISprites/Image_Sign-In_Gift_3";
    public const string GearLever = "UISprites/Image_Sign-In_Gift_4";
    public const string Paint = "UISprites/VehiclePaint";
    /// <summary>
    /// The number is the rank: 1 for gold, 3 for bronze.
    /// </summary>
    public const string GoldMedal = "UISprites/Image_Medal_1";
    public const string SilverMedal = "UISprites/Image_Medal_2";
    public const string BronzeMedal = "UISprites/Image_Medal_3";

    /// <summary>
    /// From here on the constant repeats what follows "Image_" in its path.
    /// </summary>
    public const string Bay = "UISprites/Image_Bay";
    public const string Calendar = "UISprites/Image_Calendar";
    public const string Cone = "UISprites/Image_Cone";
    public const string Crash = "UISprites/Image_Crash";
    public const string Crown = "UISprites/Image_Crown";
    public const string Done = "UISprites/Image_Done";
    public const string Garage = "UISprites/Image_Garage";
    public const string Gift = "UISprites/Image_Gift";
    public const string Hand = "UISprites/Image_Hand";
    public const string Heart = "UISprites/Image_Heart";
    public const string Info = "UISprites/Image_Info";
    public const string Lock = "UISprites/Image_Lock";
    public const string Mail = "UISprites/Image_Mail";
    public const string NoAds = "UISprites/Image_NoAds";
    public const string OffRoad = "UISprites/Image_OffRoad";
    public const string PrizeWheel = "UISprites/Image_PrizeWheel";
    public const string Rate = "UISprites/Image_Rate";
    public const string Shop = "UISprites/Image_Shop";
    public const string Stopwatch = "UISprites/Image_Stopwatch";
    public const string Tasks = "UISprites/Image_Tasks";
    public const string Trophy = "UISprites/Image_Trophy";
    public const string Video = "UISprites/Image_Video";
}
