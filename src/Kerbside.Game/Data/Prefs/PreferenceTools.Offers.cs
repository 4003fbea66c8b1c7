/*
 * Stores bought offers, the subscription and the switches for ads and pop-ups. Times are read with
 * a fallback for when none is stored and written through SetTimeAndSave; flags go through GetFlag
 * and SetFlag. Some flag setters also assign to GameConfig, so those flags have to be changed
 * through their property, or the copy falls behind. IsShowNextLevelAd goes further and acts on
 * AdManager.
 */
using Key = Kerbside.Game.PreferenceName;

namespace Kerbside.Game;

public static partial class PreferenceTools
{
    /// <summary>
    /// Both ends of the free play period fall back to this, so a player who never bought one has a
    /// period of no length, long over. For the last energy claim it stands for one made long ago.
    /// </summary>
    private static readonly DateTime LongAgo = new(2011, 5, 26);

    /// <summary>When the bought period of free play starts.</summary>
    public static DateTime FreeEnergyTimeBefore
    {
        get => GetTime(Key.FreeEnergyTimeBefore, LongAgo);
        set => SetTimeAndSave(Key.FreeEnergyTimeBefore, value);
    }

    /// <summary>When it ends.</summary>
    public static DateTime FreeEnergyTimeAfter
    {
        get => GetTime(Key.FreeEnergyTimeAfter, LongAgo);
        set => SetTimeAndSave(Key.FreeEnergyTimeAfter, value);
    }

    /// <summary>When energy was last claimed for a video.</summary>
    public static DateTime FreeEnergyGetLimitTimes
    {
        get => GetTime(Key.FreeEnergyGetLimitTimes, LongAgo);
        set => SetTimeAndSave(Key.FreeEnergyGetLimitTimes, value);
    }

    public static bool Noads
    {
        get => GetFlag(Key.Noads);
        // GameConfig is assigned first, and the value of that assignment is what SetFlag stores.
        set => SetFlag(Key.Noads, GameConfig.Noads = value);
    }

    public static bool Subscription
    {
        get => GetFlag(Key.Subscription);
        set => SetFlag(Key.Subscription, value);
    }

    public static DateTime SubscriptionExpirationTime
    {
        // The fallback is taken afresh at each read, so with nothing stored the expiry is the
        // present moment, never a future one.
        get => GetTime(Key.SubscriptionExpirationTime, Clock.Now);
        set => SetTimeAndSave(Key.SubscriptionExpirationTime, value);
    }

    public static bool SubscriptionWindowPopupFirstTime
    {
        get => GetFlag(Key.SubscriptionWindowPopupFirstTime);
        set => SetFlag(Key.SubscriptionWindowPopupFirstTime, value);
    }

    /// <summary>Whether interstitials between levels have begun.</summary>
    public static bool IsShowNextLevelAd
    {
        get => GetFlag(Key.IsShowNextLevelAd);
        set
        {
            // Comes before the call to AdManager, so the flag is already true in both places when
            // that call runs.
            SetFlag(Key.IsShowNextLevelAd, GameConfig.IsShowNextLevelAd = value);
            // Only true acts on the ads. Setting false clears the flag and leaves the home
            // interstitial as it is.
            if (value)
            {
                AdManager.Instance.SetHomeInterstitial(true, AdEnvironment.both);
            }
        }
    }

    public static bool IsShowDoubleVideo
    {
        get => GetFlag(Key.IsShowDoubleVideo);
        set => SetFlag(Key.IsShowDoubleVideo, GameConfig.IsShowDoubleVideo = value);
    }

    /// <summary>Whether coming back to the game shows an interstitial.</summary>
    public static bool IsShowSwitchinInterstitial
    {
        get => GetFlag(Key.IsShowSwitchinInterstitial);
        set => SetFlag(Key.IsShowSwitchinInterstitial, GameConfig.IsShowSwitchinInterstitial = value);
    }

    public static bool IsOpenNewBiePackage
    {
        get => GetFlag(Key.IsOpenNewBiePackage);
        set => SetFlag(Key.IsOpenNewBiePackage, value);
    }

    public static bool IsShowNewBiePackageEntrance
    {
        get => GetFlag(Key.IsShowNewBiePackageEntrance);
        set => SetFlag(Key.IsShowNewBiePackageEntrance, value);
    }

    public static bool IsFirstShowNewBiePackageInSuccessDialog
    {
        get => GetFlag(Key.IsFirstShowNewBiePackageInSuccessDialog);
        set => SetFlag(Key.IsFirstShowNewBiePackageInSuccessDialog, value);
    }

    public static bool HasRewardNewBiePackage
    {
        get => GetFlag(Key.HasRewardNewBiePackage);
        set => SetFlag(Key.HasRewardNewBiePackage, value);
    }

    public static bool HasEvaluated
    {
        get => GetFlag(Key.HasEvaluated);
        set => SetFlag(Key.HasEvaluated, value);
    }

    public static bool IsOpenEvaluateWindow
    {
        get => GetFlag(Key.IsOpenEvaluateWindow);
        set => SetFlag(Key.IsOpenEvaluateWindow, GameConfig.IsOpenEvaluateWindow = value);
    }
}
