/*
 * Lays out gifts by the newest level and keeps each set across runs. A set lives in numbered
 * preference slots that hold content ids, with 0 for a gift already taken. PickupGiftInit restores
 * what is left of the stored set or draws a new one, and CompeletePickupRewards empties a slot
 * and, after the last gift, asks for the next set within the daily limit.
 */
namespace Kerbside.Game;

// The gifts that lie around the newest level: a few sets a day, each kept in the preferences until it is taken.
public sealed partial class LevelManager
{
    private const int MostGiftsInSet = GameConfig.PickupRewardPerTimesMax;

    private readonly List<Pool_PickupItem> _pickupItems = [];
    private readonly Dictionary<Pool_PickupItem, int> _giftSlots = [];
    /// <summary>
    /// An offset leaves the list while a gift lies on it and returns when the gift is taken, so
    /// gifts do not share an entry. The list needs at least as many entries as the largest set.
    /// </summary>
    private readonly List<Vector3> _freeGiftOffsets = [.. GameConfig.PickupRewardsRandomPosition];

    public IReadOnlyList<Pool_PickupItem> PickupItems => _pickupItems;

    /// <summary>Strikes a gift from its set; the last one of a set brings the next set.</summary>
    public void CompeletePickupRewards(Pool_PickupItem gift)
    {
        if (!_giftSlots.Remove(gift, out int slot))
        {
            return;
        }

        PreferenceTools.PickUpRewardsId(isGet: false, slot, 0);
        _pickupItems.Remove(gift);
        _freeGiftOffsets.Add(gift.ShowPos);
        if (_pickupItems.Count == 0)
        {
            PreferenceTools.PickUpRewardsTime++;
            PickupGiftInit();
        }

        // Its reward is on the disk already.
        Preferences.Save();
    }

    public void PickupItemsShowOrHide(bool state) => _pickupItems.ForEach(gift => gift.ShowOrHide(state));

    private static void CreatePickUpGifts()
    {
        PreferenceTools.PickUpRewardsNums = Rand.Range(1, MostGiftsInSet + 1);
        for (int slot = 1; slot <= PreferenceTools.PickUpRewardsNums; slot++)
        {
            PreferenceTools.PickUpRewardsId(
                isGet: false, slot, Rand.Range(1, ContentManager.Instance.DicPickupItemContents.Count + 1));
        }
    }

    /// <summary>
    /// Call it only while no gifts are laid out, or the stored ones would appear twice.
    /// </summary>
    private void PickupGiftInit()
    {
        if (PreferenceTools.PickUpRewardsTime >= GameConfig.PickupRewardTimesPerDay)
        {
            return;
        }

        LayOutStoredGifts();
        if (_pickupItems.Count == 0)
        {
            CreatePickUpGifts();
            LayOutStoredGifts();
        }

        // Before the map's first use MaxLevel is 0 and no node has a slot, so the gifts wait for a
        // later PlaceGiftsAt.
        PlaceGiftsAt(MaxLevel);
    }

    private void LayOutStoredGifts()
    {
        for (int slot = 1; slot <= Math.Min(PreferenceTools.PickUpRewardsNums, MostGiftsInSet); slot++)
        {
            // Stored ids 5, 0, 2 give two gifts, for slots 1 and 3: ids are drawn from 1 up, so 0
            // finds no row.
            if (ContentManager.Instance.DicPickupItemContents.TryGetValue(PreferenceTools.PickUpRewardsId(isGet: true, slot),
                out var row))
            {
                var gift = PoolObject.CreateInstance<Pool_PickupItem>(PoolObjectType.Props_PickupItem, PoolObjectCode.NoVariant);
                int drawn = Rand.Range(0, _freeGiftOffsets.Count);
                gift.Build(row, _freeGiftOffsets[drawn]);
                _freeGiftOffsets.RemoveAt(drawn);
                _pickupItems.Add(gift);
                _giftSlots[gift] = slot;
            }
        }
    }

    private void PlaceGiftsAt(int levelId)
    {
        if (DicLevelItem.GetValueOrDefault(levelId)?.TransParking is { } slot)
        {
            _pickupItems.ForEach(gift => gift.SetPosition(slot));
        }
    }
}
