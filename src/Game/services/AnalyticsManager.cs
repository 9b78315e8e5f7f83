using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform.Analytics;
using SeasonTiles.Engine.Platform.Push;

namespace SeasonTiles.Services;

/// <summary>
/// Sends the game's usage events to the analytics client. Events raised before the client's
/// dependency check has passed wait in <see cref="eventList"/> and go out in order once it has.
/// The check finishes on a worker thread; its result is taken up in <see cref="Update"/>, so the
/// ready flag, the queue, the debug log and the push start are only ever touched on the main thread.
/// </summary>
public sealed class AnalyticsManager : Component
{
    public string gameName = string.Empty;
    public static AnalyticsManager? Instance;
    public bool isClientReady_;
    public AnalyticsApp? clientApp_;
    public List<AnalyticsEvent> eventList = new();

    /// <summary>The client and the push client behind the manager; configured when it is built.</summary>
    public IAnalyticsClient? client;
    public IPushClient? pushClient;

    /// <summary>Where the push handlers write their lines: the platform console.</summary>
    public Action<string> console = Console.WriteLine;

    private Task<AnalyticsCheckStatus>? check;

    /// <summary>Builds the manager on its own object, which survives every scene change.</summary>
    public static AnalyticsManager Create(Element parent, string gameName, IAnalyticsClient client, IPushClient? pushClient, Action<string> console)
    {
        var element = new Element("AnalyticsManager") { SurvivesSceneChange = true };
        AnalyticsManager manager = element.AddComponent(new AnalyticsManager
        {
            gameName = gameName,
            client = client,
            pushClient = pushClient,
            console = console,
        });
        parent.AddChild(element);
        return manager;
    }

    protected override void Awake() => Instance = this;

    protected override void Start() => InitAnalyticsClient();

    public void InitAnalyticsClient()
    {
        if (client is null)
        {
            DebugSystem.Log("ANALYTICS: no client configured", false);
            return;
        }
        check = client.CheckAndFixDependenciesAsync();
    }

    /// <summary>The check's result is taken up on the first frame after it finishes on its worker.</summary>
    protected override double? NextFrameAt => check is not null ? EveryFrame : null;

    protected override void Update()
    {
        if (check is not { IsCompleted: true } finished)
        {
            return;
        }
        check = null;
        OnDependencyCheckFinished(finished.IsCompletedSuccessfully ? finished.Result : AnalyticsCheckStatus.Other);
    }

    /// <summary>The continuation of the dependency check, run on the main thread.</summary>
    public void OnDependencyCheckFinished(AnalyticsCheckStatus status)
    {
        if (status != AnalyticsCheckStatus.Available || client is null)
        {
            DebugSystem.Log("ANALYTICS: could not resolve all dependencies: " + status, false);
            isClientReady_ = false;
            return;
        }
        clientApp_ = client.DefaultApp;
        isClientReady_ = true;
        DebugSystem.Log("ANALYTICS CLIENT INITIALIZED: " + status, false);
        if (pushClient is not null)
        {
            new PushMessageController(console).InitPushMessages(pushClient);
        }
        if (eventList.Count > 0)
        {
            foreach (AnalyticsEvent queued in eventList)
            {
                LogEvent(queued);
            }
            eventList.Clear();
        }
    }

    public void LogEvent(string eventName, string eventValue)
    {
        DebugSystem.Log("ANALYTICS LOGGING EVENT '" + gameName + ", " + eventName + ", " + eventValue + "'", false);
        if (isClientReady_ && client is not null)
        {
            client.LogEvent(gameName, FixString(eventName), FixString(eventValue));
            DebugSystem.Log("ANALYTICS EVENT SENT", false);
            return;
        }
        DebugSystem.Log("ANALYTICS EVENT NOT SENT: the client is not initialized", false);
        DebugSystem.Log("ANALYTICS EVENT SAVED TO BE SENT LATER", false);
        if (gameName.Length > 0)
        {
            eventList.Add(new AnalyticsEvent(eventName, eventValue));
        }
    }

    public void LogEvent(AnalyticsEvent analyticsEvent) => LogEvent(analyticsEvent.eventName_, analyticsEvent.eventValue_);

    /// <summary>Lower case with every space turned into "_" (two spaces give two).</summary>
    public static string FixString(string s1) => string.Join("_", s1.Split(' ').Select(piece => piece.ToLowerInvariant()));

    public void LogLevelUp(int levelNumber) => client?.LogEvent(AnalyticsNames.EventLevelUp,
    [
        AnalyticsParameter.Of(AnalyticsNames.ParameterCharacter, "character"),
        AnalyticsParameter.Of(AnalyticsNames.ParameterLevel, levelNumber),
    ]);

    public void LogEarnMoney(int count) => LogEarn(count, "billete");

    public void LogSpendMoney(int count, string sObjeto) => LogSpend(count, sObjeto, "billete");

    public void LogEarnDiamonds(int count) => LogEarn(count, "diamante");

    public void LogSpendDiamonds(int count, string sObjeto) => LogSpend(count, sObjeto, "diamante");

    private void LogEarn(int count, string currency) => client?.LogEvent(AnalyticsNames.EventEarnVirtualCurrency,
    [
        AnalyticsParameter.Of(AnalyticsNames.ParameterValue, count),
        AnalyticsParameter.Of(AnalyticsNames.ParameterVirtualCurrencyName, currency),
    ]);

    private void LogSpend(int count, string item, string currency) => client?.LogEvent(AnalyticsNames.EventSpendVirtualCurrency,
    [
        AnalyticsParameter.Of(AnalyticsNames.ParameterItemName, item),
        AnalyticsParameter.Of(AnalyticsNames.ParameterValue, count),
        AnalyticsParameter.Of(AnalyticsNames.ParameterVirtualCurrencyName, currency),
    ]);
}
