namespace Kerbside.Tools;

// The whole game, from its boot screen on.
public sealed partial class TestGame
{
    /// <summary>Boots the game up to its first frame: the start screen, or the tutorial for a new player.</summary>
    public static TestGame Start(Profile profile, TestSetup? setup = null)
    {
        var game = Empty(setup);
        try
        {
            if (profile.Prepare != null)
            {
                profile.Prepare();
                SaveDataManager.Instance.SaveData();
                game.RestartHost();
            }

            game.Boot();
            return game;
        }
        catch
        {
            game.Host.Dispose();
            throw;
        }
    }

    /// <summary>Quits, and boots again on the same data folder.</summary>
    /// <inheritdoc cref="RestartHost"/>
    public void Restart(Action? whileClosed = null)
    {
        RestartHost(whileClosed);
        Boot();
    }

    public void Boot()
    {
        Scenes.Load(SceneNames.Loading);
        WaitUntil(() => Scenes.ActiveName == SceneNames.Game);
    }
}
