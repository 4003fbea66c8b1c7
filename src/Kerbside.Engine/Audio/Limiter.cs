namespace Kerbside.Engine;

/// <summary>Turns a loud mix down along a soft curve that never reaches full scale. A quiet one passes untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;

    /// <summary>Per sample; a peak is forgotten in about 0.15 s.</summary>
    private const float Release = 1 - 1 / (0.15f * AudioClip.SampleRate);

    private float _peak = Knee;

    public void Process(Span<float> stereo)
    {
        const float headroom = Ceiling - Knee;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float level = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _peak = Math.Max(Math.Max(level, Knee), _peak * Release);
            if (_peak > Knee)
            {
                float gain = (Knee + headroom * MathF.Tanh((_peak - Knee) / headroom)) / _peak;
                stereo[i] *= gain;
                stereo[i + 1] *= gain;
            }
        }
    }
}
