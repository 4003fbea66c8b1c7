/*
 * Sets up a crowded scene in the constructor: the site's own scene comes first, then two rows of
 * parked cars with props, and last a car that circles by itself under a chase camera fixed to it.
 * EnterCab hands the view to a camera in the car's own rig, and turns on the mirror and the roof,
 * if there is one.
 */
namespace Kerbside.Tools;

/// <summary>
/// A site filled as a crowded level would fill it, with the player's car circling in its middle. There is no HUD.
/// </summary>
public sealed class BusyPlace
{
    private readonly Node _scene;
    private readonly Node _car;
    private readonly Camera _chase;

    public BusyPlace(Site site)
    {
        SiteStage.Select(site);
        _scene = Resources.Require<Template>($"Scenes/{site.Scene}").Instantiate();
        _scene.SetActive(true);
        Furnish(site);

        // A site without dunes has no track to start from, so the car starts 3 m left of the
        // middle.
        var start = site.Dunes?.Track[11] ?? new Vector3(-3, 0, 0);
        _car = new Template("Car", () => VehicleRig.Build(CarCatalogue.All[1])).Instantiate(start, Quaternion.Identity);
        _car.Require<GearBox>().DestroyNow();
        var controller = _car.Require<VehicleController>();
        (controller.Throttle, controller.Steer, controller.MaxForwardSpeed) = (1, 1, 4);

        _chase =
            new Node("Chase", _car) { LocalPosition = new Vector3(0, 7.3f, -6.6f), LocalRotation = Rotations.Euler(46, 0, 0) }
            .Add(new Camera { FieldOfView = 58, NearClip = 1 });
    }

    public void EnterCab()
    {
        _chase.Enabled = false;
        _car.Require<Camera>("FPCamera/FPLeftCamera").Enabled = true;
        _car.Child("BackMirrorCam").SetActive(true);
        _scene.Find(SiteStage.RoofHolder)?.SetActive(true);
    }

    private static void Furnish(Site site)
    {
        const int carsInRow = 15;
        var level = new Node("Level");
        level.Add<StaticBatch>();
        for (int i = 0; i < carsInRow * 2; i++)
        {
            // Even cars get side -1 and odd ones 1, so each pair shares an x: i = 0 and 1 both
            // stand at x = -21, at z = -10 and 10, turned by 0 and 180 degrees.
            float side = i % 2 * 2 - 1;
            float x = (i / 2 - carsInRow / 2) * 3;
            ParkedCars.Add(level, seed: i, OnGround(x, side * 10), 90 + side * 90);
            PropCatalogue.All[i % 6].Create(level).Position = OnGround(x + 1.5f, side * 6.6f);
        }

        Vector3 OnGround(float x, float z) => new(x, site.HeightAt(x, z), z);
    }
}
