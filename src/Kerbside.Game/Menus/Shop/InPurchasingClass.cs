namespace Kerbside.Game;

/// <summary>What the packages and the subscription give, and the screens that must hear of it.</summary>
public static class InPurchasingClass
{
    public const int NovicePackageMoney = 2000;
    public const int NovicePackageTicket = 199;
    public const int NovicePackageEnergy = 10;
    public const Vehicles NovicePackageVehicle = (Vehicles)8002;
    public const Vehicles NovicePackageVehicle2 = (Vehicles)4002;
    public const int NoadsPackageMoney = 5000;
    public const int NoadsPackageTicket = 500;

    private const int FreeEnergyHours = 2;

    public static void BuyNovicePackage()
    {
        var save = SaveDataManager.Instance;
        PreferenceTools.MoneyPlusOrMinus(NovicePackageMoney);
        save.EnergyPlusOrMinus(NovicePackageEnergy);
        PreferenceTools.TicketPlusOrMinus(NovicePackageTicket);
        save.OwnVehicle(NovicePackageVehicle);
        save.OwnVehicle(NovicePackageVehicle2);
        GarageDialog.Instance.BuyOffRoadVehicle(NovicePackageVehicle);
        GarageDialog.Instance.BuyVehicle(NovicePackageVehicle2, VehicleContent.VehicleTypes.NOLIMIT);
        PreferenceTools.IsShowNewBiePackageEntrance = false;
        PreferenceTools.HasRewardNewBiePackage = true;
        PackageNoviceWindowDialog.Instance.Hide();
        StartDialog.Instance.CloseNoviceEntrance();
    }

    public static void NoadsPackage()
    {
        Noads();
        PreferenceTools.MoneyPlusOrMinus(NoadsPackageMoney);
        PreferenceTools.TicketPlusOrMinus(NoadsPackageTicket);
        PackageNoADWindowDialog.Instance.Hide();
    }

    public static void Noads()
    {
        PreferenceTools.Noads = true;
        TempNoads();
    }

    /// <summary>Takes the no-ads offers off the screens without marking the offer as bought.</summary>
    public static void TempNoads()
    {
        AdManager.Instance.SetHomeInterstitial(false, AdEnvironment.both);
        StartDialog.Instance.CloseNoadsEntrance();
        RechargeWindowDialog.Instance.HideNoadsTag();
        PauseWindowDialog.Instance.HideNoadsTag();
    }

    /// <summary>Levels cost no energy for two hours from now.</summary>
    public static void FreeEnergyInLimitTimes()
    {
        PreferenceTools.FreeEnergyTimeBefore = Clock.Now;
        PreferenceTools.FreeEnergyTimeAfter = Clock.Now.AddHours(FreeEnergyHours);
        GameConfig.IsFreeEnergyToPlay = true;
    }

    /// <summary>Starts the subscription, which never ends: its expiry time is only for display.</summary>
    public static void Subscription()
    {
        if (PreferenceTools.Subscription)
        {
            return;
        }

        PreferenceTools.EnergyMaxLimit += GameConfig.SubscriptPerDayRewardEnergy;
        PreferenceTools.Subscription = true;
        TempNoads();

        // This also tells the wallets on screen, which show the limit.
        SaveDataManager.Instance.CheckEnergyRecovery();
        StartDialog.Instance.Subscription();
        GarageDialog.Instance.Subscription();
        GarageDialog.Instance.ColorSubscription();
        InteriorWindowDialog.Instance.Subscription();
        ResurrectionWindowDialog.Instance.Subscription();
        SuccessWindowDialog.Instance.Subscription();
        SubscriptionWindowDialog.Instance.Subscription();
        SubscriptionPerDay();
        TopTipsWindowDialog.Instance.ShowOnTop();
    }

    /// <summary>Pays a subscriber's money and tickets, at most once a day.</summary>
    public static void SubscriptionPerDay()
    {
        if (!PreferenceTools.SubscriptionPerDay)
        {
            PreferenceTools.SubscriptionPerDay = true;
            PreferenceTools.MoneyPlusOrMinus(GameConfig.SubscriptPerDayRewardMoney);
            PreferenceTools.TicketPlusOrMinus(GameConfig.SubscriptPerDayRewardTicket);
        }
    }

    /// <summary>Pays money, energy or tickets, and says so.</summary>
    internal static void Grant(RechargeType currency, int amount)
    {
        UtilsTools.Reward(currency, amount);
        ShowGrant(currency.InWindow(), amount);
    }

    internal static void ShowGrant(ObtainWindowDialog.ObtainType type, int count) =>
        ObtainWindowDialog.Instance.Show(type, count, ObtainWindowDialog.ObtainType.none, 0, false);
}
