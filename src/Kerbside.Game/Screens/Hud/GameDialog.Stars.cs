namespace Kerbside.Game;

// The star bar, and the banner that waits for it during a settlement.
public sealed partial class GameDialog
{
    public const string ANIM_UI_SETTLE = "UITipsSettle";

    /// <summary>The share of the banner's clip at which it waits for the stars.</summary>
    public const float SettleHold = 0.83f;

    private const string StarBar = "InteriorPart/LevelInfo/GameProgress";
    private const int SettlingText = 1013006;

    private GameProgress _gameProgress = null!;
    private AnimationPlayer _animSettle = null!;
    private Action? _onKeepSettle;
    private int _curStarShowIndex;

    /// <summary>Lights the stars that have been picked up since the last call.</summary>
    public void StarsShow()
    {
        while (_curStarShowIndex < Math.Min(Status.CurGameStars, GameConfig.NormalLevelTotalStarNums))
        {
            _gameProgress.LightStar(_curStarShowIndex++);
        }
    }

    public void GameProgressInit() => _gameProgress.Init(Status.TotalMissionCounts);

    /// <inheritdoc cref="GameProgress.ProgressFirstFinishOneStep"/>
    public void CompleteOneMissionPoint(bool isHasNextStar, Action? callback) =>
        _gameProgress.ProgressFirstFinishOneStep(isHasNextStar, callback);

    /// <inheritdoc cref="GameProgress.Progress2nd3rdStep"/>
    public void SettleProgress(bool haveThreeStar, Action? callback) => _gameProgress.Progress2nd3rdStep(haveThreeStar, callback);

    /// <summary>Brings in the banner, which then stays until <see cref="KeepSettle"/>.</summary>
    public void InSettlement()
    {
        _animSettle.Node.SetActive(true);
        KeepSettle(null);
        _animSettle.Restart(ANIM_UI_SETTLE);
    }

    /// <summary>Lets the banner finish, and then runs <paramref name="callback"/>.</summary>
    public void KeepSettle(Action? callback)
    {
        _onKeepSettle = callback;
        _animSettle[ANIM_UI_SETTLE].Speed = 1;
    }

    private void InitStars()
    {
        _gameProgress = new GameProgress(Find(StarBar), KeepSettle);
        BindText("TipsPart/TipsSettle/Txt1", SettlingText);
        _animSettle = Find<AnimationPlayer>("TipsPart/TipsSettle");
        _animSettle.OnClip(ANIM_UI_SETTLE, SettleHold, AnimSettleStop);
        _animSettle.OnClipEnd(ANIM_UI_SETTLE, AnimSettleEnd);
    }

    private void AnimSettleStop() => _animSettle[ANIM_UI_SETTLE].Speed = _onKeepSettle == null ? 0 : 1;

    private void AnimSettleEnd()
    {
        var callback = _onKeepSettle;
        CancelSettlement();
        callback?.Invoke();
    }

    private void CancelSettlement()
    {
        _onKeepSettle = null;
        _animSettle.Node.SetActive(false);
        _gameProgress.Stop();
    }
}
