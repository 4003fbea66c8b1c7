namespace Kerbside.Game;

/// <summary>Lines for a debugging view, each meant for one frame. The game's own window does not listen.</summary>
public static class DebugLines
{
    private static readonly PerGame<Action<Vector3, Vector3, Color>?> Listeners = new();

    /// <summary>From, to and colour.</summary>
    public static event Action<Vector3, Vector3, Color> Drawn
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Draw(Vector3 from, Vector3 to, Color color) => Listeners.Value?.Invoke(from, to, color);

    public static void Draw(Ray ray, float length, Color color) => Draw(ray.Origin, ray.PointAt(length), color);
}
