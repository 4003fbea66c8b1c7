/*
 * Checks what the mixer plays for audio sources by recording the game's output and measuring its
 * peak, loudness, pitch and steps. Most tests use one known tone, so the expected figures can be
 * worked out by hand. The class belongs to the collection that runs alone because one test counts
 * allocated bytes.
 */
namespace Kerbside.Tests;

[Collection(Counting.Name)]
public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// A 100 hertz sine in stereo, where i / 2 gives both sides the same value. 16384 is half of
    /// the 16-bit range, hence the peaks of 0.5 below. One second holds 100 whole waves, so the
    /// loop joins without a step.
    /// </summary>
    private static readonly AudioClip Tone = new("Tone", 1, () =>
        [.. Enumerable.Range(0, AudioClip.SampleRate * 2)
            .Select(i => (short)(16384 * Math.Sin(Math.Tau * 100 * (i / 2) / AudioClip.SampleRate)))]);

    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASourceKeepsRealTimeThroughDelayMuteAndPauseWithoutItsSamples()
    {
        // At pitch 2 the one-second clip takes half a second, so with the delay it ends at 1.0:
        // still playing at 0.9, over at 1.1. A time scale of 0 must not hold it up.
        var source =
            new Node("Speaker").Add(new AudioSource { Clip = new AudioClip("Unheard", 1, () => []), Mute = true, Pitch = 2 });
        Time.Scale = 0;
        source.Play(delay: 0.5f);

        _game.Run(0.9f);
        Assert.True(source.IsPlaying);
        _game.Run(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsLoaded);
    }

    [Fact]
    public void ALoopFollowsItsSettingsWithoutAClickEvenAtTenFramesASecond()
    {
        var source = Speaker();
        float[] plain = _game.Record(1.5f, frameTime: 0.1f);
        (source.Pitch, source.Volume) = (1.5f, 0.5f);
        // Pitch 1.5 raises 100 hertz to 150, and halving the volume lowers the level by 20 *
        // log10(2), about 6 decibels.
        float[] changed = _game.Record(1, frameTime: 0.1f);
        source.Node.Destroy();
        float[] ending = _game.Record(0.5f);

        Assert.Equal((100, 150), (plain.StrongestHertz(50, 200), changed.StrongestHertz(50, 200)));
        Assert.Equal(-6, changed.Decibels() - plain.Decibels(), tolerance: 0.3);
        // The recordings are joined first, so a click at the change of settings or at the
        // destruction of the source is caught as well.
        Assert.InRange(((float[])[.. plain, .. changed, .. ending]).LargestStep(), 0, 0.01f);
        Assert.Equal(0, _game.Record(0.1f).Peak());
    }

    [Fact]
    public void MoreSourcesThanVoicesAreHeldBelowFullScale()
    {
        // Sixty tones in step would add up to a peak of 30, far beyond full scale.
        for (int i = 0; i < 60; i++)
        {
            Speaker();
        }

        Assert.InRange(_game.Record(0.5f).Peak(), 0.9f, 0.96f);
    }

    [Fact]
    public void RestartingASoundOverAndOverLeavesNoVoiceBehind()
    {
        var source = Speaker();
        for (int i = 0; i < 100; i++)
        {
            source.Play();
            _game.Record(0.05f);
        }

        _game.Record(0.2f);
        Assert.Equal(0.5f, _game.Record(0.2f).Peak(), tolerance: 0.01f);
    }

    [Fact]
    public void APositionalSourceFadesWithItsDistanceFromTheListener()
    {
        Speaker().SpatialBlend = 1;
        new Node("Ear") { Position = new Vector3(4, 0, 0) }.Add<AudioListener>();

        // At a distance of 4 the peak of 0.5 falls to a quarter.
        Assert.Equal(0.125f, _game.Record(0.2f).Peak(), tolerance: 0.005f);
    }

    [Fact]
    public void FollowingAndMixingAllocateNothing()
    {
        Speaker();
        // Lets the first mixing do its one-time allocations before the count begins. The buffer is
        // made beforehand for the same reason.
        _game.Record(0.1f);
        float[] buffer = new float[512];

        long before = GC.GetAllocatedBytesForCurrentThread();
        Audio.Mixer!.Follow(Audio.State.Playing, null);
        Audio.Mixer.Render(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void APieceMadeOnDemandIsFreedOnceItFallsSilentAndMadeAgainToSoundTheSame()
    {
        int made = 0;
        var piece = AudioClip.OnDemand("Piece", 1, AudioClip.SampleRate, samples =>
        {
            made++;
            Tone.Load().CopyTo(samples);
        });
        var source = new Node("Speaker").Add(new AudioSource { Clip = piece, Loop = true });

        source.Play();
        float[] first = _game.Record(0.5f);
        source.Stop();
        _game.Record(0.2f);
        Assert.False(piece.IsLoaded);
        source.Play();
        float[] again = _game.Record(0.5f);

        Assert.Equal(2, made);
        Assert.Equal(100, first.StrongestHertz(50, 200));
        // The samples are compared exactly, so the piece must start again from its first sample
        // with nothing left over from before.
        Assert.Equal(first, again);
    }

    [Fact]
    public void ALiveDeviceGoesOnWhileAPieceIsMadeAndThenPlaysItFromTheStart()
    {
        using var made = new ManualResetEventSlim();
        var piece = AudioClip.OnDemand("Piece", 1, AudioClip.SampleRate, samples =>
        {
            // Holds the making back until the test allows it. If the recording waited for the
            // piece, the test would hang here.
            made.Wait();
            Tone.Load().CopyTo(samples);
        });
        Audio.Mixer = new AudioMixer { SkipsUnloadedClips = true };
        new Node("Speaker").Add(new AudioSource { Clip = piece, Loop = true, PlayOnAwake = true });

        float[] waiting = _game.Record(0.2f);
        made.Set();
        SpinWait.SpinUntil(() => piece.IsLoaded, TimeSpan.FromSeconds(10));
        float[] playing = _game.Record(0.5f);

        Assert.Equal(0, waiting.Peak());
        // The tone begins at zero, so a first sample near zero shows that it was not joined
        // midway.
        Assert.InRange(Math.Abs(playing[0]), 0, 0.001f);
        Assert.Equal(0.5f, playing.Peak(), tolerance: 0.01f);
    }

    private static AudioSource Speaker() =>
        new Node("Speaker").Add(new AudioSource { Clip = Tone, Loop = true, PlayOnAwake = true });
}
