using static Kerbside.Game.VehicleContent;

namespace Kerbside.Game;

// The two lists, their card strips and the car on the stand.
public sealed partial class GarageDialog
{
    private const float SlideTime = 0.35f;

    private readonly List<GarageVehicle> _careerVehicles = [];
    private readonly List<GarageVehicle> _offRoadVehicles = [];
    private readonly VehicleSheet _sheet = new();
    private ScrollView _scrollRectPreview = null!;
    private ScrollView _scrollOffRoadPreview = null!;
    private Button _btnLeftArrow = null!;
    private Button _btnRightArrow = null!;
    private VehicleTypes _curVehicleType = VehicleTypes.NOLIMIT;
    private int _curGarageVehicleIndex;
    private GarageVehicle? _onStand;

    /// <summary>The strip's glide, between two scroll positions from 0 to 1.</summary>
    private (float From, float To, float Elapsed)? _slide;

    /// <summary>The current list, in the order of its cards.</summary>
    public IReadOnlyList<GarageVehicle> DicTotalVehicles => ListOf(_curVehicleType);

    public GarageVehicle Browsed => DicTotalVehicles[_curGarageVehicleIndex];

    public ScrollView CurScrollRect => IsOffRoad ? _scrollOffRoadPreview : _scrollRectPreview;

    /// <summary>How far the current strip scrolls; 0 if it fits the screen.</summary>
    public float CurPreviewRightLimit => CurScrollRect.MaxOffset;

    private bool IsOffRoad => _curVehicleType == VehicleTypes.ORV;

    /// <summary>Makes a record and a card for every car, and puts the saved choices into force. Once a run.</summary>
    public void InitExhibitionVehiclesList()
    {
        PreviewItemConst.Init(_scrollRectPreview.Content!.Require<GridLayout>());
        GameConfig.DefaultNoLimitVehicle = Later(PreferenceTools.UsingVehicle, GameConfig.TrialVehicle);
        GameConfig.DefaultOffRoadVehicle = Later(PreferenceTools.UsingOffRoadVehicle, GameConfig.TrialOffRoadVehicle);
        foreach (var id in Cars.ListVehiclesSort)
        {
            if (Cars.DicVehicleData[id].VehicleType is var type and (VehicleTypes.NOLIMIT or VehicleTypes.ORV))
            {
                var strip = type == VehicleTypes.ORV ? _scrollOffRoadPreview : _scrollRectPreview;
                ListOf(type).Add(new GarageVehicle(id, ListOf(type).Count, strip.Content!, index => SelectVehicle(index, false)));
            }
        }

        if (_offRoadVehicles.Find(record => record.Vehicles == GameConfig.DefaultOffRoadVehicle) is { } offRoader)
        {
            Choose(offRoader);
        }

        _curGarageVehicleIndex = SelectVehicleIndex(VehicleTypes.NOLIMIT);
        _curGarageVehicle = Browsed;
        _curGarageVehicle.Select();

        static Vehicles Later(Vehicles a, Vehicles b) => a > b ? a : b;
    }

    /// <summary>Puts a car of the current list on the stand.</summary>
    public void SelectVehicle(int index, bool isNeedSlidePreview)
    {
        ClearStand();
        _curGarageVehicleIndex = index;
        _onStand = Browsed;
        _onStand.Show();
        _sheet.Show(_onStand);
        _btnLeftArrow.Node.SetActive(index > 0);
        _btnRightArrow.Node.SetActive(index < DicTotalVehicles.Count - 1);
        if (isNeedSlidePreview)
        {
            PreviewAutoAdaptPos();
        }

        SetVehicleAttribute();
        SetVehicleStateButton();
    }

    public void OnModeChange(bool value) => SwiftVehicleType(value ? VehicleTypes.ORV : VehicleTypes.NOLIMIT);

    /// <summary>Switches lists, which also chooses the new list's default car.</summary>
    public void SwiftVehicleType(VehicleTypes vehicleType)
    {
        if (vehicleType == _curVehicleType)
        {
            return;
        }

        _curVehicleType = vehicleType;
        ShowCurrentList();
        SelectVehicle(SelectVehicleIndex(vehicleType), isNeedSlidePreview: true);
        PickVehicle();
    }

    /// <summary>The place of the default car in its list.</summary>
    public int SelectVehicleIndex(VehicleTypes vehicleType)
    {
        var (vehicle, first) = vehicleType == VehicleTypes.ORV
            ? (GameConfig.DefaultOffRoadVehicle, GameConfig.FirstOffRoadVehicle)
            : (GameConfig.DefaultNoLimitVehicle, GameConfig.FirstNolimitVehicle);
        return RecordOf(vehicle == Vehicles.None ? first : vehicle, vehicleType).Sort;
    }

    /// <summary>Starts the browsed card gliding to the middle of the screen, as far as the strip allows.</summary>
    public void PreviewAutoAdaptPos()
    {
        UiLayout.Flush();
        float limit = CurPreviewRightLimit;
        float offset = Browsed.CurPreviewItem.AnchorPosition.X - PreviewItemConst.ScreenWidth / 2;
        _slide = (CurScrollRect.Progress, limit > 0 ? Math.Clamp(offset / limit, 0, 1) : 0, 0);
    }

    public void StopPreviewAdaptPos() => _slide = null;

    /// <summary>The cards need nothing done as the strip scrolls.</summary>
    public void OnScrollCallBack(Vector2 position) { }

    private void SlideFunc()
    {
        if (_slide is var (from, to, elapsed))
        {
            elapsed += Time.Delta;
            CurScrollRect.Progress = Maths.Lerp(from, to, elapsed / SlideTime);
            _slide = elapsed < SlideTime ? (from, to, elapsed) : null;
        }
    }

    private void InitBrowsing()
    {
        _sheet.BuildBind(Find("BottomPart/CarSheet"));
        _scrollRectPreview = Find<ScrollView>("BottomPart/CareerPreview");
        _scrollOffRoadPreview = Find<ScrollView>("BottomPart/OffRoadPreview");
        _btnLeftArrow = BindButton("MiddlePart/BtnLeftTurn", UISoundType.UI_Next, () => Step(-1));
        _btnRightArrow = BindButton("MiddlePart/BtnRightTurn", UISoundType.UI_Back, () => Step(1));

        void Step(int places) => SelectVehicle(_curGarageVehicleIndex + places, isNeedSlidePreview: true);
    }

    /// <summary>Brings the switch, the strips and the camera into agreement with the current list.</summary>
    private void ShowCurrentList()
    {
        _toggleMode.IsOn = IsOffRoad;
        _scrollRectPreview.Node.SetActive(!IsOffRoad);
        _scrollOffRoadPreview.Node.SetActive(IsOffRoad);
        Rig.StandAt(IsOffRoad ? GameConfig.GarageCameraOffRoad : GameConfig.GarageCameraInitPos);
    }

    private void ClearStand()
    {
        _onStand?.Hide();
        _onStand = null;
    }

    private List<GarageVehicle> ListOf(VehicleTypes type) => type == VehicleTypes.ORV ? _offRoadVehicles : _careerVehicles;

    private GarageVehicle RecordOf(Vehicles vehicle, VehicleTypes type) =>
        ListOf(type).First(record => record.Vehicles == vehicle);
}
