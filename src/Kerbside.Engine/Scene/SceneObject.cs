using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it remain.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame or fixed step.</summary>
    public void Destroy() => GameHost.Current.Scene.DestroyLater(this);

    public abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>The one test for presence: false for null and for whatever has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
