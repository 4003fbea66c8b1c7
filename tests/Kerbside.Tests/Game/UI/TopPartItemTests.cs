/*
 * Tests the bar that shows money, tickets and energy, bound to the TopPart node of a loaded menu.
 * The fields start the game before the constructor loads that menu, and Dispose ends it. The tests
 * change the saved amounts, the video counts or the clock, let frames pass, and read the texts and
 * tags back by node path. The bar is thus judged by what it displays, not by its own state.
 */
namespace Kerbside.Tests;

public sealed class TopPartItemTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty(KitGallery.Setup);
    private readonly TopPartItem _bar = new();
    private readonly Node _node;

    public TopPartItemTests()
    {
        _node = UtilsTools.LoadGameObject("KitGallery/Menu", Canvas.Create("Canvas")).Child("TopPart");
        _bar.BuildBind(_node, isOnlyShowEnergy: false);
    }

    /// <summary>
    /// Parsing this way accepts no thousands separators, so the bar has to write 1100 as plain
    /// digits.
    /// </summary>
    private int ShownMoney =>
        int.Parse(Read("InfoConsumes/InfoMoney/TxtValue"), System.Globalization.CultureInfo.InvariantCulture);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(5)]
    [InlineData(1000)]
    [InlineData(-1000)]
    public void MoneyRollsToItsNewAmountByOneStepAFrame(int change)
    {
        PreferenceTools.MoneyPlusOrMinus(1100);
        _bar.Show();
        // A second Show must not make the amount roll twice a frame; that would break the upper
        // bound below.
        _bar.Show();

        PreferenceTools.MoneyPlusOrMinus(change);

        while (ShownMoney != PreferenceTools.Money)
        {
            int before = ShownMoney;
            _game.Step();
            // The sign makes a falling amount count as positive progress. The bound uses whole
            // division: with 5 to go it is 1 + 5 / 10 = 1, so exactly one coin a frame, while with
            // 1000 to go a step may be as large as 101.
            Assert.InRange((ShownMoney - before) * Math.Sign(change), 1, 1 + Math.Abs(PreferenceTools.Money - before) / 10);
        }
    }

    [Fact]
    public void FreeTagsFollowTheDaysVideosAndEnergyGoesWithMoney()
    {
        // Reading Instance is enough to bring the manager to life; the two frames after it let a
        // video get ready.
        _ = CommonSDKManager.Instance;
        _game.Step(2);
        (GameConfig.Times_FreeMoney, GameConfig.Times_FreeTicket) = (1, 2);

        _bar.Show();
        _bar.CloseFreeTips(RechargeType.Noads);
        // A count of 1 still leaves the money tag on while 2 takes the ticket tag off. Closing the
        // tips for Noads touches none of the three.
        Assert.Equal([true, false, true], FreeTags());

        _bar.CloseFreeTips(RechargeType.Energy);
        Assert.Equal([true, false, false], FreeTags());
    }

    [Theory]
    [InlineData(false, new[] { true, false, true })]
    [InlineData(true, new[] { false, false, false })]
    public void AVideoThatLoadsLaterTagsTheBarUnlessItWasPutAwayMeanwhile(bool isPutAway, bool[] tags)
    {
        _ = CommonSDKManager.Instance;
        _game.Step(2);
        (GameConfig.Times_FreeMoney, GameConfig.Times_FreeTicket) = (1, 2);
        RewardedVideo.Show(RewardedVideo.FreePage, () => { });
        // Showing and closing a video uses up the ready one, so the bar opens without tags and the
        // next video arrives only in the frames that follow.
        _game.Ads.Close();

        _bar.Show();
        Assert.Equal([false, false, false], FreeTags());
        if (isPutAway)
        {
            _bar.Hide();
        }

        _game.Step(2);
        Assert.Equal(tags, FreeTags());
    }

    [Fact]
    public void TheCountdownRunsWhileEnergyIsShortAndGoesWhenItIsFull()
    {
        const string countdown = "InfoEnergy/TxtRecoverTime";
        int limit = PreferenceTools.EnergyMaxLimit;
        SaveDataManager.Instance.CheckEnergyRecovery();
        // Recovery is settled first, so that the one point taken here leaves the energy exactly
        // one short of its limit.
        SaveDataManager.Instance.EnergyPlusOrMinus(-1);
        _bar.Show();
        Assert.Equal($"{limit - 1}/{limit}", Read("InfoEnergy/TxtValue"));

        string first = Read(countdown);
        _game.Run(2.1f);
        Assert.NotEqual(first, Read(countdown));

        _game.Clock.Advance(TimeSpan.FromHours(1));
        // The hour restores the missing point, but the bar notices only as frames run, so it gets
        // a little over two seconds to refresh.
        _game.Run(2.1f);
        Assert.Equal($"{limit}/{limit}", Read("InfoEnergy/TxtValue"));
        Assert.False(_node.Child(countdown).ActiveSelf);
    }

    private string Read(string path) => _node.Require<Text>(path).Value;

    private bool[] FreeTags() => Array.ConvertAll(
        ["InfoConsumes/InfoMoney", "InfoConsumes/InfoTicket", "InfoEnergy"],
        counter => _node.Child(counter + "/TabFree/UIWindow").ActiveSelf);
}
