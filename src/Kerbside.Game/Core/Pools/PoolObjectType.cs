/*
 * Lists the kinds of pooled object; kind and SubId together key a pool.
 */
namespace Kerbside.Game;

public enum PoolObjectType
{
    Props_Star,
    Props_RoadItem,
    Props_LevelItem,
    Props_PickupItem,
}
