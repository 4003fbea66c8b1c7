namespace Kerbside.Content;

/// <summary>Registers each car's play and showroom templates and its picture, and the traffic.</summary>
internal sealed class CarPack : IContentPack
{
    public void Register(ResourceLibrary library)
    {
        foreach (var design in CarCatalogue.All)
        {
            library.AddTemplate($"ExhibitionVehicles/{design.Key}", () => ShowroomCar.Build(design));

            // LINK(VehicleRig): library.AddTemplate($"Vehicles/{design.Key}", () => VehicleRig.Build(design));
        }
    }
}
