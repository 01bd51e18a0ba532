using System.Collections;

namespace Engine.Core;

/// <summary>
/// A routine started on a component. It runs at once up to its first wait; then, each frame after
/// the Update pass, it resumes when its wait is over. Yield null: the next frame. WaitForFrames(n): n frames later.
/// WaitForSeconds / WaitForSecondsRealtime: the first later frame at or past the time. WaitUntil / WaitWhile:
/// checked from the next frame. WaitForEndOfFrame: this frame, after drawing. A nested IEnumerator runs at once
/// as a child, and the parent resumes on the frame the child ends. A Routine or an IYieldInstruction: when it is over.
/// Stopped when the component is disabled or destroyed, or by StopCoroutine.
/// </summary>
public sealed class Routine : IYieldInstruction, INeverCopied
{
    enum WaitKind { NextFrame, Frames, ScaledTime, RealTime, Instruction }

    readonly Stack<IEnumerator> _stack = new();
    internal object? wait;
    internal int waitFrame;
    internal bool waitingEndOfFrame;
    internal int endOfFrameTarget;
    WaitKind _kind;
    int _untilFrame;
    float _untilTime;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;
    public bool IsDone => !IsRunning;
    bool IYieldInstruction.KeepWaiting => IsRunning;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        _stack.Clear();
        wait = null;
    }

    internal bool Ready()
    {
        if (!IsRunning || waitingEndOfFrame) return false;
        if (Time.FrameCount <= waitFrame) return false;
        return _kind switch
        {
            WaitKind.Frames => Time.FrameCount >= _untilFrame,
            WaitKind.ScaledTime => Time.TimeSinceStart >= _untilTime,
            WaitKind.RealTime => Time.UnscaledTime >= _untilTime,
            WaitKind.Instruction => !((IYieldInstruction)wait!).KeepWaiting,
            _ => true,
        };
    }

    /// <summary>Advances until the next wait or the end; <see cref="IsRunning"/> tells which.</summary>
    internal void Advance()
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Debug.LogError($"Routine on {Owner} failed: {e}");
                Stop();
                return;
            }
            if (!IsRunning) return;
            if (!moved)
            {
                _stack.Pop();
                continue; // the parent resumes on the frame its child ends
            }
            var y = top.Current;
            if (y is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }
            SetWait(y);
            return;
        }
        IsRunning = false;
    }

    void SetWait(object? y)
    {
        waitFrame = Time.FrameCount;
        waitingEndOfFrame = false;
        wait = null;
        _kind = WaitKind.NextFrame;
        switch (y)
        {
            case WaitForEndOfFrame:
                waitingEndOfFrame = true;
                // yielded while the frame is ending: the end of the next frame
                endOfFrameTarget = Runtime.Current.InEndOfFrame ? waitFrame + 1 : waitFrame;
                break;
            case WaitForSeconds s: _kind = WaitKind.ScaledTime; _untilTime = Time.TimeSinceStart + s.Seconds; break;
            case WaitForSecondsRealtime r: _kind = WaitKind.RealTime; _untilTime = Time.UnscaledTime + r.Seconds; break;
            case WaitForFrames f: _kind = WaitKind.Frames; _untilFrame = waitFrame + f.Frames; break;
            case IYieldInstruction i: _kind = WaitKind.Instruction; wait = i; break;
            default: break; // null and any other value wait one frame
        }
    }
}

/// <summary>Runs every live routine once per frame in start order.</summary>
public sealed class RoutineScheduler
{
    readonly List<Routine> _routines = new();
    // The pass runs over a reused copy: a routine started during it waits for the next pass.
    Routine[] _pass = new Routine[16];
    public int Count => _routines.Count;

    internal void Start(Routine r)
    {
        r.Advance();
        if (r.IsRunning) _routines.Add(r);
        else r.Owner.routines.Remove(r);
    }

    int Snapshot()
    {
        int n = _routines.Count;
        if (_pass.Length < n) _pass = new Routine[Math.Max(n, _pass.Length * 2)];
        _routines.CopyTo(_pass);
        return n;
    }

    internal void Tick(bool endOfFrame)
    {
        if (_routines.Count == 0) return;
        int frame = Time.FrameCount;
        int n = Snapshot(), used = n;
        for (int i = 0; i < n; i++)
        {
            var r = _pass[i];
            if (!r.IsRunning) continue;
            if (endOfFrame)
            {
                if (!r.waitingEndOfFrame || frame < r.endOfFrameTarget) continue;
                r.waitingEndOfFrame = false;
                r.Advance();
            }
            else if (r.Ready()) r.Advance();
        }
        if (!endOfFrame)
        {
            // A routine waiting on another that ended this pass resumes on the same frame.
            for (int pass = 0; pass < 8 && AnyWaitsOnAnEndedRoutine(); pass++)
            {
                bool any = false;
                n = Snapshot();
                used = Math.Max(used, n);
                for (int i = 0; i < n; i++)
                {
                    var r = _pass[i];
                    if (!r.IsRunning || r.wait is not Routine { IsDone: true } || !r.Ready()) continue;
                    r.Advance();
                    any = true;
                }
                if (!any) break;
            }
        }
        Array.Clear(_pass, 0, used);
        int kept = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning) _routines[kept++] = r;
            else r.Owner.routines.Remove(r);
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    bool AnyWaitsOnAnEndedRoutine()
    {
        foreach (var r in _routines)
            if (r.IsRunning && r.wait is Routine { IsDone: true }) return true;
        return false;
    }

    internal void Clear() => _routines.Clear();
}
