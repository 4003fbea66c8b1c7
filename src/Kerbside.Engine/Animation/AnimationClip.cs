namespace Kerbside.Engine;

/// <summary>
/// Tracks over time. A clip is immutable, so players and games share it freely: each method returns a clip with one
/// more track. Paths are relative to the player's node, and "" is that node. Keys are in time order.
/// </summary>
/// <param name="Length">Seconds.</param>
public sealed partial record AnimationClip(string Name, float Length, WrapMode WrapMode = WrapMode.Once)
{
    /// <summary>If another clip cuts this one short, it jumps to its last pose first. Its events are still dropped.</summary>
    public bool AlwaysArrives { get; init; }

    internal Track[] Tracks { get; private init; } = [];

    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) =>
        Drive(path, keys, Vector3.Lerp, static (node, value) => node.LocalPosition = value);

    /// <summary>Euler angles, blended as numbers: 0 to 720 is two full turns.</summary>
    public AnimationClip Rotation(string path, params Keyframe<Vector3>[] keys) =>
        Drive(path, keys, Vector3.Lerp, static (node, value) => node.LocalEulerAngles = value);

    /// <summary>Degrees about Z, anticlockwise on the screen.</summary>
    public AnimationClip Roll(string path, params Keyframe<float>[] keys) =>
        Number(path, static (node, value) => node.LocalEulerAngles = new Vector3(0, 0, value), keys);

    public AnimationClip Scale(string path, params Keyframe<float>[] keys) =>
        Number(path, static (node, value) => node.LocalScale = new Vector3(value), keys);

    /// <summary>Scale by axis.</summary>
    public AnimationClip Stretch(string path, params Keyframe<Vector3>[] keys) =>
        Drive(path, keys, Vector3.Lerp, static (node, value) => node.LocalScale = value);

    public AnimationClip Active(string path, params Keyframe<bool>[] keys) =>
        Switch(path, static (node, value) => node.SetActive(value), keys);

    /// <summary>Any other number.</summary>
    public AnimationClip Number(string path, Action<Node, float> set, params Keyframe<float>[] keys) =>
        Drive(path, keys, float.Lerp, set);

    /// <summary>Any other flag. It changes at its keys.</summary>
    public AnimationClip Switch(string path, Action<Node, bool> set, params Keyframe<bool>[] keys) =>
        Drive(path, keys, static (from, _, _) => from, set);

    /// <summary>Adds another clip's tracks.</summary>
    public AnimationClip Including(AnimationClip other) => this with { Tracks = [.. Tracks, .. other.Tracks] };

    private AnimationClip Drive<T>(string path, Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<Node, T> set) =>
        this with { Tracks = [.. Tracks, new Track<T>(path, keys, blend, set)] };
}
