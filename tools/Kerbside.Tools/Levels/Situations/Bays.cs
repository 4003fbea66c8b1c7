/*
 * Builds the places where the player has to park. A situation's function gets a stretch of road,
 * claims the ground it needs beside it, draws the surroundings on the draft and sets `road.Bay`.
 * It returns false if the ground cannot be had, and that claim comes before any drawing, so a
 * refusal leaves nothing half built. `TryRow` serves the open rows, and `TryWallIn` the walled
 * recesses, including one in `Openings`. `LeadIn` and `LeadPast` then add the guiding points for
 * driving in forwards or backing in.
 */
namespace Kerbside.Tools;

/// <summary>The ways to park. Each makes one bay, beside the middle of its stretch.</summary>
internal static class Bays
{
    private const float Run = 12;
    private const float Width = BayMarker.Width;
    private const float Depth = BayMarker.Length;
    private const string White = "BayBox";
    private const string Yellow = "LoadingBox";

    /// <summary>Below this difficulty the bays next to the player's are left empty.</summary>
    private const float Roomy = 0.2f;

    /// <summary>
    /// Lies on the road itself, so it claims no ground and cannot fail.
    /// </summary>
    public static Situation Stop { get; } = new("A stop on the way", 9, 9, road =>
    {
        road.Bay = (road.At(0, road.Middle), Yellow);
        foreach (int side in (int[])[-1, 1])
        {
            // Keeps the cones clear of the driving gap: with a gap of 4, the two lines stand 2.6
            // to either side.
            road.Draft.Line("Cone", road.At(side * (road.Gap / 2 + 0.6f), road.Middle, 90), 3, 2.2f);
        }

        return true;
    });

    public static Situation NoseIn { get; } = new("Nose in", Run, Run, road => TryRow(road, slant: 0, backwards: false));

    public static Situation ReverseIn { get; } = new("Reversing in", Run, Run, road =>
    {
        if (!TryRow(road, slant: 0, backwards: true))
        {
            return false;
        }

        // Takes away the room to swing wide that driving in forwards would need.
        if (road.Brief.Difficulty > Roomy)
        {
            // The bay lies beyond `+Edge`, so this is just inside the opposite side of the road:
            // with an edge of 4, at -3.55.
            road.Draft.Line(road.Scenery.Marker, road.At(0.45f - road.Edge, road.Middle - 3.2f, 90), 2, 2.2f);
        }

        return true;
    });

    public static Situation Angled { get; } = new("A slanted bay", Run, Run, road => TryRow(road, slant: -40, backwards: false));

    public static Situation ReverseAngled { get; } =
        new("A bay that slants the other way", 15, 15, road => TryRow(road, slant: 35, backwards: true));

    public static Situation ParallelBay { get; } = new("Parallel parking", 17, 17, road =>
    {
        const float carLength = 4.9f;
        float space = road.Scaled(11, 7.6f);

        // A beginner overshoots sideways, so the fence stands further back.
        float slack = road.Brief.Difficulty < 2 * Roomy ? 0.9f : 0;
        // Room for the space and a car at both ends. The slack only widens the ground claimed; the
        // bay stays at the road's edge.
        if (!road.TryTakeBeside(Width + slack, space + 2 * carLength))
        {
            return false;
        }

        float x = road.Edge + Width / 2;
        road.Bay = (road.At(x, road.Middle), White);
        foreach (int end in (int[])[-1, 1])
        {
            // Puts the car's near end at the end of the space. With a space of 8, its middle is
            // 6.45 away and it covers 4 to 8.9.
            road.Draft.Say("car", road.At(x + 0.15f, road.Middle + end * (space + carLength) / 2));
        }

        road.Put("Arrow", road.Edge - 1.7f, road.Middle - 4);
        return true;
    });

    public static Situation BetweenPillars { get; } = new("Between pillars", Run, Run, road =>
    {
        // From the bay's middle to a line of pillars: an opening of 4.2 gives 2.4. The bays next
        // door begin 0.3 beyond that line, at 2.7.
        float aside = road.Scaled(4.2f, 3.4f) / 2 + 0.3f;
        if (!road.TryTakeBeside(Depth, 2 * (aside + 0.3f + Width)))
        {
            return false;
        }

        var bay = road.At(road.Edge + Depth / 2, road.Middle, 90);
        road.Bay = (bay, White);
        road.Draft.Say("grid", "Pillar", bay.Move(0, 0.6f), 2, 2, 2 * aside, 3.8f);
        road.Draft.Say("row", bay.Move(aside + 0.3f + Width / 2, 0), "c");
        road.Draft.Say("row", bay.Move(-aside - 0.3f - Width / 2, 0), "r");
        LeadIn(road);
        return true;
    })
    { IsIndustrial = true };

    public static Situation Garage { get; } =
        new("A walled space", Run, Run, road => TryWalledBay(road, 7, road.Scaled(4.4f, 3.4f)))
        {
            NotIn = [SiteKind.Street, SiteKind.Deck],
        };

    /// <summary>
    /// As wide as the driving gap and a little more, and deeper than `Garage`, so the recess is
    /// like a piece of road.
    /// </summary>
    public static Situation DeadEnd { get; } =
        new("A dead end", Run, Run, road => TryWalledBay(road, road.Dice.Range(10.5f, 14), road.Gap + 0.7f))
        {
            NotIn = [SiteKind.Street],
        };

