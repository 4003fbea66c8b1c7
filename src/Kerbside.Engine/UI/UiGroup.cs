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
                Text.NoteVisibilityChange();
            }

            field = Maths.Clamp01(value);
        }
    } = 1;

    public bool TakesInput
    {
        get;
        set => (field, SwallowsInput) = (value, false);
    } = true;

    /// <summary>While this clip plays, keys press nothing below the group, though fingers still do.</summary>
    public AnimationState? KeysWaitFor { get; set; }

    /// <summary>Touches reach neither it nor what it covers. Setting <see cref="TakesInput"/> ends it.</summary>
    public bool SwallowsInput { get; private set; }

    /// <summary>While set, the opacity and input tracks of clips leave this group as it is.</summary>
    public bool IgnoresClips { get; set; }

    /// <summary>For a group that is on its way out: if it takes input, it swallows it from now on.</summary>
    public void StopAnswering()
    {
        if (TakesInput)
        {
            TakesInput = false;
            SwallowsInput = true;
        }
    }

    /// <summary>Opaque and taking input, or neither.</summary>
    public void SetShown(bool shown) => (Opacity, TakesInput) = (shown ? 1 : 0, shown);
}
