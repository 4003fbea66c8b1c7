/*
 * Puts the sprite that SpriteSwitcher picks on an Image; null clears it.
 */
namespace Kerbside.Game;

public sealed class ImageSpriteData : SpriteSwitcher<Image>
{
    protected override void Show(Sprite? sprite) => CurImg.Sprite = sprite;
}
