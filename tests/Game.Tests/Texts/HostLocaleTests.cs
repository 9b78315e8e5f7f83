/*
 * Checks how HostLocale.Detect settles on a language name and a country. Explicit overrides come
 * first, then the first usable locale variable, then the user interface culture; on Windows the
 * display language and region take the place of the variables. The environment is passed in as a
 * look-up function, so the tests never touch the variables of the real process.
 */
using System.Globalization;
using SeasonTiles.Engine.Platform;

namespace SeasonTiles.Tests.GameTexts;

public class HostLocaleTests
{
    /// <summary>An environment given as "NAME=value;NAME=value".</summary>
    private static Func<string, string?> Environment(string variables)
    {
        // Dropping empty entries lets an empty string mean no variables at all. "LC_ALL=" still
        // yields an entry with an empty value, which differs from the null an unset name gives.
        Dictionary<string, string> values = variables.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(v => v.Split('=', 2))
            .ToDictionary(p => p[0], p => p[1]);
        return name => values.GetValueOrDefault(name);
    }

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES and LANG, but C, POSIX and empty values are passed over: with
    /// LC_ALL=POSIX and LC_MESSAGES=C.UTF-8, it_CH from LANG decides. The country keeps its case,
    /// so es_es gives "es".
    /// </summary>
    [Theory]
    [InlineData("LC_ALL=fr_FR.UTF-8;LC_MESSAGES=it_IT.UTF-8;LANG=de_DE.UTF-8", "French", "FR")]
    [InlineData("LC_MESSAGES=it_IT.UTF-8;LANG=de_DE.UTF-8", "Italian", "IT")]
    [InlineData("LANG=pt_BR.UTF-8", "Portuguese", "BR")]
    [InlineData("LC_ALL=C;LANG=es_ES.UTF-8", "Spanish", "ES")]
    [InlineData("LC_ALL=POSIX;LC_MESSAGES=C.UTF-8;LANG=it_CH.UTF-8", "Italian", "CH")]
    [InlineData("LC_ALL=;LANG=en_GB.UTF-8", "English", "GB")]
    [InlineData("LANG=de_DE@euro", "German", "DE")]
    [InlineData("LANG=es", "Spanish", "")]
    [InlineData("LANG=es_es.UTF-8", "Spanish", "es")]
    [InlineData("LANG=ca_ES.UTF-8", "Catalan", "ES")]
    public void TheFirstRealLocaleOfTheEnvironmentGivesLanguageAndCountry(string variables, string language, string country)
    {
        HostLocale host = HostLocale.Detect(Environment(variables));

        Assert.Equal(language, host.LanguageName);
        Assert.Equal(country, host.Country);
    }

    [Theory]
    [InlineData("LANG=C")]
    [InlineData("LC_ALL=POSIX;LANG=C.UTF-8")]
    [InlineData("")]
    public void WithoutARealLocaleTheUserInterfaceCultureIsUsed(string variables)
    {
        // The culture is ambient state, so it is put back in the finally block even when an
        // assertion fails; otherwise French could leak into other tests.
        CultureInfo before = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("fr-CA");
            HostLocale host = HostLocale.Detect(Environment(variables));

            Assert.Equal("French", host.LanguageName);
            Assert.Equal("CA", host.Country);
        }
        finally
        {
            CultureInfo.CurrentUICulture = before;
        }
    }

    /// <summary>
    /// Language and country are overridden separately. "es" alone leaves the country at the
    /// environment's FR, and the region inside "pt-BR" does not replace the given "de".
    /// </summary>
    [Theory]
    [InlineData("es", null, "Spanish", "FR")]
    [InlineData("pt-BR", "de", "Portuguese", "de")]
    [InlineData(null, "IT", "French", "IT")]
    public void OverridesWinOverTheEnvironmentAndTheCountryIsKeptAsGiven(string? language, string? country, string expectedLanguage, string expectedCountry)
    {
        HostLocale host = HostLocale.Detect(Environment("LANG=fr_FR.UTF-8"), language, country);

        Assert.Equal(expectedLanguage, host.LanguageName);
        Assert.Equal(expectedCountry, host.Country);
    }

    /// <summary>
    /// The region is independent of the display language: it-IT with region CH gives CH, and an
    /// empty region stays empty instead of falling back to the US of en-US.
    /// </summary>
    [Theory]
    [InlineData("LANG=fr_FR.UTF-8;LC_ALL=fr_FR.UTF-8", "es-ES", "ES", null, null, "Spanish", "ES")]
    [InlineData("", "it-IT", "CH", null, null, "Italian", "CH")]
    [InlineData("LANG=de_DE.UTF-8", "en-US", "", null, null, "English", "")]
    [InlineData("LANG=de_DE.UTF-8", "en-US", "US", "pt", "FR", "Portuguese", "FR")]
    public void OnWindowsTheUsersOwnSettingsGiveLanguageAndCountryWhateverTheShellSets(
        string variables, string displayLanguage, string region, string? language, string? country, string expectedLanguage, string expectedCountry)
    {
        HostLocale host = HostLocale.Detect(HostPlatform.Windows, Environment(variables), CultureInfo.GetCultureInfo(displayLanguage), () => region, language, country);

        Assert.Equal(expectedLanguage, host.LanguageName);
        Assert.Equal(expectedCountry, host.Country);
    }
}
