namespace SeasonTiles.Localization;

/// <summary>One text line of the table: its cells by column header and its line number in the file (1-based).</summary>
public sealed record CsvRow(int Line, Dictionary<string, object> Cells);
