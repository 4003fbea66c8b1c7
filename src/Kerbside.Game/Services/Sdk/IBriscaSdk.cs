namespace Kerbside.Game;

/// <summary>What the Brisca channel offers beyond <see cref="ICommonSDK"/>.</summary>
public interface IBriscaSdk
{
    void Init();

    string[]? GetObbPath();

    string? GetMD5(string path);

    string? GetMD5();

    void SocialEvent(string eventId);

    void SocialPurchasedEvent(int numItems, string contentType, string contentId, string currency, double price);

    bool LaunchAppStore();
}
