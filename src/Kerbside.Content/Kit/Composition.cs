namespace Kerbside.Content;

/// <summary>
/// Adds children and components to a rectangle. Every call returns the rectangle, so that a panel is one expression.
/// </summary>
internal static class Composition
{
    public static RectNode Holding(this RectNode node, params ReadOnlySpan<Node> children)
    {
        node.With(children);
        return node;
    }

    public static RectNode Using(this RectNode node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>Changes a component that the node has: <c>.Set&lt;Image&gt;(image => image.FillAmount = 0)</c>.</summary>
    public static RectNode Set<T>(this RectNode node, Action<T> change) where T : class
    {
        change(node.Require<T>());
        return node;
    }

    /// <summary>Changes a part of a widget: <c>.Inner("Txt1", label => label.Says(1010009))</c>.</summary>
    public static RectNode Inner(this RectNode node, string path, Action<RectNode> change)
    {
        change(node.RectAt(path));
        return node;
    }

    public static RectNode Inactive(this RectNode node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Gives it an opacity group.</summary>
    public static RectNode Faded(this RectNode node, float opacity = 1)
    {
        node.GetOrAdd<UiGroup>().Opacity = opacity;
        return node;
    }

    /// <summary>Makes its picture stop touches. Of the kit's own, only backdrops, windows and controls do.</summary>
    public static RectNode Solid(this RectNode node) => node.Set<Graphic>(graphic => graphic.TakesInput = true);

    /// <summary>Makes anything a button.</summary>
    public static RectNode Clickable(this RectNode node) => node.Using(new MultiImageButton { Colors = Theme.ButtonTints });

    /// <summary>Lets keys press it, whenever a finger could.</summary>
    public static RectNode Keyed(this RectNode node, params Key[] keys) => node.Using(new KeyFinger { Keys = keys });

    public static RectNode AsRow(
        this RectNode node, float gap = Theme.Gap, Alignment align = Alignment.Center, Insets padding = default) =>
        node.Using(new RowLayout { Spacing = gap, Alignment = align, Padding = padding });

    public static RectNode AsColumn(
        this RectNode node, float gap = Theme.Gap, Alignment align = Alignment.Top, Insets padding = default) =>
        node.Using(new ColumnLayout { Spacing = gap, Alignment = align, Padding = padding });

    /// <param name="columns">0 for as many as fit.</param>
    public static RectNode AsGrid(
        this RectNode node, float cellWidth, float cellHeight, int columns = 0, float gap = Theme.Gap) =>
        node.Using(new GridLayout
        {
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(gap),
            CellsPerLine = columns,
            Alignment = Alignment.Top,
        });

    /// <summary>Cuts what it holds to its rectangle.</summary>
    public static RectNode Masked(this RectNode node, float corner = 0) => node.Using(new Mask { CornerRadius = corner });

    /// <summary>Gives it a player with these clips, or adds them to the one it has.</summary>
    public static RectNode Animated(this RectNode node, params ReadOnlySpan<AnimationClip> clips)
    {
        var player = node.GetOrAdd<AnimationPlayer>();
        foreach (var clip in clips)
        {
            player.AddClip(clip);
        }

        return node;
    }

    /// <summary>Plays a clip whenever the node is active, also while the game is paused.</summary>
    public static RectNode Playing(this RectNode node, AnimationClip clip) =>
        node.Using(new AnimationPlayer(clip) { PlayAutomatically = true, IgnoresPause = true });

    /// <summary>
    /// Gives a panel an in and an out clip. Each part slides in from the edge named with it, or pops up if that is the centre.
    /// </summary>
    public static RectNode Entering(
        this RectNode panel, string inClip, string outClip, params (string Path, Alignment From)[] parts)
    {
        const float travel = 160;
        var (enter, leave) = (Clips.In(inClip, 0.3f), Clips.Out(outClip));
        foreach (var (path, from) in parts)
        {
            var away = (from.ToPoint() * 2 - Vector2.One) * travel;
            (enter, leave) = from == Alignment.Center
                ? (enter.Grow(path), leave.Shrink(path))
                : (enter.SlideIn(path, away.X, away.Y), leave.SlideOut(path, away.X, away.Y));
        }

        return panel.Animated(enter, leave);
    }
}
