/*
 * Edits copies of the settings, held in four toggles and _curLanguageType, and writes them back
 * only in Save. Init binds the rows and reads the stored values, and AfterShow reads the toggles
 * again at each showing. Save then stores what was chosen and, for a window opened during a game,
 * applies seat and steering side to the running level. Apart from that, Update times a long press
 * on the sound icon, between StartUpdating in AfterShow and StopUpdating in AfterHide.
 */
namespace Kerbside.Game;

/// <summary>Sound, music, seat, steering side and language. Nothing changes until the player saves.</summary>
public sealed class OptionsWindowDialog : RealTimeWindow<OptionsWindowDialog>
{
    /// <summary>
    /// Node lookups go by this text, so its spelling has to stay the same as the node's.
    /// </summary>
    private const string Rows = "UIWindow/OptinsList/";
    private const string Selector = Rows + "LanguagePart/Select/";
    private const string BriscaButtons = "UIWindow/BriscaButtonPart";
    private const float LongPressSeconds = 8;
    private const int OnText = 1002012;
    private const int OffText = 1002013;
    private const int SaveText = 1002020;

    private Toggle _toggleSound = null!;
    private Toggle _toggleBgm = null!;
    private Toggle _toggleView = null!;
    private Toggle _toggleSteer = null!;
    /// <summary>
    /// The language being browsed, which becomes the game's language only in Save.
    /// </summary>
    private LanguageType _curLanguageType;
    /// <summary>
    /// Decides whether a saved seat or steering side is also applied to the running level or only
    /// stored.
    /// </summary>
    private ShowFromType _showFromType;
    private bool _isPointerDown;
    /// <summary>
    /// Seconds that the present press has lasted. Each press and each showing start it again from
    /// zero.
    /// </summary>
    private float _curCountTimes;

    public enum ShowFromType { Main, Game }

    /// <summary>The sound icon has been held for a long time.</summary>
    public bool OptionsTest { get; set; }

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", 1002001);
        _toggleSound = BindRow("SoundPart", name: 1002002, lore: 1002003, OnText, OffText);
        _toggleBgm = BindRow("MusicPart", name: 1002004, lore: 1002005, OnText, OffText);
        // The node names do not tell which setting a row holds: RudderPart has the seat and
        // ControlPart the steering side.
        _toggleView = BindRow("RudderPart", name: 1002006, lore: 1002007, left: 1002014, right: 1002015);
        _toggleSteer = BindRow("ControlPart", name: 1002008, lore: 1002009, left: 1002016, right: 1002017);
        BindText(Rows + "LanguagePart/TxtName", 1002010);
        BindText(Rows + "LanguagePart/TxtLore", 1002011);
        BindButton(Selector + "BtnLeft", () => BrowseLanguage(-1));
        BindButton(Selector + "BtnRight", () => BrowseLanguage(1));

        // Only the flag shows, which reads the same in every language.
        Find(Selector + "Txt").SetActive(false);

        BindLabelled(BriscaButtons + "/BtnRate", 1020003, Rate);
        BindLabelled(BriscaButtons + "/BtnContactUs", 1002022, Contact);
        BindLabelled(BriscaButtons + "/BtnSave", SaveText, Save);
        BindLabelled("UIWindow/BtnSave", SaveText, Save);
        BindButton("UIWindow/BtnClose", UISoundType.UI_Back, Close);
        BindButton("UIWindow/BtnTest", AdjustKeyWindowDialog.Instance.ShowOnTop);

        var soundIcon = Find<PointerHandleEvent>(Rows + "SoundPart/ImgIcon");
        soundIcon.OnDown += _ => (_isPointerDown, _curCountTimes) = (true, 0);
        soundIcon.OnUp += _ => _isPointerDown = false;

