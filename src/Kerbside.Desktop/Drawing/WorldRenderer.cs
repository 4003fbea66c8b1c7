namespace Kerbside.Desktop;

/// <summary>Draws what the game's cameras see. It needs the window's OpenGL context.</summary>
public sealed unsafe partial class WorldRenderer
{
    private readonly Device _device;
    private readonly SurfacePainter _surfaces;
    private readonly ParticlePainter _particles;
    private readonly ShadowPainter _shadows;
    private readonly SkyPainter _sky;
    private readonly Scenery _scenery;
    private readonly BakedLight _baked;
    private readonly ShaderProgram _present;
    private readonly DrawQueue _queue = new();
    private readonly List<Renderer> _loose = [];
    private RenderWorld? _world;
    private Surface? _screen;
    private (long Frame, float Scale) _lastDrawn;
    private int _mirrorTurn;
    private int _mirrorCount;

    /// <param name="quality">None picks what suits the machine.</param>
    internal WorldRenderer(Quality? quality)
    {
        using var state = new BorrowedState();
        _device = new Device(quality ?? Quality.For(Gl.Text(Gl.RendererName)));
        Textures = new TextureCache(_device.Quality, Photograph);
        _surfaces = new SurfacePainter(_device, Textures);
        _particles = new ParticlePainter(_device, _surfaces);
        _shadows = new ShadowPainter(_device, Textures);
        _sky = new SkyPainter(_device, Textures);
        _scenery = new Scenery(Textures);
        _baked = new BakedLight(_device, Textures, _scenery);
        _present = new ShaderProgram("Present", _device.Quality.Samples == 0 ? ["SMOOTH"] : []);
    }

    public TextureCache Textures { get; }

    /// <summary>What the last frame drew, over all its passes.</summary>
    public DrawCount Drawn => _device.Drawn;

    /// <summary>How often shadows and lamplight have been baked.</summary>
    public int BakeCount => _baked.BakeCount;

    /// <summary>
    /// Frees what the last frame did not use, and counts the OpenGL objects that remain: for finding leaks.
    /// </summary>
    public int TrimAndCount()
    {
        _surfaces.Meshes.Trim();
        Textures.Entries.Trim();
        return Gl.ObjectCount;
    }

    /// <summary>Draws every camera and puts the result in a part of the window. The rest of the window is black.</summary>
    internal void Draw(PixelBox picture, PixelBox window)
    {
        using var state = new BorrowedState();
        _device.Drawn = default;
        var world = RenderWorld.Current;
        PreloadNext();
        Prepare(world);
        DrawTextures(world);
        bool hasPicture = DrawScreen(world, picture);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Disable(Gl.ScissorTest);
        if (!hasPicture || picture != window)
        {
            Surface.Clear(Color.Black);
        }

        if (hasPicture)
        {
            Present(_screen!, picture);
        }

        if (_surfaces.Meshes.EndFrame() | Textures.Entries.EndFrame())
        {
            NativeHeap.GiveBackSoon();
        }
    }

    private static bool CoversScreen(Camera camera) =>
        camera is { Target: null, Clear: not CameraClear.DepthOnly }
        && camera.Viewport is { X: <= 0, Y: <= 0, Max: { X: > 0.999f, Y: > 0.999f } };

    private void Prepare(RenderWorld world)
    {
        if (world != _world)
        {
            _world = world;
            _scenery.Dispose();
        }

        var lead = world.Cameras.FindLast(static camera => CoversScreen(camera))
            ?? world.Cameras.Find(static camera => camera.Clear != CameraClear.DepthOnly)
            ?? Camera.Main;
        _scenery.Update(world, world.Lighting);
        if (lead != null)
        {
            _baked.Update(lead, lead.Lighting ?? world.Lighting, world.Lamps);
        }

        _loose.Clear();
        foreach (var renderer in world.Renderers)
        {
            if (renderer is not MeshRenderer { IsMerged: true })
            {
                _loose.Add(renderer);
            }
        }
    }

    private void DrawTextures(RenderWorld world)
    {
        foreach (var camera in world.RequestedCameras)
        {
            DrawTexture(camera);
        }

        int mirrors = 0;
        _mirrorCount = _lastDrawn == (Time.Frame - 1, Screen.PixelScale) ? _mirrorCount : 0;
        _lastDrawn = (Time.Frame, Screen.PixelScale);
        foreach (var camera in world.Cameras)
        {
            // A mirror that has just been switched on or resized has nothing to show until it is drawn.
            bool waits = camera.Target is { Mirrored: true } && mirrors++ != _mirrorTurn && mirrors <= _mirrorCount;
            if (!waits || !_device.Quality.MirrorsInTurn)
            {
                DrawTexture(camera);
            }
        }

        // A lone mirror is redrawn every other frame.
        _mirrorCount = mirrors;
        _mirrorTurn = (_mirrorTurn + 1) % Math.Max(mirrors, 2);
    }

    private void DrawTexture(Camera camera)
    {
        if (camera.Target is { } target)
        {
            var surface = Textures.SurfaceOf(target);
            var viewport = camera.Viewport with { Y = 1 - camera.Viewport.Max.Y };
            DrawCamera(camera, surface, surface.Area.Part(viewport), new Vector2(target.Mirrored ? -1 : 1, -1));
            surface.Resolve();
        }
    }

    /// <summary>False if no camera draws to the screen.</summary>
    private bool DrawScreen(RenderWorld world, PixelBox picture)
    {
        if (!world.Cameras.Exists(static camera => camera.Target == null))
        {
            return false;
        }

        if (_screen == null || _screen.Width != picture.Width || _screen.Height != picture.Height)
        {
            _screen?.Dispose();
            _screen = new Surface(picture.Width, picture.Height, withDepth: true, samples: _device.Quality.Samples);
        }

        // Cameras below one that covers the screen would be painted over.
        int first = world.Cameras.FindLastIndex(static camera => CoversScreen(camera));
        if (first < 0)
        {
            _screen.Begin();
            Surface.Clear(Color.Black);
        }

        for (int i = Math.Max(first, 0); i < world.Cameras.Count; i++)
        {
            if (world.Cameras[i] is { Target: null } camera)
            {
                DrawCamera(camera, _screen, _screen.Area.Part(camera.Viewport), Vector2.One);
            }
        }

        _screen.Resolve();
        return true;
    }

    private void Present(Surface screen, PixelBox picture)
    {
        Gl.Viewport(picture.X, picture.Y, picture.Width, picture.Height);
        Device.SetState(Blending.Replace);
        screen.Bind();
        _present.Use(new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0));
        _device.DrawQuad();
    }
}
