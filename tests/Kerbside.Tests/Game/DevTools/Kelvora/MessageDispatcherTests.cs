/*
 * Checks when the message dispatcher delivers. Hear and the unhandled-message callback both write
 * to _heard, so that one list shows what arrived, what was lost and in which order. The dispatcher
 * is static and depends on the game's updates, which is why a TestGame lives as long as the test;
 * xUnit creates a new instance of the class for each case.
 */
using Kerbside.Game.Kelvora.Messages;

namespace Kerbside.Tests;

public sealed class MessageDispatcherTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly List<object?> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ListenersJoinAfterTheNextUpdateAndFiltersIgnoreCase()
    {
        MessageDispatcher.ReportUnhandledMessages = true;
        MessageDispatcher.MessageNotHandled = message => _heard.Add($"lost {message.Data}");
        MessageDispatcher.AddListener("hit", "Player", Hear);
        // The listener joins at the next update, so this message finds nobody and is reported as
        // lost.
        MessageDispatcher.SendMessage(null, new Node("player"), "hit", 1, 0);
        _game.Step();
        MessageDispatcher.SendMessage(null, new Node("player"), "hit", 2, 0);
        MessageDispatcher.SendMessage(null, "enemy", "hit", 3, 0);
        // Immediate removal needs no update, so message 4 is already lost.
        MessageDispatcher.RemoveListener("hit", "Player", Hear, rImmediate: true);
        MessageDispatcher.SendMessage(null, "Player", "hit", 4, 0);

        Assert.Equal(["lost 1", 2, "lost 3", "lost 4"], _heard);
    }

    [Fact]
    public void DelayedMessagesArriveOnceAtTheirTimeAlsoBeyondThePool()
    {
        MessageDispatcher.AddListener("tick", Hear, rImmediate: true);
        MessageDispatcher.SendMessageData("tick", "next", EnumMessageDelay.NEXT_UPDATE);
        for (int i = 0; i < 50; i++)
        {
            MessageDispatcher.SendMessageData("tick", i, EnumMessageDelay.ONE_SECOND);
        }

        _game.Step();
        Assert.Empty(_heard);
        // One frame and 0.9 seconds stay short of the one-second delay, so "next" is alone in the
        // list.
        _game.Run(0.9f);
        Assert.Equal(["next"], _heard);
        _game.Run(2);
        Assert.Equal(Enumerable.Range(0, 50).Cast<object?>(), _heard.Skip(1));
    }

    private void Hear(IMessage message) => _heard.Add(message.Data);
}
