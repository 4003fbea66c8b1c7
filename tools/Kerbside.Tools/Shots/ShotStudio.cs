using SkiaSharp;

namespace Kerbside.Tools;

/// <summary>What a shot poses its game for: the real window, or a test that only reads the screen.</summary>
public abstract class ShotStudio(TestSetup setup)
{
    /// <summary>The machine that the command line asks for; start the game from it.</summary>
    public TestSetup Setup => setup;

    /// <summary>Runs and draws one more frame, and saves it under the shot's name.</summary>
    /// <param name="suffix">Tells several pictures of one shot apart.</param>
    public abstract void Capture(TestGame game, string suffix = "");

    /// <summary>Runs and draws one more frame, for a shot that puts several pictures together. The caller disposes it.</summary>
    public abstract SKBitmap Photograph(TestGame game);

    /// <inheritdoc cref="Capture" path="/param"/>
    public abstract void Save(SKBitmap picture, string suffix = "");
}
