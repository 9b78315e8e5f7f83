using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace SeasonTiles.Engine.Core;

/// <summary>
/// A piece of screen logic attached to an element. Hooks: <see cref="Awake"/> when the
/// component first becomes active in a world (configured values are set by then),
/// <see cref="Start"/> before its first frame, <see cref="Update"/> every frame while enabled.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component : EngineObject
{
    // Which per-frame hooks each kind of component has, found once per type: a frame calls only those.
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> hooksOfType = new();

    private bool enabled = true;
    private Element? element;

    protected Component()
    {
        // The type's own hooks are kept for this look-up by the annotation on this class, also in a trimmed native build.
        Type type = GetType();
        if (!hooksOfType.TryGetValue(type, out (bool Update, bool LateUpdate) hooks))
        {
            const BindingFlags Hook = BindingFlags.Instance | BindingFlags.NonPublic;
            hooks = (type.GetMethod(nameof(Update), Hook, Type.EmptyTypes)?.DeclaringType != typeof(Component),
                type.GetMethod(nameof(LateUpdate), Hook, Type.EmptyTypes)?.DeclaringType != typeof(Component));
            hooksOfType[type] = hooks;
        }
        (HasUpdate, HasLateUpdate) = hooks;
    }

    internal bool HasUpdate { get; }

    internal bool HasLateUpdate { get; }

    public Element Element => element ?? throw new InvalidOperationException($"{GetType().Name} is not attached");

    /// <summary>True when attached to a live element (use this instead of touching <see cref="Element"/> on a detached one).</summary>
    public bool IsAttached => element is not null;

    public World World => Element.World ?? throw new InvalidOperationException($"{GetType().Name} on '{Element.Name}' is not in a world");

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (!Awoken || element is null || !element.ActiveInHierarchy)
            {
                return;
            }
            if (value)
            {
                OnEnable();
            }
            else
            {
                OnDisable();
            }
        }
    }

    /// <summary>A <see cref="NextFrameAt"/> that asks for every frame: a time always past.</summary>
    public const double EveryFrame = double.NegativeInfinity;

    /// <summary>
    /// When this component next needs a frame though no input comes, in frame-clock seconds: <see cref="EveryFrame"/>
    /// while it moves something frame by frame, the time of its next timed change, or null when only input or
    /// another component wakes it. A still window sleeps until the earliest of these.
    /// </summary>
    protected internal virtual double? NextFrameAt => null;

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && element is not null && element.ActiveInHierarchy;

    internal bool Awoken { get; private set; }
    internal bool Started { get; set; }

    internal void Attach(Element owner) => element = owner;

    internal void NotifyActivated()
    {
        // A hook earlier in the same walk may have destroyed this component.
        if (IsDestroyed)
        {
            return;
        }
        if (!Awoken)
        {
            Awoken = true;
            Awake();
            if (IsDestroyed)
            {
                return;
            }
        }
        if (enabled)
        {
            OnEnable();
        }
    }

    internal void NotifyDeactivated(World? world)
    {
        if (IsDestroyed)
        {
            return;
        }
        world?.Routines.StopAll(this);
        if (enabled && Awoken)
        {
            OnDisable();
        }
    }

    /// <summary>Runs when the component first becomes active in a world.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Runs once, in the frame update phase, before the first <see cref="Update"/>.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs every frame while the component is enabled and its element active.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Runs after every component has updated and routines have advanced, just before layout and drawing.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Starts a routine that advances once per frame; it runs at once up to its first yield.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle? handle)
    {
        if (handle is not null)
        {
            element?.World?.Routines.Stop(handle);
        }
    }

    public void StopAllRoutines() => element?.World?.Routines.StopAll(this);

    /// <summary>Removes just this component.</summary>
    public void Destroy()
    {
        if (IsDestroyed || element is null)
        {
            return;
        }
        bool wasActive = element.ActiveInHierarchy;
        element.RemoveComponent(this);
        DestroyFromElement(wasActive);
    }

    internal void DestroyFromElement(bool wasActive)
    {
        element?.World?.Routines.StopAll(this);
        if (wasActive && enabled && Awoken)
        {
            OnDisable();
        }
        if (Awoken)
        {
            OnDestroy();
        }
        MarkDestroyed();
    }

    /// <summary>
    /// Called on a copy made from a template: a component that holds references into the template (its elements,
    /// components, delegates bound to them, or lists of such) points them at their copies here, and gives the copy
    /// lists of its own; state that belongs to one playing instance is cleared.
    /// </summary>
    protected virtual void OnCopied(TemplateCopyMap copies)
    {
    }

    internal void InvokeStart() => Start();

    internal void InvokeUpdate() => Update();

    internal void InvokeLateUpdate() => LateUpdate();

    internal void InvokeOnCopied(TemplateCopyMap copies) => OnCopied(copies);

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    internal void ResetForCopy()
    {
        element = null;
        Awoken = false;
        Started = false;
    }
}
