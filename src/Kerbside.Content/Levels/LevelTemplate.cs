/*
 * Builds the nodes of a level from a LevelFile. Build makes the frame of the level, then
 * AddMarkers hangs the bays, stars and traffic in it, and AddScenery the props, parked cars,
 * patches and fences. Place and OnGround turn a spot on the plan into a pose at the height of the
 * site. The patch models are made once, with the template, and shared by its calls of Build.
 */
namespace Kerbside.Content;

/// <summary>Builds the tree of nodes that play loads for a <see cref="LevelFile"/>.</summary>
public sealed class LevelTemplate(LevelFile file)
{
    /// <summary>Only the collider of a fence; its panels are added when its length is known.</summary>
    private static readonly Template FenceFrame = new("Fence", () =>
    {
        var frame = new Node("Fence").With(new Node("Bones").With(new Node("1"), new Node("2")));
        frame.Add<BoxCollider>();
        return frame;
    });

    private readonly Model[] _patches = [.. file.Patches.Select(PatchModels.Of)];

    public Node Build()
    {
        var level = LBLevel.CreateLBLevel();
        var root = level.Node;
        root.Add(new SiteAnchor(file.Site));
        root.Add<StaticBatch>();
        root.Add<DestroySubstep>();
        Place(level.BornPoint, file.Start);
        AddMarkers(level.LevelItemContent);
        AddScenery(level.StaticGameObjectContent);
        level.RegroupComponet();
        return root;
    }

    private void AddMarkers(Node items)
    {
        foreach (var (spot, guide) in file.Bays)
        {
            var bay = Place(
                new Node("Bay", items) { Tag = guide.Count > 0 ? Tags.TaskParkingSpaceGuide : Tags.TaskParkingSpace }, spot);
            bay.Add<Movable>();
            // The arrows hang from the bay, but their spots are in level coordinates. The bay is
            // therefore placed first; moving it later would carry them along.
            foreach (var arrow in guide)
            {
                Place(PropCatalogue.Find("Chevron")!.Create(bay), arrow);
            }
        }

        foreach (var star in file.Stars)
        {
            Place(new Node("Star", items) { Tag = Tags.PropsLife }, star);
        }

        foreach (var (i, lane) in file.Traffic.Index())
        {
            var marker = Place(new Node("Traffic", items), lane);
            var kinds = Enum.GetValues<CarTypeEnum>();
            marker.Add<Movable>();
            // The kind follows from the file's name and the lane's number, so it is the same at
            // each load. With a letter sum of 10 and 7 kinds, lanes 0, 1 and 2 would get kinds 3,
            // 6 and 2.
            marker.Add(new CreateAICar { CarType = kinds[(file.Name.Sum(letter => letter) + 3 * i) % kinds.Length] });
        }
    }

    private void AddScenery(Node scenery)
    {
        foreach (var (prop, spot, scale) in file.Props)
        {
            Place(prop.Create(scenery, file.Site.LightsOn), spot).LocalScale = new Vector3(scale);
        }

        foreach (var (shape, paint, spot) in file.Cars)
        {
            ParkedCars.Add(scenery, shape, paint, OnGround(spot.Point), spot.Yaw);
        }

        foreach (var patch in _patches)
        {
            // Not passed to Place, because PatchModels.Of has already built the spot into the
            // model and it would be applied twice.
            patch.AddTo(new Node("Patch", scenery));
        }

        var fences = new Node("Fences", scenery).Add(new FrenceArea { FrencePrefab = FenceFrame, SinkDepth = 0 });
        file.Fences.ForEach(fence => AddFence(fences, fence));
        fences.Done();
    }

    /// <summary>Whole panels, stretched a little to fit, with one smooth collider for them all. Paint is a fence too.</summary>
    private void AddFence(FrenceArea area, LevelFile.Fence fence)
    {
        var (prop, from, to) = fence;
        var size = prop.Size;
        // The collider's size is kept on the area that the fences share, so it has to be set
        // before each PlantFrence.
        if (prop.IsSolid)
        {
            (area.ColliderWidth, area.ColliderHeight) = (size.Z, 2 * size.Y);
            area.PlantFrence(OnGround(from), OnGround(to));
        }

        bool liesAlongX = size.X >= size.Z;
        float length = Vector2.Distance(from, to);
        float panelLength = MathF.Max(size.X, size.Z);
        float[] middles = [.. ModelBuilder.Spread(length, panelLength)];
        // Makes whole panels fill the length: 3 panels of 3 metres on a fence of 10 are stretched
        // by 10 / 3 / 3, about 1.11.
        float stretch = length / middles.Length / panelLength;
        foreach (float middle in middles)
        {
            // A solid fence has its collider from PlantFrence, so the panels go in without their
            // own solids.
            var panel = (prop.Model with { Solids = [] }).AddTo(new Node(prop.Name, area.Node));
            Place(panel, Spot.Facing(from, to).Move(0, length / 2 + middle, liesAlongX ? 90 : 0));
            panel.LocalScale = liesAlongX ? new(stretch, 1, 1) : new(1, 1, stretch);
        }
    }

    private Node Place(Node node, Spot spot)
    {
        node.SetPose(OnGround(spot.Point), Rotations.Yaw(spot.Yaw));
        return node;
    }

    /// <summary>
    /// The Y of a point on the plan is the Z of the world.
    /// </summary>
    private Vector3 OnGround(Vector2 point) => new(point.X, file.Site.HeightAt(point.X, point.Y), point.Y);
}
