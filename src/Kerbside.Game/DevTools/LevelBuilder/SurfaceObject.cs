/*
 * Previews a grid of copies and draws its guide lines. RefreshPreview stores the counts and
 * spacings, then has LayOutLocally place the copies relative to the node; DrawOutline works from
 * the stored numbers, so it shows the grid of the last refresh.
 */
namespace Kerbside.Game.LB;

/// <summary>A grid centred on the tool.</summary>
public sealed class SurfaceObject : PlacementTool
{
    public const int GIZMOS_MIN_HOR_NUM = 2;
    public const int GIZMOS_MIN_VER_NUM = 2;

    public int HorNum { get; private set; }

    public int VerNum { get; private set; }

    public float HorSpace { get; private set; }

    public float VerSpace { get; private set; }

    public static float GetOffset(float totalSpace) => LineObject.GetOffset(totalSpace);

    public void RefreshPreview(int horNum, int verNum, float horSpace, float verSpace, Vector3 scale, Vector3 rotaOffset)
    {
        (HorNum, VerNum, HorSpace, VerSpace) = (horNum, verNum, horSpace, verSpace);
        LayOutLocally(CopyLayout.Grid(horNum, verNum, horSpace, verSpace), scale, rotaOffset);
    }

    /// <summary>A line through each column and row, and one more on every side.</summary>
    public override void DrawOutline()
    {
        // Three columns give five lines. The minimum takes effect only for a negative count, as
        // zero already gives two.
        int columns = Math.Max(HorNum + 2, GIZMOS_MIN_HOR_NUM);
        int rows = Math.Max(VerNum + 2, GIZMOS_MIN_VER_NUM);
        foreach (var column in CopyLayout.Line(columns, HorSpace))
        {
            // DrawLine extends the arm both ways, hence the half: five rows spaced 2 apart give an
            // arm of 4 and a line of 8.
            DrawLine(Node.Position + Node.Right * column.X, Node.Forward * (rows - 1) * VerSpace / 2);
        }

        foreach (var row in CopyLayout.Line(rows, VerSpace))
        {
            DrawLine(Node.Position + Node.Forward * row.X, Node.Right * (columns - 1) * HorSpace / 2);
        }
    }
}
