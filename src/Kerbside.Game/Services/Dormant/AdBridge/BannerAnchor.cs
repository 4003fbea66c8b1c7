/*
 * Names the banner positions, which AdBase sends as 0 and 1, so their order matters.
 */
namespace Kerbside.Game.Kelvora.Ad;

public enum BannerAnchor
{
    Top,
    Bottom,
}
