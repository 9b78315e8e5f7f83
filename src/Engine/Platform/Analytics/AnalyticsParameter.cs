namespace SeasonTiles.Engine.Platform.Analytics;

/// <summary>One parameter of an event: a text or a 64-bit integer under a name.</summary>
public readonly record struct AnalyticsParameter
{
    private AnalyticsParameter(string name, string? text, long number)
    {
        Name = name;
        Text = text;
        Number = number;
    }

    public string Name { get; }

    /// <summary>The text value; null when the value is <see cref="Number"/>.</summary>
    public string? Text { get; }

    public long Number { get; }

    public static AnalyticsParameter Of(string name, string text) => new(name, text, 0);

    public static AnalyticsParameter Of(string name, long number) => new(name, null, number);
}
