/*
 * Chooses and writes the check sheets for a set of families, yielding each path once its file is
 * written. The sheets from ContactSheet come first, then a picture sheet per remaining family with
 * any matching mock, then one sheet for all the maps together.
 */
using SeasonTiles.Tools.ArtGen.Map;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Scenes;
using SeasonTiles.Tools.ArtGen.SeasonButtons;
using SeasonTiles.Tools.ArtGen.Splash;

namespace SeasonTiles.Tools.ArtGen.Sheets;

/// <summary>Picks the check sheets that suit each family: tile sheets for the season pictures, picture sheets for the rest, mock screens for the seasons' scenes.</summary>
internal static class SheetWriter
{
    /// <summary>
    /// This is a lazy iterator: nothing is written until the result is enumerated, and a caller
    /// that stops early leaves the later sheets unwritten.
    /// </summary>
    public static IEnumerable<string> WriteAll(IReadOnlyList<IPictureFamily> families, string dir)
    {
        foreach (var sheet in ContactSheet.WriteAll(families, dir))
        {
            yield return sheet;
        }

        foreach (var family in families.Where(f => f is not SeasonPictureFamily and not MapFamily))
        {
            yield return PictureSheet.Write(family, dir);
            if (family is SceneFamily scene)
            {
                yield return ScreenMock.Write(scene, dir);
            }

            if (family is SplashFamily splash)
            {
                yield return SplashMock.Write(splash, dir);
            }

            if (family is SeasonButtonFamily buttons)
            {
                yield return SeasonButtonMock.Write(buttons, dir);
            }
        }

        // Without a map family no map sheet is made.
        if (families.OfType<MapFamily>().ToList() is { Count: > 0 } maps)
        {
            yield return MapSheet.Write(maps, dir);
        }
    }
}
