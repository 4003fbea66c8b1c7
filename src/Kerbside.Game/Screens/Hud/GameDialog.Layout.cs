namespace Kerbside.Game;

// Which side each control is on. The template gives heights and sizes; only the side and the distance from it change.
public sealed partial class GameDialog
{
    private const float WheelSize = 542.5f;

    // From the control's edge of the screen to its middle.
    private const float WheelInset = GameConfig.SteerLeftPosX;
    private const float OuterPedalInset = GameConfig.BrakeLeftPosX;
    private const float InnerPedalInset = GameConfig.GasLeftPosX;
    private const float ButtonsInset = GameConfig.GameButtonPartLeftPosX;
    private const float LeverInset = GameConfig.GearLeftPosX;

    private RectNode _steeringWheel = null!;
    private RectNode _buttonPart = null!;

    /// <summary>Puts the wheel and the lever on one side, and the pedals and the buttons on the other.</summary>
    /// <param name="ManualSet">False takes the stored side in place of <paramref name="steerLeft"/>.</param>
    public void LoadSteerAndGasPos(bool ManualSet, bool steerLeft)
    {
        bool isLeft = ManualSet ? steerLeft : PreferenceTools.SteerLeftOrRight();
        SetAnchorPos(_steeringWheel, isLeft, WheelInset);
        SetAnchorPos((RectNode)_gear.Node, isLeft, LeverInset);
        SetAnchorPos(_buttonPart, !isLeft, ButtonsInset);

        // The brake stays left of the gas on either side, as in a car.
        SetAnchorPos(_imgGas.RectNode, !isLeft, isLeft ? OuterPedalInset : InnerPedalInset);
        SetAnchorPos(_imgBrake.RectNode, !isLeft, isLeft ? InnerPedalInset : OuterPedalInset);
        _gear.SetGearX();
        MoveMarkersToPedals();
    }

    /// <summary>Centres the wheel and sets it working, and puts the pedals' markers on them.</summary>
    public void ChangeSteerPos()
    {
        _controlModeEmulation.EnableMode(CarPhoneInput);
        MoveMarkersToPedals();
    }

    private static void SetAnchorPos(RectNode control, bool onLeft, float inset)
    {
        float y = control.AnchoredPosition.Y;
        control.AnchorMin = control.AnchorMax = control.AnchorMin with { X = onLeft ? 0 : 1 };
        control.AnchoredPosition = new Vector2(onLeft ? inset : -inset, y);
    }

    private void InitLayout()
    {
        _buttonPart = Find("ButtonPart");
        _steeringWheel = Find("ControlPart/ControlSteeringWheel");
        _steeringWheel.SizeDelta = new Vector2(WheelSize);
    }

    private void MoveMarkersToPedals()
    {
        _guideBrake.Position = _imgBrake.Node.Child("GuidePos").Position;
        _guideGas.Position = _imgGas.Node.Child("GuidePos").Position;
    }
}
