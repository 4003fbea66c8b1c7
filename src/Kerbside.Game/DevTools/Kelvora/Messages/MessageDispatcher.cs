/*
 * Delivers a message straight away when its delay is 0 and otherwise queues it until Update finds
 * it due. The SendMessage overloads fill a pooled message and pass it to the one taking an
 * IMessage, which chooses between Deliver and the queue. Update counts delays down, sends what is
 * due, sweeps finished messages and only then changes the listeners. All state sits in one
 * Dispatcher for each game.
 */
namespace Kerbside.Game.Kelvora.Messages;

/// <summary>Sends messages by type to whoever listens, at once or after a delay.</summary>
public static partial class MessageDispatcher
{
    private static readonly PerGame<Dispatcher> Current = new(() => new Dispatcher());

    /// <summary>One of <see cref="EnumMessageRecipientType"/>.</summary>
    public static ref int RecipientType => ref State.RecipientType;

    public static ref bool ReportUnhandledMessages => ref State.ReportUnhandled;

    /// <summary>Gets the messages that no listener matched, while they are reported.</summary>
    public static ref MessageHandler? MessageNotHandled => ref State.NotHandled;

    /// <summary>
    /// The dispatcher only reads this, to tell whether a message for the next update was queued in
    /// an earlier frame.
    /// </summary>
    public static ref int FrameIndex => ref State.FrameIndex;

    private static Dispatcher State => Current.Value;

    /// <summary>
    /// The empty recipient matches no filter but the empty one, so only unfiltered listeners get
    /// it.
    /// </summary>
    public static void SendMessage(string rType, float rDelay = 0) => SendMessage(null, "", rType, null, rDelay);

    /// <summary>
    /// The filter travels as the message's recipient, which Matches compares as text.
    /// </summary>
    public static void SendMessage(string rType, string rFilter, float rDelay = 0) =>
        SendMessage(null, rFilter, rType, null, rDelay);

    public static void SendMessageData(string rType, object? rData, float rDelay = 0) =>
        SendMessage(null, "", rType, rData, rDelay);

    public static void SendMessage(object? rSender, string rType, object? rData, float rDelay) =>
        SendMessage(rSender, "", rType, rData, rDelay);

    public static void SendMessage(object? rSender, object? rRecipient, string rType, object? rData, float rDelay)
    {
        var message = Message.Allocate();
        (message.Sender, message.Recipient, message.Type, message.Data, message.Delay) =
            (rSender, rRecipient, rType, rData, rDelay);
        SendMessage(message);
        if (rDelay == EnumMessageDelay.IMMEDIATE)
        {
            // An immediate message is finished once the call returns. A delayed one is still
            // queued and is left to Update.
            message.Release();
        }
    }

    /// <param name="rSetUnhandledToHandled">Marks a message that nobody listens to as handled.</param>
    public static void SendMessage(IMessage? rMessage, bool rSetUnhandledToHandled = false)
    {
        if (rMessage == null)
        {
            return;
        }

        if (rMessage is { Type: "", ID: not 0 })
        {
            // ID 12 with an empty type is sent as type "12".
            rMessage.Type = $"{rMessage.ID}";
        }

        if (rMessage.Delay == EnumMessageDelay.IMMEDIATE)
        {
            Deliver(rMessage, rSetUnhandledToHandled);
        }
        else if (!State.Messages.Contains(rMessage))
        {
            // A message already waiting is not queued twice and keeps its first frame index.
            rMessage.FrameIndex = FrameIndex;
            State.Messages.Add(rMessage);
        }
    }

    public static void ClearMessages() => State.Messages.Clear();

