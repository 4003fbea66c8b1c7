using System.Globalization;

namespace Kerbside.Game;

/// <summary>The name and class of the car on the stand, and bars that set it against the best in the catalogue.</summary>
internal sealed class VehicleSheet : UIView
{
    /// <summary>
    /// What the weakest car's bar shows. The cars lie close together, so the bars show only the span between them.
    /// </summary>
    private const float LeastFill = 0.2f;

    private RectNode _root = null!;

    protected override RectNode Root => _root;

    public void BuildBind(RectNode node) => _root = node;

    public void Show(GarageDialog.GarageVehicle vehicle)
    {
        var badge = vehicle.CurPreviewItem.ChooseLevelColor();
        SetText("TxtName", vehicle.VehicleName);
        SetText("CarLevel/TxtLevel", vehicle.VehicleLevel.ToString());
        Find<Image>("CarLevel").Color = badge;
        Find("CarLevel").SetActive(badge.A > 0);
        Rate("Speed", vehicle.CurVehicleData, car => UtilsTools.FormatSpeed(car.MaxForwardSpeed));
        Rate("Power", vehicle.CurVehicleData, car => car.ControlLevelShow);
        Rate("Lives", vehicle.CurVehicleData, car => car.ImpactTimes);
    }

    private void Rate(string row, VehicleData car, Func<VehicleData, float> measure)
    {
        var all = VehicleManager.Instance.DicVehicleData.Values;
        float standing = Maths.InverseLerp(all.Min(measure), all.Max(measure), measure(car));
        Find<Image>(row + "/Bar/Fill").FillAmount = Maths.Lerp(LeastFill, 1, standing);
        SetText(row + "/TxtValue", measure(car).ToString("0", CultureInfo.InvariantCulture));
    }
}
