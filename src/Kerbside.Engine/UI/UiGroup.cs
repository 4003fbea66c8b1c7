namespace Kerbside.Engine;

/// <summary>Fades everything below it, and can let all touches through.</summary>
public sealed class UiGroup : Component
{
    /// <summary>0..1. At 0 nothing below is drawn, but it still takes input unless that is switched off too.</summary>
    public float Opacity
    {
        get;
        set
        {
            if (field <= 0 && value > 0)
            {
                UiLayout.NoteVisibilityChange();
            }

            field = Maths.Clamp01(value);
        }
    } = 1;

    public bool TakesInput { get; set; } = true;
}
