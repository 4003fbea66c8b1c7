/*
 * Makes, paints and destroys a vehicle's two models, one to drive and one to show.
 * InstantialPlayVehicle loads the first, and FindParts looks up its wheels, cameras and lights for
 * the properties here. The show model is loaded at once or asynchronously, and both ways end in
 * AdoptShowcase, which hides it and gives it the saved paint. Later colour changes go through
 * ExhibitionBodyMaterial, which has to be found on the model first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Game.CitySimulation;

public partial class VehicleData
{
    private const string PaintName = "Body";

    /// <summary>
    /// Stays set after the load has ended, which is what turns later calls into no-ops.
    /// </summary>
    private AsyncInstantiateGameObjectState? _showcaseLoad;

    public string VehicleObjPath => Content.Path;

    /// <summary>The model to drive, while there is one. The parts below are those of the last one made.</summary>
    public Node? VehicleObj { get; private set; }

    public List<Node> VehicleWheels { get; } = [];

    public Node? RearviewMirrors { get; private set; }

    public Camera? BackMidMirror { get; private set; }

    public Camera? BackLeftMirror { get; private set; }

    public Camera? BackRightMirror { get; private set; }

    public Camera? FPLeftCamera { get; private set; }

    public Camera? FPRightCamera { get; private set; }

    public Node? BrakeLight { get; private set; }

    public Node[] DistanceSensors { get; private set; } = [];

    public string ExhibitionVehicleObjPath => Content.ExhibitionPath;

    /// <summary>The model to show. Once made it stays, active only while it is on show.</summary>
    public Node? ExhibitionVehicleObj { get; private set; }

    public Material? ExhibitionBodyMaterial { get; private set; }

    private Color SavedColor => UtilsTools.StringToColor(Save.GetSelectColor(VehicleId));

    /// <summary>Makes the model to drive unless it is there already, and paints it.</summary>
    [MemberNotNull(nameof(VehicleObj))]
    public void InstantialPlayVehicle()
    {
        if (!VehicleObj.Exists())
        {
            VehicleObj = UtilsTools.LoadGameObject(VehicleObjPath);
            FindParts(VehicleObj);
        }

        // A model without a painted part is left as it is, and the saved colour is then not even
        // read.
        PaintedPartOf(VehicleObj)?.OwnMaterial.Color = SavedColor;
    }

    public void OnBrake() => BrakeLight?.SetActive(true);

    public void UnBrake() => BrakeLight?.SetActive(false);

    public void OpenRearviewMirrors() => RearviewMirrors?.SetActive(true);

    public void CloseRearviewMirrors() => RearviewMirrors?.SetActive(false);

    public void DestroyVehicle()
    {
        VehicleObj?.Destroy();
        // Without a model here, the next InstantialPlayVehicle loads a new one and looks up its
        // parts.
        VehicleObj = null;
    }

    /// <summary>Makes the model to show at once, and enters it in the start screen's lists.</summary>
    public void InstantialShowVehicle(
        List<Node> listExhibitionVehicles, List<VehicleData> listLockExhibitionVehicles, Node exhibitionVehicleNode)
    {
        // The list passed in decides: a model that is missing from it does not stop another from
        // being loaded, which then replaces it here.
        if (ExhibitionVehicleObj != null && listExhibitionVehicles.Contains(ExhibitionVehicleObj))
        {
            return;
        }

        var model = UtilsTools.LoadGameObject(ExhibitionVehicleObjPath);
        AdoptShowcase(model, exhibitionVehicleNode);
        listExhibitionVehicles.Add(model);
        // Vehicles gained through activities stay out of the locked list even while the player
        // does not own them.
        if (!Save.IsVehicleOwn(VehicleId) && VehicleGetWay != VehicleContent.VehicleGetWay.activities)
        {
            listLockExhibitionVehicles.Add(this);
        }
    }

    /// <summary>Only the first call loads, and only its callback is called.</summary>
    public void AsynceInstantialShowVehicle(Node exhibitionVehicleNode, Action<VehicleData>? callBack) =>
        _showcaseLoad ??= ResourcesManager.Instance.AsyncInstantiateGameObject(ExhibitionVehicleObjPath, model =>
        {
            // Adopting comes first, so the callback finds ExhibitionVehicleObj set, painted and
            // still inactive.
            AdoptShowcase(model, exhibitionVehicleNode);
            callBack?.Invoke(this);
        });

    /// <summary>One more model to show, in the saved paint, which belongs to the caller.</summary>
    public Node InstantiateLookalike(Node parent)
    {
        // ExhibitionVehicleObj is not touched, so ChangeBodyColor goes on working with the
        // material found earlier.
        var model = UtilsTools.LoadGameObject(ExhibitionVehicleObjPath, parent);
        PaintedPartOf(model)?.SharedMaterial.Color = SavedColor;
        return model;
    }

    public void SetDefaultColor()
    {
        // The material has to be looked up before it is coloured, or the paint would go to the one
        // found last time, if any.
        GetExhibitionBodyMaterial();
        ChangeBodyColor(SavedColor);
    }

    /// <summary>
    /// Keeps the earlier material when the model is missing or has no painted part.
    /// </summary>
    public void GetExhibitionBodyMaterial() =>
        ExhibitionBodyMaterial = PaintedPartOf(ExhibitionVehicleObj)?.SharedMaterial ?? ExhibitionBodyMaterial;

    /// <summary>
    /// Changes what is seen but not the save, so SetDefaultColor can bring the saved paint back
    /// after a preview.
    /// </summary>
    public void ChangeBodyColor(Color color)
    {
        if (ExhibitionBodyMaterial == null)
        {
            Log.Info("change fail");
            return;
        }

        ExhibitionBodyMaterial.Color = color;
    }

    public void UnlockColor(string strColor) => Save.UnlockColor(VehicleId, strColor);

    public void UseColor(string strColor) => Save.UseColor(VehicleId, strColor);

    public void DestroyExhiVehicle() => ExhibitionVehicleObj?.Destroy();

    /// <summary>
    /// Looks only at the components of the model's first child, and takes the first mesh whose
    /// material name contains the word in that case: "CarBody1" matches, "carbody" does not. A null
    /// or childless model gives null.
    /// </summary>
    private static MeshRenderer? PaintedPartOf(Node? model) => model?.Children is [var body, ..]
        ? body.Components.OfType<MeshRenderer>().FirstOrDefault(renderer => renderer.SharedMaterial.Name.Contains(PaintName))
        : null;

    private void AdoptShowcase(Node model, Node parent)
    {
        // Has to be set before SetDefaultColor, which finds the material through it.
        ExhibitionVehicleObj = model;
        model.SetParent(parent);
        model.SetActive(false);
        SetDefaultColor();
    }

    private void FindParts(Node model)
    {
        // The list is reused, so the wheels of the previous model must go first.
        VehicleWheels.Clear();
        // Matches by name at any depth: a node "WheelL" with a child "WheelMesh" gives two
        // entries.
        VehicleWheels.AddRange(model.SelfAndDescendants().Where(node => node.Name.Contains("Wheel")));
        RearviewMirrors = model.Child("BackMirrorCam");
        BackMidMirror = RearviewMirrors.Require<Camera>("MiddleCam");
        BackLeftMirror = RearviewMirrors.Require<Camera>("LeftCam");
        BackRightMirror = RearviewMirrors.Require<Camera>("RightCam");
        FPLeftCamera = model.Require<Camera>("FPCamera/FPLeftCamera");
        FPRightCamera = model.Require<Camera>("FPCamera/FPRightCamera");
        BrakeLight = model.Find("CarEffect/BrakeLights");
        // Starts the model with its brake light off, so it must come after the lookup above.
        UnBrake();
        // The parent node counts as well: two childless sensors under it give three entries. A
        // missing or childless parent gives an empty array.
        DistanceSensors =
            model.Find("DistanceSensor") is { Children.Count: > 0 } sensors ? [.. sensors.SelfAndDescendants()] : [];
    }
}
