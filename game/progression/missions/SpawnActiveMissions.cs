/*
 * Gives a new player a first mission to accept. The event for loaded data starts a coroutine that
 * waits for the tutorial, then checks the mission lists and the level before it adds the offer.
 */
using System.Collections;
using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Offers the very first mission to a level-1 player once the tutorial's first sequence is done.</summary>
public class SpawnActiveMissions : Component
{
    public MissionInstancesListSO? activeMissions;
    public MissionInstancesListSO? currentMissions;
    public FunnelGlobalSO? funnel;
    public FunnelSequenceSO? funnelSequenceSO;
    public ResourceDisplayListSO? resources;
    public ResourceConfigurationSO? levelResource;
    public MissionSO? initialMission;
    public EmptyEventSO? onPersistencyLoaded;

    protected override void OnEnable() => onPersistencyLoaded?.AddEmptyListener(OnLoaded);

    protected override void OnDisable() => onPersistencyLoaded?.RemoveEmptyListener(OnLoaded);

    void OnLoaded() => StartCoroutine(Offer());

    IEnumerator Offer()
    {
        yield return null;
        yield return null;
        // Without a funnel the wait ends at once.
        yield return new WaitUntil(() => funnel == null || funnel.IsFirstRunFinished());
        if (activeMissions == null || currentMissions == null || initialMission == null) yield break;
        // The check comes after the wait, so missions gained during the tutorial count too. A
        // missing resource list gives level 0, which is not 1, and so no offer.
        if (activeMissions.GetCount() == 0 && currentMissions.GetCount() == 0 && (resources?.GetResourceAmount(levelResource) ?? 0) == 1)
            activeMissions.Add(initialMission.GetInstance());
    }
}
