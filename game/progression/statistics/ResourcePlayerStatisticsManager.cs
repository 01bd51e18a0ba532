/*
 * Passes each wallet gain to the first counter bound to the same resource asset. The subscription
 * follows enable and disable, so gains before Initialize arrive but are dropped.
 */
using Game.Economy;

namespace Game.Progression;

/// <summary>Adds what the wallet gains to the counter of that resource.</summary>
public class ResourcePlayerStatisticsManager : IPlayerStatisticsManager
{
    public List<ResourcePlayerStatisticCounter> resourceCounters = new();
    public ResourceDisplayListSO? resourceDisplays;
    public bool isResourcePlayerStatisticsActivated;

    protected override void OnEnable() => resourceDisplays?.OnResourceAdded.AddListener(OnAdded);

    protected override void OnDisable() => resourceDisplays?.OnResourceAdded.RemoveListener(OnAdded);

    public override void Initialize() => isResourcePlayerStatisticsActivated = true;

    void OnAdded(ResourceAmount added)
    {
        if (!isResourcePlayerStatisticsActivated || added == null) return;
        // The gained amount is added, not one per event: a gain of 50 counts 50.
        resourceCounters.FirstOrDefault(c => c != null && c.IsResourceCounter(added.resourceConfiguration))?.CountEvent(added.amount);
    }
}
