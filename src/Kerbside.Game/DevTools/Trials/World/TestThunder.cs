/*
 * Runs one endless routine that raises the lamp to the flash brightness, lowers it again, and
 * pauses briefly between flashes and longer between bursts. Each rise and fall is a routine of its
 * own that the storm waits for, so two fades of one storm never pull at the lamp together.
 */
namespace Kerbside.Game;

/// <summary>Flashes its node's lamp in bursts, like lightning. Times are in seconds.</summary>
public sealed class TestThunder : Component
{
    private const float RisePerSecond = 12;
    private const float FallPerSecond = 20;

    private Lamp _light = null!;
    private float _normalBrightness;

    /// <summary>The flashes of a burst are drawn once, from 1 up to but not including this.</summary>
    public int maxThunderTime { get; set; } = 4;

    public float thunderBrightness { get; set; } = 3;

    public float minThunderIntervalTime { get; set; } = 0.05f;

    public float maxThunderIntervalTime { get; set; } = 0.2f;

    public float minNextThunderIntervalTime { get; set; } = 3;

    public float maxNextThunderIntervalTime { get; set; } = 8;

    protected override void OnCreate()
    {
        _light = Node.Require<Lamp>();
        // The strength on creation is what each flash falls back to; later changes to the lamp
        // from elsewhere are not taken over.
        _normalBrightness = _light.Strength;
    }

    protected override void OnStart() => StartRoutine(Storm(Rand.Range(1, maxThunderTime)));

    private IEnumerator<Wait> Storm(int thunderTime)
    {
        while (true)
        {
            for (int flash = 0; flash < thunderTime; flash++)
            {
                // From a normal strength of 1 to a brightness of 3, the rise takes 2 / 12, about
                // 0.17 seconds, and the fall 2 / 20, or 0.1.
                yield return Wait.For(StartRoutine(Fade(thunderBrightness, RisePerSecond)));
                yield return Wait.For(StartRoutine(Fade(_normalBrightness, FallPerSecond)));
                yield return Wait.Seconds(Rand.Range(minThunderIntervalTime, maxThunderIntervalTime));
            }

            yield return Wait.Seconds(Rand.Range(minNextThunderIntervalTime, maxNextThunderIntervalTime));
        }
    }

    private IEnumerator<Wait> Fade(float brightness, float perSecond)
    {
        // The exact comparison of floats can end because MoveTowards stops on the goal instead of
        // passing it. A lamp already at the goal ends the routine without a wait.
        while (_light.Strength != brightness)
        {
            _light.Strength = Maths.MoveTowards(_light.Strength, brightness, perSecond * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
