namespace Kerbside.Content;

/// <summary>A warm room: eight delay lines that feed one another and lose their treble on each trip.</summary>
internal sealed class Reverb
{
    private const float DecaySeconds = 1.7f;
    private const float Brightness = 0.5f;

    /// <summary>In samples. Primes, so that no two echoes keep meeting.</summary>
    private static readonly int[] Delays = [1049, 1321, 1613, 1901, 2251, 2633, 3011, 3469];

    private readonly float[][] _lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[] _kept = [.. Delays.Select(delay => MathF.Pow(0.001f, delay / (DecaySeconds * Signal.Rate)))];
    private readonly float[] _echoes = new float[Delays.Length];
    private readonly int[] _heads = new int[Delays.Length];

    /// <summary>Takes one sample and gives the room's answer on the left and the right.</summary>
    public Vector2 Next(float input)
    {
        float sum = 0;
        for (int i = 0; i < _lines.Length; i++)
        {
            sum += _echoes[i] += (_lines[i][_heads[i]] * _kept[i] - _echoes[i]) * Brightness;
        }

        // Reflecting about the mean spreads each echo over all the lines without adding energy.
        float reflection = sum * 2 / _lines.Length;
        for (int i = 0; i < _lines.Length; i++)
        {
            _lines[i][_heads[i]] = _echoes[i] - reflection + (i % 3 == 0 ? -input : input);
            _heads[i] = _heads[i] + 1 == _lines[i].Length ? 0 : _heads[i] + 1;
        }

        return 0.4f * new Vector2(
            _echoes[0] - _echoes[3] + _echoes[4] - _echoes[7], _echoes[1] - _echoes[2] + _echoes[5] - _echoes[6]);
    }
}
