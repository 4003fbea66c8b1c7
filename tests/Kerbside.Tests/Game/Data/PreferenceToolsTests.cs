/*
 * Checks the values that PreferenceTools keeps in the preferences, and how GameConfig takes its
 * starting values from them. Restarting the host shows what was really stored and what lived only
 * for the run.
 */
namespace Kerbside.Tests;

public sealed class PreferenceToolsTests
{
    [Fact]
    public void TheWalletRefusesDebtAndSavesEachChangeAtOnce()
    {
        using var game = TestGame.Empty();
        int changes = 0;
        PreferenceTools.OnMoneyChangeEvent += () => changes++;
        PreferenceTools.Money = 99;

        // Taking 100 from 99 is refused, with the balance unchanged and no event. Assigning Money
        // directly raised none either, as the count is still 0.
        Assert.False(PreferenceTools.MoneyPlusOrMinus(-100));
        Assert.Equal((99, 0), (PreferenceTools.Money, changes));
        // 99 more than int.MaxValue would overflow, so the balance stops at int.MaxValue. The file
        // is then read without a restart, to show that the change is already on disk.
        Assert.True(PreferenceTools.MoneyPlusOrMinus(int.MaxValue));
        Assert.Equal((int.MaxValue, 1), (PreferenceTools.Money, changes));
        Assert.Contains($"{int.MaxValue}", File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
    }

    [Fact]
    public void FreeEnergyTimesKeepTheirDate()
    {
        using var game = TestGame.Empty();
        // The end lies past midnight of the next day, so a stored time of day alone could not
        // bring it back.
        var end = new DateTime(2026, 3, 12, 0, 30, 5);
        Assert.True(PreferenceTools.FreeEnergyTimeAfter < Clock.Now);
        PreferenceTools.FreeEnergyTimeAfter = end;
        // Values holding only a date or only a time must also be readable. The time alone comes
        // back in year 1.
        Preferences.SetString(PreferenceName.FreeEnergyGetLimitTimes, "2011/05/26");
        Preferences.SetString(PreferenceName.FreeEnergyTimeBefore, "23:58:00");

        game.RestartHost();

        Assert.Equal(end, PreferenceTools.FreeEnergyTimeAfter);
        Assert.Equal(new DateTime(2011, 5, 26), PreferenceTools.FreeEnergyGetLimitTimes);
        Assert.Equal(1, PreferenceTools.FreeEnergyTimeBefore.Year);
    }

    [Fact]
    public void GameConfigStartsAfreshInEachRunAndFollowsTheKeys()
    {
        using var game = TestGame.Empty();
        GameConfig.FailedTimes++;
        GameConfig.DefaultNoLimitVehicle = Vehicles.Moon;
        PreferenceTools.UsingVehicle = Vehicles.Jackal;
        PreferenceTools.IsShowDoubleVideo = true;
        PreferenceTools.Subscription = true;
        Assert.Equal((3, Vehicles.Moon), (GameConfig.FailedTimes, GameConfig.DefaultNoLimitVehicle));

        game.RestartHost();

        // FailedTimes returns to its starting 2, and the vehicle set for the run gives way to the
        // one stored in the preferences.
        Assert.Equal((2, Vehicles.Jackal), (GameConfig.FailedTimes, GameConfig.DefaultNoLimitVehicle));
        Assert.True(GameConfig.IsShowDoubleVideo && GameConfig.Noads);
    }
}
