/*
 * Checks the time helpers in UtilsTools: formatting a duration, cool-downs that outlast a restart,
 * and timestamps. The last two run on the test game's clock, which the tests move by hand.
 */
namespace Kerbside.Tests;

public sealed class TimeToolsTests
{
    /// <summary>
    /// Minutes are not carried into hours, so a day reads 1440:00. Hundredths go from 30.006 up to
    /// .01, but 5.996 stays at .99 instead of spilling into the next second. Infinity gives the
    /// largest time shown; NaN and negative times give zero.
    /// </summary>
    [Theory]
    [InlineData(75.5f, false, "01:15")]
    [InlineData(75.5f, true, "01:15.50")]
    [InlineData(5.996f, true, "00:05.99")]
    [InlineData(30.004f, true, "00:30.00")]
    [InlineData(30.006f, true, "00:30.01")]
    [InlineData(6000, false, "100:00")]
    [InlineData(86400, true, "1440:00.00")]
    [InlineData(3e7f, true, "500000:00.00")]
    [InlineData(float.PositiveInfinity, true, "999999:59.99")]
    [InlineData(float.NaN, true, "00:00.00")]
    [InlineData(-5.5f, true, "00:00.00")]
    public void TimesAreFormatted(float seconds, bool hundredths, string expected) =>
        Assert.Equal(expected, UtilsTools.TimeToStringFormat(seconds, hundredths));

    [Fact]
    public void ACoolDownRunsOnTheWallClockAndNeverExceedsItsLength()
    {
        using var game = TestGame.Empty();
        const CoolTimeType type = CoolTimeType.TurnTable_1;
        Assert.False(UtilsTools.IsInCoolTime(type));

        UtilsTools.SetCoolTime(type);
        game.RestartHost(() => game.Clock.Advance(TimeSpan.FromSeconds(599)));
        Assert.Equal(1, UtilsTools.GetCoolTime(type));

        // Setting the clock back a day would leave over 86400 seconds to wait, but the answer is
        // held to the full length of 600.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(-1));
        Assert.Equal(600, UtilsTools.GetCoolTime(type));
    }

    [Fact]
    public void TimestampsCountFromTheEpochInAnyZone()
    {
        using var game = TestGame.Empty();
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null));

        Assert.Equal(game.Clock.GetUtcNow().ToUnixTimeSeconds(), UtilsTools.GetTimeNowTimeStamp());
        Assert.Equal(Clock.Now, UtilsTools.TimeSpanToDateTime(UtilsTools.GetTimeNowTimeStamp()));
    }
}
