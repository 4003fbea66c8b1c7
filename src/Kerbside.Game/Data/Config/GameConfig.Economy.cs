/*
 * Sets the numbers of the game's economy: energy costs, rewards, daily limits, the pacing of ads
 * and the prices of second chances. Most are compile-time constants that other code reads
 * directly, such as UtilsTools for the free-energy wait, the daily grant and the product IDs. The
 * lists are built once and shared, while the exchange codes are looked up in Settings each time
 * they are read.
 */
namespace Kerbside.Game;

public static partial class GameConfig
{
    // Energy
    public const int MAX_ENERGY_COUNT = 5;
    public const int INIT_ENERGY_COUNT = 5;
    /// <summary>
    /// UtilsTools grants this only when no energy is left and the day's flag is unset. The
    /// announcement reads the same constant, so the figure shown matches the grant.
    /// </summary>
    public const int DAILY_FREE_ENERGY_COUNT = 5;
    public const int NormalGameEnergyCost = 1;
    public const int OffRoadGameEnergyCost = 1;
    /// <summary>
    /// The 5 points of MAX_ENERGY_COUNT pay for two competitions and leave 1. The 2 points spent on
    /// one take 1200 seconds to come back at RECOVERY_ENERGY_TIME.
    /// </summary>
    public const int CompetitionGameEnergyCost = 2;

    /// <summary>Seconds for one point to come back.</summary>
    public const int RECOVERY_ENERGY_TIME = 600;

    /// <summary>Minutes between two videos for energy.</summary>
    public const int FreeEnergyLimitTimes = 2;

    // The driving licence, daily tasks and the sign-in
    public const int DriveLicenseReward = 1500;
    public const int DriveLicenseRewardTicket = 20;
    /// <summary>
    /// Above MAX_ENERGY_COUNT, so the whole reward counts only if the balance may exceed that
    /// maximum.
    /// </summary>
    public const int DriveLicenseRewardEnergy = 15;
    public const int MaxDailyTasks = 3;
    public const float DailyTasksRewardCoe = 1.2f;
    public const int OpenSignInLevel = 1000;

    // The shop
    public const int NoadsID = 4001;
    /// <summary>
    /// A product ID, as is NoadsID. The numbers 4001 and 5001 are also keys in the car table of
    /// UtilsTools, where they mean vehicles, so the two kinds must not be mixed.
    /// </summary>
    public const int NovicePackage = 5001;
    /// <summary>
    /// A level ID, not a count: with FirstLevelID at 1001, this is the fifth level.
    /// </summary>
    public const int ShowNewbiePackageLevel = 1005;
    public const int MaxShowNoAdsPackagePerDay = 2;
    public const int MaxShowIntersitialTimesToShowNoAds = 3;
    public const int SubscriptPerDayRewardMoney = 2000;
    public const int SubscriptPerDayRewardTicket = 150;
    public const int SubscriptPerDayRewardEnergy = 5;
    public const int SubscriptPerDayResurrection = 2;

    // Interstitials
    public const int WhenShowInterstitialTimes = 2;
    public const int ShowInterstitialAboutStartGameTimes = 3;
    public const int MaxLevelFailedTimes = 2;
    /// <summary>
    /// The run's FailedTimes starts at 2, level with this limit, while SuccessTimes starts at 1,
    /// one short of MaxSuccessTimes. Changing a limit alone also changes how far its counter starts
    /// from it.
    /// </summary>
    public const int MaxFailedTimes = 2;
    public const int MaxSuccessTimes = 2;
    public const int SuccessAdConditionLevel = 1006;
    public const float IOSInterstitialTotalIntervalTime = 120;

    // Rewarded videos and their daily limits
    public const int MaxFailRestartTimes = 5;
    public const int ShowFailureFreeRestartTimes = 2;
    public const int MaxFreeMoney = 2;
    public const int MaxFreeTicket = 2;
    public const int MaxFreeEnergy = 3;
    public const int MaxFreeMoneyAndTicket = 4;
    /// <summary>
    /// At the daily limits above, two money videos come to 1000 money, two ticket videos to 100
    /// tickets and three energy videos to 6 energy.
    /// </summary>
    public const int FreeMoneyReward = 500;
    public const int FreeTicketReward = 50;
    public const int FreeEnergyReward = 2;
    public const int SuccessVideoRatio = 4;
    public const int SuccessDoubleAdConditionLevel = 1001;

    // Second chances
    public const int ResurrectionConsumeTicket = 50;
    public const int ExtraTimeConsumeTicket = 50;
    public const int MaxResurrectionPerDay = 9999;
    public const int MaxExtraTimePerDay = 9999;
    public const int MaxFreeResurrectionTimes = 9999;
    public const int MaxFreeExtraTimeCounts = 9999;

    // Random rewards and the map's pickups
    public const int ShowRandomLevel = 1003;
    /// <summary>
    /// Has the same value as ShowRandomLevel but is a separate constant, so changing one does not
    /// move the other.
    /// </summary>
    public const int RandomRewardFirstLevel = 1003;
    public const int MaxRandomRewardTime = 3;
    public const int MaxRandomRewardAccumulate = 3;
    public const int MaxRandomRewardCloseTime = 2;
    public const int PickupRewardTimesPerDay = 3;
    public const int PickupRewardPerTimesMin = 1;
    public const int PickupRewardPerTimesMax = 3;

    // What the exchange codes grant
    public const int LargeMoneyExchangeValue = 15000;
    public const int LittleMoneyExchangeValue = 5000;
    public const int LargeTicketExchangeValue = 500;
    public const int LittleTicketExchangeValue = 100;

    /// <summary>Money for each ticket in the one-time conversion.</summary>
    public const int RedeemMoneyToTicketRatio = 500;

    /// <summary>How many interstitials come before the first and the second no-ads offer.</summary>
    public static readonly IReadOnlyList<int> InterstitialShowTimesForShowAdPackage = [3, 6];

    public static readonly IReadOnlyList<int> RandomRewardMoney = [200, 300];
    public static readonly IReadOnlyList<int> RandomRewardEnergy = [5];
    public static readonly IReadOnlyList<int> RandomRewardTicket = [20, 30];

    /// <summary>The local positions where the map's pickups may lie.</summary>
    public static readonly IReadOnlyList<Vector3> PickupRewardsRandomPosition =
    [
        new(1.81f, 0, -4.5f), new(0.44f, -1.11f, -4.5f), new(-0.62f, -0.67f, -4.5f),
        new(-1.29f, 0, -4.5f), new(-1.44f, 0.94f, -4.5f), new(-0.9f, 1.55f, -4.5f),
        new(1.37f, -0.82f, -4.5f), new(1.31f, 0.82f, -4.5f), new(1.11f, 1.77f, -4.5f),
    ];

    /// <summary>
    /// The property's own name is the Settings key, so renaming the property also changes which
    /// setting is read.
    /// </summary>
    public static string LargeMoneyExchange => Settings.Get(nameof(LargeMoneyExchange));
    public static string LittleMoneyExchange => Settings.Get(nameof(LittleMoneyExchange));
    public static string LargeTicketExchange => Settings.Get(nameof(LargeTicketExchange));
    public static string LittleTicketExchange => Settings.Get(nameof(LittleTicketExchange));
}
