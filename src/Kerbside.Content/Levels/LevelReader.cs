/*
 * Turns the text of a level file into a LevelFile, one statement a line. Read passes each line
 * that has words to Obey, which chooses a case by the first word; the case takes the remaining
 * words from left to right and adds to the one level that the reader fills. A FormatException on
 * the way ends the reading as an InvalidDataException that names the line. Statements may come in
 * any order, except that a guide belongs to the last bay before it.
 */
namespace Kerbside.Content;

/// <summary>Reads the statements of one level file.</summary>
internal sealed class LevelReader(string name)
{
    private const float GuideArrowSpacing = 2.4f;

    /// <summary>
    /// Filled while the lines are read, so a reader serves for one text: a second Read would go on
    /// adding to the same level.
    /// </summary>
    private readonly LevelFile _level = new(name);
    private bool _hasStart;

    public LevelFile Read(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // A blank line, or one with nothing but a # comment, has no words and is skipped,
                // yet it still counts towards the line number in a message.
                if (new LevelStatement(line) is { HasMore: true } statement)
                {
                    Obey(statement);
                    // Comes after Obey, which takes the optional words; a word still left over is
                    // an error.
                    statement.End();
                }
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{name}, line {index + 1}: {fault.Message}.", fault);
            }
        }

        string? missing = _level.Site == null ? "site" : !_hasStart ? "start" : _level.Bays.Count == 0 ? "bay" : null;
        return missing == null ? _level : throw new InvalidDataException($"{name}: the level has no {missing}.");
    }

    private void Obey(LevelStatement line)
    {
        // Arguments are evaluated from left to right, so the order in which a case calls line is
        // the order of the words in the file. Swapping two calls changes the format.
        switch (line.Word("the statement"))
        {
            case "site":
                _level.Site = _level.Site == null ? line.Known("site", Sites.Find) : throw new FormatException("a second site");
                break;
            case "start":
                (_level.Start, _hasStart) = (_hasStart ? throw new FormatException("a second start") : line.Spot(), true);
                break;
            case "bay":
                AddBay(line.Spot(), line.HasMore ? line.Prop() : PropCatalogue.Find("BayBox")!);
                break;
            case "guide":
                AddGuide(line.Points());
                break;
            case "star":
                _level.Stars.Add(new Spot(line.Point()));
                break;
            case "traffic":
                _level.Traffic.Add(line.Spot());
                break;
            case "put":
                // The scale can be given only after a heading: "put Chevron 3 4 90 1.5" is scaled
                // by 1.5, but "put Chevron 3 4 1.5" is turned by 1.5 degrees.
                _level.Props.Add(new(line.Prop(), new Spot(line.Point(), line.NumberOr(0, "the heading")),
                    line.HasMore ? line.Size("the scale") : 1));
                break;
            case "line":
                AddAround(line.Prop(), line.Spot(), CopyLayout.Line(line.Count("the count"), line.Size("the spacing")), line);
                break;
            case "grid":
                AddAround(line.Prop(), line.Spot(), ReadGrid(line), line);
                break;
            case "circle":
                AddCircle(line.Prop(), line.Point(), CopyLayout.Circle(line.Count("the count"), line.Size("the radius")), line);
                break;
            case "link":
                AddLink(line.Prop(), line.Point(), line.Point(), line.Size("the spacing"), line.NumberOr(0, "the turn"));
                break;
            case "fence":
                AddFence(line.Prop(), line.Points());
                break;
            case "patch":
                _level.Patches.Add(
                    new(line.Choice<GroundPatch>("patch"), line.Spot(), new(line.Size("the width"), line.Size("the length"))));
                break;
            case "car":
                BayRow.Park(_level, line.Spot(), line.HasMore ? line.Choice<ParkedShape>("car") : null);
                break;
            case "row":
                BayRow.SideBySide(_level, line.Spot(), line.Word("the pattern"), line.NumberOr(0, "the slant"));
                break;
            case "kerb":
                BayRow.NoseToTail(_level, line.Spot(), line.Word("the pattern"));
                break;
            case var unknown:
                throw new FormatException($"unknown statement \"{unknown}\"");
        }
    }

    private static Vector3[] ReadGrid(LevelStatement line) =>
        CopyLayout.Grid(
            line.Count("the columns"), line.Count("the rows"), line.Size("the column spacing"), line.Size("the row spacing"));

    private void AddBay(Spot spot, Prop paint)
    {
        _level.Bays.Add(new(spot, []));
        _level.Props.Add(new(paint.IsSolid ? throw new FormatException($"{paint.Name} is not paint") : paint, spot));
    }

    private void AddGuide(List<Vector2> way)
    {
        // Play finds a bay's arrows by the bay's number, so only the first bays can have them.
        if (_level.Bays.Count == 0 || _level.Bays.SkipLast(1).Any(bay => bay.Guide.Count == 0))
        {
            throw new FormatException("a guide follows its bay, and every earlier bay needs one too");
        }

        // Points gives two points or more and Along puts an arrow on the first, so an empty Guide
        // means that the bay has had no guide statement. A straight way of 6 metres gets arrows at
        // 0, 2.4 and 4.8.
        _level.Bays[^1] = _level.Bays[^1] with { Guide = [.. Polyline.Along(Polyline.Rounded(way), GuideArrowSpacing)] };
    }

    private void AddAround(Prop prop, Spot middle, Vector3[] places, LevelStatement line)
    {
        float turn = line.NumberOr(0, "the turn");
        _level.Props.AddRange(places.Select(place => new LevelFile.Thing(prop, middle.Move(place.X, place.Z, turn))));
    }

    private void AddCircle(Prop prop, Vector2 middle, Vector3[] places, LevelStatement line)
    {
        float turn = line.NumberOr(0, "the turn");
        // Each copy faces the middle before the turn is added, so a turn of 180 makes the ring
        // look outwards.
        _level.Props.AddRange(
            places.Select(place =>
                new LevelFile.Thing(prop, Spot.Facing(middle + new Vector2(place.X, place.Z), middle).Turn(turn))));
    }

    private void AddLink(Prop prop, Vector2 from, Vector2 to, float spacing, float turn)
    {
        var places = CopyLayout.Link(new(from.X, 0, from.Y), new(to.X, 0, to.Y), spacing);
        _level.Props.AddRange(
            places.Select(place => new LevelFile.Thing(prop, new Spot(place.X, place.Z, Spot.Facing(from, to).Yaw + turn))));
    }

    /// <summary>
    /// Each post but the last starts a fence, so three posts give two. Giving the first post again
    /// at the end closes an enclosure.
    /// </summary>
    private void AddFence(Prop prop, List<Vector2> posts) =>
        _level.Fences.AddRange(posts.Zip(posts.Skip(1), (from, to) => new LevelFile.Fence(prop, from, to)));
}
