/*
 * Creates the height profiles behind short names that the level tables import statically. Several
 * names share one record and differ only in the arguments they fix, so a change to BorderProfile
 * or TowerProfile reaches more than one of them.
 */
namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>Short names for the profiles, so a level table reads like a list of designs.</summary>
public static class Profile
{
    public static HeightProfile Flat(int height) => new FlatProfile(height);

    public static HeightProfile Pyramid(int top) => new PyramidProfile(top);

    public static HeightProfile Plateau(int inside) => new BorderProfile(1, inside);

    public static HeightProfile Rim(int border) => new BorderProfile(border, 1);

    public static HeightProfile Border(int border, int inside) => new BorderProfile(border, inside);

    /// <summary>
    /// One layer is lost per ring: Tower(4, 2) gives 4, 3, 2, 2 from the middle outwards.
    /// </summary>
    public static HeightProfile Tower(int top, int bottom = 1) => new TowerProfile(top, bottom, 1);

    /// <summary>
    /// A drop of MaxHeight falls to bottom within one ring: for Spire(3, 1), 3 - 4 is below 1, so
    /// ring 1 is already 1.
    /// </summary>
    public static HeightProfile Spire(int top, int bottom) => new TowerProfile(top, bottom, Board.MaxHeight);

    public static HeightProfile Ridge(int top, int bottom = 1) => new RidgeProfile(top, bottom);

    public static HeightProfile Valley(int bottom, int top) => new ValleyProfile(bottom, top);

    public static HeightProfile Terrace(string rowHeights) => new TerraceProfile(rowHeights);

    public static HeightProfile Bands(int first, int second) => new BandsProfile(first, second);

    public static HeightProfile Checker(int first, int second) => new CheckerProfile(first, second);

    public static HeightProfile Drawn() => new DrawnProfile();
}
