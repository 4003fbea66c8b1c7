/*
 * Plants faults in a running game and expects the soak checks to throw SoakFault, and checks that
 * a seed replays the same trail. One diary, watchdog and census serve a clean round and then the
 * faulty one, so what they have gathered carries over.
 */
namespace Kerbside.Tests;

/// <summary>A clean soak run means something only if its checks notice faults.</summary>
public sealed class SoakTests
{
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["frozen time"] = UtilsTools.PauseGame,
        ["no camera"] = () => LoadGameData.GarageCamera.Enabled = false,
        ["no input"] = () => UIManager.Instance.CloseEventSystem(),
        ["an invisible blocker"] = () => OptionsWindowDialog.Instance.PanelCanvasGroup.TakesInput = true,
        ["a debt"] = () => PreferenceTools.Money = -1,
        ["unsaved stars"] = () => SaveDataManager.Instance.Data.LevelDatas[GameConfig.FirstLevelID].StarNums++,
        ["leaking nodes"] = () => _ = new Node("Litter"),
        ["leaking handlers"] = () => TimerManager.Instance.UpdateEvent += new List<int>().Clear,
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void TheChecksNotice(string fault)
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        var (diary, watchdog, census) = (new Diary(), new Watchdog(), new Census());
        // The clean round must pass first, which shows that the later throw comes from the fault
        // and not from the checks themselves.
        Visit(() => { });
        Assert.Throws<SoakFault>(() => Visit(Faults[fault]));

        void Visit(Action mischief)
        {
            // The mischief is repeated before each visit, so a leak of one node or handler grows
            // from census to census.
            for (int visit = 0; visit < 5; visit++)
            {
                mischief();
                new WayOut(game, diary, () => watchdog.Check(diary.Seconds)).Find(allTheWay: true);
                Earnings.CheckOnDisk();
                census.Take();
            }
        }
    }

    [Fact]
    public void ASeedAlwaysPlaysTheSameWay() =>
        Assert.Equal(SoakRun.Play(4, minutes: 2).Trail, SoakRun.Play(4, minutes: 2).Trail);
}
