/*
 * Offers three ways to revive, by tickets, by video or by subscription, and a close button that
 * appears only after a countdown. AfterShow starts the countdown and sets up the offers, and
 * Update runs it down on unscaled time. The first three buttons go through BindChoice, which adds
 * the sound and the first-level report. The subscription button has its own path, because it
 * either sells a subscription or uses up one of the day's full revives.
 */
namespace Kerbside.Game;

/// <summary>The second chance after the last life: one life for tickets or a video, or all of them for a subscriber.</summary>
public sealed class ResurrectionWindowDialog : SecondChanceDialog<ResurrectionWindowDialog>
{
    private const int TitleText = 1011001;
    private const int OfferText = 1011002;
    private const int VideoText = 1011003;
    private const int FullReviveText = 9006012;
    private const string VideoOfferedEvent = "h4ktdm";
    private const string PaidEvent = "g2cjrn";
    private const string FirstLevelShownEvent = "n8qzbf";
    private const string FirstLevelVideoEvent = "t2lpge";
    private const string FirstLevelCloseEvent = "m5fhzc";
    private const string FirstLevelPayEvent = "s8wqkp";

    private Text _txtTime = null!;
    private Button _btnSubscription = null!;

    /// <summary>Real seconds until the close button appears. Nothing else happens then: the dialog waits.</summary>
    private float _countDownTime;

    protected override int Price => GameConfig.ResurrectionConsumeTicket;

    protected override BriscaSdk.VideoType VideoType => BriscaSdk.VideoType.Revive;

    protected override (string, string)[] VideoFirstClickEvents => [("a5wmsk", "x9jdue"), ("q3rnvo", "e7bylw")];

    /// <summary>
    /// Kept from going below zero: with 3 a day and 4 used, the result is 0 and not -1.
    /// </summary>
    private static int FullRevivesLeft =>
        Math.Max(0, GameConfig.SubscriptPerDayResurrection - PreferenceTools.SubscriptionResurrectionTimes);

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        BindText("UIWindow/Txt1", OfferText);
        BindText(VideoButton + "/Txt1", VideoText);
        _txtTime = Find<Text>("UIWindow/TxtTime");
        // Closing gives up the revive and fails the level with its own reason, which the failure
        // screen shows as an impact.
        BindChoice(CloseButton, FirstLevelCloseEvent, () => Close(() => Mode.GameFailed(FailReason.ResurrectFailed)));
        BindChoice(PayButton, FirstLevelPayEvent, () => PayThenClose(PaidEvent, () => Mode.Resurrection(isFullBlood: false)));
        BindChoice(VideoButton, FirstLevelVideoEvent, () => WatchThenClose(ReviveForVideo));
        _btnSubscription = BindButton("UIWindow/BtnSubscription", ReviveAsSubscriber);
    }

    /// <summary>A subscription has just been bought.</summary>
    public void Subscription()
    {
        // A hidden window needs no refresh, as AfterShow does it at the next opening.
        if (IsVisble)
        {
            RefreshSubscriptionButton();
        }
    }

    public override void AfterShow()
    {
        base.AfterShow();
        // Must be set before ShowCountDown, which reads it for the figure and to hide the close
        // button.
        _countDownTime = GameConfig.ResurrectionDialogExistTime;
        ShowCountDown();
        StartUpdating();
        RefreshSubscriptionButton();

        bool hasVideo = TryOfferVideo(GameConfig.Times_FreeResurrection < GameConfig.MaxFreeResurrectionTimes);
        // The hand points at the ticket button only when there is a real choice: a video is on
        // offer and the player can afford the price.
        Find(PayButton + "/GuideHand").SetActive(hasVideo && PreferenceTools.Ticket >= Price);
        if (hasVideo)
        {
            Telemetry.Attribution(VideoOfferedEvent);
        }

        ReportOnFirstLevel(FirstLevelShownEvent);
    }

    public override void Update()
    {
        // The text is rewritten only when the whole second changes. From 4.02 a frame of 0.03
        // leads to 3.99, so the ceiling drops from 5 to 4 and the figure is redrawn; from 3.99 to
        // 3.96 nothing is.
        float shown = MathF.Ceiling(_countDownTime);
        // Stopping at exactly 0 is what lets ShowCountDown compare with zero. That last step also
        // changes the ceiling from 1 to 0, so the close button does get shown.
        _countDownTime = MathF.Max(0, _countDownTime - Time.UnscaledDelta);
        if (MathF.Ceiling(_countDownTime) != shown)
        {
            ShowCountDown();
        }
    }

    public override void AfterHide()
    {
        StopUpdating();
        PreferenceTools.FirstShowSignInDialog = false;
    }

    private static void ReportOnFirstLevel(string eventId)
    {
        if (IsOnFirstLevel)
        {
            Telemetry.Attribution(eventId);
        }
    }

    private static void ReviveForVideo()
    {
        Mode.Resurrection(isFullBlood: false);
        // The daily count goes up when the revive is given, not when the video is offered, so an
        // ignored offer uses up nothing.
        PreferenceTools.AddAdTimes(PreferenceName.TimesFreeResurrection);
    }

    /// <summary>
    /// The sound and the report come before the choice itself, which may close the window or start
    /// a video.
    /// </summary>
    private void BindChoice(string button, string firstLevelEvent, Action choose) => BindButton(button, () =>
    {
        UISounds.Play(UISoundType.UI_Next);
        ReportOnFirstLevel(firstLevelEvent);
        choose();
    });

    private void ShowCountDown()
    {
        _txtTime.Value = Digits((int)MathF.Ceiling(_countDownTime));
        // The player can't decline until the countdown has reached zero.
        Find(CloseButton).SetActive(_countDownTime == 0);
    }

    private void RefreshSubscriptionButton()
    {
        bool isSubscriber = PreferenceTools.Subscription;
        // A subscriber sees what is left of the day's allowance, for example (2/3) after one use
        // of three.
        string allowance = isSubscriber ? $" ({FullRevivesLeft}/{GameConfig.SubscriptPerDayResurrection})" : "";
        SetText("UIWindow/BtnSubscription/Txt1", Localized(FullReviveText) + allowance);
        // Without a subscription the button stays active, since it then leads to the subscription
        // window. A subscriber loses it when the allowance is used up.
        _btnSubscription.Interactable = !isSubscriber || FullRevivesLeft > 0;
    }

    private void ReviveAsSubscriber()
    {
        if (!PreferenceTools.Subscription)
        {
            UISounds.Play(UISoundType.UI_Next);

            // This window stays open underneath, and Subscription updates its button if the player
            // buys.
            SubscriptionWindowDialog.Instance.Show(SubscriptionWindowDialog.ShowType.resurrection);
            return;
        }

        // Counted before the refresh, so the label shows the new remainder and the last use
        // disables the button at once, before the window has closed.
        PreferenceTools.SubscriptionResurrectionTimes++;
        RefreshSubscriptionButton();
        Close(() => Mode.Resurrection(isFullBlood: true));
    }
}
