using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Game;

/// <summary>
/// Makes the flat surface on its node mirror the scene. The node belongs on the layer Water, which the mirror image leaves
/// out, and outside any static batch.
/// </summary>
public sealed class Reflection : Component
{
    // A polished floor blurs what it reflects, and a smaller picture is far cheaper to draw.
    private const float Sharpness = 0.4f;

    /// <summary>A point of the mirror's plane, whose up is the plane's normal. This node if none is set.</summary>
    public Node? Panel { get; set; }

    /// <summary>Made before the first frame if none is set.</summary>
    public Camera? RefCamera { get; set; }

    /// <summary>Shows the mirror image. The surface's own if none is set.</summary>
    public Material? RefMat { get; set; }

    public void RenderRefection()
    {
        if (Camera.Main is not { } main || !SetUp(main))
        {
            return;
        }

        var panel = Panel ?? Node;
        var mirror = Matrix4x4.CreateReflection(new Plane(panel.Up, -Vector3.Dot(panel.Up, panel.Position)));

        // The picture is laid over the screen, so it only lines up while both lenses agree.
        UpdateCamearaParams(main, RefCamera);
        RefCamera.ViewOverride = mirror * main.ViewMatrix;
        RefCamera.Node.SetPose(
            Vector3.Transform(main.Node.Position, mirror), Rotations.Look(Vector3.TransformNormal(main.Node.Forward, mirror)));
        RefCamera.Render();
        RefMat.SetTexture(Material.ReflectionSlot, RefCamera.Target);
    }

    /// <summary>
    /// A camera's projection with its near plane moved onto a world plane, which cuts away what lies behind that.
    /// </summary>
    internal static Matrix4x4 CaculateObliqueViewFrustumMatrix(Vector4 plane, Camera camera)
    {
        Matrix4x4.Invert(camera.ViewMatrix, out var cameraToWorld);
        Matrix4x4.Invert(camera.ProjectionMatrix, out var clipToCamera);
        var near = Vector4.Transform(plane, Matrix4x4.Transpose(cameraToWorld));
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(near.X), MathF.Sign(near.Y), 1, 1), clipToCamera);
        var columns = Matrix4x4.Transpose(camera.ProjectionMatrix);
        columns.Z = near * (2 / Vector4.Dot(near, farCorner)) - columns.W;
        return Matrix4x4.Transpose(columns);
    }

    protected override void OnStart()
    {
        Node.Require<Renderer>().WillRender += RenderRefection;
        if (Camera.Main is { } main)
        {
            SetUp(main);
        }
    }

    private static void UpdateCamearaParams(Camera srcCamera, Camera destCamera)
    {
        destCamera.Clear = srcCamera.Clear;
        destCamera.Background = srcCamera.Background;
        destCamera.Lighting = srcCamera.Lighting;
        destCamera.NearClip = srcCamera.NearClip;
        destCamera.FarClip = srcCamera.FarClip;
        destCamera.Orthographic = srcCamera.Orthographic;
        destCamera.OrthographicSize = srcCamera.OrthographicSize;
        destCamera.FieldOfView = srcCamera.FieldOfView;
    }

    /// <summary>Makes whatever is still missing, and tells whether the reflection is to be drawn.</summary>
    [MemberNotNull(nameof(RefCamera), nameof(RefMat))]
    private bool SetUp(Camera main)
    {
        if (RefCamera == null)
        {
            RefCamera = new Node("refCamera", Node).Add(new Camera { Enabled = false });
            RefCamera.CopyFrom(main);
            RefCamera.Viewport = Rect.Unit;
            UtilsTools.SetCameraCullingMaskExcept(RefCamera, Layers.Water);
        }

        RefMat ??= Node.Require<Renderer>().SharedMaterial;
        RefCamera.Target ??= new RenderTexture((int)main.PixelRect.Width, (int)main.PixelRect.Height) { Sharpness = Sharpness };
        return IsRunning;
    }
}
