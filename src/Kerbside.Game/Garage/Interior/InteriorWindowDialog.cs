using static Kerbside.Game.InteriorContent;

namespace Kerbside.Game;

/// <summary>Where steering wheels, gear levers and dashboards are bought and fitted: a tab of cards for each.</summary>
public sealed class InteriorWindowDialog : GameTimeWindow<InteriorWindowDialog>
{

    private static readonly (InteriorType Slot, string Name, int TextId)[] Tabs =
    [
        (InteriorType.Steer, "SteeringWheel", SharedText.SteeringWheel),
        (InteriorType.DashBoard, "Dashboard", SharedText.Dashboard),
        (InteriorType.Gear, "Gear", SharedText.GearLever),
    ];

    private readonly List<InteriorItem> _items = [];
    private readonly Dictionary<InteriorType, InteriorItem> _dicCurrentInteriorItem = [];
    private InteriorType _currentInteriorType = InteriorType.Steer;

    /// <summary>The fitted series of each slot.</summary>
    public IReadOnlyDictionary<InteriorType, int> CurrentInteriors => SaveDataManager.Instance.Data.CurrentInteriors;

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", SharedText.Interior);
        BindButton("UIWindow/BtnClose", UISoundType.UI_Back, Close);
        foreach (var (slot, name, textId) in Tabs)
        {
            BindText("UIWindow/Switch/Txt" + name, textId);
            BindButton(TabPath(name), () => InteriorSelectShow(slot));
        }

        var list = Find("UIWindow/Interior/ScrollRect/InteriorList");
        foreach (int id in ContentManager.Instance.DicInteriorContents.Keys)
        {
            var item = UIComponet.CreateInstance<InteriorItem>(UIComType.InteriorItem, list);
            item.SetCom(id, SelectInteriorCallBack);
            item.Hide();
            _items.Add(item);
        }
    }

    public override void AfterShow()
    {
        base.AfterShow();
        InteriorSelectShow(_currentInteriorType);
    }

    /// <summary>Opens a slot's tab and refreshes its cards.</summary>
    public void InteriorSelectShow(InteriorType type)
    {
        _currentInteriorType = type;
        foreach (var (slot, name, _) in Tabs)
        {
            ShowHideInterior(_items.Where(item => item.InteriorContent.Type == slot), Find<Button>(TabPath(name)), slot == type);
        }
    }

    /// <summary>The open tab's button goes clear, which uncovers the mark beneath it.</summary>
    public void ShowHideInterior(IEnumerable<InteriorItem> items, Button button, bool isShow)
    {
        button.Node.Require<Image>().Color = Color.White.WithAlpha(isShow ? 0 : 1);
        foreach (var item in items)
        {
            if (isShow)
            {
                item.Show();
            }
            else
            {
                item.Hide();
            }
        }
    }

    /// <summary>A card says that its part is the fitted one: when it is equipped, and again whenever it is refreshed.</summary>
    public void SelectInteriorCallBack(InteriorType type, InteriorItem item)
    {
        if (_dicCurrentInteriorItem.TryGetValue(type, out var previous) && previous != item)
        {
            previous.UnSelect();
        }

        _dicCurrentInteriorItem[type] = item;
        if (CurrentInteriors[type] != item.InteriorContent.SeriesNumber)
        {
            SaveDataManager.Instance.InteriorEquip(type, item.InteriorContent.SeriesNumber);
            InteriorManager.Instance.SetInterior(type, item.InteriorContent);
        }
    }

    /// <summary>A subscription has been granted.</summary>
    public void Subscription()
    {
        if (IsVisble)
        {
            _items.FindAll(item => item.InteriorContent.GetWay == GetWayType.Subscription).ForEach(item => item.InitButton());
        }
    }

    private static string TabPath(string name) => "UIWindow/Switch/UIBottom" + name;
}
