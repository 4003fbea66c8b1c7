/*
 * Turns a press on the result panel, or a call from outside, into what the game does next. A
 * handler first deals with energy, star demands and ads as its exit requires, then ends in Leave,
 * which stores the end type and starts the out clip. InitExits ties that clip's end to AnimOutEnd,
 * so it has to run before an exit is used. AnimOutEnd hides the dialog and acts on the stored
 * type, with AssignLevelId as the target for a chosen level.
 */
namespace Kerbside.Game;

// The ways out. Each plays the out clip, and the level is left at its end.
public sealed partial class SuccessWindowDialog
{
    public const string EnergyClip = "UI_Gas_Float";

    private const int NextText = 1010009;

    /// <summary>For going on from each of the first career levels.</summary>
    private static readonly (string Statistic, string Attribution)[] FirstNextEvents =
        [("xel2ok", "xim8ed"), ("xov1an", "xud4ix"), ("zav6ok", "zer3ub"), ("zil0ex", "zom4ad"), ("zup7ir", "yab8ol")];

    private Button _btnBack = null!;
    private Button _btnNext = null!;
    private AnimEndType _endType;

    public enum AnimEndType { Back, Level, Next, Restart, DoubleAward, OffRoad, PlayOffRoad, NewChapter, AssignLevel }

    public int AssignLevelId { get; private set; }

    /// <summary>Goes straight into a career level, for its energy.</summary>
    public void SkipToAssignLevel(int levelId)
    {
        AssignLevelId = levelId;
        // Leaving happens inside the callback, so the panel stays open until ConsumeEnergy runs
        // it. The length that FloatEnergyLabel returns is ignored here: the label floats while the
        // out clip is already playing.
        GameManager.Instance.ConsumeEnergy(GameConfig.NormalGameEnergyCost, () =>
        {
            RequestInterstitialUnlessWatched();
            FloatEnergyLabel("BtnNext");
            Leave(AnimEndType.AssignLevel);
        });
    }

    public void ExitToMode() => Leave(AnimEndType.OffRoad);

    public void ExitToOffRoad() => Leave(AnimEndType.PlayOffRoad);

    private void InitExits()
    {
        BindText(Buttons + "BtnNext/Txt1", NextText);
        BindText(Buttons + "BtnRestart/Txt1", SharedText.Restart);
        _btnBack = BindButton("TopPart/BtnBack", UISoundType.UI_MenuOut, GoBack);
        _btnNext = BindButton(Buttons + "BtnNext", UISoundType.UI_MenuIn, GoOn);
        BindButton(Buttons + "BtnRestart", UISoundType.UI_MenuIn, Restart);
        Anim.OnClipEnd(OutClip, AnimOutEnd);
    }

    private void GoBack()
    {
        RequestInterstitialUnlessWatched();
        Leave(AnimEndType.Back);
    }

    /// <summary>Playing a won level again is free.</summary>
    private void Restart()
    {
        RequestInterstitialUnlessWatched();
        LeaveAfterEnergyLabel("BtnRestart", AnimEndType.Restart);
    }

    private void GoOn()
    {
        // The star demand is checked before energy is taken, so a locked next level costs nothing
        // and leaves the panel open. With 30 stars, a demand of 30 passes and one of 31 does not.
        if (UtilsTools.FindLevelContent(Level.Id + 1).UnlockNeedStars > GameManager.Instance.CurCareerStars)
        {
            ChapterLockWindowDialog.Instance.Show(isDisplayOnLevel: false, isTips: true);
            return;
        }

        GameManager.Instance.ConsumeEnergy(GameConfig.NormalGameEnergyCost, () =>
        {
            RequestInterstitialUnlessWatched();
            ReportGoingOn();
            LeaveAfterEnergyLabel("BtnNext", AnimEndType.Next);
        });
    }

    private static void ReportGoingOn()
    {
        // Past the table ElementAtOrDefault gives a pair of nulls, which the pattern rejects. The
        // first career level has index 0 and the fifth index 4; the sixth reports nothing.
        if (FirstNextEvents.ElementAtOrDefault(Level.Id - GameConfig.NormalLevelFirstLevelId) is ({ } statistic, { } attribution))
        {
            Telemetry.StatisticOncePerDevice(statistic);
            Telemetry.AttributionOncePerDevice(attribution);
        }
    }

    /// <summary>
    /// Despite its name, the flag is set when MultiplyReward pays, not at the click. A video that
    /// was opened but paid nothing, or one for the missing stars, still leads to the request.
    /// </summary>
    private void RequestInterstitialUnlessWatched()
    {
        if (!_hasStatVideoClickEvent)
        {
            RequestLeavingInterstitial();
        }
    }

    /// <summary>Returns the seconds that it takes.</summary>
    private float FloatEnergyLabel(string button)
    {
        var label = Find<AnimationPlayer>($"{Buttons}{button}/TxtConsume");
        label.Restart(EnergyClip);
        return label[EnergyClip].Length;
    }

    /// <summary>
    /// The mask covers the panel while the label floats, so that a second press cannot start
    /// another exit during the delay.
    /// </summary>
    private void LeaveAfterEnergyLabel(string button, AnimEndType endType)
    {
        _animationMask.SetActive(true);
        TimerManager.Instance.AddDelayInvoke(FloatEnergyLabel(button), () =>
        {
            _animationMask.SetActive(false);
            Leave(endType);
        });
    }

    private void Leave(AnimEndType endType)
    {
        _endType = endType;
        Anim.Play(OutClip);
        if (endType != AnimEndType.Restart)
        {
            HideHud();
        }
    }

    private void AnimOutEnd()
    {
        Hide();
        // An end type without a case does no more than hide the dialog.
        switch (_endType)
        {
            case AnimEndType.Back or AnimEndType.Level or AnimEndType.OffRoad:
                Mode.ExitGameToMenu();
                break;
            case AnimEndType.Next:
                Mode.ExitGameToNextLevelImmediately();
                break;
            case AnimEndType.Restart:
                GameManager.Instance.RestartLevel();
                break;
            case AnimEndType.AssignLevel:
                Mode.ExitGameToAssignLevel(AssignLevelId);
                break;
        }
    }
}
