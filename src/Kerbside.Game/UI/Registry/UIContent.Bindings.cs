namespace Kerbside.Game;

public sealed partial class UIContent
{
    /// <summary>The panels are made in this order.</summary>
    private void BindDialogs()
    {
        BindDialog("CurtainDialog", UIDialogType.Curtain, UICanvasType.Top, "QVJ_UI/CurtainDialog");
        BindDialog("GameDialog", UIDialogType.Game, UICanvasType.Low);
        BindDialog("LevelDialog", UIDialogType.Level, UICanvasType.Low);
        BindDialog("StartDialog", UIDialogType.Start, UICanvasType.Low);
        BindDialog("OptionsWindowDialog", UIDialogType.Option, UICanvasType.Height);
        BindDialog("GarageDialog", UIDialogType.Garage, UICanvasType.Low);
        BindDialog("PauseWindowDialog", UIDialogType.Pause, UICanvasType.Low);
        BindDialog("SuccessWindowDialog", UIDialogType.Success, UICanvasType.Low);
        BindDialog("FailureWindowDialog", UIDialogType.Fail, UICanvasType.Low);
        BindDialog("ResurrectionWindowDialog", UIDialogType.Resurrection, UICanvasType.Mid);
        BindDialog("InteriorWindowDialog", UIDialogType.Interior, UICanvasType.Mid);
        BindDialog("ConfirmWindowDialog", UIDialogType.Confirm, UICanvasType.Top);
        BindDialog("MissionWindowDialog", UIDialogType.Mission, UICanvasType.Mid);
        BindDialog("RechargeWindowDialog", UIDialogType.Recharge, UICanvasType.Height);
        BindDialog("SignInWindowDialog", UIDialogType.SignIn, UICanvasType.Height);
        BindDialog("OvertimeWindowDialog", UIDialogType.OverTime, UICanvasType.Mid);
        BindDialog("ObtainWindowDialog", UIDialogType.Obtain, UICanvasType.Top);
        BindDialog("GetCarDialog", UIDialogType.GetCar, UICanvasType.Low);
        BindDialog("TipsWindowDialog", UIDialogType.Tips, UICanvasType.Top);
        BindDialog("LoadingDialog", UIDialogType.Loading, UICanvasType.Top);
        BindDialog("ExplainDialog", UIDialogType.Explain, UICanvasType.Top);
        BindDialog("GuideControlWindowDialog", UIDialogType.GuideControl, UICanvasType.Top);
        BindDialog("LevelInfoWindowDialog", UIDialogType.LevelInfo, UICanvasType.Mid);
        BindDialog("DriveLicenseWindowDialog", UIDialogType.DriveLicense, UICanvasType.Height);
        BindDialog("EvaluateWindowDialog", UIDialogType.Evaluate, UICanvasType.Height);
        BindDialog("RandomRewardsWindowDialog", UIDialogType.RandomReward, UICanvasType.Height);
        BindDialog("ExchangeWindowDialog", UIDialogType.Exchange, UICanvasType.Height);
        BindDialog("CompetitionWindowDialog", UIDialogType.Competition, UICanvasType.Mid);
        BindDialog("CompetitionResultWindowDialog", UIDialogType.CompetitionResult, UICanvasType.Mid);
        BindDialog("CompetitionSuccessWindowDialog", UIDialogType.CompetitionSuccess, UICanvasType.Low);
        BindDialog("OffRoadSuccessWindowDialog", UIDialogType.OffroadSuccess, UICanvasType.Low);
        BindDialog("PackageNoviceWindowDialog", UIDialogType.PackageNovice, UICanvasType.Height);
        BindDialog("PackageNoADWindowDialog", UIDialogType.PackageNoads, UICanvasType.Height);
        BindDialog("AboutUsWindowDialog", UIDialogType.AboutUs, UICanvasType.Height);
        BindDialog("AdjustKeyWindowDialog", UIDialogType.AdjustKey, UICanvasType.Top);
        BindDialog("NoviceDialog", UIDialogType.Novice, UICanvasType.Height);
        BindDialog("EmailWindowDialog", UIDialogType.Email, UICanvasType.Top);
        BindDialog("TurnTableWindowDialog", UIDialogType.TurnTable, UICanvasType.Height);
        BindDialog("ObtainFullScreenDialog", UIDialogType.ObtainFullScreen, UICanvasType.Top);
        BindDialog("EspecialWindowDialog", UIDialogType.Especial, UICanvasType.Top);
        BindDialog("FailFreeCarWindowDialog", UIDialogType.FailFreeCar, UICanvasType.Height);
        BindDialog("ChapterLockWindowDialog", UIDialogType.ChapterLock, UICanvasType.Height);
        BindDialog("PeriodicalWindowDialog", UIDialogType.Periodical, UICanvasType.Height);
        BindDialog("BuyCarWindowDialog", UIDialogType.BuyCarTips, UICanvasType.Height);
        BindDialog("SubscriptionWindowDialog", UIDialogType.Subscription, UICanvasType.Top);
        BindDialog("TopTipsWindowDialog", UIDialogType.TopTips, UICanvasType.Top);
    }

    private void BindComs()
    {
        BindCom("DotItem", UIComType.DotItem);
        BindCom("InteriorItem", UIComType.InteriorItem);
        BindCom("MissionItem", UIComType.MissionItem);
        BindCom("RechargeItem", UIComType.RechargeItem);
        BindCom("SignInItem", UIComType.SignInItem);
        BindCom("VehiclePreviewItem", UIComType.VehiclePreviewItem);
        BindCom("RankingItem", UIComType.RankingItem);
        BindCom("ColorItem", UIComType.ColorItem);
        BindCom("AchievementItem", UIComType.AchievementItem);
        BindCom("FillUpLevelItem", UIComType.FillUpLevelItem);
    }

    // LINK(lead): bind by type once every class exists
    private void BindDialog(string name, UIDialogType type, UICanvasType canvas, string? path = null)
    {
        path ??= "UIDialog/" + name;
        if (Type.GetType("Kerbside.Game." + name) is { } found && Resources.Load<Template>(path) != null)
        {
            var instance = typeof(UIDialog<>).MakeGenericType(found).GetProperty("Instance")!.GetValue(null);
            BindDialog(type, canvas, path, (IUIDialog)instance!, isPreload: true);
        }
    }

    private void BindCom(string name, UIComType type)
    {
        if (Type.GetType("Kerbside.Game." + name) is { } found && found.IsAssignableTo(typeof(UIComponet)))
        {
            typeof(UIContent).GetMethods().First(m => m.Name == "BindCom").MakeGenericMethod(found).Invoke(this, [type, "UIComponet/" + name]);
        }
    }
}
