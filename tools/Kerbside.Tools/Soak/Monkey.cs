/*
 * Each call of Act makes one random move on a test game and then lets it run for a random time.
 * The state decides the move: an ad is mostly waited out, a level mostly driven, an edited text
 * sometimes typed into, and otherwise Fiddle uses a control or a key. Keys pressed by Toggle stay
 * down between calls until they are toggled again or LetGo is called. All chance comes from the
 * one Random passed in, so an added or removed draw changes everything that follows for the same
 * seed.
 */
namespace Kerbside.Tools;

/// <summary>An impatient player with a mouse and a keyboard, who prefers the controls that it has tried least.</summary>
internal sealed class Monkey(TestGame game, Random random, Diary diary)
{
    /// <summary>
    /// Repeated entries are weights: W comes up in two of five draws.
    /// </summary>
    private static readonly Key[] DrivingKeys = [Key.W, Key.W, Key.S, Key.A, Key.D];

    private static readonly Key[] OtherKeys =
    [
        Key.Escape, Key.Escape, Key.Escape, Key.Enter, Key.Enter, Key.Enter, Key.Space, Key.Left, Key.Right,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.C, Key.H, Key.Backspace,
    ];

    private readonly Dictionary<string, int> _tries = [];
    private readonly List<Key> _held = [];
    /// <summary>
    /// One player in four runs at 60 frames a second, the others at 20 to 39, and each keeps its
    /// rate for life.
    /// </summary>
    private readonly float _frameTime = 1f / (random.Next(4) == 0 ? 60 : random.Next(20, 40));

    // In fits it clicks faster than windows come and go.
    private bool _isFrantic;

    /// <summary>Does one thing, and waits for anything from no time at all to a few seconds.</summary>
    public void Act()
    {
        if (game.Ads.SecondsLeft > 0 && random.Next(3) > 0)
        {
            diary.Note("watch the ad");
            // Wait rounds down to whole frames, which last at most 0.05 s here, so the extra 0.1 s
            // keeps it from ending before the ad does.
            Wait(game.Ads.SecondsLeft + 0.1f);
        }
        else if (Sight.IsDriving && random.Next(3) > 0)
        {
            Drive();
        }
        else if (Input.IsEditingText && random.Next(2) == 0)
        {
            string text = Any([.. GameConfig.listExchangeCode, "me@example.org", "<color=#", "%s{0}\\n\"", "ถ🚗漢"]);
            diary.Note($"type {text}");
            game.Type(text);
        }
        else
        {
            Fiddle();
        }

        // A calm spell ends with a chance of 1 in 25 per act and a frantic one with 1 in 60, so
        // they last about 25 and 60 acts on average.
        _isFrantic ^= random.Next(_isFrantic ? 60 : 25) == 0;
        Wait(random.NextSingle() * (_isFrantic ? 0.15f : Any([0, 0.3f, 0.6f, 0.6f, 1, 2.5f])));
    }

    public void LetGo()
    {
        _held.ForEach(game.KeyUp);
        _held.Clear();
    }

    private void Fiddle()
    {
        var target = Choose();
        // One time in twelve the pointer goes to a random place instead. Choose has already
        // counted the try by then.
        var (name, point) = target == null || random.Next(12) == 0 ? Anywhere() : (target.Name, target.Point);
        var key = Any(OtherKeys);
        // The bounds add up, so out of 100 there are 62 taps, 14 double taps, 6 drags, 3 scrolls,
        // 3 holds with a key and 12 plain key presses.
        switch (random.Next(100))
        {
            case < 62:
                diary.Note($"tap {name}");
                game.Tap(point);
                break;
            case < 76:
                diary.Note($"double-tap {name}");
                game.Tap(point);
                game.Step(random.Next(14));
                game.Tap(point);
                break;
            case < 82:
                diary.Note($"drag from {name}");
                game.Drag(point, Anywhere().Point, random.NextSingle() / 2);
                break;
            case < 85:
                diary.Note($"scroll on {name}");
                game.Scroll(point, random.Next(-6, 7));
                break;
            case < 88:
                diary.Note($"hold {name} and press {key}");
                game.Press(point);
                game.TapKey(key);
                Wait(random.NextSingle());
                game.Release();
                break;
            default:
                diary.Note($"press {key}");
                game.TapKey(key);
                break;
        }
    }

