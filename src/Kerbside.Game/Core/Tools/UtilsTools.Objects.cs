namespace Kerbside.Game;

// Nodes, camera masks, colours and angles.
public static partial class UtilsTools
{
    public static void SetTag(Node target, string tag) => target.Tag = tag;

    /// <summary>Sets the layer of a whole subtree. Only direct children can be left out.</summary>
    public static void SetLayer(Node target, int layer, params Node[] ignoreObj)
    {
        target.Layer = layer;
        foreach (var child in target.Children.Except(ignoreObj))
        {
            child.SetLayerRecursively(layer);
        }
    }

    public static Node FindRootParentTransform(Node node) => node.Root;

    public static void SetCameraCullingMask(Camera camera, params int[] layers) => camera.CullingMask = MaskOf(layers);

    public static void SetCameraCullingMaskExcept(Camera camera, params int[] exceptLayers) =>
        camera.CullingMask = ~MaskOf(exceptLayers);

    public static void OpenCameraCullingMask(Camera camera, params int[] layers) => camera.CullingMask |= MaskOf(layers);

    public static void CloseCameraCullingMask(Camera camera, params int[] layers) => camera.CullingMask &= ~MaskOf(layers);

    /// <summary>From "RRGGBB" or "RRGGBBAA"; anything else is white.</summary>
    public static Color StringToColor(string strColor) => Color.TryParse(strColor, out var color) ? color : Color.White;

    public static string ColorToString(Color color) => color.ToHex();

    public static string SetTxtColor(string color, string txtContent) => $"<color={color}>{txtContent}</color>";

    /// <summary>The signed angle in degrees from one direction to another about the axis <paramref name="n"/>.</summary>
    public static float Vector3AngleFormTo(Vector3 from, Vector3 to, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(from, to)), Vector3.Dot(from, to)) * Maths.RadToDeg;

    /// <summary>The same angle in -180..180.</summary>
    public static float GetAngleTo180(float angle) => (angle % 360) switch
    {
        > 180 and var turn => turn - 360,
        < -180 and var turn => turn + 360,
        var turn => turn,
    };

    /// <summary>Degrees, positive for a clockwise turn.</summary>
    public static float Vector2Angle(Vector2 from, Vector2 to) =>
        Maths.Angle(from, to) * (from.X * to.Y - from.Y * to.X > 0 ? -1 : 1);

    /// <summary>Lays <paramref name="forward"/> onto the ground with the given normal.</summary>
    public static Quaternion CalculGroundForwardRotation(Vector3 hitNormal, Vector3 forward) =>
        Rotations.Look(Vector3.Cross(hitNormal, Vector3.Cross(forward, hitNormal)), hitNormal);

    private static int MaskOf(int[] layers) =>
        layers.Length > 0 ? Layers.Mask(layers) : throw new ArgumentException("layers大小为0");
}
