namespace Kerbside.Content;

/// <summary>Slides the thumb of a two-sided switch under the choice in force and darkens the label on it.</summary>
internal sealed class SwitchThumb(RectNode thumb, Text left, Text right, bool onIsLeft) : Component
{
    private const float SlideSeconds = 0.12f;

    private Toggle _toggle = null!;

    /// <summary>0 at the left, 1 at the right.</summary>
    private float _side;

    private float Target => _toggle.IsOn == onIsLeft ? 0 : 1;

    protected override void OnEnable()
    {
        _toggle = Node.Require<Toggle>();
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
