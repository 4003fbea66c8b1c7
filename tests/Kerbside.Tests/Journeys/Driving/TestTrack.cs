namespace Kerbside.Tests;

/// <summary>Small levels for the driving journeys, and the few moves that they are played with.</summary>
internal static class TestTrack
{
    /// <summary>A career level with a time limit, whose layout each journey replaces.</summary>
    public const int Level = 1011;

    /// <summary>One bay straight ahead, with three stars on the way.</summary>
    public const string Straight = "bay 0 0 0\nstar 0 -10\nstar 0 -7\nstar 0 -4";

    /// <summary>A wall straight ahead.</summary>
    public const string DeadEnd = "bay 12 0 0\nput Wall 0 -9";

    public const string Lives = "InteriorPart/LevelInfo/Durable/TxtValue";
    public const string BaysDone = "InteriorPart/LevelInfo/ParkingNums/TxtParkingNums";
    public const string GearLever = "ControlPart/ControlGear";

    public static GameDialog Hud => GameDialog.Instance;

    public static GameModeManager Mode => GameManager.Instance.CurGameModeManager;

    public static VehicleController Car => VehicleManager.Instance.CurVehicleController!;

    public static TransmissionGearSelector Gear => Hud.CarPhoneInput.TransmissionGearSelector;

    public static RectNode Part(string path) => Hud.PanelTran.RectAt(path);

    /// <summary>Boots, and starts a level whose car stands at (0, -15) facing north. Returns once the clock runs.</summary>
    public static TestGame Start(string layout, int level = Level, Profile? profile = null)
    {
        var setup = new TestSetup
        {
            Content = library => library.AddTemplate($"Levels/{level}", () =>
            {
                var site = Sites.All.First(site => $"{site.Scene}" == $"{UtilsTools.FindLevelContent(level).GamingScene}");
                return new LevelTemplate(LevelFile.Parse("track", $"site {site.Name}\nstart 0 -15 0\n{layout}")).Build();
            }),
        };
        return TestGame.InLevel(profile ?? Profile.AtLevel(Math.Min(level, 1240)), level, setup);
    }

    /// <summary>Presses a gear's key and lets the lever get there.</summary>
    public static void Shift(this TestGame game, Key key)
    {
        game.TapKey(key);
        game.Run(0.6f);
    }

    /// <summary>Holds the gas at a parking pace until the condition is met.</summary>
    public static void DriveUntil(this TestGame game, Func<bool> arrived)
    {
        game.WaitUntil(timeout: 40, what: "the car has arrived", condition: () =>
        {
            bool wantsGas = MathF.Abs(Car.Speed) < 1.5f;
            if (wantsGas != Input.KeyHeld(Key.W))
            {
                (wantsGas ? (Action<Key>)InputFeed.KeyDown : InputFeed.KeyUp)(Key.W);
            }

            return arrived();
        });
        game.KeyUp(Key.W);
    }

    public static void Brake(this TestGame game)
    {
        game.KeyDown(Key.S);
        game.WaitUntil(() => MathF.Abs(Car.Speed) < 0.01f);
        game.KeyUp(Key.S);
    }

    /// <summary>Drives straight on into the current bay and shifts to P.</summary>
    public static void ParkAhead(this TestGame game)
    {
        game.WaitUntilDriving();
        game.Shift(Key.Digit4);
        game.DriveUntil(() => game.Status.CurMissionState == MissionState.ReadyComplete);
        game.Brake();
        game.TapKey(Key.Digit1);
    }
}
