using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;

namespace SeasonTiles.Services;

/// <summary>
/// The data-use consent on the map: players whose host country is one of the listed European
/// countries accept the policy once before the map opens; everyone else never sees the window.
/// </summary>
public sealed class GDPR : Component
{
    /// <summary>0 while not settled; 1 once no window is needed any more. The first-launch reset leaves it alone.</summary>
    public const string PP_GDPRShown = "GDPR_SHOWN";

    public const string ShowClip = "GDPRShow";

    private static readonly string[] Countries =
    {
        "AT", "BE", "BG", "HR", "CY", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU", "MT",
        "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB",
    };

    public MainMenu? mainMenu;
    public Image? blackCurtain;
    public Element? GDPRWindow;
    public Label? acceptButtonText;
    public RichLabel? GDPRText;
    public AnimationPlayer? animation_;
    public string localeCountry = string.Empty;

    private static GameManager Manager => GameManager.Instance ?? throw new InvalidOperationException("The consent window needs the application object");

    /// <summary>Runs after the map has set itself up, so the opening it hands over to finds the map ready.</summary>
    protected override void Start()
    {
        GameManager manager = Manager;
        if (manager.preferences.GetInt(PP_GDPRShown, 0) != 0)
        {
            EnableGDPRWindow(false);
            return;
        }
        if (IsUserInEurope())
        {
            DebugSystem.Log("USER IS IN EUROPE", true);
            EnableGDPRWindow(true);
            return;
        }
        DebugSystem.Log("USER IS NOT IN EUROPE", true);
        EnableGDPRWindow(false);
        manager.preferences.SetInt(PP_GDPRShown, 1);
        manager.preferences.Save();
    }

    public bool IsUserInEurope()
    {
        localeCountry = GetLocaleCode() ?? string.Empty;
        return localeCountry.Length > 0 && Countries.Any(IsEu);
    }

    /// <summary>The country of the host's locale as the locale layer delivers it, or null when it names none.</summary>
    public string? GetLocaleCode()
    {
        DebugSystem.Log("GETTING_LOCALE_INFO", false);
        string country = Manager.host.Country;
        if (country.Length == 0)
        {
            DebugSystem.Log("LOCALE COUNTRY: NULL", false);
            return null;
        }
        DebugSystem.Log("COUNTRY IN LOCALE: " + country, false);
        DebugSystem.Log("LOCALE COUNTRY: " + country, false);
        return country;
    }

    /// <summary>Exact and case-sensitive: a host that says "es" is not in the list.</summary>
    public bool IsEu(string i) => string.Equals(i, localeCountry, StringComparison.Ordinal);

    public void EnableGDPRWindow(bool enable)
    {
        if (enable)
        {
            SetGDPRTexts();
            AnalyticsManager.Instance?.LogEvent("GDPR", "Mostrar");
        }
        if (blackCurtain is not null)
        {
            blackCurtain.Element.SetActive(enable);
        }
        if (GDPRWindow is not null)
        {
            GDPRWindow.SetActive(enable);
        }
        if (enable)
        {
            animation_?.Play(ShowClip);
        }
        else if (mainMenu is not null)
        {
            mainMenu.Initialize();
        }
    }

    public void SetGDPRTexts()
    {
        LanguageCode language = Enum.IsDefined(Manager.language_) ? Manager.language_ : LanguageCode.EN;
        DebugSystem.Log("SETTING GDPR WINDOWS TEXTS TO: " + Manager.language_, false);
        Texts? texts = GameTextsContainer.Instance?.texts_;
        if (texts is null)
        {
            return;
        }
        if (GDPRText is not null)
        {
            GDPRText.Text = texts.GetText(language, "gdpr_text").Replace("{0}", PolicyLinkTarget(Manager.store.PrivacyPolicyUrl));
        }
        if (acceptButtonText is not null)
        {
            acceptButtonText.Text = texts.GetText(language, "gdpr_accept");
        }
    }

    public void AcceptGDPR()
    {
        GameManager manager = Manager;
        manager.preferences.SetInt(PP_GDPRShown, 1);
        manager.preferences.Save();
        DebugSystem.Log("GDPR ACCEPTED", true);
        EnableGDPRWindow(false);
        AnalyticsManager.Instance?.LogEvent("GDPR", "Aceptar");
    }

    public void OpenPrivacyPolicy() => Manager.OpenLink(Manager.store.PrivacyPolicyPageUrl);

    /// <summary>
    /// The address as it goes into the text's link tag: only a web address the opener would take, in its
    /// escaped form, so a setting holding '&gt;' or a tag cannot change the text around it.
    /// </summary>
    private static string PolicyLinkTarget(string url)
    {
        if (LinkOpener.TryValidate(url, out Uri? uri))
        {
            return uri.AbsoluteUri;
        }
        DebugSystem.Log("PRIVACY POLICY ADDRESS IS NOT A WEB ADDRESS: " + url, true);
        return string.Empty;
    }
}
