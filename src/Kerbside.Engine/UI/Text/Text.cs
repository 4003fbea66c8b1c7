namespace Kerbside.Engine;

/// <summary>
/// Shaped text in a rectangle. It understands line breaks, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c>. Nothing is
/// measured until it is drawn or asked about. Unlike other graphics it lets touches through unless told otherwise.
/// </summary>
public partial class Text : Graphic
{
    public Text() => TakesInput = false;

    public string Value
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>In logical pixels.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 34;

    /// <summary>The size down to which it shrinks to fit its rectangle; 0 for never shrinking.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Bold
    {
        get;
        set => Change(ref field, value);
    }

    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Center;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>From baseline to baseline, in font sizes.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1.25f;

    /// <summary>Whether tags are obeyed rather than shown.</summary>
    public bool RichText
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The axis along which the rectangle takes the text's size, once it is shown. For text in a layout.</summary>
    public Axis? FitAxis
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The most that a fitted rectangle grows to; beyond it the text shrinks.</summary>
    public float FitLimit
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>A soft shadow, for text over the 3D view. Clear for none.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -2);

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In logical pixels; 0 for no outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The character before which an input field's caret shows, or -1.</summary>
    internal int Caret { get; set; } = -1;

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            RequestFit();
        }
    }
}
