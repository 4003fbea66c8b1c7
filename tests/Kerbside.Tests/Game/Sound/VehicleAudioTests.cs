/*
 * Listens to recorded output of a car's engine and collisions. The game field is initialised
 * before the constructor body, so the ground, the car and its audio component are built inside a
 * running game. Record advances the game and returns samples, which are judged by pitch, loudness
 * and peak.
 */
namespace Kerbside.Tests;

public sealed class VehicleAudioTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly VehicleController _car;
    private readonly VehicleAudio _audio;

    public VehicleAudioTests()
    {
        PhysicsFixtures.Ground();
        _car = PhysicsFixtures.Car();
        _audio = _car.Node.Add<VehicleAudio>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheEngineRisesAndSwellsWithSpeed()
    {
        _audio.isOpen = true;
        // Recordings whose result is dropped let the engine settle before the next measured
        // stretch.
        _game.Record(1);
        float[] idle = _game.Record(0.5f);
        _car.Throttle = 1;
        _game.Record(0.5f);
        float[] pulling = _game.Record(0.3f);
        _game.Record(2);
        float[] fast = _game.Record(0.3f);

        int[] notes = [.. new[] { idle, pulling, fast }.Select(heard => heard.StrongestHertz(30, 200))];
        // Each note must be more than 1.3 times the one before: with an idle of 50 Hz, pulling has
        // to exceed 65 Hz.
        Assert.True(notes[0] * 1.3 < notes[1] && notes[1] * 1.3 < notes[2], string.Join(", ", notes));
        Assert.True(fast.Decibels() > idle.Decibels() + 3);
        Assert.InRange(fast.Peak(), 0.1f, 0.9f);
    }

    [Fact]
    public void ItIsHeardOnlyWhenStartedSwitchedOnAndNotPaused()
    {
        Assert.False(IsHeard());
        _audio.isOpen = true;
        Assert.True(IsHeard());

        UtilsTools.PauseGame();
        Assert.False(IsHeard());
        UtilsTools.ResumeGame();
        Assert.True(IsHeard());

        PreferenceTools.SetSoundSwitch(false);
        Assert.False(IsHeard());
    }

    [Fact]
    public void HittingAWallKnocks()
    {
        PhysicsFixtures.Block(new Vector3(0, 1, 6), new Vector3(10, 2, 1));
        (_audio.isOpen, _car.Throttle) = (true, 1);

        // The wait is itself the check, as the car must reach the wall and make the sound before
        // it runs out.
        _game.WaitUntil(() => _game.Hears("Bump"));
    }

    private bool IsHeard()
    {
        // Skips 0.3 seconds so that sound from before the latest change is not counted; after that
        // any sample other than zero means audible.
        _game.Record(0.3f);
        return _game.Record(0.1f).Peak() > 0;
    }
}
