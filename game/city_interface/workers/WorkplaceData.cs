using System.Numerics;
using Engine.Core;

namespace Game.CityInterface;

/// <summary>A building as a place where workers work: where they go, how long the job lasts, how many it takes and whether it is free.</summary>
public class WorkplaceData
{
    public Transform? workplaceTransform;
    public float workplaceTimeCoompletion = 3f;
    public int workersNeeded = 5;
    public bool isFree = true;
    [NonSaved] public GameEvent onFinishedWorkplace = new();

    public void Setup(Transform? transform) => workplaceTransform = transform;

    public Transform? GetTransform() => workplaceTransform;

    public Vector3 GetWorkplacePosition() => workplaceTransform != null && EngineObject.IsAlive(workplaceTransform.GameObject) ? workplaceTransform.Position : Vector3.Zero;

    public float GetWorkplaceTimeCompletion() => workplaceTimeCoompletion;

    public void SetWorkplaceTimeCompletion(float seconds) => workplaceTimeCoompletion = seconds;

    public int GetWorkersNeeded() => workersNeeded;

    public void SetWorkers(int workers) => workersNeeded = workers;

    public bool IsFree() => isFree;

    public void SetFree() => isFree = true;

    public void SetOccupied() => isFree = false;

    /// <summary>The job is over: everyone waiting on it hears so once, and only once.</summary>
    public void OnFinishWorkplace()
    {
        onFinishedWorkplace.Invoke();
        onFinishedWorkplace.RemoveAllListeners();
    }

    public void SetOnFinishAction(Action action) => onFinishedWorkplace.AddListener(action);
}
