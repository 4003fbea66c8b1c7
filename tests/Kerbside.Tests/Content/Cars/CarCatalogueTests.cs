/*
 * Holds the car designs to what the vehicle table and the game's lookups expect: ids, names,
 * paint, node names, tags, sizes and handling. The theories run once for each id in
 * CarCatalogue.All, and the first fact ties those ids to the table, so a car added to only one of
 * the two fails there. Tests that load resources or step time open a TestGame first and dispose it
 * at the end.
 */
namespace Kerbside.Tests;

public sealed class CarCatalogueTests
{
    /// <summary>
    /// Covers the body and four wheels: a body of 4500 with wheels of 300 makes 5700 and just
    /// passes, as InRange includes its ends.
    /// </summary>
    private const int MostTriangles = 5700;

    public static TheoryData<int> Ids => [.. CarCatalogue.All.Select(design => design.Id)];

    [Fact]
    public void EveryRowOfTheVehicleTableHasItsModelsItsPictureAndItsPaint()
    {
        using var game = TestGame.Empty();
        var rows = ContentManager.Instance.DicVehicleContents;

        // Both sides are sorted, so order is free, but a missing, extra or repeated id fails.
        Assert.Equal(rows.Keys.Order(), CarCatalogue.All.Select(design => design.Id).Order());
        Assert.All(rows.Values, row =>
        {
            var design = CarCatalogue.Find(row.Id);
            Assert.Equal(((Vehicles)row.Id).ToString(), design.Key);
            Assert.Equal(row.DefaultColor, design.Paint.ToHex());
            Assert.Equal(row.VehicleType == VehicleContent.VehicleTypes.ORV, design.IsOffRoad);
            Assert.NotNull(Resources.Load<Template>(row.Path));
            Assert.NotNull(Resources.Load<Template>(row.ExhibitionPath));
            Assert.NotNull(Resources.Load<Sprite>(row.PreviewPath));
        });
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void PlayCarHasThePartsThatTheGameLooksFor(int id)
    {
        using var game = TestGame.Empty();
        var car = Resources.Require<Template>($"Vehicles/{(Vehicles)id}").Instantiate();
        var nodes = car.SelfAndDescendants().ToList();

        Assert.Equal(Tags.Player, car.Tag);
        Assert.All(nodes, node => Assert.Equal(Layers.Vehicle, node.Layer));
        Assert.All<object?>(
            [
                car.Get<Rigidbody>(),
                car.Get<VehicleController>(),
                car.Get<GearBox>(),
                car.Get<VehicleImpact>(),
                car.Get<VehicleAudio>(),
            ],
            Assert.NotNull);
        Assert.Contains("Body", car.Children[0].Require<MeshRenderer>().SharedMaterial.Name);
        Assert.False(car.Child("CarEffect/BrakeLights").ActiveSelf);
        Assert.False(car.Child("CarEffect/ReverseLights").ActiveSelf);
        // Inactive cameras count as well. VehicleManager hands out five: three mirrors,
        // FPLeftCamera and FPRightCamera.
        Assert.Equal(5, car.GetAllInChildren<Camera>(includeInactive: true).Count);

        var wheels = nodes.FindAll(node => node.Tag == Tags.VehicleWheel);
        Assert.Equal(4, wheels.Count);
        // Tag and name must pick the same nodes in the same order, so a part named with Wheel but
        // lacking the tag fails, and the reverse.
        Assert.Equal(wheels, nodes.FindAll(node => node.Name.Contains("Wheel", StringComparison.Ordinal)));
        Assert.InRange(car.Require<Collider>("RayCollider").Bounds.Min.Y, 0.1f, 0.301f);
        Assert.All(car.Child("DistanceSensor").SelfAndDescendants(), sensor =>
        {
            Assert.Equal(0, sensor.Forward.Y, tolerance: 1e-4f);
            // The dot product is how far the sensor lies from the origin along its own facing. At
            // Z 2 facing forward it is 2; facing back into the car it would be -2 and fail.
            Assert.True(Vector3.Dot(sensor.Forward, sensor.Position) > 1);
        });
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void WhatThePlayerSeesFitsTheBayAndTheCollider(int id)
    {
        var design = CarCatalogue.Find(id);
        var parts = design.Meshes.Body.Values;
        var seen = parts.Select(mesh => mesh.Bounds).Aggregate((all, part) => all.Including(part));

        Assert.InRange(design.Length, 3, 5);
        Assert.InRange(design.Width, 1.5f, 2.05f);
        // For a length of 4 the front must end between 1.95 and 2.1, and the next line asks the
        // same of the rear, mirrored.
        Assert.InRange(seen.Max.Z - design.Length / 2, -0.05f, 0.1f);
        Assert.InRange(-seen.Min.Z - design.Length / 2, -0.05f, 0.1f);
        Assert.InRange(seen.Size.X - design.Width, 0, 0.22f);
        Assert.InRange(parts.Sum(mesh => mesh.TriangleCount) + 4 * design.Meshes.LeftWheel.TriangleCount, 3000, MostTriangles);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void HandlesWithinTheLimits(int id)
    {
        var figures = new HandlingChecks(() => VehicleRig.Build(CarCatalogue.Find(id))).MeasureAll().ToList();

        Assert.All(figures, figure => Assert.True(figure.IsGood, figure.ToString()));
    }

    [Fact]
    public void ShowroomCarRollsInAndStopsOnItsStandWithoutMovingItsRoot()
    {
        using var game = TestGame.Empty();
        var design = CarCatalogue.All[1];
        var car = ShowroomCar.Build(design);
        // Off the origin, so that a clip that wrote the root's position would show in the final
        // check.
        car.Position = new(3, 0, 4);

        car.Require<AnimationPlayer>().Play("CarIn");
        game.Step();
        Assert.True(car.Children[0].LocalPosition.Z < -1);
        game.Run(2);

        Assert.Equal(new(3, 0, 4), car.Position);
        Assert.Equal(Vector3.Zero, car.Children[0].LocalPosition);
        Assert.Equal(design.WheelCentre(CarCorner.RL), car.Child("WheelRL").LocalPosition);
    }

    [Fact]
    public void ParkedCarsAreLightShareAMaterialAndFillTheirColliders()
    {
        using var game = TestGame.Empty();
        var lot = new Node("Lot");
        foreach (var shape in Enum.GetValues<ParkedShape>())
        {
            var car = ParkedCars.Add(lot, shape, Color.White, Vector3.Zero, yaw: 0);
            var mesh = car.Require<MeshRenderer>().Mesh;
            // Height is left out of the comparison below; only X and Z have to agree, within 0.05.
            var misfit = Vector3.Abs(mesh.Bounds.Size - car.Require<BoxCollider>().Size);

            Assert.InRange(mesh.TriangleCount, 200, 550);
            Assert.True(misfit.X < 0.05f && misfit.Z < 0.05f, $"{shape} is off by {misfit}.");
        }

        Assert.Single(lot.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.SharedMaterial).Distinct());
    }
}
