namespace Kerbside.Content;

/// <summary>Keeps a marker square on to the view, so that it reads as well from above as from the driver's seat.</summary>
internal class FacesCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Face(camera.Node);
        }
    }

    protected virtual void Face(Node eye) => Node.Rotation = eye.Rotation;
}
