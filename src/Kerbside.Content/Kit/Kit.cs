namespace Kerbside.Content;

/// <summary>
/// The widgets that every panel is made of, for <c>using static</c>. Each takes its node's name and the names of the
/// parts that game code looks for, and comes with a sensible size and place, which <see cref="Placement"/> changes.
/// </summary>
internal static partial class Kit
{
    /// <summary>The node of a <see cref="Window"/> that holds its content.</summary>
    public const string WindowBody = "UIWindow";

    /// <summary>The root of a dialog: it covers the screen and starts hidden.</summary>
    public static RectNode Panel(params ReadOnlySpan<Node> children) =>
        Group("Panel", children).Using(new UiGroup { Opacity = 0, TakesInput = false });

    /// <summary>A modal dialog: "UIBlack" behind "UIWindow", which holds the children, and the two standard clips.</summary>
    public static RectNode Window(WindowSize size, params ReadOnlySpan<Node> children) =>
        Panel(Backdrop(), Frame(WindowBody, size, children)).Animated(Clips.WindowIn, Clips.WindowOut);

    /// <summary>Adds buttons straight to a window's body, in a row at its foot that closes up around hidden ones.</summary>
    public static RectNode Footer(this RectNode window, params ReadOnlySpan<Node> buttons)
    {
        var body = window.Find(WindowBody) as RectNode ?? window;
        foreach (var child in body.Children.OfType<RectNode>())
        {
            child.Floating();
        }

        body.AsRow(Theme.Gap, Alignment.Bottom, new Insets(Theme.Margin)).Holding(buttons);
        return window;
    }

    /// <summary>Dims what lies behind and stops its touches.</summary>
    public static RectNode Backdrop(string name = "UIBlack") => Plain(name, Theme.Backdrop).Solid();

    /// <summary>Stops touches unseen.</summary>
    public static RectNode Blocker(string name) => Plain(name, Color.Clear).Solid();

    /// <summary>A window's body, with a header for its <see cref="Title"/>.</summary>
    public static RectNode Frame(string name, WindowSize size, params ReadOnlySpan<Node> children) =>
        Surface(name, Skin.Window, children).Size(size.Width, size.Height).Solid();

    /// <summary>A window's body without a header.</summary>
    public static RectNode Sheet(string name, WindowSize size, params ReadOnlySpan<Node> children) =>
        Surface(name, Skin.Sheet, children).Size(size.Width, size.Height).Solid();

    /// <summary>Draws nothing and fills its parent, so that it adds a step to a path without moving anything.</summary>
    public static RectNode Group(string name, params ReadOnlySpan<Node> children) => new RectNode(name).Fill().Holding(children);

    public static RectNode Row(string name, params ReadOnlySpan<Node> children) => Group(name, children).AsRow();

    public static RectNode Column(string name, params ReadOnlySpan<Node> children) => Group(name, children).AsColumn();

    /// <summary>A named row of buttons at the foot of its parent.</summary>
    public static RectNode ButtonRow(string name, params ReadOnlySpan<Node> buttons) =>
        Row(name, buttons).Height(Theme.ButtonHeight).Bottom(Theme.Margin);

    /// <summary>A raised surface: a list row or a tile.</summary>
    public static RectNode Card(string name, params ReadOnlySpan<Node> children) => Surface(name, Skin.Card, children);

    /// <summary>A sunken surface, behind a picture, a figure or a list.</summary>
    public static RectNode Well(string name, params ReadOnlySpan<Node> children) => Surface(name, Skin.Well, children);

    /// <summary>A dark, slightly clear surface over the 3D view.</summary>
    public static RectNode Glass(string name, params ReadOnlySpan<Node> children) => Surface(name, Skin.Glass, children);

    /// <summary>A rounded rectangle in any colour.</summary>
    public static RectNode Box(string name, Color color, params ReadOnlySpan<Node> children) =>
        Surface(name, Skin.Rounded, children).Tint(color);

    /// <summary>A square-cornered rectangle in any colour.</summary>
    public static RectNode Plain(string name, Color color) => Surface(name, null).Tint(color);

    /// <summary>A glowing frame around what is selected.</summary>
    public static RectNode Highlight(string name, Color? color = null) => Surface(name, Skin.Outline).Tint(color ?? Theme.Gold);

    public static RectNode Divider(string name = "Divider") => Surface(name, Skin.Band).Tint(Theme.Line).Height(2);

    /// <summary>A sprite stretched over its parent.</summary>
    public static RectNode Surface(string name, string? sprite, params ReadOnlySpan<Node> children) =>
        Group(name, children).Using(new Image { Sprite = sprite == null ? null : SpriteAt(sprite), TakesInput = false });

    /// <summary>A sprite that keeps its shape, also one that game code puts in later.</summary>
    public static RectNode Picture(string name, string sprite, float size = 160) =>
        Surface(name, sprite).Size(size).Set<Image>(image => image.PreserveAspect = true);

    /// <summary>One of the <see cref="Glyph"/>s.</summary>
    public static RectNode Icon(string name, string glyph, float size = 48, Color? color = null) =>
        Picture(name, glyph, size).Tint(color ?? Theme.Text);

    public static Sprite SpriteAt(string path) =>
        Resources.Load<Sprite>(path) ?? throw new InvalidOperationException($"There is no sprite \"{path}\".");
}
