namespace Kerbside.Content;

/// <summary>
/// Everything that makes one model of car. Metres; the origin is on the ground under the car's centre and +Z is forward.
/// </summary>
/// <param name="id">The vehicle table's id; 0 for a car that the player cannot own.</param>
/// <param name="key">The last segment of the car's resource paths.</param>
/// <param name="paint">The factory colour as 0xRRGGBB.</param>
public sealed class CarDesign(int id, string key, uint paint)
{
    private CarMeshes? _meshes;

    public int Id => id;

    public string Key => key;

    public Color Paint => Color.Hex(paint);

    /// <summary>Bumper to bumper.</summary>
    public required float Length { get; init; }

    /// <summary>Over the wheel arches, without the mirrors.</summary>
    public required float Width { get; init; }

    public required float Wheelbase { get; init; }

    /// <summary>How far both axles sit ahead of where equal overhangs would put them.</summary>
    public float AxleShift { get; init; }

    /// <summary>The height of the underside.</summary>
    public float Clearance { get; init; } = 0.19f;

    public bool IsOffRoad { get; init; }

    public float Height => Greenhouse.Height;

    /// <summary>The top of the lower body, half way along.</summary>
    public float BeltHeight => Body.Middle;

    public float WheelRadius => Wheels.Radius;

    public float WheelWidth => Wheels.Width;

    /// <summary>From the centre of one tyre to the centre of the other.</summary>
    public float Track => Width - WheelWidth;

    public float FrontAxle => AxleShift + Wheelbase / 2;

    public float RearAxle => AxleShift - Wheelbase / 2;

    /// <summary>The eye of a driver in the left seat: far enough forward that nothing on the roof comes into view.</summary>
    public Vector3 Eye => Greenhouse.IsOpen
        ? new(-0.34f, Height - 0.06f, Greenhouse.RoofFront - 0.2f)
        : new(
            -0.3f,
            MathF.Min(Height - Greenhouse.Arc - 0.04f, BeltHeight + 0.45f),
            MathF.Min(Greenhouse.RoofFront - 0.15f, Length / 2 - 1.25f));

    /// <summary>The middle of the right door mirror.</summary>
    public Vector3 DoorMirror => new(Width / 2, BeltHeight + 0.04f, Greenhouse.Front - Greenhouse.Wrap - 0.3f);

    /// <summary>
    /// Where the inside mirror's picture is taken from: at the tail, so that wings and spare wheels do not fill it.
    /// </summary>
    public Vector3 InsideMirror => new(0, MathF.Max(Height - 0.15f, Body.Tail + 0.2f), -Length / 2);

    /// <summary>The box from the ground to the roof.</summary>
    public Bounds Extent => new(new(-Width / 2, 0, -Length / 2), new(Width / 2, Height, Length / 2));

    /// <summary>The box around the lower body.</summary>
    public Bounds Hull => new(new(-Width / 2, Clearance, -Length / 2), new(Width / 2, BeltHeight, Length / 2));

    /// <summary>The box that stands for everything above <see cref="Hull"/>.</summary>
    public Bounds Cabin => new(
        new(-Width * 0.38f, BeltHeight, (Greenhouse.Back + Greenhouse.RoofBack) / 2),
        new(Width * 0.38f, Height, (Greenhouse.Front + Greenhouse.RoofFront) / 2));

    internal BodyShape Body { get; init; } = null!;

    internal CabinShape Greenhouse { get; init; } = null!;

    internal WheelStyle Wheels { get; init; } = null!;

    /// <summary>Adds the lamps, grilles and extras to the bare shell.</summary>
    internal Action<CarBuilder> Dress { get; init; } = null!;

    /// <summary>Built on first use and shared by every game in the process.</summary>
    internal CarMeshes Meshes => LazyInitializer.EnsureInitialized(ref _meshes, () => CarBuilder.Build(this, fine: true));

    public Vector3 WheelCentre(CarCorner corner) => new(
        corner is CarCorner.FR or CarCorner.RR ? Track / 2 : -Track / 2,
        WheelRadius,
        corner is CarCorner.FL or CarCorner.FR ? FrontAxle : RearAxle);

    public override string ToString() => Key;
}
