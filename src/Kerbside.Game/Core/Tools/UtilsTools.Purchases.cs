/*
 * Starts two fixed shop purchases and reports bought cars for attribution. The purchase methods
 * pass a product ID from GameConfig and the caller's callback to AdManager, while
 * AttributionBuyCar looks the vehicle's number up in a fixed table and sends the token it finds to
 * Telemetry. Neither path calls the other.
 */
namespace Kerbside.Game;

public static partial class UtilsTools
{
    /// <summary>
    /// Keyed by the numeric values of Vehicles, so renumbering that enum would send a wrong token
    /// or none.
    /// </summary>
    private static readonly IReadOnlyDictionary<int, string> BuyCarEvents = new Dictionary<int, string>
    {
        [2001] = "p7kq2v",
        [3001] = "f3nz8c",
        [3002] = "w5hd1m",
        [3003] = "u9rb4x",
        [3004] = "k2yt6j",
        [4001] = "g8mw3s",
        [4002] = "z4pc7n",
        [4003] = "c1vf9q",
        [5001] = "h6dx2r",
        [5002] = "m3qj5w",
        [5003] = "b9ls4k",
        [5004] = "v2ne8y",
        [6001] = "j5tr1z",
        [6002] = "q8gk6d",
        [6003] = "x3bw9h",
        [6004] = "n7cy2f",
        [7001] = "d4jm8p",
        [8001] = "s1zq7l",
        [8002] = "y6vk3c",
        [8003] = "l9xf5b",
    };

    public static void InpurchasingNoads(Action? callback) => AdManager.Instance.InPurchasing(GameConfig.NoadsID, callback);

    public static void InpurchasingNovicePackage(Action? callback) =>
        AdManager.Instance.InPurchasing(GameConfig.NovicePackage, callback);

    /// <summary>Reports that a car has been bought.</summary>
    public static void AttributionBuyCar(Vehicles vehicle)
    {
        // A vehicle without an entry is skipped silently; number 3005, for example, would send
        // nothing.
        if (BuyCarEvents.TryGetValue((int)vehicle, out string? token))
        {
            Telemetry.Attribution(token);
        }
    }
}
