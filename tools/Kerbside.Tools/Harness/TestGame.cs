using Microsoft.Extensions.Time.Testing;

namespace Kerbside.Tools;

/// <summary>
/// The real game on a manual clock and a scratch data folder, for tests and tools. The loop swallows exceptions, so
/// any error in the engine log throws from the next step unless it is taken with <see cref="TakeErrors"/>.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly List<LogEntry> _errors = [];
    private HostOptions _options;
    private bool _expectingErrors;

    private TestGame(TestSetup setup)
    {
        var library = GameContent.Library;
        if (setup.Content != null)
        {
            setup.Content(library = new ResourceLibrary(library));
        }

        Clock = new FakeTimeProvider(new DateTimeOffset(setup.StartTime, TimeSpan.Zero));
        _options = new HostOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("kerbside-").FullName,
            Library = library,
            Clock = Clock,
            RandomSeed = setup.Seed,
            SystemLanguage = setup.SystemLanguage,
            DeveloperMode = setup.DeveloperMode,
        };
        Host = StartHost();
        if (setup.Language is int language)
        {
            Preferences.SetInt(LanguageManager.PreferenceKey, language);
        }
    }

    public GameHost Host { get; private set; }

    /// <summary>The wall clock. It moves with the frames; <c>Advance</c> and <c>AdjustTime</c> make it jump.</summary>
    public FakeTimeProvider Clock { get; }

    public string DataFolder => _options.DataFolder;

    /// <summary>Everything written to the engine log so far.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>A host with all the content and nothing in its scene.</summary>
    public static TestGame Empty(TestSetup? setup = null) => new(setup ?? new TestSetup());

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameTime));
            Host.RunFrame(frameTime);
            ThrowOnErrors();
        }
    }

    /// <summary>Runs frames for so many seconds of unscaled time.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>
    /// Runs frames until the condition holds, and throws if that takes more than <paramref name="timeout"/> seconds.
    /// </summary>
    public void WaitUntil(
        Func<bool> condition,
        float timeout = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > timeout)
            {
                throw new TimeoutException($"Still not true after {timeout} s: {what}");
            }

            Step();
        }
    }

    /// <summary>Runs <paramref name="action"/> and returns the errors logged up to its end, which then fail nothing.</summary>
    public List<LogEntry> TakeErrors(Action? action = null)
    {
        _expectingErrors = true;
        action?.Invoke();
        _expectingErrors = false;
        List<LogEntry> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>Quits, and starts an empty host on the same data folder and clock.</summary>
    /// <param name="whileClosed">Runs in between, to tamper with the files or move the clock.</param>
    public void RestartHost(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Host = StartHost();
    }

    /// <summary>Gives the launches from the next restart on other luck; without it each draws the same numbers.</summary>
    public void Reseed(int seed) => _options = _options with { RandomSeed = seed };

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        ThrowOnErrors();
    }

    private GameHost StartHost()
    {
        var host = new GameHost(_options);
        Log.Written += entry =>
        {
            Logged.Add(entry);
            if (entry.IsFailure)
            {
                _errors.Add(entry);
            }
        };
        return host;
    }

    private void ThrowOnErrors()
    {
        if (_errors.Count > 0 && !_expectingErrors)
        {
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', TakeErrors()));
        }
    }
}
