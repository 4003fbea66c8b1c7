namespace Kerbside.Game;

// The pop-ups that open one after another once the screen has come in. A season's outcome is queued before them all.
public sealed partial class StartDialog
{
    /// <summary>Whether a no-ads offer is due, which then counts as made.</summary>
    private static bool TakeNoAdsOffer()
    {
        bool[] made = PreferenceTools.IsInterstitialShowForShowAdPackage(isGet: true);
        var thresholds = GameConfig.InterstitialShowTimesForShowAdPackage;
        ref int interstitials = ref GameConfig.CurInterstitialCurShowTimesForShowAdPackage;
        if (!made[0] && interstitials >= thresholds[0])
        {
            PreferenceTools.IsInterstitialShowForShowAdPackage(isGet: false, value1: 1);
            interstitials = 0;
            return true;
        }

        if (!made[1] && interstitials >= thresholds[1])
        {
            PreferenceTools.IsInterstitialShowForShowAdPackage(isGet: false, value2: 1);
            return true;
        }

        if (!GameConfig.FirstInLevelDialogForShowAdPackage && PreferenceTools.HasRewardNewBiePackage)
        {
            GameConfig.FirstInLevelDialogForShowAdPackage = true;
            return true;
        }

        return false;
    }

    private void QueuePopUps()
    {
        if (!GameConfig.Noads && TakeNoAdsOffer())
        {
            Queue(PackageNoADWindowDialog.Instance, () => PackageNoADWindowDialog.Instance.ShowWithParam(null));
        }
        else
        {
            Queue(BuyCarWindowDialog.Instance, BuyCarTipsShow);
        }

        RandomRewardShow();
        SignInShow();
        if (UtilsTools.TryGrantDailyFreeEnergy())
        {
            Queue(ObtainWindowDialog.Instance, UtilsTools.ShowDailyFreeEnergy);
        }
    }

    private void Queue(IUIDialog dialog, Action show) => UIShowByOrder.AddReadyShowDialog(dialog, show);

    /// <summary>Decided at its turn, since a season's reward may just have paid for a car.</summary>
    private void BuyCarTipsShow()
    {
        if (!BuyCarWindowDialog.Instance.ShowWithCondition())
        {
            UIShowByOrder.Skip();
        }
    }

    private void RandomRewardShow()
    {
        if (GameConfig.HasEnterIntoGame && GameConfig.NewNoviceGuideType == NewNoviceGuideType.CompleteBaseGuide)
        {
            GameConfig.HasEnterIntoGame = false;
            QueueRandomReward(AdManager.Instance.HasVideo(BriscaSdk.PAGE_MAIN, QueueRandomReward, AdEnvironment.both));
        }
    }

    private void QueueRandomReward(bool hasVideo)
    {
        if (hasVideo && !GameConfig.IsCloseRandomReward)
        {
            Queue(RandomRewardsWindowDialog.Instance, RandomRewardsWindowDialog.Instance.Show);
        }
    }

    private void SignInShow()
    {
        if (!PreferenceTools.IsOpenSignIn || GameConfig.ShowSignInPerOpenGame)
        {
            return;
        }

        GameConfig.ShowSignInPerOpenGame = true;
        if (!SignInWindowDialog.Instance.HasSignInCurDay)
        {
            Queue(SignInWindowDialog.Instance, SignInWindowDialog.Instance.Show);
        }
    }
}
