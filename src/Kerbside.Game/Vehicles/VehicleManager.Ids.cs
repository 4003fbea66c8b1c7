namespace Kerbside.Game.CitySimulation;

public partial class VehicleManager
{
    /// <summary>The keys of the vehicle table and of the save record.</summary>
    public enum Vehicles
    {
        None = 0,

        /// <summary>Never listed for the player.</summary>
        Owl = 1001,
        Gazelle = 2001,
        Jackal = 3001,
        Leopard = 3002,
        Vampire = 3003,
        FreeLife = 3004,
        Katz = 4001,
        Hawkeye = 4002,
        Spirit = 4003,
        FastHorse = 5001,
        Moon = 5002,
        KatzGT = 5003,
        Sailfish = 5004,
        Saint = 6001,
        FierceBull = 6002,
        ThunderWhale = 6003,
        Demon = 6004,
        BlackMolly = 7001,
        HeavyKnight = 8001,
        Bigfoot = 8002,
        BigGuy = 8003,
    }

    public enum VehicleCountry { None, JP, GE, US }
}
