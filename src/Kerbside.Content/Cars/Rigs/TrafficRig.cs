namespace Kerbside.Content;

/// <summary>Makes a car that drives by itself.</summary>
public static class TrafficRig
{
    /// <summary>
    /// Metres a second. The driver has no other limit than drag, and must stop within the metre that it looks ahead.
    /// </summary>
    public const float CruisingSpeed = 2.6f;

    /// <summary>
    /// Far more than it looks: its fixed torque then pulls it away gently, and the player cannot shove it off its lane.
    /// </summary>
    private const float Mass = 7000;

    private const float RayHeight = 0.42f;

    public static Node Build(CarDesign design, string name)
    {
        var car = new Node(name);
        CarModel.AddBody(car, design);
        var wheels = Chassis.AddWheels(car, design, name + "_Wheels_");

        var (min, max) = design.Hull;
        var rays = new Node(AutoDrive.RayCastObjName, car);
        foreach (var (z, heading) in new[] { (max.Z, 0), (min.Z, 180) })
        {
            foreach (float x in (float[])[min.X, min.X / 2, 0, max.X / 2, max.X])
            {
                Chassis.Mount("Ray", rays, new Vector3(x, RayHeight, z + MathF.CopySign(0.01f, z)), heading);
            }
        }

        float pull = wheels.Count * AutoDrive.CarForce / design.WheelRadius;
        car.Add(new Rigidbody { Mass = Mass, CenterOfMass = Chassis.CenterOfMass(design), Drag = pull / (Mass * CruisingSpeed) });
        car.Add(Chassis.Hull(design));
        car.Add<AutoDrive>();
        car.Add<Movable>();
        car.SetLayerRecursively(Layers.LevelItem);
        return car;
    }
}
