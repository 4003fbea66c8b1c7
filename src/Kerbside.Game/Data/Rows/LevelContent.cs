namespace Kerbside.Game;

/// <summary>A row of "LevelConfig". The static look-ups cover all levels; using one loads the tables.</summary>
public sealed class LevelContent : BaseContent
{
    public enum LevelTypes { None, Normal, OffRoad, Guide, Chanllenge }

    public enum RewardTypeEnum { money, ticket, maxEnergy, none }

    public enum LevelGiftType { None, Money, Ticket, Car, Interior }

    /// <summary>The guide level and the career levels by their place on the map.</summary>
    public static OrderedDictionary<int, int> DicNormalLevelFindIdBySort => Index.IdBySort;

    public static List<int> ListAllCareerLevel => Index.CareerLevels;
    public static int MaxChapter => Index.MaxChapter;
    public static OrderedDictionary<int, int> DicMinLevelByChapterGroup => Index.FirstLevelByChapter;
    public static OrderedDictionary<int, int> DicChapterNeedsStars => Index.StarsByChapter;

    /// <summary>For each level of a gift group, the level that holds the gift.</summary>
    public static OrderedDictionary<int, int> DicLevelGiftNeedLevelId => Index.GiftLevelByLevel;

    /// <summary>For each level that holds a gift, the levels of its group.</summary>
    public static OrderedDictionary<int, List<int>> DicLevelGiftLevelId => Index.GroupByGiftLevel;

    private static LevelIndex Index => ContentManager.Instance.Levels;

    /// <summary>The level's place on the map, or within its mode.</summary>
    public int Sort { get; private set; }

    public LevelTypes LevelType { get; private set; }

    /// <summary>The levels that passing this one opens.</summary>
    public List<int> ListUnlockId { get; } = [];

    public string Path { get; private set; } = "";
    public string IOSPath { get; private set; } = "";
    public GamingSceneType GamingScene { get; private set; }
    public GamingSceneType IOSGamingScene { get; private set; }

    /// <summary>Seconds; 0 means no limit.</summary>
    public float TimeLimit { get; private set; }

    /// <summary>The number of bays.</summary>
    public int TaskNums { get; private set; }

    public int IOSTaskNums { get; private set; }
    public VehicleContent.VehicleTypes VehicleTypeLimit { get; private set; }
    public RewardTypeEnum RewardType { get; private set; }
    public int FirstOrOneStarPassReward { get; private set; }
    public int TwoStarPassReward { get; private set; }
    public int ThreeStarPassReward { get; private set; }

    /// <summary>For a pass that earns no new star.</summary>
    public int RePassReward { get; private set; }

    /// <summary>The second reward of an off-road level.</summary>
    public RewardTypeEnum RewardType2 { get; private set; }

    public int RewardValue2 { get; private set; }
    public int Chapter { get; private set; }

    /// <summary>The stars that open the level's chapter.</summary>
    public int UnlockNeedStars { get; private set; }

    /// <summary>The hints shown, a letter each: gears D, R, P; B brake, G gas, L left, I right.</summary>
    public string PointerGuideGear { get; private set; } = "";

    public string IOSPointerGuideGear { get; private set; } = "";
    public LevelGiftType LevelGift { get; private set; }

    /// <summary>The gift's amount, or its vehicle id.</summary>
    public int LevelGiftNums { get; private set; }

    /// <summary>The level whose gift this one counts towards; 0 for none.</summary>
    public int LevelGiftNeedLevelId { get; private set; }

    public string StartPeopleEventId { get; private set; } = "";
    public string StartTimesEventId { get; private set; } = "";
    public string SuccessPeopleEventId { get; private set; } = "";
    public string SuccessTimesEventId { get; private set; } = "";
    public string FailureImpactPeopleEventId { get; private set; } = "";
    public string FailureTimeOutPeopleEventId { get; private set; } = "";
    public string AttributionEventStartLevelPeople { get; private set; } = "";
    public string AttributionEventStartLevelSums { get; private set; } = "";
    public string AttributionEventFailLevelPeople { get; private set; } = "";
    public string AttributionEventFailLevelSums { get; private set; } = "";
    public string AttributionEventPassLevelPeople { get; private set; } = "";
    public string AttributionEventPassLevelSums { get; private set; } = "";