    /// <summary>Sends the messages that have come due, then applies the listener changes that were waiting.</summary>
    public static void Update()
    {
        // Loops over a copy because handlers may queue messages; those wait for a later update.
        foreach (var message in State.Messages.ToArray())
        {
            // Taken before the delay changes. A message queued in frame 5 keeps its delay of -1
            // while the index is 5; at 6 the line below raises it to 0 and it is sent in the same
            // pass.
            bool waitsForAFrame = message.Delay == EnumMessageDelay.NEXT_UPDATE;
            if (!waitsForAFrame || message.FrameIndex < FrameIndex)
            {
                // Stops at exactly 0, the value that both the test below and SendMessage look for.
                // A delay of 1 with steps of 0.25 comes due on the fourth update.
                message.Delay = MathF.Max(0, message.Delay - Time.Delta);
            }

            if (message is { IsSent: false, Delay: 0 })
            {
                // Without the flag, a message that nobody hears would stay unfinished and be sent
                // again on every update.
                SendMessage(message, rSetUnhandledToHandled: true);
            }
        }

        // FindAll returns a separate list, so removing from the queue is possible inside the loop.
        foreach (var message in State.Messages.FindAll(message => message.IsSent || message.IsHandled))
        {
            State.Messages.Remove(message);
            // A message that was sent but not marked handled leaves the queue without going back
            // to the pool.
            Message.Release(message.IsHandled ? message : null);
        }

        // Comes after sending, so a waiting listener first hears messages sent after this update.
        ApplyListenerChanges();
    }

    /// <summary>
    /// Calls the handlers of each matching filter, in the order in which the filters were
    /// registered. Marking the message handled does not stop the remaining ones.
    /// </summary>
    private static void Deliver(IMessage message, bool setUnhandledToHandled)
    {
        // A copy, since a handler may add or remove listeners.
        var listeners =
            State.Handlers.GetValueOrDefault(message.Type)?.Where(entry => Matches(entry.Key, message.Recipient)).ToList() ?? [];
        foreach (var (_, handler) in listeners)
        {
            // Set before the call, so a queued message whose handler throws is swept by the next
            // update, not sent again.
            message.IsSent = true;
            handler(message);
        }

        if (listeners.Count == 0)
        {
            (ReportUnhandledMessages ? MessageNotHandled : null)?.Invoke(message);
            // The "or" keeps a mark that the unhandled callback may have set.
            message.IsHandled |= setUnhandledToHandled;
        }
    }

    /// <summary>
    /// A text recipient is compared directly, anything else by its address. Case is ignored, so the
    /// filter "Gate" matches "GATE". A recipient without an address matches only the empty filter.
    /// </summary>
    private static bool Matches(string filter, object? recipient) =>
        filter == "" || filter.Equals(recipient as string ?? AddressOf(recipient), StringComparison.OrdinalIgnoreCase);

    /// <summary>The name or the tag that an engine object is known by; only nodes have tags.</summary>
    private static string? AddressOf(object? target) => (RecipientType, target) switch
    {
        (EnumMessageRecipientType.NAME, Node node) => node.Name,
        (EnumMessageRecipientType.NAME, Component component) => component.Node.Name,
        (EnumMessageRecipientType.TAG, Node node) => node.Tag,
        _ => null,
    };

    private sealed class Dispatcher
    {
        public readonly List<IMessage> Messages = [];
        /// <summary>
        /// Message type, then filter, then the combined handlers. Apply keeps neither level empty.
        /// </summary>
        public readonly Dictionary<string, OrderedDictionary<string, MessageHandler>> Handlers = [];
        public readonly Stack<MessageListenerDefinition> ListenerAdds = new();
        public readonly Stack<MessageListenerDefinition> ListenerRemoves = new();
        public int RecipientType = EnumMessageRecipientType.NAME;
        public bool ReportUnhandled;
        public MessageHandler? NotHandled;
        public int FrameIndex;

        /// <summary>
        /// Runs when the state is first used in a game, and puts a node with the stub component
        /// into it.
        /// </summary>
        public Dispatcher() => new Node(nameof(MessageDispatcherStub)).Add<MessageDispatcherStub>();
    }
}
