namespace Kerbside.Game;

/// <summary>A segment of the level map: three rows of four slots, each of which may carry a level's node.</summary>
public sealed class Pool_RoadItem : PoolObject
{
    /// <summary>The Z of every segment on the map.</summary>
    public const float AxisZ = 19;

    public const int SlotsPerRow = 4;

    private const float OutOfSightX = -100;

    private Pool_RoadItem_Value _value = new();

    private static LevelManager Map => LevelManager.Instance;

    /// <summary>The sort number of the level on a slot. The first two slots of the map have none.</summary>
    public static int SortAt(int segment, int slot) => segment * LevelManager.ParkingNumsPerOnePrefab + slot - 1;

    public void Init(int index)
    {
        _value = new Pool_RoadItem_Value { index = index };
        float x = index is >= 0 and <= LevelManager.MaxLevelGroup ? Map.RoadItem[index] : OutOfSightX;
        Node.LocalPosition = new Vector3(x, 0, AxisZ);
        Node.LocalRotation = Quaternion.Identity;
        CreateLevelItem();
    }

    public void CreateLevelItem()
    {
        for (int place = 0; place < _value.levelItemTrans.Length; place++)
        {
            var slot = _value.levelItemTrans[place] =
                Node.Children[place / SlotsPerRow].Child("Parking").Children[place % SlotsPerRow];
            int sort = SortAt(_value.index, place);
            slot.SetActive(sort is >= 1 and <= GameConfig.TotalLevelNums);
            if (slot.ActiveSelf)
            {
                CreatePoolLevelItem(sort, GroundBehind(slot), slot);
            }
        }
    }

    public void CreatePoolLevelItem(int sort, Vector3 point, Node slot)
    {
        var node = CreateInstance<Pool_LevelItem>(slot, PoolObjectType.Props_LevelItem, PoolObjectCode.NoVariant);
        node.Init(sort, point, slot);
        _value.listLevelItemIndex.Add(sort);
        Map.DicLevelItem.TryAdd(node.levelID, node);
    }

    public override void BeforeRecyle()
    {
        foreach (int sort in _value.listLevelItemIndex)
        {
            if (Map.DicLevelItem.Remove(LevelContent.DicNormalLevelFindIdBySort[sort], out var node))
            {
                node.Recyle();
            }
        }
    }

    public Pool_RoadItem_Value GetRoadItemValue() => _value;

    public void SetRoadItemValue(Pool_RoadItem_Value value)
    {
        Log.Info($"{value.index}");
        _value = value with { listLevelItemIndex = [.. value.listLevelItemIndex] };
    }

    public void DebugLevel(string text) =>
        _value.listLevelItemIndex.ForEach(sort => Log.Info($"{text}{LevelContent.DicNormalLevelFindIdBySort[sort]}"));

    public void SetPostion(Vector3 position) => Node.Position = position;

    /// <summary>
    /// Where the slot's backward axis meets the ground; zero if it does not. It needs no collider, so works on a hidden map.
    /// </summary>
    private static Vector3 GroundBehind(Node slot)
    {
        var ground = Map.PlaneForCalculatePos;
        float distance = Vector3.Dot(slot.Position - ground.Position, ground.Up) / Vector3.Dot(slot.Forward, ground.Up);
        return float.IsFinite(distance) && distance >= 0 ? slot.Position - slot.Forward * distance : Vector3.Zero;
    }

    public sealed record Pool_RoadItem_Value
    {
        public int index { get; init; }

        /// <summary>The slots, in level order.</summary>
        public Node[] levelItemTrans { get; init; } = new Node[LevelManager.ParkingNumsPerOnePrefab];

        /// <summary>The sort numbers of the nodes that the segment made.</summary>
        public List<int> listLevelItemIndex { get; init; } = [];
    }
}
