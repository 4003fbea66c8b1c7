namespace Kerbside.Tests;

/// <summary>What a player does to earn and collect rewards.</summary>
internal static class ProgressionSteps
{
    public const string VideoButton = "UIWindow/BtnVideo";

    public static DailyTask[] Tasks => TaskManager.Instance.CurDailyTasks;

    public static Holdings Wallet => new(PreferenceTools.Money, PreferenceTools.Ticket, Energy);

    public static Profile WithTasks(this Profile profile, params int[] ids) =>
        profile.Then(() => SaveDataManager.Instance.SetDailyTask(ids));

    /// <summary>Restarts, so many days later, and lets the start screen come in.</summary>
    public static void ComeBack(this TestGame game, int days = 0)
    {
        game.Restart(() => game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(days)));
        game.DismissInterstitials();
        game.Run(1);
    }

    /// <summary>Hides whatever the start screen has opened by itself.</summary>
    public static void SkipPopUps(this TestGame game)
    {
        for (game.Run(1); PopUps.FirstOrDefault() is { } popUp; game.Run(0.3f))
        {
            popUp.Hide();
        }
    }

    /// <summary>Double-clicks a row's claim button and leaves the reward's pop-up.</summary>
    public static void Claim(this TestGame game, GoalRow row)
    {
        game.WaitUntilShown<MissionWindowDialog>();
        game.DoubleClick(row.RectTran.Child("BtnComplete"));
        game.CloseBy<ObtainFullScreenDialog>("SettlementPart/BottomPart/BtnNoThanks");
    }

    /// <summary>Takes the gear with its key and holds the gas, until the car has gone so many metres more.</summary>
    public static void DriveOn(this TestGame game, Key gear, float metres)
    {
        float goal = game.Status.DrivingDistance + metres;
        game.TapKey(gear);
        game.KeyDown(Key.W);
        game.WaitUntil(() => game.Status.DrivingDistance >= goal);
        game.KeyUp(Key.W);
        VehicleManager.Instance.CurVehicleController!.StopVehicle();
    }

    internal readonly record struct Holdings(int Money, int Tickets, int Energy)
    {
        public Holdings Plus(RechargeType currency, int amount) => new(
            Money + (currency == RechargeType.Money ? amount : 0),
            Tickets + (currency == RechargeType.Ticket ? amount : 0),
            Energy + (currency == RechargeType.Energy ? amount : 0));
    }
}
