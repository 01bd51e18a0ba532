using Game.CityInterface;
using Game.Economy;

namespace Game.City;

/// <summary>A loot-pile kind: what it gives, how long the workers take and how many, and the send-workers option.</summary>
public class LootBuildingSO : BuildingSO
{
    public List<Specification> lootRewards = new();
    public float timeToClaim;
    public int requiredWorkers = 5;
    public MenuOptionSO? workersMenuOption;

    public override Type GetBehaviourType() => typeof(LootBuilding);

    public List<Specification> GetLootRewards() => lootRewards;

    public int GetRequiredWorkers() => requiredWorkers;

    public float GetRequiredTime() => timeToClaim;

    /// <summary>The send-workers option, its over-text filled with the workers the pile needs.</summary>
    public MenuOptionInstance? GetWorkerMenuOption() => WoundBuildingSO.WorkersOptionFor(workersMenuOption, requiredWorkers);
}
