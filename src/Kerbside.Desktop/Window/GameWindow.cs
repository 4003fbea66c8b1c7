using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>The process's one window. It shows the game of the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kerbside";

    private readonly KeyboardPump _keyboard = new();
    private readonly MousePump _mouse;
    private readonly UiRenderer _ui;

    /// <summary>Ends the process with a message if there is no display, or it has no OpenGL 3.3.</summary>
    public GameWindow(WindowOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnOpeningWarning);

        // A minimised game must go on running to learn that it has lost focus, or is asked to end.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (options.VerticalSync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(options.Size.Width, options.Size.Height, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowOptions.SmallestSide, WindowOptions.SmallestSide);
        WindowIcon.Apply();
        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        World = new WorldRenderer(options.Quality);
        _ui = new UiRenderer(World.Textures);
        _mouse = new MousePump();
    }

    public WorldRenderer World { get; }

    /// <summary>The part of the window that shows the game, between the black bars.</summary>
    public PixelBox Picture => PixelBox.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>What the last frame drew, in all its passes.</summary>
    public DrawCount Drawn { get; private set; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Hands the window's size, focus, keys and mouse to the game. Call it before each frame.</summary>
    public void PumpInput(GameHost host)
    {
        FitScreen();
        host.SetFocus(Raylib.IsWindowFocused());
        _keyboard.Pump();
        _mouse.Pump(Picture);
    }

    /// <summary>Tells the game how large its picture is, so that text and sprites come out sharp.</summary>
    public void FitScreen() => Screen.PixelScale = (float)Picture.Height / Screen.Height;

    /// <summary>Draws the game and shows it: for <see cref="GameHost.Draw"/>.</summary>
    public void Draw()
    {
        Compose();
        Show();
    }

    /// <summary>Like <see cref="Draw"/>, and returns the whole window's pixels. The caller disposes them.</summary>
    public SKBitmap DrawAndCapture()
    {
        Compose();
        var bitmap = new SKBitmap(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0; row < bitmap.Height; row++)
        {
            void* pixels = (void*)bitmap.GetAddress(0, bitmap.Height - 1 - row);
            Gl.ReadPixels(0, row, bitmap.Width, 1, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        Show();
        return bitmap;
    }

    /// <summary>Takes effect within a few frames.</summary>
    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Raylib only warns when it gets no window, and then crashes; no exception can pass back through it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnOpeningWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).StartsWith("GLFW: Failed to", StringComparison.Ordinal) && !Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("kerbside: Cannot open a window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }

    /// <summary>Stands in for Raylib's own end of a frame, which also writes a screenshot whenever F12 is pressed.</summary>
    private static void Show()
    {
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
    }

    private void Compose()
    {
        Raylib.BeginDrawing();
        World.Draw(Picture, new PixelBox(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        var ui = _ui.Draw(Picture);
        Drawn = World.Drawn + ui;
    }
}
