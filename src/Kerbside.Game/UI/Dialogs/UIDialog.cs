namespace Kerbside.Game;

/// <summary>
/// A screen or window with one instance for the whole run. <typeparamref name="T"/> is the dialog class itself.
/// </summary>
public abstract class UIDialog<T> : UIDialog where T : UIDialog<T>, new()
{
    private static readonly PerGame<T> Current = new(() => new T());

    public static T Instance => Current.Value;
}

/// <summary>
/// A dialog's panel is made once and never destroyed: showing and hiding switch its opacity and input, and run the
/// hooks, which stand here in the order in which they are called.
/// </summary>
public abstract class UIDialog : UIView, IUIDialog
{
    protected const string WindowInClip = "UIWindowIn";
    protected const string WindowOutClip = "UIWindowOut";

    private readonly List<(Text Label, int TextId)> _fixedTexts = [];
    private bool _hadPreLoad;
    private bool _languageChangedTrigger = true;

    public event DialogVisbleChangedEventHandle? OnVisbleChangedEvent;

    public UIDialogType DialogType { get; private set; }

    public UICanvasType CanvasType { get; private set; } = UICanvasType.Low;

    /// <summary>
    /// It flips after the hooks: still false in <see cref="AfterShow"/>, still true in <see cref="AfterHide"/>.
    /// </summary>
    public bool IsVisble { get; set; }

    public Node PanelGo => PanelTran;

    public RectNode PanelTran { get; private set; } = null!;

    public UiGroup PanelCanvasGroup { get; private set; } = null!;

    /// <summary>The pop-ups that this dialog shows one after another.</summary>
    public UIShowByOrder UIShowByOrder { get; protected set; } = new();

    public int SiblingIndex => PanelTran.Exists() ? PanelTran.SiblingIndex : 0;

    /// <summary>0 for the last child of its canvas, negative below that.</summary>
    public int OffsetSiblingIndex => PanelTran.Exists() ? SiblingIndex - UIManager.Instance.GetMaxSiblingIndex(CanvasType) : 0;

    protected sealed override RectNode Root => PanelTran;

    public void BindDialogType(UIDialogType uiDialogType)
    {
        DialogType = uiDialogType;
        CanvasType = UIContent.Instance.GetDialogCanvasType(uiDialogType);
    }

    public virtual void Preload()
    {
        if (!_hadPreLoad && !PanelTran.Exists())
        {
            InstantiatePanel();
        }
    }

    /// <summary>
    /// Once, when the panel has been made: find its parts and bind buttons, texts and clip events. Call the base first.
    /// </summary>
    public virtual void Init()
    {
        LanguageManager.Instance.OnLanguageTypeChange += () => _languageChangedTrigger = true;
        LanguageManager.Instance.OnLanguageTypeChange += OnLanguageChangedImmediate;
    }

    /// <summary>Does nothing to a dialog that is visible already.</summary>
    public virtual void Show()
    {
        if (IsVisble)
        {
            return;
        }

        EnsurePanel();
        PanelCanvasGroup.IgnoresClips = false;
        CanvasShowLogic();

        // Keys wait for the clip that brings the panel in, so that a key pressed twice quickly, to close the window
        // before, does not act on this one as well. Clicks land at once, for the pointer is aimed at what it hits.
        PanelCanvasGroup.KeysWaitFor = PanelTran.Get<AnimationPlayer>()?.Current is { WrapMode: WrapMode.Once } inClip
            ? inClip : null;
        AfterShow();
        IsVisble = true;
        InvokeVisbleChangedEvent();
    }

    /// <summary>Shows it above every other dialog of its canvas.</summary>
    public void ShowOnTop() => Show(isLast: true, 0);

    /// <summary>Shows and then places it.</summary>
    public virtual void Show(bool isLast, int offsetIndex)
    {
        Show();
        SetHierarchy(isLast, offsetIndex);
    }

    /// <summary>Shows it now unless <paramref name="value"/> says that a chain will.</summary>
    public virtual void ShowInOrder(bool value)
    {
        if (!value)
        {
            ShowOnTop();
        }
    }

    public virtual void CanvasSeeThroughShow() => PanelCanvasGroup.Opacity = 0;

