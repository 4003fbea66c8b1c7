namespace Kerbside.Content;

/// <summary>
/// Collects the faces, colliders and lamps of a prop or a whole site. Things are modelled standing on the origin with
/// their front toward -Z, and put in place with <see cref="At"/>. Colours are 0xRRGGBB.
/// </summary>
internal sealed class ModelBuilder(int seed)
{
    /// <summary>Heights above the surface they lie on, far enough apart not to flicker in an overhead view.</summary>
    public const float MarkLift = 0.008f;
    public const float PaintLift = 0.016f;

    private readonly OrderedDictionary<Surface, MeshBuilder> _meshes = [];
    private readonly List<Solid> _solids = [];
    private readonly List<LightPool> _pools = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;

    public Random Dice { get; } = new(seed);

    /// <summary>Whether lamps, signs and windows are lit.</summary>
    public bool LightsOn { get; init; }

    /// <summary>Half the extent of what a car can get to. Colliders wholly beyond it are left out.</summary>
    public Vector2 Reach { get; set; } = new(float.MaxValue);

    public Mesh? Terrain { get; set; }

    /// <summary>For pictures that are lit from behind after dark.</summary>
    public Surface Signage => LightsOn ? Surface.LitPictures : Surface.Pictures;

    /// <summary>The name seeds the dice, so a model comes out the same every time.</summary>
    public static Model Make(string name, bool lightsOn, Action<ModelBuilder> shape)
    {
        var builder = new ModelBuilder(name.Sum(letter => letter)) { LightsOn = lightsOn };
        shape(builder);
        return builder.Build();
    }

    /// <summary>Builds in a nested frame until the result is disposed.</summary>
    public Frame At(float x, float z, float yaw = 0, float y = 0, float scale = 1)
    {
        var outer = new Frame(this, _frame);
        _frame = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateRotationY(yaw * Maths.DegToRad)
            * Matrix4x4.CreateTranslation(x, y, z)
            * _frame;
        return outer;
    }

    public void Put(Action<ModelBuilder> thing, float x, float z, float yaw = 0, float y = 0, float scale = 1)
    {
        using (At(x, z, yaw, y, scale))
        {
            thing(this);
        }
    }

    /// <summary>An X and Z of the current frame, in the model's own.</summary>
    public Vector2 ToWorld(Vector2 point)
    {
        var world = Vector3.Transform(new Vector3(point.X, 0, point.Y), _frame);
        return new Vector2(world.X, world.Z);
    }

