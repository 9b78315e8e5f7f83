namespace SeasonTiles.App.Tests;

/// <summary>A table of cases that needs programs of the desktop, skipped or failed like <see cref="RealWindowFactAttribute"/>.</summary>
public sealed class RealWindowTheoryAttribute : TheoryAttribute
{
    public RealWindowTheoryAttribute(params string[] tools) => Skip = RealWindowFactAttribute.SkipReason(tools);
}
