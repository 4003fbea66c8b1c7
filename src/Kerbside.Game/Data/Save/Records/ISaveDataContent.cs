namespace Kerbside.Game;

public interface ISaveDataContent
{
    /// <summary>Completes a new record by running the build step of every version up to its own.</summary>
    void InitDataContent();
}
