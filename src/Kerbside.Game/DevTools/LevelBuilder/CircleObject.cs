/*
 * Previews copies spread around the node. RefreshPreview stores the state, gets the places from
 * CopyLayout and lets the inherited LayOut match the number of copies to them before posing each
 * one; DrawOutline later uses the stored radius.
 */
namespace Kerbside.Game.LB;

/// <summary>A ring around the tool.</summary>
public sealed class CircleObject : PlacementTool
{
    public bool IsPainting { get; private set; }

    public float Raduis { get; private set; }

    public void SyncPainting(bool isPainting) => IsPainting = isPainting;

    /// <param name="isRelative">The copies face the middle before they are turned by the offset.</param>
    public void RefreshPreview(bool isPainting, int num, float raduis, bool isRelative, Vector3 rotaOffset, Vector3 scale)
    {
        (IsPainting, Raduis) = (isPainting, raduis);
        // While not painting, zero copies are requested, so LayOut destroys those left from
        // before.
        LayOut(CopyLayout.Circle(isPainting ? num : 0, raduis), scale, (copy, place) =>
        {
            var outward = Node.TransformDirection(place);
            var facing = isRelative ? Rotations.Look(-outward) : Node.Rotation;
            copy.SetPose(Node.Position + outward, facing * Rotations.Euler(rotaOffset));
        });
    }

    public override void DrawOutline()
    {
        GizmosDrawTools.DrawWireArc(Node.Position, Node.Up, Node.Forward, 360, Raduis, OutlineColor);
        DrawCross(Node.Position);
    }
}
