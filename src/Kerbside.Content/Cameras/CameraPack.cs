namespace Kerbside.Content;

/// <summary>The cameras that go with the driven car, and the pictures of its mirrors.</summary>
internal sealed class CameraPack : IContentPack
{
    public const string MiddleMirror = "RenderTexture/BackMidMirror";
    public const string LeftMirror = "RenderTexture/BackLeftMirror";
    public const string RightMirror = "RenderTexture/BackRightMirror";

    public void Register(ResourceLibrary library)
    {
        // The rig is just inside the limits of zoom and tilt. Its lens stands further back, so that the player sees a bay
        // coming and what is beside it: 22 m ahead of the car's middle and 6 m behind.
        library.AddTemplate(
            CameraManager.VehicleTPCameraPath,
            () => Rig(
                new Vector3(0, 7.3f, -6.6f), pitch: 46, new Camera { FieldOfView = 58, NearClip = 1, Depth = 1 }, standBack: 3));

        // Steep enough to look over stalls, containers and trees as it circles.
        library.AddTemplate(
            CameraManager.PlayBackCameraPath,
            () => Rig(new Vector3(0, 10.4f, -7.4f), pitch: 53, new Camera { FieldOfView = 40, NearClip = 1, Depth = 2 }));

        library.Add(MiddleMirror, () => new RenderTexture(512, 160) { Mirrored = true });
        library.Add(LeftMirror, () => new RenderTexture(320, 172) { Mirrored = true });
        library.Add(RightMirror, () => new RenderTexture(320, 172) { Mirrored = true });
    }

    private static Node Rig(Vector3 offset, float pitch, Camera camera, float standBack = 0)
    {
        var rig = new Node("Rig") { Position = offset, EulerAngles = new Vector3(pitch, 0, 0) };
        new Node("Camera", rig) { Tag = Tags.MainCamera, LocalPosition = new Vector3(0, 0, -standBack) }.Add(camera);
        return rig;
    }
}
