namespace Kerbside.Tests;

public class BootJourneys
{
    [Fact]
    public void AnOldWalletIsConvertedOnce()
    {
        using var game = TestGame.Start(Profile.AtLevel(1011).WithWallet(money: 1234, tickets: 3).Then(() =>
            PreferenceTools.HasRedeemMoneyToTicket = PreferenceTools.HasRedeemVersion141 = false));
        Assert.Equal((2000, 60), (PreferenceTools.Money, PreferenceTools.Ticket));

        game.Restart();
        Assert.Equal((2000, 60), (PreferenceTools.Money, PreferenceTools.Ticket));
    }

    [Fact]
    public void ABrokenTableStopsTheBootAndIsReportedOnce()
    {
        var setup = new TestSetup { Content = library => library.Add("ConfigTable/LevelConfig", () => new TextAsset("LevelConfig", "Id\nx\n")) };
        using var game = TestGame.Empty(setup);
        Scenes.Load(SceneNames.Loading);

        var errors = game.TakeErrors(() => game.Run(5));
        Assert.Single(errors, error => error.Kind == LogKind.Exception);
        Assert.Equal(SceneNames.Loading, Scenes.ActiveName);
    }
}
