namespace SeasonTiles.Engine.Resources;

/// <param name="Name">The file name without its extension, e.g. "S0_L00".</param>
/// <param name="Path">The path below the resource root, with '/' and the extension, e.g. "Levels/S0_L00.txt".</param>
/// <param name="Text">The whole content, read as UTF-8.</param>
public sealed record TextResource(string Name, string Path, string Text);