        _curLanguageType = LanguageManager.Instance.CurLanguageType;
        InitToggle();
        ChangeLanguage();
        foreach (var toggle in (Toggle[])[_toggleSound, _toggleBgm, _toggleView, _toggleSteer])
        {
            toggle.ValueChanged += _ => UISounds.Play(UISoundType.UI_Next);
        }
    }

    /// <summary>
    /// The caller is recorded after ShowOnTop, so whatever that call runs still sees the previous
    /// one. Only the two Apply methods read it, at a later press of a save button.
    /// </summary>
    public void Show(ShowFromType type)
    {
        ShowOnTop();
        _showFromType = type;
    }

    /// <summary>
    /// Reading the toggles again drops changes that were left unsaved at the last showing. The
    /// press is cleared too, so a hold that the window's closing cut short does not go on counting.
    /// </summary>
    public override void AfterShow()
    {
        base.AfterShow();
        StartUpdating();
        (_isPointerDown, _curCountTimes) = (false, 0);
        InitToggle();
        // Init binds both save buttons to the same method, and this choice leaves only the one in
        // BriscaButtonPart on show.
        Find(BriscaButtons).SetActive(true);
        Find("UIWindow/OttamButtonPart").SetActive(false);
        Find("UIWindow/BtnSave").SetActive(false);
    }

    public override void OnLanguageChangedImmediate() => LoadStaticInfo();

    public override void Update()
    {
        // The order of the tests matters: time is added only while the icon is held and the flag
        // is still down. Once the sum reaches 8 seconds the flag goes up, the first test fails
        // from then on and the counting ends.
        if (!OptionsTest && _isPointerDown && (_curCountTimes += Time.Delta) >= LongPressSeconds)
        {
            OptionsTest = true;
            Log.Info(nameof(OptionsTest));
        }
    }

    public override void AfterHide() => StopUpdating();

    private static void Contact() =>
        AdManager.Instance.OpenEmail(GameConfig.BriscaAndroidEmail, "Feedback", "", AdEnvironment.onlyBrisca);

    /// <summary>
    /// The rows share one node layout, so they differ only in node name and text ids. The left text
    /// goes under SwitchOn and the right one under SwitchOff.
    /// </summary>
    private Toggle BindRow(string row, int name, int lore, int left, int right)
    {
        BindText($"{Rows}{row}/TxtName", name);
        BindText($"{Rows}{row}/TxtLore", lore);
        BindText($"{Rows}{row}/Switch/SwitchOn/Txt1", left);
        BindText($"{Rows}{row}/Switch/SwitchOff/Txt1", right);
        return Find<Toggle>($"{Rows}{row}/Switch");
    }

    private void BindLabelled(string path, int textId, Action onClick)
    {
        BindText(path + "/Txt1", textId);
        BindButton(path, onClick);
    }

    /// <summary>The first two are mute switches, and the third is on for the right-hand seat.</summary>
    private void InitToggle()
    {
        // The preference says that sound is on and the toggle that it is off, so the value is
        // negated here and again in Save. A stored true gives IsOn false, which Save turns back
        // into true; changing one side alone would flip the setting at every save.
        _toggleSound.IsOn = !PreferenceTools.SoundSwitchIsOn;
        _toggleBgm.IsOn = !PreferenceTools.MusicSwitchIsOn;
        _toggleView.IsOn = PreferenceTools.CabLeftOrRight();
        // Save passes this value on as isLeft but the seat's as isRight, so on stands for opposite
        // sides in the two rows.
        _toggleSteer.IsOn = PreferenceTools.SteerLeftOrRight();
    }

    private void BrowseLanguage(int step)
    {
        int count = LanguageManager.Instance.LanguageTotalNums;
        // Languages count from 1, so the value is shifted to start at 0 for the remainder and back
        // afterwards. Adding count keeps the left side from going negative, since a C# remainder
        // takes the sign of its dividend. With a count of 15, a step left from 1 gives (0 - 1 +
        // 15) % 15 + 1 = 15, and a step right from 15 gives (14 + 1 + 15) % 15 + 1 = 1. A count of
        // zero would throw.
        _curLanguageType = (LanguageType)(((int)_curLanguageType - 1 + step + count) % count + 1);
        ChangeLanguage();
    }

    private void ChangeLanguage()
    {
        // The pattern takes the value apart and so also fails on null, in spite of the var.
        if (LanguageChoice.Of(_curLanguageType) is var (name, flag))
        {
            SetSprite(Selector + "ImgIcon", flag);
            SetText(Selector + "Txt", name);
        }
    }

    /// <summary>
    /// Leaves without saving, so toggles changed before this press are not stored.
    /// </summary>
    private void Rate()
    {
        EvaluateWindowDialog.Instance.ShowOnTop();
        Hide();
    }

    /// <summary>
    /// Sound and music are written every time. Seat, steering side and language are compared with
    /// the stored value first, because applying them reaches beyond the preference, to the running
    /// level or the language manager.
    /// </summary>
    private void Save()
    {
        PreferenceTools.SetSoundSwitch(!_toggleSound.IsOn);
        PreferenceTools.SetMusicSwitch(!_toggleBgm.IsOn);
        if (_toggleView.IsOn != PreferenceTools.CabLeftOrRight())
        {
            ApplyCabSide(_toggleView.IsOn);
        }

        if (_toggleSteer.IsOn != PreferenceTools.SteerLeftOrRight())
        {
            ApplySteeringSide(_toggleSteer.IsOn);
        }

        if (_curLanguageType != LanguageManager.Instance.CurLanguageType)
        {
            LanguageManager.Instance.ChangeLanguageType(_curLanguageType);
        }

        Close();
    }

    /// <summary>
    /// Stores the side with the two-argument call, where the one without arguments only reads it,
    /// and keeps GameConfig.IsRightView in step. Both are set before the running level is told to
    /// place its view again; without a current mode manager that last step is skipped.
    /// </summary>
    private void ApplyCabSide(bool isRight)
    {
        PreferenceTools.CabLeftOrRight(true, isRight);
        GameConfig.IsRightView = isRight;
        if (_showFromType == ShowFromType.Game)
        {
            GameManager.Instance.CurGameModeManager?.SetPersonView();
        }
    }

    /// <summary>
    /// The new side is stored before GameDialog is asked to place its controls again, which happens
    /// only if the window was opened from a game.
    /// </summary>
    private void ApplySteeringSide(bool isLeft)
    {
        PreferenceTools.SteerLeftOrRight(true, isLeft);
        if (_showFromType == ShowFromType.Game)
        {
            GameDialog.Instance.LoadSteerAndGasPos(false, true);
            GameDialog.Instance.ChangeSteerPos();
        }
    }
}
