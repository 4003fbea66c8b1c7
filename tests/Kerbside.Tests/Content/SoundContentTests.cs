/*
 * Checks the samples of the game's sounds for level, clean endings and even loudness, and then the
 * mixing of Tape itself. The Tape tests make a signal from a formula, have it mixed into a loop on
 * demand and compare the left channel with what plain arithmetic gives. As the tape sets its own
 * loudness, they work out the gain from the peaks and compare only the shape.
 */
namespace Kerbside.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void EverySoundIsHeardAndKeepsItsHeadroom()
    {
        using var game = TestGame.Empty();

        // The lower bound catches clips that are all but silent, the upper one those too close to
        // full scale.
        Assert.All(Resources.LoadAll<AudioClip>("Sounds"), clip => Assert.InRange(SamplesOf(clip).Peak(), 0.08f, 0.86f));
    }

    [Fact]
    public void EveryRowLoopsWithoutAClickOrEndsInSilence()
    {
        using var game = TestGame.Empty();

        Assert.All(ContentManager.Instance.DicSoundContents.Values, row =>
        {
            float[] samples = SamplesOf(Resources.Require<AudioClip>(row.AudioPath));
            // The last two samples followed by the first two are what a loop plays across its
            // joint.
            float[] seam = [.. samples[^2..], .. samples[..2]];
            // A step at the joint is a click only if it stands out, so it is measured against the
            // largest steps within 400 samples on either side.
            float nearby = Math.Max(samples[^400..].LargestStep(), samples[..400].LargestStep());
            // A loop may step at its joint hardly more than it does nearby. Any other sound must
            // have died away in its last two samples.
            Assert.InRange(row.IsLoop ? seam.LargestStep() : seam[..2].Peak(), 0, row.IsLoop ? nearby + 0.001f : 0.001f);
        });
    }

    [Fact]
    public void ThePiecesOfMusicAreLongAndAboutEquallyLoud()
    {
        using var game = TestGame.Empty();
        // The set merges rows that yield the same clip, so the count below is of pieces and not of
        // rows.
        var pieces = ContentManager.Instance.DicSoundContents.Values
            .Where(row => row.SoundType == SoundType.Music)
            .Select(row => Resources.Require<AudioClip>(row.AudioPath))
            .ToHashSet();

        Assert.Equal(5, pieces.Count);
        Assert.All(pieces, piece => Assert.True(piece.Length > 40));
        Assert.All(pieces, piece => Assert.InRange(SamplesOf(piece).Decibels(), -21, -18));
    }

    /// <summary>A tape is mixed a stretch at a time, and a loop's stretches do not divide it evenly.</summary>
    [Fact]
    public void ASignalThatRunsPastTheEndOfALoopComesRoundToItsStartAcrossEveryStretch()
    {
        const float seconds = 0.5f;
        const float start = 0.4f;
        // Starting at 0.4 and lasting 1.3 seconds, the signal runs to 1.7 and passes the end of
        // the half-second loop three times. It grows as it goes, so that no lap equals another and
        // a lost or misplaced one would show.
        float[] signal = Signal.Of(1.3f, time => MathF.Sin(time * 300) * (1 + time));
        var loop = Tape.LoopOnDemand("Seams", seconds, loudness: -20, tape => tape.Add(signal, at: start));

        float[] expected = new float[Signal.Samples(seconds)];
        for (int i = 0; i < signal.Length; i++)
        {
            // The remainder brings each sample round to the start, and the laps add up where they
            // overlap.
            expected[(Signal.Samples(start) + i) % expected.Length] += signal[i];
        }

        short[] samples = loop.Load().ToArray();
        // Samples alternate between left and right, so the even ones are the left channel.
        float[] left = [.. samples.Where((_, i) => i % 2 == 0).Select(sample => (float)sample)];
        float gain = left.Max(Math.Abs) / expected.Max(Math.Abs);
        Assert.Equal(expected.Length, left.Length);
        // A difference of 1.5 steps of a 16-bit sample leaves room for rounding only.
        Assert.All(left.Zip(expected), pair => Assert.InRange(pair.First - pair.Second * gain, -1.5f, 1.5f));
    }

    /// <summary>A signal is kept in fewer bits than it was made in, scaled to its own peak, be that faint or loud.</summary>
    [Theory]
    [InlineData(1e-4f)]
    [InlineData(1f)]
    [InlineData(40f)]
    public void AKeptSignalIsMixedAsFaithfullyHoweverLoudItIs(float peak)
    {
        const float seconds = 0.4f;
        float[] signal = Signal.Of(seconds, time => peak * MathF.Sin(time * 900) * MathF.Sin(time * 7));
        // Has a peak of zero, so scaling it to its own peak must not spoil the mix with a division
        // by zero.
        float[] silence = new float[signal.Length];
        var loop = Tape.LoopOnDemand("Peak", seconds, loudness: -12, tape =>
        {
            tape.Add(silence, level: 0.5f);
            // Panned fully left, so the right channel must stay within one step of silence.
            tape.Add(signal, pan: -1);
        });

        short[] samples = loop.Load().ToArray();
        float[] left = [.. samples.Where((_, i) => i % 2 == 0).Select(sample => (float)sample)];
        float gain = left.Max(Math.Abs) / signal.Max(Math.Abs);
        // Whether the signal peaked at 0.0001 or at 40, the loop must come out loud and without
        // exceeding a 16-bit sample.
        Assert.InRange(left.Max(Math.Abs), 10_000, short.MaxValue);
        Assert.All(left.Zip(signal), pair => Assert.InRange(pair.First - pair.Second * gain, -1.5f, 1.5f));
        Assert.All(samples.Where((_, i) => i % 2 == 1), sample => Assert.InRange(sample, -1, 1));
    }

    private static float[] SamplesOf(AudioClip clip) => Array.ConvertAll(clip.Load().ToArray(), sample => sample / 32767f);
}
