namespace Kerbside.Tools;

// The whole game, from its boot screen on.
public sealed partial class TestGame
{
    /// <summary>Boots the game up to its first frame: the start screen, or the tutorial for a new player.</summary>
    public static TestGame Start(Profile profile, TestSetup? setup = null)
    {
        var game = Saved(profile, setup);
        game.EndOnFailure(game.Boot);
        if (profile.Prepare == null && setup?.Language is int language)
        {
            // The first launch has just replaced it with the system's.
            LanguageManager.Instance.ChangeLanguageType((LanguageType)language);
        }

        return game;
    }

    /// <summary>A host that has not booted yet, on a data folder that holds the profile.</summary>
    public static TestGame Saved(Profile profile, TestSetup? setup = null)
    {
        var game = Empty(setup);
        if (profile.Prepare != null)
        {
            game.EndOnFailure(() =>
            {
                profile.Prepare();
                SaveDataManager.Instance.SaveData();
                game.RestartHost();
            });
        }

        return game;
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

    /// <summary>Nobody holds a game that fails to start, and its thread must be free for the next.</summary>
    private void EndOnFailure(Action step)
    {
        try
        {
            step();
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }
}
