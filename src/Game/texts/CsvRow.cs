namespace SeasonTiles.Localization;

/// <summary>One text line of the table: its cells by column header, its line number in the file (1-based), and whether its double quotes pair up.</summary>
public sealed record CsvRow(int Line, Dictionary<string, object> Cells, bool UnbalancedQuote = false);
