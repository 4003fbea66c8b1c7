namespace Kerbside.Game;

/// <summary>Builds sources from the sound table, and mutes them by kind for the player's switches and for ads.</summary>
public sealed class SoundManager : BaseSinglton<SoundManager>
{
    private readonly List<SoundLoader> _listSoundLoader = [];

    /// <summary>The player's switch, which an ad does not change.</summary>
    public bool SoundIsOn { get; private set; }

    /// <inheritdoc cref="SoundIsOn"/>
    public bool MusicIsOn { get; private set; }

    public AudioListenerInstance? AudioListenerLoader { get; private set; }

    public override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes = true;
        BuildAudioListener();
        SoundIsOn = PreferenceTools.SoundSwitchIsOn;
        MusicIsOn = PreferenceTools.MusicSwitchIsOn;
        PreferenceTools.ChangeSoundSwitchEvent += OnChangeSoundSwitchHandle;
        PreferenceTools.ChangeMusicSwitchEvent += OnChangeMusicSwitchHandle;
    }

    public void RegisterSoundLoader(SoundLoader loader) => _listSoundLoader.Add(loader);

    public void RecycleSoundLoader(SoundLoader loader) => _listSoundLoader.Remove(loader);

    public SoundData LoadSound(int id, SoundLoader loader) => CreateSoundData(UtilsTools.FindSoundContent(id), loader.Node);

    public SoundData CreateSoundData(SoundContent row, Node root)
    {
        var clip = Resources.Load<AudioClip>(row.AudioPath) ?? throw new InvalidOperationException($"找不到Id:{row.Id}的音频资源");
        bool isOn = row.SoundType switch
        {
            SoundType.Sound => SoundIsOn,
            SoundType.Music => MusicIsOn,
            _ => throw new InvalidOperationException($"Sound {row.Id} is neither a sound nor music."),
        };
        var source = CreateAudioSource(row, clip, root, isMute: !isOn);
        return new SoundData(source, row.SoundType, source.Volume);
    }

    public AudioSource CreateAudioSource(SoundContent row, AudioClip clip, Node root, bool isMute) => root.Add(new AudioSource
    {
        Clip = clip,
        Mute = isMute,
        PlayOnAwake = row.IsPlayAwake,
        Loop = row.IsLoop,
        Volume = row.Volume,
        SpatialBlend = row.SpatialBlend,
        MinDistance = row.MinDis,
        MaxDistance = row.MaxDis,
    });

    /// <summary>Mutes or unmutes the effects, leaving the player's switch as it is.</summary>
    public void SwitchSound(bool isOn) => LiveLoaders().ForEach(loader => loader.SetSoundMute(!isOn));

    /// <summary>Mutes or unmutes the music, leaving the player's switch as it is.</summary>
    public void SwitchMusic(bool isOn) => LiveLoaders().ForEach(loader => loader.SetMusicMute(!isOn));

    /// <summary>Unmutes the effects after an ad, unless the player has them off.</summary>
    public void RecoverSound()
    {
        if (SoundIsOn)
        {
            SwitchSound(true);
        }
    }

    /// <summary>Unmutes the music after an ad, unless the player has it off.</summary>
    public void RecoverMusic()
    {
        if (MusicIsOn)
        {
            SwitchMusic(true);
        }
    }

    /// <summary>Silences everything for an ad, or brings back what the player has switched on.</summary>
    public void SetAudible(bool audible)
    {
        if (audible)
        {
            RecoverMusic();
            RecoverSound();
        }
        else
        {
            SwitchMusic(false);
            SwitchSound(false);
        }
    }

    public void BuildAudioListener()
    {
        if (!AudioListenerLoader.Exists())
        {
            AudioListenerLoader = AudioListenerInstance.BuildBind(new Node("AudioListener") { KeepAcrossScenes = true });
        }
    }

    public void LinkAudioListenerToCamera(Camera camera)
    {
        if (AudioListenerLoader.Exists() && AudioListenerLoader.Node.Parent != camera.Node)
        {
            AudioListenerLoader.Node.SetParent(camera.Node);
            AudioListenerLoader.Node.LocalPosition = Vector3.Zero;
        }
    }

    public void BrokenLinkAudioListenerFormCamrea()
    {
        if (AudioListenerLoader.Exists())
        {
            AudioListenerLoader.Node.SetParent(null);
        }
    }

    private List<SoundLoader> LiveLoaders()
    {
        _listSoundLoader.RemoveAll(loader => !loader.Exists());
        return _listSoundLoader;
    }

    private void OnChangeSoundSwitchHandle()
    {
        if (SoundIsOn != PreferenceTools.SoundSwitchIsOn)
        {
            SoundIsOn = !SoundIsOn;
            SwitchSound(SoundIsOn);
        }
    }

    private void OnChangeMusicSwitchHandle()
    {
        if (MusicIsOn != PreferenceTools.MusicSwitchIsOn)
        {
            MusicIsOn = !MusicIsOn;
            SwitchMusic(MusicIsOn);
        }
    }
}
