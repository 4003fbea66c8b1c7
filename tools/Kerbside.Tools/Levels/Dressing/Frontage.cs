namespace Kerbside.Tools;

/// <summary>A run of like things along the side of a road.</summary>
/// <param name="Depth">Metres back from the road.</param>
/// <param name="Pitch">Metres along the road for each of its units.</param>
/// <param name="Build">Gets the middle of the run, looking away from the road, and the number of units.</param>
internal sealed record Frontage(float Depth, float Pitch, int Fewest, int Most, Action<Draft, Spot, int> Build)
{
    private const float Inch = 0.25f;

    /// <summary>Metres along the road that it needs besides its units.</summary>
    public float Slack { get; init; }

    /// <param name="letters">What to draw the pattern from, as in a level file.</param>
    public static Frontage Row(string letters, float slant = 0) => new(
        BayMarker.Length, BayRow.Pitch(slant), 2, 11, (draft, middle, count) =>
    {
        char[] pattern = draft.Dice.GetItems(letters.AsSpan(), count);
        if (slant == 0 && count > 5 && draft.Site is { Kind: SiteKind.Lot, Scene: not GamingSceneType.CityPlot })
        {
            pattern[draft.Dice.Pick(0, count - 1)] = 'i';
        }

        draft.Say(slant == 0 ? ["row", middle, new string(pattern)] : ["row", middle, new string(pattern), slant]);
    })
    { Slack = slant == 0 ? 0 : 2 };

    public static Frontage Kerb(string letters) => new(BayMarker.Width, BayRow.KerbPitch, 1, 5, (draft, middle, count) =>
        draft.Say("kerb", middle.Turn(-90), new string(draft.Dice.GetItems(letters.AsSpan(), count))));

    public static Frontage Trucks() => new(6.8f, 3.3f, 2, 4, (draft, middle, count) => Array.ForEach(
        CopyLayout.Line(count, 3.3f),
        place => draft.Say("car", middle.Move(place.X, 0, 180),
            draft.Dice.Pick(ParkedShape.BoxTruck, ParkedShape.BoxTruck, ParkedShape.Van))));

    /// <summary>Props with their fronts to the road, or their ends.</summary>
    public static Frontage Of(string prop, int most, float apart = 0.3f, bool endOn = false)
    {
        var size = Draft.SizeOf(prop);
        var (depth, pitch) = endOn ? (size.X, size.Z + apart) : (size.Z, size.X + apart);
        return new(depth + 0.3f, pitch, 1, most, (draft, middle, count) =>
            draft.Line(prop, middle, count, pitch, endOn ? 90 : 0));
    }

    /// <summary>A strip that is furnished like any other spare ground.</summary>
    public static Frontage Strip(float depth, Filling filling, float longest = 14) =>
        new(depth, Inch, (int)(MathF.Min(depth, 4) / Inch), (int)(longest / Inch), (draft, middle, count) =>
            filling(draft, new Plot(middle, count * Inch, depth).Grown(-0.08f)));

    public static Frontage Fence(string prop) => new(Draft.SizeOf(prop).Z + 0.1f, Inch, 4, 240, (draft, middle, count) =>
        draft.Say("fence", prop, middle.Move(count * -Inch / 2, 0).Point, middle.Move(count * Inch / 2, 0).Point));
}
