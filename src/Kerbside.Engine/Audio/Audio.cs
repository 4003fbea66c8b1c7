namespace Kerbside.Engine;

/// <summary>What the game is playing, and the way to hear it.</summary>
public static class Audio
{
    private static readonly PerGame<AudioState> Current = new(() => new AudioState());

    /// <summary>A source was told to play.</summary>
    public static event Action<AudioSource> Started
    {
        add => State.Started += value;
        remove => State.Started -= value;
    }

    /// <summary>The sources that are playing, oldest first, muted and delayed ones included.</summary>
    public static IReadOnlyList<AudioSource> Playing => State.Playing;

    /// <summary>Receives the playing sources at the end of every frame. A game that nobody listens to has none.</summary>
    public static AudioMixer? Mixer
    {
        get => State.Mixer;
        set => State.Mixer = value;
    }

    internal static AudioState State => Current.Value;
}
