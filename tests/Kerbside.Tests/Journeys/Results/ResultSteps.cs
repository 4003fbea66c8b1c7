namespace Kerbside.Tests;

/// <summary>The steps that the journeys through a level's end share.</summary>
internal static class ResultSteps
{
    public const int StartingMoney = 1000;

    /// <summary>Boots and drives into a level, by default the newest of a career that has come that far.</summary>
    public static TestGame Playing(int level, Profile? profile = null, int tickets = 0) =>
        TestGame.InLevel((profile ?? Profile.AtLevel(level)).WithWallet(StartingMoney, tickets), level);

    public static void Win<T>(this TestGame game, int stars = 3) where T : UIDialog<T>, new()
    {
        game.WinLevel(stars);
        game.WaitUntilShown<T>(timeout: 30);
    }

    /// <summary>Taps a button, and then its place twice more as an impatient player would.</summary>
    public static void TapRepeatedly<T>(this TestGame game, string path) where T : UIDialog<T>, new()
    {
        game.Tap<T>(path);
        var place = UIDialog<T>.Instance.PanelTran.RectAt(path).ScreenCenter;
        game.Tap(place);
        game.Tap(place);
    }

    /// <summary>Waits until a play other than the present one runs.</summary>
    public static void WaitUntilPlaying(this TestGame game, int level, GamingStatus after)
    {
        game.WaitUntil(() => game.Status != after);
        game.WaitUntilDriving();
        Assert.Equal(level, GameManager.Instance.CurLevel);
        Assert.True(GameDialog.Instance.IsVisble);
    }

    public static void WaitUntilLeftFor<T>(this TestGame game) where T : UIDialog<T>, new()
    {
        game.WaitUntilShown<T>();
        Assert.False(GameManager.Instance.CurGameModeManager.IsPlayingGame);
        Assert.False(GameDialog.Instance.IsVisble);
    }
}
