namespace Kerbside.Game;

/// <summary>Logs what lies in the middle of its camera's view.</summary>
public sealed class TestCameraRay : Component
{
    private const float DrawnLength = 100;

    protected override void OnUpdate()
    {
        var ray = Node.Require<Camera>().ScreenPointToRay(Screen.Size / 2);
        DebugLines.Draw(ray, DrawnLength, TrialColors.Red);
        if (Physics.Raycast(ray, out var hit))
        {
            Log.Info(hit.Collider.Node.Name);
        }

        Log.Info($"{ray.Origin}");
    }
}
