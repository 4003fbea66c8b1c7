namespace Kerbside.Content;

/// <summary>Makes a car that the player can drive.</summary>
public static class VehicleRig
{
    /// <summary>Below the top of anything that the car can hit.</summary>
    private const float SensorHeight = 0.36f;

    /// <summary>A mirror is small, so it can do without the far distance.</summary>
    private const float MirrorRange = 70;

    public static Node Build(CarDesign design)
    {
        var car = new Node(design.Key) { Tag = Tags.Player };
        CarModel.AddBody(car, design);
        Chassis.AddWheels(car, design, "Wheel_").ForEach(wheel => wheel.Tag = Tags.VehicleWheel);
        new Node("RayCollider", car).Add(Chassis.Hull(design));
        new Node("CabinCollider", car).Add(new BoxCollider { Center = design.Cabin.Center, Size = design.Cabin.Size });
        AddSensors(car, design);
        AddCabCameras(car, design);
        AddMirrors(car, design);

        car.Add(new Rigidbody { Mass = Mass(design), CenterOfMass = Chassis.CenterOfMass(design) });
        car.Add<VehicleController>();
        car.Add(new GearBox { ReverseLights = car.Find("CarEffect/ReverseLights") });
        car.Add<VehicleImpact>();
        car.Add(new VehicleAudio { Tone = EngineTone(design) });
        car.SetLayerRecursively(Layers.Vehicle);
        return car;
    }

    /// <summary>1,250 kg for the smallest car and 1,550 kg for the largest, in step with the ground that it covers.</summary>
    private static float Mass(CarDesign design) => Maths.Lerp(1250, 1550, Maths.InverseLerp(6, 10, design.Length * design.Width));

    /// <summary>A heavier car hums lower.</summary>
    private static float EngineTone(CarDesign design) => Maths.Lerp(1.14f, 0.88f, Maths.InverseLerp(1250, 1550, Mass(design)));

    /// <summary>Five rays fan out from each bumper. The flanks have none, or every tight bay would set them off.</summary>
    private static void AddSensors(Node car, CarDesign design)
    {
        var (min, max) = design.Hull;
        var root = Chassis.Mount("DistanceSensor", car, new Vector3(0, SensorHeight, max.Z), heading: 0);
        Add(0, min.Z, 180);
        foreach (int side in (int[])[-1, 1])
        {
            Add(side * 0.45f * max.X, max.Z, 0);
            Add(side * 0.45f * max.X, min.Z, 180);
            Add(side * 0.85f * max.X, max.Z - 0.12f, side * 20);
            Add(side * 0.85f * max.X, min.Z + 0.12f, side * 160);
        }

        void Add(float x, float z, float heading) =>
            Chassis.Mount("Sensor", root, new Vector3(x, SensorHeight, z) - root.LocalPosition, heading);
    }

    /// <summary>They see the bonnet, to judge the nose by. The cabin is invisible from inside: the HUD supplies it.</summary>
    private static void AddCabCameras(Node car, CarDesign design)
    {
        var seats = new Node("FPCamera", car);
        var eye = RaisedEye(design);
        Add("FPLeftCamera", eye);
        Add("FPRightCamera", eye with { X = -eye.X });

        void Add(string name, Vector3 seat) => Chassis.Mount(name, seats, seat, heading: 0, pitch: 7.5f).Add(new Camera
        {
            Enabled = false,
            Depth = 1,
            FieldOfView = 56,
            NearClip = 0.2f,
        });
    }

    /// <summary>
    /// From the true seat of a low or long-nosed car the bonnet would hide the bay, so there the camera rides above the
    /// top of the screen.
    /// </summary>
    private static Vector3 RaisedEye(CarDesign design)
    {
        const float slopeOverBonnet = 0.25f;
        float wing = MathF.Max(design.Body.Bonnet, 2 * design.WheelRadius + 0.16f);
        float z = MathF.Max(design.Eye.Z, design.Greenhouse.RoofFront);
        float y = wing + slopeOverBonnet * (design.FrontAxle + design.WheelRadius - z);
        return y > design.Eye.Y ? new Vector3(design.Eye.X, y, z) : design.Eye;
    }

    /// <summary>The door mirrors look along the flanks and down at the lines beside the rear wheels.</summary>
    private static void AddMirrors(Node car, CarDesign design)
    {
        var mirrors = new Node("BackMirrorCam", car);
        mirrors.SetActive(false);
        Add("MiddleCam", CameraPack.MiddleMirror, design.InsideMirror, heading: 180, pitch: 11, fieldOfView: 38);
        Add(
            "LeftCam",
            CameraPack.LeftMirror,
            design.DoorMirror with { X = -design.DoorMirror.X },
            196,
            pitch: 12,
            fieldOfView: 36);
        Add("RightCam", CameraPack.RightMirror, design.DoorMirror, 164, pitch: 12, fieldOfView: 36);

        void Add(string name, string picture, Vector3 position, float heading, float pitch, float fieldOfView) =>
            Chassis.Mount(name, mirrors, position, heading, pitch).Add(new Camera
            {
                Target = Resources.Require<RenderTexture>(picture),
                FieldOfView = fieldOfView,
                NearClip = 0.2f,
                FarClip = MirrorRange,
            });
    }
}
