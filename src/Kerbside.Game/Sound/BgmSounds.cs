namespace Kerbside.Game;

/// <summary>Plays one piece of music at a time.</summary>
public sealed class BgmSounds : BaseSinglton<BgmSounds>
{
    private const int FirstTrack = 2001001;
    private const int TrackCount = 5;
    private const int SettlementTrack = 2001003;

    private SoundLoader _soundLoader = null!;
    private float _originalVolume;

    public enum BgmSoundType
    {
        Game1,
        Game2,
        Garage1,
        Garage2,
        Settlement,
    }

    public override void Init()
    {
        base.Init();
        _soundLoader = SoundLoader.BuildBind(Node);
        _soundLoader.OrderSounds(Enumerable.Range(FirstTrack, TrackCount));
    }

    /// <summary>Starts the piece from its beginning. A type without a piece just stops the music.</summary>
    public void PlaySound(BgmSoundType soundType, float delay = 0)
    {
        _soundLoader.StopAll();
        int? track = soundType switch
        {
            BgmSoundType.Game1 => GameConfig.BgmIndex,
            BgmSoundType.Garage1 => GameConfig.GarageBgmIndex,
            BgmSoundType.Settlement => SettlementTrack,
            _ => null,
        };
        if (track is { } id)
        {
            _soundLoader.Play(id, delay);
        }
    }

    /// <summary>Fades the current piece to a fraction of its usual volume.</summary>
    public void SetVolumn(float percent) => _soundLoader.SetLerpVolume(percent);

    /// <summary>Sets the current piece to a fraction of its usual volume at once, until <see cref="RecoverVolume"/>.</summary>
    public void SetCurVolumn(float percent)
    {
        _originalVolume = _soundLoader.GetCurVolume();
        _soundLoader.SetCurVolumeByPercent(percent);
    }

    public void RecoverVolume() => _soundLoader.SetCurVolume(_originalVolume);
}
