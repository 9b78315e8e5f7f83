namespace SeasonTiles.Engine.Platform.Push;

/// <summary>A push-messaging client. Subscribing to its notifications is what starts reception.</summary>
public interface IPushClient
{
    /// <summary>A registration token was issued for this device (again after each refresh).</summary>
    event EventHandler<PushTokenEventArgs>? TokenReceived;

    event EventHandler<PushMessageEventArgs>? MessageReceived;
}
