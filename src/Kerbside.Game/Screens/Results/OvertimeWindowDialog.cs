/*
 * Supplies the price, the texts and the three outcomes for the second-chance window, whose base
 * class handles paying and watching. Tickets and video both add mission time through the current
 * mode, and closing the window fails the level as timed out.
 */
namespace Kerbside.Game;

/// <summary>The second chance when the clock has run out: more time for tickets or for a video.</summary>
public sealed class OvertimeWindowDialog : SecondChanceDialog<OvertimeWindowDialog>
{
    private const int TitleText = 1012001;
    private const int OfferText = 1012002;
    private const int VideoText = 1012003;
    private const string VideoOfferedEvent = "tun6ar";
    private const string PaidEvent = "taf0um";

    protected override int Price => GameConfig.ExtraTimeConsumeTicket;

    protected override BriscaSdk.VideoType VideoType => BriscaSdk.VideoType.OverTime;

    protected override (string, string)[] VideoFirstClickEvents => [("teb4ik", "tiz9ep"), ("tox3al", "tyd7en")];

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        BindText(VideoButton + "/Txt1", VideoText);
        // Declining is what ends the level: the failure screen receives TimeOut and shows its
        // clock picture.
        BindButton(CloseButton, () => Close(() => Mode.GameFailed(FailReason.TimeOut)));
        BindButton(PayButton, () => PayThenClose(PaidEvent, Mode.AddMissionTime));
        BindButton(VideoButton, () => WatchThenClose(Mode.AddMissionTime));
    }

    public override void LoadStaticInfo()
    {
        base.LoadStaticInfo();
        // This text contains a number, so it is formatted here and not bound by its id like the
        // others.
        SetText("UIWindow/Txt1", Localized(OfferText, GameModeManager.Increase_Game_Times));
    }

    public override void AfterShow()
    {
        base.AfterShow();
        // The video is offered only while the count of free extensions is below its limit; at the
        // limit, tickets remain. The offer is reported only if it was really made.
        if (TryOfferVideo(GameConfig.Times_FreeExtraTime < GameConfig.MaxFreeExtraTimeCounts))
        {
            Telemetry.Statistic(VideoOfferedEvent);
        }
    }
}
