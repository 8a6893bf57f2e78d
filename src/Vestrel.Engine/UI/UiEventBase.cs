using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// The listener lists of a control's event: listeners added in code, then listeners set in the
/// template (see <see cref="PersistentListener"/>). Each listener runs on its own: one that throws
/// is logged and the rest still run.
/// </summary>
public abstract class UiEventBase<TListener> where TListener : Delegate
{
    private readonly Component? _owner;
    private readonly List<TListener> _listeners = new();
    private readonly List<PersistentListener> _persistent = new();

    protected UiEventBase(Component? owner)
    {
        _owner = owner;
    }

    public IReadOnlyList<PersistentListener> PersistentListeners => _persistent;

    public int ListenerCount => _listeners.Count;

    public void AddListener(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void RemoveListener(TListener? listener)
    {
        if (listener is not null) _listeners.Remove(listener);
    }

    /// <summary>Removes the listeners added in code; template listeners stay.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    protected ILog Log => _owner?.GameObject?.World.Log ?? NullLog.Instance;

    /// <summary>Adds a template listener; a missing target or name is logged and nothing is added.</summary>
    public void AddPersistentListener(Component? target, string? methodName, object? argument = null)
    {
        if (target is null || string.IsNullOrEmpty(methodName))
        {
            Log.Warn($"A template listener on {Describe()} has no target or no method name; it was not added.");
            return;
        }
        if (MethodCache.Find(target.GetType(), methodName) is null)
            Log.Warn($"{target.GetType().Name} has no method '{methodName}' for the template listener on {Describe()}.");
        _persistent.Add(new PersistentListener(target, methodName, argument));
    }

    public void RemovePersistentListeners() => _persistent.Clear();

    /// <summary>Runs every code listener (through <paramref name="call"/>), then every template listener.</summary>
    protected void Run(Action<TListener> call, object? value)
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                call(listener);
            }
            catch (Exception e)
            {
                Log.Error($"A listener of {Describe()} failed.", e);
            }
        }
        foreach (var p in _persistent.ToArray()) RunPersistent(p, value);
    }

    private void RunPersistent(PersistentListener p, object? value)
    {
        if (p.Target.IsDestroyed)
        {
            Log.Warn($"Template listener '{p.MethodName}' of {Describe()} skipped: its target is destroyed.");
            return;
        }
        var method = MethodCache.Find(p.Target.GetType(), p.MethodName);
        if (method is null)
        {
            Log.Warn($"{p.Target.GetType().Name} has no method '{p.MethodName}' for the template listener on {Describe()}.");
            return;
        }
        try
        {
            MethodCache.Call(method, p.Target, p.Argument ?? value);
        }
        catch (Exception e)
        {
            Log.Error($"Template listener '{p.MethodName}' of {Describe()} failed.", e);
        }
    }

    private string Describe() => _owner?.ToString() ?? "a control";
}
