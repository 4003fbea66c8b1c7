namespace Kerbside.Game;

/// <summary>Pays what a level is worth: a reward, which a subscriber may get twice, or a larger energy store.</summary>
public sealed class ConsumeManager : BaseSinglton<ConsumeManager>
{
    public void Consume(RechargeType rechargeType, int value, bool SubscribeToBonus) =>
        Consume(rechargeType, value, null, "", SubscribeToBonus);

    /// <summary>Grants money, tickets or energy; any other kind does nothing.</summary>
    /// <param name="image">Takes the picture at <paramref name="imgPath"/>, or the currency's icon if that is empty.</param>
    /// <param name="SubscribeToBonus">Whether a subscriber gets the amount a second time.</param>
    public void Consume(RechargeType rechargeType, int value, Image? image, string? imgPath, bool SubscribeToBonus)
    {
        if (rechargeType.Icon() is not { } icon)
        {
            return;
        }

        UtilsTools.Reward(rechargeType, value);
        image?.Sprite = UtilsTools.LoadSprite(string.IsNullOrEmpty(imgPath) ? icon : imgPath);
        if (SubscribeToBonus && PreferenceTools.Subscription)
        {
            UtilsTools.Reward(rechargeType, value);
        }
    }

    /// <param name="refresehEnergy">Tops energy up to the new limit. What the player has above it stays.</param>
    public void IncreaseEnergyMaxLimit(int value, bool refresehEnergy)
    {
        Log.Info($"Energy limit +{value}");
        PreferenceTools.EnergyMaxLimit += value;
        if (refresehEnergy)
        {
            var save = SaveDataManager.Instance;
            save.EnergyPlusOrMinus(Math.Max(0, PreferenceTools.EnergyMaxLimit - save.Energy));
        }
    }
}
