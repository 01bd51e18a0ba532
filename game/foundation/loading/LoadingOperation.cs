using Engine.Core;

namespace Game.Foundation;

/// <summary>One start-up step. Its end starts the next step at once, before its own end hook runs.</summary>
public abstract class LoadingOperation : Component
{
    public string operationDescription = "Loading";
    public GameEvent OnTextUpdated = new();
    public GameEvent OnPhaseStartEvent = new();
    Action? finalCallback;
    public GameEvent OndPhaseEndEvent = new();
    public bool phaseFinished;

    bool _running;

    public string OperationDescription
    {
        get => operationDescription;
        set
        {
            operationDescription = value;
            OnTextUpdated.Invoke();
        }
    }

    public virtual void StartOperation(Action? callback)
    {
        phaseFinished = false;
        _running = true;
        finalCallback = callback;
        OnPhaseStartEvent.Invoke();
        OnOperationStart();
    }

    protected abstract void OnOperationStart();

    protected abstract void OnEndOperation();

    /// <summary>Only the first call after a start acts.</summary>
    public void EndOperation()
    {
        if (!_running || phaseFinished) return;
        _running = false;
        phaseFinished = true;
        OndPhaseEndEvent.Invoke();
        finalCallback?.Invoke();
        OnEndOperation();
    }
}
