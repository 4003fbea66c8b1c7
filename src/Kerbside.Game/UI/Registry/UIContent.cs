/*
 * Keeps the lookup tables that tell the interface which template, canvas and class belong to each
 * key. The first use of Instance has UIManager start up and then fills a new registry through
 * Init. Dialogs are passed on to UIManager as they are bound, while list items are built on demand
 * from stored factories. Lookups of an unbound key throw and do not return null.
 */
namespace Kerbside.Game;

/// <summary>
/// Builds one new item of the kind that it was bound to; the pool is not consulted.
/// </summary>
public delegate UIComponet BuildComHandle();

/// <summary>Says for every dialog its canvas and template, and for every kind of list item its class and template.</summary>
public sealed partial class UIContent
{
    private const string DuplicateKey = "已经存在重复key!";

    private static readonly PerGame<UIContent?> Current = new();

    private readonly Dictionary<UIDialogType, DialogPath> _dicDialogPath = [];
    /// <summary>
    /// Shares its keys with _dicBuildComHandles, since BindCom fills both together.
    /// </summary>
    private readonly Dictionary<UIComType, string> _dicComPath = [];
    private readonly Dictionary<UIComType, BuildComHandle> _dicBuildComHandles = [];

    public static UIContent Instance
    {
        get
        {
            // The manager's start-up fills the registry before it makes the panels, so it has to come first.
            UIManager.Instance.Build();
            return Singleton.Plain(Current, () => new UIContent(), made => made.Init());
        }
    }

    public string CanvasLowPath => "QVJ_UI/UICanvas_Low_100";

    public string CanvasMidPath => "QVJ_UI/UICanvas_Mid_400";

    public string CanvasHeightPath => "QVJ_UI/UICanvas_Height_600";

    public string CanvasTopPath => "QVJ_UI/UICanvas_Top_800";

    public string EventSystemPath => "QVJ_UI/EventSystem";

    public string UiCameraPath => "QVJ_UI/UICamera";

    /// <summary>
    /// The item comes back with its template made and its Init run, but without a parent;
    /// UIComponet.CreateInstance places it afterwards.
    /// </summary>
    public static T CreateComponet<T>(UIComType comType) where T : UIComponet, new()
    {
        var item = new T();
        item.BuildCom(comType, null);
        return item;
    }

    /// <summary>Lets a caller make the registry at a moment of its choosing.</summary>
    public void Build() { }

    /// <summary>The next use fills a new registry.</summary>
    public void Clear() => Current.Value = null;

    public string GetDialogPath(UIDialogType dialogType) => FindDialog(dialogType).ResPath;

    public UICanvasType GetDialogCanvasType(UIDialogType dialogType) => FindDialog(dialogType).CanvasType;

    public bool NeedPreload(UIDialogType dialogType) => FindDialog(dialogType).IsPreload;

    public string GetComPath(UIComType comType) => _dicComPath.GetValueOrDefault(comType) ?? throw Unbound(comType, "路径");

    public UIComponet CreateComInstance(UIComType comType) =>
        (_dicBuildComHandles.GetValueOrDefault(comType) ?? throw Unbound(comType, "创建代理"))();

    public void BindCom<T>(UIComType comType, string path) where T : UIComponet, new()
    {
        // TryAdd leaves the first binding as it was, and the throw comes before the factory table
        // is touched.
        if (!_dicComPath.TryAdd(comType, path))
        {
            throw new InvalidOperationException(DuplicateKey);
        }

        // Only stored here; the captured comType is used when CreateComInstance runs the factory.
        _dicBuildComHandles.Add(comType, () => CreateComponet<T>(comType));
    }

    internal void BindDialog(UIDialogType dialogType, UICanvasType canvasType, string path, IUIDialog dialog, bool isPreload)
    {
        if (!_dicDialogPath.TryAdd(dialogType, new DialogPath(dialogType, path, canvasType, isPreload)))
        {
            throw new InvalidOperationException(DuplicateKey);
        }

        // The dialog learns its type first, so that it already has it when the manager receives
        // it.
        dialog.BindDialogType(dialogType);
        UIManager.Instance.AddDialogToDic(dialog);
    }

    /// <summary>
    /// For Lattice and "路径" the message reads "UIContent未绑定Lattice路径".
    /// </summary>
    private static InvalidOperationException Unbound(Enum kind, string what) => new($"UIContent未绑定{kind}{what}");

    private void Init()
    {
        BindDialogs();
        BindComs();
    }

    private DialogPath FindDialog(UIDialogType dialogType) =>
        _dicDialogPath.GetValueOrDefault(dialogType) ?? throw Unbound(dialogType, "面板路径");
}
