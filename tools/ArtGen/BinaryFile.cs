namespace SeasonTiles.Tools.ArtGen;

/// <summary>A file of bytes a family writes under the pictures' root, such as an icon container made from its pictures.</summary>
internal sealed record BinaryFile(string RelativePath, Func<byte[]> Bytes);
