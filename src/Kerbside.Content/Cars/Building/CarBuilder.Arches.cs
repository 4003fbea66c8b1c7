/*
 * Makes the wheel openings in the car's sides. WheelArches handles both axles: a fine car gets a
 * real hole from CutArch, with a lip and a well, and a coarse one only a dark mark. ArchLine draws
 * every outline from ArchRadius and ArchCentre, and SideAt lifts its points onto the body's side.
 */
namespace Kerbside.Content;

internal sealed partial class CarBuilder
{
    private float ArchRadius => Design.WheelRadius + MathF.Min(Design.Body.ArchGap, 0.09f);

    /// <summary>
    /// Puts the arch's top at exactly two wheel radii plus the gap. With a radius of 0.33 and a gap
    /// of 0.15, ArchRadius is capped at 0.42, the centre rises to 0.39 and the top is at 0.81.
    /// </summary>
    private float ArchCentre => 2 * Design.WheelRadius + Design.Body.ArchGap - ArchRadius;

    private void WheelArches()
    {
        foreach (float axle in (float[])[Design.FrontAxle, Design.RearAxle])
        {
            if (_fine)
            {
                CutArch(axle);
            }
            else
            {
                Mark(CarFace.Side, new Stencil(0, ArchLine(axle, ArchRadius + 0.01f, 4, 0)), CarCoat.Hollow, 2);
            }
        }

        if (!_fine)
        {
            return;
        }

        if (Design.Body.Cladding != CarCoat.Paint)
        {
            Mark(CarFace.Side, Stencil.Box(Design.RearAxle, Design.FrontAxle, 0, Design.Clearance + 0.12f), Design.Body.Cladding);
        }

        var floor = new Vector3(Design.Track - Design.WheelWidth, 0.1f, Design.Length - 0.7f);
        Solid(CarCoat.Hollow).Box(new(0, Design.Clearance + 0.05f, 0), floor);
    }

    /// <summary>Opens the side over a wheel, and gives the hole a flared lip and a dark well.</summary>
    private void CutArch(float axle)
    {
        const int Steps = 8;
        float foot = Design.Clearance + 0.03f;
        var opening = ArchLine(axle, ArchRadius, Steps, foot);
        var outer = ArchLine(axle, ArchRadius + BodyShell.ArchBand, Steps, foot);
        var band = Array.ConvertAll(outer, at => new Vector3(SideAt(at) - 0.004f, at.Y, at.X));
        // The lip takes the outermost of band and side before the flare is added, so it never lies
        // inside the band.
        var lip = opening.Select((at, i) => new Vector3(MathF.Max(band[i].X, SideAt(at)) + Design.Body.Flare, at.Y, at.X))
            .ToArray();
        // Keeping the lip's X holds the flare at full width for 40% of the band before it falls to
        // the body.
        var brow = lip.Select((at, i) => Vector3.Lerp(at, band[i], 0.4f) with { X = at.X }).ToArray();
        float inner = Design.Track / 2 - Design.WheelWidth;
        var back = Array.ConvertAll(lip, at => new Vector3(inner, MathF.Min(at.Y, _body.Height(inner, at.Z) - 0.05f), at.Z));

        // The cut is 1 cm wider than the opening and runs down to 0, and the band covers its edge.
        // It comes after the SideAt samples because the opening's points lie in the area removed.
        _body.Walls.Cut(SkinView.Side, new Stencil(0, ArchLine(axle, ArchRadius + 0.01f, Steps, 0)));
        Pair(Design.Body.Cladding, mesh => mesh.Loft([lip, brow, band], creaseAngle: 70, closed: false));
        Pair(CarCoat.Hollow, mesh => mesh.Loft([back, lip], closed: false).Polygon(back));
    }

    /// <summary>An arch as Z and Y, from its rear foot over the wheel to its front foot.</summary>
    private Vector2[] ArchLine(float axle, float radius, int steps, float foot)
    {
        // The bow runs from 9 to 171 degrees, and the two feet make steps + 3 points. Outlines
        // with equal steps therefore match index by index, as CutArch needs.
        var bow = Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi(float.Lerp(0.05f, 0.95f, (float)i / steps)))
            .Select(a => new Vector2(axle - a.CosPi * radius, ArchCentre + a.SinPi * radius));
        return [new(axle - radius, foot), .. bow, new(axle + radius, foot)];
    }

    private float SideAt(Vector2 at) => Probe(CarFace.Side, at.X, at.Y)?.Position.X ?? _body.HalfWidth(at.X) - 0.06f;
}
