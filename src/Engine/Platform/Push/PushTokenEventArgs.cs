namespace SeasonTiles.Engine.Platform.Push;

/// <summary>A newly issued registration token; meant for a server, never for a log.</summary>
public sealed class PushTokenEventArgs(string token) : EventArgs
{
    public string Token { get; } = token;

    /// <summary>Keeps the token out of anything that prints the notification.</summary>
    public override string ToString() => nameof(PushTokenEventArgs);
}
