namespace Kerbside.Content;

/// <summary>Keeps a caption beside its parent, towards the middle of the screen, whichever side the parent is on.</summary>
internal sealed class InwardOffset : UiComponent
{
    public float Distance { get; init; }

    protected override void OnLateUpdate() =>
        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { X = Node.Parent!.Position.X < 0 ? Distance : -Distance };
}
