/*
 * Plays the shots in each language and gathers faults in their texts instead of pictures. A shot
 * hands its game to ReadingStudio.Capture, which steps it, proofreads it and notes which dialogs
 * are visible. Several shots share one studio and run in parallel, so its state is concurrent, and
 * the test reads the results only after Parallel.ForEach has returned. A second test checks that
 * the system language decides the first launch alone.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Kerbside.Tests;

/// <summary>Plays the set-ups of the <c>shots</c> verb without a window, and reads every screen they would photograph.</summary>
public sealed class ScreenTextTests
{
    /// <summary>
    /// Shots finish in no fixed order under this limit, which is why the faults are sorted before
    /// they are reported.
    /// </summary>
    private static readonly ParallelOptions FewAtOnce = new() { MaxDegreeOfParallelism = 4 };

    public static TheoryData<LanguageType> Languages => [.. Enum.GetValues<LanguageType>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryDialogHasAShotAndAllItsTextsCanBeRead(LanguageType language)
    {
        var studio = new ReadingStudio(new TestSetup { Language = (int)language });

        var shots = Discovery.All<IShotSet>().Where(set => set.ShowsTexts).SelectMany(set => set.Shots);
        Parallel.ForEach(shots, FewAtOnce, studio.Take);

        // A dialog counts as unseen only if some manager listed it during a capture and it was
        // hidden each time.
        string[] faults = [.. studio.Faults.Distinct().Order(), .. studio.UnseenDialogs.Select(type => $"No shot shows {type}.")];
        Assert.True(faults.Length == 0, string.Join('\n', faults.Select(fault => $"{language}: {fault}")));
    }

    [Theory]
    [InlineData("de-AT", LanguageType.German)]
    [InlineData("vi", LanguageType.English)]
    public void OnlyTheFirstLaunchTakesTheSystemLanguage(string system, LanguageType expected)
    {
        using var game = TestGame.Start(Profile.NewPlayer, new TestSetup { SystemLanguage = system });
        Assert.Equal(expected, LanguageManager.Instance.CurLanguageType);

        // The set-up still names its own system language at the restart, so Korean can only come
        // from the stored choice.
        LanguageManager.Instance.ChangeLanguageType(LanguageType.Korean);
        game.Restart();

        Assert.Equal(LanguageType.Korean, LanguageManager.Instance.CurLanguageType);
    }

    private sealed class ReadingStudio(TestSetup setup) : ShotStudio(setup)
    {
        /// <summary>
        /// False once a manager has listed the dialog, true once a capture has found it visible.
        /// </summary>
        private readonly ConcurrentDictionary<UIDialogType, bool> _wasSeen = [];

        public ConcurrentQueue<string> Faults { get; } = [];

        public IEnumerable<UIDialogType> UnseenDialogs => _wasSeen.Where(pair => !pair.Value).Select(pair => pair.Key);

        /// <summary>
        /// Turns an exception into a fault, because one that escaped would keep Parallel.ForEach
        /// from starting further shots.
        /// </summary>
        public void Take(Shot shot)
        {
            try
            {
                shot.Take(this);
            }
            catch (Exception problem)
            {
                Faults.Enqueue($"{shot.Name} failed: {problem.Message}");
            }
        }

        public override void Capture(TestGame game, string suffix = "")
        {
            game.Step();
            Proofreader.Faults().ForEach(Faults.Enqueue);
            // A set-up without a language also ends here, since null equals no current language.
            // Take reports the exception under the shot's name.
            if (LanguageManager.Instance.CurLanguageType != (LanguageType?)Setup.Language)
            {
                throw new InvalidOperationException("It lost the language of its set-up.");
            }

            foreach (var dialog in Scenes.FindAll<UIManager>().SelectMany(manager => manager.Dialogs))
            {
                // Once true stays true: a dialog that is hidden, shown and hidden again in three
                // captures still counts as seen.
                _wasSeen.AddOrUpdate(dialog.DialogType, dialog.IsVisble, (_, seen) => seen || dialog.IsVisble);
            }
        }

        public override SKBitmap Photograph(TestGame game) => throw new NotSupportedException("Scenery has no texts to read.");

        public override void Save(SKBitmap picture, string suffix = "") => throw new NotSupportedException();
    }
}
