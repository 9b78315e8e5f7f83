namespace SeasonTiles.Tools.LevelDesigner.Tests;

/// <summary>One committed level text, read back the way the game reads it.</summary>
public sealed record ShippedLevel(string FileName, string Text)
{
    public IReadOnlyList<int> Heights => Text.Where(char.IsAsciiDigit).Select(c => c - '0').ToArray();

    public int Tiles => Heights.Sum();

    public int TopHeight => Heights.Max();
}
