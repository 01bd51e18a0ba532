/*
 * Tracks busy workers against the wallet's workers resource, whose amount is read afresh on each
 * call; Occupy and Free shift the count and then clamp it.
 */
using Engine.Core;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>A count of occupied workers kept apart from the workers manager, always within 0 and the wallet's total.</summary>
public class WorkforceResourceManagement : Component
{
    public WorkersManager? workersManager;
    public ResourceConfigurationSO? workersResource;
    public ResourcesManager? resourcesManager;
    public int occupiedWorkers;

    public int GetTotalWorkers() => resourcesManager?.GetResourceAmount(workersResource) ?? 0;

    public int GetFreeWorkers() => GetTotalWorkers() - occupiedWorkers;

    public void Occupy(int workers)
    {
        occupiedWorkers += workers;
        ClampOccupiedWorkers();
    }

    public void Free(int workers)
    {
        occupiedWorkers -= workers;
        ClampOccupiedWorkers();
    }

    /// <summary>
    /// Math.Clamp throws when its maximum is below its minimum, so a negative total is raised to 0.
    /// With a total of 5, occupying 3 and then 4 stores 5.
    /// </summary>
    public void ClampOccupiedWorkers() => occupiedWorkers = Math.Clamp(occupiedWorkers, 0, Math.Max(0, GetTotalWorkers()));
}
