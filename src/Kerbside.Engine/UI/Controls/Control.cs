/*
 * Turns pointer events into one State and shows it by tint and scale. The handlers and the
 * Interactable setter change their own input and then call RefreshState, which derives the state,
 * restarts the Dip routine and calls ShowState, the method a subclass overrides for another look.
 * OnEnable sets state and look directly, without a fade.
 */
namespace Kerbside.Engine;

/// <summary>A widget that answers hover and press by itself, with a tint and a slight dip.</summary>
public abstract class Control : UiComponent, IPressHandler, IHoverHandler
{
    private const float DipSeconds = 0.07f;

    private bool _isHovered;
    /// <summary>
    /// A count, not a flag: with two pointers down, lifting one leaves the control pressed.
    /// </summary>
    private int _presses;
    private Routine? _dip;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>What is tinted; unless set, the first graphic on or below the control.</summary>
    public Graphic? TargetGraphic
    {
        // The graphic found is kept; while none is found, each read searches again.
        get => field ??= Node.GetInChildren<Graphic>(includeInactive: true);
        set;
    }

    public ControlTransition Transition { get; set; } = ControlTransition.ColorTint;

    public ControlColors Colors { get; set; } = ControlColors.Default;

    /// <summary>The size it is drawn at while pressed.</summary>
    public float PressedScale { get; set; } = 0.96f;

    public ControlState State { get; private set; }

    /// <summary>Takes all feedback away, for a backdrop that acts as a button.</summary>
    public void MakePlain() => (Colors, PressedScale) = (ControlColors.Plain, 1);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _presses++;
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // OnDisable resets the count, so the release of an earlier press may arrive at 0 and must
        // not make it negative.
        _presses = Math.Max(0, _presses - 1);
        RefreshState();
    }

    public void OnHover(bool hovered)
    {
        _isHovered = hovered;
        RefreshState();
    }

    protected internal override void OnEnable()
    {
        // RefreshState does nothing when the state equals the old one, so a scale left in mid-dip
        // or an outdated tint has to be reset here.
        RectNode.DrawScale = 1;
        State = Interactable ? ControlState.Normal : ControlState.Disabled;
        ShowState(State, instant: true);
    }

    protected internal override void OnDisable() => (_isHovered, _presses) = (false, 0);

    protected virtual void ShowState(ControlState state, bool instant)
    {
        if (Transition == ControlTransition.ColorTint)
        {
            TargetGraphic?.FadeTint(Colors.TintFor(state), instant ? 0 : Colors.FadeDuration);
        }
    }

    private void RefreshState()
    {
        // The order is the precedence: a disabled control stays Disabled while pressed, and a
        // press hides the hover.
        var state = !Interactable ? ControlState.Disabled
            : _presses > 0 ? ControlState.Pressed
            : _isHovered ? ControlState.Highlighted
            : ControlState.Normal;
        if (state == State || !IsRunning)
        {
            return;
        }

        State = state;
        // Two dips at once would pull DrawScale towards different targets.
        _dip?.Stop();
        _dip = StartRoutine(Dip(state == ControlState.Pressed && Transition != ControlTransition.None ? PressedScale : 1));
        ShowState(state, instant: false);
    }

    private IEnumerator<Wait> Dip(float target)
    {
        // The speed follows the distance, so each dip takes 0.07 seconds: from 1 to 0.96 it is
        // 0.04 / 0.07, about 0.57 per second. The loop ends on exact equality and so relies on
        // MoveTowards landing on the target.
        float speed = MathF.Abs(target - RectNode.DrawScale) / DipSeconds;
        while (RectNode.DrawScale != target)
        {
            RectNode.DrawScale = Maths.MoveTowards(RectNode.DrawScale, target, speed * Time.UnscaledDelta);
            yield return Wait.NextFrame;
        }
    }
}
