using RewardType = Kerbside.Game.LevelContent.RewardTypeEnum;

namespace Kerbside.Game;

/// <summary>What the screens at the end of a level share.</summary>
public abstract class ResultDialog<T> : UIDialog<T> where T : ResultDialog<T>, new()
{
    protected static GameModeManager Mode => GameManager.Instance.CurGameModeManager;

    protected static LevelContent Level => GameManager.Instance.CurLevelContent;

    protected static bool IsOnFirstLevel => GameManager.Instance.CurLevel == GameConfig.NormalLevelFirstLevelId;

    protected static void RequestLeavingInterstitial() =>
        GameManager.Instance.ShowInterstitialAboutStartGames(GameManager.StartGamePage);

    protected static void HideHud() => GameDialog.Instance.Hide();

    /// <summary>Adds money or tickets; a level's other rewards are not paid from here.</summary>
    protected static void Grant(RewardType type, int amount) => UtilsTools.Reward(type.Currency(), amount);

    protected void ShowRewardIcon(string path, RewardType type)
    {
        if ((type == RewardType.maxEnergy ? AssetsPath.IMG_ENERGY_LIMIT : type.Currency().Icon()) is { } icon)
        {
            SetSprite(path, icon);
        }
    }

    /// <summary>Shows what the subscription has added to a reward, to a subscriber only.</summary>
    protected void ShowSubscriberBonus(string path, int amount)
    {
        Find(path).SetActive(PreferenceTools.Subscription);
        SetText(path, $"+{amount}");
    }
}
