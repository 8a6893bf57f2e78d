/*
 * Drives iterators as cooperative routines on the thread that calls it. Start registers a routine
 * and runs it to its first wait; after that, Tick asks Ready once per frame whether the recorded
 * wait is over and, if so, lets Advance run to the next one. The wait lives in the Routine itself
 * as Kind plus a deadline, frame number, condition or awaited object. Stopping only marks a
 * routine done, and Tick drops it from the list later.
 */
using System.Collections;
using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Scene;

/// <summary>Runs the routines of a world; a routine dies with its owner's object being deactivated or destroyed.</summary>
public sealed class RoutineRunner
{
    private readonly World _world;
    private readonly List<Routine> _routines = new();

    internal RoutineRunner(World world)
    {
        _world = world;
    }

    /// <summary>
    /// Includes routines already done but not yet swept out by Tick.
    /// </summary>
    public int Count => _routines.Count;

    /// <summary>Starts a routine; its first step runs before this returns. An owner that is not active refuses it.</summary>
    public Routine Start(IEnumerator body, Component? owner = null)
    {
        ArgumentNullException.ThrowIfNull(body);
        var r = new Routine(owner, body);
        if (owner is not null && (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy))
        {
            _world.Log.Warn($"Routine not started: {owner} is not active.");
            // Marked done, so another routine that yields this one isn't held up forever.
            r.IsDone = true;
            return r;
        }
        // Registered before the first step, so a StopAll made from inside that step reaches this
        // routine too.
        if (owner is not null) (owner.OwnedRoutines ??= new()).Add(r);
        _routines.Add(r);
        Advance(r);
        return r;
    }

    public void StopAll(Component owner)
    {
        if (owner.OwnedRoutines is null) return;
        foreach (var r in owner.OwnedRoutines) r.Stop();
        owner.OwnedRoutines.Clear();
    }

    internal void Tick()
    {
        // The count is taken up front: a routine started during this pass has already run its
        // first step and is first polled next frame. Removal waits until after the loop so that
        // indexes stay valid.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsDone) continue;
            if (r.Owner is { } o && (o.IsDestroyed || !o.GameObject.ActiveInHierarchy))
            {
                r.Stop();
                continue;
            }
            if (Ready(r)) Advance(r);
        }
        _routines.RemoveAll(static r => r.IsDone);
    }

    private bool Ready(Routine r)
    {
        var t = _world.Time;
        // The frame test keeps a routine that yields null during Update of frame 10 from resuming
        // in the same frame's Tick; it resumes in frame 11. The small tolerance absorbs rounding
        // in the summed times.
        return r.Kind switch
        {
            Routine.WaitKind.NextFrame or Routine.WaitKind.Other => t.FrameCount > r.YieldFrame,
            Routine.WaitKind.ScaledUntil => t.TimeSinceStart >= r.Deadline - 1e-9,
            Routine.WaitKind.RealUntil => t.UnscaledTime >= r.Deadline - 1e-9,
            Routine.WaitKind.Until => Check(r, true),
            Routine.WaitKind.While => Check(r, false),
            Routine.WaitKind.Custom => r.Awaited is null || !r.Awaited.KeepWaiting,
            _ => true,
        };
    }

    private bool Check(Routine r, bool want)
    {
        try
        {
            return r.Condition!() == want;
        }
        catch (Exception e)
        {
            _world.Log.Error("A routine's wait condition failed.", e);
            r.Stop();
            // False keeps Tick from advancing the routine just stopped.
            return false;
        }
    }

    private void Advance(Routine r)
    {
        var t = _world.Time;
        while (!r.IsDone)
        {
            if (r.Stack.Count == 0)
            {
                r.IsDone = true;
                return;
            }
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                _world.Log.Error($"A routine of {r.Owner?.ToString() ?? "the world"} failed.", e);
                r.Stop();
                return;
            }
            if (!moved)
            {
                // The finished iterator's parent continues at once, in the same frame.
                r.Stack.Pop();
                continue;
            }

            r.Condition = null;
            r.Awaited = null;
            r.YieldFrame = t.FrameCount;
            switch (top.Current)
            {
                case null:
                    r.Kind = Routine.WaitKind.NextFrame;
                    return;
                // Tested before IWait, so an object that is both runs as a nested iterator. Its
                // first step follows immediately, without costing a frame.
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    r.Kind = Routine.WaitKind.ScaledUntil;
                    // Counted from the current frame's time: 0.5 seconds yielded at 2.0 gives 2.5,
                    // so with frames of 0.2 it resumes at 2.6.
                    r.Deadline = t.TimeSinceStart + w.Seconds;
                    return;
                case WaitForSecondsRealtime w:
                    r.Kind = Routine.WaitKind.RealUntil;
                    r.Deadline = t.UnscaledTime + w.Seconds;
                    return;
                case WaitUntil w:
                    r.Kind = Routine.WaitKind.Until;
                    r.Condition = w.Condition;
                    return;
                case WaitWhile w:
                    r.Kind = Routine.WaitKind.While;
                    r.Condition = w.Condition;
                    return;
                case IWait w:
                    r.Kind = Routine.WaitKind.Custom;
                    r.Awaited = w;
                    return;
                // Any unrecognised value, such as a number, waits one frame like null.
                default:
                    r.Kind = Routine.WaitKind.Other;
                    return;
            }
        }
    }
}
