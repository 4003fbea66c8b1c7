/*
 * Runs the garage screen from opening to leaving. Init binds the controls once and hands the rest
 * to the browsing, button and paint set-up. Each showing then takes back ended trials, rebuilds
 * the current list and puts a car on the stand, and Update follows the player's slide until
 * AfterHide. Leaving takes two steps: Leave notes the destination and plays the out clip, and the
 * end of that clip hides the screen and opens the next one.
 */
namespace Kerbside.Game;

/// <summary>The screen over the showroom where cars are browsed, bought, tried, chosen and painted.</summary>
public sealed partial class GarageDialog : UIDialog<GarageDialog>
{
    public const string Anim_UI_IN = "UIGarageIn";
    public const string Anim_UI_OUT = "UIGarageOut";
    public const string ANIM_CHECK_IN = "UIGarageCheckIn";
    public const string ANIM_CHECK_OUT = "UIGarageCheckOut";

    private const int CareerText = 1004011;
    private const string ShownPage = "on_Garage";

    private readonly TopPartItem _topPartItem = new();
    private Toggle _toggleMode = null!;
    /// <summary>
    /// Written by Leave before the out clip starts and read by AnimOutEnd when it ends.
    /// </summary>
    private HideType _hideType;

    /// <summary>What follows the out clip.</summary>
    public enum HideType { start, level, getcar }

    private static VehicleManager Cars => VehicleManager.Instance;

    private static CameraGarage Rig => CameraManager.Instance.CameraGarage;

    public override void Init()
    {
        base.Init();
        _topPartItem.BuildBind(Find("TopPart"), isOnlyShowEnergy: false);
        _toggleMode = Find<Toggle>("TopPart/CarTypeSwitch");
        _toggleMode.ValueChanged += OnModeChange;
        BindText("TopPart/CarTypeSwitch/SwitchCareer/TxtCareer", CareerText);
        BindText("TopPart/CarTypeSwitch/SwitchOffRoad/TxtOffRoad", SharedText.OffRoad);
        BindButton("TopPart/BtnBack", UISoundType.UI_MenuOut, () => Leave(HideType.start));
        BindButton("TopPart/BtnInterior", UISoundType.UI_Next, InteriorWindowDialog.Instance.Show);

        var slideArea = Find<PointerHandleEvent>("SlideArea");
        slideArea.OnDown += pointer => SlideAreaHandle(pointer, isInArea: true);
        slideArea.OnUp += pointer => SlideAreaHandle(pointer, isInArea: false);
        // The one route to AnimOutEnd here. Leave only starts the clip, so without this binding
        // the screen would never hide or go on to the next.
        Anim.OnClipEnd(Anim_UI_OUT, AnimOutEnd);

        InitBrowsing();
        InitStateButtons();
        InitVehicleColor();
    }

    public void ManualInit() => InitExhibitionVehiclesList();

    public void ShowOffRoad()
    {
        ShowOnTop();
        // Moving the toggle instead of the list leaves the switch to OnModeChange, and the control
        // agrees with the list shown.
        _toggleMode.IsOn = true;
    }

    public override void CanvasShowLogic()
    {
        base.CanvasShowLogic();
        Anim.Play(Anim_UI_IN);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        // Cleared on each showing, so these flags count per visit to the garage.
        _hasAttributionEventColor = _hasAttributionEventClickColor = false;
        StartUpdating();
        _topPartItem.Show();
        // Must come before the list and the car are shown: where a trial has ended, it may turn
        // the garage to that list's default car and so change the index used below.
        TakeBackTrialVehicles();

        // A car handed over on another screen may have changed the list.
        ShowCurrentList();
        SelectVehicle(_curGarageVehicleIndex, isNeedSlidePreview: true);
        ShowPaintOffer(!PreferenceTools.Subscription);
        AdManager.Instance.ShowInterstitial(ShownPage, AdEnvironment.onlyBrisca);
    }

    public override void OnLanguageChangedImmediate() => LoadStaticInfo();

    public override void Update() => SlideFunc();

    public override void AfterHide()
    {
        // Pairs with StartUpdating in AfterShow, so that SlideFunc does not go on running behind
        // other screens.
        StopUpdating();
        _topPartItem.Hide();
        ClearStand();
        Rig.Halt();
    }

    /// <summary>Tells the camera which pointers may turn it.</summary>
    public void SlideAreaHandle(PointerEvent pointer, bool isInArea)
    {
        var pointers = GameManager.Instance.ListGarageTouchArea;
        // Removing first keeps each pointer in the list once at most. Pointer 3 pressed twice is
        // still one entry, and a single release clears it.
        pointers.Remove(pointer.Id);
        if (isInArea)
        {
            pointers.Add(pointer.Id);
        }
    }

    private void Leave(HideType hideType)
    {
        _hideType = hideType;
        Anim.Play(Anim_UI_OUT);
    }

    private void AnimOutEnd()
    {
        // Hides before opening the next screen, since AfterHide clears the stand and GetCarDialog
        // puts its own car there.
        Hide();
        switch (_hideType)
        {
            case HideType.start:
                StartDialog.Instance.ShowOnTop();
                break;
            case HideType.level:
                LevelDialog.Instance.Show();
                LoadGameData.ShowLevelScene();
                break;
            case HideType.getcar:
                GetCarDialog.Instance.ShowWithParam(Browsed.Vehicles, isReward: false);
                break;
        }
    }
}
