/*
 * Draws one paint swatch and keeps its state, while the panel that owns it decides what a choice
 * means. ManualInit must come first, as it supplies the paint and both callbacks. A press previews
 * the colour on the exhibited car and reports the swatch through the select callback.
 * ConfirmSelect reports through the other callback and marks the swatch as current. Unlock and Use
 * pass the colour string on to VehicleManager.
 */
using static Kerbside.Game.ColorState;

namespace Kerbside.Game;

/// <summary>A swatch of the paint panel. It acts on the car that is on show.</summary>
public sealed class ColorItem : UIComponet
{
    private const int OriginalText = 1005022;
    private const string DefaultMark = "StateDefault";
    private const string LockMark = "StateUnunlocked";
    private const string CurrentMark = "StateCurrent";
    private const string SelectMark = "UISelect";

    private VehicleColorContent _content = null!;
    private Action<ColorState, ColorItem> _selectCallBack = null!;
    private Action _currentCallBack = null!;
    /// <summary>
    /// Stays empty on the default swatch until SetDefault gives it a car's colour, so that must run
    /// before Unlock or Use.
    /// </summary>
    private string _curStrColor = "";

    /// <summary>It stands for whichever paint a car came in.</summary>
    public bool IsDefault => _content.ColorGetWay == VehicleColorContent.ColorGetWayType.def;

    public Color CurColor { get; private set; }

    public ColorState CurColorState { get; } = new();

    public override void Init()
    {
        base.Init();
        BindButton("", () =>
        {
            VehicleManager.Instance.SetExhibitionVehicleColor(CurColor);
            Select();
        });
    }

    public void ManualInit(
        VehicleColorContent vehicleColorContent, Action<ColorState, ColorItem> selectCallBack, Action currentCallBack)
    {
        (_content, _selectCallBack, _currentCallBack) = (vehicleColorContent, selectCallBack, currentCallBack);
        // An ordinary swatch has one fixed colour. The default one changes with the car and waits
        // for SetDefault.
        if (!IsDefault)
        {
            SetColors(_content.StrColor, isDefault: false);
        }
    }

    public void SetColors(string strColor, bool isDefault)
    {
        (_curStrColor, CurColor) = (strColor, UtilsTools.StringToColor(strColor));
        // The default swatch is tinted on its mark, the others on the swatch itself.
        Find<Image>(isDefault ? DefaultMark : "").Color = CurColor;
    }

    public void SetDefault(string strColor)
    {
        SetColors(strColor, isDefault: true);
        Find(DefaultMark).SetActive(true);
    }

    public void SetText() => SetText(DefaultMark + "/Txt1", Localized(OriginalText));

    /// <summary>
    /// Clears the marks only. CurColorState keeps its value until one of the state setters runs.
    /// </summary>
    public void CloseAllState() => HideMarks(DefaultMark, LockMark, CurrentMark, SelectMark);

    public void SetUse()
    {
        HideMarks(LockMark, CurrentMark);
        CurColorState.SetState(ColorStateTypeEnum.use);
    }

    public void SetLock() => Find(LockMark).SetActive(true);

    /// <summary>A paint for a video has the same lock as any other, and no mark of its own.</summary>
    public void SetAD() { }

    public void SetLockState()
    {
        // The state comes from the way the paint is got. The default swatch takes that state too
        // but shows no lock, since a car comes with that paint.
        CurColorState.SetState(_content);
        if (!IsDefault)
        {
            SetLock();
        }
    }

    public void SetCurrent()
    {
        Find(CurrentMark).SetActive(true);
        CurColorState.SetState(ColorStateTypeEnum.current);
    }

    /// <summary>
    /// The state still says current after this. SetUse is what changes it as well.
    /// </summary>
    public void SetUnCurrent() => HideMarks(CurrentMark);

    public void SetSelect() => Find(SelectMark).SetActive(true);

    public void SetUnSelect() => HideMarks(SelectMark);

    public void Subscription()
    {
        if (IsVisble)
        {
            SetLockState();
        }
    }

    public void Select()
    {
        // The callback runs before the mark is set, so if it clears the selection on this same
        // swatch, the mark still ends up on.
        _selectCallBack(CurColorState, this);
        SetSelect();
    }

    public void ConfirmSelect()
    {
        // Same order as in Select: the callback can clear the old current mark, even on this
        // swatch, before it is set here.
        _currentCallBack();
        SetCurrent();
    }

    public void Unlock() => VehicleManager.Instance.UnlockVehicleColor(_curStrColor);

    public void Use() => VehicleManager.Instance.UseVehicleColor(_curStrColor);

    private void HideMarks(params ReadOnlySpan<string> marks)
    {
        foreach (string mark in marks)
        {
            Find(mark).SetActive(false);
        }
    }
}
