namespace Kerbside.Engine;

/// <summary>A component that needs its node to be a <see cref="Engine.RectNode"/>.</summary>
public abstract class UiComponent : Component
{
    public RectNode RectNode => Node as RectNode ?? Node.RectAt();

    internal virtual void OnResized() { }
}
