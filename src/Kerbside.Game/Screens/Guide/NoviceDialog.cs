/*
 * Leads the player through three waiting steps, with the HUD supplying the controls that are tried
 * out. ChangeNoviceStep is the one way to move: it stores the step, reports and lays out a waiting
 * step, and then NoviceByStep does the work of that step. The next button moves to the partner
 * step, which applies the result and, but for the last, calls ChangeNoviceStep again for the next
 * waiting step. The last partner hides the dialog, gives the HUD back and runs the caller's
 * callback.
 */
namespace Kerbside.Game;

/// <summary>The three steps before the first drive: choose a side for the wheel, look around, change the view.</summary>
public sealed class NoviceDialog : UIDialog<NoviceDialog>
{
    private const int ChooseSideText = 4001023;
    private const int LookAroundText = 4001024;
    private const int ChangeViewText = 4001025;

    private const string ViewChangedEvent = "nvview";

    // The names are the wrong way round for the wheel: they say where the pedals go.
    private const string SteerRightButton = "UIWindow/SelectControlPosition/LeftPart";
    private const string SteerLeftButton = "UIWindow/SelectControlPosition/RightPart";

    /// <summary>The two events of each of the three steps.</summary>
    private static readonly (string Attribution, string Statistic)[] ShownEvents =
        [("nva0in", "nvs0in"), ("nva1in", "nvs1in"), ("nva2in", "nvs2in")];
    private static readonly (string Attribution, string Statistic)[] DoneEvents =
        [("nva0ok", "nvs0ok"), ("nva1ok", "nvs1ok"), ("nva2ok", "nvs2ok")];

    private NoviceStep _noviceStep;
    /// <summary>
    /// Starts as false, with the wheel on the right. AfterShow does not reset it, so a second run
    /// on the same object begins with the side chosen last.
    /// </summary>
    private bool _isSteerLeft;
    private Action? _noviceFinishCallBack;

    /// <summary>Each of the first three waits for the next button, which leads to its partner among the last three.</summary>
    public enum NoviceStep
    {
        SelectControlPositionInit,
        RotateViewInit,
        ChangeViewInit,
        SelectControlPosition,
        RotateView,
        ChangeView,
    }

    private static GameDialog Hud => GameDialog.Instance;

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtWindow", ChooseSideText);
        BindText("BtnNext/Text", SharedText.Next);
        BindButton(SteerRightButton, () => ControllerPositionChange(isSteerLeft: false));
        BindButton(SteerLeftButton, () => ControllerPositionChange(isSteerLeft: true));
        BindButton("BtnNext", Next);
        BindButton("ChangeView", ChangeView);
        var touchArea = Find<PointerHandleEvent>("TouchArea");
        touchArea.OnDown += pointer => Hud.TouchAreaEvent(pointer, isInArea: true, isNovice: true);
        touchArea.OnUp += pointer => Hud.TouchAreaEvent(pointer, isInArea: false, isNovice: true);
    }

    public void Show(Action? finishCallBack)
    {
        _noviceFinishCallBack = finishCallBack;
        Show();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        PanelGo.SetActive(true);
        ChangeNoviceStep(NoviceStep.SelectControlPositionInit);
    }

    public override void AfterHide() => PanelGo.SetActive(false);

    public override void OnBtnClick(Button button)
    {
        UISounds.Play(UISoundType.UI_Next);
        base.OnBtnClick(button);
    }

    public void ChangeNoviceStep(NoviceStep step)
    {
        _noviceStep = step;
        // The enum order matters: the waiting steps come first, so their values 0 to 2 index the
        // event tables, while a partner step has no entry there and would overrun them.
        if (step <= NoviceStep.ChangeViewInit)
        {
            Telemetry.Attribution(ShownEvents[(int)step].Attribution);
            Telemetry.StatisticOncePerDevice(ShownEvents[(int)step].Statistic);
            ShowPartsOf(step);
        }

        NoviceByStep();
    }

    private static void ChangeView()
    {
        Telemetry.StatisticOncePerDevice(ViewChangedEvent);
        Hud.OnClickChangeView();
    }

    private void NoviceByStep()
    {
        switch (_noviceStep)
        {
            case NoviceStep.SelectControlPositionInit:
                Hud.SetChangeViewBtnState(false);
                // Applies the remembered side at once, so that field, pictures and HUD agree even
                // when the player presses next without choosing.
                ControllerPositionChange(_isSteerLeft);
                break;
            case NoviceStep.SelectControlPosition:
                // This dialog saves the side only here, after the next button, so the player can
                // switch sides freely until then.
                PreferenceTools.SteerLeftOrRight(isSet: true, _isSteerLeft);
                Hud.Hide();
                ChangeNoviceStep(NoviceStep.RotateViewInit);
                break;
            case NoviceStep.RotateViewInit:
                SetText("Txt", Localized(LookAroundText));
                break;
            case NoviceStep.RotateView:
                ChangeNoviceStep(NoviceStep.ChangeViewInit);
                break;
            case NoviceStep.ChangeViewInit:
                SetText("Txt", Localized(ChangeViewText));
                Hud.ShowOnTop();
                // This dialog's own button takes the place of the HUD's camera button, so the
                // player learns the spot that counts later. Its taps still go through
                // Hud.OnClickChangeView, and only the next button ends the step.
                Find("ChangeView").Position = Hud.TransCameraButton.Position;
                break;
            case NoviceStep.ChangeView:
                Hide();
                Hud.SetChangeViewBtnState(true);
                Hud.SetGuideCurtainState(false);
                Hud.Show();
                // Comes last, when the dialog is gone and the HUD is back with its camera button
                // and without the curtain.
                _noviceFinishCallBack?.Invoke();
                break;
        }
    }

    private void ShowPartsOf(NoviceStep step)
    {
        bool isChoosing = step == NoviceStep.SelectControlPositionInit;
        Find("GuideCurtain").SetActive(isChoosing);
        Find("UIWindow").SetActive(isChoosing);
        Find("Txt").SetActive(!isChoosing);
        Find("TxtGround").SetActive(!isChoosing);
        Find("TxtGround/RotateView").SetActive(step == NoviceStep.RotateViewInit);
        Find("TxtGround/ChangeView").SetActive(step == NoviceStep.ChangeViewInit);
        Find("RotateView").SetActive(step == NoviceStep.RotateViewInit);
        Find("ChangeView").SetActive(step == NoviceStep.ChangeViewInit);
    }

    private void Next()
    {
        // After the last step the field rests on ChangeView, so a further press falls through here
        // and cannot finish the tutorial twice.
        if (_noviceStep <= NoviceStep.ChangeViewInit)
        {
            Telemetry.AttributionOncePerDevice(DoneEvents[(int)_noviceStep].Attribution);
            Telemetry.StatisticOncePerDevice(DoneEvents[(int)_noviceStep].Statistic);
            // The partners follow in the same order, so adding the index is enough: RotateViewInit
            // is 1, and 3 + 1 = 4 is RotateView.
            ChangeNoviceStep(NoviceStep.SelectControlPosition + (int)_noviceStep);
        }
    }

    private void ControllerPositionChange(bool isSteerLeft)
    {
        _isSteerLeft = isSteerLeft;
        Find<Image>($"{SteerLeftButton}/Image").Enabled = isSteerLeft;
        Find<Image>($"{SteerRightButton}/Image").Enabled = !isSteerLeft;
        Hud.LoadSteerAndGasPos(true, isSteerLeft);
    }
}
