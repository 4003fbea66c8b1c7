namespace Kerbside.Game.LB;

/// <summary>
/// The root of a level under construction. Every level that play loads is built on one, and made final by
/// <see cref="RegroupComponet"/>; the editing members serve the authoring front end.
/// </summary>
public sealed class LBLevel : Component, IBuildBind
{
    /// <summary>The name of the start pose, and the path of its template.</summary>
    public const string PlayerSpot = GameModeManager.PlayerSpot;

    /// <summary>Holds the bays and the stars.</summary>
    public Node LevelItemContent { get; private set; } = null!;

    public Node StaticGameObjectContent { get; private set; } = null!;

    public Node BornPoint { get; private set; } = null!;

    public Node? Scene { get; private set; }

    public Node? EditorFloor { get; private set; }

    /// <summary>Whether the scene and the floor, which are not its children, are destroyed with it.</summary>
    public bool LinkScene { get; private set; } = true;

    public List<LBObject> ListObjects { get; private set; } = [];

    public LevelBuilderSceneDatas.SceneData? SceneData { get; set; }

    public static LBLevel CreateLBLevel() => ComponetBuilder.BuildBind<LBLevel>(new Node("LB_Level"));

    public static LBLevel CreateLBLevel(LevelBuilderSceneDatas.SceneData sceneData)
    {
        var level = CreateLBLevel();
        level.SceneData = sceneData;
        level.Initialize();
        return level;
    }

    public void InitInBuildBind()
    {
        LevelItemContent = new Node("LevelItem", Node);
        StaticGameObjectContent = new Node("StaticGameObject", Node);
        BornPoint = UtilsTools.LoadGameObject(PlayerSpot, Node);
        BornPoint.Name = PlayerSpot;
    }

    public void Initialize()
    {
        var data = SceneData ?? throw new InvalidOperationException("The level has no scene to build on.");
        BindScene(data.Prefab.Instantiate());
        BindEditorFloor(data.FloorCollider.Instantiate());
        LinkScene = true;
    }

    public void BindScene(Node scene) => Scene = Lock(scene, LayersName.LayerLBLocked);

    public void BindEditorFloor(Node floor)
    {
        EditorFloor = Lock(floor, LayersName.LayerLBEditorFloor);
        floor.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Enabled = false);
    }

    public void BreakSceneLink() => LinkScene = false;

    /// <exception cref="InvalidOperationException">
    /// The node has no <see cref="LBObject"/> or was not made from a template.
    /// </exception>
    public Node PlantObject(Node target) => PlantObject(target.Require<LBObject>());

    /// <summary>Puts a new instance of the target's template into the level, at the target's pose and size.</summary>
    public Node PlantObject(LBObject target)
    {
        var original = target.Node;
        var template = original.Source ?? throw new InvalidOperationException($"{original.Path} was not made from a template.");
        var container = target.ItemType == LBItemType.Static ? StaticGameObjectContent : LevelItemContent;
        var copy = template.Instantiate(original.Position, original.Rotation, container);
        (copy.Name, copy.Tag, copy.LocalScale) = (original.Name, original.Tag, original.LocalScale);
        copy.GetOrAdd<LBObject>().ItemType = target.ItemType;
        return copy;
    }

    /// <summary>Plants what a line, circle, link or grid shows. The tool keeps its own copies.</summary>
    public void PlantObject(PlacementTool tool) => tool.Node.GetAllInChildren<LBObject>().ForEach(thing => PlantObject(thing));

    public void RefreshLBObjectList() => ListObjects = Node.GetAllInChildren<LBObject>();

    /// <summary>Makes the tree a finished level: no editing aids, and all on the layer that the parking sensor sees.</summary>
    public void RegroupComponet()
    {
        DestroyEach<LBObject>(marker => marker);
        DestroyEach<LBParkingSpace>(marker => marker);
        DestroyEach<LBTempObject>(marker => marker.Node);
        UtilsTools.SetLayer(Node, LayersName.LayerLevelItem);
    }

    // Hooks for a front end that can undo.
    public void UndoRecordCreate(Node created) { }

    public int UndoGroupBegin() => 0;

    public void UndoGroupEnd(int groupId) { }

    protected override void OnDestroy()
    {
        foreach (var linked in (Node?[])[Scene, EditorFloor])
        {
            if (LinkScene && linked.Exists())
            {
                linked.DestroyNow();
            }
        }
    }

    private static Node Lock(Node node, int layer)
    {
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        node.SetActive(true);
        UtilsTools.SetLayer(node, layer);
        UtilsEditorTool.LockLayer(layer);
        return node;
    }

    private void DestroyEach<T>(Func<T, SceneObject> doomed) where T : Component
    {
        foreach (var marker in Enumerable.Reverse(Node.GetAllInChildren<T>()))
        {
            doomed(marker).DestroyNow();
        }
    }
}
