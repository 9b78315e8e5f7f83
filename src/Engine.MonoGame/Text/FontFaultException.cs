namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>What is wrong with a font, found while checking it.</summary>
internal sealed class FontFaultException(string message) : Exception(message);
