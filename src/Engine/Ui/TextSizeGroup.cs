using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// Labels of one window that read as a set, such as its buttons' captions: all are drawn at one size, the
/// smallest at which each of those shown fits, so a long translation on one button does not leave the others larger.
/// </summary>
public sealed class TextSizeGroup : Component
{
    private readonly List<TextBlock> members = new();

    public IReadOnlyList<TextBlock> Members => members;

    public void Add(TextBlock label)
    {
        label.SizeGroup?.members.Remove(label);
        label.SizeGroup = this;
        members.Add(label);
    }

    /// <summary>The smallest size a shown member fits at; infinity while none is shown.</summary>
    public float SmallestFit()
    {
        float smallest = float.PositiveInfinity;
        foreach (TextBlock member in members)
        {
            if (member.IsAttached && member.Enabled && Shown(member.Element))
            {
                smallest = MathF.Min(smallest, member.FittedSize);
            }
        }
        return smallest;
    }

    /// <summary>Whether the element shows while the group's own element does: active itself and in every parent up to it.</summary>
    private bool Shown(Element element)
    {
        for (Element? e = element; e is not null; e = e.Parent)
        {
            if (!e.ActiveSelf)
            {
                return false;
            }
            if (e == Element)
            {
                return true;
            }
        }
        return false;
    }
}
