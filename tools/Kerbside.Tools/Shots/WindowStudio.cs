/*
 * Capture draws a game in the real window, writes the picture as a PNG and then prints the
 * proofreader's findings. Save reads the window's draw counters as they stand, so the printed
 * calls and triangles belong to whatever the window drew last.
 */
using Kerbside.Desktop;
using SkiaSharp;

namespace Kerbside.Tools;

/// <summary>Photographs test games in the real window. Only the frames that are captured get drawn.</summary>
internal sealed class WindowStudio(GameWindow window, string folder, string name, TestSetup setup) : ShotStudio(setup)
{
    public override void Capture(TestGame game, string suffix = "")
    {
        using var picture = Photograph(game);
        Save(picture, suffix);
        foreach (string fault in Proofreader.Faults())
        {
            Console.WriteLine($"  {fault}");
        }
    }

    public override SKBitmap Photograph(TestGame game) => game.Photograph(window);

    public override void Save(SKBitmap picture, string suffix = "")
    {
        // A name such as world/props with the suffix 2 ends in world/props-2.png. Slashes in the
        // name become subfolders, so the directory is taken from the finished path and not from
        // the folder alone.
        string file = Path.Combine(folder, suffix == "" ? $"{name}.png" : $"{name}-{suffix}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var pixels = picture.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Console.WriteLine($"{file}  {window.Drawn.Calls} calls, {window.Drawn.Triangles} triangles");
    }
}
