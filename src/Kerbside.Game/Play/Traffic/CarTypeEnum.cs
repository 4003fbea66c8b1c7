/*
 * Names the traffic car templates; AICarManager joins each name to its path prefix, so Car_3 gives
 * "AICar/Car_3".
 */
namespace Kerbside.Game;

public enum CarTypeEnum { Car_1, Car_2, Car_3, Car_4, Car_5, Car_6, Car_7, Car_8, Car_9, Car_10 }
