namespace SeasonTiles.Engine.Core;

/// <summary>
/// A screen element: a named rectangle in its parent's rectangle, with ordered children and
/// components. The rectangle model follows the usual anchored-rectangle rules: anchors are
/// fractions of the parent with (0, 0) at its lower-left corner, the anchored position is the
/// pivot's offset from the anchor reference point, and the size delta is the size minus the
/// anchored span. Offsets are derived from those and can be set directly.
/// </summary>
public sealed partial class Element : EngineObject
{
    private readonly List<Element> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private int sortingOrder;

    public Element(string name = "Element")
    {
        Name = name;
    }

    public string Name { get; set; }
    public Element? Parent { get; private set; }
    public IReadOnlyList<Element> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Set on the world's root and inherited by everything attached below it.</summary>
    public World? World { get; private set; }

    /// <summary>Kept when the scene changes.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>Draw and hit order among the world root's children; higher is on top.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            World?.TreeChanged();
        }
    }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Parent is null ? World is not null : Parent.ActiveInHierarchy);

    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }
        bool wasActive = ActiveInHierarchy;
        activeSelf = active;
        World?.TreeChanged();
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            OnHierarchyActivityChanged(isActive, World);
        }
    }

    public Element AddChild(Element child, int index = -1)
    {
        child.SetParent(this, index);
        return child;
    }

    /// <summary>Moves this element under <paramref name="parent"/> (or detaches it), keeping its rectangle settings.</summary>
    public void SetParent(Element? parent, int index = -1)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Element '{Name}' was destroyed");
        }
        for (Element? p = parent; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, this))
            {
                throw new InvalidOperationException($"Element '{Name}' cannot be its own ancestor");
            }
        }
        bool wasActive = ActiveInHierarchy;
        World? previousWorld = World;
        previousWorld?.TreeChanged();
        Parent?.children.Remove(this);
        Parent = parent;
        if (parent is not null)
        {
            if (index < 0 || index > parent.children.Count)
            {
                parent.children.Add(this);
            }
            else
            {
                parent.children.Insert(index, this);
            }
        }
        SetWorldRecursive(parent?.World);
        World?.TreeChanged();
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            // An element taken out of its world still has routines running there.
            OnHierarchyActivityChanged(isActive, previousWorld);
        }
    }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            return;
        }
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        World?.TreeChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    internal void AttachAsWorldRoot(World world)
    {
        SetWorldRecursive(world);
        world.TreeChanged();
        OnHierarchyActivityChanged(ActiveInHierarchy, world);
    }

    private void SetWorldRecursive(World? world)
    {
        World = world;
        foreach (Element child in children)
        {
            child.SetWorldRecursive(world);
        }
    }

    /// <param name="world">The world whose routines stop when the subtree deactivates.</param>
    private void OnHierarchyActivityChanged(bool isActive, World? world)
    {
        foreach (Component component in components.ToArray())
        {
            if (isActive)
            {
                component.NotifyActivated();
            }
            else
            {
                component.NotifyDeactivated(world);
            }
        }
        foreach (Element child in children.ToArray())
        {
            if (child.activeSelf)
            {
                child.OnHierarchyActivityChanged(isActive, world);
            }
        }
    }

    /// <summary>Finds a descendant by a slash-separated path of names, e.g. "Window/Title".</summary>
    public Element? Find(string path)
    {
        // Walked in place: animations look their targets up every frame.
        Element current = this;
        ReadOnlySpan<char> rest = path;
        while (!rest.IsEmpty)
        {
            int slash = rest.IndexOf('/');
            ReadOnlySpan<char> part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..];
            if (part.IsEmpty)
            {
                continue;
            }
            if (current.ChildNamed(part) is not { } next)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    private Element? ChildNamed(ReadOnlySpan<char> name)
    {
        for (int i = 0; i < children.Count; i++)
        {
            if (name.SequenceEqual(children[i].Name))
            {
                return children[i];
            }
        }
        return null;
    }

    /// <summary>Finds the first descendant (depth first, this element included) with the given name.</summary>
    public Element? FindDeep(string name)
    {
        if (Name == name)
        {
            return this;
        }
        foreach (Element child in children)
        {
            Element? found = child.FindDeep(name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public IEnumerable<Element> SelfAndDescendants()
    {
        yield return this;
        foreach (Element child in children.ToArray())
        {
            foreach (Element e in child.SelfAndDescendants())
            {
                yield return e;
            }
        }
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already attached to '{component.Element.Name}'");
        }
        component.Attach(this);
        components.Add(component);
        World?.TreeChanged();
        if (ActiveInHierarchy)
        {
            component.NotifyActivated();
        }
        return component;
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        World?.TreeChanged();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"Element '{Name}' has no {typeof(T).Name}");

    public IEnumerable<T> GetComponents<T>() where T : class => components.Where(c => !c.IsDestroyed).OfType<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (Element e in SelfAndDescendants())
        {
            if (!includeInactive && !e.ActiveInHierarchy && e.World is not null)
            {
                continue;
            }
            T? found = e.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>() where T : class =>
        SelfAndDescendants().SelectMany(e => e.GetComponents<T>());

    public T? GetComponentInParent<T>() where T : class
    {
        for (Element? e = this; e is not null; e = e.Parent)
        {
            T? found = e.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Destroys this element, its children and their components at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        bool wasActive = ActiveInHierarchy;
        World? world = World;
        foreach (Element child in children.ToArray())
        {
            child.Destroy();
        }
        foreach (Component component in components.ToArray())
        {
            component.DestroyFromElement(wasActive);
        }
        Parent?.children.Remove(this);
        Parent = null;
        World = null;
        MarkDestroyed();
        // Counted once it is out of the tree: a hook run on the way may have walked the tree half-destroyed.
        world?.TreeChanged();
    }

    /// <summary>Destroys every child, keeping this element.</summary>
    public void DestroyChildren()
    {
        foreach (Element child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Name;
}
