/*
 * Keeps per-game copies in memory of flags, counters and choices that PreferenceTools stores.
 * Nearly all live in Run under the property's name; the no-ads purchase has a holder of its own.
 * Plain fields hold their initial value until they are filled, while the lazy ones fetch theirs on
 * first use. The properties return references, so assigning through one changes the copy and not
 * the stored key.
 */
using System.Runtime.CompilerServices;

namespace Kerbside.Game;

// Copies of preference keys. The boot fills them, and the setters of PreferenceTools keep them current.
public static partial class GameConfig
{
    private static readonly PerGame<bool> BoughtNoads = new();

    /// <summary>Ads are off for buyers of the no-ads offer and for subscribers.</summary>
    public static bool Noads
    {
        get => BoughtNoads.Value || PreferenceTools.Subscription;
        // Sets the purchase alone; after false is assigned, Noads still reads true while a
        // subscription runs.
        set => BoughtNoads.Value = value;
    }

    /// <summary>
    /// The compiler passes the property's name to Field as the key, which gives each property an
    /// entry of its own.
    /// </summary>
    public static ref bool NewSaveVersionFirstIn => ref Run.Field<bool>();
    public static ref bool IsShowSwitchinInterstitial => ref Run.Field<bool>();
    public static ref bool HasTrialVehicleTime => ref Run.Field<bool>();
    public static ref bool HasTrialOffRoadVehicleTime => ref Run.Field<bool>();
    public static ref Vehicles TrialVehicle => ref Run.Field<Vehicles>();
    public static ref Vehicles TrialOffRoadVehicle => ref Run.Field<Vehicles>();
    public static ref bool ShowSignInPerDay => ref Run.Field<bool>();
    public static ref bool IsSoundOn => ref Run.Field<bool>();
    public static ref bool IsCloseRandomReward => ref Run.Field<bool>();
    public static ref bool IsRightView => ref Run.Field<bool>();
    public static ref bool HasStaticsFirstLevelControl => ref Run.Field<bool>();

    // Daily counters
    public static ref int Times_FailRestart => ref Run.Field<int>();
    public static ref int Times_FreeMoney => ref Run.Field<int>();
    public static ref int Times_FreeTicket => ref Run.Field<int>();
    public static ref int Times_FreeEnergy => ref Run.Field<int>();
    public static ref int Times_FreeMoneyAndTicket => ref Run.Field<int>();
    public static ref int Times_FreeResurrection => ref Run.Field<int>();
    public static ref int Times_FreeExtraTime => ref Run.Field<int>();
    public static ref int Times_ResurrectionPerDay => ref Run.Field<int>();
    public static ref int Times_ExtraTimePerDay => ref Run.Field<int>();
    public static ref int Times_RandomRewardPerDay => ref Run.Field<int>();
    public static ref int Times_ShowNoAdsPackagePerDay => ref Run.Field<int>();

    // The sound ids of the level music and the garage music
    public static ref int BgmIndex => ref Run.Field(1);
    /// <summary>
    /// The 1 applies only when the entry is created; later reads return whatever was last assigned.
    /// </summary>
    public static ref int GarageBgmIndex => ref Run.Field(1);

    // Read from their keys on first use
    public static ref bool IsFirstInToday => ref Run.LazyField(() => PreferenceTools.IsFirstInToday);
    /// <summary>
    /// The key is read only while no entry exists under this name; after that, the copy changes
    /// only by assignment.
    /// </summary>
    public static ref bool IsShowNextLevelAd => ref Run.LazyField(() => PreferenceTools.IsShowNextLevelAd);
    public static ref bool IsShowDoubleVideo => ref Run.LazyField(() => PreferenceTools.IsShowDoubleVideo);
    public static ref bool IsOpenEvaluateWindow => ref Run.LazyField(() => PreferenceTools.IsOpenEvaluateWindow);
    public static ref Vehicles DefaultNoLimitVehicle => ref Chosen(() => PreferenceTools.UsingVehicle);
    public static ref Vehicles DefaultOffRoadVehicle => ref Chosen(() => PreferenceTools.UsingOffRoadVehicle);

    /// <summary>Setting the choice back to <see cref="Vehicles.None"/> makes it read its key again.</summary>
    private static ref Vehicles Chosen(Func<Vehicles> stored, [CallerMemberName] string name = "")
    {
        // The name must be passed on: otherwise the key would be "Chosen" for both properties, and
        // the normal and off-road choices would overwrite each other.
        ref var vehicle = ref Run.Field(Vehicles.None, name);
        // Unlike LazyField, this tests the value and not the entry, so a stored None is asked for
        // again on each read.
        if (vehicle == Vehicles.None)
        {
            vehicle = stored();
        }

        return ref vehicle;
    }
}
