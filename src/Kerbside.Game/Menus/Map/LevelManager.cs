namespace Kerbside.Game;

/// <summary>
/// Runs the level map: a strip of road along X on which the career levels stand as nodes. Only the three road segments
/// around the camera have nodes at any time.
/// </summary>
public sealed partial class LevelManager : BaseSinglton<LevelManager>
{
    public const string LevelMapPrefabPath = "LevelMap/LevelMap";
    public const float IntervalAxisX = 50.64f;
    public const float InitAxisX = 0;
    public const int ParkingNumsPerOnePrefab = 12;
    public const int TotalLevelMapPrefabNums = 24;

    /// <summary>The highest segment that gets a real position.</summary>
    public const int MaxLevelGroup = 22;

    public const float minLevelMapCameraXaxis = CameraLevelMap.MinX;
    public const float maxLevelMapCameraXaxis = CameraLevelMap.MaxX;

    private static readonly PerGame<int> MaxLevelWhenShown = new();

    private readonly Pool_RoadItem?[] _roadItems = new Pool_RoadItem?[3];
    private Node _map = null!;
    private int _currentRoadItemIndex = -2;

    /// <summary>The last unlocked career level when the map came into use; 0 before that.</summary>
    public static int MaxLevel => MaxLevelWhenShown.Value;

    /// <summary>The last unlocked career level, as far as the map has caught up with it.</summary>
    public int maxLevel { get; private set; }

    /// <summary>The last level that has a node.</summary>
    public int limitMaxLevel { get; private set; } = GameConfig.MaxNormalLevelID;

    /// <summary>The X of each segment.</summary>
    public float[] RoadItem { get; } =
        [.. Enumerable.Range(0, TotalLevelMapPrefabNums).Select(i => InitAxisX + i * IntervalAxisX)];

    public bool isDrag { get; set; }

    /// <summary>The picture on the road that lights up once a level is passed, at the level's sort number less one.</summary>
    public SpriteRenderer?[] ImgLevelScene { get; } = new SpriteRenderer?[GameConfig.TotalLevelNums + 1];

    /// <summary>The ground: the plane through this node, across its up axis.</summary>
    public Node PlaneForCalculatePos { get; private set; } = null!;

    /// <summary>The nodes that exist now, by level id.</summary>
    public Dictionary<int, Pool_LevelItem> DicLevelItem { get; } = [];

    /// <summary>The levels won in this run, whose nodes each showing brings up to date.</summary>
    public List<int> ListLevelItemNeedToChange { get; } = [];

    public bool IsActive { get; private set; }

    private static CameraLevelMap MapCamera => CameraManager.Instance.CameraLevelMap;

    private static int LastUnlockedLevel => SaveDataManager.Instance.LastUnlockLevel(LevelContent.LevelTypes.Normal);

    private int NewestOnMap => Math.Min(maxLevel, limitMaxLevel);

    public override void Init()
    {
        maxLevel = LastUnlockedLevel;
        _map = UtilsTools.LoadGameObject(LevelMapPrefabPath);
        _marker = _map.Child("PlayerSpot");
        PlaneForCalculatePos = _map.Child("Plane");
        foreach (var picture in _map.Child("LevelUnlock").Children)
        {
            ImgLevelScene[ContentTools.ParseInt(picture.Name) - 1] = picture.Get<SpriteRenderer>();
        }

        var noviceNode = PoolObject.CreateInstance<Pool_LevelItem>(PoolObjectType.Props_LevelItem, PoolObjectCode.NoVariant);
        noviceNode.Init(0, GameConfig.GuidePlayerSpotPos, null);
        noviceNode.SetActive(false);
        DicLevelItem[GameConfig.GuideLevelID] = noviceNode;
        PickupGiftInit();
        PickupItemsShowOrHide(false);
        GetNewestLevel();
    }

    /// <summary>Builds the road around the newest level, whose node puts the marker on itself.</summary>
    public override void Build()
    {
        isDrag = _isAutoLocate = false;
        StopWalking();
        IsActive = true;
        _marker.SetActive(false);
        SetCurrentRoadItem(NewestOnMap);
    }

    public void Active()
    {
        _map.SetActive(true);
        IsActive = true;
        MaxLevelWhenShown.Value = LastUnlockedLevel;
        ChangeVehicle();

        // A new day may have begun since the last gift was taken.
        if (_pickupItems.Count == 0)
        {
            PickupGiftInit();
        }

        PickupItemsShowOrHide(true);
    }

    public void Invaid()
    {
        // Left under way, the walk would carry on from here whenever the map next opens.
        if (_isFollowPlayerSpot)
        {
            ChangeLevelItemState();
        }

        Hide();
        IsActive = false;
        PickupItemsShowOrHide(false);
    }

    public void Show()
    {
        _map.SetActive(true);
        MapCamera.OpenRender();
        DynamicCreateLevelMap();
    }

    public void Hide() => _map.SetActive(false);

    public void AddChangedLevel(int levelId)
    {
        if (!ListLevelItemNeedToChange.Contains(levelId))
        {
            ListLevelItemNeedToChange.Add(levelId);
        }
    }

    /// <summary>Brings the nodes up to date and puts the marker, the gifts and the camera on the newest level.</summary>
    public void ChangeLevelItemState()
    {
        StopWalking();
        maxLevel = LastUnlockedLevel;
        int newest = NewestOnMap;
        if (!DicLevelItem.ContainsKey(newest))
        {
            SetCurrentRoadItem(newest);
        }

        SetLevelItemState(newest, isCurrent: true);
        ListLevelItemNeedToChange.ForEach(id => SetLevelItemState(id, isCurrent: false));
        PlaceMarker(DicLevelItem[newest].PlayerSpotPoint, newest);
        PlaceGiftsAt(newest);
        MapCamera.SetCameraAxisX = playerSpotPos.X;
    }

    /// <summary>Rebuilds the three segments if the camera has crossed into another.</summary>
    public void DynamicCreateLevelMap()
    {
        int index = Maths.RoundToInt(MapCamera.GetCameraAxisX / IntervalAxisX);
        if (index != _currentRoadItemIndex)
        {
            CreateRoadItem(index);
        }
    }

    private void SetCurrentRoadItem(int levelId) =>
        CreateRoadItem((UtilsTools.FindLevelContent(levelId).Sort + 1) / ParkingNumsPerOnePrefab);

    private void CreateRoadItem(int index)
    {
        _currentRoadItemIndex = index;
        foreach (var segment in _roadItems)
        {
            segment?.Recyle();
        }

        for (int place = 0; place < _roadItems.Length; place++)
        {
            var segment = PoolObject.CreateInstance<Pool_RoadItem>(_map, PoolObjectType.Props_RoadItem, PoolObjectCode.NoVariant);
            segment.Init(index + place - 1);
            _roadItems[place] = segment;
        }
    }

    private void SetLevelItemState(int levelId, bool isCurrent)
    {
        if (!DicLevelItem.TryGetValue(levelId, out var node))
        {
            return;
        }

        node.Active();
        if (isCurrent)
        {
            node.ChangeAnimation(isFloat: false);
        }
        else
        {
            node.Invaid();
        }
    }
}
