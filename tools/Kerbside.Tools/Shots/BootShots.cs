/*
 * Captures the loading scene twenty steps after it is loaded over a saved profile, and the loading
 * dialog through DialogShot.
 */
namespace Kerbside.Tools;

internal sealed class BootShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("screens/boot", studio =>
        {
            using var game = TestGame.Saved(Profile.AfterTutorial, studio.Setup);
            Scenes.Load(SceneNames.Loading);
            game.Step(20);
            studio.Capture(game);
        }),
        DialogShot.Of<LoadingDialog>("loading"),
    ];
}
