using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>
/// The data-use consent window on its own drawing layer above the whole map, which waits behind it as it will open
/// (its clouds apart, the logo in the header): a dark backdrop, and a panel with its title ribbon, the consent text
/// with its live link and the accept button.
/// </summary>
public static class ConsentWindowView
{
    public const int SortingOrder = 100;

    private static readonly Color CurtainColor = new(0.08f, 0.07f, 0.12f, 0.5f);

    public static GDPR Build(World world, UiSprites sprites, MainMenu menu)
    {
        var layer = new Element("Consent") { SortingOrder = SortingOrder };
        layer.Stretch(Vector2.Zero, Vector2.One);
        world.Root.AddChild(layer);

        Element curtain = UiBuild.Node(layer, "BlackCurtain", new Vector2(-0.5f, -0.5f), new Vector2(1.5f, 1.5f));
        Image curtainImage = curtain.AddComponent(new Image { Sprite = sprites.Ui("White.png"), Color = CurtainColor });
        curtain.AddComponent(new Group { BlocksTouches = true });

        Element window = UiBuild.Fill(layer, "GDPRWindow");
        window.AddComponent(new Group { BlocksTouches = true });
        window.AddComponent(new TextSizeGroup());
        window.AddComponent(new OpeningGuard());
        Element panel = UiBuild.Panel(window, sprites, new Vector2(960, 1240), new Vector2(0, 30));
        UiBuild.Ribbon(panel, sprites, "gdpr_title");
        Element body = UiBuild.Node(panel, "Text", new Vector2(0.09f, 0.24f), new Vector2(0.91f, 0.84f));
        RichLabel text = body.AddComponent(new RichLabel { FontSize = 52, Color = UiBuild.Ink, Alignment = TextAlignment.MiddleCenter });
        body.AddComponent(new OpenHyperlinks());

        var gdpr = new GDPR { mainMenu = menu, blackCurtain = curtainImage, GDPRWindow = window, GDPRText = text };
        Button accept = UiBuild.PillButton(panel, "Accept", sprites, ButtonStyle.Green, null, gdpr.AcceptGDPR,
            new Vector2(0.5f, 0.12f), Vector2.Zero, new Vector2(580, 180));
        gdpr.acceptButtonText = accept.Element.Find("Caption")?.GetComponent<Label>();
        // The window takes every key while it is up; Enter accepts, and Esc has nothing to close, since accepting is the only way on.
        window.AddComponent(new WindowKeys { Default = () => accept, Ring = FocusRingView.Build(window, sprites, FocusRingView.ButtonMargin) });
        // The backdrop fades in and the panel pops in, as the game's other windows do.
        gdpr.animation_ = layer.AddComponent<AnimationPlayer>().AddClip(WindowAnimations.Show(GDPR.ShowClip, "BlackCurtain", "GDPRWindow/Panel"));
        curtain.SetActive(false);
        window.SetActive(false);
        return layer.AddComponent(gdpr);
    }
}
