using static Kerbside.Game.UISounds.UISoundType;

namespace Kerbside.Game;

/// <summary>A row of three buttons: options, tasks and shop. No screen of the game has one.</summary>
public sealed class BottomPartItem : UIView
{
    private RectNode _root = null!;

    protected override RectNode Root => _root;

    public void BuildBind(RectNode node)
    {
        _root = node;
        BindButton("BtnOptions", UI_Next, () => OptionsWindowDialog.Instance.Show(true, 0));
        BindButton("BtnMission", UI_Next, () => MissionWindowDialog.Instance.Show(true, 0));
        BindButton("BtnStore", UI_Next, () => RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.MoneyDefault));
    }

    public void Update() { }
}
