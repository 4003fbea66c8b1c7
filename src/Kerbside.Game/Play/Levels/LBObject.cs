namespace Kerbside.Game.LB;

/// <summary>Marks a thing that can be planted in a level.</summary>
public sealed class LBObject : Component
{
    public LBItemType ItemType { get; set; }

    /// <summary>What a front end picks it by.</summary>
    public List<MeshRenderer> GizmosMeshs { get; private set; } = [];

    /// <summary>Locks its parts, so that a ray from the front end finds the thing as a whole.</summary>
    public void Initialize()
    {
        UtilsTools.SetLayer(Node, LayersName.LayerLBLocked);
        Node.Layer = LayersName.LayerLBRayCast;
        GizmosMeshs = Node.GetAllInChildren<MeshRenderer>();
    }
}
