/*
 * Checks that the sound table has exactly the expected rows with the expected settings, and that
 * the resource paths named in five tables exist in the content library.
 */
namespace Kerbside.Tests;

public sealed class ResourceTableTests
{
    [Fact]
    public void EverySoundIsThereFlatAndSilentUntilPlayed()
    {
        const int horn = 4001010;
        using var game = TestGame.Empty();
        var sounds = ContentManager.Instance.DicSoundContents;
        // The ranges give 18, 5, 3 and 6 consecutive ids, the last of them ending at the horn's
        // 4001010. Both order and number are compared, so a new sound must be entered here in its
        // place.
        int[] ids =
        [
            .. Enumerable.Range(1001001, 18), .. Enumerable.Range(2001001, 5), .. Enumerable.Range(3001001, 3),
            4001001, 4001003, .. Enumerable.Range(4001005, 6),
        ];

        Assert.Equal(ids, sounds.Keys);
        Assert.All(sounds.Values, sound => Assert.True(sound is { SpatialBlend: 0, IsPlayAwake: false }));
        // The second range is the music, which must loop.
        Assert.All(Enumerable.Range(2001001, 5), id => Assert.True(sounds[id] is { SoundType: SoundType.Music, IsLoop: true }));
        Assert.False(sounds[horn].IsLoop);
    }

    [Fact]
    public void TheResourcesThatRowsNameExist()
    {
        using var game = TestGame.Empty();
        var tables = ContentManager.Instance;
        string[] paths =
        [
            .. tables.DicSoundContents.Values.Select(row => row.AudioPath),
            .. tables.DicFxConfigContents.Values.Select(row => row.Path),
            .. tables.DicVehicleContents.Values.SelectMany(row => new[] { row.Path, row.ExhibitionPath, row.PreviewPath }),
            .. tables.DicSignInContents.Values.Select(row => row.ImgPath),
            .. tables.DicRankingRewardContents.Values.Select(row => row.ImgPath),
        ];

        // Leaves the paths that the library lacks, so a failure lists just those. Upper and lower
        // case are not told apart.
        Assert.Empty(paths.Except(GameContent.Library.Paths, StringComparer.OrdinalIgnoreCase));
    }
}
