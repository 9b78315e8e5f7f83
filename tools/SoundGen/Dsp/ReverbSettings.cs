namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <param name="RoomSize">Comb feedback, 0..1; higher rings longer.</param>
/// <param name="Damping">0..1; higher makes the tail darker.</param>
/// <param name="PreDelayMs">Gap before the tail starts, keeps attacks clear.</param>
public sealed record ReverbSettings(double RoomSize, double Damping, double PreDelayMs);
