namespace Kerbside.Engine;

public static class RectNodeExtensions
{
    /// <summary>The rectangle that is this node or the descendant at <paramref name="path"/>; throws if there is none.</summary>
    public static RectNode RectAt(this Node node, string path = "")
    {
        var found = node.Child(path);
        return found as RectNode ?? throw new InvalidOperationException($"{found.Path} is not a UI rectangle.");
    }

    /// <summary>The opacities of all groups from this node up, multiplied; 0 for an inactive node.</summary>
    public static float ShownOpacity(this Node node)
    {
        float opacity = node.ActiveInHierarchy ? 1 : 0;
        for (var above = node; above != null && opacity > 0; above = above.Parent)
        {
            opacity *= above.Get<UiGroup>() is { Enabled: true } group ? group.Opacity : 1;
        }

        return opacity;
    }
}
