/*
 * Fills the resource library with factories instead of finished cars: the lambdas build a model
 * when they are called, so Register itself builds none. A catalogue design gets three entries,
 * play, showroom and picture, and a traffic type gets one.
 */
namespace Kerbside.Content;

/// <summary>Registers each car's play and showroom templates and its picture, and the traffic.</summary>
internal sealed class CarPack : IContentPack
{
    private const int PictureWidth = 640;
    private const int PictureHeight = 360;

    public void Register(ResourceLibrary library)
    {
        foreach (var design in CarCatalogue.All)
        {
            library.AddTemplate($"ExhibitionVehicles/{design.Key}", () => ShowroomCar.Build(design));
            library.AddShared(
                $"UISprites/GarageCar/Image_GarageCar_{design.Key}", () => new Sprite(design.Key, PictureOf(design)));
            library.AddTemplate($"Vehicles/{design.Key}", () => VehicleRig.Build(design));
        }

        foreach (var type in Enum.GetValues<CarTypeEnum>())
        {
            // The enum's numeric value is the index into Traffic, so both must keep the same
            // order; the lookup waits until the factory runs.
            library.AddTemplate(
                AICarManager.AICarPrePath + type, () => TrafficRig.Build(CarCatalogue.Traffic[(int)type], $"{type}"));
        }
    }

    private static ModelPicture PictureOf(CarDesign design) => new(PictureWidth, PictureHeight, () => ShowroomCar.Build(design));
}
