/*
 * Puts a yes-or-no question over another screen and runs the caller's action on yes. Show stores
 * the action and opens the window; both ways out play the out clip, which hides the window at its
 * end.
 */
namespace Kerbside.Game;

/// <summary>Asks whether the player really wants to leave the level.</summary>
public sealed class ConfirmWindowDialog : UIDialog<ConfirmWindowDialog>
{
    private const int TitleText = 1008001;
    private const int QuestionText = 1008002;

    public Action? ConfirmHandle { get; set; }

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        BindText("UIWindow/Txt1", QuestionText);
        BindText("UIWindow/BtnNo/Txt1", SharedText.No);
        BindText("UIWindow/BtnYes/Txt1", SharedText.Yes);
        BindButton("UIWindow/BtnClose", UISoundType.UI_MenuOut, Decline);
        BindButton("UIWindow/BtnNo", UISoundType.UI_MenuOut, Decline);
        // Bound without a sound, because Confirm plays one itself when there is an action to run.
        BindButton("UIWindow/BtnYes", Confirm);
    }

    public void Show(Action? actionConfirm)
    {
        ConfirmHandle = actionConfirm;
        AdManager.Instance.HideNative(AdEnvironment.both);
        ShowOnTop();
    }

    /// <summary>
    /// Real time, since the pause menu opens this window while the game is frozen.
    /// </summary>
    public override void CanvasShowLogic() => Anim.PlayOnRealTime(WindowInClip);

    public override void HideByAnim() => Anim.PlayOnRealTime(WindowOutClip, Hide);

    private void Decline() => HideByAnim();

    private void Confirm()
    {
        // The action runs as the out clip starts, not at its end, so the caller's own closing clip
        // overlaps this one. A null action just closes the window.
        HideByAnim();
        if (ConfirmHandle != null)
        {
            UISounds.Play(UISoundType.UI_MenuOut);
            ConfirmHandle();
        }
    }
}
