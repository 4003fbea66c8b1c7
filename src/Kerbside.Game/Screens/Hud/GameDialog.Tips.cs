namespace Kerbside.Game;

// The banners that open, interrupt and end a play. The mode manager goes on when a banner has run.
public sealed partial class GameDialog
{
    public const string ANIM_UI_IN = "UIGameIn";
    public const string ANIM_TIPS_Level = "UITipsLevel";
    public const string ANIM_TIPS_COUNTDOWN = "UITipsCountDown";
    public const string ANIM_TIPS_COLLISION = "UITipsFail";
    public const string ANIM_TIPS_OVERTIME = "UITipsFail";
    public const string ANIM_TIPS_PARKING = "UITipsParking";
    public const string ANIM_TIPS_LIFECHANGE = "UITipsLifeChange";

    private const int CollisionText = 1013002;
    private const int TimeOverText = 1013003;
    private const int ParkedText = 1013004;
    private const int ReadyText = 1013007;
    private const int GoText = 1013008;

    private readonly Dictionary<GameDialogState, HudTip> _tips = [];
    private Routine? _entrance;

    public enum GameDialogState { Start, Level, StartCountDown, Collision, TimeOver, Parking, Life, Settle }

    /// <summary>These tips end in a dialog or the replay, which must not open under the pause menu.</summary>
    private bool IsDecidingTipPlaying =>
        _tips[GameDialogState.Collision].IsPlaying
        || _tips[GameDialogState.TimeOver].IsPlaying
        || _tips[GameDialogState.Parking].IsPlaying;

    /// <summary>Plays a state's tip. The start leads on to the level's title, and that to the count-down.</summary>
    /// <param name="callback">Runs when the last of them ends.</param>
    /// <param name="action">Runs at once, for the parking and life tips.</param>
    public void ChangeStateInvoke(GameDialogState gameState, Action? callback, Action? action = null)
    {
        switch (gameState)
        {
            case GameDialogState.Start:
                _entrance?.Stop();
                _entrance = TimerManager.Instance.StartRoutine(Enter(callback));
                break;
            case GameDialogState.Level:
                _tips[gameState].Play(() => ChangeStateInvoke(GameDialogState.StartCountDown, callback));
                break;
            case GameDialogState.StartCountDown or GameDialogState.Collision:
                _tips[gameState].Play(callback);
                break;
            case GameDialogState.TimeOver:
                UtilsTools.PauseGame();
                _tips[gameState].Play(UtilsTools.ResumeGame + callback);
                break;
            case GameDialogState.Parking or GameDialogState.Life:
                action?.Invoke();
                _tips[gameState].Play(callback);
                break;
        }
    }

    /// <summary>Drops all that the HUD would still do for a play that is being left, and lifts a time-over's freeze.</summary>
    public void CancelTips()
    {
        if (_tips[GameDialogState.TimeOver].IsPlaying)
        {
            UtilsTools.ResumeGame();
        }

        foreach (var tip in _tips.Values)
        {
            tip.Cancel();
        }

        _entrance?.Stop();
        Anim.Stop();
        Anim.Pose(ANIM_UI_IN, 1);
        CancelSettlement();
        ClosePlayBackPart();
    }

    private void InitTips()
    {
        Add(GameDialogState.Level, "TipsLevel", ANIM_TIPS_Level);
        Add(GameDialogState.StartCountDown, "TipsCountDown", ANIM_TIPS_COUNTDOWN);
        Add(GameDialogState.Collision, "TipsCollision", ANIM_TIPS_COLLISION);
        Add(GameDialogState.TimeOver, "TipsOvertime", ANIM_TIPS_OVERTIME);
        Add(GameDialogState.Parking, "TipsParking", ANIM_TIPS_PARKING);
        Add(GameDialogState.Life, "TipsLifeChange", ANIM_TIPS_LIFECHANGE);
        BindText("TipsPart/TipsCountDown/TxtCDReady", ReadyText);
        BindText("TipsPart/TipsCountDown/TxtCDGO", GoText);
        BindText("TipsPart/TipsCollision/Txt1", CollisionText);
        BindText("TipsPart/TipsOvertime/Txt1", TimeOverText);
        BindText("TipsPart/TipsParking/Txt1", ParkedText);

        void Add(GameDialogState state, string name, string clip) =>
            _tips[state] = new HudTip(Find<AnimationPlayer>($"TipsPart/{name}"), clip);
    }

    private IEnumerator<Wait> Enter(Action? callback)
    {
        Anim.Pose(ANIM_UI_IN, 0);
        yield return Wait.EndOfFrame;
        Anim.Restart(ANIM_UI_IN);
        while (Anim.IsPlaying(ANIM_UI_IN))
        {
            yield return Wait.NextFrame;
        }

        ChangeStateInvoke(GameDialogState.Level, callback);
    }
}
