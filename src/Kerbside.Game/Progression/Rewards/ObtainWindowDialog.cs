namespace Kerbside.Game;

/// <summary>Shows a reward that its caller has granted, or grants when it closes. It also works over a paused level.</summary>
public sealed partial class ObtainWindowDialog : UIDialog<ObtainWindowDialog>
{
    public const string ANIM_UI_IN = "UIObtainWindowIn";
    public const string ANIM_UI_OUT = "UIObtainWindowOut";

    /// <summary>Seconds of game time after which a pop-up without buttons closes.</summary>
    private const float CloseTime = 3;
    private const int SureText = 1016003;

    private Button _btnSure = null!;
    private Button _btnClose = null!;
    private ObtainType _obtainType;
    private int _count;
    private ObtainType _obtainTypeExtra;
    private int _countExtra;
    private string _globalText = "";
    private Vehicles _curVehicle;
    private string _paintColor = "";
    private Action? _callback;
    private bool _autoClose;
    private float _curCloseTime;

    public enum ObtainType
    {
        money,
        energy,
        ticket,
        normalVehicle,
        luxuriousVehicle,
        interior,
        none,
        energyLimitTime,
        probationaryVehicle,
        presenterVehicle,
        paint,
        subscription,
    }

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", SharedText.RewardTitle);
        BindText("UIWindow/BtnSure/Txt1", SureText);
        _btnSure = BindButton("UIWindow/BtnSure", Close);
        _btnClose = BindButton("UIWindow/BtnClose", Close);
    }

    /// <param name="count">An amount; a vehicle id for a normal vehicle, a part id for an interior.</param>
    /// <param name="obtainTypeExtra">Money, tickets or energy for a second reward, or none.</param>
    public void Show(ObtainType obtainType, int count, ObtainType obtainTypeExtra, int countExtra, bool isAutoClose)
    {
        (_obtainType, _count) = (obtainType, count);
        Open(null, obtainTypeExtra, countExtra, isAutoClose);
    }

    /// <param name="text">Stands in place of the usual description.</param>
    public void Show(ObtainType obtainType, int count, string text)
    {
        (_obtainType, _count, _globalText) = (obtainType, count, text);
        Open(null);
    }

    /// <param name="callBack">Runs once the pop-up has closed.</param>
    public void Show(ObtainType obtainType, int count, Action? callBack)
    {
        (_obtainType, _count) = (obtainType, count);
        Open(callBack);
    }

    public void Show(TurnTableRewardType turnTableRewardType, int count, Action? callBack) =>
        Show(TypeOf(turnTableRewardType), count, callBack);

    public void Show(TurnTableRewardType turnTableRewardType, Vehicles vehicles, string color)
    {
        _paintColor = color;
        Show(turnTableRewardType, vehicles);
    }

    public void Show(TurnTableRewardType turnTableRewardType, Vehicles vehicles)
    {
        (_obtainType, _curVehicle) = (TypeOf(turnTableRewardType), vehicles);
        Open(null);
    }

    public override void CanvasShowLogic() => Anim.PlayOnRealTime(ANIM_UI_IN);

    public override void AfterShow()
    {
        base.AfterShow();
        Compose();
        _btnSure.Node.SetActive(!_autoClose);
        _btnClose.Node.SetActive(!_autoClose);
        if (_autoClose)
        {
            _curCloseTime = CloseTime;
            StartUpdating();
        }

        Log.Info("obtain show");
    }

    public override void Update()
    {
        _curCloseTime -= Time.Delta;
        if (_curCloseTime <= 0)
        {
            Close();
        }
    }

    public override void AfterHide()
    {
        StopUpdating();
        _globalText = "";
    }

    private void Open(Action? callBack, ObtainType extra = ObtainType.none, int countExtra = 0, bool isAutoClose = false)
    {
        (_callback, _obtainTypeExtra, _countExtra, _autoClose) = (callBack, extra, countExtra, isAutoClose);
        ShowOnTop();
    }

    private ObtainType TypeOf(TurnTableRewardType prize) => prize switch
    {
        TurnTableRewardType.Money => ObtainType.money,
        TurnTableRewardType.Diamond => ObtainType.ticket,
        TurnTableRewardType.Energy => ObtainType.energy,
        TurnTableRewardType.ProbationaryVehicle => ObtainType.probationaryVehicle,
        TurnTableRewardType.PresenterVehicle => ObtainType.presenterVehicle,
        TurnTableRewardType.Paint => ObtainType.paint,
        _ => _obtainType,
    };

    private void Close()
    {
        StopUpdating();

        TurnTableWindowDialog.Instance.RefreshTableRewardShow();
        Anim.PlayOnRealTime(ANIM_UI_OUT, AnimOutEnd);
    }

    private void AnimOutEnd()
    {
        // Hiding may open the next pop-up of a chain: this one again, or the sign-in window, which must then stay.
        var callBack = _callback;
        _callback = null;

        SignInWindowDialog.Instance.CloseIfSigned();
        Hide();
        callBack?.Invoke();
    }
}
