using Engine.Core;

namespace Game.CityInterface;

/// <summary>A building as a place where workers work.</summary>
public class WorkplaceData
{
    public Transform? workplaceTransform;
    public float workplaceTimeCoompletion;
    public int workersNeeded;
    public bool isFree = true;
    [NonSaved] public GameEvent onFinishedWorkplace = new();

    public void OnFinishWorkplace()
    {
        onFinishedWorkplace.Invoke();
        onFinishedWorkplace.RemoveAllListeners();
    }
}
