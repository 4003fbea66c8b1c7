namespace Kerbside.Game;

/// <summary>Turns the HUD's steering wheel with the front left wheel of one particular car, and idles on any other.</summary>
public sealed class TestRotate : Component
{
    private const string CarName = "Gazelle_TP(Clone)";
    private const float DegreesPerUnit = -100;

    private Node? _steeringWheel;
    private Node? _roadWheel;

    protected override void OnUpdate()
    {
        if (Node.Name != CarName)
        {
            return;
        }

        UIManager.Instance.Build();
        _steeringWheel ??= GameDialog.Instance.PanelTran.Child("ControlPart/ControlSteeringWheel/ImgSteering");
        _roadWheel ??= Node.Find("Gazelle_TP_Wheel_FL");
        if (_roadWheel != null)
        {
            float turn = _roadWheel.LocalRotation.Y;
            Log.Info($"{turn}");
            _steeringWheel.LocalEulerAngles = new Vector3(0, 0, DegreesPerUnit * turn);
        }
    }
}
