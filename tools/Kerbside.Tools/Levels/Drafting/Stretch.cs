namespace Kerbside.Tools;

/// <summary>
/// The piece of road on which one situation is built. X runs across from the middle of the road and S along it from the
/// stretch's start. Half of all stretches are mirrored, so a situation is only ever written for the right-hand side.
/// </summary>
/// <param name="From">Metres along the leg.</param>
/// <param name="Side">1, or -1 if mirrored.</param>
internal sealed record Stretch(Draft Draft, Brief Brief, Leg Leg, float From, float Length, int Side)
{
    /// <summary>From the middle of the road to its edge.</summary>
    public float Edge => Leg.Width / 2;

    public float Middle => Length / 2;

    /// <summary>Metres along the route at its start.</summary>
    public float Distance => Leg.Distance + From;

    public float Gap => Brief.Gap;

    public Scenery Scenery => Brief.Scenery;

    public Random Dice => Draft.Dice;

    /// <summary>A good place for a star, which the situation may name.</summary>
    public Spot? Star { get; set; }

    /// <summary>The bay that the situation has made, and its paint.</summary>
    public (Spot Spot, string Paint)? Bay { get; set; }

    /// <summary>Where the situation wants the car to start.</summary>
    public Spot? Start { get; set; }

    /// <summary>Between a measure for the first levels and one for the last.</summary>
    public float Scaled(float easy, float hard) => Maths.Lerp(easy, hard, Brief.Difficulty);

    public Spot At(float x, float s, float turn = 0) => Leg.Start.Move(x * Side, From + s, turn * Side);

    public Plot Area(float x1, float x2, float s1, float s2) =>
        new(At((x1 + x2) / 2, (s1 + s2) / 2), MathF.Abs(x2 - x1), s2 - s1);

    /// <summary>Takes ground beside the road, centred on the stretch, if it is free.</summary>
    /// <param name="isWalled">The situation closes it off by itself.</param>
    public bool TryTakeBeside(float depth, float length, bool isWalled = false)
    {
        var plot = Area(Edge, Edge + depth, Middle - length / 2, Middle + length / 2);
        if (!Draft.IsFree(plot))
        {
            return false;
        }

        Draft.Take(plot);
        if (!isWalled)
        {
            Draft.OpenBacked.Add(new Plot(plot.Middle.Turn(90 * Side), length, depth));
        }

        return true;
    }

    /// <summary>Widens the road by all of the plots, or by none.</summary>
    public bool TryOpen(params Plot[] plots)
    {
        bool canOpen = plots.All(plot => Draft.CanOpen(plot, Leg.Road));
        if (canOpen)
        {
            Array.ForEach(plots, plot => Draft.Open(plot));
        }

        return canOpen;
    }

    public void Put(string prop, float x, float s, float turn = 0) => Draft.Say("put", prop, At(x, s, turn));

    public void Car(ParkedShape shape, float x, float s, float turn = 0) => Draft.Say("car", At(x, s, turn), shape);

    public void Fence(string prop, params (float X, float S)[] posts) =>
        Draft.Say("fence", prop, posts.Select(post => At(post.X, post.S).Point));

    public void Patch(GroundPatch kind, Plot plot) => Draft.Say("patch", kind, plot.Middle, plot.Width, plot.Length);

    /// <summary>Paints a chevron that shows the way.</summary>
    public void Lead(float x, float s, float turn = 0) => Put("Chevron", x, s, turn);

    /// <summary>Props across the road, close enough to stop a car, the first of them flush with <paramref name="x1"/>.</summary>
    public void Across(string prop, float x1, float x2, float s)
    {
        float size = Draft.SizeOf(prop).X;
        float pitch = MathF.Max(size + 0.1f, 0.95f);
        int count = Math.Max(1, (int)((MathF.Abs(x2 - x1) - size) / pitch) + 1);
        Draft.Line(prop, At(x1 + MathF.Sign(x2 - x1) * (size + (count - 1) * pitch) / 2, s), count, pitch);
    }
}
