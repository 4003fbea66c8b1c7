/*
 * Builds the bodies that the physics tests place in a scene: boxes, flat ground, height-mapped
 * terrain and a drivable car. `Ground` is one large `Block`, `Terrain` makes its own triangle
 * mesh, and `Car` assembles its parts in a template and returns the controller of the instance.
 */
namespace Kerbside.Tests;

internal static class PhysicsFixtures
{
    public static Node Block(Vector3 center, Vector3 size, bool isTrigger = false)
    {
        var block = new Node("Block") { Position = center };
        block.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return block;
    }

    /// <summary>
    /// Two metres thick and centred at y = -1, so its top is at y = 0.
    /// </summary>
    public static Node Ground() => Block(-Vector3.UnitY, new Vector3(400, 2, 400));

    /// <summary>A square of one-metre cells around the origin.</summary>
    public static Node Terrain(int cells, Func<float, float, float> height)
    {
        int row = cells + 1;
        var vertices = Enumerable.Range(0, row * row)
            .Select(i => (X: i % row - cells / 2f, Z: i / row - cells / 2f))
            .Select(at => new Vertex(new Vector3(at.X, height(at.X, at.Z), at.Z), Vector3.UnitY, default, Color.White));
        // A cell's first vertex skips the last one of each row: with 20 cells a row holds 21
        // vertices, so cell 20 starts at vertex 21. Both triangles wind so that they face up.
        var indices = Enumerable.Range(0, cells * cells)
            .Select(i => i / cells * row + i % cells)
            .SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 });
        var terrain = new Node("Terrain");
        terrain.Add(new MeshCollider(new Mesh([.. vertices], [.. indices])));
        return terrain;
    }

    /// <summary>A box on four wheels: 4.2 m long and 1.8 m wide, with its axles 1.3 m from the middle.</summary>
    public static VehicleController Car() => new Template("Car", () =>
    {
        var car = new Node("Car");
        car.Add(new Rigidbody { Mass = 1400, CenterOfMass = new Vector3(0, 0.5f, 0) });
        // The underside is at 0.8 - 0.55 = 0.25 m, so on flat ground the wheels carry the car.
        car.Add(new BoxCollider { Center = new Vector3(0, 0.8f, 0), Size = new Vector3(1.8f, 1.1f, 4.2f) });
        car.Add<VehicleController>();
        foreach (var (x, z) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            var hub = new Node("Wheel", car) { LocalPosition = new Vector3(0.78f * x, 0.33f, 1.3f * z) };
            hub.Add(new Wheel { Visual = hub });
        }

        return car;
    }).Instantiate().Require<VehicleController>();
}
