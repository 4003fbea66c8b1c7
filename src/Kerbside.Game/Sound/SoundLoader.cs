namespace Kerbside.Game;

/// <summary>Owns one source for each sound that was ordered from it. Commands for any other id do nothing.</summary>
public sealed class SoundLoader : Component, ISoundLoader
{
    /// <summary>The stepped fade moves this much volume a second.</summary>
    private const float FadeRate = 0.5f;

    private readonly Dictionary<int, SoundData> _dicSoundDatas = [];
    private int _curSoundId;

    public static SoundLoader BuildBind(Node root)
    {
        if (root.Get<SoundLoader>() is not { } loader)
        {
            loader = root.Add<SoundLoader>();
            SoundManager.Instance.RegisterSoundLoader(loader);
        }

        return loader;
    }

    public void OrderSound(int id)
    {
        if (!_dicSoundDatas.ContainsKey(id))
        {
            _dicSoundDatas.Add(id, SoundManager.Instance.LoadSound(id, this));
        }
    }

    public void OrderSounds(IEnumerable<int> ids)
    {
        foreach (int id in ids)
        {
            OrderSound(id);
        }
    }

    /// <summary>Plays the sound from its start and makes it the current one.</summary>
    public void Play(int id, float delay)
    {
        if (Find(id) is { } sound)
        {
            _curSoundId = id;
            sound.Play(delay);
        }
    }

    public void Stop(int id) => Find(id)?.Stop();

    public void StopAll()
    {
        foreach (var sound in _dicSoundDatas.Values)
        {
            sound.Stop();
        }
    }

    /// <summary>The sound must have been ordered.</summary>
    public bool IsPlaying(int id) => _dicSoundDatas[id].IsPlaying;

    public void LerpStop(int id, float lerpTime) => Find(id)?.LerpStop(lerpTime);

    /// <summary>The current sound's volume in the table, whatever it has been faded to.</summary>
    public float GetCurVolume() => Find(_curSoundId)?.OriginalVolume ?? 0;

    public void SetVolume(int id, float percent)
    {
        if (Find(id) is { } sound)
        {
            sound.SetVolume(sound.OriginalVolume * percent);
        }
    }

    public void SetCurVolumeByPercent(float percent) => SetVolume(_curSoundId, percent);

    public void SetCurVolume(float value) => Find(_curSoundId)?.SetVolume(value);

    public void SetLerpVolume(float percent) => Find(_curSoundId)?.LerpToVolume(percent, FadeRate * Time.UnscaledDelta);

    public void SetSoundMute(bool isMute) => SetMute(SoundType.Sound, isMute);

    public void SetMusicMute(bool isMute) => SetMute(SoundType.Music, isMute);

    public AudioSource GetAudioSource(int id) => GetSoundData(id).AudioSource;

    public SoundData GetSoundData(int id) => Find(id) ?? throw new KeyNotFoundException($"音效数据中找不到id:{id}的条目");

    public void ClearSoundData(int soundId)
    {
        if (_dicSoundDatas.Remove(soundId, out var sound))
        {
            sound.CompleteLerpStop();
            sound.AudioSource.Destroy();
        }
    }

    /// <summary>A loader needs no tearing down by its owner: it does that itself when its node goes.</summary>
    public void LoaderDestroy() { }

    protected override void OnDestroy()
    {
        StopAll();
        SoundManager.Instance.RecycleSoundLoader(this);
    }

    private SoundData? Find(int id) => _dicSoundDatas.GetValueOrDefault(id);

    private void SetMute(SoundType kind, bool isMute)
    {
        foreach (var sound in _dicSoundDatas.Values)
        {
            if (sound.SoundType == kind)
            {
                sound.AudioSource.Mute = isMute;
            }
        }
    }
}
