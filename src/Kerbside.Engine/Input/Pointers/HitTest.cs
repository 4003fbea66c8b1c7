/*
 * Turns a screen point into the node that should receive input there. At tries the canvases from
 * last to first and returns the first hit; Search goes down one canvas, carrying the point into
 * each node's own space and asking children before the node itself. HandlerOf is the second step
 * for callers: it climbs from the hit node to one that handles the kind of event.
 */
namespace Kerbside.Engine;

/// <summary>Finds what a point of the screen touches.</summary>
public static class HitTest
{
    /// <summary>The topmost node that takes input there; the bare root where a group swallows it.</summary>
    public static Node? At(Vector2 screen)
    {
        var canvases = Canvas.All;
        var world = Canvas.ScreenToWorld(screen);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Node;
            // Search expects the point in the space of the node's parent; without a parent, that
            // is world space.
            if (Search(root, root.Parent?.InverseTransformPoint(world) ?? world) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The nearest node from <paramref name="node"/> up with a running <typeparamref name="T"/>.</summary>
    internal static Node? HandlerOf<T>(Node? node) where T : IPointerHandler
    {
        for (; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static Node? Search(Node node, Vector3 inParent)
    {
        if (!node.ActiveSelf || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            return null;
        }

        // Undoes position, then rotation, then scale: at position 100 with scale 2, a point at 130
        // becomes 15. Z is divided by 1, so a flat node with no depth scale is no problem.
        var local = Quaternion.Conjugate(node.LocalRotation).Rotate(inParent - node.LocalPosition)
            / (node.LocalScale with { Z = 1 });
        bool isInside = node is RectNode rect && rect.Rect.Contains(local.AsVector2());
        bool catches = false;
        bool swallows = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsRunning)
            {
                continue;
            }

            // Leaves out the whole subtree, so children that stick out of a mask take no input
            // there.
            if (component is UiGroup { TakesInput: false, SwallowsInput: false } || (component is Mask && !isInside))
            {
                return null;
            }

            swallows |= component is UiGroup { SwallowsInput: true };
            // The two patterns bind together, so a handler too must have the point inside its
            // rectangle.
            catches |= isInside && component is Graphic { TakesInput: true } or IPointerHandler;
        }

        Node? hit = null;
        for (int i = node.Children.Count - 1; i >= 0 && hit == null; i--)
        {
            hit = Search(node.Children[i], local);
        }

        hit ??= catches ? node : null;
        // The root still counts as a hit, so canvases further down stay covered.
        return hit != null && swallows ? node.Root : hit;
    }
}
