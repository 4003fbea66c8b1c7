/*
 * Names the recurring colours as uint constants, so they fit wherever ModelBuilder takes an rgb
 * value. ModelBuilder turns them into a Color through Color.Hex. Plants and DesertProps import
 * them with "using static", and mix them with literals of their own in Dice.Pick.
 */
namespace Kerbside.Content;

/// <summary>Colours that recur across the scenery, as 0xRRGGBB.</summary>
internal static class Hues
{
    public const uint Chalk = 0xF4F2EA;
    public const uint Stone = 0xCFCBC2;
    public const uint Cement = 0xB4B2AC;
    public const uint Steel = 0xA8B0B8;
    public const uint Iron = 0x39414A;
    public const uint Rubber = 0x2A2B2F;
    public const uint Timber = 0xD2A66C;
    public const uint Bark = 0x6E523C;
    public const uint Soil = 0x54402F;
    public const uint Brick = 0xD48468;
    public const uint Lawn = 0x8CB85C;
    public const uint Foliage = 0x6CAC4C;
    public const uint Orange = 0xFF7426;
    public const uint Red = 0xDC4034;
    public const uint Yellow = 0xF8C630;
    public const uint Green = 0x35885A;
    public const uint Blue = 0x3274BC;
    public const uint Teal = 0x23949A;
    public const uint Sandstone = 0xD8925E;
    public const uint Lamplight = 0xFFD08A;
}