    /// <summary>
    /// Evenly spaced X positions about <paramref name="spacing"/> apart, each in the middle of its share of the length.
    /// </summary>
    public static IEnumerable<float> Spread(float length, float spacing)
    {
        int count = Math.Max(1, Maths.RoundToInt(length / spacing));
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * length / count - length / 2);
    }

    public MeshBuilder On(Surface surface, uint rgb) => On(surface, Color.Hex(rgb));

    /// <summary>The mesh of a surface, ready to take shapes in the current frame.</summary>
    public MeshBuilder On(Surface surface, Color colour)
    {
        if (!_meshes.TryGetValue(surface, out var mesh))
        {
            _meshes[surface] = mesh = new MeshBuilder();
        }

        if (mesh.Transform != _frame)
        {
            mesh.Transform = _frame;
        }

        return mesh.Paint(colour);
    }

    public MeshBuilder Plain(uint rgb) => On(Surface.Plain, rgb);

    /// <summary>A box without an underside, placed by the middle of its base.</summary>
    public void Block(uint rgb, Vector3 foot, Vector3 size, Surface? surface = null) =>
        On(surface ?? Surface.Plain, rgb).Box(foot + Vector3.UnitY * size.Y / 2, size, bottom: foot.Y > 1.5f && size.Y < 1);

    /// <summary>A thin square bar between two points.</summary>
    public void Rod(uint rgb, Vector3 from, Vector3 to, float thickness)
    {
        var mesh = Plain(rgb);
        var turn = Rotations.Look(to - from) * Rotations.Euler(90, 0, 0);
        using var frame = mesh.Push(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from));
        mesh.Frustum(Vector3.Zero, new Vector2(thickness), new Vector2(thickness), Vector3.Distance(from, to));
    }

    /// <summary>A quad that can be seen from both sides.</summary>
    public void Sheet(Surface surface, uint rgb, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        On(surface, rgb).Quad(a, b, c, d).Quad(d, c, b, a);

    /// <summary>An upright picture that faces -Z, placed by the middle of its lower edge.</summary>
    public void Picture(Rect art, Vector3 foot, float width, float height, Surface? surface = null, uint tint = Easel.White)
    {
        var mesh = On(surface ?? Surface.Pictures, tint);
        var (side, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height);
        mesh.UvRect = art;
        mesh.Quad(foot - side, foot - side + up, foot + side + up, foot + side);
    }

    public void PictureOnBothFaces(Rect art, Vector3 foot, float width, float height, Surface? surface = null)
    {
        Picture(art, foot, width, height, surface);
        using var back = At(0, 0, 180);
        Picture(art, foot, width, height, surface);
    }

    /// <summary>Wear or ironwork on level ground.</summary>
    public void Mark(Rect art, float x, float z, float width, float length, float yaw = 0, Color? tint = null)
    {
        using var frame = At(x, z, yaw);
        var mesh = On(Surface.Marks, tint ?? Color.White);
        mesh.UvRect = art;
        mesh.Floor(new Vector3(0, MarkLift, 0), width, length);
    }

    /// <summary>A rectangle of road paint.</summary>
    public void Stripe(uint rgb, float x, float z, float width, float length, float yaw = 0)
    {
        using var frame = At(x, z, yaw);
        On(Surface.Paint, rgb).Floor(new Vector3(0, PaintLift, 0), width, length);
    }

    public void Pave(Surface surface, uint rgb, Rect area, float y = 0, float cell = 4, float drift = 0.07f) =>
        Pave(surface, Color.Hex(rgb), area, y, cell, drift);

    /// <summary>Level ground whose tone drifts from place to place, which hides the repeat of its texture.</summary>
    public void Pave(Surface surface, Color colour, Rect area, float y = 0, float cell = 4, float drift = 0.07f)
    {
        var mesh = On(surface, colour);
        int columns = (int)MathF.Ceiling(area.Width / cell);
        int rows = (int)MathF.Ceiling(area.Height / cell);
        Grid(mesh, columns, rows, (column, row) =>
        {
            var point = new Vector3(area.X + area.Width * column / columns, y, area.Y + area.Height * row / rows);
            var world = Vector3.Transform(point, _frame);
            float tone =
                1 + drift * (LandNoise.At(world.X, world.Z, 11, seed) + 0.7f * LandNoise.At(world.X, world.Z, 3.7f, seed));
            float warmth = drift * 0.3f * LandNoise.At(world.X, world.Z, 17, seed + 1);
            mesh.Color = colour * new Color(tone + warmth, tone, tone - warmth);
            return mesh.AddVertex(point, Vector3.UnitY);
        });
    }

    /// <summary>
    /// Joins vertices, which <paramref name="addVertex"/> adds by column (X) and row (Z), into an upward sheet.
    /// </summary>
    public static void Grid(MeshBuilder mesh, int columns, int rows, Func<int, int, int> addVertex)
    {
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int corner = addVertex(column, row);
                if (row > 0 && column > 0)
                {
                    int opposite = corner - columns - 2;
                    mesh.AddTriangle(opposite, corner - 1, corner);
                    mesh.AddTriangle(opposite, corner, opposite + 1);
                }
            }
        }
    }

    /// <summary>A box collider, placed by the middle of its base.</summary>
    public void Solid(Vector3 size, Vector3 foot = default, bool isGround = false) =>
        AddSolid(size, foot, isRound: false, isGround);

    public void RoundSolid(float radius, float height) =>
        AddSolid(new Vector3(2 * radius, height, 2 * radius), Vector3.Zero, isRound: true, isGround: false);

    /// <summary>Lights the ground around a point, if the lights are on.</summary>
    public void Pool(float x, float z, float radius, uint rgb, float strength = 1)
    {
        if (LightsOn)
        {
            _pools.Add(new LightPool(Vector3.Transform(new Vector3(x, 0, z), _frame), radius, Color.Hex(rgb), strength));
        }
    }

    private Model Build() =>
        new(
            [.. _meshes.Select(pair => (pair.Key, TextureProjection.Apply(pair.Key, pair.Value.Build())))],
            _solids,
            _pools,
            Terrain);

    private void AddSolid(Vector3 size, Vector3 foot, bool isRound, bool isGround)
    {
        Matrix4x4.Decompose(_frame, out var scale, out var rotation, out _);
        var solid =
            new Solid(Vector3.Transform(foot + Vector3.UnitY * size.Y / 2, _frame), rotation, size * scale, isRound, isGround);
        var nearest = Vector3.Abs(Vector3.Clamp(Vector3.Zero, solid.Bounds.Min, solid.Bounds.Max));
        if (nearest.X <= Reach.X && nearest.Z <= Reach.Y)
        {
            _solids.Add(solid);
        }
    }

    public readonly struct Frame(ModelBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder._frame = outer;
    }
}
