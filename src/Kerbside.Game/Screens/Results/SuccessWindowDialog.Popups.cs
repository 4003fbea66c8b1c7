/*
 * Fills the UIShowByOrder queue while the panel is still coming in. AfterShow calls QueuePopups,
 * AnimInEnd starts the queue when the in clip ends, and AfterHide clears it. The order of the
 * calls is the order in the queue: due gift, novice package, daily energy, rating request.
 */
namespace Kerbside.Game;

// What a victory may bring besides. The pop-ups open one after another once the panel is in.
public sealed partial class SuccessWindowDialog
{
    private const int PassesBeforeRating = 5;
    private const string RatingSwitch = "showMarket";

    // This edition leaves the sign-in and the no-ads offer to the start screen.
    public void SignInShow() { }

    public void ShowNoAdsPackage() { }

    private void QueuePopups()
    {
        UIShowByOrder.ReadyShowDialog();
        // Relies on BookGift having settled the gift's type and level. A kind without a claimable
        // value gets no window.
        if (IsGiftDue && GiftValue is { } value)
        {
            QueueGiftWindow(value);
        }

        QueueNovicePackage();
        if (UtilsTools.TryGrantDailyFreeEnergy())
        {
            UIShowByOrder.AddReadyShowDialog(ObtainWindowDialog.Instance, UtilsTools.ShowDailyFreeEnergy);
        }

        QueueRatingRequest();
    }

    private void QueueGiftWindow(int value)
    {
        // Only a car needs a step after the claim, its handover in the showroom.
        Action<int>? onClaimed = _levelGiftType == LevelContent.LevelGiftType.Car ? PresentCar : null;

        var window = PeriodicalWindowDialog.Instance;
        UIShowByOrder.AddReadyShowDialog(window, () => window.Show(false, _levelGiftType, value, onClaimed));
    }

    private void QueueNovicePackage()
    {
        if (PreferenceTools.IsOpenNewBiePackage && !PreferenceTools.HasRewardNewBiePackage
            && !PreferenceTools.IsFirstShowNewBiePackageInSuccessDialog)
        {
            // Set on queuing, not on opening, so the package is queued here only once, even if the
            // player leaves before its turn.
            PreferenceTools.IsFirstShowNewBiePackageInSuccessDialog = true;

            QueueWithoutBanner(PackageNoviceWindowDialog.Instance);
        }
    }

    private void QueueRatingRequest()
    {
        // The count must exceed the limit: five passed levels are not enough, six are.
        if (!PreferenceTools.HasEvaluated && !GameConfig.IsOpenEvaluateWindow
            && SaveDataManager.Instance.GetPassLevelNums(LevelContent.LevelTypes.Normal) > PassesBeforeRating
            && AdManager.Instance.CanShowSwich(RatingSwitch, AdEnvironment.onlyOttam))
        {
            PreferenceTools.IsOpenEvaluateWindow = true;

            QueueWithoutBanner(EvaluateWindowDialog.Instance);
        }
    }

    private void QueueWithoutBanner(UIDialog dialog)
    {
        UIShowByOrder.AddReadyShowDialog(dialog, dialog.ShowOnTop);
        AdManager.Instance.HideBanner(AdEnvironment.both);
    }
}
