/*
 * Opens over the failure screen once that screen's in clip has ended, if Show finds its conditions
 * met. Show picks the car and its picture before opening, and AfterShow displays them. Closing and
 * watching the video both lead to Close, which records the choice and plays the out clip;
 * AnimOutEnd then hides the window. After a video it also has FailureWindowDialog restart the
 * level for free.
 */
using static Kerbside.Game.VehicleContent;

namespace Kerbside.Game;

/// <summary>After a lost career level, offers to play it again in a better car on trial, for a video.</summary>
public sealed class FailFreeCarWindowDialog : ResultDialog<FailFreeCarWindowDialog>
{
    private const int TitleText = 1027001;
    private const int OfferText = 1027002;
    private const int TryText = 1027003;
    private const string ShownEvent = "faw9yl";
    private static readonly (string, string) VideoFirstClickEvents = ("fed4or", "fis7um");

    private AnimEndType _animEndType;
    /// <summary>
    /// Chosen by TryChooseVehicle before the window opens, then used for the display and for the
    /// trial. It is meaningful only after that method has returned true.
    /// </summary>
    private Vehicles _curVehicle;
    private string _curImagePath = "";
    private bool _hasAttributionClickEvent;

    public enum AnimEndType { close, video }

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        BindText("UIWindow/Txt1", OfferText);
        BindText("UIWindow/BtnPart/BtnVideo/Txt1", TryText);
        BindButton("UIWindow/BtnClose", () => Close(AnimEndType.close));
        BindButton("UIWindow/BtnPart/BtnVideo", WatchVideo);
        Anim.OnClipEnd(WindowOutClip, AnimOutEnd);
    }

    /// <summary>Opens only if there is a car to offer and the player has failed often enough since the last offer.</summary>
    public override void Show()
    {
        // The order matters: the counter goes up only when a video is ready and a car was found,
        // so other losses don't count. With an interval of 3, the first two such losses return
        // here and the third opens the window.
        if (!RewardedVideo.IsReady(RewardedVideo.FreePage) || !TryChooseVehicle()
            || ++PreferenceTools.FailureTryCarCurTimes < PreferenceTools.FailureTryCarIntervalTimes)
        {
            return;
        }

        PreferenceTools.FailureTryCarCurTimes = 0;
        // Takes away the native ad that the failure screen has put up in the middle of the screen.
        AdManager.Instance.HideNative(AdEnvironment.both);
        base.Show();
        SetHierarchy(isLast: true, 0);
    }

    public override void CanvasShowLogic() => PlayInClip();

    public override void AfterShow()
    {
        base.AfterShow();
        // Reset at each opening, so the first click is reported once per showing.
        _hasAttributionClickEvent = false;
        var car = UtilsTools.FindVehicleContent(_curVehicle);
        SetSprite("UIWindow/ImgCar", _curImagePath);
        SetSprite("UIWindow/ImgClass", UtilsTools.SelectVehicleLevelImgPath(car.VehicleLevel));
        SetText("UIWindow/TxtName", car.Name);
        Telemetry.Attribution(ShownEvent);
    }

    /// <summary>The car that money buys in the class above the player's best.</summary>
    private bool TryChooseVehicle()
    {
        var best = UtilsTools.FindVehicleContent(SaveDataManager.Instance.GetBestVehicle(VehicleTypes.NOLIMIT)).VehicleLevel;
        // S has no better class to offer from, so this must come before the next higher level is
        // asked for.
        if (best >= VehicleLevels.S)
        {
            return false;
        }

        var better = UtilsTools.VehicleHigherLevel(best);
        if (!VehicleManager.Instance.DicVehicleMoneyGroupByLevel.TryGetValue(better, out _curVehicle))
        {
            Log.Info($"dic not found key {better}");
            return false;
        }

        // A car without a picture is not offered, since the window could not show it.
        if (!VehicleManager.Instance.DicVehicleImagePath.TryGetValue(_curVehicle, out string? picture))
        {
            Log.Info($"dic not found key {_curVehicle}");
            return false;
        }

        _curImagePath = picture;
        return true;
    }

    private void WatchVideo()
    {
        if (Telemetry.IsFirst(ref _hasAttributionClickEvent))
        {
            Telemetry.Attribution(VideoFirstClickEvents);
        }

        RewardedVideo.Show(RewardedVideo.FreePage, BriscaSdk.VideoType.None, StartTrial);
    }

    private void StartTrial()
    {
        // Each accepted trial makes the next offer rarer: an interval of 3 becomes 4, so it then
        // takes four counted losses.
        PreferenceTools.FailureTryCarIntervalTimes++;

        // The trial car is put in use before the window closes, because the restart follows from
        // the end of the out clip.
        GarageDialog.Instance.TryAndUse(_curVehicle, VehicleTypes.NOLIMIT);
        Close(AnimEndType.video);
    }

    private void Close(AnimEndType endType)
    {
        _animEndType = endType;
        Anim.Play(WindowOutClip);
    }

    private void AnimOutEnd()
    {
        Hide();
        // The failure screen may have gone in the meantime; then there is no screen to restart
        // from, and only this window is hidden.
        if (_animEndType == AnimEndType.video && FailureWindowDialog.Instance.IsVisble)
        {
            FailureWindowDialog.Instance.FreeRestart();
        }
    }
}
