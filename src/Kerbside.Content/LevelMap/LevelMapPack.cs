using System.Globalization;

namespace Kerbside.Content;

/// <summary>The level map, its camera and what its pools hand out.</summary>
internal sealed class LevelMapPack : IContentPack
{
    private const float MarkerScale = 0.8f;
    private const float BayWidth = 1.85f;

    /// <summary>A slot's own scale spreads the gifts around its node.</summary>
    private const float SlotScale = 1.9f;

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate(LevelManager.LevelMapPrefabPath, Map);
        library.AddTemplate(CameraLevelMap.Prefab_Path, MapCamera.Build);
        library.AddTemplate("LevelMap/RoadItem", Segment);
        library.AddTemplate("LevelMap/LevelItem", MapSigns.LevelNode);
        library.AddTemplate("Props/Props_PickupItem", MapSigns.Gift);
    }

    private static Node Map()
    {
        var map = new Node("LevelMap");
        _ = new Node("PlayerSpot", map) { LocalScale = new Vector3(MarkerScale) };
        _ = new Node("Plane", map) { LocalPosition = new Vector3(0, MapRoute.Height, 0) };
        AddBays(new Node("LevelUnlock", map));
        MapSigns.Curtain(map);
        new Node("Scenery", map).Add<MapScenery>();
        map.SetLayerRecursively(Layers.Map);
        map.SetActive(false);
        return map;
    }

    /// <summary>A bay painted on the road under each node, which turns green once the level is passed.</summary>
    private static void AddBays(Node parent)
    {
        var paint = Kit.SpriteAt(MapSigns.Folder + "Scene_Bay_Off");
        for (int sort = 1; sort <= GameConfig.TotalLevelNums; sort++)
        {
            var place = MapRoute.NodeAt(sort);
            var bay = new Node(sort.ToString(CultureInfo.InvariantCulture), parent);
            bay.SetPose(place, Rotations.Euler(90, MapRoute.RunsAwayAt(place.X) ? 45 : -45, 0));
            bay.Add(new SpriteRenderer { PixelsPerUnit = paint.Size.X / BayWidth, Sprite = paint }).SharedMaterial.DecalLayer = 2;
        }
    }

    /// <summary>
    /// Each slot hangs between its bay and the camera, just so far out that its node comes to stand on the bay.
    /// </summary>
    private static Node Segment()
    {
        var segment = new Node("RoadItem");
        var towardCamera = MapCamera.Facing * Rotations.Yaw(180);
        var offset =
            towardCamera.Rotate(Vector3.UnitZ) * -Pool_LevelItem.SlotDepth * SlotScale - Vector3.UnitZ * Pool_RoadItem.AxisZ;
        foreach (int[] slots in Enumerable.Range(0, LevelManager.ParkingNumsPerOnePrefab).Chunk(Pool_RoadItem.SlotsPerRow))
        {
            var parking = new Node("Parking", new Node("Row", segment));
            foreach (int slot in slots)
            {
                _ = new Node("Slot", parking)
                {
                    LocalPosition = MapRoute.NodeAt(Pool_RoadItem.SortAt(0, slot)) + offset,
                    LocalRotation = towardCamera,
                    LocalScale = new Vector3(SlotScale),
                };
            }
        }

        return segment;
    }
}