    public virtual void CanvasShowLogic() => PanelCanvasGroup.SetShown(true);

    /// <summary>Fill the panel here. Call the base first: it reloads the fixed texts if the language has changed.</summary>
    public virtual void AfterShow()
    {
        if (_languageChangedTrigger)
        {
            LoadStaticInfo();
            OnLanguageChanged();
            _languageChangedTrigger = false;
        }
    }

    /// <summary>Sets the fixed texts. The base sets those bound with <see cref="BindText"/>.</summary>
    public virtual void LoadStaticInfo()
    {
        foreach (var (label, textId) in _fixedTexts)
        {
            label.Value = Localized(textId);
        }
    }

    /// <summary>At the first show after a change of language.</summary>
    public virtual void OnLanguageChanged() { }

    /// <summary>At the change of language itself, shown or not.</summary>
    public virtual void OnLanguageChangedImmediate() { }

    /// <summary>Every frame between <see cref="StartUpdating"/> and <see cref="StopUpdating"/>.</summary>
    public virtual void Update() { }

    public virtual void HideByAnim() { }

    /// <summary>Does nothing to a dialog that is hidden already.</summary>
    public virtual void Hide()
    {
        if (!IsVisble)
        {
            return;
        }

        CanvasHideLogic();

        // A clip that runs on or is rewound must not bring the panel back.
        PanelCanvasGroup.TakesInput = false;
        PanelCanvasGroup.IgnoresClips = true;
        AfterHide();
        RecycleCom();
        UnloadTexture();
        IsVisble = false;
        InvokeVisbleChangedEvent();
    }

    public virtual void CanvasHideLogic() => PanelCanvasGroup.SetShown(false);

    public virtual void AfterHide() { }

    public virtual void RecycleCom() { }

    public virtual void UnloadTexture() { }

    /// <summary>Moves the panel above every visible dialog of its canvas, or to an offset from the topmost.</summary>
    public virtual void SetHierarchy(bool isLast, int offsetIndex)
    {
        if (!PanelTran.Exists())
        {
            return;
        }

        if (!isLast)
        {
            PanelTran.SiblingIndex = UIManager.Instance.LastShowDialogSiblingIndex(CanvasType) + offsetIndex;
        }
        else if (!UIManager.Instance.IsLastShowDialog(this))
        {
            PanelTran.SetAsLastSibling();
        }
    }

    protected virtual RectNode? CreatePanel() => UIManager.Instance.CreateDialog(DialogType, CanvasType);

    protected virtual void InvokeVisbleChangedEvent() => OnVisbleChangedEvent?.Invoke(IsVisble);

    /// <summary>Has <see cref="LoadStaticInfo"/> keep the text at <paramref name="path"/> in the player's language.</summary>
    protected Text BindText(string path, int textId)
    {
        var label = Find<Text>(path);
        _fixedTexts.Add((label, textId));
        return label;
    }

    protected void BindTexts(IEnumerable<(string Path, int TextId)> texts)
    {
        foreach (var (path, textId) in texts)
        {
            BindText(path, textId);
        }
    }

    /// <summary>The usual <see cref="CanvasShowLogic"/>: the clip fades the panel in and switches its input on.</summary>
    protected void PlayInClip(string clipName = WindowInClip)
    {
        PanelCanvasGroup.Opacity = 1;
        Anim.Play(clipName);
    }

    protected void StartUpdating()
    {
        StopUpdating();
        TimerManager.Instance.UpdateEvent += Update;
    }

    protected void StopUpdating() => TimerManager.Instance.UpdateEvent -= Update;

    private void EnsurePanel()
    {
        // The manager's start-up makes every panel, this one included.
        UIManager.Instance.Build();
        if (!PanelTran.Exists())
        {
            InstantiatePanel();
        }
    }

    private void InstantiatePanel()
    {
        _hadPreLoad = true;
        PanelTran = CreatePanel() ?? throw new InvalidOperationException($"{GetType().Name} has no panel.");
        PanelCanvasGroup = Find<UiGroup>("");
        PanelTran.SetActive(true);
        PanelCanvasGroup.SetShown(false);
        PanelCanvasGroup.IgnoresClips = true;
        UIShowByOrder = new UIShowByOrder();
        _fixedTexts.Clear();
        Init();
    }
}
