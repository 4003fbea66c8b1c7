/*
 * Photographs the ProvingGround scene in an empty game, with no profile or level. Day takes the
 * yard as built and again from above with its driving in circles under way, while ShowEffects dims
 * the light, adds a lamp and a reflecting floor, and takes one picture of five effects side by
 * side.
 */
namespace Kerbside.Tools;

internal sealed class ProvingGroundShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("proving-ground/day", Day), new("proving-ground/effects", ShowEffects)];

    private static void Day(ShotStudio studio)
    {
        using var game = TestGame.Empty(studio.Setup);
        var yard = new ProvingGround();
        game.Run(1);
        studio.Capture(game);
        yard.DriveInCircles();
        game.Run(1);
        // Posed after the run, so that only the frame drawn by the capture comes between the pose
        // and the picture.
        yard.Camera.Node.SetPose(new Vector3(0, 7.5f, -5), Rotations.Euler(50, 0, 0));
        studio.Capture(game, "above");
    }

    /// <summary>Lamplight, particles and a mirroring floor.</summary>
    private static void ShowEffects(ShotStudio studio)
    {
        using var game = TestGame.Empty(studio.Setup);
        var yard = new ProvingGround();
        yard.Panel.SetActive(false);
        yard.Root.Add(new Lighting
        {
            SunStrength = 0.1f,
            SkyLight = Color.Hex(0x56608C),
            Zenith = Color.Hex(0x232A5C),
            Horizon = Color.Hex(0xC98A72),
        });
        new Node("Lamp") { Position = new Vector3(0, 5, 0) }.Add<Lamp>();

        var floor = new Node("Floor") { Layer = Layers.Water };
        var polish = new Material("Floor") { Color = Color.Hex(0x8890A0), DecalLayer = 2 };
        floor.Add(new MeshRenderer(new MeshBuilder().Floor(Vector3.Zero, 6, 9).Build(), polish));
        floor.Add<Reflection>();

        Func<Node>[] effects = [Effects.StarBurst, Effects.Sparkle, Effects.Confetti, Effects.Impact, Effects.Dust];
        game.Run(0.5f);
        for (int i = 0; i < effects.Length; i++)
        {
            // Spaces the five effects evenly about the middle, at x = -6.8, -3.4, 0, 3.4 and 6.8.
            // Another effect would need a new offset to stay centred.
            effects[i]().Position = new Vector3(i * 3.4f - 6.8f, 1, 0);
        }

        // Short enough to catch the bursts before they fade.
        game.Run(0.3f);
        studio.Capture(game);
    }
}
