namespace Kerbside.Tools;

/// <summary>Makes shots of dialogs, each over the start screen of a fresh game.</summary>
internal static class DialogShot
{
    /// <summary>Long enough for clips and count-ups to end.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>Saved as "dialogs/" and the name.</summary>
    /// <param name="show">Arranges the data and opens the dialog.</param>
    public static Shot Of(string name, Action<TestGame> show, float seconds = SettleSeconds) => new("dialogs/" + name, studio =>
    {
        using var game = Start(studio.Setup);
        show(game);
        game.Run(seconds);
        studio.Capture(game);
    });

    /// <summary>For a dialog that needs no arguments.</summary>
    public static Shot Of<T>(string name) where T : UIDialog<T>, new() => Of(name, _ => UIDialog<T>.Instance.ShowOnTop());

    private static TestGame Start(TestSetup setup)
    {
        var game = TestGame.Start(Profile.AfterTutorial.WithWallet(money: 450, tickets: 18), setup);
        game.Run(SettleSeconds);
        game.DismissInterstitials();
        return game;
    }
}
