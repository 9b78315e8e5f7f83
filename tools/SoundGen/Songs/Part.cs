using SeasonTiles.Tools.SoundGen.Composition;
using SeasonTiles.Tools.SoundGen.Instruments;

namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>
/// One line of a song: an instrument, its notes, how much of it goes to the mix, the reverb and the
/// echo, and where it stands between the speakers (-1 left, 1 right).
/// </summary>
public sealed record Part(IInstrument Instrument, IReadOnlyList<NoteEvent> Notes, float Gain, float ReverbSend, float EchoSend = 0, float Pan = 0);
