/*
 * Lines items up along one axis: it sums sizes and gaps, then advances a running position from the
 * aligned start.
 */
namespace Kerbside.Engine;

/// <summary>Items one after another, each at its own size.</summary>
public abstract class LineLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Whether the items are made as broad as the line.</summary>
    public bool StretchItems { get; set; }

    protected override void Arrange(List<RectNode> items)
    {
        int along = (int)axis;
        int across = 1 - along;
        var block = Vector2.Zero;
        // Without the Max, an empty line would be -Spacing long.
        block[along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            block[along] += item.Size[along];
        }

        // Comes before StartOf, which reads the group's size that this may change.
        FitLength(axis, block);
        float position = StartOf(block)[along];
        foreach (var item in items)
        {
            var size = item.Size;
            if (StretchItems)
            {
                size[across] = (RectNode.Size - Padding.Total)[across];
            }

            // StartOf aligns each item across the line; only its coordinate along it is replaced.
            Put(item, StartOf(size).WithElement(along, position), size);
            position += size[along] + Spacing;
        }
    }
}
