using System.Globalization;
using System.Text;

namespace Kerbside.Tools;

/// <summary>The text of a level in the making, and what its ground has been promised to.</summary>
internal sealed class Draft(Site site, Random dice)
{
    private readonly StringBuilder _text = new();
    private readonly List<Plot> _roads = [];
    private readonly List<Plot> _taken = [.. site.Pillars.Select(pillar => new Plot(new Spot(pillar), 0.6f, 0.6f))];

    public Site Site => site;

    public Random Dice => dice;

    /// <summary>The roads whose sides are to be lined with things.</summary>
    public List<Plot> LinedRoads { get; } = [];

    /// <summary>Rows of bays that need a fence behind them, or an empty bay would be a short cut.</summary>
    public List<Plot> OpenBacked { get; } = [];

    public static Vector3 SizeOf(string prop) => PropCatalogue.Find(prop)!.Size;

    /// <summary>Whether it is in the site, off the roads and not taken.</summary>
    public bool IsFree(Plot plot) => IsInSite(plot) && !_roads.Exists(plot.Overlaps) && !_taken.Exists(plot.Overlaps);

    /// <summary>
    /// Whether it can become road that joins <paramref name="road"/>, with room for a wall between it and any other.
    /// </summary>
    public bool CanOpen(Plot plot, Plot road) =>
        IsInSite(plot) && !_taken.Exists(plot.Overlaps)
        && !_roads.Exists(other => other != road && other.Overlaps(plot.Grown(0.5f)));

    public void Open(Plot road, bool isLined = true)
    {
        _roads.Add(road);
        if (isLined)
        {
            LinedRoads.Add(road);
        }
    }

    public void Take(Plot plot) => _taken.Add(plot);

    public void Heading(string title) => _text.Append("\n# ").Append(title).Append('\n');

    /// <summary>Writes a statement. Spots, points and lists of points are spelt out.</summary>
    public void Say(params object[] words) => _text.AppendJoin(' ', words.Select(Spell)).Append('\n');

    /// <summary>A row of props across the spot's heading.</summary>
    public void Line(string prop, Spot middle, int count, float spacing, float turn = 0)
    {
        object[] row = ["line", prop, middle, count, spacing];
        Say(count == 1 ? ["put", prop, middle.Turn(turn)] : turn == 0 ? row : [.. row, turn]);
    }

    public override string ToString() => _text.ToString();

    private static string Spell(object word) => word switch
    {
        float number => (MathF.Round(number, 2) + 0f).ToString("0.##", CultureInfo.InvariantCulture),
        Vector2 point => $"{Spell(point.X)} {Spell(point.Y)}",
        Spot spot => $"{Spell(spot.Point)} {Spell(Maths.Repeat(MathF.Round(spot.Yaw, 1), 360))}",
        IEnumerable<Vector2> points => string.Join("  ", points.Select(point => Spell(point))),
        _ => $"{word}",
    };

    private bool IsInSite(Plot plot) =>
        plot.IsWithin(site.Size) || (site.Kind == SiteKind.Street && plot.IsWithin(Site.CrossStreet));
}
