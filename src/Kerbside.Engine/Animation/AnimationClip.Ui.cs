namespace Kerbside.Engine;

// Tracks for the UI.
public sealed partial record AnimationClip
{
    /// <summary>The opacity of a <see cref="UiGroup"/>.</summary>
    public AnimationClip Opacity(string path, params Keyframe<float>[] keys) =>
        Number(path, static (node, value) => AnimatedGroup(node)?.Opacity = value, keys);

    /// <summary>Whether a <see cref="UiGroup"/> takes input.</summary>
    public AnimationClip TakesInput(string path, params Keyframe<bool>[] keys) =>
        Switch(path, static (node, value) => AnimatedGroup(node)?.TakesInput = value, keys);

    /// <summary>The colour of an image or a text.</summary>
    public AnimationClip Tint(string path, params Keyframe<Color>[] keys) =>
        Drive(path, keys, Color.Lerp, static (node, value) => node.Require<Graphic>().Color = value);

    /// <summary>The fill amount of an image.</summary>
    public AnimationClip Fill(string path, params Keyframe<float>[] keys) =>
        Number(path, static (node, value) => node.Require<Image>().FillAmount = value, keys);

    private static UiGroup? AnimatedGroup(Node node) => node.Require<UiGroup>() is { IgnoresClips: false } group ? group : null;
}
