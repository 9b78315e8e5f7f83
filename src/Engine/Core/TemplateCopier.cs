namespace SeasonTiles.Engine.Core;

/// <summary>
/// Copies an element from a template: the whole subtree with its components and their configured values.
/// Each copied component then gets <see cref="Component.OnCopied"/> with the map of copies, where it points
/// its own references into the template (elements, components, delegates bound to them) at their copies;
/// references to anything else (pictures, clips, shared services) are kept as they are. The component says
/// which of its fields to move, so a trimmed native build needs no reflection over them.
/// </summary>
public static class TemplateCopier
{
    public static Element Copy(Element template, Element? parent = null, string? name = null)
    {
        var map = new TemplateCopyMap();
        Element copy = CopyTree(template, map);
        if (name is not null)
        {
            copy.Name = name;
        }
        foreach (EngineObject clone in map.Copies)
        {
            if (clone is Component component)
            {
                component.InvokeOnCopied(map);
            }
        }
        parent?.AddChild(copy);
        return copy;
    }

    private static Element CopyTree(Element source, TemplateCopyMap map)
    {
        var copy = new Element(source.Name)
        {
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            AnchoredPosition = source.AnchoredPosition,
            SizeDelta = source.SizeDelta,
            Pivot = source.Pivot,
            LocalScale = source.LocalScale,
            LocalRotation = source.LocalRotation,
            RotationY = source.RotationY,
            SurvivesSceneChange = source.SurvivesSceneChange,
            SortingOrder = source.SortingOrder,
        };
        if (!source.ActiveSelf)
        {
            copy.SetActive(false);
        }
        map.Add(source, copy);
        foreach (Component component in source.Components)
        {
            Component clone = component.ShallowCopy();
            clone.ResetForCopy();
            map.Add(component, clone);
            copy.AddComponent(clone);
        }
        foreach (Element child in source.Children)
        {
            copy.AddChild(CopyTree(child, map));
        }
        return copy;
    }
}
