/*
 * Sets a node's property to the value that a list of keys, in ascending time, gives for a moment.
 */
namespace Kerbside.Engine;

/// <summary>Drives one property of the node at <see cref="Path"/> below the player.</summary>
internal abstract class Track(string path)
{
    public string Path => path;

    public abstract void Apply(Node target, float time);
}

internal sealed class Track<T>(string path, Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<Node, T> set) : Track(path)
{
    public override void Apply(Node target, float time) => set(target, ValueAt(time));

    private T ValueAt(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        // Outside the keys the nearest one's value holds; at least one key is needed.
        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        // Here from.Time <= time < to.Time, so the divisor is above 0: keys at 1 and 3 give 0.75
        // at 2.5.
        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
