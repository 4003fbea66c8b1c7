namespace Kerbside.Game;

// The arrow that points to a bay which is off the screen.
public sealed partial class GameDialog
{
    /// <summary>Pixels from the middle of the screen.</summary>
    private const int TipOffsetNearCenter = Screen.Width / 10;

    private RectNode _taskTips = null!;
    private Node? _taskParking;
    private bool _isOpenTips;

    private static Vector2 ScreenCenter => new Vector2(Screen.Width, Screen.Height) / 2;

    public void SetTaskParking(Node? bay) => _taskParking = bay;

    /// <summary>Whether the arrow may show.</summary>
    public void SetTaskTipsState(bool state)
    {
        _isOpenTips = state;
        if (!state)
        {
            _taskTips.SetActive(false);
        }
    }

    /// <summary>The other way to place the arrow: on the border of the screen.</summary>
    public void SetTipPosition()
    {
        if (AimArrow() is { } direction)
        {
            var reach = (ScreenCenter - _taskTips.Size / 2) / Vector2.Abs(direction);
            _taskTips.AnchoredPosition = direction * MathF.Min(reach.X, reach.Y);
        }
    }

    private void TaskTipsInit() => SetTaskTipsState(false);

    private void SetTipPositionNearMid()
    {
        if (AimArrow() is { } direction)
        {
            _taskTips.AnchoredPosition = direction * TipOffsetNearCenter;
        }
    }

    /// <summary>Shows and turns the arrow and gives its direction, unless the bay is in view.</summary>
    private Vector2? AimArrow()
    {
        if (!_isOpenTips || !_taskParking.Exists())
        {
            return null;
        }

        var point = CameraManager.Instance.VehicleTPCamera.Camera.WorldToScreenPoint(_taskParking.Position);
        bool isBehind = point.Z < 0;
        var offset = (point.AsVector2() - ScreenCenter) * (isBehind ? -1 : 1);
        bool isInView = !isBehind && MathF.Abs(offset.X) <= ScreenCenter.X && MathF.Abs(offset.Y) <= ScreenCenter.Y;
        _taskTips.SetActive(!isInView);
        if (isInView)
        {
            return null;
        }

        // Its picture points down.
        Turn(_taskTips, Maths.Angle(-Vector2.UnitY, offset) * (offset.X > 0 ? 1 : -1));
        return offset == Vector2.Zero ? -Vector2.UnitY : Vector2.Normalize(offset);
    }
}
