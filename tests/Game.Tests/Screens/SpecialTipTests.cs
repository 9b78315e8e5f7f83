using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Screens;

namespace SeasonTiles.Tests.Screens;

public class SpecialTipTests
{
    private static IEnumerable<Tile> OnBoard(Game game) => game.tiles_.Cast<Tile>().Where(t => t.isEnabled && t.imageType_ != ImageType.NONE);

    private static bool IsSpecial(Tile t) => t.imageType_ is ImageType.SPECIAL_A or ImageType.SPECIAL_B;

    /// <summary>A free special tile with a free partner of its family, so the press after the tip can remove the pair.</summary>
    private static (Tile First, Tile Second) FreeSpecialPair(Game game)
    {
        List<Tile> free = OnBoard(game).Where(t => IsSpecial(t) && t.IsFree()).ToList();
        foreach (Tile first in free)
        {
            if (free.FirstOrDefault(t => t != first && game.IsMatchingPair(first, t)) is { } second)
            {
                return (first, second);
            }
        }
        throw new InvalidOperationException("no free special pair on this deal");
    }

    private static GameScreenHarness DealtWithAFreeSpecialPair(PreferenceStore store)
    {
        for (int attempt = 0; ; attempt++)
        {
            var screen = new GameScreenHarness(preferences: store);
            if (OnBoard(screen.Game).Count(t => IsSpecial(t) && t.IsFree()) >= 2)
            {
                try
                {
                    FreeSpecialPair(screen.Game);
                    return screen;
                }
                catch (InvalidOperationException) when (attempt < 20)
                {
                }
            }
            screen.Dispose();
            Assert.True(attempt < 20, "no deal of Spring's first level left a special pair free");
        }
    }

    [Fact]
    public void TheFirstPressOnASpecialTileShowsTheTipOnceAndTheNextPressClosesItAndStillActs()
    {
        PreferenceStore store = PreferenceStore.InMemory();
        using (GameScreenHarness screen = DealtWithAFreeSpecialPair(store))
        {
            SpecialTip tip = screen.Game.specialTip!;
            Tile normal = OnBoard(screen.Game).First(t => t.imageType_ == ImageType.NORMAL && t.IsFree());
            screen.TapTile(normal);
            screen.TapTile(normal);
            Assert.False(tip.Element.ActiveSelf);

            (Tile first, Tile second) = FreeSpecialPair(screen.Game);
            screen.TapTile(first);
            screen.Seconds(SpecialTipView.GuardSeconds + 0.1f);
            Assert.True(tip.Element.ActiveInHierarchy);
            Assert.Equal(GameTextsContainer.Instance!.texts_!.GetText(LanguageCode.EN, SpecialTipView.Code), tip.Element.Find("Bubble/Text")!.RequireComponent<SeasonTiles.Engine.Ui.Label>().Text);
            Assert.Equal(1, store.GetInt(GameManager.PP_specialTipShown_____, 0));

            // The press that closes the tip is the partner's: the pair goes, as without the tip.
            screen.TapTile(second);
            Assert.False(first.isEnabled || second.isEnabled);
            screen.Seconds(SpecialTipView.HideSeconds + 0.1f);
            Assert.False(tip.Element.ActiveSelf);

            Tile another = OnBoard(screen.Game).First(IsSpecial);
            screen.TapTile(another);
            screen.Seconds(SpecialTipView.GuardSeconds + 0.1f);
            Assert.False(tip.Element.ActiveSelf);
        }

        // Stored once: a later run does not show it again.
        using GameScreenHarness later = DealtWithAFreeSpecialPair(store);
        later.TapTile(FreeSpecialPair(later.Game).First);
        later.Seconds(SpecialTipView.GuardSeconds + 0.1f);
        Assert.False(later.Game.specialTip!.Element.ActiveSelf);
    }

    [Fact]
    public void ADoubleClickLeavesTheTipOpenAndAPressOnTheTipItselfClosesIt()
    {
        using var screen = new GameScreenHarness(preferences: PreferenceStore.InMemory());
        SpecialTip tip = screen.Game.specialTip!;
        Tile special = OnBoard(screen.Game).First(IsSpecial);
        Element bubble = tip.Element.FindDeep("Bubble")!;
        screen.TapTile(special);
        screen.Tick();
        screen.TapTile(special);
        screen.Tap(bubble);
        screen.Seconds(SpecialTipView.GuardSeconds + 0.1f);
        Assert.True(tip.IsShown);
        Assert.True(tip.Element.ActiveInHierarchy);

        screen.Tap(bubble);
        screen.Seconds(SpecialTipView.HideSeconds + 0.1f);

        Assert.False(tip.Element.ActiveSelf);
    }

    [Theory]
    [InlineData("Pause")]
    [InlineData("Hint")]
    public void AWindowOpeningOverTheBoardClosesTheTip(string button)
    {
        using var screen = new GameScreenHarness(preferences: PreferenceStore.InMemory());
        SpecialTip tip = screen.Game.specialTip!;
        screen.TapTile(OnBoard(screen.Game).First(IsSpecial));
        screen.Seconds(SpecialTipView.GuardSeconds + 0.1f);
        Assert.True(tip.IsShown);

        screen.Tap(screen.Game.Element.FindDeep(button)!);
        screen.Seconds(SpecialTipView.HideSeconds + 0.1f);

        Assert.False(tip.IsShown);
        Assert.False(tip.Element.ActiveSelf);
    }
}
