namespace Kerbside.Tools;

// Short cuts through a level, for tests and pictures that are about something other than the driving.
public sealed partial class TestGame
{
    public GamingStatus Status => GameManager.Instance.CurGamingStatus;

    /// <summary>Boots the game straight into a level, and closes every interstitial from then on.</summary>
    public static TestGame InLevel(Profile profile, int level, TestSetup? setup = null)
    {
        var game = Start(profile, setup);
        game.DismissInterstitials();
        game.EndOnFailure(() => game.StartLevel(level));
        return game;
    }

    /// <summary>Starts a level without the menus and without charging energy, and waits until its clock runs.</summary>
    public void StartLevel(int level)
    {
        BeginLevel(level);
        WaitUntilDriving();
    }

    /// <summary>Loads a level as <see cref="StartLevel"/> does, but runs no frame.</summary>
    public void BeginLevel(int level)
    {
        GameManager.Instance.CurGameModeManager.ExitGame();
        UIManager.Instance.HideAllDialog();
        GameManager.Instance.Play(level, UtilsTools.FindLevelContent(level).LevelType);
    }

    /// <summary>Waits until the level's clock runs, closing any interstitial on the way.</summary>
    public void WaitUntilDriving() => WaitUntil(timeout: 20, what: "the clock runs", condition: () =>
    {
        if (AdIsShowing)
        {
            Ads.Close();
        }

        return Status.IsCountingDownTime;
    });

    /// <summary>Sets the car down at rest on a node's pose.</summary>
    public void PutCarOn(Node place)
    {
        VehicleManager.Instance.SetVehicleLocation(place.Position, place.Rotation);
        VehicleManager.Instance.CurVehicleController!.StopVehicle();
        Step(4);
    }

    /// <summary>
    /// Picks up stars, then sets the car down in each bay in turn with the lever in P. Ends as the victory begins.
    /// </summary>
    public void WinLevel(int stars = 3)
    {
        WaitUntilDriving();
        PropsManager.Instance.ListPropsLife.Take(stars).ToList().ForEach(star => star.Use());
        for (int bay = Status.CurMissionNum; bay < Status.TotalMissionCounts; bay++)
        {
            WaitUntilDriving();
            VehicleManager.Instance.CurGearBox!.TransmissionGearSelector = TransmissionGearSelector.P;
            PutCarOn(MissionParkingItem.listResult[bay].Node);
            WaitUntil(() => Status.CurMissionNum > bay);
        }
    }

    /// <summary>Takes every life by impacts, or lets the clock run out, or turns the car over.</summary>
    public void LoseLevel(FailReason reason = FailReason.Impact)
    {
        WaitUntilDriving();
        if (reason == FailReason.TimeOut)
        {
            Status.CurCountDownTimes = 0;
        }

        while (reason != FailReason.TimeOut && Status.IsCountingDownTime)
        {
            GameManager.Instance.CurGameModeManager.GameFailed(reason);
        }

        WaitUntil(() => !Status.IsCountingDownTime);
    }
}
