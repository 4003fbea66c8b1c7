namespace Kerbside.Engine;

public partial class Text
{
    private const float Unbounded = 100_000;

    private static readonly PerGame<Fitting> Fits = new(() => new());

    private TextLayout? _layout;
    private bool _awaitsFit;

    /// <summary>At the full font size: the width of the unwrapped text, and its height within the rectangle's width.</summary>
    public Vector2 PreferredSize => new(Measure(Unbounded).X, Measure(RectNode.Width).Y);

    /// <summary>After shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <inheritdoc cref="TextLayout.Overflows"/>
    public bool Overflows => Layout.Overflows;

    public bool HasMissingGlyph => Layout.HasMissingGlyph;

    internal TextLayout Layout
    {
        get
        {
            FitIfDue();
            return (_layout ??= new TextLayout()).Set(Value, Style, RectNode.Size);
        }
    }

    private TextStyle Style => new(FontSize)
    {
        MinFontSize = MinFontSize,
        Bold = Bold,
        Alignment = Alignment,
        Wraps = Wraps && FitAxis != Axis.Horizontal,
        LineSpacing = LineSpacing,
        RichText = RichText,
        Language = Fonts.Language,
    };

    /// <summary>Has the next layout look again at the texts that were hidden when they changed.</summary>
    internal static void NoteVisibilityChange() => Fits.Value.IsWorthLooking = true;

    /// <summary>Fits the waiting texts that can be seen, and tells whether any was looked at.</summary>
    internal static bool FitShown()
    {
        var fitting = Fits.Value;
        if (!fitting.IsWorthLooking)
        {
            return false;
        }

        fitting.IsWorthLooking = false;
        for (int i = 0; i < fitting.Waiting.Count; i++)
        {
            if (fitting.Waiting[i] is { IsDestroyed: false } text && text.Node?.ShownOpacity() > 0)
            {
                text.FitIfDue();
            }
        }

        fitting.Waiting.RemoveAll(static text => !text._awaitsFit || text.IsDestroyed);
        return true;
    }

    internal override void OnResized()
    {
        if (FitAxis == Axis.Vertical)
        {
            RequestFit();
        }
    }

    protected internal override void OnEnable() => RequestFit();

    private void RequestFit()
    {
        if (FitAxis == null)
        {
            return;
        }

        NoteVisibilityChange();
        if (!_awaitsFit)
        {
            _awaitsFit = true;
            Fits.Value.Waiting.Add(this);
        }
    }

    private void FitIfDue()
    {
        if (_awaitsFit && FitAxis is { } axis)
        {
            float wanted = Measure(axis == Axis.Horizontal ? Unbounded : RectNode.Width)[(int)axis];
            RectNode.Size = RectNode.Size.WithElement((int)axis, Math.Min(MathF.Ceiling(wanted), FitLimit));
        }

        _awaitsFit = false;
    }

    private Vector2 Measure(float width) => (_layout ??= new TextLayout()).Set(Value, Style, new Vector2(width, Unbounded)).Size;

    private sealed class Fitting
    {
        public List<Text> Waiting { get; } = [];

        public bool IsWorthLooking { get; set; }
    }
}
