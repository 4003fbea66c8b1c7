/*
 * Keeps the player's progress marks (first-time flags, guide steps, chosen cars, gift draws and
 * per-car records) in the preference store. Each property goes straight to the store through the
 * flag and integer helpers of the wallet part, so nothing is cached here and a read sees the last
 * write. Where a getter passes a fallback, that is what a new player gets until the first write.
 * Some setters save at once and others leave the write pending, so check which kind you call
 * before relying on the value being on disk.
 */
using Key = Kerbside.Game.PreferenceName;

namespace Kerbside.Game;

public static partial class PreferenceTools
{
    /// <summary>
    /// The fallback of true makes a missing key mean "still the first time"; SetIsFirstIn(false)
    /// ends that.
    /// </summary>
    public static bool IsFirstIn => GetFlag(Key.IsFirstIn, true);
    public static bool IsFirstCover => GetFlag(Key.IsFirstCover, true);
    /// <summary>
    /// The stored number is cast without a range check, so renumbering the enum's members would
    /// change what existing players' steps mean.
    /// </summary>
    public static NoviceGuideType GuideStep => (NoviceGuideType)Preferences.GetInt(Key.GuideStep);
    public static NewNoviceGuideType NewGuideStep => (NewNoviceGuideType)Preferences.GetInt(Key.NewGuideStep);
    /// <summary>
    /// The key holds the opposite of this property: 0 while the first showing is still to come, 1
    /// afterwards.
    /// </summary>
    public static bool IsFirstShowOffRoad => Preferences.GetInt(Key.IsFirstUnlockOffRoadMode) == 0;

    /// <summary>Set when the save record is built or upgraded, and cleared by the boot.</summary>
    public static bool NewSaveVersionFirstIn
    {
        get => GetFlag(Key.NewSaveVersionFirstIn);
        // The inner assignment updates the GameConfig copy first, then the same value is stored;
        // the getter reads the store, not the copy.
        set => SetFlag(Key.NewSaveVersionFirstIn, GameConfig.NewSaveVersionFirstIn = value);
    }

    /// <summary>Whether the player has been told that off-road is open.</summary>
    public static bool UnlockOffroadModeTips
    {
        get => GetFlag(Key.UnlockOffroadModeTips);
        set => SetFlag(Key.UnlockOffroadModeTips, value);
    }

    /// <summary>Whether the player has been told that the competition is open.</summary>
    public static bool UnlockCompetitionModeTips
    {
        get => GetFlag(Key.UnlockCompetitionModeTips);
        set => SetFlag(Key.UnlockCompetitionModeTips, value);
    }

    /// <summary>The highest chapter that the map has opened.</summary>
    public static int CurUnlockChapter
    {
        get => Preferences.GetInt(Key.CurUnlockChapter, GameConfig.DefaultUnlockChapter);
        set => Preferences.SetInt(Key.CurUnlockChapter, value);
    }

    public static Vehicles UsingVehicle
    {
        // Until a car is chosen, the fallback supplies the first one; the off-road choice has its
        // own key and fallback, so changing one leaves the other alone.
        get => (Vehicles)Preferences.GetInt(Key.UsingVehicle, (int)GameConfig.FirstNolimitVehicle);
        set => Preferences.SetInt(Key.UsingVehicle, (int)value);
    }

    public static Vehicles UsingOffRoadVehicle
    {
        get => (Vehicles)Preferences.GetInt(Key.UsingOffRoadVehicle, (int)GameConfig.FirstOffRoadVehicle);
        set => Preferences.SetInt(Key.UsingOffRoadVehicle, (int)value);
    }

    public static int VehicleImpactTimes
    {
        get => Preferences.GetInt(Key.VehicleImpactTimes);
        // Replaces the total, so a caller that counts an impact must read, add and write back;
        // AllPlayTimes, by contrast, adds inside its setter.
        set => Preferences.SetInt(Key.VehicleImpactTimes, value);
    }

    /// <summary>Energy recovers up to this.</summary>
    public static int EnergyMaxLimit
    {
        get => Preferences.GetInt(Key.EnergyMaxLimit, GameConfig.MAX_ENERGY_COUNT);
        set => Preferences.SetInt(Key.EnergyMaxLimit, value);
    }

