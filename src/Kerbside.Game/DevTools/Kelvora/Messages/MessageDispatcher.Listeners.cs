/*
 * Keeps the handler table that Deliver reads. The public overloads reduce to Change, which fills a
 * definition and either applies it now or pushes it on a waiting stack. Update empties those
 * stacks through ApplyListenerChanges, and Apply makes the actual edit in both cases.
 */
namespace Kerbside.Game.Kelvora.Messages;

// Listeners come and go at the end of the next update, unless the caller asks for it at once.
public static partial class MessageDispatcher
{
    /// <summary>
    /// The empty filter hears every message of the type, whoever the recipient is.
    /// </summary>
    public static void AddListener(string rMessageType, MessageHandler rHandler, bool rImmediate = false) =>
        AddListener(rMessageType, "", rHandler, rImmediate);

    /// <summary>Listens for messages to <paramref name="rOwner"/>, by its name or its tag.</summary>
    public static void AddListener(SceneObject? rOwner, string rMessageType, MessageHandler rHandler, bool rImmediate = false) =>
        Change(rMessageType, FilterOf(rOwner), rHandler, rImmediate ? AddListener : State.ListenerAdds.Push);

    public static void AddListener(string rMessageType, string rFilter, MessageHandler rHandler, bool rImmediate = false) =>
        Change(rMessageType, rFilter, rHandler, rImmediate ? AddListener : State.ListenerAdds.Push);

    /// <summary>Registers it now and releases the definition.</summary>
    public static void AddListener(MessageListenerDefinition rListener) =>
        Apply(rListener, handlers => handlers + rListener.Handler);

    public static void RemoveListener(string rMessageType, MessageHandler rHandler, bool rImmediate = false) =>
        RemoveListener(rMessageType, "", rHandler, rImmediate);

    public static void RemoveListener(
        SceneObject? rOwner, string rMessageType, MessageHandler rHandler, bool rImmediate = false) =>
        Change(rMessageType, FilterOf(rOwner), rHandler, rImmediate ? RemoveListener : State.ListenerRemoves.Push);

    public static void RemoveListener(string rMessageType, string rFilter, MessageHandler rHandler, bool rImmediate = false) =>
        Change(rMessageType, rFilter, rHandler, rImmediate ? RemoveListener : State.ListenerRemoves.Push);

    /// <summary>Unregisters it now and releases the definition.</summary>
    public static void RemoveListener(MessageListenerDefinition rListener) =>
        Apply(rListener, handlers => handlers - rListener.Handler);

    /// <summary>
    /// Waiting changes go too, or the next update would bring listeners back.
    /// </summary>
    public static void ClearListeners()
    {
        State.Handlers.Clear();
        State.ListenerAdds.Clear();
        State.ListenerRemoves.Clear();
    }

    /// <summary>
    /// No owner means no filter. An owner without an address gives null, for example a component
    /// while recipients are matched by tag, and Change then ignores the call. The address is read
    /// now, so renaming the owner later does not alter the filter.
    /// </summary>
    private static string? FilterOf(SceneObject? owner) => owner == null ? "" : AddressOf(owner);

    private static void Change(string messageType, string? filter, MessageHandler handler, Action<MessageListenerDefinition> take)
    {
        if (filter != null)
        {
            var listener = MessageListenerDefinition.Allocate();
            (listener.MessageType, listener.Filter, listener.Handler) = (messageType, filter, handler);
            take(listener);
        }
    }

    /// <summary>
    /// Handlers with the same type and filter form one combined delegate. With A and B registered,
    /// removing A leaves B; removing B then gives null, so the filter's entry goes, and the type's
    /// too if it was the last. A handler added twice must be removed twice.
    /// </summary>
    private static void Apply(MessageListenerDefinition listener, Func<MessageHandler?, MessageHandler?> change)
    {
        // Also runs for a removal of an unknown type; the empty table it adds is taken out again
        // below.
        State.Handlers.TryAdd(listener.MessageType, []);
        var byFilter = State.Handlers[listener.MessageType];
        if (change(byFilter.GetValueOrDefault(listener.Filter)) is { } handlers)
        {
            byFilter[listener.Filter] = handlers;
        }
        else
        {
            byFilter.Remove(listener.Filter);
        }

        if (byFilter.Count == 0)
        {
            State.Handlers.Remove(listener.MessageType);
        }

        // Must follow the change, which still reads the handler from the definition.
        MessageListenerDefinition.Release(listener);
    }

    private static void ApplyListenerChanges()
    {
        // Removals go first, so a handler that is both removed and added in one frame ends up
        // registered, whichever call came first.
        while (State.ListenerRemoves.TryPop(out var listener))
        {
            RemoveListener(listener);
        }

        // A stack gives the newest first: adding A and then B registers B before A.
        while (State.ListenerAdds.TryPop(out var listener))
        {
            AddListener(listener);
        }
    }
}
