namespace Kerbside.Game;

/// <summary>
/// The root of a save. Each version derives from the one before. The names of these classes and of their public fields are
/// written into the file, so they must not change.
/// </summary>
public abstract class BaseSaveDataContent : ISaveDataContent
{
    public abstract void InitDataContent();
}
