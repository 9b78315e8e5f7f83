using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Logo;

/// <summary>The game's logo: the lettered title and the tile piece, one per season, that the logo switches between.</summary>
internal sealed class LogoFamily : IPictureFamily
{
    public const string Folder = "Logo";

    /// <summary>The piece stands centred over the title's top edge, its lower quarter overlapping the title's clear top band.</summary>
    public const float PieceCentreX = 0.5f;

    public const float PieceOverlap = 0.25f;

    public string Name => "Logo";

    public IReadOnlyList<Picture> Pictures { get; } =
    [
        new($"{Folder}/Title.png", TitleLettering.Width, TitleLettering.Height, TitleLettering.Paint),
        .. Enum.GetValues<Season>().Select(season =>
            new Picture($"{Folder}/Piece{season}.png", LogoPiece.Width, LogoPiece.Height, c => LogoPiece.Paint(c, season))),
    ];

    public IReadOnlyList<string> OwnedFolders { get; } = [Folder];
}
