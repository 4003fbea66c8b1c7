namespace Kerbside.Tools;

/// <summary>What a run has done, when, and on which screens.</summary>
internal sealed class Diary
{
    private double _earlierLaunches;
    private float _lastReading;

    public List<string> Lines { get; } = [];

    /// <summary>Unscaled time played, over all restarts.</summary>
    public double Seconds
    {
        get
        {
            _earlierLaunches += Time.RealNow < _lastReading ? _lastReading : 0;
            _lastReading = Time.RealNow;
            return _earlierLaunches + _lastReading;
        }
    }

    public void Note(string action) => Lines.Add($"{Seconds,7:F2}  {action,-72} {Sight.Describe()}");
}
