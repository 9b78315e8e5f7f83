namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// The decoder's reason for refusing a picture, fit for a console line. The decoder builds some messages
/// from the file's own bytes (the type of a chunk it does not know), which could be anything, escape
/// sequences too: those are said in general words instead.
/// </summary>
public static class PictureFault
{
    private const int LongestReason = 80;

    public static string Reason(Exception e)
    {
        string message = e.Message.Trim();
        bool plainWords = message.Length is > 0 and <= LongestReason
            && message.All(c => char.IsAsciiLetterOrDigit(c) || c is ' ' or '_' or '-' or '.' or ',');
        return plainWords ? message : "the decoder found data it cannot read";
    }
}
