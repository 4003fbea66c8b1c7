namespace Kerbside.Engine;

/// <summary>
/// For a running component on a <see cref="Rigidbody"/>'s node. It is called in the fixed step, once for each collider
/// that the body touches. Wheels touch nothing. A contact also ends when the other collider is disabled or destroyed.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Collider other);

    void OnContactEnd(Collider other) { }
}
