/*
 * Names a level's stages; Analytics.Level logs these names, so renaming one changes the log.
 */
namespace Kerbside.Game;

public enum LevelProgress
{
    Started,
    Completed,
    Failed,
}
