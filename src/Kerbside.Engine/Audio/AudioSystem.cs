namespace Kerbside.Engine;

/// <summary>
/// Keeps the sources' time on the game's own clock, so that the rules run alike with and without a sound device.
/// </summary>
internal sealed class AudioSystem : EngineSystem
{
    public override void EndFrame()
    {
        var state = Audio.State;
        state.Mixer?.Follow(state.Playing, state.Listener);
        for (int i = state.Playing.Count - 1; i >= 0; i--)
        {
            state.Playing[i].Advance(Time.UnscaledDelta);
        }
    }
}
