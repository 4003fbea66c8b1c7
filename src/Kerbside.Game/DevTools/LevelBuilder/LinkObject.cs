namespace Kerbside.Game.LB;

/// <summary>A chain from one point of the world toward another.</summary>
public sealed class LinkObject : PlacementTool
{
    private Vector3 _endPoint;

    public bool IsPainting { get; private set; }

    public void SyncPainting(bool isPainting) => IsPainting = isPainting;

    /// <param name="isRelative">The copies face along the chain before they are turned by the offset.</param>
    public void RefreshPreview(
        bool isPainting, float height, Vector3 scale, float space, Vector3 startPoint, Vector3 endPoint, bool isRelative,
        Vector3 rotaOffset)
    {
        (IsPainting, _endPoint) = (isPainting, endPoint + Vector3.UnitY * height);
        var rotation = (isRelative ? Rotations.Look(endPoint - startPoint) : Quaternion.Identity) * Rotations.Euler(rotaOffset);
        LayOut(
            isPainting ? CopyLayout.Link(startPoint, endPoint, space) : [],
            scale,
            (copy, place) => copy.SetPose(place + Vector3.UnitY * height, rotation));
    }

    public override void DrawOutline() => DrawCross(_endPoint);
}
