/*
 * Turns each UISoundType into a sound table id and plays it through a SoundLoader on its own node,
 * where Init orders all the ids beforehand. Radar sounds can also be stopped, and can lower the
 * music through BgmSounds while they last. One flag remembers that the music is lowered, so the
 * calls that lower and restore it should come in pairs.
 */
namespace Kerbside.Game;

/// <summary>Plays the sounds of buttons, dialogs and results, and the car's starter, radar, lever, impact and horn.</summary>
public sealed class UISounds : BaseSinglton<UISounds>
{
    public const float BgmVolumePercentWhenPlayRadarSound = 0.3f;

    /// <summary>The sound table's row for each <see cref="UISoundType"/>, in order.</summary>
    private static readonly int[] SoundIds =
        [.. Enumerable.Range(1001001, 18), 4001001, 4001003, 4001005, 4001006, 4001007, 4001008, 4001009, 4001010];

    private SoundLoader _soundLoader = null!;
    private bool _isTurnDownBgm;

    /// <summary>
    /// Each value is an index into SoundIds, so a new member needs an id at the same position. The
    /// first 18 take 1001001 to 1001018; Car_RadarMid is 21 and takes 4001006.
    /// </summary>
    public enum UISoundType
    {
        UI_Next,
        UI_Back,
        UI_MenuIn,
        UI_MenuOut,
        UI_StartCountDown,
        UI_Tips,
        UI_toggleon,
        UI_toggleoff,
        UI_LockClick,
        UI_GetCar,
        UI_Clap,
        UI_CountDown,
        UI_Upgrade,
        UI_StartGame,
        UI_Complete,
        UI_Star1,
        UI_Star2,
        UI_Star3,
        Car_NormalStart,
        Car_RoadsterStart,
        Car_RadarSlow,
        Car_RadarMid,
        Car_RadarFast,
        Car_ShiftGears,
        Car_Impact,
        Car_Trumpet,
    }

    public static void Play(UISoundType sound) => Instance.PlaySound(sound);

    public override void Init()
    {
        base.Init();
        _soundLoader = SoundLoader.BuildBind(Node);
        _soundLoader.OrderSounds(SoundIds);
    }

    public void PlaySound(UISoundType uiSoundType, float delay = 0)
    {
        // A number outside the enum is ignored here, where IdOf would index past the end of
        // SoundIds and throw.
        if (Enum.IsDefined(uiSoundType))
        {
            _soundLoader.Play(IdOf(uiSoundType), delay);
        }
    }

    /// <summary>Answers for the two radar sounds and the horn only.</summary>
    public bool IsPlaying(UISoundType uiSoundType, float delay = 0) =>
        (IsRadar(uiSoundType) || uiSoundType == UISoundType.Car_Trumpet) && _soundLoader.IsPlaying(IdOf(uiSoundType));

    /// <summary>Stops a radar sound. Every other sound runs to its end.</summary>
    public void StopSound(UISoundType uiSoundType)
    {
        if (IsRadar(uiSoundType))
        {
            _soundLoader.Stop(IdOf(uiSoundType));
        }
    }

    public void PlaySoundAndTurnDownBgm(UISoundType uiSoundType)
    {
        if (IsRadar(uiSoundType))
        {
            PlaySound(uiSoundType);
        }

        // Lowers the music once, however many radar sounds follow each other. A table volume of
        // 0.5 becomes 0.15.
        if (!_isTurnDownBgm)
        {
            BgmSounds.Instance.SetCurVolumn(BgmVolumePercentWhenPlayRadarSound);
            _isTurnDownBgm = true;
        }
    }

    public void StopSoundAndTurnUpBgm(UISoundType uiSoundType)
    {
        StopSound(uiSoundType);
        // Without this check, a stop with no lowering before it would set the music to a saved
        // volume that starts at 0, and so silence it.
        if (_isTurnDownBgm)
        {
            BgmSounds.Instance.RecoverVolume();
            _isTurnDownBgm = false;
        }
    }

    public void StopSoundIfIsPlaying(UISoundType uiSoundType)
    {
        if (IsPlaying(uiSoundType))
        {
            StopSoundAndTurnUpBgm(uiSoundType);
        }
    }

    private static int IdOf(UISoundType type) => SoundIds[(int)type];

    /// <summary>
    /// Car_RadarSlow is not included, so StopSound leaves it to run out and IsPlaying answers false
    /// for it.
    /// </summary>
    private static bool IsRadar(UISoundType type) => type is UISoundType.Car_RadarMid or UISoundType.Car_RadarFast;
}
