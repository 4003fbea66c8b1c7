namespace Kerbside.Game.LB;

/// <summary>A bay while it is edited. The missions are played in the order of the siblings.</summary>
public sealed class LBParkingSpace : Component
{
    public List<MeshRenderer> MeshFilters { get; private set; } = [];

    /// <summary>A label for the front end; it has no bearing on the order.</summary>
    public int Index { get; set; }

    public bool IsQuestTarget => Node.Tag == Tags.TaskParkingSpace;

    /// <summary>The missions in the tree of the space's parent, in order.</summary>
    public static List<LBParkingSpace> GetHierarchyParkingSpaceList(LBParkingSpace space) =>
        space.Node.Parent?.GetAllInChildren<LBParkingSpace>().FindAll(other => other.IsQuestTarget) ?? [];

    public void Initialize() => MeshFilters = Node.GetAllInChildren<MeshRenderer>();

    public void AppendToTask() => UtilsTools.SetTag(Node, Tags.TaskParkingSpace);

    public void RemoveFromTask() => UtilsTools.SetTag(Node, Tags.Untagged);

    public void PutUp() => MoveBy(-1);

    public void PutDown() => MoveBy(1);

    /// <summary>For a front end that numbers the missions.</summary>
    public void DrawOutline()
    {
        if (IsQuestTarget)
        {
            GizmosDrawTools.DrawLabal(Node.Position, $"{Index}号位", ToolGUIStyle.BtnMid);
        }
    }

    private void MoveBy(int step)
    {
        var missions = GetHierarchyParkingSpaceList(this);
        int place = missions.IndexOf(this);
        if (place >= 0 && missions.ElementAtOrDefault(place + step) is { } neighbour)
        {
            Node.SiblingIndex = neighbour.Node.SiblingIndex;
        }
    }
}
