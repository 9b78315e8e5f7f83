using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform.Push;

namespace SeasonTiles.Services;

/// <summary>
/// Notes what the push client delivers on the console, and nothing more: the token is neither
/// printed nor kept, and a message's content is not acted on. Holds the console it writes to,
/// since the handlers run on the client's thread and tests read their lines.
/// </summary>
public sealed class PushMessageController(Action<string> console)
{
    public void InitPushMessages(IPushClient client)
    {
        client.TokenReceived += OnTokenRecieved;
        client.MessageReceived += OnMessageReceived;
    }

    public void OnTokenRecieved(object? sender, PushTokenEventArgs token) => console("Recieved registration Token");

    public void OnMessageReceived(object? sender, PushMessageEventArgs e)
    {
        console("From: " + ConsoleText.Escape(e.Message.From));
        console("Message ID: " + ConsoleText.Escape(e.Message.MessageId));
    }
}
