namespace Kerbside.Content;

/// <summary>What the player's cars and the traffic share: a hull and four wheels that fit the design.</summary>
internal static class Chassis
{
    // The hull's underside stays clear of the ground under hard braking, yet reaches the stars that float at 0.3 m.
    private const float LowestUnderside = 0.22f;
    private const float HighestUnderside = 0.3f;

    // A bumper's corners are round, and a box there would hit what the player can see was missed.
    private const float CornerWidth = 0.24f;
    private const float CornerLength = 0.34f;

    /// <summary>The lower body: an octagon in plan, whose ends rise a little so that they do not dig into slopes.</summary>
    public static ConvexCollider Hull(CarDesign design)
    {
        var (min, max) = design.Hull;
        float underside = Math.Clamp(min.Y, LowestUnderside, HighestUnderside);
        float chin = underside + (design.IsOffRoad ? 0.15f : 0.06f);
        var points = new List<Vector3>();
        foreach (int side in (int[])[-1, 1])
        {
            foreach (float end in (float[])[min.Z, max.Z])
            {
                var (flank, bumper) = (side * max.X, side * (max.X - CornerWidth));
                float shoulder = end - MathF.CopySign(CornerLength, end);
                points.AddRange(
                    new Vector3(flank, underside, shoulder),
                    new Vector3(flank, max.Y, shoulder),
                    new Vector3(bumper, chin, end),
                    new Vector3(bumper, max.Y, end));
            }
        }

        return new ConvexCollider([.. points]);
    }

    /// <param name="prefix">The wheels are called this, followed by their corner.</param>
    public static List<Node> AddWheels(Node car, CarDesign design, string prefix) =>
        [.. Enum.GetValues<CarCorner>().Select(corner =>
    {
        var node = CarModel.AddWheel(car, design, corner, prefix + corner);
        node.Add(new Wheel
        {
            Radius = design.WheelRadius,
            Width = design.WheelWidth,
            Visual = node,
            SpringFrequency = design.IsOffRoad ? 1.3f : 1.5f,
            Travel = design.IsOffRoad ? 0.14f : 0.06f,

            // The front lets go first, so that too fast a corner runs wide and does not end in a spin.
            SideGrip = corner is CarCorner.FL or CarCorner.FR ? 1 : 1.15f,
        });
        return node;
    })];

    /// <summary>Midway between the axles, and low enough that the tyres slide before the car tips on level ground.</summary>
    public static Vector3 CenterOfMass(CarDesign design) =>
        new(0, Math.Clamp(0.33f * design.Height, 0.38f, 0.36f * design.Track), (design.FrontAxle + design.RearAxle) / 2);

    /// <summary>A node that looks along a heading, in degrees to the right of ahead, and down by a pitch.</summary>
    public static Node Mount(string name, Node parent, Vector3 position, float heading, float pitch = 0) =>
        new(name, parent) { LocalPosition = position, LocalEulerAngles = new Vector3(pitch, heading, 0) };
}
