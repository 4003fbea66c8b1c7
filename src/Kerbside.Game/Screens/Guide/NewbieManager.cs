namespace Kerbside.Game;

/// <summary>Holds nothing: the tutorial is run by <see cref="NoviceGameManager"/>.</summary>
public sealed class NewbieManager : BaseSinglton<NewbieManager>;
