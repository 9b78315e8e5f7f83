using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;

namespace SeasonTiles.Screens;

/// <summary>
/// The caption of the icon-only button under the resting pointer, or under the keys' focus ring: shown once the pointer
/// or the ring has rested on the button a moment, under it (above it at the window's bottom edge), gone as soon as
/// they leave, the button is pressed or something covers it. Nothing is looked up while the pointer is elsewhere and still.
/// It is placed in the layout pass, so it follows its button when the window changes size.
/// </summary>
public sealed class IconCaptionTip : Component, ILayoutController
{
    public const float RestSeconds = 0.5f;
    public const float Gap = 16;
    public const float Padding = 36;

    public Element? plate;
    public Label? label;

    private readonly List<Element> drawOrder = new();
    private Vector2? lastPointer;
    private IconCaption? under;
    private double showAt;
    private float plateWidth;
    private bool dismissed;

    public IconCaption? Shown { get; private set; }

    protected override double? NextFrameAt => under is not null && Shown is null && !dismissed ? showAt : null;

    protected override void Update()
    {
        InputRouter input = World.Input;
        if (input.KeyboardInUse)
        {
            // The keys' ring stands for the pointer: an icon button it marks is named as the resting pointer names it.
            lastPointer = null;
            Follow(FocusedCaption());
        }
        else if (input.PointerPosition != lastPointer || under is not null)
        {
            // While a caption is up or waiting, what lies under the pointer is asked every frame: a press may open a window over it.
            lastPointer = input.PointerPosition;
            Follow(lastPointer is { } point ? CaptionAt(input.HitTest(point)) : null);
        }
        if (under is not null && under.Element.GetComponent<Button>() is { IsHeld: true })
        {
            dismissed = true;
        }
        IconCaption? wanted = under is not null && !dismissed && World.Clock.Time >= showAt ? under : null;
        if (wanted != Shown)
        {
            Show(wanted);
        }
    }

    private void Follow(IconCaption? found)
    {
        if (found != under)
        {
            under = found;
            dismissed = false;
            showAt = World.Clock.Time + RestSeconds;
        }
    }

    /// <summary>The icon button the top-most shown focus ring marks, if any.</summary>
    private IconCaption? FocusedCaption()
    {
        World.CollectActiveElementsInDrawOrder(drawOrder);
        IconCaption? found = null;
        for (int i = drawOrder.Count - 1; i >= 0 && found is null; i--)
        {
            if (drawOrder[i].GetComponent<FocusRing>() is { IsShown: true, Target: { ActiveInHierarchy: true } target })
            {
                found = target.GetComponent<IconCaption>();
            }
        }
        drawOrder.Clear();
        return found;
    }

    protected override void OnDisable()
    {
        under = null;
        lastPointer = null;
        Show(null);
    }

    private static IconCaption? CaptionAt(HitResult hit) => hit.Target is Button ? hit.Element?.GetComponent<IconCaption>() : null;

    private void Show(IconCaption? caption)
    {
        Shown = caption;
        if (plate is null || label is null)
        {
            return;
        }
        plate.SetActive(caption is not null);
        if (caption is null)
        {
            return;
        }
        label.Text = TextLookup.Get(caption.code);
        plateWidth = World.TextMeasurer.MeasureWidth(label.Text, label.Font, label.FontSize) + 2 * Padding;
        ApplyLayout();
    }

    public void ApplyLayout()
    {
        if (Shown is not { } caption || plate is null || label is null)
        {
            return;
        }
        Vector2 size = new(plateWidth, plate.SizeDelta.Y);
        Rect button = caption.Element.WorldRect;
        Vector2 canvas = World.CanvasSize;
        bool below = button.Y - Gap - size.Y >= 0;
        float x = Math.Clamp(button.Center.X - size.X / 2, 0, MathF.Max(0, canvas.X - size.X));
        float y = below ? button.Y - Gap - size.Y : MathF.Min(button.YMax + Gap, canvas.Y - size.Y);
        plate.Place(Vector2.Zero, size, new Vector2(x, y), Vector2.Zero);
    }
}
