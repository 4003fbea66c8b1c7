/*
 * Checks that place sounds replace one another and that the audio listener outlives the camera it
 * was attached to, each in its own empty game.
 */
namespace Kerbside.Tests;

public sealed class AmbienceTests
{
    [Fact]
    public void OnePlaceIsHeardAtATime()
    {
        using var game = TestGame.Empty();
        var heard = new List<string>();
        foreach (var place in Enum.GetValues<EnvironmentSounds.EnvironmentType>())
        {
            EnvironmentSounds.Instance.PlaySound(place);
            game.Run(0.1f);
            // Single fails if the previous place is still sounding or the new one is silent; the
            // clip names are then compared so that no two places share one.
            heard.Add(Assert.Single(Audio.Playing).Clip!.Name);
        }

        Assert.Distinct(heard);
    }

    [Fact]
    public void TheListenerRidesOnACameraUntilItIsUnlinked()
    {
        using var game = TestGame.Empty();
        var (sounds, camera) = (SoundManager.Instance, new Node("Camera").Add<Camera>());
        sounds.BuildAudioListener();
        sounds.LinkAudioListenerToCamera(camera);
        // The camera moves while linked and is destroyed after the unlinking, so the listener must
        // have followed it, kept its position when released and no longer hang on the camera's
        // node.
        camera.Node.Position = Vector3.One;
        sounds.BrokenLinkAudioListenerFormCamrea();
        camera.Node.DestroyNow();
        Assert.True(sounds.AudioListenerLoader.Exists());
        Assert.Equal(Vector3.One, sounds.AudioListenerLoader.Node.Position);
    }
}
