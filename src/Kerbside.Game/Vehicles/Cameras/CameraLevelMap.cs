/*
 * Moves the level map's camera along X within fixed ends and its clouds with it over a shorter
 * way, which gives depth. BuildBind must supply the camera and the cloud before the position is
 * set.
 */
namespace Kerbside.Game;

/// <summary>The level map's camera, which slides along the road. Its clouds slide more slowly.</summary>
public sealed class CameraLevelMap : Component
{
    public const string Prefab_Path = "Camera/LevelMapCamera";

    // The ends of its travel.
    public const float MinX = 17;
    public const float MaxX = 1008;

    private const float CloudMaxX = 754.7f;

    private Node _cloud = null!;

    public Node Transform => Node;

    public Camera Camera { get; private set; } = null!;

    public float GetCameraAxisX => Node.Position.X;

    public float SetCameraAxisX
    {
        set
        {
            // Values beyond the ends are clamped. Halfway, at 512.5, the share is 0.5 and the
            // clouds stand at 17 + 0.5 * 737.7 = 385.85.
            float x = Math.Clamp(value, MinX, MaxX);
            Node.Position = Node.Position with { X = x };
            _cloud.Position = _cloud.Position with { X = Maths.Lerp(MinX, CloudMaxX, Maths.InverseLerp(MinX, MaxX, x)) };
        }
    }

    /// <summary>
    /// Returns the component already on the node, if any; a new one needs a Camera on the node and
    /// a child named "Cloud".
    /// </summary>
    public static CameraLevelMap BuildBind(Node obj) =>
        obj.Get<CameraLevelMap>() ?? obj.Add(new CameraLevelMap { Camera = obj.Require<Camera>(), _cloud = obj.Child("Cloud") });

    public void OpenRender()
    {
        Camera.Enabled = true;
        SetVisble(true);
    }

    public void CloseRender()
    {
        Camera.Enabled = false;
        SetVisble(false);
    }

    /// <summary>
    /// Leaves Camera.Enabled alone, so after CloseRender only OpenRender brings the picture back.
    /// </summary>
    public void SetVisble(bool isVisble) => Node.SetActive(isVisble);
}
