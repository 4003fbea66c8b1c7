namespace Kerbside.Game.CitySimulation;

// The models on the start screen and in the garage.
public partial class VehicleManager
{
    public const string Anim_Car_In = "CarIn";

    /// <summary>The vehicle whose model is to drive in when it has loaded.</summary>
    private VehicleData? _wantedOnShow;

    public Node ExhibitionVehicleNode { get; private set; } = null!;

    /// <summary>The models made at boot, in table order.</summary>
    public List<Node> ListStartExhiVehicle { get; } = [];

    /// <summary>Those of them that the player did not own at boot, and may be offered for a trial.</summary>
    public List<VehicleData> ListStartLockExhiVehicle { get; } = [];

    public Node? CurExhibitionVehicleObj { get; set; }

    public bool IsStartRotate { get; private set; }

    /// <summary>Makes the vehicle current and drives its model in, once that has loaded and if it is still wanted then.</summary>
    public void ShowExhibitionVehicle(VehicleData vehicleData)
    {
        CurVehicleData = _wantedOnShow = vehicleData;
        if (vehicleData.ExhibitionVehicleObj.Exists())
        {
            DriveInIfCurrent(vehicleData);
        }
        else
        {
            vehicleData.AsynceInstantialShowVehicle(ExhibitionVehicleNode, DriveInIfCurrent);
        }
    }

    /// <summary>Swaps the model on show, without its clip and without making the vehicle current.</summary>
    public void ShowExhibitionVehicle(Vehicles vehicle)
    {
        CurExhibitionVehicleObj?.SetActive(false);
        SetExhiVehicle(vehicle);
        CurExhibitionVehicleObj?.SetActive(true);
    }

    public void HideExhibitionVehicle(VehicleData vehicleData)
    {
        if (vehicleData == _wantedOnShow)
        {
            _wantedOnShow = null;
        }

        if (vehicleData.ExhibitionVehicleObj.Exists())
        {
            vehicleData.ExhibitionVehicleObj.SetActive(false);
            CurExhibitionVehicleObj = null;
        }
    }

    /// <summary>A preview: nothing is saved.</summary>
    public void SetExhibitionVehicleColor(Color color) => CurVehicleData?.ChangeBodyColor(color);

    public void UnlockVehicleColor(string color) => CurVehicleData?.UnlockColor(color);

    public void UseVehicleColor(string color) => CurVehicleData?.UseColor(color);

    public void SetExhiVehicle(Vehicles vehicle) => CurExhibitionVehicleObj = DicVehicleData[vehicle].ExhibitionVehicleObj;

    /// <summary>Only hides them all: a model is made once.</summary>
    public void DestroyExhiVehicle()
    {
        foreach (var data in DicVehicleData.Values)
        {
            data.ExhibitionVehicleObj?.SetActive(false);
        }
    }

    public void OpenExhibitionVehicleNode() => ExhibitionVehicleNode.SetActive(true);

    public void CloseExhibitionVehicleNode() => ExhibitionVehicleNode.SetActive(false);

    public void StartVehicleRotate() => IsStartRotate = true;

    public void CloseVehicleRotate()
    {
        IsStartRotate = false;
        CurExhibitionVehicleObj?.LocalRotation = Quaternion.Identity;
        CurExhibitionVehicleObj?.SetActive(false);
    }

    private void DriveInIfCurrent(VehicleData data)
    {
        if (data == CurVehicleData && data == _wantedOnShow && data.ExhibitionVehicleObj is { } model)
        {
            CurExhibitionVehicleObj = model;
            model.SetActive(true);
            model.Require<AnimationPlayer>().Play(Anim_Car_In);
        }
    }
}
