namespace Kerbside.Engine;

/// <summary>
/// For a running component on a trigger's node. It is called in the fixed step, once for each collider or wheel of a
/// body, also for one that is already inside when the trigger is activated and for one that vanishes while inside.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}
