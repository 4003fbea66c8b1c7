namespace Kerbside.Content;

/// <summary>
/// Puts a rectangle in its parent. Each call settles only the axis it names, so they combine in any order:
/// <c>.Size(200, 80).Top(24).Right(48)</c>. Margins count inward; <see cref="At"/> counts from the middle, y up.
/// Pivots stay in the middle, which is what things should pop and spin about.
/// </summary>
internal static class Placement
{
    private const int Across = 0;
    private const int Up = 1;

    public static RectNode Size(this RectNode node, float width, float height) => node.Width(width).Height(height);

    public static RectNode Size(this RectNode node, float side) => node.Size(side, side);

    public static RectNode Width(this RectNode node, float width) => Resize(node, Across, width);

    public static RectNode Height(this RectNode node, float height) => Resize(node, Up, height);

    public static RectNode At(this RectNode node, float x, float y) => node.X(x).Y(y);

    public static RectNode X(this RectNode node, float x) => Pin(node, Across, 0.5f, x);

    public static RectNode Y(this RectNode node, float y) => Pin(node, Up, 0.5f, y);

    public static RectNode Left(this RectNode node, float margin = 0) => Pin(node, Across, 0, margin);

    public static RectNode Right(this RectNode node, float margin = 0) => Pin(node, Across, 1, -margin);

    public static RectNode Top(this RectNode node, float margin = 0) => Pin(node, Up, 1, -margin);

    public static RectNode Bottom(this RectNode node, float margin = 0) => Pin(node, Up, 0, margin);

    /// <summary>From the parent's left edge to its right.</summary>
    public static RectNode Wide(this RectNode node, float left = 0, float? right = null) =>
        Span(node, Across, left, right ?? left);

    /// <summary>From the parent's top edge to its bottom.</summary>
    public static RectNode Tall(this RectNode node, float top = 0, float? bottom = null) => Span(node, Up, bottom ?? top, top);

    public static RectNode Fill(this RectNode node, float margin = 0) => node.Wide(margin).Tall(margin);

    public static RectNode Fill(this RectNode node, float left, float top, float right, float bottom) =>
        node.Wide(left, right).Tall(top, bottom);

    /// <summary>Fills a window between its header and its row of buttons, or down to its margin if it has no such row.</summary>
    public static RectNode FillWindow(this RectNode node, bool aboveFooter = true) =>
        node.Wide(Theme.Margin).Tall(Theme.HeaderHeight + 32, aboveFooter ? Theme.FooterHeight : Theme.Margin);

    /// <summary>Degrees anticlockwise.</summary>
    public static RectNode Turned(this RectNode node, float degrees)
    {
        node.LocalEulerAngles = new Vector3(0, 0, degrees);
        return node;
    }

    /// <summary>Keeps its own place inside a row, a column or a grid.</summary>
    public static RectNode Floating(this RectNode node)
    {
        node.IgnoresLayout = true;
        return node;
    }

    private static RectNode Resize(RectNode node, int axis, float length)
    {
        float anchor = node.AnchorMin[axis];
        if (anchor != node.AnchorMax[axis])
        {
            return Set(node, axis, (0.5f, 0.5f), 0, length);
        }

        float shift = (node.Pivot[axis] - anchor) * (length - node.SizeDelta[axis]);
        return Set(node, axis, (anchor, anchor), node.AnchoredPosition[axis] + shift, length);
    }

    private static RectNode Pin(RectNode node, int axis, float anchor, float offset)
    {
        float length = Math.Max(0, node.Size[axis]);
        return Set(node, axis, (anchor, anchor), offset + (node.Pivot[axis] - anchor) * length, length);
    }

    private static RectNode Span(RectNode node, int axis, float low, float high) =>
        Set(node, axis, (0, 1), low - (low + high) * node.Pivot[axis], -(low + high));

    private static RectNode Set(RectNode node, int axis, (float Min, float Max) anchors, float position, float sizeDelta)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, anchors.Min);
        node.AnchorMax = node.AnchorMax.WithElement(axis, anchors.Max);
        node.SizeDelta = node.SizeDelta.WithElement(axis, sizeDelta);
        node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, position);
        return node;
    }
}
