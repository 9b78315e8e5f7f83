using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Services;

namespace SeasonTiles.Localization;

/// <summary>The text service: loads the "Texts" table once and holds it for the whole run.</summary>
public sealed class GameTextsContainer : Component
{
    public const string ResourceName = "Texts";
    public const string FileName = "Texts.csv";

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
        texts_ = Load(resources);
        foreach (string fault in texts_.Faults)
        {
            Report("TEXT TABLE FAULTY: " + fault);
        }
    }

    /// <summary>The table as far as it can be read; a missing resource gives a table without texts.</summary>
    public static Texts Load(ResourceLoader? resources)
    {
        string? csv = resources?.LoadText(ResourceName);
        return csv is null ? Texts.Missing(FileName) : new Texts(csv, FileName, Texts.Shipped());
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
