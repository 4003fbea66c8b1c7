/*
 * Reads the live game afresh on each call and keeps no state. Targets walks the trees under the
 * canvases and accepts a control only if a hit test at one of its spots leads back to that same
 * control, so one covered at all of them is left out. IsAtStart and IsDriving put a single button
 * to the same test, together with the dialogs, cameras and clock.
 */
namespace Kerbside.Tools;

/// <summary>What a player has in front of them.</summary>
internal static class Sight
{
    /// <summary>Where a control is tried, as shares of its size: the middle of a backdrop lies under its window.</summary>
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.1f, 0.15f), new(0.9f, 0.85f)];

    public static IEnumerable<IUIDialog> Dialogs => UIManager.Instance.Dialogs.Where(dialog => dialog.IsVisble);

    /// <summary>
    /// Only cameras that draw straight to the screen count, without the one for the interface.
    /// </summary>
    public static IEnumerable<Camera> Cameras =>
        RenderWorld.Current.Cameras.Where(camera => camera.Target == null && camera != UIManager.Instance.UiCamera);

    /// <summary>The start screen stands alone in the showroom, time runs, and the career can be entered.</summary>
    public static bool IsAtStart => TimeRuns && Dialogs.SequenceEqual([StartDialog.Instance])
        && Cameras.SequenceEqual([LoadGameData.GarageCamera])
        && !GameManager.Instance.CurGameModeManager.IsPlayingGame
        && CanTouch(StartDialog.Instance.PanelTran.RectAt("BottomPart/BtnCareer"));

    /// <summary>A level's clock runs, and the gas can be pressed.</summary>
    public static bool IsDriving => LevelRuns && !LoadGameData.GarageCamera.Enabled && Cameras.Any()
        && CanTouch(GameDialog.Instance.PanelTran.RectAt("ControlPart/ControlGas/PointerHandle"));

    public static bool LevelRuns => TimeRuns && GameManager.Instance.CurGamingStatus.IsCountingDownTime;

    /// <summary>
    /// A paused, slowed or sped-up game fails this, and with it both IsAtStart and IsDriving.
    /// </summary>
    private static bool TimeRuns => Time.Scale == 1 && !Time.Suspended;

    public static string Describe() =>
        string.Join(' ', Dialogs.Select(dialog => dialog.DialogType))
        + (GameManager.Instance.CurGameModeManager.IsPlayingGame ? $", level {GameManager.Instance.CurLevel}" : "")
        + (Time.Suspended ? ", ad" : Time.Scale != 1 ? $", time x{Time.Scale}" : "");

    /// <summary>Every control that a finger reaches, seen or not, and what stands on the map.</summary>
    public static List<Target> Targets()
    {
        var targets = new List<Target>();
        foreach (var root in Scenes.Roots.Where(root => Input.UiEnabled && root.Get<Canvas>() != null))
        {
            Collect(root, targets);
        }

        if (LevelDialog.Instance.IsVisble)
        {
            // Things on the map are colliders and not rectangles, so the walk above cannot find
            // them. It is enough that whatever answers at the centre has a PointerHandleEvent.
            targets.AddRange(ThingsOnMap().Where(thing => Answering(thing.Point)?.Get<PointerHandleEvent>() != null));
        }

        return targets;
    }

    private static void Collect(Node node, List<Target> targets)
    {
        // Leaving here drops the whole branch, since an inactive node or a group that takes no
        // input rules out its children too.
        if (!node.ActiveSelf || node.Get<UiGroup>() is { TakesInput: false })
        {
            return;
        }

        // A node without a Control passes. One that is not interactable is skipped, but its
        // children are still visited.
        bool isLive = Answers(node) && node.Get<Control>() is not { Interactable: false };
        if (isLive && node is RectNode rect && PointOn(rect) is { } point)
        {
            targets.Add(new Target(node, point));
        }

        foreach (var child in node.Children)
        {
            Collect(child, targets);
        }
    }

    /// <summary>
    /// The tags form one pattern, so the collider must be running whichever of them it has.
    /// </summary>
    private static IEnumerable<Target> ThingsOnMap() => Scenes.FindAll<Collider>()
        .Where(collider => collider.IsRunning && collider.Tag is Tags.LevelItem or Tags.PickupRewards or Tags.ChapterUnlockTips)
        .Select(collider => new Target(
            collider.Node, CameraManager.Instance.CameraLevelMap.Camera.WorldToScreenPoint(collider.Bounds.Center).AsVector2()));

    /// <summary>
    /// Unlike Targets, this also demands that the control is almost fully opaque.
    /// </summary>
    private static bool CanTouch(RectNode control) =>
        Input.UiEnabled && control.ShownOpacity() > 0.9f && PointOn(control) != null;

    /// <summary>
    /// Returns the first spot where the control is on top, trying the middle first. The cast to a
    /// nullable makes a failed search null; without it the result would be (0, 0), which is a real
    /// point on the screen.
    /// </summary>
    private static Vector2? PointOn(RectNode control) => Spots
        .Select(spot => (Vector2?)control.LocalToScreen(control.Rect.Min + control.Rect.Size * spot))
        .FirstOrDefault(point => Answering(point!.Value) == control);

    /// <summary>
    /// Climbs from the node that was hit to the nearest one that handles input, so a label inside a
    /// button answers as the button. A point off the screen, or one with no handler above it, gives
    /// null.
    /// </summary>
    private static Node? Answering(Vector2 point)
    {
        var node = new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) ? HitTest.At(point) : null;
        while (node != null && !Answers(node))
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>
    /// A handler that is not running does not count, so the search in Answering goes on to its
    /// parent.
    /// </summary>
    private static bool Answers(Node node) =>
        node.Components.Any(component => component is { IsRunning: true } and (IPressHandler or IClickHandler or IDragHandler));
}
