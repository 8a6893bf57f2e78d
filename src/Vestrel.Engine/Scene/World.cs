using Vestrel.Engine.Content;
using Vestrel.Engine.Input;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Threading;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.Typesetting;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Scene;

/// <summary>
/// The context of one running game: the scene tree, time, scheduler, routines, tweens, layout
/// and input routing. Nothing in the engine is static; whatever needs these is handed the world.
/// </summary>
/// <remarks>
/// One frame (<see cref="RunFrame"/>) runs, in this order:
/// 0. work posted to <see cref="MainThread"/> from other threads, and the rewarded video's clock;
/// 1. pending components: Awake for all of them, then OnEnable for those enabled;
/// 2. Start of components not yet started (before their first update);
/// 3. input: pointer and key events queued by the host are routed;
/// 4. fixed steps of 0.02 scaled seconds from an accumulator (capped);
/// 5. Update; 6. delayed calls; 7. routines; 8. tweens; 9. LateUpdate;
/// 10. destroyed objects: OnDisable, then OnDestroy, then unlinked from the tree;
/// 11. layout of rects. Drawing follows, by the host, from the laid-out tree.
/// Enable and disable fire only when a component's effective state changes. An exception in any
/// callback is logged and stops only that piece of work.
/// </remarks>
public sealed class World
{
    private readonly IClockSource _clock;
    private readonly List<Component> _pending = new();
    private readonly List<Component> _toStart = new();
    private readonly List<Component> _updaters = new();
    private readonly List<Component> _fixedUpdaters = new();
    private readonly List<Component> _lateUpdaters = new();
    private readonly List<GameObject> _destroyedObjects = new();
    private readonly List<Component> _destroyedComponents = new();
    private double _lastElapsed;
    private double _fixedAccumulator;
    private int _batchDepth;

    public World(IClockSource clock, ILog? log = null)
        : this(clock, log, null)
    {
    }

    /// <summary>A world over the given platform services; their log becomes the world's.</summary>
    public World(IClockSource clock, PlatformServices services)
        : this(clock, services.Log, services)
    {
    }

    private World(IClockSource clock, ILog? log, PlatformServices? services)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        Log = log ?? NullLog.Instance;
        _services = services;
        MainThread = new MainThreadQueue(Log);
        Templates = new TemplateRegistry(Log);
        Sprites = new SpriteRegistry(Log);
        AudioClips = new AudioClipRegistry(Log);
        Time = new Time(clock);
        Scheduler = new Scheduler(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenManager(this);
        Layout = new LayoutSystem(this);
        Input = new InputSystem(this);
        _lastElapsed = clock.Elapsed;
        _inputStep = Input.Process;
        _schedulerStep = Scheduler.Tick;
        _routineStep = Routines.Tick;
        _tweenStep = Tweens.Tick;
        _layoutStep = Layout.Run;
    }

    // The frame's steps as delegates made once, so a frame allocates nothing for them.
    private static readonly Action<Component> UpdateCall = static c => c.Update();
    private static readonly Action<Component> FixedUpdateCall = static c => c.FixedUpdate();
    private static readonly Action<Component> LateUpdateCall = static c => c.LateUpdate();
    private readonly Action _inputStep;
    private readonly Action _schedulerStep;
    private readonly Action _routineStep;
    private readonly Action _tweenStep;
    private readonly Action _layoutStep;

    public ILog Log { get; }
    public Time Time { get; }
    public Scheduler Scheduler { get; }
    public RoutineRunner Routines { get; }
    public TweenManager Tweens { get; }
    public LayoutSystem Layout { get; }
    public InputSystem Input { get; }

    /// <summary>Work posted from other threads; drained at the start of every frame, in the order posted.</summary>
    public MainThreadQueue MainThread { get; }

    /// <summary>Screen templates by resource path.</summary>
    public TemplateRegistry Templates { get; }

    /// <summary>Sprites by path or table name.</summary>
    public SpriteRegistry Sprites { get; }

