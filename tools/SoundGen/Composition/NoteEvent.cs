namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>One note of a part, timed in beats from the start of the loop; Midi 60 is middle C.</summary>
public readonly record struct NoteEvent(double StartBeat, double Beats, int Midi, float Velocity);
