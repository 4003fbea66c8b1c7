namespace Kerbside.Game;

/// <summary>
/// What dialogs, sub-dialogs and list items share: a tree of nodes whose parts they find by path, and its buttons.
/// </summary>
public abstract class UIView
{
    private readonly Dictionary<Button, Action> _clickHandlers = [];

    /// <summary>The clip player on the root.</summary>
    protected AnimationPlayer Anim => Find<AnimationPlayer>("");

    protected abstract RectNode Root { get; }

    /// <summary>Every bound button ends up here. The base runs the handler that the button was bound with.</summary>
    public virtual void OnBtnClick(Button button) => _clickHandlers.GetValueOrDefault(button)?.Invoke();

    /// <summary>A missing child throws, naming the panel and the path.</summary>
    protected RectNode Find(string path) => Root.RectAt(path);

    /// <inheritdoc cref="Find(string)"/>
    protected TPart Find<TPart>(string path) where TPart : class => Root.Require<TPart>(path);

    protected void SetText(string path, string text) => Find<Text>(path).Value = text;

    /// <param name="spritePath">A resource path.</param>
    protected void SetSprite(string path, string spritePath) => Find<Image>(path).Sprite = UtilsTools.LoadSprite(spritePath);

    /// <summary>Sends the clicks of the button at <paramref name="path"/> through <see cref="OnBtnClick"/>.</summary>
    protected Button BindButton(string path, Action? onClick = null)
    {
        var button = Find<Button>(path);
        button.Clicked += () => OnBtnClick(button);
        if (onClick != null)
        {
            _clickHandlers[button] = onClick;
        }

        return button;
    }

    /// <summary>A button that makes a sound before it acts.</summary>
    protected Button BindButton(string path, UISoundType sound, Action onClick) => BindButton(path, () =>
    {
        UISounds.Play(sound);
        onClick();
    });
}
