namespace Kerbside.Game.LB;

/// <summary>A grid centred on the tool.</summary>
public sealed class SurfaceObject : PlacementTool
{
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
}
