using Key = Kerbside.Game.PreferenceName;

namespace Kerbside.Game;

public static partial class PreferenceTools
{
    public const float NoKeyPos = 9999;

    private static readonly PerGame<OnChangeSoundSwitchEventHandle?> SoundSwitched = new();
    private static readonly PerGame<OnChangeMusicSwitchEventHandle?> MusicSwitched = new();

    public delegate void OnChangeSoundSwitchEventHandle();

    public delegate void OnChangeMusicSwitchEventHandle();

    public static event OnChangeSoundSwitchEventHandle ChangeSoundSwitchEvent
    {
        add => SoundSwitched.Value += value;
        remove => SoundSwitched.Value -= value;
    }

    public static event OnChangeMusicSwitchEventHandle ChangeMusicSwitchEvent
    {
        add => MusicSwitched.Value += value;
        remove => MusicSwitched.Value -= value;
    }

    public static bool SoundSwitchIsOn => GetFlag(Key.SoundSwitch, true);

    public static bool MusicSwitchIsOn => GetFlag(Key.MusicSwitch, true);

    /// <summary>Which pair of tunes plays, 1 or 2; drawn at the first launch.</summary>
    public static int BgmMusicIndex
    {
        get => Preferences.GetInt(Key.BgmMusicIndex);
        set => Preferences.SetInt(Key.BgmMusicIndex, value);
    }

    public static float RecordKeyWidthHeight
    {
        get => Preferences.GetFloat(Key.RecordKeyWidthHeight);
        set => Preferences.SetFloat(Key.RecordKeyWidthHeight, value);
    }

    public static bool IsFirstRecordKey
    {
        get => GetFlag(Key.IsFirstRecordKey, true);
        set => SetFlag(Key.IsFirstRecordKey, value);
    }

    /// <summary>Makes the next start delete the save and every preference.</summary>
    public static bool TestModeDeleteFile
    {
        get => GetFlag(Key.TestModeDeleteFile);
        set => SetFlag(Key.TestModeDeleteFile, value);
    }

    public static void SetSoundSwitch(bool isOn)
    {
        SetFlag(Key.SoundSwitch, GameConfig.IsSoundOn = isOn);
        SoundSwitched.Value?.Invoke();
        Preferences.Save();
    }

    public static void SetMusicSwitch(bool isOn)
    {
        SetFlag(Key.MusicSwitch, isOn);
        MusicSwitched.Value?.Invoke();
        Preferences.Save();
    }

    /// <summary>Reads the cab's side, or sets it first. Despite the parameter's name, true is the right-hand seat.</summary>
    public static bool CabLeftOrRight(bool isSet = false, bool isLeft = false) => Side(Key.CabLeftOrRight, isSet, isLeft);

    /// <summary>Reads the steering wheel's side of the HUD, or sets it first; true is left.</summary>
    public static bool SteerLeftOrRight(bool isSet = false, bool isLeft = false) => Side(Key.SteerLeftOrRight, isSet, isLeft);

    public static void SetRecordKeyPos(float x, float y, float z)
    {
        Preferences.SetFloat(Key.RecordKeyPosX, x);
        Preferences.SetFloat(Key.RecordKeyPosY, y);
    }

    /// <summary>Where the player put the steering control; <see cref="NoKeyPos"/> on both axes until then.</summary>
    public static Vector3 GetRecordKeyPos() =>
        new(Preferences.GetFloat(Key.RecordKeyPosX, NoKeyPos), Preferences.GetFloat(Key.RecordKeyPosY, NoKeyPos), 0);

    private static bool Side(string key, bool isSet, bool side)
    {
        if (isSet)
        {
            SetFlagAndSave(key, side);
        }

        return GetFlag(key);
    }
}
