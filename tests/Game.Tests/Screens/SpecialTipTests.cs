/*
 * Checks when the special tile tip opens, what closes it, and that it is shown once per preference
 * store. The tests press tiles through the harness and then let time pass: GuardSeconds, during
 * which presses leave the tip open, and HideSeconds, after which its element is inactive. The
 * stored PP_specialTipShown_____ value links the runs, so a test that needs a fresh tip starts
 * from an empty store or sets the value back to 0. Deals vary, so the helpers search the board for
 * suitable tiles instead of naming positions.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Screens;

namespace SeasonTiles.Tests.Screens;

public class SpecialTipTests
{
    /// <summary>
    /// A removed tile stays in the grid with isEnabled false, so the grid has to be filtered before
    /// tiles are counted or picked.
    /// </summary>
    private static IEnumerable<Tile> OnBoard(Game game) => game.tiles_.Cast<Tile>().Where(t => t.isEnabled && t.imageType_ != ImageType.NONE);

    private static bool IsSpecial(Tile t) => t.imageType_ is ImageType.SPECIAL_A or ImageType.SPECIAL_B;

    /// <summary>A free special tile with a free partner of its family, so the press after the tip can remove the pair.</summary>
    private static (Tile First, Tile Second) FreeSpecialPair(Game game)
    {
        // Two free special tiles are not enough, as they may belong to different families;
        // IsMatchingPair decides, and the search throws when no two of them match.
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

    /// <summary>
    /// Deals new screens on the given store until one has a free special pair, and hands that
    /// screen to the caller, who must dispose it. Attempts 0 to 19 may fail quietly; on attempt 20
    /// either the exception gets through the filter or the assertion below fails, so the loop ends
    /// after 21 deals at the latest.
    /// </summary>
    private static GameScreenHarness DealtWithAFreeSpecialPair(PreferenceStore store)
    {
        for (int attempt = 0; ; attempt++)
        {
            var screen = new GameScreenHarness(preferences: store);
            if (OnBoard(screen.Game).Count(t => IsSpecial(t) && t.IsFree()) >= 2)
            {
                try
                {
                    // Called only to see whether it throws; the caller searches again for the pair
                    // itself.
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
            // Presses on a plain tile must neither open the tip nor use up its single showing.
            screen.TapTile(normal);
            screen.TapTile(normal);
            Assert.False(tip.Element.ActiveSelf);

            (Tile first, Tile second) = FreeSpecialPair(screen.Game);
            screen.TapTile(first);
            // Waits out the guard, so that the next press is able to close the tip.
            screen.Seconds(SpecialTipView.GuardSeconds + 0.1f);
            Assert.True(tip.Element.ActiveInHierarchy);
            Assert.Equal(GameTextsContainer.Instance!.texts_!.GetText(LanguageCode.EN, SpecialTipView.Code), tip.Element.Find("Bubble/Text")!.RequireComponent<SeasonTiles.Engine.Ui.Label>().Text);
            Assert.Equal(1, store.GetInt(GameManager.PP_specialTipShown_____, 0));

            // The press that closes the tip is the partner's: the pair goes, as without the tip.
            screen.TapTile(second);
            Assert.False(first.isEnabled || second.isEnabled);
            screen.Seconds(SpecialTipView.HideSeconds + 0.1f);
            Assert.False(tip.Element.ActiveSelf);

            // The tip has had its showing, so another special tile must leave it closed even
            // within the same game.
            Tile another = OnBoard(screen.Game).First(IsSpecial);
            screen.TapTile(another);
            screen.Seconds(SpecialTipView.GuardSeconds + 0.1f);
            Assert.False(tip.Element.ActiveSelf);
        }

        // Stored once: a later run does not show it again.
        using GameScreenHarness later = DealtWithAFreeSpecialPair(store);
        // This screen shares the store with the first one, where the value is now 1.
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
        // All three presses, two on the tile and one on the bubble, fall within the guard, so none
        // of them may close the tip. Only the bubble press made after the wait does.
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

    /// <summary>
    /// The tip once stayed over the won window when the last pair held the first golden press. Both windows come from a
    /// board set so that a special pair, pressed quickly, is the first special press and the last free pair: alone
    /// (won), or beside tiles that match nothing (no more moves).
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWindowThatEndsTheBoardClosesTheTipThePressBeforeItOpened(bool won)
    {
        var store = PreferenceStore.InMemory();
        // Marks the tip as already shown, so that special tiles pressed while the board is played
        // down do not open it. It goes back to 0 just before the presses under test.
        store.SetInt(GameManager.PP_specialTipShown_____, 1);
        using var screen = new GameScreenHarness(preferences: store);
        Game game = screen.Game;
        if (won)
        {
            // Plays until at most two tiles are left and both are free, dealing again whenever no
            // pair can be removed. The guard turns a board that never gets there into a failure
            // instead of an endless loop.
            for (int guard = 0; OnBoard(game).Count() > 2 || OnBoard(game).Any(t => !t.IsFree()); guard++)
            {
                Assert.True(guard < 500, "the board was not played down to a free pair");
                if (game.CheckPossiblePairs() is null)
                {
                    game.Redeal();
                }
                screen.PlayPair();
            }
        }
        (Tile first, Tile second) = game.CheckPossiblePairs()!.Value;
        // Gives each remaining tile a number of its own from 1000 up, so that no two of them match
        // and the board is stuck once the pair is gone. On the won path no other tiles remain and
        // the loop does nothing.
        int unique = 1000;
        foreach (Tile tile in OnBoard(game).Where(t => t != first && t != second))
        {
            tile.SetImage(tile.image_!.Sprite, ImageType.NORMAL, unique++);
        }
        // The two get different pictures, 0 and 1, but the same family, which is enough for them
        // to match.
        first.SetImage(game.GetSpecialByIndex(0), ImageType.SPECIAL_A, 0);
        second.SetImage(game.GetSpecialByIndex(1), ImageType.SPECIAL_A, 1);
        store.SetInt(GameManager.PP_specialTipShown_____, 0);
        SpecialTip tip = game.specialTip!;

        // The second press comes while the tip still holds against a double click, so it is not what closes it.
        screen.TapTile(first);
        screen.Tick();
        Assert.True(tip.IsShown);
        screen.TapTile(second);
        screen.Seconds(1);

        Assert.True((won ? game.youWinGO : game.noMoreMovesGO)!.ActiveSelf, "the board did not end");
        Assert.False(tip.IsShown);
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

        // Either button is found by its element name, and the press comes after the guard, when
        // the tip can close.
        screen.Tap(screen.Game.Element.FindDeep(button)!);
        screen.Seconds(SpecialTipView.HideSeconds + 0.1f);

        Assert.False(tip.IsShown);
        Assert.False(tip.Element.ActiveSelf);
    }
}
