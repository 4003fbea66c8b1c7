namespace Kerbside.Game.LB;

/// <summary>Previews copies of one thing as its children, until <see cref="LBLevel"/> plants them.</summary>
public abstract class PlacementTool : Component, IBuildBind<Template>
{
    private protected static readonly Color OutlineColor = Color.Hex(0x00FF00);

    public Template? Prefab { get; set; }

    /// <summary>Oldest first.</summary>
    public List<Node> ChildObjects { get; } = [];

    public void InitInBuildBind(Template param) => Prefab = param;

    /// <summary>For a front end that shows the tool's reach.</summary>
    public abstract void DrawOutline();

    private protected static void DrawLine(Vector3 middle, Vector3 arm) =>
        GizmosDrawTools.DrawLine(middle - arm, middle + arm, OutlineColor);

    private protected static void DrawCross(Vector3 middle)
    {
        DrawLine(middle, Vector3.UnitX);
        DrawLine(middle, Vector3.UnitZ);
    }

    /// <summary>Keeps one copy for each place, making or destroying only the difference, and has each posed.</summary>
    private protected void LayOut(Vector3[] places, Vector3 scale, Action<Node, Vector3> pose)
    {
        while (ChildObjects.Count > places.Length)
        {
            ChildObjects[0].DestroyNow();
            ChildObjects.RemoveAt(0);
        }

        while (ChildObjects.Count < places.Length)
        {
            var copy = (Prefab ?? throw new InvalidOperationException($"{Node.Path} has nothing to copy.")).Instantiate(Node);
            copy.Name = Prefab.Name;
            ChildObjects.Add(copy);
        }

        foreach (var (copy, place) in ChildObjects.Zip(places))
        {
            copy.LocalScale = scale;
            pose(copy, place);
        }
    }

    private protected void LayOutLocally(Vector3[] places, Vector3 scale, Vector3 angles) =>
        LayOut(places, scale, (copy, place) => (copy.LocalPosition, copy.LocalEulerAngles) = (place, angles));
}
