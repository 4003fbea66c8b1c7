namespace Kerbside.Game;

/// <summary>Asks whether the player really wants to leave the level.</summary>
public sealed class ConfirmWindowDialog : UIDialog<ConfirmWindowDialog>
{
    private const int TextTitle = 1008001;
    private const int TextQuestion = 1008002;
    private const int TextNo = 1008003;
    private const int TextYes = 1008004;

    public Action? ConfirmHandle { get; set; }

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TextTitle);
        BindText("UIWindow/Txt1", TextQuestion);
        BindText("UIWindow/BtnNo/Txt1", TextNo);
        BindText("UIWindow/BtnYes/Txt1", TextYes);
        BindButton("UIWindow/BtnClose", Decline);
        BindButton("UIWindow/BtnNo", Decline);
        BindButton("UIWindow/BtnYes", Confirm);
    }

    public void Show(Action? actionConfirm)
    {
        ConfirmHandle = actionConfirm;
        AdManager.Instance.HideNative(AdEnvironment.both);
        Show(true, 0);
    }

    public override void CanvasShowLogic() => Anim.PlayOnRealTime(WindowInClip);

    public override void HideByAnim() => Anim.PlayOnRealTime(WindowOutClip, Hide);

    private void Decline()
    {
        UISounds.Instance.PlaySound(UISounds.UISoundType.UI_MenuOut);
        HideByAnim();
    }

    private void Confirm()
    {
        HideByAnim();
        if (ConfirmHandle != null)
        {
            UISounds.Instance.PlaySound(UISounds.UISoundType.UI_MenuOut);
            ConfirmHandle();
        }
    }
}
