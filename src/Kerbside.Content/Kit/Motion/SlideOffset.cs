namespace Kerbside.Content;

/// <summary>How far a clip has moved a rectangle from its place, so that clips need not know where that place is.</summary>
internal sealed class SlideOffset : UiComponent
{
    private Vector2 _offset;

    public void MoveTo(Vector2 offset)
    {
        RectNode.AnchoredPosition += offset - _offset;
        _offset = offset;
    }
}
