namespace Kerbside.Content;

internal sealed partial class CarBuilder
{
    /// <summary>A blade's section, as a share of its chord and a height.</summary>
    private static readonly Vector2[] Aerofoil =
        [new(0.5f, -0.02f), new(0.3f, 0.012f), new(-0.2f, 0.018f), new(-0.5f, 0.045f), new(-0.48f, 0.02f), new(0, -0.035f)];

    /// <summary>A rear wing on two struts, with end plates.</summary>
    /// <param name="centre">The middle of the blade.</param>
    public void Wing(Vector3 centre, float half, float chord, CarCoat blade, CarCoat plates)
    {
        Blade(centre, half, chord, blade);
        Pair(plates, mesh => mesh.BevelledBox(centre + new Vector3(half, 0, -0.03f), new(0.028f, 0.15f, chord * 1.15f), 0.012f));
        var foot = OnDeck(half * 0.5f, centre.Z + 0.14f, -0.03f);
        Pair(
            CarCoat.Carbon,
            mesh => mesh.Loft([Section(foot), Section(centre + new Vector3(foot.X, -0.022f, 0.02f))], creaseAngle: 0));

        static Vector3[] Section(Vector3 at) =>
            [at + new Vector3(-0.015f, 0, -0.07f), at + new Vector3(0.015f, 0, -0.07f), at + new Vector3(0, 0, 0.09f)];
    }

    /// <summary>
    /// An aerofoil across the car, its tips swept back a little: a lip on a boot or a visor over a rear window.
    /// </summary>
    public void Blade(Vector3 centre, float half, float chord, CarCoat coat, float sweep = 0.03f)
    {
        float[] stations = [1, 0.55f, 0, -0.55f, -1];
        Solid(coat).Loft(Array.ConvertAll(stations, Section), creaseAngle: 45, caps: true);

        Vector3[] Section(float s) =>
            Array.ConvertAll(Aerofoil, at => centre + new Vector3(s * half, at.Y - s * s * 0.015f, at.X * chord + s * s * sweep));
    }

    /// <summary>A spoiler that carries the roof's line on over the rear window.</summary>
    public void RoofSpoiler(CarCoat coat, float chord = 0.26f)
    {
        if (_fine)
        {
            Blade(
                OnRoof(0, Design.Greenhouse.RoofBack) + new Vector3(0, 0.002f, -chord * 0.3f),
                Design.Width * 0.29f,
                chord,
                coat,
                0.07f);
        }
    }

    /// <summary>An air scoop that rises toward its mouth at <paramref name="mouth"/>, on the centre line.</summary>
    public void Scoop(Vector3 mouth, float half, float length, float height, CarCoat coat)
    {
        Vector3[] Ring(float z, float width, float top) =>
        [
            mouth + new Vector3(width, -0.05f, z), mouth + new Vector3(width * 0.8f, top, z),
            mouth + new Vector3(-width * 0.8f, top, z), mouth + new Vector3(-width, -0.05f, z),
        ];

        Solid(coat)
            .Loft(
                [Ring(0, half, height), Ring(-length * 0.5f, half, height), Ring(-length, half * 0.8f, 0)],
                creaseAngle: 30,
                caps: true);
        Solid(CarCoat.Hollow).Polygon(Ring(0.004f, half - 0.025f, height - 0.018f));
    }

    /// <summary>A thin upright fin through the given points, and its mirror image.</summary>
    public void Fins(CarCoat coat, float thickness, params Vector3[] crest)
    {
        var rings = crest.Select(top => new[]
        {
            OnDeck(top.X - thickness, top.Z, -0.04f), top with { X = top.X - 0.012f }, top with { X = top.X + 0.012f },
            OnDeck(top.X + thickness, top.Z, -0.07f),
        }.Reverse().ToArray());
        Pair(coat, mesh => mesh.Loft([.. rings], creaseAngle: 40, caps: true));
    }

    /// <summary>A flat blade under the nose, and skirts along the sills.</summary>
    public void GroundEffects(CarCoat coat)
    {
        float y = Design.Clearance * 1.2f + 0.01f;
        float half = _body.HalfWidth(Tip) - 0.06f;
        float[] shares = [0, 0.45f, 0.78f, 0.97f];
        Tubes(coat, 0.035f, Array.ConvertAll(shares, share => On(CarFace.Front, half * share, y + 0.03f) with { Y = y }));
        var skirt = new Vector3(0.12f, 0.04f, Design.Wheelbase - 2 * ArchRadius - 0.1f);
        Pair(coat, mesh => mesh.Box(new(Design.Width / 2 - 0.07f, Design.Clearance + 0.02f, Design.AxleShift), skirt));
    }
}
