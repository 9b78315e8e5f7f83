namespace SeasonTiles.Tools.ArtGen;

/// <summary>A group of pictures generated together and selectable by name on the command line.</summary>
internal interface IPictureFamily
{
    string Name { get; }

    IReadOnlyList<Picture> Pictures { get; }

    /// <summary>Folders holding nothing but this family's pictures; stale PNGs left there by older runs are removed.</summary>
    IReadOnlyList<string> OwnedFolders { get; }

    /// <summary>Text files the family writes beside its pictures, such as where the level points stand on a map.</summary>
    IReadOnlyList<DataFile> DataFiles => [];

    /// <summary>Files of bytes the family writes among its pictures.</summary>
    IReadOnlyList<BinaryFile> BinaryFiles => [];
}
