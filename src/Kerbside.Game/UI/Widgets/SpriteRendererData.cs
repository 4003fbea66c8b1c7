/*
 * Puts the sprite that SpriteSwitcher picks on a SpriteRenderer; null clears it.
 */
namespace Kerbside.Game;

public sealed class SpriteRendererData : SpriteSwitcher<SpriteRenderer>
{
    protected override void Show(Sprite? sprite) => CurImg.Sprite = sprite;
}
