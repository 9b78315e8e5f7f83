namespace SeasonTiles.Engine.Platform.Push;

/// <summary>A received push message: who sent it and its identifier.</summary>
public sealed record PushMessage(string From, string MessageId);
