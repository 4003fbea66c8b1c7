/*
 * Shows a gift on the map and pays it out when it is taken. LevelManager draws one from the pool,
 * calls Build to dress it for its content, then SetPosition once the newest level has a slot.
 * Reward pays, strikes the gift from the manager's set and returns it to the pool.
 */
using static Kerbside.Game.ObtainFullScreenDialog;

namespace Kerbside.Game;

/// <summary>Money, energy or tickets that lie beside the newest level until the player taps them.</summary>
public sealed class Pool_PickupItem : PoolObject
{
    private SpriteRenderer _picture = null!;

    public PickupItemContent Content { get; private set; } = null!;

    /// <summary>Its place in the space of the newest level's slot.</summary>
    public Vector3 ShowPos { get; private set; }

    public override void Init()
    {
        base.Init();
        _picture = Node.GetInChildren<SpriteRenderer>(includeInactive: true)!;
    }

    public void Build(PickupItemContent content, Vector3 offset)
    {
        (Content, ShowPos) = (content, offset);
        switch (content.RewardType)
        {
            case RechargeType.Money:
                SetImage(AssetsPath.IMG_ICON_MONEY, new Vector3(45, 0, 45), new Vector3(2));
                break;
            case RechargeType.Energy:
                SetImage(AssetsPath.IMG_ICON_ENERGY, new Vector3(45, 0, 0), new Vector3(2.2f, 2.2f, 2));
                break;
            case RechargeType.Ticket:
                SetImage(AssetsPath.IMG_ICON_TICKET, new Vector3(45, 0, 0), new Vector3(1.8f, 1.8f, 2));
                break;
        }
    }

    /// <summary>
    /// Sets a world position and no parent, so it has to be called again when the newest level
    /// changes.
    /// </summary>
    public void SetPosition(Node slot) => Node.Position = slot.TransformPoint(ShowPos);

    public void Reward()
    {
        UtilsTools.Reward(Content.RewardType, Content.RewardValue);
        ObtainFullScreenDialog.Instance.Show(
            Content.RewardType.OnFullScreen(), Content.RewardValue, AttributionType.pickup, Content.VideoRatio);
        LevelManager.Instance.CompeletePickupRewards(this);
        // Recycled last: striking the last gift makes the manager lay out the next set, and this
        // object is not back in the pool for that set to draw.
        Recyle();
    }

    public void ShowOrHide(bool state) => SetActive(state);

    private void SetImage(string sprite, Vector3 angles, Vector3 scale)
    {
        _picture.Sprite = UtilsTools.LoadSprite(sprite);
        (Node.LocalEulerAngles, Node.LocalScale) = (angles, scale);
    }
}