    public AudioClipRegistry AudioClips { get; }

    /// <summary>Where sounds play; silent until the host sets a real output.</summary>
    public IAudioOutput Audio { get; set; } = new SilentAudioOutput();

    /// <summary>
    /// The metrics texts are drawn with, per face, for controls that place things by the text (an
    /// input field's caret). Fixed advances until the host gives its renderer's.
    /// </summary>
    public Func<TextFace, ITextMeasurer> TextMetrics { get; set; } = static _ => DefaultMetrics;

    private static readonly MonospaceMeasurer DefaultMetrics = new();

    /// <summary>Device id, settings, stores, links, rewarded video, pause and resume. In-memory doubles unless the host gave real ones.</summary>
    public PlatformServices Services => _services ??= PlatformServices.CreateForTests(Log);

    private PlatformServices? _services;

    /// <summary>
    /// Counts the changes to what the tree shows: every setter of a property that layout or
    /// drawing reads, objects made, destroyed, moved, shown or hidden, components added, removed,
    /// enabled or disabled, input routed, work posted from other threads, sprites registered and
    /// <see cref="RequestRedraw"/>. A host draws a frame only when it differs from the count of
    /// the frame it drew last, so a frame in which nothing changed is not drawn again.
    /// </summary>
    public long Version => _version + Sprites.Version;

    private long _version;
    private bool _layoutPending = true;
    private readonly HashSet<GameObject> _changedObjects = new();
    private bool _changedElsewhere = true;
    private long _takenVersion = -1;

    // Beyond this many objects changed in one frame, the frame counts as changed everywhere.
    private const int ChangedObjectsKept = 256;

    /// <summary>Asks for the next frame to be drawn, for what changed outside the tree's own properties.</summary>
    public void RequestRedraw()
    {
        _version++;
        _changedElsewhere = true;
    }

    /// <summary>
    /// A change: drawn again, and with <paramref name="layout"/> laid out again. <paramref name="of"/>
    /// is the object when only a property of it or of one of its components changed (what it
    /// shows, or where it sits); null for any other change (the tree's shape, activity, order,
    /// components, the canvases).
    /// </summary>
    internal void NoteChange(GameObject? of, bool layout)
    {
        _version++;
        if (layout) _layoutPending = true;
        if (_changedElsewhere) return;
        if (of is null || _changedObjects.Count >= ChangedObjectsKept)
        {
            _changedElsewhere = true;
            _changedObjects.Clear();
        }
        else _changedObjects.Add(of);
    }

    /// <summary>
    /// What changed since the last call (the first call: everything). False when nothing did.
    /// Otherwise either <paramref name="elsewhere"/> is set (the tree's shape, activity, order or
    /// components changed, input was routed, work was posted, or a redraw was asked for), or
    /// <paramref name="objects"/> is filled with the objects of which only properties changed.
    /// </summary>
    public bool TakeChanges(List<GameObject> objects, out bool elsewhere)
    {
        ArgumentNullException.ThrowIfNull(objects);
        objects.Clear();
        var changed = Version != _takenVersion;
        _takenVersion = Version;
        elsewhere = changed && _changedElsewhere;
        if (changed && !elsewhere) objects.AddRange(_changedObjects);
        // Sprites have no object of their own: a registration counts as a change everywhere.
        if (changed && !elsewhere && objects.Count == 0) elsewhere = true;
        _changedElsewhere = false;
        _changedObjects.Clear();
        return changed;
    }

    /// <summary>Whether anything layout reads changed since the last layout; clears the flag.</summary>
    internal bool TakeLayoutPending()
    {
        var pending = _layoutPending;
        _layoutPending = false;
        return pending;
    }

    /// <summary>The most fixed steps one frame runs; time beyond them is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 17;

    internal List<GameObject> RootList { get; } = new();
    public IReadOnlyList<GameObject> Roots => RootList;

