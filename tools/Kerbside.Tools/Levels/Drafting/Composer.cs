/*
 * Turns a brief into level text by random trial. Compose loosens the brief step by step, Fit draws
 * routes for it, and a fresh Composer tries to fill every such route once through TryCompose. All
 * placing ends in TryBuild, which writes to the shared draft and records the stretch in _built;
 * stars, arrows and summary are then derived from that list. A failed try leaves both half filled,
 * so a Composer must not be used again after it returns null.
 */
namespace Kerbside.Tools;

/// <summary>One try at a level in town: situations along a route, then its arrows and stars, then the place around it.</summary>
internal sealed partial class Composer(Brief brief, List<Leg> legs, Random dice)
{
    private const int TriesPerPassage = 600;
    private const int PlacesTried = 24;

    /// <summary>Metres of open road before and after a passage.</summary>
    private const float Approach = 3.5f;

    /// <summary>Half the length of a street's crossroads, with its zebra crossings.</summary>
    private const float Crossroads = 12.6f;

    private readonly Draft _draft = new(brief.Site, dice);
    /// <summary>
    /// Kept in the order of building, not of the route. The opening must stay first, because the
    /// start and the chequers are read from index 0.
    /// </summary>
    private readonly List<(Situation Situation, Stretch Road, float Margin)> _built = [];

    private float Length => legs[^1].Distance + legs[^1].Length;

    /// <summary>A low guess at the test driver's time, fitted to its drives. It cuts corners, hence the head start.</summary>
    private float Seconds => Length / 4 - 10.5f + (brief.Opening == Openings.Ahead ? 0 : 4.5f)
        + brief.Bays.Sum(bay => bay == Bays.Stop ? 3.5f : 8.5f);

    /// <summary>The text of the level. The same brief and seed always give the same.</summary>
    public static string Compose(Brief brief, int seed)
    {
        const float errorOfGuess = 1.2f;
        // One generator serves every try, so adding, dropping or reordering a single draw changes
        // the levels that come out.
        var dice = new Random(seed);
        foreach (var reserve in brief.Reserves.Prepend(same => same))
        {
            // Reserves pile up, since each is applied to the result of the one before. The first
            // pass uses the brief unchanged.
            brief = reserve(brief);
            // A level that fits but is too short also moves on to the next reserve. For example,
            // 100 m with a plain start and one bay other than Stop is guessed at 25 - 10.5 + 8.5 =
            // 23 s.
            if (Fit(brief, dice) is var (text, seconds) && seconds >= DriveReport.ShortestLevel + errorOfGuess)
            {
                return text;
            }
        }

        throw new InvalidOperationException($"Level {brief.Id} does not fit into {brief.Site}.");
    }

    private static (string Text, float Seconds)? Fit(Brief brief, Random dice)
    {
        // Passages are dropped from the end of the list, the least important first. Below zero the
        // route shrinks instead, by 10, 20 and at last 30 m.
        for (int passages = brief.Passages.Length; passages > -4; passages--)
        {
            // With no passage left to drop, it is the length that the site has no room for.
            var modest = passages >= 0
                ? brief with { Passages = brief.Passages[..passages] }
                : brief with { Passages = [], Length = brief.Length + 10 * passages };
            for (int attempt = 0; attempt < TriesPerPassage * (passages <= 1 ? 10 : 1); attempt++)
            {
                if (Routes.Draw(modest, dice) is { } legs && new Composer(modest, legs, dice) is var composer
                    && composer.TryCompose() is { } text)
                {
                    return (text, composer.Seconds);
                }
            }
        }

        return null;
    }

