namespace Kerbside.Content;

/// <summary>The showroom's camera on its rig, and the clips that move it about the car.</summary>
internal static class ShowroomCamera
{
    private const string CameraName = "Camera";
    private const float SweepSeconds = 28;

    // The start screen's views keep the car above the middle, clear of the buttons along the bottom.
    private static readonly View Entrance = new(Heading: 8, Distance: 6.6f, Height: 0.8f, Pitch: 3, Lens: 38);
    private static readonly View SweepStart = new(Heading: 36, Distance: 7.4f, Height: 1.5f, Pitch: 9f, Lens: 35);
    private static readonly View SweepEnd = new(Heading: 64, Distance: 7.7f, Height: 1.75f, Pitch: 10.5f, Lens: 35);

    /// <summary>Within the limits of the player's orbit and zoom, which begin here.</summary>
    private static readonly View Painting =
        new(Heading: 62, Distance: 4.72f, Height: 1.75f, Pitch: 20.5f, CameraGarage.FieldOfView);

    private static readonly View Unveiling = new(Heading: -20, Distance: 5.6f, Height: 0.7f, Pitch: 0, Lens: 42);
    private static readonly View Presenting = new(Heading: 42, Distance: 6.8f, Height: 1.45f, Pitch: 7, Lens: 37);

    private static readonly AnimationClip[] Clips =
    [
        Move("StartCameraIn", WrapMode.Once, Entrance, SweepStart, (0, 0), (1.8f, 1, Ease.Out)),
        Move("StartCamera", WrapMode.Loop, SweepStart, SweepEnd, (0, 0), (SweepSeconds / 2, 1), (SweepSeconds, 0)),
        Move(CameraGarage.ANIM_GARAGE_IN, WrapMode.Once, SweepStart, View.Garage, (0, 0), (0.8f, 1)),
        Move(CameraGarage.ANIM_GETCAR_IN, WrapMode.Once, Unveiling, Presenting, (0, 0), (3.5f, 1, Ease.Out)),
        new AnimationClip(CameraGarage.ANIM_CHECK_IN, 0.6f)
            .Number(CameraName, static (camera, share) => camera.Require<Departure>().Toward(Painting, share), (0, 0), (0.6f, 1)),
    ];

    public static Camera Build()
    {
        var rig = new Node("GarageCameraRig");
        rig.Add(new AnimationPlayer(Clips));
        var camera =
            new Node(CameraName, rig).Add(new Camera { Clear = CameraClear.Color, Background = Theme.Panel, FarClip = 40 });
        camera.Node.Add<Departure>();
        SweepStart.Apply(camera.Node);
        return camera;
    }

    /// <param name="keys">0 at <paramref name="from"/>, 1 at <paramref name="to"/>.</param>
    private static AnimationClip Move(string name, WrapMode wrap, View from, View to, params Keyframe<float>[] keys) =>
        new AnimationClip(name, keys[^1].Time, wrap)
            .Number(CameraName, (camera, share) => from.Toward(to, share).Apply(camera), keys);

    /// <summary>A place on a circle about the car, so that moving between two swings round it.</summary>
    /// <param name="Heading">Degrees from straight in front of the car toward its right side.</param>
    /// <param name="Lens">The vertical field of view.</param>
    private readonly record struct View(float Heading, float Distance, float Height, float Pitch, float Lens)
    {
        public static View Garage =>
            At(GameConfig.GarageCameraInitPos, GameConfig.GarageCameraInitAngle.X, CameraGarage.FieldOfView);

        public static View At(Vector3 place, float pitch, float lens) =>
            new(MathF.Atan2(place.X, place.Z) * Maths.RadToDeg, (place with { Y = 0 }).Length(), place.Y, pitch, lens);

        public View Toward(View to, float share) => new(
            float.Lerp(Heading, to.Heading, share),
            float.Lerp(Distance, to.Distance, share),
            float.Lerp(Height, to.Height, share),
            float.Lerp(Pitch, to.Pitch, share),
            float.Lerp(Lens, to.Lens, share));

        public void Apply(Node camera)
        {
            var (sin, cos) = MathF.SinCos(Heading * Maths.DegToRad);
            camera.Parent!.SetPose(Vector3.Zero, Quaternion.Identity);
            camera.SetPose(new Vector3(sin * Distance, Height, cos * Distance), Rotations.Euler(Pitch, Heading + 180, 0));
            camera.Require<Camera>().FieldOfView = Lens;
        }
    }

    /// <summary>Lets a clip start from wherever the camera stands, which differs between the garage's lists.</summary>
    private sealed class Departure : Component
    {
        private View _from;

        public void Toward(View to, float share)
        {
            if (share == 0)
            {
                _from = View.At(Node.Position, Node.EulerAngles.X, Node.Require<Camera>().FieldOfView);
            }

            _from.Toward(to, share).Apply(Node);
        }
    }
}
