/*
 * Clones an element subtree in two passes that share one map from template objects to their
 * copies. The first pass walks the tree, builds elements and shallow component clones, and records
 * the pairs. The second goes through the clones' fields by reflection and swaps whatever the map
 * knows, recursing into collections, arrays and delegates. It has to wait for the whole tree,
 * because a component may refer to an element that is copied after it. The copied hooks run after
 * that, and the parent is attached last.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace SeasonTiles.Engine.Core;

/// <summary>
/// Copies an element from a template: the whole subtree with its components and their configured
/// values. References that point into the template's subtree (elements, components, delegates
/// bound to them, and such references held in lists, arrays, sets and dictionaries) point at the
/// copies; references to anything else (pictures, clips, shared services) are kept as they are.
/// </summary>
public static class TemplateCopier
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    /// <summary>
    /// With no parent the copy stays detached. The new name is set before the copied hooks run, so
    /// they already see it.
    /// </summary>
    public static Element Copy(Element template, Element? parent = null, string? name = null)
    {
        // Keys match by identity, so a type that overrides Equals cannot be mistaken for another
        // object.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        Element copy = CopyTree(template, map);
        foreach (object clone in map.Values)
        {
            if (clone is Component component)
            {
                RemapFields(component, map);
            }
        }
        if (name is not null)
        {
            copy.Name = name;
        }
        // A separate loop, so a hook that reaches another copied component finds that one's
        // references already remapped.
        foreach (object clone in map.Values)
        {
            if (clone is Component component)
            {
                component.InvokeOnCopied();
            }
        }
        parent?.AddChild(copy);
        return copy;
    }

    private static Element CopyTree(Element source, Dictionary<object, object> map)
    {
        // Properties are carried over by this list alone; one left out keeps a new element's
        // default in the copy.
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
        map[source] = copy;
        foreach (Component component in source.Components)
        {
            Component clone = component.ShallowCopy();
            clone.ResetForCopy();
            map[component] = clone;
            copy.AddComponent(clone);
        }
        foreach (Element child in source.Children)
        {
            copy.AddChild(CopyTree(child, map));
        }
        return copy;
    }

    private static void RemapFields(Component component, Dictionary<object, object> map)
    {
        foreach (FieldInfo field in FieldsOf(component.GetType()))
        {
            object? value = field.GetValue(component);
            if (value is null)
            {
                continue;
            }
            object? remapped = Remap(value, map);
            // A struct comes back as the same box and is not written; a list, set, dictionary or
            // array comes back new, so its field is always set.
            if (!ReferenceEquals(remapped, value))
            {
                field.SetValue(component, remapped);
            }
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Only lists, sets and dictionaries are made, whose empty constructors the engine itself calls.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only a list's or a set's Add is looked up, which the engine itself calls.")]
    private static object? Remap(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out object? mapped))
        {
            return mapped;
        }
        switch (value)
        {
            case Delegate d:
                return RemapDelegate(d, map);
            case string:
                return value;
            case Array array:
                return RemapArray(array, map);
        }
        Type type = value.GetType();
        // Other objects are shared with the template, and their own fields are not searched for
        // references into it.
        if (!type.IsGenericType)
        {
            return value;
        }
        Type definition = type.GetGenericTypeDefinition();
        if (definition == typeof(List<>) || definition == typeof(HashSet<>))
        {
            // Built anew even when no item is remapped, so adding to the copy's collection leaves
            // the template's alone. A set also hashes the copied items afresh.
            object copy = Activator.CreateInstance(type)!;
            MethodInfo add = type.GetMethod("Add")!;
            foreach (object? item in (IEnumerable)value)
            {
                add.Invoke(copy, new[] { item is null ? null : Remap(item, map) });
            }
            return copy;
        }
        if (definition == typeof(Dictionary<,>))
        {
            var copy = (IDictionary)Activator.CreateInstance(type)!;
            foreach (DictionaryEntry entry in (IDictionary)value)
            {
                copy[Remap(entry.Key, map)!] = entry.Value is null ? null : Remap(entry.Value, map);
            }
            return copy;
        }
        return value;
    }

    /// <summary>A copy of an array of any rank (a one-index walk fails on grids), its items remapped.</summary>
    private static Array RemapArray(Array array, Dictionary<object, object> map)
    {
        // Clone keeps the rank, lengths and lower bounds; the items are still the template's until
        // the loop replaces them.
        var copy = (Array)array.Clone();
        int[] index = new int[copy.Rank];
        for (int flat = 0; flat < copy.Length; flat++)
        {
            // Splits the flat position into one index per dimension, last dimension fastest: in a
            // 2 by 3 grid, flat 4 gives 4 % 3 = 1, then 4 / 3 = 1, so [1, 1].
            int rest = flat;
            for (int d = copy.Rank - 1; d >= 0; d--)
            {
                int length = copy.GetLength(d);
                index[d] = copy.GetLowerBound(d) + rest % length;
                rest /= length;
            }
            if (copy.GetValue(index) is { } item)
            {
                copy.SetValue(Remap(item, map), index);
            }
        }
        return copy;
    }

    private static Delegate? RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        // Handlers are rebound one by one and recombined in order; static ones and those with a
        // target outside the map stay as they are.
        foreach (Delegate single in d.GetInvocationList())
        {
            Delegate part = single;
            if (single.Target is not null && map.TryGetValue(single.Target, out object? newTarget))
            {
                part = Delegate.CreateDelegate(single.GetType(), newTarget, single.Method);
            }
            result = Delegate.Combine(result, part);
        }
        return result;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Components are the game's own types, whose assemblies are kept whole.")]
    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out FieldInfo[]? cached))
            {
                return cached;
            }
            var fields = new List<FieldInfo>();
            // Reflection on a derived type does not return a base type's private fields, so each
            // level is asked for its own. The walk stops before Component, whose own fields are
            // not remapped here.
            for (Type? t = type; t is not null && t != typeof(Component); t = t.BaseType)
            {
                // Primitives and enums cannot hold a reference, so they are dropped once here
                // instead of at every copy.
                fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => !f.FieldType.IsPrimitive && !f.FieldType.IsEnum));
            }
            FieldInfo[] result = fields.ToArray();
            FieldCache[type] = result;
            return result;
        }
    }
}
