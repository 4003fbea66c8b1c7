namespace Kerbside.Game;

/// <summary>Tells the shadow rig which way a city scene's sun shines.</summary>
public sealed class SceneProjectorLight : Component
{
    public const string LightName = "BakedLight";

    /// <summary>No rotation if the scene has no such child.</summary>
    public Quaternion LightQuaternion { get; private set; } = Quaternion.Identity;

    protected override void OnStart() => LightQuaternion = Node.Find(LightName)?.Rotation ?? LightQuaternion;
}
