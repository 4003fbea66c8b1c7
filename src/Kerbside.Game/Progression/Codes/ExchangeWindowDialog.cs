using ObtainType = Kerbside.Game.ObtainWindowDialog.ObtainType;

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

    private static (ObtainType Kind, int Amount) GiftOf(string code) =>
        code == GameConfig.LittleMoneyExchange ? (ObtainType.money, GameConfig.LittleMoneyExchangeValue)
        : code == GameConfig.LargeMoneyExchange ? (ObtainType.money, GameConfig.LargeMoneyExchangeValue)
        : code == GameConfig.LittleTicketExchange ? (ObtainType.ticket, GameConfig.LittleTicketExchangeValue)
        : (ObtainType.ticket, GameConfig.LargeTicketExchangeValue);

    /// <summary>
    /// The mark and the payment reach the disk in one write, so that quitting can neither lose nor repeat the gift.
    /// </summary>
    private void Redeem(string code)
    {
        var (kind, amount) = GiftOf(code);
        Preferences.SetInt(code, 1);
        UtilsTools.Reward(kind == ObtainType.money ? RechargeType.Money : RechargeType.Ticket,
            amount);
        Preferences.Save();
        ObtainWindowDialog.Instance.Show(kind, amount, HideByAnim);
    }
}
