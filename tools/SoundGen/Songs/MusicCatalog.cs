namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>Every music loop the game ships, named as the game loads them.</summary>
public static class MusicCatalog
{
    public static IReadOnlyList<Song> All() =>
    [
        SpringMusic.Map(),
        SummerMusic.Map(),
        AutumnMusic.Map(),
        WinterMusic.Map(),
        SpringMusic.Game(),
        SummerMusic.Game(),
        AutumnMusic.Game(),
        WinterMusic.Game(),
    ];
}
