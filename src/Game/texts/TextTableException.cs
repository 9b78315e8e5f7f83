namespace SeasonTiles.Localization;

/// <summary>The text table cannot be used; the message names the fault and, where there is one, the line.</summary>
public sealed class TextTableException : Exception
{
    public TextTableException(string message)
        : base(message)
    {
    }
}
