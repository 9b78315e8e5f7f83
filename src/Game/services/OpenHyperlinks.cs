using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Services;

/// <summary>
/// Makes the links of the rich label on its element tappable: a tap on a link opens its address in the
/// host's browser, and the link under the pointer takes the hover colour until the pointer leaves it.
/// </summary>
public sealed class OpenHyperlinks : Component, IPointerTarget
{
    public bool doesColorChangeOnHover = true;
    public Color hoverColor = new(0.08f, 0.27f, 0.62f);

    /// <summary>Index of the link under the pointer among the label's links, −1 for none.</summary>
    public int hoveredLinkIndex = -1;

    private string? hoveredLink;
    private string? pressedLink;
    private bool hadSavedColor;
    private Color savedColor;

    public bool IsPressable => true;

    public void OnPointerDown(PointerEvent e) => pressedLink = Label.FindLinkAt(e.Position);

    public void OnPointerUp(PointerEvent e, bool inside)
    {
        string? link = pressedLink;
        pressedLink = null;
        if (link is not null && inside && Label.FindLinkAt(e.Position) == link && GameManager.Instance != null)
        {
            GameManager.Instance.OpenLink(link);
        }
    }

    protected override void LateUpdate()
    {
        if (!doesColorChangeOnHover)
        {
            return;
        }
        RichLabel label = Label;
        Vector2? pointer = Element.World?.Input.PointerPosition;
        string? link = pointer is { } at ? label.FindLinkAt(at) : null;
        if (link == hoveredLink)
        {
            return;
        }
        Restore(label);
        if (link is not null)
        {
            hadSavedColor = label.LinkColorOverrides.TryGetValue(link, out savedColor);
            label.LinkColorOverrides[link] = hoverColor;
        }
        hoveredLink = link;
        hoveredLinkIndex = pointer is { } point && link is not null ? label.FindLinkIndexAt(point) : -1;
    }

    /// <summary>A hidden label leaves nothing recoloured behind for its next showing.</summary>
    protected override void OnDisable() => Restore(Label);

    private void Restore(RichLabel label)
    {
        if (hoveredLink is null)
        {
            return;
        }
        if (hadSavedColor)
        {
            label.LinkColorOverrides[hoveredLink] = savedColor;
        }
        else
        {
            label.LinkColorOverrides.Remove(hoveredLink);
        }
        hoveredLink = null;
        hoveredLinkIndex = -1;
    }

    private RichLabel Label => Element.RequireComponent<RichLabel>();
}
