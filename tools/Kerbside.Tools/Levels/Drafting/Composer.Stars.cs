namespace Kerbside.Tools;

internal sealed partial class Composer
{
    /// <summary>What a place for a star is worth, in metres by which it may miss its third of the route.</summary>
    private const float InPassage = 12;
    private const float Certain = 1000;

    /// <summary>One in each third of the route: in a passage if there is one, else on the open road.</summary>
    private List<Spot>? ChooseStars()
    {
        const float apart = 9;
        List<(float Distance, Spot Spot, float Worth)> places =
        [
            .. from built in _built
               where built.Road.Star != null
               let worth = built.Situation.HidesStar ? Certain : InPassage
               select (built.Road.Distance + built.Road.Middle, built.Road.Star!.Value, worth),
            .. from leg in legs
               from s in Enumerable.Range(0, (int)leg.Length)
               where s >= leg.Before && s <= leg.Length - leg.After && !IsBusy(leg.Distance + s, leg.Distance + s)
               select (leg.Distance + s, leg.Start.Move(0, s), 0f),
        ];
        if (brief.HasHardStar && !_built.Exists(built => built.Situation.HidesStar))
        {
            if (AwkwardPlaces().Take(1).ToList() is not [var (distance, spot)])
            {
                return null;
            }

            places.Add((distance, spot, Certain));
        }

        List<(float Distance, Spot Spot)> chosen = [];
        foreach (float share in (float[])[0.5f, 0.22f, 0.78f])
        {
            if (places.Count == 0)
            {
                return null;
            }

            var (distance, spot, _) = places.MaxBy(place => place.Worth - MathF.Abs(place.Distance - share * Length));
            chosen.Add((distance, spot));
            places.RemoveAll(place => MathF.Abs(place.Distance - distance) < apart);
        }

        return [.. chosen.OrderBy(star => star.Distance).Select(star => star.Spot)];
    }

    /// <summary>
    /// For a level with no room for a detour, the best first: deep in the outside of a corner, or else at the very edge of
    /// the road. The easy line misses both.
    /// </summary>
    private IEnumerable<(float Distance, Spot Spot)> AwkwardPlaces()
    {
        var corners =
            from leg in legs
            let end = leg.Distance + leg.Length
            where MathF.Abs(leg.TurnOut) > 60 && !IsBusy(end - leg.After, end + leg.After, withMargins: false)
            let outside = -MathF.Sign(leg.TurnOut) * (leg.Width / 2 - 1.5f)
            select (Distance: end, leg.Start.Move(outside, leg.Length + leg.After - 1.5f));
        var edges =
            from leg in legs
            from s in Enumerable.Range(0, (int)leg.Length)
            let distance = leg.Distance + s
            where s >= leg.StraightFrom && s <= leg.StraightTo && !IsBusy(distance - 3, distance + 3)
            select (Distance: distance, leg.Start.Move((brief.Id % 2 == 0 ? 1 : -1) * (leg.Width / 2 - 0.5f), s));
        return corners.OrderBy(FromHalfWay).Concat(edges.OrderBy(FromHalfWay));

        float FromHalfWay((float Distance, Spot) place) => MathF.Abs(place.Distance - Length / 2);
    }
}
