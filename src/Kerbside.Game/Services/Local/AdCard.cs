/*
 * Fills in the card that AdMediation.TryShow creates from the template, and keeps its countdown up
 * to date. OnCreate picks the tip and ties both buttons to AdMediation.Close, which destroys the
 * card. TryShow sets Showing and SecondsLeft only after it has made the card, so they are read in
 * OnLateUpdate and not in OnCreate.
 */
namespace Kerbside.Game;

/// <summary>What an ad looks like: a driving tip over the whole screen, with a countdown if it pays a reward.</summary>
public sealed class AdCard : Component
{
    public const string TemplatePath = "Ads/AdCard";

    private const int CountdownText = 9901002;

    /// <summary>The next card's tip. It is stored, so that short spells of play do not all begin with the same one.</summary>
    private const string NextTipKey = "NextDrivingTip";

    /// <summary>
    /// No real count is -1, so the first update always sets the text and the nodes, even for an
    /// interstitial, which starts at 0.
    /// </summary>
    private int _secondsShown = -1;

    public static IReadOnlyList<(string Picture, int TitleText, int BodyText)> Tips { get; } =
    [
        ("UISprites/Tips/Reverse", 9902001, 9902002),
        ("UISprites/Tips/SwingWide", 9902003, 9902004),
        ("UISprites/Tips/FourWheels", 9902005, 9902006),
        ("UISprites/Tips/Parallel", 9902007, 9902008),
        ("UISprites/Tips/Sensor", 9902009, 9902010),
        ("UISprites/Tips/Stars", 9902011, 9902012),
    ];

    private static AdMediation Service => AdMediation.Instance;

    protected override void OnCreate()
    {
        // The cast keeps the index in range for a negative stored value: -1 becomes 4294967295,
        // which gives tip 3 of 6. After the last tip 6 is stored, which wraps round to 0.
        int index = (int)((uint)Preferences.GetInt(NextTipKey) % Tips.Count);
        Preferences.SetInt(NextTipKey, index + 1);
        var (picture, title, body) = Tips[index];
        Node.Require<Image>("Card/Frame/ImgTip").Sprite = Resources.Require<Sprite>(picture);
        Node.Require<Text>("Card/Words/TxtTitle").Value = Localized(title);
        Node.Require<Text>("Card/Words/TxtBody").Value = Localized(body);
        Node.Require<Button>("BtnClose").Clicked += Service.Close;
        Node.Require<Button>("Card/Words/BtnContinue").Clicked += Service.Close;
    }

    protected override void OnLateUpdate()
    {
        // Set on every update so that the bar moves smoothly: with 2 of 5 seconds left it is 0.6
        // full.
        Node.Require<Image>("Card/Words/Countdown/Bar/Fill").FillAmount = 1 - Service.SecondsLeft / AdMediation.RewardSeconds;
        // Rounded up, so 0.1 seconds still shows as 1, and 0 means that nothing is left to wait
        // for.
        int seconds = (int)MathF.Ceiling(Service.SecondsLeft);
        if (seconds == _secondsShown)
        {
            return;
        }

        _secondsShown = seconds;
        Node.Require<Text>("Card/Words/Countdown/TxtLeft").Value =
            Localized(CountdownText, seconds);
        Node.Child("Card/Words/Countdown").SetActive(seconds > 0);
        Node.Child("Card/Words/BtnContinue").SetActive(seconds == 0);
        // An interstitial is at 0 from the start, so the kind of ad must be checked too.
        Node.Child("Card/Words/Earned").SetActive(seconds == 0 && Service.Showing is { IsRewarded: true });
    }
}
