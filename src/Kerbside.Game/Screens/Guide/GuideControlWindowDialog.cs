/*
 * Binds the captions once, then counts the time on screen in Update and lets the button close the
 * window only when enough has passed. When the closing clip has ended, AnimOutEnd hides the
 * window, runs the caller's action and has the HUD show its gear guide.
 */
namespace Kerbside.Game;

/// <summary>Names every control. The first time, it cannot be closed before there has been a moment to read it.</summary>
public sealed class GuideControlWindowDialog() : GameTimeWindow<GuideControlWindowDialog>(ANIM_UI_IN, ANIM_UI_OUT)
{
    public const string ANIM_UI_IN = "GuideControlWindowIn";
    public const string ANIM_UI_OUT = "GuideControlWindowOut";

    /// <summary>Seconds.</summary>
    public const float ExistTime = 1.5f;

    private const string ClosedEvent = "gcclos";

    private static readonly (string Path, int TextId)[] Captions =
    [
        ("TxtCamera", 4001009), ("TxtBrake", 4001010), ("TxtGas", 4001011), ("TxtGearP", 4001012),
        ("TxtGearR", 4001013), ("TxtGearN", 4001014), ("TxtGearD", 4001015), ("TxtSteeringWheel", 4001016),
    ];

    private Action? _onAnimEndHandle;
    /// <summary>
    /// AfterShow does not reset it, so it adds up over the showings: after 1.5 seconds in all, a
    /// later showing can be closed at once.
    /// </summary>
    private float _curTime;

    private bool CanClose => _curTime > ExistTime;

    public override void Init()
    {
        base.Init();
        BindTexts(Captions);
        BindButton("Btn", CloseIfRead);
    }

    /// <param name="action">Runs once it has closed.</param>
    public void Show(Action? action)
    {
        _onAnimEndHandle = action;
        ShowOnTop();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        StartUpdating();
    }

    public override void Update() => _curTime += Time.Delta;

    public override void AfterHide() => StopUpdating();

    protected override void AnimOutEnd()
    {
        Hide();
        _onAnimEndHandle?.Invoke();
        GameDialog.Instance.ShowGuideGear();
    }

    private void CloseIfRead()
    {
        // A tap that comes too early is dropped: it neither closes the window nor counts as a
        // close.
        if (CanClose)
        {
            Telemetry.StatisticOncePerDevice(ClosedEvent);
            Close();
        }
    }
}
