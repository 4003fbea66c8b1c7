namespace Kerbside.Tools;

/// <summary>Says where on a line to stop for traffic: before a lane until all of the way through it will be free.</summary>
public sealed class Lookout
{
    /// <summary>Metres kept from a lane while waiting, and from its car while passing.</summary>
    private const float Berth = 0.3f;

    /// <summary>Metres kept ahead of and behind a traffic car: more than it looks, so that it never has to stop.</summary>
    private const float Gap = 1.1f;

    /// <summary>Lanes with less room than this between them are crossed in one go.</summary>
    private const float WaitingRoom = 2.5f;

    private const float HardBraking = 6;

    private readonly DrivingLine _line;
    private readonly IReadOnlyList<Lane> _lanes;

    /// <summary>By lane and mark.</summary>
    private readonly (float From, float To)?[][] _touching;

    private readonly List<(int First, int Last)> _crossings = [];

    public Lookout(DrivingLine line, CarOutline car, IReadOnlyList<Lane> lanes)
    {
        (_line, _lanes) = (line, lanes);
        _touching = [.. lanes.Select(lane => line.Marks.Select(mark => lane.PlacesTouching(car.At(mark.Pose, Berth))).ToArray())];
        foreach (int i in Enumerable.Range(0, line.Marks.Count).Where(i => _touching.Any(lane => lane[i] != null)))
        {
            if (_crossings.Count > 0 && Metres(_crossings[^1].Last, i) < WaitingRoom)
            {
                _crossings[^1] = (_crossings[^1].First, i);
            }
            else
            {
                _crossings.Add((i, i));
            }
        }
    }

    /// <summary>The distance along the line to stop at, for a car on a mark; infinite while the way is free.</summary>
    public float StopLine(int mark, float speed) => MathF.Min(BeforeCrossing(mark, speed), BeforeTrafficCar(mark, speed));

    private float BeforeCrossing(int mark, float speed)
    {
        const float foresight = 3;
        foreach (var (first, last) in _crossings)
        {
            float metres = Metres(mark, first);
            if (first <= mark || metres < speed * speed / (2 * HardBraking))
            {
                continue;
            }

            if (metres > speed * speed / (2 * Pace.Braking) + foresight || WillBeFree(mark, last, speed))
            {
                break;
            }

            return _line.Marks[first].Distance - Berth;
        }

        return float.PositiveInfinity;
    }

    /// <summary>The last resort, for when a forecast was wrong.</summary>
    private float BeforeTrafficCar(int mark, float speed)
    {
        const float margin = 0.5f;
        for (int i = mark; i < _line.Marks.Count && Metres(mark, i) < speed * speed / (2 * Pace.Braking) + 2 * margin; i++)
        {
            for (int lane = 0; lane < _lanes.Count; lane++)
            {
                if (IsNear(_touching[lane][i], _lanes[lane].Place, 0) && !IsNear(_touching[lane][mark], _lanes[lane].Place, 0))
                {
                    return _line.Marks[i].Distance - margin;
                }
            }
        }

        return float.PositiveInfinity;
    }

    private bool WillBeFree(int mark, int last, float speed)
    {
        float[] times = [.. _line.Timetable(mark, last, speed)];
        for (int lane = 0; lane < _lanes.Count; lane++)
        {
            float[] places = _lanes[lane].Forecast(Latest(times[^1]));
            for (int i = 0; i < times.Length; i++)
            {
                var touching = _touching[lane][mark + i];
                if (IsNear(touching, At(Earliest(times[i])), Gap) || IsNear(touching, At(Latest(times[i])), Gap))
                {
                    return false;
                }
            }

            float At(float seconds) => places[(int)(seconds / Lane.ForecastStep)];
        }

        return true;
    }

    // A timetable is the less certain the further it looks.
    private static float Earliest(float seconds) => MathF.Max(0, 0.88f * seconds - 0.3f);

    private static float Latest(float seconds) => 1.1f * seconds + 0.4f;

    private static bool IsNear((float From, float To)? span, float place, float gap) =>
        place > span?.From - gap && place < span?.To + gap;

    private float Metres(int from, int to) => _line.Marks[to].Distance - _line.Marks[from].Distance;
}
