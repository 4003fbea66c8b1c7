/*
 * Gathers the pairs noted during a step and, in Announce, compares them with the step before: a
 * pair only in the old list ends, one only in the new list begins. Note must therefore run before
 * Announce, which then makes the new list the old one.
 */
namespace Kerbside.Engine;

/// <summary>Turns each step's list of who touches what into begin and end calls on the listeners of the subject's node.</summary>
internal sealed class TouchTracker<TListener>(Action<TListener, Collider> begin, Action<TListener, Collider> end)
{
    private List<(Component Subject, Collider Other)> _before = [];
    private List<(Component Subject, Collider Other)> _now = [];

    public bool WasTouching(Component subject, Collider other) => Holds(_before, subject, other);

    public void Note(Component subject, Collider other)
    {
        // A pair noted twice in a step, say by two contacts, is kept once and so begins once.
        if (!Holds(_now, subject, other))
        {
            _now.Add((subject, other));
        }
    }

    /// <summary>Ends a step. Listeners may disable and destroy whatever they like.</summary>
    public void Announce()
    {
        foreach (var (subject, other) in _before)
        {
            if (!Holds(_now, subject, other))
            {
                Tell(subject, other, end);
            }
        }

        foreach (var (subject, other) in _now)
        {
            // The end calls have already run and may have stopped the other collider, so it is
            // checked again here.
            if (!Holds(_before, subject, other) && other.IsRunning)
            {
                Tell(subject, other, begin);
            }
        }

        (_before, _now) = (_now, _before);
        // After the swap this is the older list, emptied for reuse by the next step.
        _now.Clear();
    }

    private static bool Holds(List<(Component Subject, Collider Other)> touches, Component subject, Collider other)
    {
        foreach (var touch in touches)
        {
            if (touch.Subject == subject && touch.Other == other)
            {
                return true;
            }
        }

        return false;
    }

    private static void Tell(Component subject, Collider other, Action<TListener, Collider> call)
    {
        var components = subject.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Checked right before each call, so a component that an earlier listener disabled is
            // passed over.
            if (components[i] is { IsRunning: true } and TListener listener)
            {
                Log.Guard((call, listener, other), static message => message.call(message.listener, message.other));
            }
        }
    }
}
