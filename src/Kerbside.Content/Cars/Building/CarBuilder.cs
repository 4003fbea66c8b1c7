namespace Kerbside.Content;

/// <summary>
/// Turns a <see cref="CarDesign"/> into meshes. A design describes the right half of its car and the builder mirrors it.
/// </summary>
internal sealed partial class CarBuilder
{
    /// <summary>How far each layer of marks floats above the one below: enough for the depth buffer, too little to see.</summary>
    private const float LayerLift = 0.003f;

    private readonly Dictionary<CarFinish, MeshBuilder> _meshes = [];
    private readonly BodyShell _body;
    private readonly CabinShell _cabin;

    /// <summary>False for a parked car, which has a coarse shell, sharp corners and no small parts.</summary>
    private readonly bool _fine;

    private CarBuilder(CarDesign design, bool fine)
    {
        (Design, _fine) = (design, fine);
        _body = new BodyShell(design, fine);
        _cabin = new CabinShell(design, _body, fine);
    }

    public CarDesign Design { get; }

    /// <summary>The Z of the nose; the tail's is its negative.</summary>
    public float Tip => Design.Length / 2;

    public static CarMeshes Build(CarDesign design, bool fine)
    {
        var car = new CarBuilder(design, fine);
        car.WheelArches();
        car.Greenhouse();
        design.Dress(car);
        car.Cover(car._body.Walls.Facets.Concat(car._body.Deck.Facets), CarCoat.Paint);

        var right = CarWheelMesh.Build(design.Wheels, fine);
        var left = new MeshBuilder { Transform = Matrix4x4.CreateScale(-1, 1, 1) }.Append(right).Build();
        car._meshes[CarFinish.Paint].Map(car.ShadeSills);
        return new(car._meshes.ToDictionary(pair => pair.Key, pair => pair.Value.Build()), left, right);
    }

    /// <summary>Paints a figure on the shell. A higher <paramref name="layer"/> covers a lower one.</summary>
    public void Mark(CarFace face, Stencil stencil, CarCoat coat, float layer = 1) =>
        Cover(Under(face, _fine ? stencil.Rounded() : stencil), coat, layer);

    /// <summary>Draws a thin line through some points.</summary>
    public void Stroke(CarFace face, CarCoat coat, float width, params (float X, float Y)[] points)
    {
        for (int i = 1; _fine && i < points.Length; i++)
        {
            Mark(face, Stencil.Line(new(points[i - 1].X, points[i - 1].Y), new(points[i].X, points[i].Y), width), coat, 1.5f);
        }
    }

    /// <summary>The mesh to add a single solid part to.</summary>
    public MeshBuilder Solid(CarCoat coat)
    {
        if (!_meshes.TryGetValue(coat.Finish, out var mesh))
        {
            _meshes[coat.Finish] = mesh = new MeshBuilder();
        }

        return mesh.Paint(coat.Color);
    }

    /// <summary>Adds a solid part and its mirror image.</summary>
    public void Pair(CarCoat coat, Action<MeshBuilder> build)
    {
        var mesh = Solid(coat);
        mesh.BothSides(() => build(mesh));
    }

    /// <summary>A bent tube and its mirror image.</summary>
    public void Tubes(CarCoat coat, float radius, params Vector3[] path)
    {
        const int sides = 5;
        var rings = new Vector3[path.Length][];
        var side = Rotations.Look(path[1] - path[0]).Rotate(Vector3.UnitX);
        for (int i = 0; i < path.Length; i++)
        {
            var at = path[i];
            var along = CarSkin.Tangent(path[Math.Max(i - 1, 0)], at, path[Math.Min(i + 1, path.Length - 1)]);
            side = (side - along * Vector3.Dot(side, along)).Normalized();
            var other = Vector3.Cross(side, along);
            rings[i] = [.. Stencil.Around(sides).Select(a => at + (side * a.X + other * a.Y) * radius)];
        }

        Pair(coat, mesh => mesh.Loft(rings, creaseAngle: 85, caps: true));
    }

    public Vector3 OnDeck(float x, float z, float above = 0) => new(x, _body.Height(x, z) + above, z);

    public Vector3 OnRoof(float x, float z, float above = 0) => new(x, _cabin.Height(x, z) + above, z);

    /// <summary>The point of the shell at a face's coordinates, moved out along its normal.</summary>
    public Vector3 On(CarFace face, float x, float y, float proud = 0)
    {
        var point = Probe(face, x, y) ?? throw new InvalidOperationException($"{Design.Key} has no {face} at ({x}, {y}).");
        return point.Position + point.Normal * proud;
    }

    /// <summary>Paint near the road mirrors the road, which also sets the car down on it.</summary>
    private Vertex ShadeSills(Vertex vertex)
    {
        float rise = Maths.SmoothStep(Design.Clearance - 0.05f, Design.BeltHeight - 0.15f, vertex.Position.Y);
        return vertex with { Color = vertex.Color.Shade(float.Lerp(0.72f, 1, rise)) };
    }

    private SkinPoint? Probe(CarFace face, float x, float y) =>
        Under(face, Stencil.Box(x, x + 0.001f, y, y + 0.001f)).FirstOrDefault()?[0];

    private IEnumerable<SkinPoint[]> Under(CarFace face, Stencil stencil) => face switch
    {
        CarFace.Nose => _body.Walls.Under(SkinView.Chart, stencil),
        CarFace.Tail => _body.Walls.Under(new(point => point.Chart with { X = _body.Girth - point.Chart.X }, _ => true), stencil),
        CarFace.Front => _body.Walls.Under(SkinView.End(1, Design.FrontAxle), stencil),
        CarFace.Rear => _body.Walls.Under(SkinView.End(-1, -Design.RearAxle), stencil),
        CarFace.Side => _body.Walls.Under(SkinView.Side, stencil),
        CarFace.Deck => _body.Deck.Under(SkinView.Above, stencil).Concat(_body.Walls.Under(SkinView.Above, stencil)),
        CarFace.Roof => _cabin.Roof.Under(SkinView.Above, stencil),
        CarFace.Slopes => _cabin.Walls.Under(SkinView.Above, stencil),
        _ => _cabin.Walls.Under(SkinView.Chart, stencil),
    };

    private void Cover(IEnumerable<SkinPoint[]> facets, CarCoat coat, float layer = 0, Func<SkinPoint, Color>? tint = null)
    {
        var pieces = facets.ToList();
        Pair(coat, mesh =>
        {
            foreach (var piece in pieces)
            {
                int last = 0;
                foreach (var point in piece)
                {
                    // Lifted marks must still meet their mirror image on the centre line.
                    var lift = point.Normal * layer * LayerLift;
                    lift.X = point.Position.X < 1e-4f ? 0 : lift.X;
                    last = mesh.AddVertex(point.Position + lift, point.Normal, color: tint?.Invoke(point));
                }

                for (int first = last - piece.Length + 1, i = first + 2; i <= last; i++)
                {
                    mesh.AddTriangle(first, i - 1, i);
                }
            }
        });
    }
}
