/*
 * Builds five passages that spread sideways off the road, each a Situation whose lambda lays
 * itself out on a Stretch, in metres across from the centre line and metres along from the start.
 * Where a passage needs more ground it asks TryOpen first and returns false on refusal, before
 * anything is written to the draft. Crossing on a street skips that step and uses the side road.
 * The other four are barred from streets by NotIn, and each sets road.Star once its props are
 * down.
 */
namespace Kerbside.Tools;

// The passages that need ground beside the road.
internal static partial class Passages
{
    /// <summary>A car shuttles across the route, and waits at each end well clear of it.</summary>
    public static Situation Crossing { get; } = new("Crossing traffic", 4, 4, road =>
    {
        float reach = road.Edge + road.Dice.Range(6.9f, 9);
        if (road.Draft.Site.Kind == SiteKind.Street)
        {
            // The side road is there already, closed off by barriers.
            road.Draft.Say("traffic", new Spot(3 * road.Side, -9.8f * road.Side, road.Side > 0 ? 0 : 180));
            return true;
        }

        if (!road.TryOpen(road.Area(-reach, reach, 0, road.Length)))
        {
            return false;
        }

        // The reach is 6.9 to 9 m more than Edge, so the car starts 3.8 to 5.9 m outside the edge
        // of the road; a shorter reach would leave it waiting closer to the route.
        road.Draft.Say("traffic", road.At(3.1f - reach, road.Middle, 90));
        road.Fence("ConcreteBlock", (reach - 0.3f, 0.1f), (reach - 0.3f, road.Length - 0.1f));
        road.Fence("StopLine", (0.3f - road.Edge, -1.2f), (road.Edge - 0.3f, -1.2f));
        road.Draft.Line("Hatching", road.At(0, road.Middle, 90), 1, 0);
        return true;
    });

    public static Situation Roundabout { get; } = new("A roundabout", 11, 11, road =>
    {
        const float island = 2.6f;
        float radius = island + road.Scaled(5.9f, 5);
        var centre = road.At(0, road.Middle);
        // Side of the regular octagon that encloses a circle of this radius: 8.5 gives 17 * tan
        // 22.5° = 7.04. Four plots of that width, turned by 45° each, together cover the octagon.
        float side = 2 * radius * float.TanPi(1 / 8f);
        if (!road.TryOpen([.. Enumerable.Range(0, 4).Select(i => new Plot(centre.Turn(45 * i), side, 2 * radius))]))
        {
            return false;
        }

        if (road.Scenery.IsPlanted)
        {
            road.Draft.Say("put", "Fountain", centre, island / 2);
        }
        else
        {
            road.Draft.Say("put", "CableDrum", centre);
            road.Draft.Say("circle", "TyreStack", centre.Point, 14, island - 0.4f);
        }

        float lane = (island + radius) / 2 - 0.3f;
        foreach (float bearing in (float[])[155, 120, 60, 25])
        {
            // The turn by the bearing only finds the place on the lane and is then taken back, so
            // the chevrons end up 48.75, 22.5, -22.5 and -48.75 degrees off the centre's heading.
            road.Draft.Say("put", "Chevron", centre.Turn(bearing).Move(0, lane, -bearing + (bearing - 90) * 0.75f));
        }

        road.Star = centre.Move(lane, 0);
        return true;
    })
    { NotIn = [SiteKind.Street, SiteKind.Deck] };

    /// <summary>A marked lane that winds from one side of a widened road to the other.</summary>
    public static Situation Snake { get; } = new("A winding lane", 19, 24, road =>
    {
        const int pieces = 10;
        float swing = road.Length / 6;
        float half = road.Gap / 2 + 0.85f;
        if (!road.TryOpen(road.Area(-road.Edge, swing + half + 0.6f, 0, road.Length)))
        {
            return false;
        }

        // The offset is 0 at both ends and a full swing halfway. The heading is the arctangent of
        // that curve's slope, so change the two together; with a swing of Length / 6 it peaks at
        // about 27.6 degrees.
        Spot[] along = [.. Enumerable.Range(0, pieces + 1).Select(i => (float)i / pieces).Select(share => road.At(
            swing * (1 - float.CosPi(2 * share)) / 2,
            share * road.Length,
            MathF.Atan(MathF.PI * swing / road.Length * float.SinPi(2 * share)) * Maths.RadToDeg))];
        road.Draft.Say("fence", "WaterBarrier", along.Select(spot => spot.Move(half, 0).Point));
        road.Draft.Say("fence", "WaterBarrierWhite", along.Select(spot => spot.Move(-half, 0).Point));
        foreach (int i in (int[])[0, 2, 4, 7, 9])
        {
            road.Draft.Say("put", "Chevron", along[i]);
        }

        // The outermost point of the bend, which exists only while the number of pieces is even.
        road.Star = along[pieces / 2];
        return true;
    })
    { NotIn = [SiteKind.Street] };

    /// <summary>The road goes on past an island; the star is in the narrow way behind it.</summary>
    public static Situation Bypass { get; } = new("A tighter line", 17, 19, road =>
    {
        float outer = road.Edge + road.Gap - 0.7f;
        if (!road.TryOpen(road.Area(0, outer, 0, road.Length)))
        {
            return false;
        }

        // This works out as Edge - 1.6, which puts the arrow at -0.8 for any width of road.
        float x = outer - road.Gap - 0.9f;
        road.Draft.Line(road.Scenery.IsPlanted ? "Planter" : "Crates", road.At(x + 0.3f, road.Middle, 90), 2, 2.1f);
        road.Put("Arrow", (x - road.Edge) / 2, road.Middle);
        road.Star = road.At(outer - road.Gap / 2, road.Middle);
        return true;
    })
    { NotIn = [SiteKind.Street], HidesStar = true };

    /// <summary>The star is up a side turning, which has to be backed out of again.</summary>
    public static Situation Detour { get; } = new("A detour", 5, 5, road =>
    {
        const float depth = 5.8f;
        if (!road.TryOpen(road.Area(0, road.Edge + depth, 0, road.Length)))
        {
            return false;
        }

        road.Put("Arrow", -0.5f, road.Middle);
        road.Put("Hatching", road.Edge + depth / 2, road.Middle, 90);
        road.Star = road.At(road.Edge + 2.6f, road.Middle);
        return true;
    })
    { NotIn = [SiteKind.Street], HidesStar = true };
}
