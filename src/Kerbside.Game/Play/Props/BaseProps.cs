namespace Kerbside.Game;

/// <summary>A base for props that need no node of their own.</summary>
public class BaseProps
{
    public virtual void Use() { }

    public virtual void SetPosition() { }
}