    public static Situation Dock { get; } = new("A loading bay", Run, Run, road =>
    {
        const float depth = 7.1f;
        // From the bay's middle to the middle of the truck or container next to it. A gap of 4.6
        // gives 3.55, and the claim below adds 1.3 beyond that at both ends, 9.7 in all.
        float aside = road.Scaled(4.6f, 3.5f) / 2 + 1.25f;
        if (!road.TryTakeBeside(depth, 2 * aside + 2.6f))
        {
            return false;
        }

        float x = road.Edge + 3.7f;
        // Turned the opposite way from the bays entered forwards, because the car backs in and
        // ends up facing the road.
        road.Bay = (road.At(x - 0.6f, road.Middle, -90), Yellow);
        road.Car(ParkedShape.BoxTruck, x, road.Middle + aside, -90);
        road.Put(road.Dice.Pick(Scenery.Containers), x, road.Middle - aside);
        road.Draft.Line("Bollard", road.At(road.Edge + depth - 0.2f, road.Middle, 90), 3, 1.1f);
        LeadPast(road);
        return true;
    })
    { NotIn = [SiteKind.Street, SiteKind.Deck], IsIndustrial = true };

    /// <summary>Walls round a recess off the middle of the stretch, with a flared mouth to turn in by.</summary>
    public static bool TryWallIn(Stretch road, float depth, float width)
    {
        const float flare = 0.8f;
        string wall = road.Scenery.Wall;
        float thickness = Draft.SizeOf(wall).Z;
        // The claim covers the walls and the flared mouth as well as the clear space. Callers must
        // stop on false, as no wall has been drawn.
        if (!road.TryTakeBeside(depth + thickness, width + 2 * (thickness + flare), isWalled: true))
        {
            return false;
        }

        // Fences run along their middle line, so half a thickness is added to keep the full width
        // clear. With a middle of 6, a width of 4 and walls 0.4 thick, they run at 3.8 and 8.2.
        var (near, far) = (road.Middle - (width + thickness) / 2, road.Middle + (width + thickness) / 2);
        var (mouth, back) = (road.Edge + thickness / 2, road.Edge + depth + thickness / 2);
        float throat = mouth + 2 * flare;
        // The order of the points matters: one unbroken wall goes in along the near side, across
        // the back and out along the far side, leaving the road side open.
        road.Fence(wall, (mouth, near - flare), (throat, near), (back, near), (back, far), (throat, far), (mouth, far + flare));
        return true;
    }

    private static bool TryWalledBay(Stretch road, float depth, float width)
    {
        if (!TryWallIn(road, depth, width))
        {
            return false;
        }

        // The middle of the bay is 3.6 short of the back wall, however deep the recess is.
        road.Bay = (road.At(road.Edge + depth - 3.6f, road.Middle, 90), White);
        LeadIn(road);
        return true;
    }

    /// <param name="slant">Degrees; below 0 the bays lean the way the road runs.</param>
    private static bool TryRow(Stretch road, float slant, bool backwards)
    {
        // Keep `_` in the middle of a pattern, since the player's bay is set at the row's middle.
        // A difficulty of 0.25 falls in the second case. Shorter patterns also need less roadside.
        string pattern = road.Brief.Difficulty switch
        {
            < Roomy => "c._.r",
            < 2 * Roomy => road.Dice.Pick("cr_.c", "c._cc"),
            < 3 * Roomy => road.Dice.Pick("c_c", "r_c"),
            _ => road.Dice.Pick("v_c", "r_v", "v_v"),
        };
        // Slanted bays reach past the ends of the row. At 40 degrees the sine is 0.64, so about a
        // third of a bay's depth is added; a straight row adds nothing.
        float overhang = Depth * MathF.Abs(float.SinPi(slant / 180)) / 2;
        if (!road.TryTakeBeside(Depth, pattern.Length * BayRow.Pitch(slant) + overhang))
        {
            return false;
        }

        var middle = road.At(road.Edge + Depth / 2, road.Middle, 90);
        road.Draft.Say(slant == 0 ? ["row", middle, pattern] : ["row", middle, pattern, slant * road.Side]);
        // `road.Side` mirrors the slant for the other side of the road. It must match the slant
        // given to the row, or the bay would not line up with its neighbours.
        road.Bay = (middle.Turn(slant * road.Side + (backwards ? 180 : 0)), White);
        if (backwards)
        {
            LeadPast(road);
        }
        else if (slant == 0)
        {
            LeadIn(road);
        }
        else
        {
            // A slanted bay needs less than a quarter turn, so two points do, ending at 50 degrees
            // where `LeadIn` ends at 85.
            road.Lead(road.Edge - 2.6f, road.Middle - 5.4f, 25);
            road.Lead(road.Edge - 0.7f, road.Middle - 3, 50);
        }

        return true;
    }

    /// <summary>Out wide, and then square to the bay.</summary>
    private static void LeadIn(Stretch road)
    {
        // With an edge of 5 and a middle of 6, the points are (0.6, 1.6), (1.8, 4.5) and (4.2,
        // 5.9): closer to the bay as the angle nears 90.
        road.Lead(road.Edge - 4.4f, road.Middle - 4.4f, 10);
        road.Lead(road.Edge - 3.2f, road.Middle - 1.5f, 45);
        road.Lead(road.Edge - 0.8f, road.Middle - 0.1f, 85);
    }

    /// <summary>Past the bay to a line, from which one turn of the wheel backs the car in.</summary>
    private static void LeadPast(Stretch road)
    {
        road.Put("Arrow", 0, road.Middle - 2);
        // Starts beyond the bay's middle and comes back towards it, as the car is reversing by
        // then.
        road.Lead(road.Edge - 2.4f, road.Middle + 2.2f, 145);
        road.Lead(road.Edge - 0.7f, road.Middle + 0.4f, 110);
    }
}
