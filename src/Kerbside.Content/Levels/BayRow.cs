namespace Kerbside.Content;

/// <summary>Painted bays and what stands in them, spelt one letter a bay.</summary>
public static class BayRow
{
    /// <summary>Metres from one kerbside bay to the next.</summary>
    public const float KerbPitch = BayMarker.Length;

    private static readonly Color VanWhite = Color.Hex(0xEEF0F2);
    private static readonly Color TaxiYellow = Color.Hex(0xF2BE2E);

    /// <summary>Metres from one bay to the next in a row whose bays are turned by <paramref name="slant"/> degrees.</summary>
    public static float Pitch(float slant) => BayMarker.Width / float.CosPi(slant / 180);

    /// <summary>From left to right, as seen from a car that drives in.</summary>
    internal static void SideBySide(LevelFile level, Spot middle, string pattern, float slant)
    {
        if (MathF.Abs(slant) > 60)
        {
            throw new FormatException("the slant must be from -60 to 60");
        }

        foreach (var (letter, place) in pattern.Zip(CopyLayout.Line(pattern.Length, Pitch(slant))))
        {
            Fill(level, middle.Move(place.X, 0, slant), letter, "BayLines");
        }
    }

    /// <summary>From the back of the queue to its head.</summary>
    internal static void NoseToTail(LevelFile level, Spot middle, string pattern)
    {
        foreach (var (letter, place) in pattern.Zip(CopyLayout.Line(pattern.Length, KerbPitch)))
        {
            Fill(level, middle.Move(0, place.X), letter, "BayBox");
        }
    }

    /// <summary>
    /// The colour, and the shape unless it is given, follow from the place, so that an edit changes no other car.
    /// </summary>
    internal static void Park(LevelFile level, Spot spot, ParkedShape? shape)
    {
        int seed = Maths.RoundToInt(spot.X * 7) * 1013 + Maths.RoundToInt(spot.Z * 7);
        var (ordinary, paint) = ParkedCars.Pick(level.Name.Aggregate(seed, (sum, letter) => unchecked(sum * 31 + letter)));
        paint = shape switch
        {
            ParkedShape.Taxi => TaxiYellow,
            ParkedShape.Van or ParkedShape.BoxTruck when seed % 3 == 0 => VanWhite,
            _ => paint,
        };
        level.Cars.Add(new(shape ?? ordinary, paint, spot));
    }

    private static void Fill(LevelFile level, Spot bay, char letter, string lines)
    {
        switch (letter)
        {
            case '_':
                return;
            case 'h':
                Put("Hatching", bay);
                return;
            case 'i':
                level.Patches.Add(new(GroundPatch.Lawn, bay, new(BayMarker.Width - 0.5f, BayMarker.Length - 0.2f)));
                return;
            case 's':
                Put("TrolleyShelter", bay.Turn(90));
                break;
            case 'c' or 'r':
                Park(level, bay.Turn(letter == 'r' ? 180 : 0), shape: null);
                break;
            case 'v' or 't':
                Park(level, bay, letter == 'v' ? ParkedShape.Van : ParkedShape.Taxi);
                break;
            case not '.':
                throw new FormatException($"unknown letter '{letter}' in the pattern");
        }

        Put(lines, bay);

        void Put(string prop, Spot spot) => level.Props.Add(new(PropCatalogue.Find(prop)!, spot));
    }
}
