/*
 * Carries one received message to the handlers of IPushClient's MessageReceived event.
 */
namespace SeasonTiles.Engine.Platform.Push;

public sealed class PushMessageEventArgs(PushMessage message) : EventArgs
{
    public PushMessage Message { get; } = message;
}
