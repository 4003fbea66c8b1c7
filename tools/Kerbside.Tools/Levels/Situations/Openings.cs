/*
 * Builds the first stretch of a level and sets `road.Start`, the spot and heading of the player's
 * car. Openings that need more room claim it first and return false if it is refused, before
 * anything is drawn. Arrows and lead points then show the way out.
 */
namespace Kerbside.Tools;

/// <summary>How a level begins. The stretch starts at the closed end of the road.</summary>
internal static class Openings
{
    public static Situation Ahead { get; } = new("Setting off", 7, 7, road =>
    {
        road.Start = road.At(0, 4.2f);
        return true;
    });

    public static Situation OutOfBay { get; } = new("Backing out of a bay", 12, 12, road =>
    {
        if (!road.TryTakeBeside(BayMarker.Length, 3 * BayMarker.Width))
        {
            return false;
        }

        road.Start = road.At(road.Edge + BayMarker.Length / 2, road.Middle, 90);
        // The car starts in the middle bay, so the second letter must stay `.` in both patterns.
        road.Draft.Say("row", road.Start, road.Brief.Difficulty < 0.3f ? "..c" : "c.r");
        road.Put("Arrow", road.Edge - 0.8f, road.Middle + 0.3f);
        road.Put("Arrow", 0, road.Length - 1.5f);
        return true;
    });

    /// <summary>The car faces the closed end, where the road is just too narrow to turn in one go.</summary>
    public static Situation ThreePointTurn { get; } = new("A three-point turn", 12, 12, road =>
    {
        float width = road.Scaled(10, 8.2f);
        // A road up to 0.5 short of the wanted width will do: for 9, one of 8.5 is left as it is.
        if (road.Leg.Width < width - 0.5f && !road.TryOpen(road.Area(-road.Edge, width - road.Edge, 0, road.Length)))
        {
            return false;
        }

        float left = 1.8f - road.Edge;
        road.Start = road.At(left, 9.5f, 180);
        road.Lead(left + 0.6f, 4.8f, 150);
        road.Lead(left + 2.6f, 3.2f, 90);
        road.Lead(left + 4.4f, 5.2f, 10);
        road.Lead(left + 3.6f, 9.5f, -20);
        return true;
    });

    public static Situation BackOut { get; } = new("Backing out of a blind alley", 12, 12, road =>
    {
        const float depth = 10;
        if (!Bays.TryWallIn(road, depth, road.Gap + 0.5f))
        {
            return false;
        }

        // Parked nose to the back wall, 6.4 in from the road's edge, so the lead points run at
        // -90, straight back out.
        road.Start = road.At(road.Edge + depth - 3.6f, road.Middle, 90);
        road.Lead(road.Edge + 2.6f, road.Middle, -90);
        road.Lead(road.Edge, road.Middle, -90);
        road.Put("Arrow", 0, road.Middle + 1);
        return true;
    })
    { NotIn = [SiteKind.Street] };
}
