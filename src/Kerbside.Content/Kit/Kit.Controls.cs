namespace Kerbside.Content;

internal static partial class Kit
{
    private const float BarHeight = 32;

    /// <summary>
    /// A toggle that shows both its choices, each a named half with a label, and slides a gold thumb under the one in
    /// force.
    /// </summary>
    /// <param name="onIsLeft">Whether the left half stands for "on".</param>
    public static RectNode Switch(
        string name, string left = "SwitchOn", string right = "SwitchOff", string label = "Txt1", bool onIsLeft = true)
    {
        var thumb = Half(Surface("Thumb", Skin.Glossy).Tint(Theme.Gold).Corners(18), 0);
        var (leftLabel, rightLabel) = (Choice(), Choice());
        return Well(name, thumb, Half(Group(left, leftLabel), 0), Half(Group(right, rightLabel), 1))
            .Size(360, 72)
            .Using(new SwitchToggle(thumb, leftLabel.Require<Text>(), rightLabel.Require<Text>(), onIsLeft) { PressedScale = 1 });

        RectNode Choice() => Label(label).Font(Theme.NoteSize).Bold().Fill(8, 0, 8, 0);

        static RectNode Half(RectNode node, int index)
        {
            node.Fill(6);
            (node.AnchorMin, node.AnchorMax) = (new Vector2(index / 2f, 0), new Vector2((index + 1) / 2f, 1));
            return node;
        }
    }

    public static RectNode Checkbox(string name, string label = "Label")
    {
        var tick = Box("Checkmark", Theme.Green, Icon("ImgTick", Glyph.Tick, 32, Theme.Ink)).Corners(12);
        var box = Box("Background", Theme.Line, Well("Inside").Corners(9).Fill(3), tick).Corners(12).Size(48).Left();
        return Group(name, box, Note(label).AlignLeft().Fill(64, 0, 0, 0))
            .Size(480, 56)
            .Using(new MultiImageToggle { CheckGraphic = tick.Require<Image>() });
    }

    /// <summary>A bar that game code fills through the <see cref="Image.FillAmount"/> of <paramref name="fill"/>.</summary>
    public static RectNode ProgressBar(string name, Color? color = null, string fill = "Fill") =>
        Track(name, BarFill(fill, color).Fill(4));

    /// <summary>A bar that game code fills through its <see cref="Slider"/>, and the player cannot.</summary>
    public static RectNode ProgressSlider(string name, Color? color = null)
    {
        var fill = BarFill("Fill", color);
        return Track(name, Group("FillArea", fill).Fill(4))
            .Using(new Slider { Fill = fill, Transition = ControlTransition.None, Interactable = false });
    }

    /// <summary>A slider for the player to drag.</summary>
    public static RectNode DragSlider(string name, Color? color = null)
    {
        var fill = BarFill("Fill", color);
        var handle = Surface("Handle", Skin.Glossy).Size(48);
        return Group(name, Track("Track", Group("FillArea", fill).Fill(4)).Wide().Height(24), Group("HandleArea", handle)
            .Wide(16))
            .Size(480, 56)
            .Using(new Slider { Fill = fill, Handle = handle, TargetGraphic = handle.Require<Image>() });
    }

    /// <param name="hintId">The text shown while it is empty; 0 for none.</param>
    public static RectNode InputBox(string name = "InputField", int hintId = 0, bool multiLine = false, int maxLength = 0)
    {
        var (value, hint) = (Line("Text"), Line("Placeholder").Tint(Theme.Quiet));
        return Box(name, Theme.Line, Well("Inside").Corners(22).Fill(2), hintId == 0 ? hint : hint.Says(hintId), value)
            .Size(720, multiLine ? 280 : 88)
            .Using(new InputField
            {
                Label = value.Require<Text>(),
                Placeholder = hint.Require<Text>(),
                MultiLine = multiLine,
                MaxLength = maxLength,
            });

        RectNode Line(string part) => Label(part).Align(multiLine ? Alignment.TopLeft : Alignment.Left).Fill(28, 16, 28, 16);
    }

    /// <summary>A scroll view whose content lines up what it is given and grows with it.</summary>
    /// <param name="content">The content's path: "Viewport/Content", or one name if the view is its own viewport.</param>
    public static RectNode ScrollList(
        string name, string content = "Viewport/Content", Axis axis = Axis.Vertical, float gap = 16) =>
        ScrollArea(name, content, axis).Inner(content, list => Growing(axis == Axis.Vertical
            ? list.AsColumn(gap, Alignment.Top)
            : list.AsRow(gap, Alignment.Left)));

    /// <inheritdoc cref="ScrollList"/>
    public static RectNode ScrollGrid(
        string name, float cellWidth, float cellHeight, string content = "Viewport/Content", float gap = 16) =>
        ScrollArea(name, content).Inner(content, grid => Growing(grid.AsGrid(cellWidth, cellHeight, gap: gap)));

    /// <summary>A scroll view whose content is sized and filled by something else, such as a recycling list.</summary>
    /// <inheritdoc cref="ScrollList"/>
    public static RectNode ScrollArea(string name, string content = "Viewport/Content", Axis axis = Axis.Vertical)
    {
        string[] names = content.Split('/');
        var moving = new RectNode(names[^1]) { Pivot = Vector2.UnitY };
        _ = axis == Axis.Vertical ? moving.Wide().Top() : moving.Tall().Left();
        var view = names.Length == 1 ? Group(name, moving).Masked() : Group(name, Group(names[0], moving).Masked());

        var thumb = Box("Thumb", Theme.Line).Corners(4);
        var bar = Group("Scrollbar", thumb);
        float inset = names.Length == 1 ? 0 : -16;
        return view
            .Holding(axis == Axis.Vertical ? bar.Width(8).Right(inset) : bar.Height(8).Bottom(inset))
            .Using(new ScrollView { Content = moving, Axis = axis, Thumb = thumb });
    }

    /// <summary>A row of a list or of the options: a glyph, a name over a note, and a control at its right end.</summary>
    public static RectNode ListRow(string name, string glyph, RectNode control, string title = "TxtName", string note = "TxtLore")
    {
        float clear = control.Width + 2 * Theme.Gap;
        return Card(
            name,
            Icon("ImgIcon", glyph, 56, Theme.Gold).Left(28),
            Label(title).Bold().AlignLeft().Wide(112, clear).Height(44).Y(19),
            Note(note).Font(Theme.SmallSize).AlignLeft().Wide(112, clear).Height(36).Y(-21),
            control.Right(Theme.Gap)).Size(1024, 104);
    }

    private static RectNode Track(string name, RectNode inside) => Well(name, inside).Corners(BarHeight / 2).Size(480, BarHeight);

    private static RectNode BarFill(string name, Color? color) =>
        Surface(name, Skin.Glossy).Tint(color ?? Theme.Gold).Corners(12);

    private static void Growing(RectNode content) =>
        content.Set<LayoutGroup>(layout => (layout.FitToContent, layout.Padding) = (true, new Insets(8)));
}
