namespace Kerbside.Game;

/// <summary>Shows that a routine's handle outlives the routine: developer key A.</summary>
public sealed class Test11 : Component
{
    private Routine? _routine;

    protected override void OnCreate() => _routine = StartRoutine(WaitBriefly());

    protected override void OnUpdate()
    {
        if (Input.DeveloperKeyDown(Key.A))
        {
            Log.Info("A");
            Log.Info(_routine == null ? "Null" : "not null");
        }
    }

    private static IEnumerator<Wait> WaitBriefly()
    {
        yield return Wait.Seconds(0.5f);
    }
}
