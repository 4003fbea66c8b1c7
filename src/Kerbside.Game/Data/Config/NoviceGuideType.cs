namespace Kerbside.Game;

/// <summary>The steps of the older guide; the tutorial follows <see cref="NewNoviceGuideType"/>.</summary>
public enum NoviceGuideType { ControlGuide, BuyVehicle, BuyVehicle2, Start, CompleteBaseGuide }
