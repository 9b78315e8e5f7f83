namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>A clip played by streaming its file (Ogg Vorbis music); nothing of it is held between plays.</summary>
internal sealed record StreamedSound(string Path);
