namespace Kerbside.Content;

/// <summary>A car to look at: no physics, and a clip that rolls it onto its stand.</summary>
public static class ShowroomCar
{
    private const string ArrivalClip = "CarIn";
    private const float ArrivalSeconds = 0.9f;
    private const float ArrivalDistance = 2.2f;
    private const float DiveDegrees = 1.1f;

    /// <summary>A stand has no kerbs for the shadow to climb, and seen from so near it would stain the rims.</summary>
    private const float LevelFloor = 0.03f;

    public static Node Build(CarDesign design)
    {
        var root = new Node(design.Key);
        CarModel.AddBody(root, design);
        root.Require<BlobShadow>("Body").Climb = LevelFloor;

        // The clip moves the parts and leaves the root alone, which belongs to whoever shows the car.
        var start = new Vector3(0, 0, -ArrivalDistance);
        var turns = new Vector3(-ArrivalDistance / design.WheelRadius * Maths.RadToDeg, 0, 0);
        var arrival = new AnimationClip(ArrivalClip, ArrivalSeconds + 0.3f)
            .Position("Body", (0, start), (ArrivalSeconds, Vector3.Zero, Ease.Out))
            .Rotation(
                "Body",
                (0, Vector3.Zero),
                (ArrivalSeconds * 0.7f, new Vector3(DiveDegrees, 0, 0)),
                (ArrivalSeconds + 0.3f, Vector3.Zero));
        foreach (var corner in Enum.GetValues<CarCorner>())
        {
            var wheel = CarModel.AddWheel(root, design, corner, $"Wheel{corner}");
            arrival = arrival
                .Position(wheel.Name, (0, wheel.LocalPosition + start), (ArrivalSeconds, wheel.LocalPosition, Ease.Out))
                .Rotation(wheel.Name, (0, turns), (ArrivalSeconds, Vector3.Zero, Ease.Out));
        }

        root.Add(new AnimationPlayer(arrival));
        return root;
    }
}