    /// <summary>Makes an empty object under <paramref name="parent"/> (null: a new root).</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var go = new GameObject(this, name);
        go.Link(parent, int.MaxValue);
        go.ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        return go;
    }

    /// <summary>
    /// Builds a subtree in one batch: components added inside get their Awake (all of them) then
    /// OnEnable only when the build is over, as an instantiated template does.
    /// </summary>
    public T Build<T>(Func<T> build)
    {
        _batchDepth++;
        try
        {
            return build();
        }
        finally
        {
            if (--_batchDepth == 0) FlushPending();
        }
    }

    /// <summary>Finds an object by path from the roots ("root/child/grandchild").</summary>
    public GameObject? Find(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var cut = path.IndexOf('/');
        var first = cut < 0 ? path : path[..cut];
        foreach (var r in RootList)
        {
            if (r.IsDestroyed || r.Name != first) continue;
            if (cut < 0) return r;
            var found = r.Find(path[(cut + 1)..]);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first active object with this name anywhere in the tree.</summary>
    public GameObject? FindByName(string? name)
    {
        if (name is null) return null;
        foreach (var go in AllObjects())
            if (go.Name == name && go.ActiveInHierarchy) return go;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in AllObjects())
            if (go.Tag == tag && go.ActiveInHierarchy) return go;
        return null;
    }

    public List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var go in AllObjects())
            if (go.Tag == tag && go.ActiveInHierarchy) list.Add(go);
        return list;
    }

    /// <summary>Every live object, depth first in sibling order.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var r in RootList.ToArray())
        {
            if (r.IsDestroyed) continue;
            yield return r;
            foreach (var d in r.Descendants()) yield return d;
        }
    }

    /// <summary>Reads the clock and runs one frame of the time that passed since the last.</summary>
    public void Tick()
    {
        var now = _clock.Elapsed;
        var raw = now - _lastElapsed;
        _lastElapsed = now;
        RunFrame((float)Math.Max(0, raw));
    }

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> real seconds (cut to <see cref="Time.MaximumDeltaTime"/>).</summary>
    public void RunFrame(float unscaledDelta)
    {
        var dt = float.IsFinite(unscaledDelta) ? Math.Clamp(unscaledDelta, 0f, Time.MaximumDeltaTime) : 0f;
        Time.FrameCount++;
        Time.UnscaledDeltaTime = dt;
        Time.DeltaTime = dt * Time.TimeScale;
        Time.UnscaledTime += dt;
        Time.TimeSinceStart += Time.DeltaTime;

        // A reply or other posted work changes what is shown more often than not.
        if (MainThread.Drain() > 0) RequestRedraw();
        _services?.RewardedVideo.Update(dt);
        FlushPending();
        RunStarts();
        Guard("input", _inputStep);
        RunFixedSteps();
        Each(_updaters, UpdateCall);
        Guard("delayed calls", _schedulerStep);
        Guard("routines", _routineStep);
        Guard("tweens", _tweenStep);
        Each(_lateUpdaters, LateUpdateCall);
        FlushDestroyed();
        Guard("layout", _layoutStep);
    }

    private void RunFixedSteps()
    {
        _fixedAccumulator += Time.DeltaTime;
        var frameDelta = Time.DeltaTime;
        var steps = 0;
        Time.InFixedStep = true;
        Time.DeltaTime = Time.FixedDeltaTime;
        try
        {
            while (_fixedAccumulator >= Time.FixedDeltaTime - 1e-7 && steps < MaxFixedStepsPerFrame)
            {
                _fixedAccumulator -= Time.FixedDeltaTime;
                steps++;
                Each(_fixedUpdaters, FixedUpdateCall);
            }
            if (steps == MaxFixedStepsPerFrame && _fixedAccumulator >= Time.FixedDeltaTime)
                _fixedAccumulator %= Time.FixedDeltaTime;
            if (_fixedAccumulator < 0) _fixedAccumulator = 0;
        }
        finally
        {
            Time.InFixedStep = false;
            Time.DeltaTime = frameDelta;
        }
    }

    private void RunStarts()
    {
        // A component enabled during a Start gets its own Start in this same pass.
        for (var pass = 0; pass < 16 && _toStart.Count > 0; pass++)
        {
            var batch = _toStart.ToArray();
            _toStart.Clear();
            foreach (var c in batch)
            {
                if (c.IsDestroyed || c.Started) continue;
                if (!c.IsActiveAndEnabled)
                {
                    _toStart.Add(c);
                    continue;
                }
                c.Started = true;
                Call(c, "Start", static x => x.Start());
            }
            if (_toStart.All(static c => !c.IsActiveAndEnabled)) break;
        }
    }

    private void Each(List<Component> list, Action<Component> call)
    {
        var count = list.Count;
        var dirty = false;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed)
            {
                dirty = true;
                continue;
            }
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            Call(c, "frame callback", call);
        }
        if (dirty) list.RemoveAll(static c => c.IsDestroyed);
    }

    private void Call(Component c, string what, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Log.Error($"{what} of {c} failed.", e);
        }
    }

    /// <summary>Runs a piece of frame work, logging instead of throwing.</summary>
    internal void Guard(string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            Log.Error($"The world's {what} failed.", e);
        }
    }

    internal void ComponentAdded(Component c)
    {
        var info = LifecycleInfo.Of(c.GetType());
        if (info.Update) _updaters.Add(c);
        if (info.FixedUpdate) _fixedUpdaters.Add(c);
        if (info.LateUpdate) _lateUpdaters.Add(c);
        if (_batchDepth > 0)
        {
            _pending.Add(c);
            return;
        }
        if (c.GameObject.ActiveInHierarchy)
        {
            Awaken([c]);
        }
    }

    private void FlushPending()
    {
        if (_pending.Count == 0) return;
        var batch = _pending.ToArray();
        _pending.Clear();
        Awaken(batch);
    }

    /// <summary>Awake for each component that is active and not yet awoken, then OnEnable for each enabled one.</summary>
    private void Awaken(IReadOnlyList<Component> components)
    {
        var woke = new List<Component>(components.Count);
        foreach (var c in components)
        {
            if (c.Awoken || c.IsDestroyed || !c.GameObject.ActiveInHierarchy) continue;
            c.Awoken = true;
            woke.Add(c);
            Call(c, "Awake", static x => x.Awake());
        }
        foreach (var c in woke) RefreshEnabled(c);
    }

    /// <summary>Fires OnEnable or OnDisable when the component's effective state changed.</summary>
    internal void RefreshEnabled(Component c)
    {
        var should = c.Enabled && c.Awoken && !c.IsDestroyed && !c.GameObject.IsDestroyed && c.GameObject.ActiveInHierarchy;
        if (should == c.EnableFired) return;
        c.EnableFired = should;
        if (should)
        {
            if (!c.Started) _toStart.Add(c);
            Call(c, "OnEnable", static x => x.OnEnable());
        }
        else
        {
            Call(c, "OnDisable", static x => x.OnDisable());
        }
    }

    /// <summary>Recomputes the active state of an object's subtree and fires what changed.</summary>
    internal void RefreshActive(GameObject go)
    {
        var changed = new List<GameObject>();
        Propagate(go, go.Parent?.ActiveInHierarchy ?? true, changed);
        if (changed.Count == 0) return;

        var activated = changed[0].ActiveInHierarchy;
        if (activated)
        {
            var wake = new List<Component>();
            foreach (var o in changed)
                foreach (var c in o.Components)
                    if (!c.Awoken) wake.Add(c);
            if (_batchDepth > 0)
            {
                _pending.AddRange(wake);
                foreach (var o in changed)
                    foreach (var c in o.Components)
                        if (c.Awoken) RefreshEnabled(c);
                return;
            }
            var woke = new List<Component>();
            foreach (var c in wake)
            {
                if (c.Awoken || c.IsDestroyed) continue;
                c.Awoken = true;
                woke.Add(c);
                Call(c, "Awake", static x => x.Awake());
            }
            foreach (var o in changed)
                foreach (var c in o.Components.ToArray())
                    RefreshEnabled(c);
        }
        else
        {
            foreach (var o in changed)
                foreach (var c in o.Components.ToArray())
                {
                    RefreshEnabled(c);
                    Routines.StopAll(c);
                }
        }
    }

    private static void Propagate(GameObject go, bool parentActive, List<GameObject> changed)
    {
        var now = parentActive && go.ActiveSelf && !go.IsDestroyed;
        if (now == go.ActiveInHierarchy) return;
        go.ActiveInHierarchy = now;
        changed.Add(go);
        foreach (var child in go.Children) Propagate(child, now, changed);
    }

    /// <summary>Marks the object and its subtree destroyed; they leave the tree at the end of the frame.</summary>
    public void Destroy(GameObject? go)
    {
        if (go is null || go.IsDestroyed) return;
        // It stops being drawn at once.
        if (go.Parent is { } parent) parent.MarkChildrenChanged();
        else NoteChange(null, layout: true);
        MarkDestroyed(go);
        _destroyedObjects.Add(go);
    }

    private static void MarkDestroyed(GameObject go)
    {
        go.IsDestroyed = true;
        foreach (var c in go.Children) MarkDestroyed(c);
    }

    /// <summary>Removes one component at the end of the frame.</summary>
    public void Destroy(Component? c)
    {
        if (c is null || c.IsDestroyed) return;
        c.IsDestroyed = true;
        c.GameObject.MarkLayoutChanged();
        _destroyedComponents.Add(c);
    }

    /// <summary>Runs the end-of-frame destruction now (also used by hosts between tests).</summary>
    public void FlushDestroyed()
    {
        while (_destroyedObjects.Count > 0 || _destroyedComponents.Count > 0)
        {
            var objects = _destroyedObjects.ToArray();
            var comps = _destroyedComponents.ToArray();
            _destroyedObjects.Clear();
            _destroyedComponents.Clear();
            foreach (var c in comps)
            {
                EndComponent(c);
                c.GameObject.RemoveComponent(c);
            }
            foreach (var go in objects)
            {
                var subtree = new List<GameObject> { go };
                subtree.AddRange(AllIn(go));
                foreach (var o in subtree)
                    foreach (var c in o.Components.ToArray())
                        EndComponent(c);
                go.Unlink();
                foreach (var o in subtree) o.ActiveInHierarchy = false;
            }
        }
    }

    private void EndComponent(Component c)
    {
        c.IsDestroyed = true;
        Routines.StopAll(c);
        if (c.EnableFired)
        {
            c.EnableFired = false;
            Call(c, "OnDisable", static x => x.OnDisable());
        }
        if (c.Awoken) Call(c, "OnDestroy", static x => x.OnDestroy());
    }

    private static IEnumerable<GameObject> AllIn(GameObject go)
    {
        foreach (var c in go.Children)
        {
            yield return c;
            foreach (var d in AllIn(c)) yield return d;
        }
    }

    internal void SendMessage(GameObject go, string methodName, object? argument, bool deep)
    {
        if (string.IsNullOrEmpty(methodName) || go.IsDestroyed)
        {
            Log.Warn($"Message '{methodName}' to '{go.Name}' dropped.");
            return;
        }
        foreach (var c in go.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var m = MethodCache.Find(c.GetType(), methodName);
            if (m is null) continue;
            try
            {
                MethodCache.Call(m, c, argument);
            }
            catch (Exception e)
            {
                Log.Error($"Message '{methodName}' to {c} failed.", e);
            }
        }
        if (!deep) return;
        foreach (var child in go.Children.ToArray())
            if (child.ActiveInHierarchy) SendMessage(child, methodName, argument, true);
    }
}
