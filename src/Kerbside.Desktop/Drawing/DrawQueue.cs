using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>What one view shows, in the order in which to draw it.</summary>
internal sealed class DrawQueue
{
    private readonly List<Item> _items = [];

    public enum Stage
    {
        /// <summary>Ahead of the scenery, of which it hides a part.</summary>
        Solid,

        /// <summary>From the tallest down, so that the ground is shaded only where it shows.</summary>
        SolidScenery,

        /// <summary>Blended paint on the ground, which moving shadows fall on.</summary>
        Decal,

        Blended,
    }

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    public void Fill(in View view, List<SceneryGroup> scenery, List<Renderer> loose)
    {
        _items.Clear();
        foreach (var group in scenery)
        {
            var (look, layer, _, sortingLayer, sortingOrder) = group.Shared;
            if (Layers.Contains(view.Mask, layer) && group.Pick(view))
            {
                var order = look.IsBlended
                    ? BlendedOrder(look, sortingLayer, sortingOrder, float.MaxValue)
                    : (Stage.SolidScenery, 0, 0, -group.NearestTop - look.DecalLayer * 0.2f);
                _items.Add(new Item(group, look, order, _items.Count));
            }
        }

        foreach (var renderer in loose)
        {
            if (!Layers.Contains(view.Mask, renderer.Node.Layer) || renderer is ParticleSystem { Particles.IsEmpty: true })
            {
                continue;
            }

            // Glints and markers are small on purpose, so only what is solid is dropped for its size.
            var bounds = renderer.WorldBounds;
            var material = renderer.SharedMaterial;
            float size = material.Blend == BlendMode.Opaque ? bounds.Size.Length() * 2 : float.MaxValue;
            if (view.Shows(bounds, size, (renderer as MeshRenderer)?.DrawDistance ?? float.MaxValue, out float distance))
            {
                var look = Look.Of(material);
                float depth = Vector3.Dot(bounds.Center - view.Eye, view.Forward);
                var order = look.IsBlended
                    ? BlendedOrder(look, renderer.SortingLayer, renderer.SortingOrder, depth)
                    : (Stage.Solid, 0, 0, distance);
                _items.Add(new Item(renderer, look, order, _items.Count));
            }
        }

        CollectionsMarshal.AsSpan(_items).Sort();
    }

    private static (Stage, int, int, float) BlendedOrder(in Look look, SortingLayer layer, int order, float depth) =>
        look.DecalLayer > 0 ? (Stage.Decal, look.DecalLayer, order, -depth) : (Stage.Blended, (int)layer, order, -depth);

    /// <param name="Source">A <see cref="SceneryGroup"/> or a <see cref="Renderer"/>.</param>
    /// <param name="Arrival">Settles ties, which would otherwise flicker.</param>
    public readonly record struct Item(
        object Source, Look Look, (Stage Stage, int Layer, int Order, float Depth) Order, int Arrival)
        : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            Order.CompareTo(other.Order) is not 0 and int result ? result : Arrival - other.Arrival;
    }
}
