namespace Kerbside.Game;

/// <summary>What today's next competition entry costs.</summary>
public enum CompetitionCostStepPerDayType { Free, WatchAd, CostTicket }
