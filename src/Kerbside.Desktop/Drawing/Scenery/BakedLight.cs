namespace Kerbside.Desktop;

/// <summary>
/// The sun map and the ground map of Common.glsl for a square around the camera. They are baked again only when the
/// scenery or the light changes, or, a little in each frame, when the camera nears the square's edge.
/// </summary>
internal sealed class BakedLight(Device device, TextureCache textures, Scenery scenery)
{
    // How far the camera strays from the centre, in sides of the square, before a bake begins and before it cannot wait.
    private const float Leeway = 0.22f;
    private const float Limit = 0.4f;

    // Lower scenery is only ground, and casts nothing.
    private const float LowestCaster = 0.25f;

    // Frames with nothing to bake before the maps are freed, so that a level's restart keeps them.
    private const int IdleFramesBeforeFreeing = 10;

    private readonly LightBaker _baker = new(device, textures);
    private readonly Surface _noSunMap = new(1, 1, Gl.Rg16);
    private readonly Surface _noGroundMap = new(2, 2);
    private LightMaps? _shown;
    private LightMaps? _spare;
    private int _idleFrames;
    private (Lighting? Lighting, Vector3 Sun, float Range, float Shade, int Mask, int Scenery, int Lamps) _bakedFor;
    private IEnumerator<Action>? _steps;

    public int BakeCount { get; private set; }

    /// <summary>Brings the maps up to date for the camera that matters most.</summary>
    public void Update(Camera camera, Lighting lighting, List<Lamp> lamps)
    {
        int layers = 0;
        foreach (var group in scenery.Groups)
        {
            layers |= 1 << group.Shared.Layer;
        }

        if (layers == 0 && lamps.Count == 0)
        {
            (_bakedFor, _steps) = (default, null);
            // Also after a rehearsal, which may come at any time.
            if (++_idleFrames >= IdleFramesBeforeFreeing)
            {
                Free();
            }

            return;
        }

        _idleFrames = 0;

        int mask = camera.CullingMask & layers;
        float range = lighting.ShadowRange;
        var state = (lighting, lighting.SunDirection, range, lighting.ContactShade, mask, scenery.Revision, HashOf(lamps));
        var focus = FocusOf(camera, lighting);
        var centre = _shown?.Centre ?? Vector3.Zero;
        float drift = MathF.Max(MathF.Abs(focus.X - centre.X), MathF.Abs(focus.Z - centre.Z)) / range;
        bool urgent = state != _bakedFor || drift > Limit;
        if (urgent || (drift > Leeway && _steps == null))
        {
            BakeCount++;
            _bakedFor = state;
            Spare.PlaceAt(focus, range);
            _steps = _baker.Steps(Spare, lighting, lamps, CastersOn(mask)).GetEnumerator();
        }

        Advance(toTheEnd: urgent);
    }

    /// <summary>Bakes into the spare maps for nothing, so that the driver has its shaders ready when a level starts.</summary>
    public void Rehearse(Lighting lighting, List<SceneryGroup> casters)
    {
        if (_steps == null)
        {
            Spare.PlaceAt(Vector3.Zero, lighting.ShadowRange);
            _baker.Steps(Spare, lighting, [], casters).ToList().ForEach(step => step());
        }
    }

    /// <summary>
    /// Binds the maps, or blank ones for another light than they were baked in, and returns the square they cover.
    /// </summary>
    public Vector4 Bind(Lighting lighting)
    {
        var shown = lighting == _bakedFor.Lighting ? _shown : null;
        (shown?.Sun ?? _noSunMap).Bind(TextureUnit.SunMap);
        (shown?.Ground ?? _noGroundMap).Bind(TextureUnit.GroundMap);
        return _shown?.Area ?? default;
    }

    /// <summary>Where the next bake goes, made for each bake and shown once it is done.</summary>
    private LightMaps Spare => _spare ??= new(device.Quality);

    /// <summary>The point on the ground that the camera looks at, or one a little ahead if it looks at the horizon.</summary>
    private static Vector3 FocusOf(Camera camera, Lighting lighting)
    {
        var (eye, forward) = (camera.Node.Position, camera.Node.Forward);
        float ground = lighting.GroundHeight?.Invoke(eye.X, eye.Z) ?? 0;
        return (eye + forward * ((eye.Y - ground) / MathF.Max(-forward.Y, 0.25f))) with { Y = ground };
    }

    private static int HashOf(List<Lamp> lamps)
    {
        var hash = default(HashCode);
        foreach (var lamp in lamps)
        {
            hash.Add((lamp.Node.Position, lamp.Color, lamp.Strength, lamp.Radius));
        }

        return hash.ToHashCode();
    }

    /// <summary>
    /// Frees the maps and the baker's working space, which on a software renderer hold as much memory as all of a
    /// level's textures, while there is nothing to bake: on the map, in the garage and in the menus.
    /// </summary>
    private void Free()
    {
        _shown?.Dispose();
        _spare?.Dispose();
        (_shown, _spare) = (null, null);
        _baker.Free();
    }

    private List<SceneryGroup> CastersOn(int mask) => scenery.Groups.FindAll(
        group => group.Shared.CastsShadow && group.Height > LowestCaster && Layers.Contains(mask, group.Shared.Layer));

    private void Advance(bool toTheEnd)
    {
        while (_steps != null)
        {
            if (!_steps.MoveNext())
            {
                // The maps shown until now and the working space wait for the next bake, which may be long in coming.
                _shown?.Dispose();
                (_shown, _spare, _steps) = (_spare, null, null);
                _baker.Free();
                return;
            }

            _steps.Current();
            if (!toTheEnd)
            {
                return;
            }
        }
    }
}
