namespace Kerbside.Game;

/// <summary>A row of the tasks window: a goal, its reward, and its progress, a claim button or a tick.</summary>
public abstract class GoalRow : UIComponet
{
    private const int RewardText = 1006006;

    public override void Init()
    {
        base.Init();
        BindButton("BtnComplete", Claim);
    }

    /// <summary>Grants a reward and announces it, with a video that multiplies it by <paramref name="videoRatio"/>.</summary>
    protected static void Pay(RechargeType currency, int amount, ObtainFullScreenDialog.AttributionType source, int videoRatio)
    {
        if (currency.Icon() != null)
        {
            UtilsTools.Reward(currency, amount);
            ObtainFullScreenDialog.Instance.Show(currency.OnFullScreen(), amount, source, videoRatio);
        }
    }

    protected abstract void Claim();

    protected void ShowGoal(string picture, string title, string description)
    {
        SetSprite("ImgGoal", picture);
        SetText("TxtName", title);
        SetText("TxtLore", description);
    }

    protected void ShowReward(RechargeType currency, int amount)
    {
        SetText("TxtBonus", Localized(RewardText));
        SetText("BtnComplete/Txt1", Localized(SharedText.ClaimReward));
        SetText("TxtBonus/ImgIcon/TxtValue", Digits(amount));
        var icon = Find<Image>("TxtBonus/ImgIcon");
        icon.Enabled = currency.Icon() != null;
        icon.Sprite = currency.Icon() is { } path ? UtilsTools.LoadSprite(path) : null;
    }

    /// <param name="share">How much of the bar is filled, from 0 to 1.</param>
    protected void ShowProgress(string reached, int target, float share)
    {
        SetText("BtnProgress/Txt1", $"{reached}/{target}");
        Find<Image>("BtnProgress/Bar/Fill").FillAmount = Math.Clamp(share, 0, 1);
    }

    protected void ShowState(bool isReached, bool isClaimed)
    {
        Find("BtnProgress").SetActive(!isReached && !isClaimed);
        Find("BtnComplete").SetActive(isReached && !isClaimed);
        Find("Highlight").SetActive(isReached && !isClaimed);
        Find("UIComplete").SetActive(isClaimed);
    }
}
