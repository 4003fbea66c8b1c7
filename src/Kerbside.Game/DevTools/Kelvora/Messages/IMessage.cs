namespace Kerbside.Game.Kelvora.Messages;

public delegate void MessageHandler(IMessage rMessage);

public interface IMessage
{
    string Type { get; set; }

    object? Sender { get; set; }

    /// <summary>A node, a component or a name.</summary>
    object? Recipient { get; set; }

    /// <summary>Seconds, or one of <see cref="EnumMessageDelay"/>.</summary>
    float Delay { get; set; }

    /// <summary>Serves as the type when that is empty.</summary>
    int ID { get; set; }

    object? Data { get; set; }

    bool IsSent { get; set; }

    bool IsHandled { get; set; }

    /// <summary>The frame in which it was queued.</summary>
    int FrameIndex { get; set; }

    void Clear();

    void Release();
}
