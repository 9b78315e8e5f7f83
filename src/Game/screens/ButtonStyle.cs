namespace SeasonTiles.Screens;

/// <summary>The pill buttons' colours, each a picture of its own.</summary>
public enum ButtonStyle
{
    Green,
    Blue,
    Orange,
    Grey,
}
