/*
 * Checks that copying an element tree gives an independent twin. The template is built outside any
 * world, with a component that refers to its own children through a field, a list, a grid and a
 * delegate. The copier puts the twin under a world's root, and the component's OnCopied hook swaps
 * the inner references for their copies. The assertions then look at both sides, since a missed
 * swap would let the copy act on the template.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.Tests.Core;

public class TemplateCopyTests
{
    private sealed class Holder : Component
    {
        public Image? picture;
        public Element? touch;
        /// <summary>
        /// Not remapped in OnCopied: the sprite lies outside the copied tree, so template and copy
        /// share one instance.
        /// </summary>
        public Sprite? shared;
        public int count = 7;
        public List<Element> parts = new();
        public Element?[,] grid = new Element?[2, 3];
        public Action? press;
        public int awakeCalls;

        protected override void Awake() => awakeCalls++;

        /// <summary>
        /// Runs on the copy, whose fields still lead to the template's objects until they are
        /// replaced here.
        /// </summary>
        protected override void OnCopied(TemplateCopyMap copies)
        {
            picture = copies.CopyOf(picture);
            touch = copies.CopyOf(touch);
            // Builds a new list, because editing the old one in place would change the template's;
            // OfType drops any null results.
            parts = [.. parts.Select(copies.CopyOf).OfType<Element>()];
            // Arrays are references as well, so the copy needs its own grid. Empty cells pass
            // through CopyOf as null.
            var copiedGrid = new Element?[grid.GetLength(0), grid.GetLength(1)];
            for (int i = 0; i < grid.GetLength(0); i++)
            {
                for (int j = 0; j < grid.GetLength(1); j++)
                {
                    copiedGrid[i, j] = copies.CopyOf(grid[i, j]);
                }
            }
            grid = copiedGrid;
            if (press is not null)
            {
                // A delegate keeps the instance it was bound to. Without this rebinding, pressing
                // the copy would raise the template's count.
                press = Pressed;
            }
        }

        public void Pressed() => count++;
    }

    [Fact]
    public void CopyKeepsConfiguredValuesAndPointsInnerReferencesAtTheCopies()
    {
        var world = new World();
        var sprite = new Sprite("stone", 4, 4);
        var template = new Element("Tile") { SizeDelta = new Vector2(161, 219) };
        var pictureElement = template.AddChild(new Element("Picture"));
        Image picture = pictureElement.AddComponent(new Image { Sprite = sprite, Color = new Color(1, 0, 0) });
        var touch = template.AddChild(new Element("Touch"));
        touch.SetActive(false);
        var holder = template.AddComponent(new Holder { picture = picture, touch = touch, shared = sprite });
        holder.parts.Add(pictureElement);
        holder.grid[1, 2] = touch;
        holder.press = holder.Pressed;

        Element copy = TemplateCopier.Copy(template, world.Root, "Tile_0_0_0");
        Holder copied = copy.RequireComponent<Holder>();

        Assert.Equal("Tile_0_0_0", copy.Name);
        Assert.Equal(new Vector2(161, 219), copy.SizeDelta);
        Assert.Equal(7, copied.count);
        Assert.Same(sprite, copied.shared);
        Assert.NotSame(picture, copied.picture);
        Assert.Same(copy.Find("Picture")!.GetComponent<Image>(), copied.picture);
        Assert.Equal(new Color(1, 0, 0), copied.picture!.Color);
        Assert.Same(copy.Find("Touch"), copied.touch);
        Assert.False(copied.touch!.ActiveSelf);
        Assert.Same(copy.Find("Picture"), Assert.Single(copied.parts));
        Assert.NotSame(holder.parts, copied.parts);
        Assert.Same(copy.Find("Touch"), copied.grid[1, 2]);
        // The template's grid must still hold the template's own child after the copy.
        Assert.Same(touch, holder.grid[1, 2]);

        // The press must move only the copy's count, from 7 to 8.
        copied.press!();
        Assert.Equal(8, copied.count);
        Assert.Equal(7, holder.count);
        // Only the copy joined a world, so only it has awakened; the template stays dormant.
        Assert.Equal(1, copied.awakeCalls);
        Assert.Equal(0, holder.awakeCalls);
    }
}
