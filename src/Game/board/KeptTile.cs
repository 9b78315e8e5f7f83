namespace SeasonTiles.Board;

/// <summary>One tile left on a kept board: where it stands and its picture, named as the picture set names it.</summary>
public sealed record KeptTile(int Layer, int Row, int Col, ImageType Type, string Picture);
