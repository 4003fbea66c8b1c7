/*
 * Builds the bays of a level and tracks whether the car stands in them. BuildBind runs once per
 * level and replaces the shared lists of missions and guide spaces, which SetAnimState, StartGuide
 * and StopGuide then look up by index. On each bay the trigger callbacks keep a set of wheels and
 * raise an event when the bay fills and when it is first left again. The item does not change its
 * own look on these events; that takes a call to SetAnimState.
 */
namespace Kerbside.Game;

/// <summary>One bay to park in. It counts the wheels inside its trigger and shows the mission's state.</summary>
public sealed class MissionParkingItem : Component, ITriggerListener
{
    public const string TaskParkingPath = "TaskParking/TaskParking";
    public const string TaskGuideParkingPath = "TaskParking/TaskParking_Teaching";
    public const string AnimTaskParkingCurrent = "TaskParkingCurrent";
    public const string AnimTaskParkingReach = "TaskParkingReach";
    public const string EffectTaskParkingCurrent = "TaskParkingCurrent";
    public const string EffectTaskParkingReach = "TaskParkingReach";
    public const string EffectTaskParkingOut = "TaskParkingOut";

    private const int Wheels = 4;
    private const float StarHeight = 0.3f;
    private const float LingerTime = 1.5f;

    private static readonly PerGame<List<MissionParkingItem>> Missions = new(() => []);
    /// <summary>
    /// Holds only the spaces tagged as guides, so an index here counts those alone, in child order.
    /// </summary>
    private static readonly PerGame<List<Node>> GuideSpaces = new(() => []);

    /// <summary>
    /// A set of nodes, so a wheel that reports entering twice still counts once.
    /// </summary>
    private readonly HashSet<Node> _wheelTrans = [];
    /// <summary>
    /// True from the fourth wheel's entry to the first exit, so that leaving is announced once.
    /// With four wheels in, the first to go raises OnUnMeetTheTaskHandle and the other three raise
    /// nothing; when all four are back, OnMeetTheTaskHandle is raised again.
    /// </summary>
    private bool _isReadyComplete;

    public delegate void OnMeetTheTaskDelegate();

    /// <summary>The fourth wheel has come in.</summary>
    public event OnMeetTheTaskDelegate? OnMeetTheTaskHandle;

    /// <summary>A wheel has left again.</summary>
    public event OnMeetTheTaskDelegate? OnUnMeetTheTaskHandle;

    /// <summary>The missions of the level built last, in the order in which they are played.</summary>
    public static IReadOnlyList<MissionParkingItem> listResult => Missions.Value;

    /// <summary>Turns a level's spaces into missions, all still inactive, and its star markers into pickups.</summary>
    public static List<MissionParkingItem> BuildBind(Node root, List<Pool_PropsStar> gameProps)
    {
        var items = root.Child("LevelItem");
        var tasks = root.Find("Tasks") ?? new Node("Tasks", root);
        foreach (var marker in items.Children.Where(child => child.Tag == Tags.PropsLife))
        {
            var star = PoolObject.CreateInstance<Pool_PropsStar>(root, PoolObjectType.Props_Star, PoolObjectCode.NoVariant);
            // Keeps the marker's place on the ground but replaces its height with 0.3.
            star.SetPostion(marker.Position with { Y = StarHeight });
            gameProps.Add(star);
        }

        // Child order becomes mission order, so moving a space in the level changes the sequence
        // of play. Spaces with the guide tag are missions as well.
        var spaces = (items.Find("StaticGameObject") ?? items).Children
            .Where(child => child.Tag is Tags.TaskParkingSpace or Tags.TaskParkingSpaceGuide)
            .ToList();
        GuideSpaces.Value = spaces.FindAll(space => space.Tag == Tags.TaskParkingSpaceGuide);
        // Hidden until StartGuide shows them. CreateMission still reads their poses below.
        GuideSpaces.Value.ForEach(space => space.SetActive(false));
        return Missions.Value = spaces.ConvertAll(space => CreateMission(space, tasks));
    }

    public void Init() => _wheelTrans.Clear();

    /// <summary>Shows the state of the mission with that index, whichever mission this is called on.</summary>
    public void SetAnimState(int missionNums, MissionState missionState) =>
        listResult.ElementAtOrDefault(missionNums)?.Show(missionState);

    /// <summary>
    /// An index outside the list finds null and does nothing, so levels without guide spaces need
    /// no check by the caller.
    /// </summary>
    public void StartGuide(int index) => GuideSpaces.Value.ElementAtOrDefault(index)?.SetActive(true);

    public void StopGuide(int index) => HideAfterLingering(GuideSpaces.Value.ElementAtOrDefault(index));

    public void OnTriggerEnter(Collider other)
    {
        // Add returns false for a wheel already inside, so the count is compared only when it has
        // just grown.
        if (other.Tag == Tags.VehicleWheel && _wheelTrans.Add(other.Node) && _wheelTrans.Count == Wheels)
        {
            _isReadyComplete = true;
            OnMeetTheTaskHandle?.Invoke();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // No tag test is needed, because Remove returns false for any node that was not counted on
        // entering.
        if (_wheelTrans.Remove(other.Node) && _isReadyComplete)
        {
            _isReadyComplete = false;
            OnUnMeetTheTaskHandle?.Invoke();
        }
    }

    private static MissionParkingItem CreateMission(Node space, Node tasks)
    {
        var node = UtilsTools.LoadGameObject(GameConfig.IsInFirstGuide ? TaskGuideParkingPath : TaskParkingPath, tasks);
        node.SetPose(space.Position, space.Rotation);
        node.SetActive(false);
        return node.Add<MissionParkingItem>();
    }

    private static void HideAfterLingering(Node? node) => TimerManager.Instance.RunAfter(LingerTime, () =>
    {
        // Checked when the timer fires, not when it is set: the level may have been taken apart
        // during the 1.5 seconds. A null from a failed lookup ends here too.
        if (node.Exists())
        {
            node.SetActive(false);
        }
    });

    // The teaching bay has none of the effect children.
    private void Show(MissionState state)
    {
        var anim = Node.Require<AnimationPlayer>();
        Node.Find(EffectTaskParkingCurrent)?.SetActive(state == MissionState.InTheTask);
        Node.Find(EffectTaskParkingReach)?.SetActive(state == MissionState.ReadyComplete);
        Node.Find(EffectTaskParkingOut)?.SetActive(state == MissionState.Complete);
        // A finished bay stays visible for 1.5 seconds, which leaves time for the out effect to be
        // seen. Every other state activates the node, which CreateMission left inactive.
        if (state == MissionState.Complete)
        {
            anim.Stop();
            HideAfterLingering(Node);
        }
        else
        {
            Node.SetActive(true);
            anim.Play(state == MissionState.InTheTask ? AnimTaskParkingCurrent : AnimTaskParkingReach);
        }
    }
}
