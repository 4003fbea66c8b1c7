/*
 * Moves the wheel from a starting place by the offset of the current drag. Init records the
 * layout's own place before anything moves the node, AfterShow picks the start from it or from the
 * stored place, and MoveSteer sets start plus offset.
 */
namespace Kerbside.Game;

/// <summary>Lets a tester drag the steering wheel about to judge other places for it. It stores nothing.</summary>
public sealed class AdjustKeyWindowDialog : UIDialog<AdjustKeyWindowDialog>
{
    private RectNode _rectSteer = null!;
    private Vector2 _templatePos;
    private Vector2 _steerInitPos;

    public override void Init()
    {
        base.Init();
        _rectSteer = Find("ControlSteeringWheel");
        _templatePos = _rectSteer.AnchoredPosition;
        // The offset runs from the press, not from the last event, so MoveSteer replaces the
        // position and does not add to it.
        _rectSteer.Require<PointerHandleEvent>().OnDragEvent += pointer => MoveSteer(pointer.Position - pointer.PressPosition);
        BindButton("UIBlack", Hide);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        var stored = PreferenceTools.GetRecordKeyPos();
        _steerInitPos = stored.X == PreferenceTools.NoKeyPos ? _templatePos : new Vector2(stored.X, stored.Y);
        MoveSteer(Vector2.Zero);
    }

    private void MoveSteer(Vector2 delta) => _rectSteer.AnchoredPosition = _steerInitPos + delta;
}
