/*
 * Tests music and effects through what can be heard: which clips play, how the switches, ads, the
 * radar and windows change the volume, and how fades end. MusicLevel relates the settlement
 * track's current volume to its original one, so 1 means unlowered, whatever volume the track was
 * given. Fades need simulated time, which the tests supply with Run. The last test swaps the host
 * for one with a broken sound library.
 */
using static Kerbside.Game.BgmSounds.BgmSoundType;
using static Kerbside.Game.UISounds.UISoundType;

namespace Kerbside.Tests;

public sealed class SoundPlayerTests : IDisposable
{
    private const int SettlementTrack = 2001003;

    private readonly TestGame _game = TestGame.Empty();

    private static SoundLoader MusicLoader => BgmSounds.Instance.Node.Require<SoundLoader>();

    private static SoundData Music => MusicLoader.GetSoundData(SettlementTrack);

    private static float MusicLevel => Music.AudioSource.Volume / Music.OriginalVolume;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachTypePlaysItsOwnSoundAndOtherValuesNone()
    {
        var heard = _game.NoteSounds();
        // The last two values lie just outside the enum's range at either end and must stay silent
        // without throwing, hence four names for six calls.
        UISounds.UISoundType[] types = [UI_Next, UI_Star3, Car_RoadsterStart, Car_Trumpet, UI_Next - 1, Car_Trumpet + 1];
        foreach (var type in types)
        {
            UISounds.Instance.PlaySound(type);
        }

        Assert.Equal(["Next", "Star3", "SportStarter", "Horn"], heard);
        _game.WaitUntil(() => !UISounds.Instance.IsPlaying(Car_Trumpet), timeout: 1);
    }

    [Fact]
    public void OnePieceOfMusicPlaysAtATime()
    {
        GameConfig.BgmIndex = 2001004;
        BgmSounds.Instance.PlaySound(Settlement);
        BgmSounds.Instance.PlaySound(Game1);
        Assert.Equal("SideStreets", Assert.Single(Audio.Playing).Clip!.Name);

        // Game2 starts nothing of its own here, yet it still has to end the piece before it.
        BgmSounds.Instance.PlaySound(Game2);
        Assert.Empty(Audio.Playing);
    }

    [Fact]
    public void EachSwitchMutesItsOwnKindAndOutlastsAnAd()
    {
        PreferenceTools.SetMusicSwitch(false);
        // The track is started once, while music is switched off. It is heard later without
        // another call, so the switch must mute it and not keep it from starting.
        BgmSounds.Instance.PlaySound(Settlement);
        UISounds.Instance.PlaySound(Car_RadarMid);
        (bool Music, bool Radar) Heard() => (_game.Hears("WellParked"), _game.Hears("RadarMid"));
        Assert.Equal((false, true), Heard());

        AdManager.Instance.SetSound(false);
        Assert.Equal((false, false), Heard());
        AdManager.Instance.SetSound(true);
        // The end of an ad lifts the ad's own muting and nothing more: the music switch is still
        // off.
        Assert.Equal((false, true), Heard());

        PreferenceTools.SetMusicSwitch(true);
        PreferenceTools.SetSoundSwitch(false);
        Assert.Equal((true, false), Heard());
    }

    [Fact]
    public void TheRadarLowersTheMusicOnceAndRestoresIt()
    {
        BgmSounds.Instance.PlaySound(Settlement);
        UISounds.Instance.PlaySoundAndTurnDownBgm(Car_RadarMid);
        // A repeated call must not lower the music again, which would give 0.3 * 0.3 = 0.09.
        // Stopping the fast radar, which is not playing, must not restore it either.
        UISounds.Instance.PlaySoundAndTurnDownBgm(Car_RadarMid);
        UISounds.Instance.StopSoundIfIsPlaying(Car_RadarFast);
        Assert.Equal(0.3f, MusicLevel, 3);

        UISounds.Instance.StopSoundIfIsPlaying(Car_RadarMid);
        Assert.Equal(1, MusicLevel);
        Assert.False(_game.Hears("RadarMid"));
    }

    [Fact]
    public void AWindowFadesTheMusicWhilePausedAndTheLatestFadeWins()
    {
        BgmSounds.Instance.PlaySound(Settlement);
        UtilsTools.PauseGame();
        UtilsTools.SetBgmVolumeWhenPopSecondaryWin();
        // The game is paused, so the fade has to run on unpaused time; after 0.3 seconds it is
        // still under way when the closing fade takes over.
        _game.Run(0.3f);
        Assert.InRange(MusicLevel, 0.5f, 0.9f);

        UtilsTools.SetBgmVolumeWhenCloseSecondaryWin();
        _game.Run(2);
        Assert.InRange(MusicLevel, 1, 1.03f);
    }

    [Fact]
    public void AFadeOutEndsTheSoundUnlessItIsPlayedAgain()
    {
        BgmSounds.Instance.PlaySound(Settlement);
        MusicLoader.LerpStop(SettlementTrack, 1);
        _game.Run(0.5f);
        Assert.Equal(0.5f, MusicLevel, tolerance: 0.03f);

        BgmSounds.Instance.PlaySound(Settlement);
        // This runs past the end of the first fade, one second after its start. Had playing again
        // not cancelled it, the track would be stopped or quieter by now.
        _game.Run(1);
        Assert.Equal(1, MusicLevel);

        MusicLoader.LerpStop(SettlementTrack, 1);
        _game.Run(1.1f);
        Assert.False(Music.IsPlaying);
        // Neither the cancelled fade nor the finished one may leave a timer handler behind.
        Assert.Equal(0, TimerManager.Instance.HandlerCount);
    }

    [Fact]
    public void AMissingClipNamesItsRow()
    {
        using var broken = RestartWithoutHorn();

        // The instance is first touched inside the lambda, because loading the sounds is what
        // throws.
        Assert.Contains("4001010", Assert.Throws<InvalidOperationException>(() => UISounds.Instance).Message);
    }

    private GameHost RestartWithoutHorn()
    {
        var library = new ResourceLibrary(GameContent.Library);
        // Replaces the horn with a string, so the entry exists but is not a clip.
        library.Add("Sounds/Horn", () => "not a clip");
        // The running host is shut down before another one opens the same data folder.
        _game.Host.Dispose();
        return new GameHost(new HostOptions { DataFolder = _game.DataFolder, Library = library });
    }
}
