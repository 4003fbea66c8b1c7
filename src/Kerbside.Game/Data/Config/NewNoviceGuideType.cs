/*
 * Lists the tutorial's steps; ControlGuide is zero, where a new run's field starts.
 */
namespace Kerbside.Game;

public enum NewNoviceGuideType { ControlGuide = 0, BuyVehicle = 1, CompleteBaseGuide = 99 }
