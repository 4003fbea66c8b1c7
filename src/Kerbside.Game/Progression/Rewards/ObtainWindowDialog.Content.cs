/*
 * Fills the pop-up with content each time AfterShow calls Compose. It works from the fields the
 * Show overloads have set: _obtainType picks the case, _count holds an amount or an id, and
 * _curVehicle and _paintColor serve the turntable's prizes. Compose first switches the picture
 * areas on or off, then takes picture and words from Describe, adds a second reward and writes the
 * label.
 */
namespace Kerbside.Game;

// The picture and the words for each kind of reward.
public sealed partial class ObtainWindowDialog
{
    private const int ReceivedText = 1016002;
    private const int ExtraText = 1016004;
    private const int EnergyText = 1006110;
    private const string ItemPath = "UIWindow/ImagePart/ImgItem";

    /// <summary>
    /// The spaces are part of the result, so 50 tickets give " 50 " followed by the word for
    /// tickets. A kind other than tickets or energy is worded as coins.
    /// </summary>
    private static string Amount(ObtainType currency, int count) => $" {Digits(count)} " + Localized(currency switch
    {
        ObtainType.ticket => SharedText.Tickets,
        ObtainType.energy => EnergyText,
        _ => SharedText.Coins,
    });

    /// <summary>
    /// Only the ids 2, 4 and 6 are known here. Another id yields no picture and an empty name, so
    /// the pop-up keeps its last picture.
    /// </summary>
    private static (string? Picture, string Name) SignInPart(int interiorId) => interiorId switch
    {
        2 => (AssetsPath.IMG_SIGNIN_STEER, Localized(SharedText.SteeringWheel)),
        4 => (AssetsPath.IMG_SIGNIN_DASHBOARD, Localized(SharedText.Dashboard)),
        6 => (AssetsPath.IMG_SIGNIN_GEAR, Localized(SharedText.GearLever)),
        _ => (null, ""),
    };

    private void Compose()
    {
        bool isSubscription = _obtainType == ObtainType.subscription;
        bool isLuxuryCar = _obtainType == ObtainType.luxuriousVehicle;
        Find("UIWindow/ImagePart").SetActive(!isSubscription);
        Find("UIWindow/ImagePart/ImgLuxuryCar").SetActive(isLuxuryCar);
        // A luxury car has its own image, which takes the place of the ordinary item.
        Find(ItemPath).SetActive(!isLuxuryCar);
        ShowPerks(isSubscription);
        ShowSwatch(_obtainType == ObtainType.paint);

        var label = Find<Text>("UIWindow/Txt1");
        var (picture, words) = Describe();
        if (picture != null)
        {
            SetSprite(ItemPath, picture);
        }

        // The second reward is added as a sentence of its own after a space. It changes the words
        // only, and the picture remains that of the main reward.
        if (_obtainTypeExtra != ObtainType.none)
        {
            words += " " + Localized(ExtraText, Amount(_obtainTypeExtra, _countExtra));
        }

        // A caller's text replaces the whole description, the second reward included. AfterHide
        // empties it, so it does not carry over to the next showing. Luxury cars and subscriptions
        // have no words in Describe and depend on such a text.
        label.Value = _globalText.Length > 0 ? _globalText : words;
    }

    /// <summary>Without a picture the last one stays.</summary>
    private (string? Picture, string Words) Describe() => _obtainType switch
    {
        ObtainType.money => (AssetsPath.IMG_MONEY1, Localized(ReceivedText, Amount(_obtainType, _count))),
        ObtainType.ticket => (AssetsPath.IMG_TICKET1, Localized(ReceivedText, Amount(_obtainType, _count))),
        ObtainType.energy => (AssetsPath.IMG_ENERGY_L, Localized(ReceivedText, Amount(_obtainType, _count))),
        ObtainType.energyLimitTime =>
            (AssetsPath.IMG_ENERGY_L, Localized(ReceivedText, " " + Localized(SharedText.FreeEnergyHours, _count))),
        ObtainType.normalVehicle =>
            (AssetsPath.IMG_SIGNIN_VEHICLE, Localized(ReceivedText, UtilsTools.FindVehicleContent(_count).Name)),
        ObtainType.interior => (SignInPart(_count).Picture,
            Localized(ReceivedText, Localized(SharedText.HeritagePart, SignInPart(_count).Name))),
        ObtainType.probationaryVehicle => (Prize().PreviewPath, $"{Prize().Name} {Localized(SharedText.OnTrial)}"),
        ObtainType.presenterVehicle => (Prize().PreviewPath, Prize().Name),
        ObtainType.paint => (AssetsPath.IMG_VEHICLE_PAINT_OBTAIN, Prize().Name),
        _ => (null, ""),
    };

    /// <summary>
    /// Reads _curVehicle, which only the turntable overloads of Show set. A normal vehicle is
    /// looked up by _count instead.
    /// </summary>
    private VehicleContent Prize() => UtilsTools.FindVehicleContent(_curVehicle);

    private void ShowSwatch(bool isShown)
    {
        // The swatch lies below the item picture, so it can be seen only while that is active too.
        var swatch = Find<Image>(ItemPath + "/PaintColor");
        swatch.Node.SetActive(isShown);
        // Runs for other rewards as well, with whatever colour was stored last, although the
        // swatch is then hidden.
        swatch.Color = UtilsTools.StringToColor(_paintColor);
    }

    private void ShowPerks(bool isShown)
    {
        var perks = Find("UIWindow/SubscriptionImagePart");
        perks.SetActive(isShown);
        // The figures are read again at each showing, so a changed configuration appears without
        // running Init again.
        perks.Require<Text>("img1/Text").Value = Digits(GameConfig.SubscriptPerDayRewardMoney);
        perks.Require<Text>("img2/Text").Value = Digits(GameConfig.SubscriptPerDayRewardEnergy);
        perks.Require<Text>("img3/Text").Value = Digits(GameConfig.SubscriptPerDayResurrection);
    }
}
