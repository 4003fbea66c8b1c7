namespace Kerbside.Content;

/// <summary>All but the box truck fit a bay.</summary>
public enum ParkedShape
{
    City,
    Hatchback,
    Saloon,
    Estate,
    Coupe,
    Suv,
    Pickup,
    Taxi,
    Van,
    BoxTruck,
}
