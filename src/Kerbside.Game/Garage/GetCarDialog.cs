/*
 * Shows a new car in the showroom and asks whether to use it at once. ShowWithParam sets the car
 * and where it came from, and must be the way in, because AfterShow reads both the model and the
 * name through CurVehicle. A button stores the answer and plays the out clip, whose end applies
 * the answer and then returns to the level result or the garage.
 */
namespace Kerbside.Game;

/// <summary>Presents a car that the player has just bought or won, in the showroom.</summary>
public sealed class GetCarDialog : UIDialog<GetCarDialog>
{
    public const string ANIM_UI_IN = "UIGetCarIn";
    public const string ANIM_UI_OUT = "UIGetCarOut";

    private const int NewCarText = 1014001;

    private bool _isReward;
    private bool _isUse;

    public Vehicles CurVehicle { get; private set; }

    /// <summary>
    /// Throws if the dictionary has no entry for CurVehicle.
    /// </summary>
    private VehicleData Car => VehicleManager.Instance.DicVehicleData[CurVehicle];

    public override void Init()
    {
        base.Init();
        BindText("Txt1", NewCarText);
        BindText("BtnPart/BtnSure/Txt1", SharedText.Ok);
        BindText("BtnPart/BtnUse/Txt1", SharedText.Use);
        BindButton("BtnPart/BtnSure", UISoundType.UI_Next, () => Close(isUse: false));
        BindButton("BtnPart/BtnUse", UISoundType.UI_Next, () => Close(isUse: true));
        Anim.OnClipEnd(ANIM_UI_OUT, AnimOutEnd);
    }

    /// <param name="isReward">It was won in a level, whose result comes back afterwards. Otherwise the garage does.</param>
    public void ShowWithParam(Vehicles vehicle, bool isReward)
    {
        (CurVehicle, _isReward) = (vehicle, isReward);
        Show();
    }

    public override void CanvasShowLogic()
    {
        base.CanvasShowLogic();
        Anim.Play(ANIM_UI_IN);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        VehicleManager.Instance.ShowExhibitionVehicle(Car);
        CameraManager.Instance.CameraGarage.PlayGetCarAnim(isGetCarIn: true);
        SetText("TxtName", Car.VehicleName);
    }

    private void Close(bool isUse)
    {
        // Kept in a field because the answer is acted on only when the clip ends.
        _isUse = isUse;
        Anim.Play(ANIM_UI_OUT);
    }

    private void AnimOutEnd()
    {
        Hide();
        // Using the car and where to go next are separate choices: a won car can be put to use and
        // the level result still follows.
        if (_isUse)
        {
            GameManager.Instance.CurGameModeManager.ReplaceVehicle();
            // Also turns the garage to this car, so that the garage opens on it when shown below.
            GarageDialog.Instance.PickVehicle(CurVehicle);
        }

        if (_isReward)
        {
            ReturnToResult();
        }
        else
        {
            GarageDialog.Instance.Show();
        }
    }

    private void ReturnToResult()
    {
        GameDialog.Instance.Show();
        SuccessWindowDialog.Instance.CanvasShow();
        SuccessWindowDialog.Instance.ShowEffect();
        LoadGameData.ReturnSettleScene();
        // The player's own vehicle comes back and the presented one goes, undoing what AfterShow
        // put in the showroom.
        VehicleManager.Instance.ShowVehicle();
        VehicleManager.Instance.HideExhibitionVehicle(Car);

        // The chase camera is on again, also for a player who drives from the cab.
        GameManager.Instance.CurGameModeManager.SetPersonView();
    }
}
