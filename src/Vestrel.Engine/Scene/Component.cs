using System.Collections;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Scene;

/// <summary>
/// A behaviour attached to a <see cref="GameObject"/>. The world calls its lifecycle methods in
/// one fixed order each frame; see <see cref="World"/>.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal List<Routine>? OwnedRoutines;

    public GameObject GameObject { get; internal set; } = null!;
    public World World => GameObject.World;
    public RectTransform Rect => GameObject.Rect;
    public Time Time => GameObject.World.Time;
    public string Name => GameObject.Name;

    /// <summary>The component's own switch; it runs only when this is on and its object is active in the hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (GameObject is null) return;
            GameObject.MarkLayoutChanged();
            World.RefreshEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && Awoken && !GameObject.IsDestroyed && GameObject.ActiveInHierarchy;

    public bool IsDestroyed { get; internal set; }

    internal bool Awoken;
    internal bool Started;
    internal bool EnableFired;

    /// <summary>Once, when the object is first active in the hierarchy, before any OnEnable of its batch.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Each time the component becomes effectively enabled.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update of the component.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }

    /// <summary>Each time the component stops being effectively enabled.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Once, when the component or its object is destroyed (only if it had awoken).</summary>
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>
    /// Tells the world that something this component shows changed, so the next frame is drawn
    /// again. Every property the renderer reads calls it from its setter; a component that draws
    /// from state of its own calls it whenever that state changes.
    /// </summary>
    protected void MarkChanged() => GameObject?.World.NoteChange(GameObject, layout: false);

    /// <summary>Tells the world that something layout reads of this object changed: it is placed again, and redrawn.</summary>
    protected void MarkLayoutChanged() => GameObject?.MarkLayoutChanged(ownProperty: true);

    /// <summary>Stores a drawn value; a different one marks the frame changed (<see cref="MarkChanged"/>).</summary>
    protected void SetShown<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkChanged();
    }

    /// <summary>Stores a value layout reads; a different one marks the object for layout (<see cref="MarkLayoutChanged"/>).</summary>
    protected void SetLaidOut<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkLayoutChanged();
    }

    /// <summary>Starts a routine owned by this component; its first step runs at once.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(routine, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls the method named <paramref name="methodName"/> of this component after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Scheduler.Invoke(this, methodName, delay);

    /// <summary>Calls the named method after <paramref name="delay"/>, then every <paramref name="interval"/> seconds until cancelled.</summary>
    public void InvokeRepeating(string methodName, float delay, float interval) =>
        World.Scheduler.InvokeRepeating(this, methodName, delay, interval);

    /// <summary>Cancels the pending calls of the named method, or all of this component's when the name is null.</summary>
    public void CancelInvoke(string? methodName = null) => World.Scheduler.Cancel(this, methodName);

    public bool IsInvoking(string? methodName = null) => World.Scheduler.IsInvoking(this, methodName);

    public override string ToString() => $"{GetType().Name} on {GameObject?.Name ?? "(detached)"}";
}
