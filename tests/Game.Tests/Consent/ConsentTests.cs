using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Consent;

public sealed class ConsentTests
{
    private const string Shown = "season_tiles|gdpr=mostrar";
    private const string Accepted = "season_tiles|gdpr=aceptar";

    /// <summary>Every listed country is asked; its neighbours, look-alikes and codes not written as listed are not.</summary>
    public static TheoryData<string, bool> Countries()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string listed in "AT BE BG CY DE DK EE ES FI FR GB GR HR HU IE IT LT LU LV MT NL PL PT RO SE SI SK".Split(' '))
        {
            cases.Add(listed, true);
        }
        foreach (string unlisted in new[] { "CH", "NO", "IS", "LI", "UA", "TR", "US", "CA", "BR", "UK", "EU", "es", "Fr", " ES", "ES ", "ESP", "E", "" })
        {
            cases.Add(unlisted, false);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Countries))]
    public void AFirstStartAsksOnlyInTheListedCountries(string country, bool asked)
    {
        using var game = new ConsentHarness(country);

        Assert.Equal(asked, game.WindowShown);
        Assert.Equal(asked ? 0 : 1, game.Preferences.GetInt(GDPR.PP_GDPRShown, 0));
        Assert.Equal(asked ? [Shown] : Array.Empty<string>(), game.ConsentEvents);
        Assert.Equal(asked ? "USER IS IN EUROPE" : "USER IS NOT IN EUROPE", game.Test.Console.Single(l => l.Contains("EUROPE")));
        // The map's opening waits for the window; without it, it starts at once.
        Assert.Equal(asked, game.Manager.firstTimeMenu);
        Assert.Equal(!asked, game.Menu.introAnimation!.IsPlaying);
    }

    [Fact]
    public void WhileTheWindowIsUpTheMapShowsDimmedBehindItAsItWillOpenAndPressesDoNotReachIt()
    {
        using var game = new ConsentHarness("ES");
        IntroCloudsController clouds = game.Menu.introClouds!;
        game.Seconds(0.5f);

        Assert.Equal(0f, clouds.value);
        Assert.All(clouds.Element.Children, cloud => Assert.True(cloud.WorldRect.Intersect(game.World.Root.WorldRect).Width < 1, $"{cloud.Name} covers the map"));
        Assert.Equal(1f, game.Menu.Element.FindDeep("Logo")!.GetComponent<IntroLogoController>()!.value);
        Element curtain = game.World.Root.FindDeep("BlackCurtain")!;
        Assert.True(curtain.ActiveInHierarchy);
        Assert.InRange(curtain.GetComponent<Image>()!.Color.A, 0.3f, 0.7f);
        // A level point beside the window's panel (the first one lies under its button).
        game.Tap(game.Menu.levelButtons[(int)Seasons.Spring][0].Element.WorldCenter with { X = 30 });
        game.Tap(game.Menu.settingsButton!.Element);
        game.Seconds(1.5f);

        Assert.Equal(MainMenuScene.Name, game.World.Scenes.ActiveScene);
        Assert.True(game.WindowShown);
        Assert.False(game.Menu.settings!.Element.ActiveSelf);
    }

    [Fact]
    public void AcceptingStoresIt_StartsTheOpeningAtOnce_AndLaterOpeningsSkipBoth()
    {
        using var game = new ConsentHarness("ES");
        IntroCloudsController clouds = game.Menu.introClouds!;

        game.Tap(game.Accept.Element);

        Assert.False(game.WindowShown);
        Assert.Equal(1, game.Preferences.GetInt(GDPR.PP_GDPRShown, 0));
        Assert.Equal([Shown, Accepted], game.ConsentEvents);
        Assert.True(game.Menu.introAnimation!.IsPlaying);
        game.Tick();
        Assert.Equal(1f, clouds.value);
        game.Seconds(2.5f);
        Assert.Equal(0f, clouds.value);

        game.OpenMap();

        Assert.False(game.WindowShown);
        Assert.False(game.Menu.introAnimation!.IsPlaying);
        Assert.Equal([Shown, Accepted], game.ConsentEvents);
    }

    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Space, true)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Right, false)]
    public void TheKeysReachOnlyTheWindow_AndOnlyEnterOrSpaceAccept(Key key, bool accepts)
    {
        using var game = new ConsentHarness("ES");

        game.Test.Press(key);

        Assert.Equal(!accepts, game.WindowShown);
        Assert.Equal(accepts ? 1 : 0, game.Preferences.GetInt(GDPR.PP_GDPRShown, 0));
        Assert.Equal(accepts, game.Menu.introAnimation!.IsPlaying);
    }

    [Fact]
    public void ClosingWithTheWindowOpenAsksAgainAtTheNextStart()
    {
        var store = PreferenceStore.InMemory();
        using (var first = new ConsentHarness("ES", store))
        {
            Assert.True(first.WindowShown);
        }

        using var second = new ConsentHarness("ES", store);

        Assert.True(second.WindowShown);
        Assert.Equal([Shown], second.ConsentEvents);
    }

    [Theory]
    [InlineData("ES", "ES")]
    [InlineData("US", "ES")]
    [InlineData("ES", "US")]
    public void OnceSettledTheLocaleIsNotReadAgain(string firstCountry, string laterCountry)
    {
        var store = PreferenceStore.InMemory();
        using (var first = new ConsentHarness(firstCountry, store))
        {
            if (first.WindowShown)
            {
                first.Tap(first.Accept.Element);
            }
        }

        using var later = new ConsentHarness(laterCountry, store);

        Assert.False(later.WindowShown);
        Assert.Equal(string.Empty, later.Consent.localeCountry);
        Assert.Empty(later.ConsentEvents);
        Assert.DoesNotContain(later.Test.Console, l => l.Contains("EUROPE"));
        Assert.True(later.Menu.introAnimation!.IsPlaying);
    }

    [Theory]
    [InlineData(LanguageCode.EN, "Accept", "Usage Data Policy.")]
    [InlineData(LanguageCode.ES, "Aceptar", "Política de Uso de datos.")]
    [InlineData(LanguageCode.FR, "Accepter", "politique d'utilisation des données.")]
    [InlineData(LanguageCode.PT, "Aceitar", "Política de uso de dados.")]
    [InlineData(LanguageCode.IT, "Accettare", "politica di utilizzo dei dati.")]
    public void TheWindowSpeaksTheCurrentLanguageAndEndsOnTheBlueLinkToThePolicy(LanguageCode language, string caption, string linkWords)
    {
        using var game = new ConsentHarness("ES", language: language);

        Assert.Equal(caption, game.Consent.acceptButtonText!.Text);
        IReadOnlyList<TextSpan> spans = RichTextParser.Parse(game.Text.Text);
        TextSpan link = Assert.Single(spans, s => s.Link is not null);
        Assert.Equal(linkWords, link.Text);
        Assert.Equal(ConsentHarness.PrivacyAddress, link.Link);
        Assert.Equal(Color.FromHex("#2F7DE1"), link.Color);
        Assert.Equal(link, spans[^1]);
        // Three paragraphs, two line breaks apart.
        Assert.Equal(4, spans.Count(s => s.LineBreakAfter));
    }

    [Fact]
    public void ALanguageOutsideTheFiveGetsTheEnglishWindow()
    {
        using var game = new ConsentHarness("ES");
        game.Manager.language_ = (LanguageCode)7;

        game.Consent.SetGDPRTexts();

        Assert.Equal("Accept", game.Consent.acceptButtonText!.Text);
        Assert.EndsWith("Usage Data Policy.</color></link>", game.Text.Text);
    }

    [Fact]
    public void AClickOnTheLinkWordsOpensThePolicyAndAClickBesideThemOpensNothing()
    {
        using var game = new ConsentHarness("ES");
        Rect text = game.Text.Element.WorldRect;

        game.Tap(new Vector2(text.X + text.Width / 2, text.YMax - 4));
        Assert.Empty(game.Opened);

        game.Tap(game.LinkPoint());

        Assert.Equal([ConsentHarness.PrivacyAddress], game.Opened);
        Assert.True(game.WindowShown);
        Assert.Equal(0, game.Preferences.GetInt(GDPR.PP_GDPRShown, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressAndReleaseThatAreNotBothOnTheLinkWordsOpenNothing(bool pressOnLink)
    {
        using var game = new ConsentHarness("ES");
        Rect text = game.Text.Element.WorldRect;
        Vector2 beside = new(text.X + text.Width / 2, text.YMax - 4);
        Vector2 link = game.LinkPoint();
        (Vector2 down, Vector2 up) = pressOnLink ? (link, beside) : (beside, link);

        game.World.Input.Enqueue(new PointerEvent(PointerEventKind.Down, down));
        game.World.Input.Enqueue(new PointerEvent(PointerEventKind.Move, up));
        game.World.Input.Enqueue(new PointerEvent(PointerEventKind.Up, up));
        game.Tick();

        Assert.Empty(game.Opened);
        Assert.True(game.WindowShown);
    }

    [Fact]
    public void TheLinkTakesTheHoverColourUnderThePointerAndLosesItWhenThePointerLeaves()
    {
        using var game = new ConsentHarness("ES");
        OpenHyperlinks links = game.Text.Element.RequireComponent<OpenHyperlinks>();

        game.MovePointer(game.LinkPoint());
        Assert.Equal(links.hoverColor, game.Text.LinkColorOverrides[ConsentHarness.PrivacyAddress]);
        Assert.Equal(0, links.hoveredLinkIndex);

        game.MovePointer(game.Accept.Element.WorldCenter);
        Assert.Empty(game.Text.LinkColorOverrides);
        Assert.Equal(-1, links.hoveredLinkIndex);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://user:secret@example.org/privacy")]
    public void APrivacyAddressThatIsNotAPlainWebAddressIsNeverHandedToTheOpener(string address)
    {
        using var game = new ConsentHarness("ES", privacyAddress: address);

        game.Tap(game.LinkPoint());

        Assert.Empty(game.Opened);
        Assert.Contains(game.Test.Console, l => l.StartsWith("PRIVACY POLICY ADDRESS IS NOT A WEB ADDRESS", StringComparison.Ordinal));
    }

    [Fact]
    public void AnAddressWithTagCharactersStaysInsideItsLinkTag()
    {
        using var game = new ConsentHarness("ES", privacyAddress: "https://example.org/p><color=#FF0000>x");

        TextSpan link = Assert.Single(RichTextParser.Parse(game.Text.Text), s => s.Link is not null);

        Assert.Equal("https://example.org/p%3E%3Ccolor=#FF0000%3Ex", link.Link);
        Assert.Equal("Usage Data Policy.", link.Text);
    }

    [Fact]
    public void OpenPrivacyPolicyOpensThePageSettingOfItsOwn()
    {
        using var game = new ConsentHarness("ES");

        game.Consent.OpenPrivacyPolicy();

        Assert.Equal([ConsentHarness.PrivacyPageAddress], game.Opened);
    }
}
