namespace Kerbside.Game;

/// <summary>Shows one of a list of sprites on a <typeparamref name="T"/>, or none if the list has no such sprite.</summary>
public abstract class SpriteSwitcher<T> : Component where T : Component
{
    public List<Sprite> SpriteDatas { get; set; } = [];

    /// <summary>Unless set, the one on this node.</summary>
    public T? Img { get; set; }

    public T CurImg => Img ??= Node.Require<T>();

    public void ChangeImg(int index) => Show(SpriteDatas.ElementAtOrDefault(index));

    public void ChangeImg(string name) => Show(SpriteDatas.Find(sprite => sprite.Name == name));

    protected abstract void Show(Sprite? sprite);
}