    /// <summary>The interior part drawn as the coming level gift; 0 for none.</summary>
    public static int LevelGiftRewardValue
    {
        get => Preferences.GetInt(Key.LevelGiftRewardValue);
        set => Preferences.SetInt(Key.LevelGiftRewardValue, value);
    }

    public static int LevelGiftRewardType
    {
        // Passed as a bare integer, while LastLevelGiftRewardType casts to and from LevelGiftType.
        get => Preferences.GetInt(Key.LevelGiftRewardType);
        set => Preferences.SetInt(Key.LevelGiftRewardType, value);
    }

    public static int LastLevelGiftRewardValue
    {
        get => Preferences.GetInt(Key.LastLevelGiftRewardValue);
        set => Preferences.SetInt(Key.LastLevelGiftRewardValue, value);
    }

    public static LevelContent.LevelGiftType LastLevelGiftRewardType
    {
        get => (LevelContent.LevelGiftType)Preferences.GetInt(Key.LastLevelGiftRewardType);
        set => Preferences.SetInt(Key.LastLevelGiftRewardType, (int)value);
    }

    public static bool IsFirstPassRandomRewardLevel
    {
        get => GetFlag(Key.IsFirstPassRandomRewardLevel, true);
        set => SetFlag(Key.IsFirstPassRandomRewardLevel, value);
    }

    public static bool FirstShowSignInDialog
    {
        get => GetFlag(Key.FirstShowSignInDialog, true);
        // Saves at once, unlike IsOpenSignIn below.
        set => SetFlagAndSave(Key.FirstShowSignInDialog, value);
    }

    public static bool FirstShowRandomDialog
    {
        get => GetFlag(Key.FirstShowRandomDialog, true);
        set => SetFlagAndSave(Key.FirstShowRandomDialog, value);
    }

    public static bool IsOpenSignIn
    {
        get => GetFlag(Key.IsOpenSignIn);
        set => SetFlag(Key.IsOpenSignIn, value);
    }

    public static void SetIsFirstIn(bool isFirstIn) => SetFlagAndSave(Key.IsFirstIn, isFirstIn);

    public static void SetIsFirstCover(bool isFirstCover) => SetFlagAndSave(Key.IsFirstCover, isFirstCover);

    /// <summary>
    /// Overwrites the step with whatever is given; nothing here stops it from moving backwards.
    /// </summary>
    public static void SetIsCompleteGuide(NoviceGuideType guideType) => SetIntAndSave(Key.GuideStep, (int)guideType);

    public static void SetIsCompleteNewGuide(NewNoviceGuideType guideType) => SetIntAndSave(Key.NewGuideStep, (int)guideType);

    /// <summary>
    /// Inverts on the way in to match IsFirstShowOffRoad: passing false stores 1, which then reads
    /// back as false.
    /// </summary>
    public static void SetIsFirstShowOffRoad(bool state) => SetFlag(Key.IsFirstUnlockOffRoadMode, !state);

    /// <summary>Notes that a car which a level gives can now be bought for tickets.</summary>
    public static void LevelVehicleIsCanBuy(int vehicleId, bool isCanBuy) =>
        SetFlag(Key.LevelVehicleIsCanBuy + vehicleId, isCanBuy);

    /// <summary>
    /// The id is appended to the key, so each car has its own entry; any value but 0 counts as
    /// true, where GetFlag accepts just 1.
    /// </summary>
    public static bool GetIsLevelVehicleCanBuy(int vehicleId) => Preferences.GetInt(Key.LevelVehicleIsCanBuy + vehicleId) != 0;

    public static float GetAchievementVehicleRunnerRecord(int id) => Preferences.GetFloat(Key.AchievementVehicleRunner + id);

    /// <summary>
    /// Adds to the car's running total rather than replacing it: 120.5 stored plus 30 gives 150.5.
    /// It does not save by itself.
    /// </summary>
    public static void AddAchievementVehicleRunnerRecord(int id, float value) =>
        Preferences.SetFloat(Key.AchievementVehicleRunner + id, GetAchievementVehicleRunnerRecord(id) + value);
}
