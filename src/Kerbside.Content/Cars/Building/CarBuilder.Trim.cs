namespace Kerbside.Content;

internal sealed partial class CarBuilder
{
    private const float SeamWidth = 0.012f;

    /// <summary>A mark that a parked car does without.</summary>
    public void Detail(CarFace face, Stencil stencil, CarCoat coat, float layer = 1)
    {
        if (_fine)
        {
            Mark(face, stencil, coat, layer);
        }
    }

    /// <summary>A dark opening, with level bars or upright ones if <paramref name="bars"/> is negative.</summary>
    public void Grille(CarFace face, Stencil outline, int bars = 0, CarCoat? metal = null)
    {
        if (metal is { } surround)
        {
            Detail(face, outline.Inset(-0.02f), surround, 2);
        }

        Mark(face, outline, CarCoat.Hollow, 3);
        var (min, max) = (outline.Min, outline.Max);
        for (int i = 1; _fine && i <= Math.Abs(bars); i++)
        {
            var at = Vector2.Lerp(min, max, i / (Math.Abs(bars) + 1f));
            var bar = bars > 0
                ? Stencil.Box(-9, 9, at.Y - 0.008f, at.Y + 0.008f)
                : Stencil.Box(at.X - 0.008f, at.X + 0.008f, -9, 9);
            if (bar.Within(outline.Rounded()) is { } visible)
            {
                Mark(face, visible, metal ?? CarCoat.Matt(0x454A52), 4);
            }
        }
    }

    /// <summary>Door seams at the given Z from the front, a handle on each door, and the mirrors.</summary>
    public void Doors(CarCoat mirrors, params float[] seams)
    {
        var (sill, belt) = (Design.Clearance + 0.12f, Design.BeltHeight);
        if (!_fine)
        {
            CoarseDoors(sill, seams);
            return;
        }

        for (int i = 0; i < seams.Length; i++)
        {
            float z = seams[i];
            float foot = MathF.Max(z, Design.RearAxle + ArchRadius + 0.12f);
            Stroke(CarFace.Side, CarCoat.Seam, SeamWidth, (z, belt + 0.1f), (z, belt - 0.2f), (foot, sill));
            if (i > 0)
            {
                float y = _body.Height(Design.Width * 0.42f, z) - Design.Body.Shoulder - 0.06f;
                var handle = new Vector3(SideAt(new(z + 0.16f, y)), y, z + 0.16f);
                Pair(mirrors == CarCoat.Paint ? CarCoat.Chrome : mirrors, mesh => mesh.Box(handle, new(0.035f, 0.028f, 0.15f)));
            }
        }

        var mirror = Design.DoorMirror;
        Pair(mirrors, mesh => mesh.Ellipsoid(mirror, new(0.1f, 0.062f, 0.055f), sides: 7, rings: 4));
        Pair(CarCoat.Plastic, mesh => mesh.Cylinder(OnDeck(mirror.X - 0.2f, mirror.Z + 0.05f, -0.03f), mirror, 0.024f, sides: 4));
    }

    /// <summary>A parked car's mirrors are folded in: they stay inside its collider.</summary>
    private void CoarseDoors(float sill, float[] seams)
    {
        foreach (float z in seams)
        {
            Mark(CarFace.Side, Stencil.Box(z - SeamWidth, z + SeamWidth, sill, Design.BeltHeight - 0.14f), CarCoat.Seam);
        }

        var foot = OnDeck(Design.Width / 2 - 0.07f, Design.DoorMirror.Z, -0.04f);
        Pair(CarCoat.Plastic, mesh => mesh.Frustum(foot, new(0.13f, 0.14f), new(0.15f, 0.1f), 0.15f));
    }

    /// <summary>The bonnet's two seams, which close in toward the nose.</summary>
    public void BonnetSeams(float atNose = 0.42f)
    {
        var (back, front) = (new Vector2(Design.Width * 0.34f, Design.Greenhouse.Front - 0.16f), new Vector2(atNose, Tip - 0.2f));
        Mark(CarFace.Deck, Stencil.Line(back, front, _fine ? SeamWidth : 2 * SeamWidth), CarCoat.Seam, 1.5f);
    }

    /// <summary>A dark band along the foot of the nose or the tail, up to a height.</summary>
    public void Valance(CarFace face, float top, CarCoat? coat = null) =>
        Mark(face, Stencil.Across(Design.Width * 0.45f, 0, Design.Width * 0.37f, top), coat ?? CarCoat.Plastic, 1.7f);

    /// <summary>A bar that wraps round the nose and another round the tail.</summary>
    public void Bumpers(CarCoat coat, float y, float radius)
    {
        foreach (var face in (CarFace[])[CarFace.Front, CarFace.Rear])
        {
            float half = _body.HalfWidth(Tip) - 0.03f;
            float[] shares = [0, 0.45f, 0.78f, 0.96f];
            var path = Array.ConvertAll(shares, share => On(face, half * share, y));
            float end = path[^1].Z + (face == CarFace.Front ? -0.12f : 0.12f);
            Tubes(coat, radius, [.. path, new(SideAt(new(end, y)) - radius * 0.3f, y, end)]);
        }
    }

    /// <summary>Tail pipes on both sides, at each X.</summary>
    public void Exhausts(float y, float radius, params float[] places)
    {
        foreach (float x in places)
        {
            var mouth = On(CarFace.Rear, x, y) - Vector3.UnitZ * 0.035f;
            Pair(CarCoat.Chrome, mesh => mesh.Cylinder(mouth + Vector3.UnitZ * 0.12f, mouth, radius, sides: 8));
            var bore = Stencil.Around(8).Select(a => mouth + new Vector3(a.X * radius * 0.7f, -a.Y * radius * 0.7f, -0.003f));
            Pair(CarCoat.Hollow, mesh => mesh.Polygon([.. bore]));
        }
    }

    /// <summary>A stripe between two X from nose to tail, over the roof too.</summary>
    public void Stripe(float inner, float outer, CarCoat coat)
    {
        var cabin = Design.Greenhouse;
        Mark(CarFace.Deck, Stencil.Box(inner, outer, cabin.Front - 0.1f, Tip), coat);
        Mark(CarFace.Deck, Stencil.Box(inner, outer, -Tip, cabin.Back + (cabin.IsOpen ? 0 : 0.1f)), coat);
        if (!cabin.IsOpen)
        {
            Mark(CarFace.Roof, Stencil.Box(inner, outer, -Tip, Tip), coat);
        }
    }

    /// <summary>A row of slats across a face, between two Z.</summary>
    public void Louvres(CarFace face, float inner, float outer, float front, float back, int count, CarCoat coat)
    {
        float pitch = (front - back) / count;
        for (int i = 0; i < count; i++)
        {
            Mark(face, Stencil.Box(inner, outer, back + pitch * i, back + pitch * (i + 0.5f)), coat, 3);
        }
    }
}
