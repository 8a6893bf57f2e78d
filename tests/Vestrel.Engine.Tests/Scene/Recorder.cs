/*
 * Turns lifecycle callbacks into lines of the form "Id.Callback", so that recorders given the same
 * list show the order of calls across components.
 */
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Tests.Scene;

/// <summary>A component that writes every lifecycle callback it receives into a shared log.</summary>
internal class Recorder : Component
{
    public List<string> Log { get; set; } = new();
    public string Id { get; set; } = "?";
    public Action<Recorder>? OnStart { get; set; }
    public Action<Recorder>? OnUpdate { get; set; }

    protected internal override void Awake() => Log.Add($"{Id}.Awake");
    protected internal override void OnEnable() => Log.Add($"{Id}.OnEnable");

    protected internal override void Start()
    {
        // The line is written before the hook runs, so whatever the hook causes, or a throw from
        // it, comes after this line; Update does the same.
        Log.Add($"{Id}.Start");
        OnStart?.Invoke(this);
    }

    protected internal override void Update()
    {
        Log.Add($"{Id}.Update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void OnDisable() => Log.Add($"{Id}.OnDisable");
    protected internal override void OnDestroy() => Log.Add($"{Id}.OnDestroy");
}
