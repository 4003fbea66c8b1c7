namespace Kerbside.Tools;

public sealed partial class TestGame
{
    /// <summary>Whether a clip of that name, such as "Horn", can be heard right now.</summary>
    public bool Hears(string clipName) => Audio.Playing.Any(source => source.IsAudible && source.Clip?.Name == clipName);

    /// <summary>A list that from now on receives the name of every clip that is played.</summary>
    public List<string> NoteSounds()
    {
        List<string> names = [];
        Audio.Started += source => names.Add(source.Clip!.Name);
        return names;
    }

    /// <summary>Runs frames and returns what the speakers would get, left and right in turn.</summary>
    public float[] Record(float seconds, float frameTime = FrameTime)
    {
        var mixer = Audio.Mixer ??= new AudioMixer();
        int samplesPerFrame = Maths.RoundToInt(frameTime * AudioClip.SampleRate) * 2;
        float[] recording = new float[Maths.RoundToInt(seconds / frameTime) * samplesPerFrame];
        for (int start = 0; start < recording.Length; start += samplesPerFrame)
        {
            Step(1, frameTime);
            mixer.Render(recording.AsSpan(start, samplesPerFrame));
        }

        return recording;
    }
}
