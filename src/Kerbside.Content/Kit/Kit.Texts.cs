namespace Kerbside.Content;

// Every text wraps and shrinks to fit its rectangle. It starts as wide as its parent and one line high.
internal static partial class Kit
{
    /// <summary>In a window's header, clear of the close button.</summary>
    public static RectNode Title(string name = "TxtTitle") =>
        Words(name, Theme.TitleSize, Theme.Text).Bold().Wide(128).Height(80).Top(14);

    /// <summary>The large words over a result or a full screen.</summary>
    public static RectNode Headline(string name) => Words(name, Theme.HeadlineSize, Theme.Text).Bold().Shadowed()
        .Set<Text>(text => (text.OutlineWidth, text.OutlineColor) = (4, Theme.Panel));

    public static RectNode Heading(string name) => Words(name, Theme.HeadingSize, Theme.Text).Bold();

    /// <summary>A window's message, between its header and its buttons.</summary>
    public static RectNode Body(string name = "Txt1") => Label(name).FillWindow();

    public static RectNode Label(string name) => Words(name, Theme.BodySize, Theme.Text);

    /// <summary>Small and quiet.</summary>
    public static RectNode Note(string name) => Words(name, Theme.NoteSize, Theme.Quiet);

    /// <summary>A number that matters.</summary>
    public static RectNode Figure(string name, float size = Theme.HeadingSize, Color? color = null) =>
        Words(name, size, color ?? Theme.Text).Bold().Set<Text>(text => text.Wraps = false);

    /// <summary>A gold ribbon that carries the title of a result or a reward.</summary>
    public static RectNode Ribbon(string name, string label = "TxtTitle") =>
        Surface(name, Skin.Ribbon, Words(label, Theme.TitleSize, Theme.Ink).Bold().Fill(96, 12, 96, 38)).Size(880, 136);

    private static RectNode Words(string name, float size, Color color) =>
        Group(name).Using(new Text { Color = color }).Font(size).Height(MathF.Ceiling(size * 1.35f / 8) * 8);
}
