namespace Kerbside.Game;

/// <summary>Queues the pop-ups that open one after another once a hub screen has come in.</summary>
internal sealed class HubPopUps(UIDialog screen)
{
    public void Queue(IUIDialog dialog, Action show) => screen.UIShowByOrder.AddReadyShowDialog(dialog, show);

    /// <param name="suggestsCar">Whether an affordable car may be suggested when no offer is due.</param>
    public void QueueDue(bool suggestsCar = true, Action? onNoAdsBought = null)
    {
        if (!GameConfig.Noads && TakeNoAdsOffer())
        {
            Queue(PackageNoADWindowDialog.Instance, () => PackageNoADWindowDialog.Instance.ShowWithParam(onNoAdsBought));
        }
        else if (suggestsCar)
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

    /// <summary>Decided at its turn, since a season's reward may just have paid for a car.</summary>
    private void BuyCarTipsShow()
    {
        if (!BuyCarWindowDialog.Instance.ShowWithCondition())
        {
            screen.UIShowByOrder.Skip();
        }
    }

    private void RandomRewardShow()
    {
        if (!GameConfig.HasEnterIntoGame || GameConfig.NewNoviceGuideType != NewNoviceGuideType.CompleteBaseGuide)
        {
            return;
        }

        GameConfig.HasEnterIntoGame = false;
        if (RewardedVideo.IsReady(BriscaSdk.PAGE_MAIN) && !GameConfig.IsCloseRandomReward)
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
