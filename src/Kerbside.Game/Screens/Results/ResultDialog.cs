using RewardType = Kerbside.Game.LevelContent.RewardTypeEnum;

namespace Kerbside.Game;

/// <summary>What the screens at the end of a level share.</summary>
public abstract class ResultDialog<T> : UIDialog<T> where T : ResultDialog<T>, new()
{
    protected static GameModeManager Mode => GameManager.Instance.CurGameModeManager;

    protected static LevelContent Level => GameManager.Instance.CurLevelContent;

    protected static bool IsOnFirstLevel => GameManager.Instance.CurLevel == GameConfig.NormalLevelFirstLevelId;

    protected static void Play(UISounds.UISoundType sound) => UISounds.Instance.PlaySound(sound);

    protected static bool HasVideo(string page) => AdManager.Instance.HasVideo(page, null, AdEnvironment.both);

    /// <param name="onPaid">Runs behind the ad, and only if it is watched to the end.</param>
    protected static void ShowVideo(string page, BriscaSdk.VideoType type, Action onPaid, string[]? eventIds = null) =>
        AdManager.Instance.ShowVideo(page, _ => onPaid(), type, eventIds, AdEnvironment.both);

    protected static void RequestLeavingInterstitial() =>
        GameManager.Instance.ShowInterstitialAboutStartGames(GameManager.StartGamePage);

    protected static void HideHud() => GameDialog.Instance.Hide();

    /// <summary>Adds money or tickets; a level's other rewards are not paid from here.</summary>
    protected static void Grant(RewardType type, int amount) => UtilsTools.Reward(
        type switch
        {
            RewardType.money => RechargeContent.RechargeType.Money,
            RewardType.ticket => RechargeContent.RechargeType.Ticket,
            _ => RechargeContent.RechargeType.None,
        },
        amount);

    protected void ShowRewardIcon(string path, RewardType type)
    {
        string? icon = type switch
        {
            RewardType.money => AssetsPath.IMG_ICON_MONEY,
            RewardType.ticket => AssetsPath.IMG_ICON_TICKET,
            RewardType.maxEnergy => AssetsPath.IMG_ENERGY_LIMIT,
            _ => null,
        };
        if (icon != null)
        {
            Find<Image>(path).Sprite = UtilsTools.LoadSprite(icon);
        }
    }

    /// <summary>Shows what the subscription has added to a reward, to a subscriber only.</summary>
    protected void ShowSubscriberBonus(string path, int amount)
    {
        Find(path).SetActive(PreferenceTools.Subscription);
        Find<Text>(path).Value = $"+{amount}";
    }
}
