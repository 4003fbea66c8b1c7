namespace Kerbside.Game;

/// <summary>The source of one row of the sound table, with its fades.</summary>
public sealed class SoundData(AudioSource audioSource, SoundType soundType, float originalVolume)
{
    private float _lerpStopCutVolumeSpeed;
    private Routine? _coroutineLerp;

    public AudioSource AudioSource => audioSource;

    public SoundType SoundType => soundType;

    /// <summary>The volume in the table.</summary>
    public float OriginalVolume => originalVolume;

    /// <summary>A fade-out is running.</summary>
    public bool IsStopping { get; private set; }

    public bool IsPlaying => audioSource.IsPlaying;

    public void Play(float delay)
    {
        Stop();
        audioSource.Volume = originalVolume;
        audioSource.Play(delay);
    }

    public void Stop() => CompleteLerpStop();

    /// <summary>Fades out over scaled seconds and then stops. A fade-out that already runs keeps its pace.</summary>
    public void LerpStop(float lerpTime)
    {
        if (IsStopping)
        {
            return;
        }

        _lerpStopCutVolumeSpeed = lerpTime > 0 ? audioSource.Volume / lerpTime : float.MaxValue;
        IsStopping = true;
        TimerManager.Instance.UpdateEvent += StepFadeOut;
    }

    public void CompleteLerpStop()
    {
        if (IsStopping)
        {
            TimerManager.Instance.UpdateEvent -= StepFadeOut;
            IsStopping = false;
        }

        audioSource.Stop();
    }

    public void InterruptLerpStop() => CompleteLerpStop();

    public void WhenLoaderDestroy() => CompleteLerpStop();

    /// <summary>Sets the volume at once. A fade that is under way would undo it, so it ends here.</summary>
    public void SetVolume(float volume)
    {
        _coroutineLerp?.Stop();
        _coroutineLerp = null;
        audioSource.Volume = volume;
    }

    /// <summary>Fades to a fraction of the table's volume, also while the game is paused.</summary>
    /// <param name="percent">0..1.</param>
    /// <param name="speed">Both the size of a step and the real seconds between steps.</param>
    public void LerpToVolume(float percent, float speed)
    {
        _coroutineLerp?.Stop();
        _coroutineLerp = TimerManager.Instance.StartRoutine(StepTo(Maths.Clamp01(originalVolume * percent), speed));
    }

    private IEnumerator<Wait> StepTo(float target, float speed)
    {
        bool rising = audioSource.Volume < target;
        do
        {
            yield return Wait.RealSeconds(speed);
            audioSource.Volume += rising ? speed : -speed;
        }
        while (rising ? audioSource.Volume < target : audioSource.Volume > target);
    }

    private void StepFadeOut()
    {
        audioSource.Volume -= Time.Delta * _lerpStopCutVolumeSpeed;
        if (audioSource.Volume <= 0 || audioSource.Mute)
        {
            audioSource.Volume = 0;
            CompleteLerpStop();
        }
    }
}
