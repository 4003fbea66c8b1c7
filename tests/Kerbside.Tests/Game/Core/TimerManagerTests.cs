/*
 * Checks the delayed calls of TimerManager, which run as the test game steps its frames: their
 * order, cancelling, pausing and errors.
 */
namespace Kerbside.Tests;

public sealed class TimerManagerTests
{
    [Fact]
    public void CallsDueInOneFrameRunNewestFirstAndThoseTheyAddWait()
    {
        using var game = TestGame.Empty();
        var calls = new List<string>();
        TimerManager.Instance.AddDelayInvoke(0, () => calls.Add("first"));
        TimerManager.Instance.AddDelayInvoke(0, () => calls.Add("cancelled")).ClearHandle();
        TimerManager.Instance.AddDelayInvoke(0, () =>
        {
            // This call was added last and runs first. The one it adds in turn is not run in the
            // same frame, although its delay is zero.
            calls.Add("second");
            TimerManager.Instance.AddDelayInvoke(0, () => calls.Add("nested"));
        });

        game.Step();
        Assert.Equal(["second", "first"], calls);
        game.Step();
        Assert.Equal(["second", "first", "nested"], calls);
    }

    [Fact]
    public void APauseHoldsDelayedCalls()
    {
        using var game = TestGame.Empty();
        bool called = false;
        TimerManager.Instance.AddDelayInvoke(1, () => called = true);
        game.Run(0.6f);
        Time.Scale = 0;
        // These five seconds must not count while the scale is 0. The call comes due only after
        // 0.6 + 0.45 = 1.05 scaled seconds.
        game.Run(5);
        Assert.False(called);

        Time.Scale = 1;
        game.Run(0.45f);
        Assert.True(called);
    }

    [Fact]
    public void ADelayedCallThatThrowsIsLoggedOnceAndSparesTheOthers()
    {
        using var game = TestGame.Empty();
        bool called = false;
        TimerManager.Instance.AddDelayInvoke(0, () => called = true);
        // Added last, so it runs before the other call, which must still be reached. Five frames
        // with one error show that it is not tried again.
        TimerManager.Instance.AddDelayInvoke(0, () => throw new InvalidOperationException("broken"));

        Assert.Single(game.TakeErrors(() => game.Step(5)));
        Assert.True(called);
    }
}
