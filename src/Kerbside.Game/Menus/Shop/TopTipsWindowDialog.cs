namespace Kerbside.Game;

/// <summary>Congratulates a new subscriber for a moment.</summary>
public sealed class TopTipsWindowDialog : UIDialog<TopTipsWindowDialog>
{
    private const float ShownSeconds = 2;

    public override void Init()
    {
        base.Init();
        BindText("Subscription/crown/Text", SharedText.Congratulations);
        BindText("Subscription/crown/Text_01", SharedText.Congratulations);
        Find("Subscription").SetActive(false);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        Find("Subscription").SetActive(true);
        TimerManager.Instance.StartRoutine(HideLater());
    }

    public override void AfterHide() => Find("Subscription").SetActive(false);

    /// <summary>On real time, because one can subscribe while a level is frozen.</summary>
    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        Hide();
    }
}
