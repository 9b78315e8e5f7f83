namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>A tempo-locked echo, so repeats fall on the beat grid.</summary>
public sealed record EchoSettings(double DelayBeats, double Feedback, double CutoffHz);
