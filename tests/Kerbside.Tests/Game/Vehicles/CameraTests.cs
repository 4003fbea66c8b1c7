/*
 * Tests the chase camera behind the driven car and the garage camera around its showroom target.
 * DrivingFixture supplies the car, and the chase camera has to be given a bay and play its entry
 * before it follows. Swipe and Pinch both go through Move, which plays the part of a touch area:
 * it presses fingers, lists their ids where the camera looks for them, moves one and cleans up.
 * The checks then read the camera's angles and distance.
 */
namespace Kerbside.Tests;

public sealed class CameraTests : DrivingFixture
{
    private static VehicleTPCamera Chase => CameraManager.Instance.VehicleTPCamera;

    private static float ChaseDistance => Vector3.Distance(Chase.Node.Position, Car.Node.Position);

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void TheChaseCameraShowsTheBayThenFliesInAndFollowsWithoutJudder(int frameRate)
    {
        var bay = new Node("Bay") { Position = new Vector3(30, 0, 10), Rotation = Rotations.Yaw(200) };
        Manager.SetVehicleLocation(Vector3.Zero, Rotations.Yaw(90));
        Chase.InitPosAndAngle(bay);
        Chase.PlayIntoGameAnim(2);
        // The camera holds on the bay for 2 s and flies for about 1 s. The looks at 1.9, 2.9 and
        // 3.1 s fall just before the flight, just before its end and just after it.
        Game.Run(1.9f);
        Assert.Equal(Screen.Width / 2, Chase.Camera.WorldToScreenPoint(bay.Position).X, 1f);
        Game.Run(1);
        Assert.False(Chase.IsFollowing);
        Game.Run(0.2f);
        Assert.Equal((true, 90), (Chase.IsFollowing, MathF.Round(Chase.Node.EulerAngles.Y)));

        Controls.ChangeGearSelector(TransmissionGearSelector.D);
        Controls.OpenThrottle();
        Controls.SteerAxis = 0.2f;
        Game.Run(6);
        // After six seconds at a fixed steering angle the car circles steadily, so the camera's
        // speed should be constant too. One second of frames is measured in units per second, and
        // the slowest frame may fall at most 2 % below the fastest.
        var speeds = new float[frameRate];
        for (int frame = 0; frame < frameRate; frame++)
        {
            var before = Chase.Node.Position;
            Game.Step(frameTime: 1f / frameRate);
            speeds[frame] = Vector3.Distance(before, Chase.Node.Position) * frameRate;
        }

        Assert.InRange(speeds.Min() / speeds.Max(), 0.98f, 1);
    }

    [Fact]
    public void FingersWithAnyIdsOrbitAndZoomTheChaseCameraWithinItsLimits()
    {
        Chase.InitPosAndAngle(new Node("Bay"));
        Chase.PlayIntoGameAnim(0);
        Game.Run(1.2f);
        Swipe(GameManager.Instance.ListGameTouchArea, new Vector2(10, -40));
        // The swipe covers 30 * 40 = 1200 pixels, far more than the pitch allows, so the camera
        // stops close to looking straight down.
        Assert.InRange(Chase.Node.EulerAngles.X, 80, 90);
        Swipe(GameManager.Instance.ListGameTouchArea, new Vector2(0, 10));
        Game.Run(3);
        Assert.InRange(Chase.Node.EulerAngles.X, 45, 47);
        // The first swipe moved 30 * 10 = 300 pixels sideways, which turns the camera by 48
        // degrees, or 0.16 a pixel. The turn has to outlast the upward swipe and three seconds of
        // standing.
        Assert.Equal(48, Chase.Node.EulerAngles.Y, 2f);

        Pinch(GameManager.Instance.ListGameTouchArea, 30);
        // Spreading the fingers from 1500 to 2400 pixels apart brings the camera in to its nearest
        // distance, 5; closing them from 1500 to 600 takes it out to its farthest, 10.
        Assert.Equal(5, ChaseDistance, 0.01f);
        Pinch(GameManager.Instance.ListGameTouchArea, -30);
        Chase.StartViewShake();
        Game.Run(1);
        // The shake has to die away completely, or the distance would miss 10 by more than the
        // tolerance.
        Assert.Equal(10, ChaseDistance, 0.01f);
    }

    [Fact]
    public void TheGarageCameraKeepsItsLimitsAndGlidesHome()
    {
        var (rig, target) = (new Node("Rig"), new Vector3(0, 0.3f, 0));
        var view = new Node("Camera", rig) { Position = new Vector3(0, 2.5f, -3.5f) }.Add<Camera>().Node;
        // The camera looks at the target before CameraGarage is added; this is the pose it has to
        // return to at the end.
        view.LookAt(target);
        string[] clips = [CameraGarage.ANIM_CHECK_IN, CameraGarage.ANIM_GARAGE_IN];
        rig.Add(new AnimationPlayer([.. clips.Select(name => new AnimationClip(name, 0.5f))]));
        var garage = rig.Add<CameraGarage>();
        garage.PlayCheckInAnim();
        Game.WaitUntil(() => garage.CanRotate);

        Swipe(GameManager.Instance.ListGarageTouchArea, new Vector2(20, -20));
        Pinch(GameManager.Instance.ListGarageTouchArea, 30);
        Assert.Equal(55, view.EulerAngles.X, 0.1f);
        Assert.Equal(CameraGarage.MinDistance, Vector3.Distance(view.Position, target), 0.01f);

        garage.CheckOut();
        Game.WaitUntil(() => !garage.IsRecovering, timeout: 2.6f);
        // The match is exact, not within a tolerance, so the glide must end by settling on the
        // starting pose itself.
        Assert.Equal((Quaternion.Identity, new Vector3(0, 2.5f, -3.5f)), (rig.Rotation, view.Position));
    }

    private void Swipe(List<int> area, Vector2 perFrame) => Move(area, [3], perFrame);

    private void Pinch(List<int> area, float perFrame) => Move(area, [3, 5], Vector2.UnitX * perFrame);

    /// <summary>For half a second the first finger moves, while any other rests far to its left.</summary>
    private void Move(List<int> area, List<int> fingers, Vector2 perFrame)
    {
        var start = new Vector2(1500, 500);
        fingers.ForEach(finger => Game.Press(finger == fingers[0] ? start : start with { X = 0 }, finger));
        // The cameras take only fingers whose ids are in their area's list. The list belongs to
        // GameManager, so it is emptied again after the gesture.
        area.AddRange(fingers);
        // Frames count from 1, so the last position is the full 30 steps from the start.
        for (int frame = 1; frame <= 30; frame++)
        {
            Game.MoveTo(start + perFrame * frame, fingers[0]);
        }

        fingers.ForEach(Game.Release);
        area.Clear();
    }
}
