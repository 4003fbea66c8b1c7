namespace Kerbside.Game;

/// <summary>A row of three buttons: options, tasks and shop. No screen of the game has one.</summary>
public sealed class BottomPartItem : UIView
{
    private RectNode _root = null!;

    protected override RectNode Root => _root;

    public void BuildBind(RectNode node)
    {
        _root = node;
        BindButton("BtnOptions", UISoundType.UI_Next, OptionsWindowDialog.Instance.ShowOnTop);
        BindButton("BtnMission", UISoundType.UI_Next, MissionWindowDialog.Instance.ShowOnTop);
        BindButton(
            "BtnStore",
            UISoundType.UI_Next,
            () => RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.MoneyDefault));
    }

    public void Update() { }
}
