namespace Kerbside.Game.Kelvora;

/// <summary>Hears when a cache parks it and when it is handed out again.</summary>
public interface ICachable
{
    void OnReleaseToCache();

    void OnRestoreFromCache();
}
