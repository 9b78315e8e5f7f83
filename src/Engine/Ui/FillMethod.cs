namespace SeasonTiles.Engine.Ui;

/// <summary>How an image's fill amount cuts it.</summary>
public enum FillMethod
{
    None,
    /// <summary>From the left edge to the right.</summary>
    Horizontal,
    /// <summary>From the bottom edge up.</summary>
    Vertical,
}
