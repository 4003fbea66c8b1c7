using Kerbside.Desktop;
using SkiaSharp;

namespace Kerbside.Tools;

/// <summary>Photographs test games in the real window. Only the frames that are captured get drawn.</summary>
public sealed class ShotStudio(GameWindow window, string folder, string name, TestSetup setup)
{
    /// <summary>The machine that the command line asks for; start the game from it.</summary>
    public TestSetup Setup => setup;

    /// <summary>Runs and draws one more frame, and saves it under the shot's name.</summary>
    /// <param name="suffix">Tells several pictures of one shot apart.</param>
    public void Capture(TestGame game, string suffix = "")
    {
        using var picture = Photograph(game);
        Save(picture, suffix);
    }

    /// <summary>Runs and draws one more frame, for a shot that puts several pictures together. The caller disposes it.</summary>
    public SKBitmap Photograph(TestGame game) => game.Photograph(window);

    /// <inheritdoc cref="Capture" path="/param"/>
    public void Save(SKBitmap picture, string suffix = "")
    {
        string file = Path.Combine(folder, suffix == "" ? $"{name}.png" : $"{name}-{suffix}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var pixels = picture.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Console.WriteLine($"{file}  {window.Drawn.Calls} calls, {window.Drawn.Triangles} triangles");
    }
}
