/*
 * Lists the three states that a vehicle's colour can have.
 */
namespace Kerbside.Game.CitySimulation;

public enum VehicleColorStateType { Lock, Unlock, Try }
