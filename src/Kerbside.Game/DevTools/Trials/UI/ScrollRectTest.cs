/*
 * Numbers the list's children from 1 and works out each frame, from how far the content has
 * scrolled, which one is in the middle. When that changes, the old item plays its shrinking clip
 * and the new one its growing clip. OnStart must measure the grid before the first late update
 * divides by the pitch.
 */
namespace Kerbside.Game;

/// <summary>Enlarges the item in the middle of a list that scrolls sideways across the screen.</summary>
public sealed class ScrollRectTest : Component
{
    private RectItem[] _items = [];
    private float _firstOffset;
    private float _intervalOffset;

    public required ScrollView scrollRect { get; init; }

    public RectItem? Current { get; private set; }

    private RectNode Content => scrollRect.Content!;

    protected override void OnCreate() =>
        _items = [.. Content.Children.Select((child, index) => new RectItem(index + 1, child.Require<AnimationPlayer>()))];

    protected override void OnStart()
    {
        var grid = Content.Require<GridLayout>();
        _intervalOffset = grid.CellSize.X + grid.Spacing.X;
        _firstOffset = _intervalOffset / 2;
        // This padding lets the first and the last item reach the middle of the screen.
        float margin = (Screen.Width - grid.CellSize.X) / 2;
        grid.Padding = grid.Padding with { Left = margin, Right = margin };
        grid.Invalidate();
        Select(1);
    }

    /// <summary>
    /// With a pitch of 300 the first offset is 150: a content X of 0 gives item 1, and just beyond
    /// -150 it gives item 2.
    /// </summary>
    protected override void OnLateUpdate() =>
        Select((int)MathF.Ceiling((-Content.AnchoredPosition.X - _firstOffset) / _intervalOffset) + 1);

    private void Select(int number)
    {
        // Pulling the list past an end gives a number out of range, and the current item then
        // stays. An unchanged number must not restart the clip each frame.
        if (number >= 1 && number <= _items.Length && number != Current?.Number)
        {
            Current?.Anim.Play(RectItem.LessenClip);
            Current = _items[number - 1];
            Current.Anim.Play(RectItem.LargenClip);
        }
    }

    /// <param name="Number">From 1.</param>
    public sealed record RectItem(int Number, AnimationPlayer Anim)
    {
        public const string LargenClip = "UILevelLargen";
        public const string LessenClip = "UILevelLessen";
    }
}
