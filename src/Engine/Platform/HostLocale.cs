using System.Globalization;

namespace SeasonTiles.Engine.Platform;

/// <summary>
/// The host's user-interface language, as an English language name ("French"), and the country
/// of its default locale ("FR"). On Linux they come from LC_ALL, LC_MESSAGES and LANG, the first
/// that is set and not the plain "C"/"POSIX" locale; elsewhere from .NET's current UI culture.
/// Explicit overrides (command-line options) win over both.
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

    /// <summary>Two-letter country code in capitals, e.g. "ES"; empty when unknown.</summary>
    public string Country { get; }

    public static HostLocale Detect(Func<string, string?> getEnv, string? languageOverride = null, string? countryOverride = null)
    {
        CultureInfo? culture = FromEnvironment(getEnv) ?? SafeCulture(CultureInfo.CurrentUICulture.Name);
        CultureInfo? languageCulture = languageOverride is null ? culture : SafeCulture(languageOverride);
        string language = LanguageNameOf(languageCulture);
        string country = countryOverride?.Trim().ToUpperInvariant() ?? CountryOf(culture);
        return new HostLocale(language, country);
    }

    public static HostLocale Fixed(string languageName, string country) => new(languageName, country);

    private static CultureInfo? FromEnvironment(Func<string, string?> getEnv)
    {
        foreach (string variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? value = getEnv(variable);
            if (string.IsNullOrWhiteSpace(value))
            {
                continue;
            }
            string name = value.Split('.', '@')[0].Replace('_', '-');
            if (name is "C" or "POSIX")
            {
                continue;
            }
            return SafeCulture(name);
        }
        return null;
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
