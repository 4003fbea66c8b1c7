namespace Kerbside.Content;

/// <summary>
/// A toggle drawn as its two choices side by side. A click chooses the side it lands on, so a click on the choice in force
/// changes nothing. The thumb slides under the choice in force and the label on it darkens.
/// </summary>
/// <param name="onIsLeft">Whether the left half stands for "on".</param>
internal sealed class SwitchToggle(RectNode thumb, Text left, Text right, bool onIsLeft) : Toggle
{
    private const float SlideSeconds = 0.12f;

    /// <summary>0 at the left, 1 at the right.</summary>
    private float _side;

    private float Target => IsOn == onIsLeft ? 0 : 1;

    public override void OnClick(PointerEvent pointer)
    {
        bool onLeft = RectNode.ScreenToLocal(pointer.Position).X < RectNode.Rect.Center.X;
        if ((onLeft == onIsLeft) != IsOn)
        {
            base.OnClick(pointer);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show(Target);
    }

    protected override void OnUpdate()
    {
        if (_side != Target)
        {
            Show(Maths.MoveTowards(_side, Target, Time.UnscaledDelta / SlideSeconds));
        }
    }

    private void Show(float side)
    {
        _side = side;
        thumb.AnchorMin = new Vector2(side / 2, 0);
        thumb.AnchorMax = new Vector2((side + 1) / 2, 1);
        left.Color = Color.Lerp(Theme.Ink, Theme.Quiet, side);
        right.Color = Color.Lerp(Theme.Quiet, Theme.Ink, side);
    }
}
