/*
 * Check has to be called repeatedly with a rising clock. A negative balance fails at once, while
 * the other suspicious states come from Oddities as sentences. Each sentence is also the key under
 * which the time of its first sighting is kept, and one that outlasts the grace time throws a
 * SoakFault.
 */
namespace Kerbside.Tools;

/// <summary>Looks for states that make no sense. A transition may pass through one, so only one that lasts is a fault.</summary>
internal sealed class Watchdog
{
    private const int GraceSeconds = 4;

    private static readonly UIDialogType[] Screens = [UIDialogType.Start, UIDialogType.Level, UIDialogType.Garage];

    /// <summary>
    /// Rebuilt on each check from the oddities present at that moment, so one that goes away starts
    /// afresh. Seen at 10, gone at 12 and back at 13, it becomes a fault only after 17.
    /// </summary>
    private Dictionary<string, double> _since = [];

    public void Check(double now)
    {
        if (PreferenceTools.Money < 0 || PreferenceTools.Ticket < 0 || SaveDataManager.Instance.Energy < 0)
        {
            throw new SoakFault("The wallet is negative.");
        }

        // An ad holds the game wherever it happens to be.
        _since = Time.Suspended
            ? []
            : Oddities().Distinct().ToDictionary(oddity => oddity, oddity => _since.GetValueOrDefault(oddity, now));
        // If nothing is old enough, the default pair has a null key and the pattern does not
        // match.
        if (_since.FirstOrDefault(oddity => now - oddity.Value > GraceSeconds).Key is { } lasting)
        {
            throw new SoakFault($"For more than {GraceSeconds} s {lasting} ({Sight.Describe()}).");
        }
    }

    /// <summary>
    /// A sentence must stay the same while its state lasts, because a changed text counts as a new
    /// oddity and restarts the grace time. Two controls of one name may yield the same sentence
    /// twice, so the caller removes duplicates before building its dictionary.
    /// </summary>
    private static IEnumerable<string> Oddities()
    {
        bool inLevel = GameManager.Instance.CurGameModeManager.IsPlayingGame;
        var shown = Sight.Dialogs.Select(dialog => dialog.DialogType).ToList();
        if (Sight.Cameras.Count() != 1)
        {
            yield return $"the running cameras are [{string.Join(", ", Sight.Cameras.Select(camera => camera.Node.Name))}]";
        }

        // A level being played counts as a screen of its own, so the garage dialog during a level
        // makes two.
        if (shown.Intersect(Screens).Count() + (inLevel ? 1 : 0) > 1)
        {
            yield return "two screens are open at once";
        }

        if (Time.Scale != 1 && !inLevel)
        {
            yield return "time is scaled outside a level";
        }

        // The sequence must be the game dialog alone, so any further visible dialog accounts for
        // the pause.
        if (Time.Scale == 0 && shown.SequenceEqual([UIDialogType.Game]))
        {
            yield return "a level is paused without a window";
        }

        if (Sight.LevelRuns && !Sight.IsDriving)
        {
            yield return "a level's clock runs while the car cannot be driven";
        }

        foreach (var dialog in UIManager.Instance.Dialogs.OfType<UIDialog>())
        {
            // The first matching arm wins: a hidden dialog at opacity 0.5 is half faded, and only
            // at 1 or more does it reach the third arm. A dialog without a canvas group matches
            // none.
            string? state = (dialog.IsVisble, dialog.PanelCanvasGroup) switch
            {
                (_, { SwallowsInput: true } or { Opacity: 0, TakesInput: true }) => "an invisible blocker",
                (_, { Opacity: > 0 and < 1 }) => "half faded",
                (false, { Opacity: > 0 }) => "hidden but still to be seen",
                _ => null,
            };
            if (state != null)
            {
                yield return $"{dialog.DialogType} is {state}";
            }
        }

        // Targets includes controls that cannot be seen, which is what this needs. Things on the
        // map without a Control are left out.
        var controls = Sight.Targets().Where(target => target.Node.Get<Control>() != null);
        foreach (var target in controls.Where(target => target.Node.ShownOpacity() == 0))
        {
            yield return $"{target.Name} takes taps unseen";
        }
    }
}
