/*
 * Supplies the estimate of remaining cost that steers the route search. The constructor picks goal
 * states at the waypoint, each starting with the time still needed after it, and Spread works
 * backward from them until every state that can reach a goal has its least time in ticks. From
 * then reads that table for exact poses. Since the goals draw on the next waypoint's table, tables
 * must be built from the last waypoint to the first.
 */
namespace Kerbside.Tools;

/// <summary>For every state of a <see cref="Lattice"/>, the seconds to a waypoint and on through all that follow it.</summary>
public sealed class TimeToGo
{
    private const float TicksPerSecond = 40;
    /// <summary>
    /// Marks a state with no known way on, and bounds the table: at 40 ticks a second, times must
    /// stay below about 1638 s.
    /// </summary>
    private const ushort Never = ushort.MaxValue;

    private readonly Lattice _lattice;
    private readonly ushort[] _ticks;

    /// <param name="after">The times from the waypoint on, unless it is the last.</param>
    public TimeToGo(Lattice lattice, Course course, Waypoint waypoint, TimeToGo? after)
    {
        _lattice = lattice;
        _ticks = new ushort[lattice.States];
        Array.Fill(_ticks, Never);
        // A star needs the table of the waypoint after it, so only a bay may come last.
        Spread(waypoint.IsBay ? InBay(waypoint.ParkedPoses(course), after) : OnStar(waypoint, course.Car, after!));
    }

    /// <summary>Blended from the states around a pose; infinite where there is no way on.</summary>
    public float From(CarPose pose, int gear)
    {
        var grid = new Vector3(pose.Point / FloorGrid.CellSize, pose.Heading / Lattice.HeadingStep);
        var low = Vector3.Round(grid, MidpointRounding.ToNegativeInfinity);
        var share = grid - low;
        var (sum, weights) = (0f, 0f);
        for (int corner = 0; corner < 4; corner++)
        {
            // The four nearby cells and two headings make eight states, weighted by closeness.
            // Unreachable ones are left out and the rest share the full weight.
            var (x, y) = (corner % 2, corner / 2);
            int cell = _lattice.Floor.CellAt(new Vector2(low.X + x, low.Y + y) * FloorGrid.CellSize);
            for (int turn = 0; turn < 2 && cell != FloorGrid.None; turn++)
            {
                if (_ticks[Lattice.State(cell, (int)low.Z + turn, gear)] is var ticks and not Never)
                {
                    // A share of 0.25 gives weights of 0.75 and 0.25 along that axis. The small
                    // addend keeps the sum above zero when the pose lies exactly on an unreachable
                    // state and only a farther one has a time.
                    float weight = MathF.Abs((1 - x - share.X) * (1 - y - share.Y) * (1 - turn - share.Z)) + 1e-4f;
                    (sum, weights) = (sum + weight * ticks, weights + weight);
                }
            }
        }

        return weights > 0 ? sum / weights / TicksPerSecond : float.PositiveInfinity;
    }

    /// <summary>From a standstill, where either gear may be chosen.</summary>
    public float From(CarPose pose) => MathF.Min(From(pose, 1), From(pose, -1));

    /// <summary>
    /// The car stops here, so both gears get the same onward time, that of the better gear to leave
    /// in. A pose with no floor cell near it yields no goal.
    /// </summary>
    private IEnumerable<(int State, float Seconds)> InBay(CarPose[] poses, TimeToGo? after) =>
        from pose in poses
        from gear in (int[])[1, -1]
        let cell = _lattice.Floor.Nearest(pose.Point)
        where Vector2.Distance(_lattice.Floor.Middle(cell), pose.Point) < 2 * FloorGrid.CellSize
        select (Lattice.State(cell, Maths.RoundToInt(pose.Heading / Lattice.HeadingStep), gear), after?.From(pose) ?? 0);

    /// <summary>
    /// The car drives through without stopping, so each state carries on with its own time in the
    /// next table, in the same heading and gear.
    /// </summary>
    private IEnumerable<(int State, float Seconds)> OnStar(Waypoint star, CarOutline car, TimeToGo after) =>
        from cell in Enumerable.Range(0, _lattice.Floor.Count)
        where Vector2.Distance(_lattice.Floor.Middle(cell), star.Point) < car.Nose + 1
        from state in Enumerable.Range(Lattice.State(cell, 0, 1), 2 * Lattice.Headings)
        where _lattice.PaceAt(state).Speed > 0 && star.IsReachedBy(car, _lattice.PoseOf(state))
        select (state, after._ticks[state] / TicksPerSecond);

    /// <summary>Dijkstra's search, backward from the goals. With whole ticks the queue is one list for each.</summary>
    private void Spread(IEnumerable<(int State, float Seconds)> goals)
    {
        var due = new List<int>?[Never];
        var spare = new Stack<List<int>>();
        foreach (var (state, seconds) in goals)
        {
            Offer(state, (int)MathF.Min(seconds * TicksPerSecond, Never));
        }

        for (int now = 0; now < Never; now++)
        {
            if (due[now] is not { } states)
            {
                continue;
            }

            foreach (int state in states)
            {
                // An entry is out of date if its state was offered a shorter time after it was
                // queued; that earlier tick has already dealt with it.
                if (_ticks[state] == now)
                {
                    OfferWaysInto(state, now);
                }
            }

            states.Clear();
            spare.Push(states);
        }

        void OfferWaysInto(int state, int now)
        {
            Offer(Lattice.InOtherGear(state), now + (int)(Pace.GearChangeSeconds * TicksPerSecond));
            foreach (var hop in _lattice.HopsInto(state))
            {
                int cell = _lattice.Floor.Step(Lattice.CellOf(state), hop.X, hop.Y);
                int before = Lattice.State(cell, 0, 1) + hop.Offset;
                // The cell must be tested first, as the index means nothing without one.
                if (cell != FloorGrid.None && _ticks[before] > now && _lattice.PaceAt(before) is ( > 0 and var speed, var toll))
                {
                    // At least one tick is added, so a hop never lands in the list being walked. A
                    // metre at 2 m/s with a toll of 1 takes 1 + 20 = 21 ticks.
                    Offer(before, now + 1 + (int)(hop.Metres * toll * TicksPerSecond / float.MinNative(speed, hop.TopSpeed)));
                }
            }
        }

        void Offer(int state, int ticks)
        {
            // This also drops goals with no way on: their time is capped at Never, which is not
            // below any entry.
            if (ticks < _ticks[state])
            {
                _ticks[state] = (ushort)ticks;
                (due[ticks] ??= spare.TryPop(out var list) ? list : []).Add(state);
            }
        }
    }
}
