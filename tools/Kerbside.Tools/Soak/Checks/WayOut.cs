namespace Kerbside.Tools;

/// <summary>
/// Proves that the game is not stuck: by waiting, and by tapping controls that can be seen, it gets to the start screen or
/// to driving. It uses no key, no restart and no short cut.
/// </summary>
internal sealed class WayOut(TestGame game, Diary diary, Action afterEachStep)
{
    private const int MostSteps = 150;
    private const int LongestBlankWait = 20;
    private const float FrameTime = 1f / 30;
    private const int FramesPerStep = 20;

    /// <summary>Only the order of the search depends on these: a control that leads nowhere gives way to the others.</summary>
    private static readonly string[] LikelyExits = ["Close", "Back", "Return", "Next", "Pause", "Exit", "Yes", "Sure"];

    private readonly Dictionary<string, int> _tries = [];

    /// <param name="allTheWay">Driving is not enough, except in the tutorial, which cannot be left.</param>
    public void Find(bool allTheWay)
    {
        diary.Note("look for a way out");
        double lastTap = diary.Seconds;
        for (int step = 0; step < MostSteps; step++)
        {
            game.Step(FramesPerStep, FrameTime);
            afterEachStep();
            bool mayStayInLevel = !allTheWay || GameManager.Instance.CurLevel == GameConfig.GuideLevelID;
            if (Sight.IsAtStart || (mayStayInLevel && Sight.IsDriving))
            {
                return;
            }

            var controls = Sight.Targets().Where(target => target.Node is RectNode && target.Node.ShownOpacity() > 0.5f);
            if (controls.MinBy(Rank) is { } next)
            {
                _tries[next.Name] = _tries.GetValueOrDefault(next.Name) + 1;
                diary.Note($"try {next.Name}");
                game.Tap(next.Point);
                lastTap = diary.Seconds;
            }
            else if (diary.Seconds - lastTap > LongestBlankWait)
            {
                throw new SoakFault($"No way out: nothing to press for {LongestBlankWait} s on {Sight.Describe()}.");
            }
        }

        throw new SoakFault($"No way out: {MostSteps} tries ended on {Sight.Describe()}.");
    }

    private float Rank(Target target) => (_tries.GetValueOrDefault(target.Name) + 1)
        * (LikelyExits.Any(word => target.Node.Name.Contains(word, StringComparison.Ordinal)) ? 0.3f : 1);
}
