namespace Kerbside.Content;

/// <summary>Every car that drives: the player's, and the traffic.</summary>
public static partial class CarCatalogue
{
    /// <summary>One design for each row of the vehicle table.</summary>
    public static IReadOnlyList<CarDesign> All { get; } =
    [
        Owl(), Gazelle(), Jackal(), Leopard(), Vampire(), FreeLife(), Katz(), Hawkeye(), Spirit(), FastHorse(), Moon(), KatzGT(),
        Sailfish(), Saint(), FierceBull(), ThunderWhale(), Demon(), BlackMolly(), HeavyKnight(), Bigfoot(), BigGuy(),
    ];

    /// <summary>The ten traffic cars, in the order of their numbers.</summary>
    public static IReadOnlyList<CarDesign> Traffic { get; } =
    [
        .. Enum.GetValues<ParkedShape>().Where(shape => shape != ParkedShape.BoxTruck).Select(EverydayCars.Of),
        EverydayCars.PostVan,
    ];

    public static CarDesign Find(int id) =>
        All.FirstOrDefault(design => design.Id == id) ?? throw new ArgumentException($"No car has the id {id}.", nameof(id));
}
