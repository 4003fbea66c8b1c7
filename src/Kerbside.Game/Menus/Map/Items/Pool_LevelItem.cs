/*
 * Shows one level on the map, as the save and the map's state have it. The parameterless Init
 * finds the prefab's parts and must run before the Init that takes a sort number, which dresses
 * the node for its level. Later the map restyles the node in place, calling Active and then
 * ChangeAnimation or Invaid. Clips start through the events of VisibleOrInVisible, which are
 * cleared on recycling.
 */
namespace Kerbside.Game;

/// <summary>A level's node on the map: its number, its stars and whether it is open.</summary>
public sealed class Pool_LevelItem : PoolObject
{
    public const string Anim_Float = "LevelItem_Float";
    public const string Anim_Current = "LevelItem_Current";

    /// <summary>Where a node sits on its slot's Z axis.</summary>
    public const float SlotDepth = -5.7f;

    /// <summary>Holds every picture of the road twice, with names that end in "_On" and "_Off".</summary>
    public const string SpriteFolder = "UISprites/LevelMap/";

    private AnimationPlayer _anim = null!;
    private VisibleOrInVisible _visibility = null!;
    private SpriteRenderer _button = null!;
    private TextRenderer _txtLevel = null!;
    private StarRow _stars = null!;
    private Node _effect = null!;
    private int _sort;

    /// <summary>The level is open.</summary>
    public bool IsActive { get; private set; }

    public int levelID { get; private set; }

    /// <summary>Where the marker stands at this node.</summary>
    public Vector3 PlayerSpotPoint { get; private set; }

    /// <summary>Its slot; the tutorial's node has none.</summary>
    public Node? TransParking { get; private set; }

    private static LevelManager Map => LevelManager.Instance;

    private int SavedStars => SaveDataManager.Instance.GetLevelStars(levelID);

    public override void Init()
    {
        base.Init();
        _anim = Node.Require<AnimationPlayer>("LevelItem");
        _visibility = Node.Require<VisibleOrInVisible>("LevelItem");
        var window = Node.Child("LevelItem/Window");
        _button = window.Require<SpriteRenderer>();
        _txtLevel = window.Require<TextRenderer>("TxtLevel");
        _stars = StarRow.Under(window, number => $"Star{number}");
        _effect = window.Child("UIItemLight-Golden");
    }

    public void Init(int sort, Vector3 point, Node? slot)
    {
        (_sort, levelID) = (sort, LevelContent.DicNormalLevelFindIdBySort[sort]);
        (PlayerSpotPoint, TransParking) = (point, slot);
        // The world position comes first, then only the local Z is replaced; PlayerSpotPoint keeps
        // the point without that shift.
        Node.Position = point;
        Node.LocalPosition = Node.LocalPosition with { Z = SlotDepth };
        _txtLevel.Value = Digits(sort);
        Node.Name = "Level" + _txtLevel.Value;
        _anim.Pose(Anim_Float, 0);
        Stop();
        SetEffect(false);
        SetStarLevel();
        SetOpen(SaveDataManager.Instance.IsLevelUnlock(levelID));
        if (!IsActive)
        {
            return;
        }

        // The map's maxLevel can lag behind the save: with 7 won and 8 just unlocked it is still
        // 7, so node 8 opens floating and without the glow.
        bool isNewest = levelID == Map.maxLevel;
        SetEffect(isNewest);
        PlayWhileSeen(isFloat: !isNewest);
        SwitchScenePicture(SavedStars > 0);
        if (isNewest)
        {
            // Build hides the marker before it lays the road, and this call brings it back; while
            // the marker is shown, the call changes nothing.
            Map.SetPlayerSpotPos(point, levelID);
        }
    }

    /// <summary>Open, and lit as the newest level.</summary>
    public void Active()
    {
        SetSpriteOn();
        SetEffect(true);
    }

    /// <summary>Passed.</summary>
    public void Invaid()
    {
        SetEffect(false);
        SetStarLevel();
        LevelSceneOn();
        ChangeAnimation(isFloat: true);
    }

    /// <summary>
    /// Plays the clip at once as well as hooking it up, because a node already in view gets no
    /// visibility event to start it.
    /// </summary>
    public void ChangeAnimation(bool isFloat)
    {
        _anim.Play(isFloat ? Anim_Float : Anim_Current);
        PlayWhileSeen(isFloat);
    }

    public void SetSpriteOn() => SetOpen(true);

    public void SetStarLevel() => _stars.Show(SavedStars);

    public void LevelSceneOn() => SwitchScenePicture(true);

    public void PlayFloat() => _anim.Play(Anim_Float);

    public void PlayCurrent() => _anim.Play(Anim_Current);

    public void Stop() => _anim.Stop();

    public void SetPostion(Vector3 position) => Node.Position = position;

    public override void ResetParam()
    {
        base.ResetParam();
        SetEffect(false);
    }

    public override void BeforeRecyle() => _visibility.ClearEvent();

    private void SetOpen(bool isOpen)
    {
        IsActive = isOpen;
        _button.Sprite = UtilsTools.LoadSprite(isOpen ? AssetsPath.IMG_LEVELITEM_ON : AssetsPath.IMG_LEVELITEM_OFF);
    }

    private void SetEffect(bool isOn) => _effect.SetActive(isOn);

    /// <summary>
    /// Clears first, so that a node going from current to floating does not keep both clips hooked
    /// up. The floating clip stops out of view; the current one gets no stop handler.
    /// </summary>
    private void PlayWhileSeen(bool isFloat)
    {
        _visibility.ClearEvent();
        _visibility.OnPlayAnimEvent += isFloat ? PlayFloat : PlayCurrent;
        if (isFloat)
        {
            _visibility.OnStopAnimEvent += Stop;
        }
    }

    private void SwitchScenePicture(bool isOn)
    {
        var (from, to) = isOn ? ("_Off", "_On") : ("_On", "_Off");
        // Sort 5 looks at entry 4, where "Road_Off" would become "Road_On". A picture already in
        // the wanted state lacks the old ending and is not loaded again; sort 0 or an empty entry
        // matches nothing.
        if (Map.ImgLevelScene.ElementAtOrDefault(_sort - 1) is { Sprite.Name: var name } picture
            && name.Contains(from, StringComparison.Ordinal))
        {
            picture.Sprite = UtilsTools.LoadSprite(SpriteFolder + name.Replace(from, to, StringComparison.Ordinal));
        }
    }
}
