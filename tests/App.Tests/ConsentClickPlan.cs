using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Text;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Services;

namespace SeasonTiles.App.Tests;

/// <summary>
/// Where a player in a listed country clicks on the consent window of a first start: the map is laid out
/// headless at the window's size with the real fonts, so the link words stand where the window draws them.
/// </summary>
internal sealed class ConsentClickPlan
{
    public ConsentClickPlan(int width, int height, string country)
    {
        var world = new World(textMeasurer: new FontTextMeasurer(new FontLibrary(Path.Combine(RepoPaths.Resources, "Fonts"))));
        HeadlessMapStart.Start(world, width, height, country);
        // Past the window's show tween, which scales the panel.
        for (int frame = 0; frame < 60; frame++)
        {
            world.Tick(1f / 60);
        }
        GDPR consent = world.Root.GetComponentInChildren<GDPR>()!;
        Assert.True(consent.GDPRWindow!.ActiveInHierarchy, "the plan's start shows no consent window");
        Accept = Pixel(world, consent.acceptButtonText!.Element.Parent!);
        RichLabel text = consent.GDPRText!;
        TextRun link = text.GetLayout().Runs.First(r => r.Link is not null);
        LinkTarget = link.Link!;
        Link = world.CanvasToPixels(Vector2.Transform(link.Bounds.Center, text.Element.WorldMatrix));
        HeadlessMapStart.ClearInstances();
    }

    public Vector2 Accept { get; }
    public Vector2 Link { get; }
    public string LinkTarget { get; }

    private static Vector2 Pixel(World world, Element element) => world.CanvasToPixels(element.WorldCenter);
}
