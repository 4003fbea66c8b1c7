/*
 * Turns a product id into granted goods. InPurchasing passes the id on as text, PurchaseSuccess
 * finds the offer with that id, and DeliverGoods notes the purchase, grants by offer type, saves
 * the preferences and reports the offer's own events. An id that matches no offer reaches
 * DeliverGoods as null and grants nothing.
 */
using ObtainType = Kerbside.Game.ObtainWindowDialog.ObtainType;

namespace Kerbside.Game;

// Buying. There is no payment step: an offer is granted as soon as it is asked for.
public sealed partial class AdManager
{
    private const string PurchaseEvent = "bak3ro";
    private const string WeekEvent = "bel7un";
    private const string MonthEvent = "bim2ax";
    private const string YearEvent = "bof9ed";

    /// <summary>A buyer is spared interstitials as much as someone who has watched this many videos today.</summary>
    private const int VideosWorthOfPurchase = 6;

    /// <param name="productId">A row of the shop table.</param>
    public void InPurchasing(int productId, Action? successCallBack)
    {
        PurchaseSuccess($"{productId}");
        successCallBack?.Invoke();
    }

    public void PurchaseSuccess(string productId) =>
        DeliverGoods(ContentManager.Instance.DicRechargeContents.Values.FirstOrDefault(offer => $"{offer.Id}" == productId));

    public void DeliverGoods(RechargeContent? productContent)
    {
        if (productContent is not { } offer)
        {
            return;
        }

        GameConfig.HasInpurchaseForShowAdPackage = true;
        Telemetry.StatisticOncePerDevice(PurchaseEvent);
        // Has to be set before the next call, which reads it: a count of 6 falls in the top band
        // and stretches the interstitial interval to 120 seconds.
        PreferenceTools.ShowVideoNumsCurDay = VideosWorthOfPurchase;
        ChangeInterstitialIntervalTimes();
        Grant(offer);
        if (offer.IsSupNoads)
        {
            InPurchasingClass.Noads();
        }

        // Comes after the grant, so that preferences changed on the way are written too.
        Preferences.Save();
        Telemetry.AttributionOncePerDevice(offer.AttributionEventId);
        Telemetry.Attribution(offer.AttributionEventId2);
    }

    private void Grant(RechargeContent offer)
    {
        // Read before the type is looked at, so an offer of any type needs at least one entry in
        // GetNums. EnergyTicket needs two: tickets first, then energy.
        int amount = offer.GetNums[0];
        switch (offer.Type)
        {
            case RechargeType.Money or RechargeType.Energy or RechargeType.Ticket:
                InPurchasingClass.Grant(offer.Type, amount);
                break;
            case RechargeType.EnergyTicket:
                PreferenceTools.TicketPlusOrMinus(amount);
                SaveDataManager.Instance.EnergyPlusOrMinus(offer.GetNums[1]);
                InPurchasingClass.ShowGrant(ObtainType.ticket, amount);
                break;
            case RechargeType.EnergyLimitTime:
                InPurchasingClass.FreeEnergyInLimitTimes();
                // The amount is only for display here; the grant itself takes none.
                InPurchasingClass.ShowGrant(ObtainType.energyLimitTime, amount);
                break;
            case RechargeType.Noads:
                InPurchasingClass.NoadsPackage();
                break;
            case RechargeType.Package:
                InPurchasingClass.BuyNovicePackage();
                break;
            case RechargeType.Subscription:
                StoreExpiry(offer.Id);
                InPurchasingClass.Subscription();
                break;
        }
    }

    /// <summary>
    /// The term counts from now, not from an expiry already stored. AddMonths keeps to the
    /// calendar: a month bought on 31 January ends on the last day of February.
    /// </summary>
    private void StoreExpiry(int offerId)
    {
        (string Token, DateTime Expiry)? term = offerId switch
        {
            SubscriptionWindowDialog.WeekID => (WeekEvent, Clock.Now.AddDays(7)),
            SubscriptionWindowDialog.MonthID => (MonthEvent, Clock.Now.AddMonths(1)),
            SubscriptionWindowDialog.YearID => (YearEvent, Clock.Now.AddYears(1)),
            _ => null,
        };
        // An id that is none of the three leaves the term null, so neither event nor date is
        // written.
        if (term is var (token, expiry))
        {
            Telemetry.Attribution(token);
            PreferenceTools.SubscriptionExpirationTime = expiry;
        }
    }
}
