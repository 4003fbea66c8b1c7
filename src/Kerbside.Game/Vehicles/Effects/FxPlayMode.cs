/*
 * Tells whether an effect's position is in the world or relative to its father.
 */
namespace Kerbside.Game;

public enum FxPlayMode
{
    WorldPos,
    LocalPos,
}
