/*
 * Types codes into two windows, the one for gift codes and the hidden one, and checks what they
 * pay, refuse or wipe. Enter does the typing for both and returns the input field for the caller
 * to check or clear. Restarts between entering and checking make sure that the result is read from
 * the save.
 */
using static Kerbside.Tests.ProgressionSteps;

namespace Kerbside.Tests;

public sealed class CodeJourneys
{
    private const string Field = "UIWindow/ImgInput";

    /// <summary>
    /// Near misses matter most here: a valid code in lower case, with a space after it or with 5000
    /// more letters must not pass, so only an exact match of the whole text counts.
    /// </summary>
    private static string[] BadCodes =>
        ["", "NOPE", "hb7lue3pgq5s", "HB7LUE3PGQ5S ", "Money", "HB7LUE3PGQ5S" + new string('X', 5000)];

    [Theory]
    [InlineData("HB7LUE3PGQ5S", 5000, 0)]
    [InlineData("QW4RT8ZJ2MXD", 15000, 0)]
    [InlineData("GU8DYL3BWQ7J", 0, 100)]
    [InlineData("ZT2WMJ6QRX4E", 0, 500)]
    public void AGiftCodePaysOnceEvenIfTheGameEndsOverItsPopUp(string code, int money, int tickets)
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        Enter<ExchangeWindowDialog>(game, code);
        game.WaitUntilShown<ObtainWindowDialog>();
        // The game ends while the reward pop-up is still open. The code must already be spent and
        // the reward stored by then, so the second entry brings only a tip.
        game.Restart();
        Enter<ExchangeWindowDialog>(game, code);
        game.WaitUntilShown<TipsWindowDialog>();
        Assert.Equal((money, tickets), (PreferenceTools.Money, PreferenceTools.Ticket));
    }

    [Fact]
    public void BadGiftCodesAreRefusedAndAGoodOneClosesTheWindow()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        // The code of the hidden window is refused here too, and the gift code there: neither
        // window accepts the other's.
        foreach (string code in BadCodes.Append(EspecialWindowDialog.UnlockAllCode))
        {
            var field = Enter<ExchangeWindowDialog>(game, code);
            Assert.Equal(("", true, 0),
                (field.Value, game.Sees<ExchangeWindowDialog>(Field + "/Refusal"), PreferenceTools.Money));
            // Waits for the refusal to go, so that the next round sees its own and not this one.
            game.WaitUntil(() => !game.Sees<ExchangeWindowDialog>(Field + "/Refusal"));
        }

        Enter<ExchangeWindowDialog>(game, GameConfig.LittleMoneyExchange);
        game.Tap<ObtainWindowDialog>(SureButton);
        game.WaitUntilHidden<ExchangeWindowDialog>();
        Assert.Equal(5000, PreferenceTools.Money);
    }

    [Fact]
    public void OneHiddenCodeOpensEverythingAndTheOtherWipesIt()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.Run(1);
        var before = Wallet;
        foreach (string code in BadCodes.Append(GameConfig.LittleMoneyExchange))
        {
            // The field is emptied by hand so that the next code is not typed onto the end of this
            // one.
            Enter<EspecialWindowDialog>(game, code).Value = "";
            Assert.Equal(before, Wallet);
        }

        Enter<EspecialWindowDialog>(game, "plivongadrum4617");
        game.Restart();
        Assert.Equal((new Holdings(80000, 50000, before.Energy + 1000), 720), (Wallet, SaveDataManager.Instance.GetAllStars()));

        Enter<EspecialWindowDialog>(game, "quemblirofadun5290");
        game.Restart();
        Assert.Equal((0, 0), (PreferenceTools.Ticket, SaveDataManager.Instance.GetAllStars()));
        Assert.All(AchievementManager.Instance.DicAchievementState.Values,
            row => Assert.Equal(AchievementStateEnum.InProgress, row.AchievementState));
    }

    private static InputField Enter<T>(TestGame game, string code) where T : UIDialog<T>, new()
    {
        // A window that is already open is used as it stands, which lets callers enter several
        // codes in a row.
        if (!UIDialog<T>.Instance.IsVisble)
        {
            game.SkipPopUps();
            UIDialog<T>.Instance.ShowOnTop();
        }

        game.Tap<T>(Field);
        game.Type(code);
        game.Tap<T>(SureButton);
        return UIDialog<T>.Instance.PanelTran.Require<InputField>(Field);
    }
}
