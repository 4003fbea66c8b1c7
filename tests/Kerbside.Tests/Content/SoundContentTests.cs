namespace Kerbside.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void EverySoundIsHeardAndKeepsItsHeadroom()
    {
        using var game = TestGame.Empty();

        Assert.All(Resources.LoadAll<AudioClip>("Sounds"), clip => Assert.InRange(SamplesOf(clip).Peak(), 0.08f, 0.86f));
    }

    [Fact]
    public void EveryRowLoopsWithoutAClickOrEndsInSilence()
    {
        using var game = TestGame.Empty();

        Assert.All(ContentManager.Instance.DicSoundContents.Values, row =>
        {
            float[] samples = SamplesOf(Resources.Require<AudioClip>(row.AudioPath));
            float[] seam = [.. samples[^2..], .. samples[..2]];
            float nearby = Math.Max(samples[^400..].LargestStep(), samples[..400].LargestStep());
            Assert.InRange(row.IsLoop ? seam.LargestStep() : seam[..2].Peak(), 0, row.IsLoop ? nearby + 0.001f : 0.001f);
        });
    }

    [Fact]
    public void ThePiecesOfMusicAreLongAndAboutEquallyLoud()
    {
        using var game = TestGame.Empty();
        var pieces = ContentManager.Instance.DicSoundContents.Values
            .Where(row => row.SoundType == SoundType.Music)
            .Select(row => Resources.Require<AudioClip>(row.AudioPath))
            .ToHashSet();

        Assert.Equal(5, pieces.Count);
        Assert.All(pieces, piece => Assert.True(piece.Length > 40));
        Assert.All(pieces, piece => Assert.InRange(SamplesOf(piece).Decibels(), -21, -18));
    }

    private static float[] SamplesOf(AudioClip clip) => Array.ConvertAll(clip.Load().ToArray(), sample => sample / 32767f);
}
