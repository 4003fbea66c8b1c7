namespace Kerbside.Game;

public delegate void DialogVisbleChangedEventHandle(bool isVisble);

/// <summary>Any dialog, as the registry, the UI manager and the pop-up chains see it.</summary>
public interface IUIDialog
{
    /// <summary>Raised after every show and hide that changed something.</summary>
    event DialogVisbleChangedEventHandle? OnVisbleChangedEvent;

    UIDialogType DialogType { get; }

    UICanvasType CanvasType { get; }

    bool IsVisble { get; set; }

    Node PanelGo { get; }

    RectNode PanelTran { get; }

    int SiblingIndex { get; }

    int OffsetSiblingIndex { get; }

    void Init();

    void BindDialogType(UIDialogType uiDialogType);

    void Show();

    void ShowInOrder(bool value);

    void CanvasShowLogic();

    void Hide();

    void HideByAnim();

    void CanvasHideLogic();

    void AfterShow();

    void AfterHide();

    void RecycleCom();

    void UnloadTexture();

    void SetHierarchy(bool isLast, int offsetIndex);

    void Preload();

    void LoadStaticInfo();

    void OnLanguageChanged();
}
