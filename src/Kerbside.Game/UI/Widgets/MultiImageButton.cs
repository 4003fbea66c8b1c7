/*
 * Lets one click through per frame across all buttons of this class, by a shared frame number, and
 * fades every graphic below its node on a change of state.
 */
namespace Kerbside.Game;

/// <summary>The dialogs' button. It tints all its pictures, and of all such buttons only one is clicked in a frame.</summary>
public sealed class MultiImageButton : Button
{
    /// <summary>
    /// Starts at -1, which no frame number equals, so the first click passes.
    /// </summary>
    private static readonly PerGame<long> LastClickFrame = new(() => -1);

    private List<Graphic>? _graphics;

    public static bool CanClick => LastClickFrame.Value != Time.Frame;

    public override void OnClick(PointerEvent pointer)
    {
        if (CanClick)
        {
            // Noted before the handlers run, so a click they set off on another such button in
            // this frame is dropped.
            LastClickFrame.Value = Time.Frame;
            base.OnClick(pointer);
        }
    }

    protected override void ShowState(ControlState state, bool instant)
    {
        if (Transition != ControlTransition.ColorTint)
        {
            throw new NotSupportedException($"{Node.Path} can only tint. For no feedback, call {nameof(MakePlain)}.");
        }

        if (TargetGraphic == null)
        {
            return;
        }

        // Gathered once; graphics added later are not tinted.
        foreach (var graphic in _graphics ??= Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.FadeTint(Colors.TintFor(state), instant ? 0 : Colors.FadeDuration);
        }
    }
}
