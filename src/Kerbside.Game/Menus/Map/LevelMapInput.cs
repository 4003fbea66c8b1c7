namespace Kerbside.Game;

/// <summary>Turns what pointers do on a screen's scroll area into movement of the map and taps on what stands there.</summary>
public sealed class LevelMapInput
{
    /// <summary>Pixels that one drag event must cover to move the map.</summary>
    public const float MinSliderSpeed = 8;

    private const float UnitsPerPixel = -0.3f;
    private const float InitialShare = 0.1f;
    private const float ShareGrowth = 0.005f;

    // Well under a pixel, yet coarser than a float can resolve at the far end of the map.
    private const float RestingStep = 0.001f;

    private readonly Action<Pool_LevelItem> _onLevelTapped;
    private Choice? _pressed;
    private float? _targetX;
    private float _extraShare;

    public LevelMapInput(PointerHandleEvent area, Action<Pool_LevelItem> onLevelTapped)
    {
        _onLevelTapped = onLevelTapped;
        area.OnDragEvent += UIDrag;
        area.OnDown += pointer => _pressed = ChoiceAt(pointer.Position);
        area.OnUp += PointerUp;
    }

    public enum ChooseItem { LevelItem, PickupRewards, ChapterTips }

    private static LevelManager Map => LevelManager.Instance;

    private static CameraLevelMap MapCamera => CameraManager.Instance.CameraLevelMap;

    /// <summary>Every frame: glides the camera toward where the last drag sent it.</summary>
    public void Update()
    {
        if (_targetX is not { } target)
        {
            return;
        }

        _extraShare += Time.Delta * ShareGrowth;
        float x = Maths.Lerp(MapCamera.GetCameraAxisX, target, InitialShare + _extraShare);
        float step = MathF.Abs(x - MapCamera.GetCameraAxisX);
        Map.isDrag &= step >= 1;
        _targetX = step < RestingStep ? null : target;
        MapCamera.SetCameraAxisX = x;

        // A gentle drag never counts as one by the next physics step, and would run off the end of the nodes.
        Map.DynamicCreateLevelMap();
    }

    /// <summary>Ends a glide, which would otherwise carry the camera off again when the map next opens.</summary>
    public void Stop() => (_targetX, _pressed) = (null, null);

    private static Choice? ChoiceAt(Vector2 screenPoint)
    {
        if (!Physics.Raycast(MapCamera.Camera.ScreenPointToRay(screenPoint), out var hit, mask: MapCamera.Camera.CullingMask))
        {
            return null;
        }

        var node = hit.Collider.Node;
        return node.Tag switch
        {
            Tags.LevelItem => new Choice(ChooseItem.LevelItem, LevelId: node.GetInParents<Pool_LevelItem>()!.levelID),
            Tags.PickupRewards => new Choice(ChooseItem.PickupRewards, Gift: node.GetInParents<Pool_PickupItem>()),
            Tags.ChapterUnlockTips => new Choice(ChooseItem.ChapterTips),
            _ => null,
        };
    }

    private void UIDrag(PointerEvent pointer)
    {
        if (!Map.CanMoveCamera)
        {
            return;
        }

        Map.isDrag = true;
        if (MathF.Abs(pointer.Delta.X) >= MinSliderSpeed)
        {
            _extraShare = 0;
            _targetX =
                Math.Clamp(MapCamera.GetCameraAxisX + pointer.Delta.X * UnitsPerPixel, CameraLevelMap.MinX, CameraLevelMap.MaxX);
        }
    }

    private void PointerUp(PointerEvent pointer)
    {
        if (_pressed is not { } choice || choice != ChoiceAt(pointer.Position))
        {
            return;
        }

        _pressed = null;
        switch (choice.Kind)
        {
            case ChooseItem.LevelItem:
                _onLevelTapped(Map.DicLevelItem[choice.LevelId]);
                break;
            case ChooseItem.PickupRewards:
                choice.Gift!.Reward();
                break;
            case ChooseItem.ChapterTips:
                ChapterLockWindowDialog.Instance.Show(isDisplayOnLevel: true, isTips: false);
                break;
        }
    }

    /// <summary>A level is known by its id, because its node may be handed to another level in the middle of a drag.</summary>
    private readonly record struct Choice(ChooseItem Kind, int LevelId = 0, Pool_PickupItem? Gift = null);
}
