using System.Globalization;

namespace SeasonTiles.Engine.Platform;

/// <summary>
/// The host's user-interface language, as an English language name ("French"), and the country
/// of its default locale ("FR"). On Linux they come from LC_ALL, LC_MESSAGES and LANG, the first
/// that is set and not the plain "C"/"POSIX" locale, else from .NET's current UI culture; on
/// Windows from the user's own settings, the display language and the region, whatever locale
/// variables a shell there sets. Explicit overrides (command-line options) win over both. The
/// country is the locale's own country part as the host writes it, with no folding or mapping,
/// since the consent check compares it exactly.
/// </summary>
public sealed class HostLocale
{
    private HostLocale(string languageName, string country)
    {
        LanguageName = languageName;
        Country = country;
    }

    /// <summary>English name of the language, e.g. "Spanish"; "English" when unknown.</summary>
    public string LanguageName { get; }

    /// <summary>Country code as the host gives it, e.g. "ES"; empty when the locale names none.</summary>
    public string Country { get; }

    public static HostLocale Detect(Func<string, string?> getEnv, string? languageOverride = null, string? countryOverride = null) =>
        Detect(HostPlatformDetector.Current, getEnv, CultureInfo.CurrentUICulture, UserRegion, languageOverride, countryOverride);

    /// <param name="userInterface">The host's display language: .NET's current UI culture.</param>
    /// <param name="region">The user's region as a two-letter code (Windows), asked only where it is used.</param>
    public static HostLocale Detect(HostPlatform platform, Func<string, string?> getEnv, CultureInfo userInterface, Func<string> region,
        string? languageOverride = null, string? countryOverride = null)
    {
        string? localeName = platform == HostPlatform.Windows ? null : LocaleNameFromEnvironment(getEnv);
        CultureInfo? culture = localeName is null ? SafeCulture(userInterface.Name) : SafeCulture(localeName.Replace('_', '-'));
        CultureInfo? languageCulture = languageOverride is null ? culture : SafeCulture(languageOverride);
        string language = LanguageNameOf(languageCulture);
        string country = countryOverride
            ?? (platform == HostPlatform.Windows ? region()
            : localeName is null ? CountryOf(culture)
            : CountryPart(localeName));
        return new HostLocale(language, country);
    }

    /// <summary>The region of the user's settings; empty where the host names none (the invariant region "IV").</summary>
    private static string UserRegion()
    {
        try
        {
            string code = RegionInfo.CurrentRegion.TwoLetterISORegionName.ToUpperInvariant();
            return code is "IV" ? string.Empty : code;
        }
        catch (ArgumentException)
        {
            return string.Empty;
        }
    }

    public static HostLocale Fixed(string languageName, string country) => new(languageName, country);

    /// <summary>The first real locale of the environment without its code set and modifier ("fr_FR" of "fr_FR.UTF-8@euro").</summary>
    private static string? LocaleNameFromEnvironment(Func<string, string?> getEnv)
    {
        foreach (string variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? value = getEnv(variable);
            if (string.IsNullOrWhiteSpace(value))
            {
                continue;
            }
            string name = value.Split('.', '@')[0];
            if (name is "C" or "POSIX")
            {
                continue;
            }
            return name;
        }
        return null;
    }

    /// <summary>The part after the language ("FR" of "fr_FR"); a locale of a language alone names no country.</summary>
    private static string CountryPart(string localeName)
    {
        int separator = localeName.IndexOfAny(['_', '-']);
        return separator < 0 ? string.Empty : localeName[(separator + 1)..];
    }

    private static CultureInfo? SafeCulture(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return null;
        }
        try
        {
            CultureInfo culture = CultureInfo.GetCultureInfo(name.Trim().Replace('_', '-'));
            return culture.ThreeLetterISOLanguageName == "ivl" ? null : culture;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private static string LanguageNameOf(CultureInfo? culture)
    {
        if (culture is null)
        {
            return "English";
        }
        CultureInfo neutral = culture.IsNeutralCulture || culture.Parent == CultureInfo.InvariantCulture ? culture : culture.Parent;
        return neutral.EnglishName;
    }

    private static string CountryOf(CultureInfo? culture)
    {
        if (culture is null || culture.IsNeutralCulture)
        {
            return string.Empty;
        }
        try
        {
            return new RegionInfo(culture.Name).TwoLetterISORegionName.ToUpperInvariant();
        }
        catch (ArgumentException)
        {
            return string.Empty;
        }
    }
}
