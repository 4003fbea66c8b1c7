/*
 * Builds the camera, canvases and event system of the interface on first use of Instance, then
 * keeps a registry of dialogs by kind. Dialogs enter it through AddDialogToDic, and the calls that
 * show, hide or reorder them look them up there. Prefabs load through CreateGoFromResources, which
 * logs a failure and returns null: CreateFurniture turns that null into an exception, while
 * CreateDialog and CreateComRes hand it to their caller. The list item half of the class shares
 * that loader and the _comPool node that Init makes.
 */
namespace Kerbside.Game;

/// <summary>Owns the four canvases and knows every dialog. Its first use makes all their panels.</summary>
public sealed partial class UIManager : Component
{
    private const string NodeName = "(Singleton)UIManager";

    private static readonly PerGame<UIManager?> Current = new();

    /// <summary>
    /// Keeps the order of registration, because PreLoadAllDialog picks by position as well as
    /// others by kind.
    /// </summary>
    private readonly OrderedDictionary<UIDialogType, IUIDialog> _dicDialogs = [];
    private EventSystem _eventSystem = null!;

    /// <summary>
    /// Takes the node of this name if the scene has one, else makes a lasting one; Init runs on a
    /// newly made manager.
    /// </summary>
    public static UIManager Instance =>
        Singleton.OnNode(Current, () => Scenes.Find(NodeName) ?? Singleton.LastingNode(NodeName), made => made.Init());

    /// <summary>Converts between screen pixels and the UI's world units. The canvases draw without it.</summary>
    public Camera UiCamera { get; private set; } = null!;

    public Canvas CanvasLow { get; private set; } = null!;

    public Canvas CanvasMid { get; private set; } = null!;

    public Canvas CanvasHeight { get; private set; } = null!;

    public Canvas CanvasTop { get; private set; } = null!;

    /// <summary>Every dialog, in the order of registration.</summary>
    public IReadOnlyList<IUIDialog> Dialogs => _dicDialogs.Values;

    /// <summary>
    /// The canvases must stand before the preloading loop, since CreateDialog hangs a new dialog
    /// under one of them. The pool node must too, as RecyleCom moves items to it.
    /// </summary>
    public void Init()
    {
        var content = UIContent.Instance;
        UIEffectData.Instance.Build();
        UiCamera = CreateFurniture<Camera>(content.UiCameraPath);
        CanvasLow = CreateFurniture<Canvas>(content.CanvasLowPath);
        CanvasMid = CreateFurniture<Canvas>(content.CanvasMidPath);
        CanvasHeight = CreateFurniture<Canvas>(content.CanvasHeightPath);
        CanvasTop = CreateFurniture<Canvas>(content.CanvasTopPath);
        _eventSystem = CreateFurniture<EventSystem>(content.EventSystemPath);
        _comPool = new Node("UIManagerPool") { KeepAcrossScenes = true };
        // Walks the live registry, so a Preload that registered a further kind would break the
        // enumeration with an exception.
        foreach (var dialog in Dialogs.Where(dialog => content.NeedPreload(dialog.DialogType)))
        {
            dialog.Preload();
        }
    }

    /// <summary>Lets a caller make the manager at a moment of its choosing.</summary>
    public void Build() { }

    /// <summary>The next use makes a new manager.</summary>
    public void Clear() => Current.Value = null;

    /// <summary>
    /// Low and any value not listed here fall to CanvasLow.
    /// </summary>
    public RectNode GetCanvasTran(UICanvasType canvasType) => (canvasType switch
    {
        UICanvasType.Mid => CanvasMid,
        UICanvasType.Height => CanvasHeight,
        UICanvasType.Top => CanvasTop,
        _ => CanvasLow,
    }).RectNode;

    /// <summary>
    /// Counts all children, hidden ones too; an empty canvas gives -1.
    /// </summary>
    public int GetMaxSiblingIndex(UICanvasType canvasType) => GetCanvasTran(canvasType).Children.Count - 1;

    /// <summary>No visible dialog of the same canvas lies above it.</summary>
    public bool IsLastShowDialog(IUIDialog uiDialog) => LastShowDialogSiblingIndex(uiDialog.CanvasType) <= uiDialog.SiblingIndex;

    /// <summary>0 when no dialog of the canvas is visible.</summary>
    public int LastShowDialogSiblingIndex(UICanvasType canvasType) =>
        DialogsOn(canvasType).Where(dialog => dialog.IsVisble).Select(dialog => dialog.SiblingIndex).DefaultIfEmpty().Max();

    /// <summary>
    /// Null if the load failed. The cast lies outside the loader's try block, so a prefab whose
    /// root is no RectNode throws here.
    /// </summary>
    public RectNode? CreateDialog(UIDialogType uiDialogType, UICanvasType uiCanvasType) =>
        (RectNode?)CreateGoFromResources(UIContent.Instance.GetDialogPath(uiDialogType), GetCanvasTran(uiCanvasType));

    /// <summary>
    /// The first dialog of a kind stays; a later one of the same kind is silently ignored.
    /// </summary>
    public void AddDialogToDic(IUIDialog baseDialog) => _dicDialogs.TryAdd(baseDialog.DialogType, baseDialog);

    public int GetDialogNums() => _dicDialogs.Count;

    /// <summary>
    /// Preloads just the dialog at this position, from 0 to GetDialogNums() - 1, so a caller can
    /// spread the work over several steps. Other positions throw.
    /// </summary>
    public void PreLoadAllDialog(int index) => Dialogs[index].Preload();

    public void HideAllDialog() => HideEach(Dialogs);

    public void HideCanvasDialog(UICanvasType canvasType) => HideEach(DialogsOn(canvasType));

    /// <summary>
    /// A kind that was not registered is passed over without a word, here and in Hide and
    /// SetDialogHierarchy.
    /// </summary>
    public void Show(UIDialogType dialogType) => _dicDialogs.GetValueOrDefault(dialogType)?.Show();

    public void Hide(UIDialogType dialogType) => _dicDialogs.GetValueOrDefault(dialogType)?.Hide();

    /// <summary>
    /// The offset counts only when the dialog is not to go last; otherwise 0 is passed in its
    /// place.
    /// </summary>
    public void SetDialogHierarchy(UIDialogType dialogType, bool isLastIndex, int offsetIndex) =>
        _dicDialogs.GetValueOrDefault(dialogType)?.SetHierarchy(isLastIndex, isLastIndex ? 0 : offsetIndex);

    public void CloseEventSystem() => _eventSystem.Enabled = false;

    public void OpenEventSystem() => _eventSystem.Enabled = true;

    private static void HideEach(IEnumerable<IUIDialog> dialogs)
    {
        foreach (var dialog in dialogs)
        {
            dialog.Hide();
        }
    }

    private static T CreateFurniture<T>(string path) where T : Component
    {
        // Unlike a dialog, a missing canvas or camera stops the start at once, with the path in
        // the message.
        var node = CreateGoFromResources(path) ?? throw new InvalidOperationException($"The UI cannot start without \"{path}\".");
        node.KeepAcrossScenes = true;
        return node.Require<T>();
    }

    private static Node? CreateGoFromResources(string path, Node? parent = null)
    {
        try
        {
            return UtilsTools.LoadGameObject(path, parent);
        }
        catch (Exception exception)
        {
            Log.Info("@@" + path);
            Log.Exception(exception);
            return null;
        }
    }

    private IEnumerable<IUIDialog> DialogsOn(UICanvasType canvasType) => Dialogs.Where(dialog => dialog.CanvasType == canvasType);
}
