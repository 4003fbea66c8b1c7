namespace Kerbside.Game;

/// <summary>Redeems gift codes, each once on a device.</summary>
public sealed class ExchangeWindowDialog : CodeWindow<ExchangeWindowDialog>
{
    public const string RefusalClip = "Exchange_Tips";

    public override void BriscaExchange()
    {
        string code = Field.Value;
        Field.Value = "";
        if (!GameConfig.listExchangeCode.Contains(code))
        {
            Find<AnimationPlayer>("UIWindow/ImgInput").Restart(RefusalClip);
            Field.Focus();
        }
        else if (Preferences.HasKey(code))
        {
            TipsWindowDialog.Instance.Show(TipsWindowDialog.TipsType.Exchange, null);
        }
        else
        {
            Redeem(code);
        }
    }

    private static (RechargeType Currency, int Amount) GiftOf(string code) =>
        code == GameConfig.LittleMoneyExchange ? (RechargeType.Money, GameConfig.LittleMoneyExchangeValue)
        : code == GameConfig.LargeMoneyExchange ? (RechargeType.Money, GameConfig.LargeMoneyExchangeValue)
        : code == GameConfig.LittleTicketExchange ? (RechargeType.Ticket, GameConfig.LittleTicketExchangeValue)
        : (RechargeType.Ticket, GameConfig.LargeTicketExchangeValue);

    /// <summary>
    /// The mark and the payment reach the disk in one write, so that quitting can neither lose nor repeat the gift.
    /// </summary>
    private void Redeem(string code)
    {
        var (currency, amount) = GiftOf(code);
        Preferences.SetInt(code, 1);
        UtilsTools.Reward(currency, amount);
        Preferences.Save();
        ObtainWindowDialog.Instance.Show(currency.InWindow(), amount, HideByAnim);
    }
}
