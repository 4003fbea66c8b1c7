/*
 * Holds one interior part's unlock flag, which starts out false.
 */
namespace Kerbside.Game.DataVersion10;

public sealed class InteriorSaveData
{
    public bool IsUnlock;
}
