/*
 * Collects resource paths as constants, with a few lookups for paths that depend on a value.
 * PictureOf chooses among the sign-in constants, and DicVehicleImage derives one path for each
 * member of Vehicles. The constants are copied into the code that uses them when it is compiled,
 * so a changed path takes effect only after the users are rebuilt too.
 */
namespace Kerbside.Game;

/// <summary>The resource paths that code names itself; the others come from the tables.</summary>
public static class AssetsPath
{
    /// <summary>
    /// Money, energy and ticket each have three pictures, numbered from 1 in both the constant and
    /// the path.
    /// </summary>
    public const string IMG_MONEY1 = "UISprites/Image_Money_1";
    public const string IMG_MONEY2 = "UISprites/Image_Money_2";
    public const string IMG_MONEY3 = "UISprites/Image_Money_3";
    public const string IMG_ENERGY1 = "UISprites/Image_Energy_1";
    public const string IMG_ENERGY2 = "UISprites/Image_Energy_2";
    public const string IMG_ENERGY3 = "UISprites/Image_Energy_3";
    public const string IMG_TICKET1 = "UISprites/Image_Ticket_1";
    public const string IMG_TICKET2 = "UISprites/Image_Ticket_2";
    public const string IMG_TICKET3 = "UISprites/Image_Ticket_3";
    public const string IMG_ENERGY_L = "UISprites/Image_Icon_Energy_L";
    /// <summary>
    /// The path ends in Max although the constant says LIMIT, so a search for one does not find the
    /// other.
    /// </summary>
    public const string IMG_ENERGY_LIMIT = "UISprites/Image_Energy_Max";

    /// <summary>
    /// The endings follow no single scheme, so a path can't be built from a language code: Chinese
    /// and English carry a region, Turkish, Indonesian and Vietnamese have three letters, and the
    /// rest have two.
    /// </summary>
    public const string IMG_CHINESE = "UISprites/Icon_Language_ZH-CN";
    public const string IMG_ENGLISH = "UISprites/Icon_Language_EN-US";
    public const string IMG_TraditionalChinese = "UISprites/Icon_Language_ZH-HK";
    public const string IMG_FRENCH = "UISprites/Icon_Language_FR";
    public const string IMG_GERMAN = "UISprites/Icon_Language_DE";
    public const string IMG_RUSSIAN = "UISprites/Icon_Language_RU";
    public const string IMG_ITALIAN = "UISprites/Icon_Language_IT";
    public const string IMG_SPANISH = "UISprites/Icon_Language_ES";
    public const string IMG_JAPANESE = "UISprites/Icon_Language_JA";
    public const string IMG_KOREAN = "UISprites/Icon_Language_KO";
    public const string IMG_PORTUGUESE = "UISprites/Icon_Language_PT";
    public const string IMG_TURKISH = "UISprites/Icon_Language_TUR";
    public const string IMG_INDONESIAN = "UISprites/Icon_Language_IDN";
    public const string IMG_THAILAND = "UISprites/Icon_Language_TH";
    public const string IMG_VIETNAM = "UISprites/Icon_Language_VIE";

    public const string IMG_DURABLE = "UISprites/Image_Icon_Durable";
    public const string IMG_TIMEADDTION = "UISprites/Image_Icon_TimeAddition";
    public const string IMG_ICON_MONEY = "UISprites/Image_Icon_Money";
    public const string IMG_ICON_TICKET = "UISprites/Image_Icon_Ticket";
    public const string IMG_ICON_ENERGY = "UISprites/Image_Icon_Energy";
    /// <summary>
    /// Same picture as IMG_TICKET1, so replacing that resource changes both uses.
    /// </summary>
    public const string IMG_ICON_DIAMOND_TURNTABLE = "UISprites/Image_Ticket_1";

    /// <summary>
    /// PictureOf never returns this one. It chooses among the three below, and a slot that is
    /// neither Gear nor DashBoard gets the steering picture.
    /// </summary>
    public const string IMG_SIGNIN_VEHICLE = "UISprites/Image_Sign-In_Gift_1";
    public const string IMG_SIGNIN_DASHBOARD = "UISprites/Image_Sign-In_Gift_2";
    public const string IMG_SIGNIN_STEER = "UISprites/Image_Sign-In_Gift_3";
    public const string IMG_SIGNIN_GEAR = "UISprites/Image_Sign-In_Gift_4";

