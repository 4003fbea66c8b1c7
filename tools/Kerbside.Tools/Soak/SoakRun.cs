/*
 * Plays one seeded game from start to report. Play sets up the game and turns any exception from
 * it into the report's fault, while PlayFor alternates random stretches with a search for the way
 * out. Before each action of the monkey the machine may misbehave, and after it Check records
 * dialogs and tests the rules. Time is counted by the diary's seconds, and the diary's lines
 * become the report's trail.
 */
namespace Kerbside.Tools;

/// <summary>One seed: a monkey plays, the machine misbehaves now and then, and the checks look on.</summary>
internal sealed class SoakRun
{
    private const int MostSecondsBetweenWaysOut = 70;

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly Diary _diary;
    private readonly Monkey _monkey;
    private readonly Watchdog _watchdog = new();
    private readonly Dictionary<string, bool> _dialogs = [];

    // A restart forgets every leak, so some runs have none.
    private readonly bool _restarts;
    private Census _census = new();

    private SoakRun(TestGame game, Random random)
    {
        (_game, _random) = (game, random);
        _diary = new Diary();
        _monkey = new Monkey(game, random, _diary);
        _restarts = random.Next(3) > 0;
    }

    public static SoakReport Play(int seed, int minutes)
    {
        // The profile, start time, monkey and misbehaviour all draw from this one source, so a
        // replay depends on the order of the draws as well as on the seed.
        var random = new Random(seed);
        var (player, profile) = SoakProfiles.For(seed, random);
        var setup = new TestSetup { Seed = seed, StartTime = StartTime(random) };
        // Declared outside the try so that a failed run still hands over its trail and dialogs; it
        // stays null if the game could not start, and the report then gets empty ones.
        SoakRun? run = null;
        string? fault = null;
        try
        {
            using var game = TestGame.Start(profile, setup);
            run = new SoakRun(game, random);
            run.PlayFor(minutes * 60);
        }
        catch (Exception problem)
        {
            // A broken rule explains itself by its message; any other exception is kept whole,
            // with its stack trace.
            fault = problem is SoakFault ? problem.Message : problem.ToString();
        }

        return new SoakReport(seed, player, run?._diary.Lines ?? [], run?._dialogs ?? [], fault);
    }

    /// <summary>Any day of the year, and often so late that midnight falls into the run.</summary>
    private static DateTime StartTime(Random random) =>
        new DateTime(2026, 1, 1).AddDays(random.Next(365))
            .AddMinutes(random.Next(3) == 0 ? -random.Next(1, 9) : random.Next(1440));

    private void PlayFor(int seconds)
    {
        while (_diary.Seconds < seconds)
        {
            // A stretch lasts 0 to 69 seconds but is cut at the run's end: at 580 of 600 seconds,
            // a draw of 45 gives 600.
            double until = Math.Min(seconds, _diary.Seconds + _random.Next(MostSecondsBetweenWaysOut));
            while (_diary.Seconds < until)
            {
                Misbehave();
                _monkey.Act();
                Check();
            }

            _monkey.LetGo();
            new WayOut(_game, _diary, Check).Find(allTheWay: _random.Next(2) == 0);
            if (Sight.IsAtStart)
            {
                _census.Take();
            }
        }

        // Every run that gets this far ends with a restart, so kept progress is tested even when
        // _restarts is false.
        Restart();
    }

    private void Check()
    {
        foreach (var dialog in UIManager.Instance.Dialogs)
        {
            string name = dialog.GetType().Name;
            // Once seen, a dialog stays true. Unseen ones are stored as false, which lets the
            // command name those never reached.
            _dialogs[name] = dialog.IsVisble || _dialogs.GetValueOrDefault(name);
        }

        _watchdog.Check(_diary.Seconds);
        Earnings.CheckOnDisk();
    }

    private void Misbehave()
    {
        // Of 400 values, 0 to 18 cause trouble, the last only if the run restarts; the remaining
        // 381 do nothing.
        switch (_random.Next(400))
        {
            case < 4:
                _diary.Note("lose the focus");
                _game.Host.SetFocus(false);
                _game.Run(_random.NextSingle() * 2);
                _game.Host.SetFocus(true);
                break;
            case < 7:
                MoveClock();
                break;
            case < 12:
                (_game.Ads.HasAds, _game.Ads.FailsToDisplay) = (_random.Next(5) > 0, _random.Next(5) == 0);
                _diary.Note(!_game.Ads.HasAds ? "ads run out" : _game.Ads.FailsToDisplay ? "ads fail" : "ads work");
                break;
            case < 18:
                _diary.Note("stall for a frame");
                _game.Step(1, 1);
                break;
            case 18 when _restarts:
                Restart();
                break;
        }
    }

    private void MoveClock()
    {
        // Drawing the reach first makes short and long jumps equally likely. The bound is
        // exclusive, so a reach of 120 gives 1 to 119 minutes, and one jump in four goes
        // backwards.
        int[] reaches = [10, 120, 24 * 60, 3 * 24 * 60, 10 * 24 * 60, 60 * 24 * 60];
        int minutes = _random.Next(1, reaches[_random.Next(reaches.Length)]) * (_random.Next(4) == 0 ? -1 : 1);
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow().AddMinutes(minutes));
        _diary.Note($"move the clock by {minutes} min to {Clock.Now:ddd yyyy-MM-dd HH:mm}");
    }

    private void Restart()
    {
        if (_random.Next(2) == 0)
        {
            MoveClock();
        }

        _diary.Note("restart");
        // Taken after any clock move and right before the restart, so the comparison spans the
        // restart alone.
        var before = Earnings.Now();
        _game.Restart();
        before.CheckKeptIn(Earnings.Now());
        _census = new Census();
        _diary.Note("booted");
    }
}
