namespace Kerbside.Game;

/// <summary>How the menus start a level: one energy point, then the level, with the level map put away.</summary>
public static class LevelStart
{
    private const string StartedEvent = "Startgame";

    /// <summary>Spends the point and runs <paramref name="onPaid"/>; short of energy, the shop opens on its energy page.</summary>
    /// <param name="isReported">Tells the social network, once per device, that a game was started from a level's card.</param>
    public static void Pay(bool isReported, Action onPaid) =>
        GameManager.Instance.ConsumeEnergy(GameConfig.NormalGameEnergyCost, () =>
        {
            onPaid();
            if (isReported)
            {
                Telemetry.SocialOncePerDevice(StartedEvent);
            }
        });

    /// <summary>Puts <paramref name="map"/> away and drives the level.</summary>
    public static void Play(int levelId, bool isOffRoad, IUIDialog map)
    {
        GameManager.Instance.BeforePlayGame();
        map.Hide();
        if (isOffRoad)
        {
            GameManager.Instance.PlayOffRoadMode(levelId);
        }
        else
        {
            GameManager.Instance.PlayCareerMode(levelId);
        }
    }

    /// <summary>Plays a career level as soon as it is paid for.</summary>
    /// <inheritdoc cref="Pay"/>
    public static void PayAndPlay(int levelId, IUIDialog map, bool isReported) =>
        Pay(isReported, () => Play(levelId, isOffRoad: false, map));
}
