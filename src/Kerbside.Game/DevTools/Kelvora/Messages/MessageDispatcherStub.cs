/*
 * Ties the static MessageDispatcher to this component's life: OnUpdate forwards to it, the routine
 * begun in OnStart advances its FrameIndex at the end of a frame, and disabling the component
 * empties its messages and listeners.
 */
namespace Kerbside.Game.Kelvora.Messages;

/// <summary>Drives the <see cref="MessageDispatcher"/> from the frame loop.</summary>
public sealed class MessageDispatcherStub : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes = true;

    protected override void OnStart() => StartRoutine(CountFrames());

    protected override void OnUpdate() => MessageDispatcher.Update();

    protected override void OnDisable()
    {
        MessageDispatcher.ClearMessages();
        MessageDispatcher.ClearListeners();
    }

    private static IEnumerator<Wait> CountFrames()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            MessageDispatcher.FrameIndex++;
        }
    }
}
