using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Platform.Analytics;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;
using SeasonTiles.Tests.Services;

namespace SeasonTiles.Tests.Consent;

/// <summary>
/// A headless start on the real season map with a given host country: the analytics client records
/// what it is sent and the link opener records the addresses it is handed.
/// </summary>
public sealed class ConsentHarness : IDisposable
{
    public const string PrivacyAddress = "https://privacy.example.org/season-tiles";
    public const string PrivacyPageAddress = "https://privacy.example.org/page";

    public ConsentHarness(string country, PreferenceStore? preferences = null, LanguageCode language = LanguageCode.EN,
        string privacyAddress = PrivacyAddress)
    {
        Preferences = preferences ?? PreferenceStore.InMemory();
        Preferences.SetInt(GameManager.PP_gameLaunched________, 1);
        Preferences.SetString(GameManager.PP_language____________, language.ToString());
        var ads = new AdsSettings { Mode = AdsMode.None };
        Test = new TestGame(Preferences, design: (world, platform) => ApplicationDesign.Configure(world, platform, ads), hostCountry: country);
        Manager.language_ = language;
        Manager.store = new StoreSettings { PrivacyPolicyUrl = privacyAddress, PrivacyPolicyPageUrl = PrivacyPageAddress };
        Manager.links = new LinkOpener(info =>
        {
            Opened.Add(info.ArgumentList.Single());
            return true;
        }, HostPlatform.Linux);
        AnalyticsManager.Create(World.Root, "season_tiles", Analytics, null, Test.Console.Add);
        Analytics.Check.SetResult(AnalyticsCheckStatus.Available);
        World.Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        World.Scenes.Register(GameScene.Name, GameScene.Build);
        OpenMap();
    }

    public TestGame Test { get; }
    public PreferenceStore Preferences { get; }
    public World World => Test.World;
    public GameManager Manager => Test.Manager;
    internal RecordingAnalyticsClient Analytics { get; } = new();
    public List<string> Opened { get; } = new();

    public MainMenu Menu => World.Root.GetComponentInChildren<MainMenu>() ?? throw new InvalidOperationException("the map is not open");
    public GDPR Consent => World.Root.GetComponentInChildren<GDPR>() ?? throw new InvalidOperationException("the map has no consent component");
    public bool WindowShown => Consent.GDPRWindow!.ActiveInHierarchy && Consent.blackCurtain!.Element.ActiveInHierarchy;
    public Button Accept => Consent.acceptButtonText!.Element.GetComponentInParent<Button>()!;
    public RichLabel Text => Consent.GDPRText!;

    /// <summary>The GDPR events the analytics client has been sent, in order.</summary>
    public IEnumerable<string> ConsentEvents => Analytics.Sent.Where(e => e.Contains("|gdpr=", StringComparison.Ordinal));

    /// <summary>Loads the map (again) and runs its first frames, past the moments in which a window just shown takes no press.</summary>
    public void OpenMap()
    {
        World.Scenes.LoadSceneNow(MainMenuScene.Name);
        Tick(2);
        Seconds(OpeningGuard.DefaultSeconds);
    }

    public void Tick(int frames = 1) => Test.Tick(frames);

    public void Seconds(float seconds) => Test.Seconds(seconds);

    /// <summary>A press and release at a canvas point, routed as the mouse's are.</summary>
    public void Tap(System.Numerics.Vector2 point)
    {
        World.ApplyLayout();
        World.Input.Tap(point);
        Tick();
    }

    public void Tap(Element element) => Test.Tap(element);

    public void MovePointer(System.Numerics.Vector2 point)
    {
        World.Input.Enqueue(new Engine.Input.PointerEvent(Engine.Input.PointerEventKind.Move, point));
        Tick();
    }

    /// <summary>The middle of the first piece of the link words, in canvas units.</summary>
    public System.Numerics.Vector2 LinkPoint()
    {
        World.ApplyLayout();
        TextRun run = Text.GetLayout().Runs.First(r => r.Link is not null);
        return System.Numerics.Vector2.Transform(run.Bounds.Center, Text.Element.WorldMatrix);
    }

    public void Dispose() => Test.Dispose();
}
