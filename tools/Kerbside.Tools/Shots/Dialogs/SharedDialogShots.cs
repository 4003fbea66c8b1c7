/*
 * Captures notices, the curtain and the waiting sign through DialogShot.Of, the curtain after only
 * 0.1 seconds to catch it early in its change.
 */
namespace Kerbside.Tools;

internal sealed class SharedDialogShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        DialogShot.Of("notice", _ => TipsWindowDialog.Instance.Show(TipsWindowDialog.TipsType.NewChapter, null)),
        DialogShot.Of("notice-off-road", _ => TipsWindowDialog.Instance.Show(TipsWindowDialog.TipsType.NoOffRoad, null)),
        DialogShot.Of("curtain", _ => CurtainDialog.Instance.WhiteToBlack(null), seconds: 0.1f),
        DialogShot.Of("wait", _ => LoadingWaitDialog.Instance.Show()),
    ];
}
