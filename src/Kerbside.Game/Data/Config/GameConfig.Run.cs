using System.Runtime.CompilerServices;

namespace Kerbside.Game;

// What lasts for one run and is never stored.
public static partial class GameConfig
{
    private const int NotCounted = -1;

    private static readonly PerGameFields Run = new();

    // The guide and the launch
    public static ref NewNoviceGuideType NewNoviceGuideType => ref Run.Field<NewNoviceGuideType>();

    /// <summary>From the start of a new player's tutorial until the first career level begins.</summary>
    public static bool IsInFirstGuide => NewNoviceGuideType == NewNoviceGuideType.ControlGuide;

    public static ref NoviceGuideType NoviceGuideType => ref Run.Field<NoviceGuideType>();
    public static ref bool IsFirstIn => ref Run.Field<bool>();
    public static ref bool IsSetGuidePos => ref Run.Field<bool>();
    public static ref bool HasStatFirstInAfterLoadking => ref Run.Field(true);

    /// <summary>Whether this run went straight into the tutorial.</summary>
    public static ref bool IsNoviceLogin => ref Run.Field<bool>();

    // What the menus remember of each other
    public static ref Vehicles LastVehicle => ref Run.Field<Vehicles>();
    public static ref Vehicles LastOffRoadVehicle => ref Run.Field<Vehicles>();
    public static ref bool HasEnterIntoGarage => ref Run.Field<bool>();
    public static ref bool HasEnterIntoGame => ref Run.Field<bool>();
    public static ref bool ShowSignInPerOpenGame => ref Run.Field<bool>();
    public static ref bool IsCloseEvaluteTips => ref Run.Field<bool>();
    public static ref bool HasCloseEvaluationBtn => ref Run.Field<bool>();
    public static ref int RandomRewardCloseTime => ref Run.Field<int>();
    public static ref int RandomRewardAccumulate => ref Run.Field<int>();
    public static ref int TotalOffRoadLevel => ref Run.Field<int>();
    public static ref int TotalNormalLevelCount => ref Run.Field<int>();
    public static ref int TotalOffRoadLevelCount => ref Run.Field<int>();
    public static List<string> listExchangeCode => Run.Collection<List<string>>();

    // The pacing of ads and offers
    public static ref int StartGameTimesPerLaunch => ref Run.Field<int>();
    public static ref int FailedTimes => ref Run.Field(2);
    public static ref int SuccessTimes => ref Run.Field(1);
    public static ref int CurFailureTimesToShowFreeRestart => ref Run.Field<int>();
    public static ref int ShowIntersitialTimesPerGame => ref Run.Field<int>();
    public static ref int CurInterstitialCurShowTimesForShowAdPackage => ref Run.Field<int>();
    public static ref bool FirstInLevelDialogForShowAdPackage => ref Run.Field<bool>();
    public static ref bool HasInpurchaseForShowAdPackage => ref Run.Field(true);
    public static ref bool HasWatchDoubleRewardWhenSuccess => ref Run.Field<bool>();
    public static ref bool IOSCanShowInterstitial => ref Run.Field(true);
    public static ref float IOSInterstitialIntervalTime => ref Run.Field<float>();

    // Play
    public static ref bool IsFirstPersonPerspective => ref Run.Field<bool>();
    public static ref float AICarInitialTime => ref Run.Field<float>();
    public static ref float AICarIntervalTime => ref Run.Field<float>();

    /// <summary>Levels cost no energy while this is set and the bought period lasts.</summary>
    public static ref bool IsFreeEnergyToPlay => ref Run.Field<bool>();

    // The levels that show each hint, filled as the level table is read
    public static List<int> PointerGearDLevel => Run.Collection<List<int>>();
    public static List<int> PointerGearRLevel => Run.Collection<List<int>>();
    public static List<int> PointerGearPLevel => Run.Collection<List<int>>();
    public static List<int> PointerBrakeLevel => Run.Collection<List<int>>();
    public static List<int> PointerGasLevel => Run.Collection<List<int>>();
    public static List<int> PointerSteerLeftLevel => Run.Collection<List<int>>();
    public static List<int> PointerSteerRightLevel => Run.Collection<List<int>>();

    // Counted on first use and then left as they are, whatever is passed later
    public static ref int NormalPassLevelCounts =>
        ref Counted(() => SaveDataManager.Instance.GetPassLevelCounts(LevelContent.LevelTypes.Normal));

    public static ref int OffRoadPassLevelCounts =>
        ref Counted(() => SaveDataManager.Instance.GetPassLevelCounts(LevelContent.LevelTypes.OffRoad));

    public static ref int NormalUnlockLevelCounts =>
        ref Counted(() => SaveDataManager.Instance.GetUnlockLevelCounts(LevelContent.LevelTypes.Normal));

    /// <summary>Failures of each level in this run.</summary>
    public static OrderedDictionary<int, int> DicLevelFailedTimes
    {
        get
        {
            var failures = Run.Collection<OrderedDictionary<int, int>>();
            if (failures.Count == 0)
            {
                foreach (int id in ContentManager.Instance.DicLevelContents.Keys)
                {
                    failures.Add(id, 0);
                }
            }

            return failures;
        }
    }

    /// <summary>The list that a hint letter of the level table stands for.</summary>
    internal static List<int>? HintLevels(char letter) => letter switch
    {
        'D' => PointerGearDLevel,
        'R' => PointerGearRLevel,
        'P' => PointerGearPLevel,
        'B' => PointerBrakeLevel,
        'G' => PointerGasLevel,
        'L' => PointerSteerLeftLevel,
        'I' => PointerSteerRightLevel,
        _ => null,
    };

    private static ref int Counted(Func<int> count, [CallerMemberName] string name = "")
    {
        ref int cached = ref Run.Field(NotCounted, name);
        if (cached == NotCounted)
        {
            cached = count();
        }

        return ref cached;
    }
}
