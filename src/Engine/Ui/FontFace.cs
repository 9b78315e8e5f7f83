namespace SeasonTiles.Engine.Ui;

/// <summary>The game's two typefaces: a rounded display face for titles and numbers, a legible body face.</summary>
public enum FontFace
{
    Body,
    Display,
}
