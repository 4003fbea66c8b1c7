namespace Kerbside.Game;

/// <summary>Plants and deletes lengths of fence as its children. Every level's fences are planted through one.</summary>
public sealed class FrenceArea : Component
{
    /// <summary>Has the feet "Bones/1" and "Bones/2" and a box collider.</summary>
    public Template? FrencePrefab { get; set; }

    /// <summary>Metres by which the feet go below the given points.</summary>
    public float SinkDepth { get; set; } = 0.5f;

    public float ColliderWidth { get; set; } = 0.3f;

    /// <summary>Half of it is below the ground.</summary>
    public float ColliderHeight { get; set; } = 5;

    public List<FrenceObj> FrenceList { get; } = [];

    public FrenceObj GetFrenceObj() =>
        FrenceObj.BuildBind((FrencePrefab ?? throw new InvalidOperationException($"{Node.Path} has no fence to copy."))
            .Instantiate());

    /// <summary>A preview of no length, which is the caller's to move and destroy.</summary>
    public FrenceObj CreateTempFrence(Vector3 point1)
    {
        var preview = GetFrenceObj();
        preview.SyncPosition(point1, point1, SinkDepth);
        return preview;
    }

    public FrenceObj PlantFrence(Vector3 point1, Vector3 point2)
    {
        var segment = GetFrenceObj();
        segment.LocatePos(point1, point2, SinkDepth, ColliderWidth, ColliderHeight);
        AutoCheck();
        FrenceList.Add(segment);
        segment.Node.SetParent(Node);
        return segment;
    }

    /// <summary>Deletes the lengths whose middles are nearer than <paramref name="range"/>, seen from above.</summary>
    public void DeleteFrence(Vector3 point, float range)
    {
        AutoCheck();
        FrenceList.FindAll(segment => ((segment.Node.Position - point) with { Y = 0 }).Length() < range)
            .ForEach(segment => segment.Node.DestroyNow());
        AutoCheck();
    }

    /// <summary>Forgets the lengths that have been destroyed.</summary>
    public void AutoCheck() => FrenceList.RemoveAll(segment => !segment.Exists());

    /// <summary>Leaves the lengths in the level as plain nodes.</summary>
    public void Done()
    {
        AutoCheck();
        FrenceList.ForEach(segment => segment.DestroyNow());
        FrenceList.Clear();
    }
}
