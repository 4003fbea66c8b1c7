/*
 * Carries the three details of a listener change in a pooled object: Allocate reuses one from the
 * cache or makes one when Fetch gives null, and Release hands it back.
 */
namespace Kerbside.Game.Kelvora.Messages;

/// <summary>A listener on its way to being added or removed.</summary>
public sealed class MessageListenerDefinition : ICachable
{
    private static readonly PerGame<GenericObjectCache<MessageListenerDefinition>> Pool =
        new(() => new(nameof(MessageListenerDefinition)));

    public string MessageType { get; set; } = "";

    public string Filter { get; set; } = "";

    public MessageHandler? Handler { get; set; }

    public static MessageListenerDefinition Allocate() => Pool.Value.Fetch() ?? new MessageListenerDefinition();

    public static void Release(MessageListenerDefinition? rInstance) => Pool.Value.Add(rInstance);

    /// <summary>
    /// Dropping the handler keeps an idle pooled object from holding the handler's target alive.
    /// </summary>
    void ICachable.OnReleaseToCache() => (MessageType, Filter, Handler) = ("", "", null);

    void ICachable.OnRestoreFromCache() { }
}
