namespace Kerbside.Tools;

// Real driving, by the test driver.
public sealed partial class TestGame
{
    /// <summary>Drives the level that has been started. Ends as the victory begins, or when the driver gives up.</summary>
    public DriveReport DriveLevel() => new Driver(this).Drive();

    /// <summary>Clicks through the three steps that come before the tutorial's driving.</summary>
    public void ReadTutorialIntroduction()
    {
        const int steps = 3;
        for (int step = 0; step < steps; step++)
        {
            Tap<NoviceDialog>("BtnNext");
            Run(0.5f);
        }
    }
}
