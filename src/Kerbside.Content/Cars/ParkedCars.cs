using System.Collections.Concurrent;

namespace Kerbside.Content;

/// <summary>Light cars that never move. Each is one mesh, and all share one material, so that a car park batches.</summary>
public static class ParkedCars
{
    /// <summary>Quieter than the player's paints, so that the player's car stands out among them.</summary>
    private static readonly uint[] Paints =
    [
        0xE9EBEE, 0xB9C0C8, 0x737C88, 0x30353E, 0xB8433A, 0x7C2F3A, 0x3D6CAE, 0x27406B,
        0x7FB2D3, 0x3F7D62, 0xA9BE7B, 0xD9C7A0, 0xE0B445, 0xD27D3C, 0x3B9A9C, 0xF1EFE6,
    ];

    private static readonly ConcurrentDictionary<ParkedShape, CarMeshes> Shells = new();
    private static readonly ConcurrentDictionary<(ParkedShape, Color), Mesh> Painted = new();
    private static readonly PerGame<Material> Shared = new(() => new Material("ParkedCar") { Gloss = 0.75f });

    /// <summary>An ordinary car that fits a bay. The same seed always gives the same shape and colour.</summary>
    public static Node Add(Node parent, int seed, Vector3 position, float yaw)
    {
        var (shape, paint) = Pick(seed);
        return Add(parent, shape, paint, position, yaw);
    }

    /// <param name="position">On the ground under the car's centre, in the parent's space.</param>
    public static Node Add(Node parent, ParkedShape shape, Color paint, Vector3 position, float yaw)
    {
        var car = new Node($"Parked{shape}", parent) { Layer = parent.Layer };
        (car.LocalPosition, car.LocalRotation) = (position, Rotations.Yaw(yaw));
        car.Add(new MeshRenderer(MeshOf(shape, paint), Shared.Value));
        var box = BoundsOf(shape);
        car.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        return car;
    }

    /// <summary>The shape and colour that a seed stands for; neighbouring seeds are unrelated.</summary>
    public static (ParkedShape Shape, Color Paint) Pick(int seed)
    {
        uint bits = unchecked((uint)(seed + 1) * 0x9E3779B1);
        bits = unchecked((bits ^ bits >> 15) * 0x85EBCA6B) >> 8;
        return ((ParkedShape)(bits / Paints.Length % (int)ParkedShape.Taxi), Color.Hex(Paints[bits % Paints.Length]));
    }

    public static Mesh MeshOf(ParkedShape shape, Color paint) => Painted.GetOrAdd((shape, paint), _ => Merge(shape, paint));

    /// <summary>The box that the player's car collides with.</summary>
    public static Bounds BoundsOf(ParkedShape shape) => EverydayCars.Of(shape).Extent;

    private static Mesh Merge(ParkedShape shape, Color paint)
    {
        var design = EverydayCars.Of(shape);
        var parts = Shells.GetOrAdd(shape, _ => CarBuilder.Build(design, fine: false));
        var mesh = new MeshBuilder();
        foreach (var (finish, part) in parts.Body)
        {
            mesh.Append(part, finish == CarFinish.Paint ? paint : null);
        }

        foreach (var centre in Enum.GetValues<CarCorner>().Select(design.WheelCentre))
        {
            using var place = mesh.Push(centre);
            mesh.Append(centre.X > 0 ? parts.RightWheel : parts.LeftWheel);
        }

        return mesh.Build();
    }
}
