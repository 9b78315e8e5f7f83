namespace SeasonTiles.Engine.Animation;

/// <summary>How a track moves from one key to the next.</summary>
public enum Easing
{
    Linear,
    /// <summary>Smooth start and stop.</summary>
    InOut,
    /// <summary>Fast start, gentle stop.</summary>
    Out,
    /// <summary>Gentle start, fast stop.</summary>
    In,
    /// <summary>Overshoots a little and settles, for pop-in scales.</summary>
    OutBack,
    /// <summary>Holds the earlier key's value until the next key.</summary>
    Step,
}
