/*
 * Checks the game's log file by reading it back after the host has restarted, and checks that
 * logging carries on when its folder cannot be created.
 */
using Kerbside.Game.Kelvora;

namespace Kerbside.Tests;

public sealed class LoggerTests
{
    [Fact]
    public void LinesPassTheirGatesAndAreAllInTheFileAfterQuitting()
    {
        using var game = TestGame.Empty();
        LoggerHelper.Info("hello");
        LoggerHelper.Debug("counted", isShowStack: false);
        // With this filter set, the line tagged "ui" is dropped and the one tagged "net" is kept.
        LoggerHelper.DebugFilterStr = "net";
        LoggerHelper.Debug("ui", "filtered", false);
        LoggerHelper.Debug("net", "kept", false);
        Log.Warning("from the engine");
        // Clearing this bit silences the engine's next warning. The warning after the restart is
        // written, so the level does not carry over into the next run, whose lines follow an empty
        // one in the same file.
        LoggerHelper.CurrentLogLevels &= ~LogLevel.WARNING;
        Log.Warning("dropped");
        game.RestartHost();
        LoggerHelper.Warning("second run", false);
        game.RestartHost();

        const string at = "2026-03-11 10:00:00,000";
        Assert.Equal(
            [
                $"{at} [INFO]: LoggerTests.{nameof(LinesPassTheirGatesAndAreAllInTheFileAfterQuitting)}(): hello",
                $"{at} [DEBUG]: counted Index = 0",
                $"{at} [DEBUG]: kept",
                $"{at} [SYS_WARNING]: from the engine",
                "",
                $"{at} [WARNING]: second run",
            ],
            File.ReadAllLines(Path.Combine(game.DataFolder, "log", "log_20260311.txt")));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedOnceAndStopsNothing()
    {
        using var game = TestGame.Empty();
        // A plain file takes the folder's name, so the folder cannot be created. Two messages must
        // still give a single error.
        File.WriteAllText(Path.Combine(game.DataFolder, "log"), "in the way");

        Assert.Single(game.TakeErrors(() =>
        {
            LoggerHelper.Info("one");
            LoggerHelper.Info("two");
        }));
    }
}
