/*
 * Fills the registry with the game's dialogs and list items, one line for each. UIContent's Init
 * runs BindDialogs and then BindComs. The Dialog helper fetches the dialog's shared instance and
 * passes it to BindDialog, which records canvas and template path and hands the dialog to
 * UIManager. Item goes through BindCom, which stores only a path and a factory, so an item is made
 * when it is asked for. Default paths come from class names, so renaming a class also changes
 * where its template is looked for.
 */
namespace Kerbside.Game;

public sealed partial class UIContent
{
    /// <summary>The panels are made in this order.</summary>
    private void BindDialogs()
    {
        // The path is spelled out because this template lies under QVJ_UI; the default would have
        // been UIDialog/CurtainDialog.
        Dialog<CurtainDialog>(UIDialogType.Curtain, UICanvasType.Top, "QVJ_UI/CurtainDialog");
        Dialog<GameDialog>(UIDialogType.Game, UICanvasType.Low);
        Dialog<LevelDialog>(UIDialogType.Level, UICanvasType.Low);
        Dialog<StartDialog>(UIDialogType.Start, UICanvasType.Low);
        // The path follows the class and not the key: the key is Option, but the template is
        // UIDialog/OptionsWindowDialog.
        Dialog<OptionsWindowDialog>(UIDialogType.Option, UICanvasType.Height);
        Dialog<GarageDialog>(UIDialogType.Garage, UICanvasType.Low);
        Dialog<PauseWindowDialog>(UIDialogType.Pause, UICanvasType.Low);
        Dialog<SuccessWindowDialog>(UIDialogType.Success, UICanvasType.Low);
        Dialog<FailureWindowDialog>(UIDialogType.Fail, UICanvasType.Low);
        Dialog<ResurrectionWindowDialog>(UIDialogType.Resurrection, UICanvasType.Mid);
        Dialog<InteriorWindowDialog>(UIDialogType.Interior, UICanvasType.Mid);
        // On Top (800), so it is drawn over dialogs on Height (600), such as RechargeWindowDialog.
        Dialog<ConfirmWindowDialog>(UIDialogType.Confirm, UICanvasType.Top);
        Dialog<MissionWindowDialog>(UIDialogType.Mission, UICanvasType.Mid);
        Dialog<RechargeWindowDialog>(UIDialogType.Recharge, UICanvasType.Height);
        Dialog<SignInWindowDialog>(UIDialogType.SignIn, UICanvasType.Height);
        Dialog<OvertimeWindowDialog>(UIDialogType.OverTime, UICanvasType.Mid);
        Dialog<ObtainWindowDialog>(UIDialogType.Obtain, UICanvasType.Top);
        Dialog<GetCarDialog>(UIDialogType.GetCar, UICanvasType.Low);
        Dialog<TipsWindowDialog>(UIDialogType.Tips, UICanvasType.Top);
        Dialog<LoadingDialog>(UIDialogType.Loading, UICanvasType.Top);
        Dialog<ExplainDialog>(UIDialogType.Explain, UICanvasType.Top);
        Dialog<GuideControlWindowDialog>(UIDialogType.GuideControl, UICanvasType.Top);
        Dialog<LevelInfoWindowDialog>(UIDialogType.LevelInfo, UICanvasType.Mid);
        Dialog<DriveLicenseWindowDialog>(UIDialogType.DriveLicense, UICanvasType.Height);
        Dialog<EvaluateWindowDialog>(UIDialogType.Evaluate, UICanvasType.Height);
        Dialog<RandomRewardsWindowDialog>(UIDialogType.RandomReward, UICanvasType.Height);
        Dialog<ExchangeWindowDialog>(UIDialogType.Exchange, UICanvasType.Height);
        Dialog<CompetitionWindowDialog>(UIDialogType.Competition, UICanvasType.Mid);
        Dialog<CompetitionResultWindowDialog>(UIDialogType.CompetitionResult, UICanvasType.Mid);
        Dialog<CompetitionSuccessWindowDialog>(UIDialogType.CompetitionSuccess, UICanvasType.Low);
        Dialog<OffRoadSuccessWindowDialog>(UIDialogType.OffroadSuccess, UICanvasType.Low);
        Dialog<PackageNoviceWindowDialog>(UIDialogType.PackageNovice, UICanvasType.Height);
        Dialog<PackageNoADWindowDialog>(UIDialogType.PackageNoads, UICanvasType.Height);
        Dialog<AboutUsWindowDialog>(UIDialogType.AboutUs, UICanvasType.Height);
        Dialog<AdjustKeyWindowDialog>(UIDialogType.AdjustKey, UICanvasType.Top);
        Dialog<NoviceDialog>(UIDialogType.Novice, UICanvasType.Height);
        Dialog<EmailWindowDialog>(UIDialogType.Email, UICanvasType.Top);
        Dialog<TurnTableWindowDialog>(UIDialogType.TurnTable, UICanvasType.Height);
        Dialog<ObtainFullScreenDialog>(UIDialogType.ObtainFullScreen, UICanvasType.Top);
        Dialog<EspecialWindowDialog>(UIDialogType.Especial, UICanvasType.Top);
        Dialog<FailFreeCarWindowDialog>(UIDialogType.FailFreeCar, UICanvasType.Height);
        Dialog<ChapterLockWindowDialog>(UIDialogType.ChapterLock, UICanvasType.Height);
        Dialog<PeriodicalWindowDialog>(UIDialogType.Periodical, UICanvasType.Height);
        Dialog<BuyCarWindowDialog>(UIDialogType.BuyCarTips, UICanvasType.Height);
        Dialog<SubscriptionWindowDialog>(UIDialogType.Subscription, UICanvasType.Top);
        // A key can be bound only once: a second line with the same UIDialogType would make
        // BindDialog throw and end the filling there.
        Dialog<TopTipsWindowDialog>(UIDialogType.TopTips, UICanvasType.Top);
    }

    /// <summary>
    /// Makes no items, so the order of these lines has no effect, unlike that of the dialogs. A
    /// UIComType that is never bound makes GetComPath and CreateComInstance throw when it is asked
    /// for.
    /// </summary>
    private void BindComs()
    {
        // Stores the path UIComponet/DotItem and a factory for DotItem, which
        // UIComponet.CreateInstance reaches only when no pooled DotItem is waiting.
        Item<DotItem>(UIComType.DotItem);
        Item<InteriorItem>(UIComType.InteriorItem);
        Item<MissionItem>(UIComType.MissionItem);
        Item<RechargeItem>(UIComType.RechargeItem);
        Item<SignInItem>(UIComType.SignInItem);
        Item<VehiclePreviewItem>(UIComType.VehiclePreviewItem);
        Item<RankingItem>(UIComType.RankingItem);
        Item<ColorItem>(UIComType.ColorItem);
        Item<AchievementItem>(UIComType.AchievementItem);
        Item<FillUpLevelItem>(UIComType.FillUpLevelItem);
    }

    /// <param name="path">Only for a template that is not named after the class.</param>
    private void Dialog<T>(UIDialogType type, UICanvasType canvas, string? path = null) where T : UIDialog<T>, new() =>
        BindDialog(type, canvas, path ?? "UIDialog/" + typeof(T).Name, UIDialog<T>.Instance, isPreload: true);

    /// <summary>
    /// T and the key must belong together: T decides both the class built and the template name,
    /// while UIComponet.CreateInstance finds the item by key and casts it to the class its caller
    /// expects.
    /// </summary>
    private void Item<T>(UIComType type) where T : UIComponet, new() => BindCom<T>(type, "UIComponet/" + typeof(T).Name);
}
