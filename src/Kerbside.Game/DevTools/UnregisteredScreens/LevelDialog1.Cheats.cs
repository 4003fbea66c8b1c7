/*
 * Gives testers buttons that add energy, money and tickets or pass levels, and keys that queue
 * windows or take energy. BindTestButtons runs once from Init and leaves the buttons hidden until
 * OpenEspecialMode shows them. The keys are read from Update and do not depend on that mode.
 */
namespace Kerbside.Game;

// The testers' buttons and keys.
public sealed partial class LevelDialog1
{
    private const string TestPart = "TopPart/TestPart";

    /// <summary>
    /// One table serves both binding and revealing, so a button added here is hidden at first and
    /// shown with the others.
    /// </summary>
    private static readonly (string Path, Action Grant)[] WalletButtons =
    [
        ("TopPart/InfoEnergy/TestBtn", () => SaveDataManager.Instance.EnergyPlusOrMinus(2)),
        ("TopPart/InfoMoney/TestBtn", () => PreferenceTools.MoneyPlusOrMinus(1000)),
        ("TopPart/InfoTicket/TestBtn", () => PreferenceTools.TicketPlusOrMinus(100)),
    ];

    /// <summary>Reveals the testers' buttons.</summary>
    public void OpenEspecialMode()
    {
        foreach (var (path, _) in WalletButtons)
        {
            Find(path).SetActive(true);
        }

        Find(TestPart).SetActive(true);
        // The number is written only here and after a test pass, so it has to be brought up to
        // date when the part appears.
        ShowLastPassedLevel();
    }

    private void BindTestButtons()
    {
        foreach (var (path, grant) in WalletButtons)
        {
            BindButton(path, grant).Node.SetActive(false);
        }

        BindButton(TestPart + "/Btn1", () => PassLevels(1));
        BindButton(TestPart + "/Btn10", () => PassLevels(10));
        // Hiding the parent is enough for both level buttons, whereas the wallet buttons sit in
        // different places and are hidden one by one.
        Find(TestPart).SetActive(false);
    }

    /// <summary>
    /// Passes the next levels, each call with the star number for a normal level, then rewrites the
    /// testers' text. The map and the cards are not refreshed here.
    /// </summary>
    private void PassLevels(int count)
    {
        SaveDataManager.Instance.PassNextLevel(count, GameConfig.NormalLevelTotalStarNums);
        ShowLastPassedLevel();
    }

    private void ShowLastPassedLevel() =>
        SetText(TestPart + "/Text/Text", $"{SaveDataManager.Instance.LastPassLevel(LevelContent.LevelTypes.Normal)}");

    private void ReadDeveloperKeys()
    {
        if (Input.DeveloperKeyDown(Key.S))
        {
            Log.Info("s");
            Queue(ObtainWindowDialog.Instance);
        }

        if (Input.DeveloperKeyDown(Key.D))
        {
            Log.Info("d");
            Queue(TipsWindowDialog.Instance);
        }

        if (Input.DeveloperKeyDown(Key.Q))
        {
            Queue(EvaluateWindowDialog.Instance);
        }

        // Takes one energy away, where the testers' button adds two, so that low energy can be
        // reached without playing.
        if (Input.DeveloperKeyDown(Key.K))
        {
            SaveDataManager.Instance.EnergyPlusOrMinus(-1);
        }
    }
}
