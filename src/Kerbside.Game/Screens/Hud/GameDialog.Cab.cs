/*
 * Builds the cab part of the HUD and switches it between the chase view and the driver's view.
 * InitCab finds the nodes and hooks the clip ends, and has to run before the views or dials are
 * used; ResetCab then settles the pose for a new play. A tap flips
 * GameConfig.IsFirstPersonPerspective and queues clips, while RearViewState moves the mirrors as
 * the lever enters or leaves R. Both paths share _isRearViewOpen, from which RefreshMirrorCameras
 * decides whether the mirror cameras run.
 */
using static Kerbside.Game.InteriorContent;
using static Kerbside.Game.TransmissionGearSelector;

namespace Kerbside.Game;

// The two views, the mirrors, the dials and the equipped interior parts.
public sealed partial class GameDialog
{
    public const string ANIM_CHANGE_VIEW_TP = "UIInteriorTP";
    public const string ANIM_CHANGE_VIEW_FP = "UIInteriorFP";
    public const string ANIM_REARVIEW_OPEN = "UIRearViewOpen";
    public const string ANIM_REARVIEW_Close = "UIRearViewClose";
    public const string ANIM_ONLY_REARVIEW_OPEN = "UIOnlyRearViewOpen";
    public const string ANIM_ONLY_REARVIEW_CLOSE = "UIOnlyRearViewClose";
    public const string ANIM_LEVELINFO_MOVE_UP = "UILevelInfoMoveUp";
    public const string ANIM_LEVELINFO_MOVE_DOWN = "UILevelInfoMoveDown";

    public const string MID_RENDER_TEXTURE = "RenderTexture/BackMidMirror";
    public const string LEFT_RENDER_TEXTURE = "RenderTexture/BackLeftMirror";
    public const string RIGHT_RENDER_TEXTURE = "RenderTexture/BackRightMirror";

    /// <summary>Degrees clockwise for each km/h.</summary>
    public const float SpeedInterval = 1.1f;

    /// <summary>Degrees clockwise for each revolution a minute.</summary>
    public const float RPMRatio = 0.05f;

    /// <summary>Degrees anticlockwise from empty to full.</summary>
    public const float MaxFuelPointerAngel = 139;

    private const string Dashboard = "InteriorPart/InteriorDashboard";

    /// <summary>In the order of their pictures in an interior row, after the first.</summary>
    private static readonly (string Name, TransmissionGearSelector Gear)[] GearPictures =
        [("GearD", D), ("GearN", S), ("GearP", P), ("GearR", R)];

    private AnimationPlayer _animInterior = null!;
    private Node _speedNeedle = null!;
    private Node _rpmNeedle = null!;
    private Image[] _dashboardGears = [];
    private bool _isChangingView;

    /// <summary>The chase view shows the mirrors, because the lever is in R.</summary>
    private bool _isRearViewOpen;

    public void LoadInterior()
    {
        // Gear and dashboard rows both keep the whole part at 0 and the four gears at 1 to 4, then
        // differ: 5 is the handle in a gear row but the speed needle in a dashboard row, where 6
        // follows for the revolutions. A gear row thus needs at least 6 pictures and a dashboard
        // row 7.
        const int handle = 5, speedNeedle = 5, rpmNeedle = 6;
        Dress("ControlPart/ControlSteeringWheel/ImgSteering/ControlSteeringWheel", InteriorType.Steer, 0);
        Dress("ControlPart/ControlGear", InteriorType.Gear, 0);
        Dress("ControlPart/ControlGear/Gear/UIHandle", InteriorType.Gear, handle);
        Dress(Dashboard, InteriorType.DashBoard, 0);
        Dress($"{Dashboard}/MPHPointer/Img", InteriorType.DashBoard, speedNeedle);
        Dress($"{Dashboard}/OGPointer/Img", InteriorType.DashBoard, speedNeedle);
        Dress($"{Dashboard}/RMPPointer/Img", InteriorType.DashBoard, rpmNeedle);
        foreach (var (index, gear) in GearPictures.Index())
        {
            Dress($"ControlPart/ControlGear/GearState/{gear.Name}", InteriorType.Gear, index + 1);
            Dress($"{Dashboard}/GearState/{gear.Name}", InteriorType.DashBoard, index + 1);
        }

        void Dress(string path, InteriorType slot, int picture) =>
            SetSprite(path, InteriorManager.Instance.CurInteriorType[slot].PrefabPaths[picture]);
    }

    /// <summary>Shows the pillar beside the driver's seat.</summary>
    public void ChangeCabPos(bool isRight)
    {
        Find("InteriorPart/InteriorBottom/A-pillarL").SetActive(!isRight);
        Find("InteriorPart/InteriorBottom/A-pillarR").SetActive(isRight);
    }

    /// <summary>Lowers or raises the mirrors in the chase view. A dragged lever asks for this in every step.</summary>
    public void RearViewState(bool state)
    {
        // In the cab the request is dropped and not remembered; ChangePersonView reads the lever
        // itself on the way back. A repeated state is dropped too, or a dragged lever would queue
        // the same clip at each step.
        if (GameConfig.IsFirstPersonPerspective || state == _isRearViewOpen)
        {
            return;
        }

        _isRearViewOpen = state;
        _animInterior.PlayQueued(state ? ANIM_ONLY_REARVIEW_OPEN : ANIM_ONLY_REARVIEW_CLOSE);
        // The cameras run in both directions: mirrors that come down need a picture from the
        // start, and mirrors that go up need it until the clip has ended, where
        // RefreshMirrorCameras stops them.
        Mode.RearViewMirrorsState(true);
    }

