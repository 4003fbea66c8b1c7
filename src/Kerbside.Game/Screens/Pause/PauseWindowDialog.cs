/*
 * Freezes the game in AfterShow and resumes it in AfterHide. Each way out goes through Close,
 * which notes the destination in _endType and starts the out clip; AnimOutEnd then hides the menu
 * and acts on the note. Leaving for the garage first passes through ConfirmWindowDialog, and a
 * restart first passes through the energy payment. The clips run on real time because the game is
 * paused while they play.
 */
namespace Kerbside.Game;

/// <summary>The pause menu. The game is frozen from its opening to the end of its out clip.</summary>
public sealed class PauseWindowDialog : UIDialog<PauseWindowDialog>
{
    public const string ANIM_UI_IN = "UIPauseWindowIn";
    public const string ANIM_UI_OUT = "UIPauseWindowOut";

    private const int TitleText = 1007001;

    private const string PausePage = "on_lvPause";
    private const string NativeAdEvent = "ntpaus";
    private const string LeftFirstLevelEvent = "lv1qit";

    private Node _btnRestart = null!;
    private Node _btnAds = null!;
    /// <summary>
    /// Written by Close and read by AnimOutEnd, so it must be set before the out clip starts.
    /// </summary>
    private AnimEndType _endType;

    /// <summary>Where the menu leads once it has closed: back to the level, to the start screen, or to a new play.</summary>
    public enum AnimEndType { Game, Garage, Restart }

    private static GameModeManager Mode => GameManager.Instance.CurGameModeManager;

    private static bool IsCompetition => GameManager.Instance.CurLevelContent.LevelType == LevelContent.LevelTypes.Chanllenge;

    public override void Init()
    {
        base.Init();
        BindText("TopPart/TxtTitle", TitleText);
        BindText("BottomPart/BtnContinue/Txt1", SharedText.Continue);
        BindText("BottomPart/BtnRestart/Txt1", SharedText.Restart);
        BindText("TopPart/BtnAds/Txt1", SharedText.NoAds);
        BindButton("BottomPart/BtnContinue", UISoundType.UI_Next, Continue);
        BindButton("TopPart/BtnOptions", UISoundType.UI_MenuIn, OpenOptions);
        BindButton("TopPart/BtnBack", UISoundType.UI_MenuOut, AskToLeave);
        _btnRestart = BindButton("BottomPart/BtnRestart", UISoundType.UI_MenuIn, Restart).Node;
        _btnAds = BindButton("TopPart/BtnAds", UISoundType.UI_Next, OfferNoAds).Node;
    }

    public override void CanvasShowLogic()
    {
        base.CanvasShowLogic();
        Anim.PlayOnRealTime(ANIM_UI_IN);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        UtilsTools.PauseGame();
        GameManager.Instance.BookDistance();
        // HideByAnim makes the matching call for closing, so a new way out should go through it
        // and not straight to Hide.
        UtilsTools.SetBgmVolumeWhenPopSecondaryWin();
        // A competition run can't be restarted from this menu.
        _btnRestart.SetActive(!IsCompetition);
        _btnAds.SetActive(!GameConfig.Noads);
        AdManager.Instance.ShowInterstitial(PausePage, AdEnvironment.onlyBrisca);
        AdManager.Instance.ShowCenterNative(
            Screen.Width / 2, Screen.Height / 2, BriscaSdk.PAGE_PAUSE, NativeAdEvent, AdEnvironment.onlyBrisca);
    }

    public override void OnLanguageChangedImmediate() => LoadStaticInfo();

    public override void HideByAnim()
    {
        UtilsTools.SetBgmVolumeWhenCloseSecondaryWin();
        Anim.PlayOnRealTime(ANIM_UI_OUT, AnimOutEnd);
    }

    public override void AfterHide()
    {
        // Going back to the level needs nothing more than this, which is why AnimOutEnd has no
        // branch for Game.
        UtilsTools.ResumeGame();
        HideNative();
    }

    /// <summary>
    /// AfterShow sets the button from the saved setting only at opening. As the callback of the
    /// no-ads offer, this removes it while the menu stays open.
    /// </summary>
    public void HideNoadsTag() => _btnAds.SetActive(false);

    private static void HideNative() => AdManager.Instance.HideNative(AdEnvironment.both);

    private static void OpenOptions()
    {
        // The native ad makes way for the window that opens on top. Nothing in this class shows it
        // again before the next AfterShow.
        HideNative();
        OptionsWindowDialog.Instance.Show(OptionsWindowDialog.ShowFromType.Game);
    }

    private void OfferNoAds()
    {
        HideNative();
        PackageNoADWindowDialog.Instance.ShowWithParam(HideNoadsTag);
    }

    private void Continue()
    {
        // Switched on at the click, while the game is still frozen, so it is already set when play
        // resumes.
        Mode.SetCountDown(true);
        Close(AnimEndType.Game);
    }

    private void Restart()
    {
        GameManager.Instance.ShowInterstitialAboutStartGames(GameManager.StartGamePage);
        int energy = IsCompetition ? GameConfig.CompetitionGameEnergyCost : GameConfig.NormalGameEnergyCost;
        // The menu closes in the callback, so it stays open, with _endType unchanged, until
        // ConsumeEnergy calls back.
        GameManager.Instance.ConsumeEnergy(energy, () => Close(AnimEndType.Restart));
    }

    private void AskToLeave() => ConfirmWindowDialog.Instance.Show(Leave);

    /// <summary>
    /// Runs when the player presses yes in the confirm window. The HUD goes at once, but the level
    /// itself is left only in AnimOutEnd, when the out clip is over.
    /// </summary>
    private void Leave()
    {
        if (GameManager.Instance.CurLevel == GameConfig.FirstLevelID)
        {
            Telemetry.StatisticOncePerDevice(LeftFirstLevelEvent);
        }

        GameManager.Instance.ShowInterstitialAboutStartGames(GameManager.StartGamePage);
        Mode.ExitTrialVehicle();
        GameDialog.Instance.Hide();
        Close(AnimEndType.Garage);
    }

    private void Close(AnimEndType endType)
    {
        _endType = endType;
        HideByAnim();
    }

    private void AnimOutEnd()
    {
        // The menu is hidden before the level is restarted or left, so it does not stay up over
        // what comes next.
        Hide();
        if (_endType == AnimEndType.Restart)
        {
            Mode.CompleteDistanceTask();
            GameManager.Instance.RestartLevel();
        }
        else if (_endType == AnimEndType.Garage)
        {
            Mode.ExitGameToMenu();
            Mode.CompleteDistanceTask();
        }
    }
}
