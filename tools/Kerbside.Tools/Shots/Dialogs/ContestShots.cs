/*
 * Captures the prize wheel and the competition dialogs in their different states. Each shot has a
 * fresh game from DialogShot, and its lambda arranges spins or ranking before it opens the dialog,
 * which would otherwise show the state of a new game.
 */
namespace Kerbside.Tools;

internal sealed class ContestShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        DialogShot.Of<TurnTableWindowDialog>("wheel"),
        DialogShot.Of("wheel-waiting", _ =>
        {
            DailySpins.Record(0);
            TurnTableWindowDialog.Instance.ShowOnTop();
        }),
        DialogShot.Of("wheel-used-up", _ =>
        {
            DailySpins.Record(DailySpins.PerDay - 1);
            TurnTableWindowDialog.Instance.ShowOnTop();
        }),
        DialogShot.Of<CompetitionWindowDialog>("competition"),
        DialogShot.Of("competition-ranked", _ =>
        {
            FinishAs(place: 4);
            PreferenceTools.CompetitionCostStepPerDay = CompetitionCostStepPerDayType.CostTicket;
            CompetitionWindowDialog.Instance.Show();
        }),
        DialogShot.Of("competition-season-result", _ =>
        {
            FinishAs(place: 7);
            CompetitionResultWindowDialog.Instance.ShowWithParam(RankingManager.Instance.ReceiveSeasonAward()!);
        }),
    ];

    private static void FinishAs(int place)
    {
        var ranking = RankingManager.Instance;
        // Beats the time now held at that place, counted from 1, by a thousandth of a second, just
        // enough to rank ahead of it.
        ranking.SetPlayerRankList(
            new GamingStatus { CurGameTimes = ranking.ListRankingData[place - 1].Time - 0.001f }, Vehicles.KatzGT);
    }
}
