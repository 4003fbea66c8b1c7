/*
 * Registers one shot that builds a UI sampler in an empty game, scrolls its list by one notch,
 * types mixed-script text into its field and captures the result.
 */
namespace Kerbside.Tools;

internal sealed class UiSamplerShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("ui-sampler", Take)];

    private static void Take(ShotStudio studio)
    {
        using var game = TestGame.Empty(studio.Setup);
        _ = new ProvingGround();
        var sampler = new UiSampler();
        game.Step();
        game.Scroll(sampler.List.RectNode.ScreenCenter, -1);
        game.Run(1);
        game.Tap(sampler.Field);
        game.Type("Typed 文字");
        studio.Capture(game);
    }
}
