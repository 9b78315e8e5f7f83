using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Services;

namespace SeasonTiles.Localization;

/// <summary>The text service: loads the "Texts" table once and holds it for the whole run.</summary>
public sealed class GameTextsContainer : Component
{
    public static GameTextsContainer? Instance;

    public Texts? texts_;

    /// <summary>Where the table is read from; set by the application object.</summary>
    public ResourceLoader? resources;

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            return;
        }
        Instance = this;
        string? csv = resources?.LoadText("Texts");
        if (csv is null)
        {
            Report("TEXT TABLE MISSING: resource 'Texts' (Texts.csv) not found");
            return;
        }
        try
        {
            texts_ = new Texts(csv, "Texts.csv");
        }
        catch (TextTableException ex)
        {
            Report("TEXT TABLE FAULTY: " + ex.Message);
        }
    }

    private static void Report(string line)
    {
        if (DebugSystem.Instance != null)
        {
            DebugSystem.Instance.Print(line, true);
        }
        else
        {
            Console.Error.WriteLine(line);
        }
    }
}