    private string? TryCompose()
    {
        legs.ForEach(leg => _draft.Open(leg.Road));
        _draft.Heading("On the way");
        if (brief.Site.Kind == SiteKind.Street)
        {
            OpenSideRoads();
        }

        var (finish, lastLeg) = (brief.Bays[^1], legs[^1]);
        // Leaves 1 to 3.5 m free between the last bay and the end of the road.
        float finishFrom = lastLeg.Length + lastLeg.After - finish.Shortest - dice.Range(1, 3.5f);
        // Opening and finish have fixed places, so they go in before anything that can move. The
        // leading passage comes next, ahead of the bays on the way, while there is still the most
        // choice of room.
        if (!TryBuild(brief.Opening, legs[0], -legs[0].Before, brief.Opening.Shortest, margin: 0)
            || !TryBuild(finish, lastLeg, finishFrom, finish.Shortest, margin: 0)
            || !brief.Passages.Take(1).All(TryPassage)
            || !brief.Bays[..^1].Index().All(bay => TryBayOnTheWay(bay.Item, (bay.Index + 1f) / brief.Bays.Length))
            || !brief.Passages.Skip(1).All(TryPassage))
        {
            return null;
        }

        foreach (var extra in brief.Extras)
        {
            // The result is ignored on purpose: an extra that finds no room costs nothing.
            TryPassage(extra);
        }

        bool isBare = _built.TrueForAll(built => built.Road.Star == null && built.Situation != Passages.Crossing);
        // A race passes with an empty list of stars, whereas null from ChooseStars rejects the
        // try.
        if (isBare || (brief.IsRace ? [] : ChooseStars()) is not { } stars)
        {
            return null;
        }

        // Arrows avoid what is in _built, so they have to wait until every situation is placed.
        PaintArrows();
        new Dresser(_draft, brief).Dress();
        return Summary(stars) + _draft;
    }

    /// <summary>The whole crossroads stays open, and the arms that the route does not use are closed off.</summary>
    private void OpenSideRoads()
    {
        _draft.Open(new Plot(default, 2 * Crossroads, brief.Site.Size.Y), isLined: false);
        _draft.Open(new Plot(default, Site.CrossStreet.X, 2 * Crossroads), isLined: false);
        foreach (int yaw in (int[])[0, 90, 180, 270])
        {
            var (width, length) =
                yaw % 180 == 0 ? (Site.CrossStreet.X, Site.CrossStreet.Y) : (brief.Site.Size.Y, brief.Site.Size.X);
            // A strip 0.8 m deep across the arm, just outside the crossroads. A route that uses
            // the arm must overlap it.
            var mouth = new Plot(new Spot(0, 0, yaw).Move(0, Crossroads + 0.9f), width, 0.8f);
            if (!legs.Exists(leg => leg.Road.Overlaps(mouth)))
            {
                _draft.Take(mouth);
                _draft.Say("fence", "Barrier", mouth.Sides[0].Middle.Point, mouth.Sides[1].Middle.Point);
                _draft.Open(new Plot(new Spot(0, 0, yaw).Move(0, length / 4), width - 2 * BayMarker.Width - 0.1f, length / 2));
            }
        }
    }

    private bool TryBayOnTheWay(Situation bay, float share)
    {
        for (int i = 0; i < PlacesTried; i++)
        {
            // Aims the middle of the bay at its share of the route and strays further with each
            // try. At half of 100 m, the first try falls between 42.5 and 57.5 m, the last between
            // about 21 and 79 m.
            float distance = Length * (share + dice.Range(-0.3f, 0.3f) * (i + 8) / (PlacesTried + 8)) - bay.Shortest / 2;
            var leg = legs.FindLast(leg => leg.Distance <= distance) ?? legs[0];
            // The bay has to end before its leg does, so it never reaches round a corner.
            if (distance + bay.Shortest < leg.Distance + leg.Length
                && TryBuild(bay, leg, distance - leg.Distance, bay.Shortest, margin: 0))
            {
                return true;
            }
        }

        return false;
    }

    private bool TryPassage(Situation passage)
    {
        if (passage == Passages.Crossing && brief.Site.Kind == SiteKind.Street)
        {
            return legs.Count == 1 && TryBuild(passage, legs[0], (Length - passage.Shortest) / 2, passage.Shortest, Approach);
        }

        for (int i = 0; i < PlacesTried; i++)
        {
            var leg = legs[dice.Next(legs.Count)];
            float room = leg.StraightTo - leg.StraightFrom;
            // Asks for the longest stretch first and is down to the shortest by i = 16, where 1.5
            // * 16 / 24 = 1.
            float length = Maths.Lerp(MathF.Min(passage.Longest, room), passage.Shortest, 1.5f * i / PlacesTried);
            if (room >= passage.Shortest
                && TryBuild(passage, leg, leg.StraightFrom + dice.Range(0, room - length), length, Approach))
            {
                return true;
            }
        }

        return false;
    }

