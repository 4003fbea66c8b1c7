namespace Kerbside.Game;

/// <summary>Offers the subscription, headed by the benefit that the player came for.</summary>
public sealed class SubscriptionWindowDialog : UIDialog<SubscriptionWindowDialog>
{
    public const int WeekID = 9001;
    public const int MonthID = 9002;
    public const int YearID = 9003;

    private static readonly (ShowType Type, int TextId, string Picture)[] Benefits =
    [
        (ShowType.noads, 9006001, "UISprites/Image_NoAds"),
        (ShowType.success, 9006002, AssetsPath.IMG_MONEY2),
        (ShowType.dailyReward, 9006003, "UISprites/Image_Gift"),
        (ShowType.vehicle, 9006004, AssetsPath.IMG_ENERGY_LIMIT),
        (ShowType.interior, 9006005, AssetsPath.IMG_SIGNIN_STEER),
        (ShowType.carPaint, 9006006, AssetsPath.IMG_VEHICLE_PAINT),
        (ShowType.resurrection, 9006007, AssetsPath.IMG_DURABLE),
    ];

    private ShowType _showType;

    /// <summary>Where the offer was opened from.</summary>
    public enum ShowType { success, interior, carPaint, dailyReward, resurrection, vehicle, noads }

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", SharedText.Club);
        BindText("UIWindow/Tips", 9006008);
        BindTerm("Week", 9007001, WeekID);
        BindTerm("Month", 9007002, MonthID);
        BindTerm("Year", 9007003, YearID);
        BindText("UIWindow/Privacy/Text", 9007005);
        BindText("UIWindow/ServiceTeams/Text", 9007006);
        BindButton("UIWindow/Privacy", () => App.OpenPage(ServiceSettings.PrivacyPage));
        BindButton("UIWindow/ServiceTeams", () => App.OpenPage(ServiceSettings.TermsPage));
        BindButton("UIWindow/BtnClose", Hide);
    }

    /// <summary>Does nothing for a subscriber.</summary>
    public void Show(ShowType showType)
    {
        if (!PreferenceTools.Subscription)
        {
            _showType = showType;
            ShowOnTop();
        }
    }

    public override void AfterShow()
    {
        base.AfterShow();
        int line = 0;
        foreach (var (type, textId, picture) in Benefits)
        {
            string path = "UIWindow/RewardsPart/" + (type == _showType ? "Text" : $"OtherRewardPart/Txt{++line}");
            SetText(path, Localized(textId));
            SetSprite(path + "/ImgIcon", picture);
        }
    }

    /// <summary>The subscription has started.</summary>
    public void Subscription() => Hide();

    public void CloseByTimeScale() => Hide();

    private void BindTerm(string name, int textId, int offerId)
    {
        BindText($"UIWindow/BtnPart/{name}/Txt", textId);
        BindButton($"UIWindow/BtnPart/{name}", () => AdManager.Instance.InPurchasing(offerId, null));
    }
}
