namespace Kerbside.Game.LB;

/// <summary>A row along the tool's right axis, centred on it.</summary>
public sealed class LineObject : PlacementTool
{
    public const float MIN_LINE_LENGTH = 10;

    /// <summary>From the first copy to the last.</summary>
    public float TotalSpace { get; private set; } = MIN_LINE_LENGTH;

    public static float GetOffset(float totalSpace) => totalSpace * -0.5f;

    public void RefreshPreview(int count, Vector3 scale, Vector3 rotaOffset, float space)
    {
        TotalSpace = Math.Max(count - 1, 0) * space;
        LayOutLocally(CopyLayout.Line(count, space), scale, rotaOffset);
    }

    public override void DrawOutline() => DrawLine(Node.Position, Node.Right * MathF.Max(TotalSpace, MIN_LINE_LENGTH) / 2);
}
