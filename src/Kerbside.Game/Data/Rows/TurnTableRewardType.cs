namespace Kerbside.Game;

public enum TurnTableRewardType
{
    Money = 1,

    /// <summary>Tickets.</summary>
    Diamond,
    Energy,

    /// <summary>A car to try.</summary>
    ProbationaryVehicle,

    /// <summary>A car to keep.</summary>
    PresenterVehicle,
    Paint,
}
