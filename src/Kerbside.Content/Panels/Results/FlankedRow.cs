namespace Kerbside.Content;

/// <summary>
/// A row of buttons around a middle place where offers come and go. The buttons at the sides keep their places while
/// one of them is away, so that none moves from under the pointer; once no offer is left in the middle they close up.
/// </summary>
/// <param name="gap">Logical pixels between neighbours.</param>
/// <param name="middle">The names of the buttons that take the middle place, one at a time.</param>
internal sealed class FlankedRow(float gap, params string[] middle) : LayoutGroup
{
    protected override void Arrange(List<RectNode> items)
    {
        int middleIndex = Node.Children.Select(child => child.Name).ToList().FindIndex(middle.Contains);
        var offers = items.Where(item => middle.Contains(item.Name)).ToList();
        float edge = offers.Count == 0 ? gap / 2 : offers.Max(offer => offer.Size.X) / 2 + gap;
        offers.ForEach(offer => PutAt(offer, 0));
        LineUp(items.Where(item => item.SiblingIndex < middleIndex).Reverse(), -1, edge);
        LineUp(items.Where(item => item.SiblingIndex > middleIndex && !middle.Contains(item.Name)), 1, edge);
    }

    /// <param name="side">-1 to the left of the middle, 1 to the right.</param>
    /// <param name="edge">How far from the middle the nearest starts.</param>
    private void LineUp(IEnumerable<RectNode> outwards, int side, float edge)
    {
        foreach (var item in outwards)
        {
            PutAt(item, side * (edge + item.Size.X / 2));
            edge += item.Size.X + gap;
        }
    }

    /// <param name="x">The centre, right of the row's.</param>
    private void PutAt(RectNode item, float x) =>
        Put(item, new Vector2(RectNode.Size.X / 2 + x - item.Size.X / 2, StartOf(item.Size).Y), item.Size);
}
