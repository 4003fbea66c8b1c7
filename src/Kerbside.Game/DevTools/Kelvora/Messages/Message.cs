/*
 * Carries one message's data and recycles instances through a cache for each game. Allocate takes
 * a parked instance or makes a new one; the parameterless Release clears it and parks it again.
 */
namespace Kerbside.Game.Kelvora.Messages;

/// <summary>A recycled message. Do not keep one beyond its handler.</summary>
public sealed class Message : IMessage, ICachable
{
    private const int InitialPoolSize = 40;

    /// <summary>
    /// Filled in advance through Add, so these instances also get their parked flags.
    /// </summary>
    private static readonly PerGame<GenericObjectCache<Message>> Pool = new(() =>
    {
        var pool = new GenericObjectCache<Message>(nameof(Message));
        for (int i = 0; i < InitialPoolSize; i++)
        {
            pool.Add(new Message());
        }

        return pool;
    });

    public string Type { get; set; } = "";

    public object? Sender { get; set; }

    public object? Recipient { get; set; }

    public float Delay { get; set; }

    public int ID { get; set; }

    public object? Data { get; set; }

    public bool IsSent { get; set; }

    public bool IsHandled { get; set; }

    public int FrameIndex { get; set; }

    public static Message Allocate() => Pool.Value.Fetch() ?? new Message();

    public static void Release(IMessage? rInstance) => rInstance?.Release();

    /// <summary>Parks a message without clearing it.</summary>
    public static void Release(Message? rInstance) => Pool.Value.Add(rInstance);

    public void Clear() =>
        (Type, Sender, Recipient, Data, Delay, ID, IsSent, IsHandled) = ("", null, null, null, 0, 0, false, false);

    public void Release()
    {
        // Clearing first drops the references to sender, recipient and data, which a parked
        // message would otherwise keep alive.
        Clear();
        // Binds to the overload for Message, which parks it; the one for IMessage would call back
        // here.
        Release(this);
    }

    /// <summary>
    /// A message released while still queued thus looks finished, so the dispatcher's Update
    /// removes it without sending it.
    /// </summary>
    void ICachable.OnReleaseToCache() => IsSent = IsHandled = true;

    void ICachable.OnRestoreFromCache() => IsSent = IsHandled = false;
}
