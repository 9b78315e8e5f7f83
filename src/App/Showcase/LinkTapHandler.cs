/*
 * Turns a press and release on a RichLabel into opening a link. OnPointerDown remembers the link
 * under the pointer in heldLink and tints it; OnPointerUp undoes both and acts only if the release
 * hits that same link. The label must sit on the same element.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.App.Showcase;

/// <summary>Opens the link of a rich label that was pressed and released on the same link; the link darkens while held.</summary>
public sealed class LinkTapHandler : Component, IPointerTarget
{
    private string? heldLink;

    public LinkOpener? Opener { get; set; }

    public Action<string> Console { get; set; } = _ => { };

    public Color HeldColor { get; set; } = new(0.05f, 0.25f, 0.6f);

    public bool IsPressable => true;

    public void OnPointerDown(PointerEvent e)
    {
        RichLabel label = Element.RequireComponent<RichLabel>();
        heldLink = label.FindLinkAt(e.Position);
        if (heldLink is not null)
        {
            label.LinkColorOverrides[heldLink] = HeldColor;
        }
    }

    public void OnPointerUp(PointerEvent e, bool inside)
    {
        RichLabel label = Element.RequireComponent<RichLabel>();
        string? link = heldLink;
        // Cleared before any check, so a release elsewhere also ends the hold.
        heldLink = null;
        if (link is null)
        {
            return;
        }
        label.LinkColorOverrides.Remove(link);
        if (inside && label.FindLinkAt(e.Position) == link)
        {
            // Without an Opener the link counts as not opened, and is still reported.
            bool opened = Opener?.Open(link) ?? false;
            Console($"showcase: link {(opened ? "opened" : "not opened")} {link}");
        }
    }
}