    private bool TryBuild(Situation situation, Leg leg, float from, float length, float margin)
    {
        var road = new Stretch(_draft, brief, leg, from, length, dice.Pick(1, -1));
        bool blocksCrossroads = situation != Passages.Crossing && IsOnCrossroads(road.Area(-1, 1, 2, length - 2));
        // The situation builds last, once the stretch is known to be on the leg and free, because
        // it works on the shared draft. Margins of neighbours add up: two passages keep 7 m apart,
        // a passage and a bay 3.5 m.
        if (from < -leg.Before || from + length > leg.Length + leg.After || blocksCrossroads
            || IsBusy(road.Distance - margin, road.Distance + length + margin) || !situation.TryBuild(road))
        {
            return false;
        }

        _built.Add((situation, road, margin));
        return true;
    }

    private bool IsOnCrossroads(Plot plot) =>
        brief.Site.Kind == SiteKind.Street && plot.Overlaps(new Plot(default, 2 * Crossroads, 2 * Crossroads));

    /// <summary>Whether a situation lies between two distances along the route.</summary>
    private bool IsBusy(float from, float to, bool withMargins = true) => _built.Exists(built =>
        from < built.Road.Distance + built.Road.Length + (withMargins ? built.Margin : 0)
        && to > built.Road.Distance - (withMargins ? built.Margin : 0));

    /// <summary>The chase camera sees little, so there is always an arrow in view, and one before every corner.</summary>
    private void PaintArrows()
    {
        const float spacing = 7;
        _draft.Heading("Arrows");
        foreach (var leg in legs)
        {
            bool isCorner = MathF.Abs(leg.TurnOut) > 60;
            // Arrows are laid backwards from the end of the leg, so that the one before a corner
            // gets its place first.
            float last = leg.Length - leg.After - (isCorner ? 0 : 4);
            if (isCorner)
            {
                Paint(leg.TurnOut > 0 ? "ArrowRight" : "ArrowLeft", leg, last);
                last -= spacing;
            }

            for (float s = last; s > leg.Before + 0.5f; s -= spacing)
            {
                while (s > leg.Before + 0.5f && !Paint("Arrow", leg, s))
                {
                    // A refused arrow slides back a metre at a time, and the next is spaced from
                    // where it landed: refused at 30 and 29, painted at 28, then tried at 21.
                    s--;
                }
            }

            if (leg.TurnOut != 0)
            {
                // A right turn of 90 degrees puts the chevron 0.7 m inside the corner, turned by
                // 45. A bend of 30 has it on the line, turned by 15.
                float cut = isCorner ? MathF.CopySign(0.7f, leg.TurnOut) : 0;
                Paint("Chevron", leg, leg.Length - MathF.Abs(cut), cut, leg.TurnOut / 2);
            }
        }

        if (brief.IsRace)
        {
            _draft.Say("put", "Chequers", _built[0].Road.Start!.Value.Move(0, 3.6f));
        }
    }

    private bool Paint(string mark, Leg leg, float s, float aside = 0, float turn = 0)
    {
        var spot = leg.Start.Move(aside, s, turn);
        bool isOnZebra = IsOnCrossroads(new Plot(spot, 1, 1)) && spot.Point.Length() > 5.5f;
        // Needs 1.5 m clear behind the mark and 3 m ahead. Margins are left out, so arrows may
        // stand on the approach to a passage.
        bool isClear = !isOnZebra && !IsBusy(leg.Distance + s - 1.5f, leg.Distance + s + 3, withMargins: false);
        if (isClear)
        {
            _draft.Say("put", mark, spot);
        }

        return isClear;
    }

    private string Summary(List<Spot> stars)
    {
        // Bays must be listed as the player meets them, but the finish was built second.
        var inOrder = _built.OrderBy(built => built.Road.Distance).ToList();
        var summary = new Draft(brief.Site, dice);
        var names = inOrder.Where(built => built.Situation != Openings.Ahead).Select(built => built.Situation.Name + ".");
        summary.Say("#", $"{Length:0} m.", string.Join(' ', names));
        summary.Say("site", brief.Site);
        summary.Say("start", _built[0].Road.Start!);
        foreach (var (spot, paint) in inOrder.Where(built => built.Road.Bay != null).Select(built => built.Road.Bay!.Value))
        {
            summary.Say("bay", spot, paint);
        }

        stars.ForEach(star => summary.Say("star", star.Point));
        return summary.ToString();
    }
}
