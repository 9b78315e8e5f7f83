using SeasonTiles.Engine.Platform.Push;

namespace SeasonTiles.Tests.Services;

/// <summary>A push client that only tells whether anyone subscribed, and delivers what the test hands it.</summary>
internal sealed class RecordingPushClient : IPushClient
{
    public event EventHandler<PushTokenEventArgs>? TokenReceived;

    public event EventHandler<PushMessageEventArgs>? MessageReceived;

    public bool Subscribed => TokenReceived is not null && MessageReceived is not null;

    public void Deliver(string token) => TokenReceived?.Invoke(this, new PushTokenEventArgs(token));

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(this, new PushMessageEventArgs(message));
}
