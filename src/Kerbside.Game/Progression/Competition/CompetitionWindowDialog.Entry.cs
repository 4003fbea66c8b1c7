/*
 * Decides how the player pays for a run, and starts it. ShowTodaysPrice reads the stored step of
 * the day and turns on the one button that fits it. The handler behind that button settles the
 * price, moves the stored step on and calls Leave, which notes in _hideType whether a run follows
 * and closes the window. AnimOutEnd then reads that note and calls StartRun, so payment is
 * complete before the level is launched.
 */
using Step = Kerbside.Game.CompetitionCostStepPerDayType;

namespace Kerbside.Game;

// Paying for a run: the day's first costs energy, the second a video, and each further one tickets and energy.
public sealed partial class CompetitionWindowDialog
{
    private const string Buttons = "UIWindow/ButtonPart/";
    private const int EnergyCost = GameConfig.CompetitionGameEnergyCost;
    private const int FirstCompetitionLevelBase = 3000;
    private const string FreeOfferEvent = "cpofer";
    private const string FreeRunEvent = "cpfree";

    private static readonly (string, string) VideoEvents = ("cpvid1", "cpvid2");
    private static readonly (string, string) PaidRunEvents = ("cppay1", "cppay2");

    private HideType _hideType;
    /// <summary>
    /// Cleared by ShowTodaysPrice and handed by reference to Telemetry.IsFirst, which decides
    /// whether EnterForVideo reports the video events.
    /// </summary>
    private bool _hasAttributionEvent;

    public enum HideType
    {
        play,
        close,
    }

    protected override void AnimOutEnd()
    {
        Hide();
        if (_hideType == HideType.play)
        {
            StartRun(RankingManager.CompetitionLevelID);
        }
    }

    private void BindButtons()
    {
        BindText(Buttons + "BtnPlay/Txt1", 1024013);
        BindText(Buttons + "BtnVideo/Txt1", 1024014);
        BindText(Buttons + "BtnPay/Txt1", 1024015);
        BindButton(Buttons + "BtnPlay", EnterForEnergy);
        BindButton(Buttons + "BtnVideo", () => GameManager.Instance.ConsumeEnergy(EnergyCost, EnterForVideo, isUse: false));
        BindButton(Buttons + "BtnPay", EnterForTickets);
        BindButton("UIWindow/BtnClose", () => Leave(HideType.close));
        foreach (var test in Find(Buttons + "BtnTest").Children)
        {
            // The first number in the node's name is added to the base, so a 4 there gives level
            // 3004. The variable belongs to one pass of the loop, so each button keeps its own
            // level.
            int level = FirstCompetitionLevelBase + UtilsTools.GetIntDatasFromSign(test.Name, "|")[0];
            // Test runs go straight to StartRun, so they cost nothing and leave the day's step as
            // it was.
            BindButton($"{Buttons}BtnTest/{test.Name}", () => StartRun(level));
        }
    }

    private void ShowTodaysPrice()
    {
        var step = RankingManager.CompetitionCostStepPerDay;
        // If no video is ready, the second run is sold for tickets instead. This is false at the
        // free step, so exactly one of the three buttons is on.
        bool byVideo = step == Step.WatchAd && RewardedVideo.IsReady(BriscaSdk.PAGE_FREEGAME);
        _hasAttributionEvent = false;
        Find(Buttons + "BtnPlay").SetActive(step == Step.Free);
        Find(Buttons + "BtnVideo").SetActive(byVideo);
        Find(Buttons + "BtnPay").SetActive(step != Step.Free && !byVideo);
        SetText(Buttons + "BtnPay/ImgTicket/TxtValue", $"{RankingManager.RankTicketCost}");
        if (step == Step.Free)
        {
            Telemetry.Statistic(FreeOfferEvent);
        }
    }

    /// <summary>
    /// The step moves on inside the callback, so it stays at the free run unless ConsumeEnergy
    /// calls back.
    /// </summary>
    private void EnterForEnergy() => GameManager.Instance.ConsumeEnergy(EnergyCost, () =>
    {
        PreferenceTools.CompetitionCostStepPerDay = Step.WatchAd;
        Leave(HideType.play);
        Telemetry.AttributionOncePerDevice(FreeRunEvent);
    });

    private void EnterForVideo()
    {
        if (Telemetry.IsFirst(ref _hasAttributionEvent))
        {
            Telemetry.Attribution(VideoEvents);
        }

        RewardedVideo.Show(BriscaSdk.PAGE_FREETICKET, BriscaSdk.VideoType.None, OnWatched);

        // Adds energy instead of taking it. The step changes only here, so a video that never
        // reports back leaves the offer open.
        void OnWatched()
        {
            SaveDataManager.Instance.EnergyPlusOrMinus(EnergyCost);
            PreferenceTools.CompetitionCostStepPerDay = Step.CostTicket;
            Leave(HideType.play);
        }
    }

    private void EnterForTickets()
    {
        // Energy is checked before the tickets are touched, because the next condition already
        // spends them. In the other order a player short of energy would lose tickets without
        // getting a run.
        if (SaveDataManager.Instance.Energy < EnergyCost)
        {
            RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.EnergyNotEnough);
        }
        else if (!PreferenceTools.TicketPlusOrMinus(-RankingManager.RankTicketCost))
        {
            RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.TicketNotEnough);
        }
        else
        {
            SaveDataManager.Instance.EnergyPlusOrMinus(-EnergyCost);
            // Also set when tickets replaced an unavailable video, so that day's video offer is
            // then used up.
            PreferenceTools.CompetitionCostStepPerDay = Step.CostTicket;
            Leave(HideType.play);
            Telemetry.Attribution(PaidRunEvents);
        }
    }

    private void Leave(HideType hideType)
    {
        // Must be set before Close, since AnimOutEnd acts on it.
        _hideType = hideType;
        UISounds.Play(hideType == HideType.play ? UISoundType.UI_StartGame : UISoundType.UI_MenuOut);
        Close();
    }

    private void StartRun(int level)
    {
        // Repeats the Hide of AnimOutEnd because the test buttons arrive here without passing
        // through it.
        Hide();
        StartDialog.Instance.Hide();
        LevelDialog.Instance.Hide();
        GameManager.Instance.Play(level, LevelContent.LevelTypes.Chanllenge);
    }
}
