/*
 * Assembles a car from the catalogue's second design, with just the body, collider, wheels and
 * mirror that driving in the yard needs. Its mirror camera draws into the texture that the panel
 * shows.
 */
namespace Kerbside.Tools;

public sealed partial class ProvingGround
{
    public VehicleController Car { get; }

    public void DriveInCircles() => (Car.Throttle, Car.Steer, Car.MaxForwardSpeed) = (1, 1, 3);

    private static Node BuildCar()
    {
        var design = CarCatalogue.All[1];
        var car = new Node("Car");
        CarModel.AddBody(car, design);
        car.Add(new Rigidbody { Mass = 1400, CenterOfMass = new Vector3(0, 0.5f, 0) });
        car.Add(new BoxCollider { Center = design.Hull.Center, Size = design.Hull.Size });
        car.Add<VehicleController>();
        foreach (var corner in Enum.GetValues<CarCorner>())
        {
            // The hub fixes where the wheel touches the car, while the visible wheel is a separate
            // node handed over as Visual.
            var hub = new Node("Hub", car) { LocalPosition = design.WheelCentre(corner) };
            hub.Add(new Wheel { Radius = design.WheelRadius, Visual = CarModel.AddWheel(car, design, corner, "Wheel") });
        }

        // Turned by 180 degrees to look back past the car.
        var mirror = new Node("Mirror", car) { LocalPosition = design.InsideMirror, LocalRotation = Rotations.Yaw(180) };
        mirror.Add(new Camera { FieldOfView = 24, Target = MirrorPicture });
        return car;
    }
}
