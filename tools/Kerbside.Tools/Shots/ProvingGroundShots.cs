namespace Kerbside.Tools;

internal sealed class ProvingGroundShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("proving-ground", Take)];

    private static void Take(ShotStudio studio)
    {
        using var game = TestGame.Empty(studio.Setup);
        var yard = new ProvingGround();
        game.Run(1);
        studio.Capture(game);
        yard.Camera.Node.SetPose(new Vector3(0, 7.5f, -5), Rotations.Euler(50, 0, 0));
        studio.Capture(game, "above");
    }
}