    /// <summary>Random driving would never win, so the car is sometimes put in its bay.</summary>
    private void Drive()
    {
        // Out of 20, 6 park, 3 lose, 3 drive off and 8 toggle a key. In the guide level the guard
        // rejects the losing case, and its 3 fall through to driving off.
        switch (random.Next(20))
        {
            case < 6:
                diary.Note("put the car in its bay");
                // ToList makes a copy, so Use may change the list without upsetting the loop.
                PropsManager.Instance.ListPropsLife.Take(random.Next(5)).ToList().ForEach(star => star.Use());
                game.PutCarOn(MissionParkingItem.listResult[game.Status.CurMissionNum].Node);
                game.TapKey(Key.Digit1);
                break;
            case < 9 when GameManager.Instance.CurLevel != GameConfig.GuideLevelID:
                // Impact has a chance of one half. With a countdown, TimeOut gets one third and
                // TurnOver one sixth; without one, TurnOver gets the whole other half.
                var other = random.Next(3) > 0 && game.Status.HasCountDownTime ? FailReason.TimeOut : FailReason.TurnOver;
                var reason = Any([FailReason.Impact, other]);
                diary.Note($"lose by {reason}");
                game.LoseLevel(reason);
                break;
            case < 12:
                diary.Note("drive off");
                game.TapKey(Any([Key.Digit2, Key.Digit3, Key.Digit4]));
                Toggle(Key.W);
                Wait(random.NextSingle() * 4);
                break;
            default:
                Toggle(Any(DrivingKeys));
                break;
        }
    }

    /// <summary>
    /// Keeps the list of held keys in step with the keyboard. Only W, A, S and D are ever held and
    /// none of them is tapped elsewhere, so no tap interferes with a hold.
    /// </summary>
    private void Toggle(Key key)
    {
        if (_held.Remove(key))
        {
            diary.Note($"let go of {key}");
            game.KeyUp(key);
        }
        else
        {
            diary.Note($"hold {key}");
            _held.Add(key);
            game.KeyDown(key);
        }
    }

    private Target? Choose()
    {
        // The lowest score wins, and targets of one name compete as one. An untried control draws
        // between 0 and 1 and one tried nine times between 0 and 10, so it seldom wins but still
        // can. With an appeal of 8, seven tries bring the range back to 0 to 1.
        var choice = Sight.Targets()
            .GroupBy(target => target.Name)
            .MinBy(alike => (_tries.GetValueOrDefault(alike.Key) + 1) * random.NextDouble() / Appeal(alike.Key));
        // MinBy returns null for an empty sequence of groups, which means that nothing can be
        // touched.
        if (choice == null)
        {
            return null;
        }

        _tries[choice.Key] = _tries.GetValueOrDefault(choice.Key) + 1;
        return Any([.. choice]);
    }

    /// <summary>Half of the game lies beyond these few buttons.</summary>
    private static int Appeal(string name) => Path.GetFileName(name) is "BtnCareer" or "BtnPlay" or "BtnNext" ? 8 : 1;

    private (string Name, Vector2 Point) Anywhere()
    {
        var point = new Vector2(random.Next(Screen.Width), random.Next(Screen.Height));
        return (point.ToString(), point);
    }

    /// <summary>
    /// Part frames are dropped: 0.15 s at 30 frames a second is 4 frames, and less than one frame
    /// is none.
    /// </summary>
    private void Wait(float seconds) => game.Step((int)(seconds / _frameTime), _frameTime);

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
