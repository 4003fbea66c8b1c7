namespace Kerbside.Tools;

/// <param name="Dialogs">Every dialog's name, and whether the run has seen it.</param>
/// <param name="Fault">What ended the run early, if anything.</param>
internal sealed record SoakReport(int Seed, string Player, List<string> Trail, Dictionary<string, bool> Dialogs, string? Fault)
{
    public override string ToString() =>
        $"seed {Seed,-5} {Player,-12} {Trail.Count,5} actions {Dialogs.Count(dialog => dialog.Value),3} dialogs  "
        + (Fault == null ? "clean" : "FAILED");
}
