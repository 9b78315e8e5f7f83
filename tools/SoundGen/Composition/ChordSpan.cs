/*
 * Pairs a chord with its length and its start, counted from the chart's first beat.
 */
namespace SeasonTiles.Tools.SoundGen.Composition;

public sealed record ChordSpan(double StartBeat, double Beats, ChordSymbol Chord);
