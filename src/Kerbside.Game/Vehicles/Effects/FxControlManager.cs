/*
 * Keeps a list of instances for each effect id and hands out idle ones before it makes more. Both
 * PlayFx overloads end in Play, which picks an instance and starts it at a world position or under
 * a father. Instances join their list in CreateFxObject and leave it through FxObjectBeenDestroy
 * or ClearFxObjects. An effect that runs out marks itself idle, and so can be picked again.
 */
namespace Kerbside.Game;

/// <summary>A pool of particle effects, by their ids in the effect table.</summary>
public sealed class FxControlManager : Component
{
    private static readonly PerGame<FxControlManager?> Current = new();

    private readonly Dictionary<int, List<FxObject>> _dicFxObjects = [];

    public static FxControlManager Instance =>
        Singleton.OnNode(Current, () => Singleton.LastingNode("(Singleton)FxControlManager"));

    /// <summary>The pool needs no set-up: asking for the instance is enough.</summary>
    public void Init()
    {
    }

    /// <summary>Makes instances ahead of their use, up to the row's limit.</summary>
    public void OrderFx(int id, int count)
    {
        int limit = FindContent(id).MaxCount;
        // The count is read anew on each pass: with a limit of 5 and 3 instances there, asking for
        // 4 makes 2.
        for (int i = 0; i < count && InstancesOf(id).Count < limit; i++)
        {
            CreateFxObject(id);
        }
    }

    public FxObject PlayFx(int id, Vector3 worldPos) => Play(id, worldPos, FxPlayMode.WorldPos, null);

    public FxObject PlayFx(int id, Node father, Vector3 localPos) => Play(id, localPos, FxPlayMode.LocalPos, father);

    public void ClearFxObjects(int id)
    {
        if (_dicFxObjects.TryGetValue(id, out var instances))
        {
            instances.ForEach(instance => instance.Node.Destroy());
            instances.Clear();
        }
    }

    public void RecycleFxObject(FxObject fxObject)
    {
        fxObject.RecycleFxObject();
        // Brings the instance back from its father, so that it no longer moves or goes away with
        // that node.
        fxObject.Node.SetParent(Node, keepWorldPose: false);
    }

    public void FxObjectBeenDestroy(FxObject fxObject) => _dicFxObjects.GetValueOrDefault(fxObject.ID)?.Remove(fxObject);

    private static FxConfigContent FindContent(int id) => ContentManager.Instance.DicFxConfigContents.GetValueOrDefault(id)
        ?? throw new KeyNotFoundException($"字典找不到{id}的特效配置");

    private FxObject Play(int id, Vector3 pos, FxPlayMode mode, Node? father)
    {
        var effect = InstancesOf(id).Find(instance => !instance.IsInUse) ?? TakeOver(id) ?? CreateFxObject(id);
        if (mode == FxPlayMode.LocalPos)
        {
            effect.PlayInLoaclPos(father, pos);
        }
        else
        {
            effect.PlayInWorldPos(pos);
        }

        return effect;
    }

    /// <summary>Cuts a playing instance short if the pool may not grow.</summary>
    private FxObject? TakeOver(int id)
    {
        var row = FindContent(id);
        var instances = InstancesOf(id);
        // With a MaxCount of 0 the first play still makes one instance, so the list is not empty
        // below.
        if (row.CanExpand || instances.Count < Math.Max(row.MaxCount, 1))
        {
            return null;
        }

        // Passes over instances started since their last update, whose PlayTime is still 0, unless
        // there are no others.
        var taken = instances.FindLast(instance => instance.PlayTime > 0) ?? instances[0];
        RecycleFxObject(taken);
        return taken;
    }

    private List<FxObject> InstancesOf(int id) => _dicFxObjects.TryGetValue(id, out var known) ? known : _dicFxObjects[id] = [];

    private FxObject CreateFxObject(int id)
    {
        var row = FindContent(id);
        var effect = Resources.Require<Template>(row.Path).Instantiate(Node).Add(new FxObject(this));
        // Init ends by recycling, so a new instance is inactive and idle until it is played.
        effect.Init(row);
        InstancesOf(id).Add(effect);
        return effect;
    }
}
