using Engine.Assets;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A lock over a closed part of the grid: its buy option, removal time and removal timer's kind.</summary>
public class LockBuildingSO : BuildingSO
{
    public MenuOptionSO? unlockOption;
    [Range(0)] public float timeCostToRemove = 30f;
    public TaskSO? expansionUnlockTask;

    public MenuOptionSO? GetUnlockOption() => unlockOption;

    public float GetTimeCostToRemove() => timeCostToRemove;

    public TaskSO? GetExpansionUnlockTask() => expansionUnlockTask;

    public override Type GetBehaviourType() => typeof(LockBuilding);
}
