namespace Kerbside.Content;

internal static partial class Kit
{
    /// <summary>The height of a button's lower edge, which its face and what is on it stay above.</summary>
    private const float Lip = 7;

    /// <summary>The one main action of a dialog.</summary>
    public static RectNode Primary(string name, string label = "Txt1", string? glyph = null) =>
        TextButton(name, ButtonStyle.Primary, label, glyph);

    public static RectNode Secondary(string name, string label = "Txt1", string? glyph = null) =>
        TextButton(name, ButtonStyle.Secondary, label, glyph);

    public static RectNode Confirm(string name, string label = "Txt1", string? glyph = null) =>
        TextButton(name, ButtonStyle.Confirm, label, glyph);

    public static RectNode Danger(string name, string label = "Txt1", string? glyph = null) =>
        TextButton(name, ButtonStyle.Danger, label, glyph);

    /// <summary>Pays for watching a video.</summary>
    public static RectNode VideoButton(string name = "BtnVideo", string label = "Txt1") =>
        TextButton(name, ButtonStyle.Video, label, Glyph.Video);

    /// <summary>Game code marks the open tab by giving it <see cref="Skin.SelectedTab"/>.</summary>
    public static RectNode Tab(string name, string label = "Txt1", string? glyph = null) =>
        Secondary(name, label, glyph).Size(320, 80).Font(32);

    /// <param name="glyph">Drawn left of the label, as "ImgGlyph".</param>
    public static RectNode TextButton(string name, ButtonStyle style, string label = "Txt1", string? glyph = null)
    {
        var caption = Words(label, 36, style.Ink).Bold().Fill(glyph == null ? 20 : 80, 6, glyph == null ? 20 : 32, 6 + Lip);
        var button = Surface(name, style.Sprite, caption.Set<Text>(text => text.LineSpacing = 1.05f));
        if (glyph != null)
        {
            button.Holding(Icon("ImgGlyph", glyph, 48, style.Ink).Left(28).Y(Lip / 2));
        }

        return button.Size(Theme.ButtonWidth, Theme.ButtonHeight).Clickable();
    }

    /// <summary>Words alone, for declining an offer.</summary>
    public static RectNode LinkButton(string name, string label = "Txt1") =>
        Group(name, Label(label).Tint(Theme.Quiet).Bold().Fill(8, 0, 8, 0)).Size(Theme.ButtonWidth, 64).Clickable();

    /// <summary>A square button whose glyph grows with it.</summary>
    public static RectNode IconButton(string name, string glyph, ButtonStyle? style = null, string icon = "ImgIcon")
    {
        var (sprite, ink) = style ?? ButtonStyle.Secondary;
        var symbol = Icon(icon, glyph, color: ink).Fill(0, 0, 0, Lip);
        (symbol.AnchorMin, symbol.AnchorMax) = (new Vector2(0.2f), new Vector2(0.8f));
        return Surface(name, sprite, symbol).Size(Theme.ButtonHeight).Clickable();
    }

    /// <summary>At the right end of a window's header. The escape key presses it.</summary>
    public static RectNode CloseButton(string name = "BtnClose") =>
        Box(name, Theme.Panel, Icon("ImgIcon", Glyph.Close, 40)).Size(72).Corners(36).Top(19).Right(24).Clickable()
            .KeyedWithCap(Key.Escape);

    /// <summary>In the top left corner of a screen.</summary>
    public static RectNode BackButton(string name = "BtnBack") =>
        IconButton(name, Glyph.Back).Top(24).Left(Theme.Margin).KeyedWithCap(Key.Escape);

    /// <summary>An illustration over a caption, for the edges of a screen.</summary>
    public static RectNode MenuButton(string name, string art, string label = "Text") =>
        Glass(name, Picture("ImgIcon", art).Fill(16, 8, 16, 56), Label(label).Font(Theme.SmallSize).Bold().Wide(8).Height(52)
            .Bottom(4))
            .Inner(label, caption => caption.Set<Text>(text => text.LineSpacing = 1))
            .Size(168, 160)
            .Clickable();

    /// <summary>
    /// Shows a price at the right end of a text button and narrows its label. The two paths may lie below the label or
    /// below one another, as in "Txt1/ImgTicket" and "Txt1/ImgTicket/TxtValue".
    /// </summary>
    public static RectNode Priced(
        this RectNode button, string currency, string icon = "ImgIcon", string value = "TxtValue", float digits = 2)
    {
        var label = button.GetInChildren<Text>(includeInactive: true)!;
        float valueWidth = 24 * digits + 8;
        label.RectNode.OffsetMax = label.RectNode.OffsetMax with { X = -(valueWidth + 92) };
        (string Path, RectNode Node, float FromRight)[] parts =
        [
            (icon, Picture(icon, currency, 56), 20 + valueWidth + 32),
            (value, Figure(value, 36, label.Color).Size(valueWidth, 56), 20 + valueWidth / 2),
        ];
        foreach (var (path, part, fromRight) in parts.OrderBy(part => part.Path.Length))
        {
            int slash = path.LastIndexOf('/');
            part.Name = path[(slash + 1)..];
            button.RectAt(slash < 0 ? "" : path[..slash]).Holding(part.Right());
            part.Position = button.TransformPoint(new Vector3(button.Rect.Max.X - fromRight, button.Rect.Center.Y + Lip / 2, 0));
        }

        return button;
    }
}
