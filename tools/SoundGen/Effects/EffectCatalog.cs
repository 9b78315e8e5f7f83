namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>Every effect the game plays, named as the game loads them.</summary>
public static class EffectCatalog
{
    public static IReadOnlyList<ISoundEffect> All() =>
    [
        new SelectEffect(),
        new PairSuccessEffect(),
        new BarStarEffect(),
        new IntroEffect(),
        new LockedSeasonEffect(),
        new BlockedTileEffect(),
        new TransitionEffect(),
        new SplashEffect(),
    ];
}