    /// <summary>A tap on the camera button. It is ignored while the view is still changing.</summary>
    public void OnClickChangeView()
    {
        UISounds.Play(UISoundType.UI_Next);
        if (!_isChangingView)
        {
            _isChangingView = true;
            ChangePersonView();
        }
    }

    /// <param name="speed">km/h.</param>
    public void SetMphShow(float speed) => Turn(_speedNeedle, -SpeedInterval * speed);

    public void SetRpmShow(float speed) => Turn(_rpmNeedle, -RPMRatio * speed);

    /// <summary>
    /// Positive degrees turn anticlockwise, hence the minus signs above: 100 km/h gives -110
    /// degrees, and 3000 revolutions a minute give -150.
    /// </summary>
    private static void Turn(Node node, float degrees) => node.LocalEulerAngles = new Vector3(0, 0, degrees);

    private void InitCab()
    {
        _speedNeedle = Find($"{Dashboard}/MPHPointer");
        _rpmNeedle = Find($"{Dashboard}/RMPPointer");
        _dashboardGears = Array.ConvertAll(GearPictures, gear => Find<Image>($"{Dashboard}/GearState/{gear.Name}"));
        _animInterior = Find<AnimationPlayer>("InteriorPart");
        _animInterior.OnClipEnd(ANIM_CHANGE_VIEW_FP, FinishChangeView);
        _animInterior.OnClipEnd(ANIM_CHANGE_VIEW_TP, FinishChangeView);
        // The state is worked out anew here instead of simply switching off, because the lever or
        // the view may have changed while the clip ran.
        _animInterior.OnClipEnd(ANIM_ONLY_REARVIEW_CLOSE, RefreshMirrorCameras);
        LoadInterior();
    }

    /// <summary>The last play may have ended in reverse, or in the middle of a change of view.</summary>
    private void ResetCab()
    {
        bool inCab = GameConfig.IsFirstPersonPerspective;
        // A flag left true by a change that was cut short would make OnClickChangeView ignore each
        // tap from then on.
        _isChangingView = _isRearViewOpen = false;
        _animInterior.Stop();
        _animInterior.Pose(inCab ? ANIM_CHANGE_VIEW_FP : ANIM_CHANGE_VIEW_TP, 1);
        _animInterior.Pose(inCab ? ANIM_REARVIEW_OPEN : ANIM_REARVIEW_Close, 1);
        Mode.SetPersonView();

        var cars = VehicleManager.Instance;
        Mirror("MaskMidRender/ImgMidRender", cars.BackMidMirror, MID_RENDER_TEXTURE);
        Mirror("MaskLeftRender/ImgLeftRender", cars.BackLeftMirror, LEFT_RENDER_TEXTURE);
        Mirror("MaskRightRender/ImgRightRender", cars.BackRightMirror, RIGHT_RENDER_TEXTURE);

        int limit = PreferenceTools.EnergyMaxLimit;
        // Without the test, a limit of 0 would divide by zero. An energy of 15 with a limit of 30
        // gives 0.5 and a turn of 69.5 degrees; energy above the limit stays at full.
        float fuel = limit == 0 ? 0 : Maths.Clamp01((float)SaveDataManager.Instance.Energy / limit);
        Turn(Find($"{Dashboard}/OGPointer"), MaxFuelPointerAngel * fuel);

        void Mirror(string path, Camera? camera, string texturePath)
        {
            var texture = UtilsTools.LoadRenderTexture(texturePath);
            camera?.Target = texture;
            Find<RawImage>($"InteriorPart/RearviewMirror/{path}").Texture = texture;
        }
    }

    private void ChangePersonView()
    {
        bool toCab = GameConfig.IsFirstPersonPerspective = !GameConfig.IsFirstPersonPerspective;
        if (toCab)
        {
            // If the chase view already shows the mirrors, they need no opening clip, and only the
            // level info moves before the change of view.
            _animInterior.PlayQueued(_isRearViewOpen ? ANIM_LEVELINFO_MOVE_DOWN : ANIM_REARVIEW_OPEN);
            _animInterior.PlayQueued(ANIM_CHANGE_VIEW_FP);
        }
        else
        {
            // Shifts made in the cab left the flag alone, so the lever's present position decides
            // whether the mirrors stay for the chase view.
            _isRearViewOpen = CarPhoneInput.TransmissionGearSelector == R;
            _animInterior.PlayQueued(ANIM_CHANGE_VIEW_TP);
            _animInterior.PlayQueued(_isRearViewOpen ? ANIM_LEVELINFO_MOVE_UP : ANIM_REARVIEW_Close);
        }

        Mode.SetPersonView();
        RefreshMirrorCameras();
    }

    private void FinishChangeView() => _isChangingView = false;

    /// <summary>Each mirror draws the scene once more, so they run only while they are on screen.</summary>
    private void RefreshMirrorCameras() => Mode.RearViewMirrorsState(GameConfig.IsFirstPersonPerspective || _isRearViewOpen);

    private void LightDashboardGear()
    {
        for (int i = 0; i < _dashboardGears.Length; i++)
        {
            // S lights the picture named GearN, as GearPictures pairs them. A gear without a pair
            // would leave all the pictures dark.
            _dashboardGears[i].Enabled = GearPictures[i].Gear == _gear.CurrentGearSelector;
        }
    }
}
