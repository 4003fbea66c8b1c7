/*
 * Shows one car's name, class, life and picture, and marks its state and whether it is on the
 * stand. The car's GarageVehicle creates the card and calls SetCom once its own data is set. From
 * then on, each change of its VehicleState calls ChangeVehicleState, while its Show and Hide call
 * Select and Deselect. A tap runs the handler given to SetCom, which puts the car on the stand.
 */
using static Kerbside.Game.GarageDialog.GarageVehicle;
using static Kerbside.Game.VehicleContent;

namespace Kerbside.Game;

/// <summary>A car's card in the garage's strip.</summary>
public sealed class VehiclePreviewItem : UIComponet
{
    public static readonly Color ColorE = Color.Hex(0x545454);
    public static readonly Color ColorD = Color.Hex(0x004BA2);
    public static readonly Color ColorC = Color.Hex(0x008E1D);
    public static readonly Color ColorB = Color.Hex(0xD47015);
    public static readonly Color ColorA = Color.Hex(0xBC2833);
    public static readonly Color ColorS = Color.Hex(0x641CBE);

    private GarageDialog.GarageVehicle _garageVehicle = null!;
    private Action? _chooseHandle;

    /// <summary>Its middle, from the top left of the strip, once that is laid out.</summary>
    public Vector2 AnchorPosition => RectTran.AnchoredPosition;

    public override void Init()
    {
        base.Init();
        // Reads the field at the time of the tap, so a tap before SetCom does nothing.
        BindButton("", () => _chooseHandle?.Invoke());
    }

    public void SetCom(GarageDialog.GarageVehicle garageVehicle, Action chooseHandle)
    {
        (_garageVehicle, _chooseHandle) = (garageVehicle, chooseHandle);
        RectTran.Name = garageVehicle.VehicleName + "PreviewItem";
        SetText("CarLevel/TxtLevel", garageVehicle.VehicleLevel.ToString());
        Find("CarLevel/TxtLevel").SetActive(garageVehicle.VehicleLevel != VehicleLevels.OR);
        Find<Image>("CarLevel").Color = ChooseLevelColor();
        SetText("TxtName", garageVehicle.VehicleName);
        SetText("TxtHP", Digits(garageVehicle.Life));
        SetSprite("ImgCar", garageVehicle.PreviewPath);
        // The record has not worked out its state yet, so this draws the enum's first value, Buy;
        // the record's SetState then redraws.
        ChangeVehicleState();
    }

    /// <summary>Clear for a car outside the lettered classes.</summary>
    public Color ChooseLevelColor() => _garageVehicle.VehicleLevel switch
    {
        VehicleLevels.E => ColorE,
        VehicleLevels.D => ColorD,
        VehicleLevels.C => ColorC,
        VehicleLevels.B => ColorB,
        VehicleLevels.A => ColorA,
        VehicleLevels.S => ColorS,
        _ => Color.Clear,
    };

    /// <summary>
    /// Use and SubScript match neither test, so a card in those states shows neither mark.
    /// </summary>
    public void ChangeVehicleState()
    {
        Find("StateUnunlocked").SetActive(_garageVehicle.VehicleState is VehicleStateEnum.Buy or VehicleStateEnum.Other);
        Find("StateOwned").SetActive(_garageVehicle.VehicleState == VehicleStateEnum.Current);
    }

    public void Select() => Find("StateSelect").SetActive(true);

    public void Deselect() => Find("StateSelect").SetActive(false);
}