    public static int GetLevelGiftLevelId(int levelId) => DicLevelGiftNeedLevelId[levelId];

    /// <summary>The share, 0..1, of the level's gift group that is passed.</summary>
    public static float GetLevelGiftLevelRatio(int levelId)
    {
        var (passed, size) = GetLevelGiftProgress(levelId);
        return (float)passed / size;
    }

    /// <summary>How many levels of the level's gift group are passed, and how many it holds.</summary>
    public static (int Passed, int Size) GetLevelGiftProgress(int levelId)
    {
        var group = DicLevelGiftLevelId[GetLevelGiftLevelId(levelId)];
        return (group.Count(id => SaveDataManager.Instance.Data.LevelDatas[id].IsPass), group.Count);
    }

    public static void PaddingUnlockId(List<int> listUnlockId, string value)
    {
        listUnlockId.Clear();
        listUnlockId.AddRange(ContentTools.FormatStringToIntList(value));
    }

    public static GamingSceneType GamingSceneStringToEnum(string str) => UtilsTools.ReturnEnumType<GamingSceneType>(str);

    public static void LevelStringToEnum(string str, List<VehicleContent.VehicleLevels> listVehicleLevels) =>
        listVehicleLevels.AddRange(
            str.Split(ContentTools.ListSeparator).Select(UtilsTools.ReturnEnumType<VehicleContent.VehicleLevels>));

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        Sort = rowData.Int(1);
        LevelType = rowData.Enum<LevelTypes>(2);
        PaddingUnlockId(ListUnlockId, rowData[3]);
        Path = rowData[4];
        IOSPath = rowData[5];
        GamingScene = GamingSceneStringToEnum(rowData[6]);
        IOSGamingScene = GamingSceneStringToEnum(rowData[7]);
        TimeLimit = rowData.Float(8);
        TaskNums = rowData.Int(9);
        IOSTaskNums = rowData.Int(10);
        VehicleTypeLimit = VehicleContent.VehicleTypeStringToEnum(rowData[11]);
        RewardType = rowData.Enum<RewardTypeEnum>(12);
        FirstOrOneStarPassReward = rowData.Int(13);
        TwoStarPassReward = rowData.Int(14);
        ThreeStarPassReward = rowData.Int(15);
        RePassReward = rowData.Int(16);
        RewardType2 = rowData.Enum<RewardTypeEnum>(17);
        RewardValue2 = rowData.Int(18);
        Chapter = rowData.Int(19);
        UnlockNeedStars = rowData.Int(20);
        PointerGuideGear = rowData[21];
        IOSPointerGuideGear = rowData[22];
        LevelGift = rowData.Enum<LevelGiftType>(23);
        LevelGiftNums = rowData.Int(24);
        LevelGiftNeedLevelId = rowData.Int(25);
        StartPeopleEventId = rowData[26];
        StartTimesEventId = rowData[27];
        SuccessPeopleEventId = rowData[28];
        SuccessTimesEventId = rowData[29];
        FailureImpactPeopleEventId = rowData[30];
        FailureTimeOutPeopleEventId = rowData[31];
        AttributionEventStartLevelPeople = rowData[32];
        AttributionEventStartLevelSums = rowData[33];
        AttributionEventFailLevelPeople = rowData[34];
        AttributionEventFailLevelSums = rowData[35];
        AttributionEventPassLevelPeople = rowData[36];
        AttributionEventPassLevelSums = rowData[37];
        AddHints(App.Platform == Platform.Android ? PointerGuideGear : IOSPointerGuideGear);

        // All that can still fail is a place on the map that is taken, so the log should name that column.
        rowData.Blame(1);
        Index.Add(this);
    }

    private void AddHints(string letters)
    {
        foreach (char letter in letters.Distinct())
        {
            GameConfig.HintLevels(letter)?.Add(Id);
        }
    }
}
