namespace Kerbside.Game;

/// <summary>Draws two vectors and logs their dot product.</summary>
public sealed class testVector : Component
{
    /// <summary>The start and end of the first vector, then those of the second.</summary>
    public required Node[] gos { get; init; }

    protected override void OnUpdate() => Log.Info($"{Vector3.Dot(Draw(gos[0], gos[1]), Draw(gos[2], gos[3]))}");

    private static Vector3 Draw(Node from, Node to)
    {
        DebugLines.Draw(from.Position, to.Position, TrialColors.Red);
        return to.Position - from.Position;
    }
}