    /// <summary>The sign-in's picture of a kind of interior part.</summary>
    public static string PictureOf(InteriorContent.InteriorType slot) => slot switch
    {
        InteriorContent.InteriorType.Gear => IMG_SIGNIN_GEAR,
        InteriorContent.InteriorType.DashBoard => IMG_SIGNIN_DASHBOARD,
        _ => IMG_SIGNIN_STEER,
    };
    /// <summary>
    /// Both gift series start at 2. The off-road paths end in the bare number, while the normal
    /// ones put a C before it: 2 gives Gift_2 in one and Gift_C2 in the other.
    /// </summary>
    public const string IMG_GIFT_OFFROAD2 = "UISprites/Image_Level_Gift_2";
    public const string IMG_GIFT_OFFROAD3 = "UISprites/Image_Level_Gift_3";
    public const string IMG_GIFT_NORMAL2 = "UISprites/Image_Level_Gift_C2";
    public const string IMG_GIFT_NORMAL3 = "UISprites/Image_Level_Gift_C3";
    public const string IMG_GIFT_NORMAL4 = "UISprites/Image_Level_Gift_C4";
    public const string IMG_TURNTABLE_1 = "UISprites/Button_TurnTable_1";
    public const string IMG_TURNTABLE_2 = "UISprites/Button_TurnTable_2";

    public const string IMG_LEVELITEM_ON = "UISprites/LevelMap/Scene_Button_Level_On";
    public const string IMG_LEVELITEM_OFF = "UISprites/LevelMap/Scene_Button_Level_Off";
    public const string IMG_VEHICLE_PAINT = "UISprites/VehiclePaint";
    public const string IMG_VEHICLE_PAINT_OBTAIN = "UISprites/VehiclePaint_Obtain";
    /// <summary>
    /// The one constant here that lies outside the UISprites folder.
    /// </summary>
    public const string EFFECT_LIGHT = "Effect/UIItemLight-Golden";

    public const string OTTAM_IMG_BUTTON_Garage = "UISprites/OttamDedicated/UI_Button_Garage";
    public const string OTTAM_IMG_BUTTON_Competition = "UISprites/OttamDedicated/UI_Button_Competition";
    public const string OTTAM_IMG_BUTTON_OffRoad = "UISprites/OttamDedicated/UI_Button_OffRoad";
    /// <summary>
    /// The number in the path says nothing of the colour and doesn't follow the order here: yellow
    /// is 2, grey 6 and black 5.
    /// </summary>
    public const string UI_BUTTON_YELLOW = "UISprites/UI_Button_2";
    public const string UI_BUTTON_GREY = "UISprites/UI_Button_6";
    public const string UI_BUTTON_BLACK = "UISprites/UI_Button_5";

    /// <summary>
    /// The six paths differ only in their last letter, which is the level.
    /// </summary>
    public const string IMG_VEHICLE_LEVEL_A = "UISprites/Image_VehicleLevel_A";
    public const string IMG_VEHICLE_LEVEL_B = "UISprites/Image_VehicleLevel_B";
    public const string IMG_VEHICLE_LEVEL_C = "UISprites/Image_VehicleLevel_C";
    public const string IMG_VEHICLE_LEVEL_D = "UISprites/Image_VehicleLevel_D";
    public const string IMG_VEHICLE_LEVEL_E = "UISprites/Image_VehicleLevel_E";
    public const string IMG_VEHICLE_LEVEL_S = "UISprites/Image_VehicleLevel_S";

    /// <summary>The six places, in the order in which the boot makes them.</summary>
    public static IReadOnlyList<string> SceneObjPaths { get; } =
    [
        "Scenes/City_18X18", "Scenes/Mall_18x18", "Scenes/CityDusk_18X18", "Scenes/City_36x36", "Scenes/Dunes", "Scenes/CityPlot",
    ];

    /// <summary>
    /// Built once from the enum. Each path is the common prefix followed by the member's name, so
    /// renaming a member of Vehicles also changes the path that is looked up, and a new member
    /// needs a picture of the same name. Two members with the same value would make ToDictionary
    /// throw on the repeated key.
    /// </summary>
    public static IReadOnlyDictionary<Vehicles, string> DicVehicleImage { get; } =
        Enum.GetValues<Vehicles>().ToDictionary(id => id, id => VehicleManager.VehiclesImagePaths + id);
}
