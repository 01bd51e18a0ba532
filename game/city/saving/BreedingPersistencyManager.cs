/*
 * Turns live breedings and hatchery places into packs that name creatures and eggs by identifier,
 * and replays them on load. A restore looks the identifiers up in the creature and egg lists and
 * hands the result with its elapsed time to the building. Buildings, creatures and eggs must
 * therefore be loaded first. Stale tags are cleared last, judged by what the buildings then hold.
 */
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// Saves each breeding building's breeding and each hatchery's places. After a load both resume with the time gone
/// since their timers started, and a creature or an egg that is no longer breeding or hatching loses its tag.
/// </summary>
public class BreedingPersistencyManager : IBuildingPersistencyManager<BreedingBuilding, BreedingPersistency>
{
    public CharacterInstancesListSO? characterInstanceList;
    public CharacterContainerInstanceListSO? characterContainerInstanceList;

    public override IPersistenData? GetPersistentData()
    {
        // Until a load has been attempted the buildings do not reflect the save, so null is
        // returned instead of a record made from them.
        if (!loadedOnce) return null;
        buildingPersistency.instances ??= new List<BreedingPack>();
        buildingPersistency.hatcheries ??= new List<HatcheryPack>();
        // The lists are emptied and refilled in place, so repeated saves do not pile up packs for
        // the same building.
        buildingPersistency.instances.Clear();
        foreach (var c in LiveBuildings())
        {
            var breeding = (BreedingBuilding)c.GetBuildingType()!;
            var slot = breeding.GetBreedingSlot();
            buildingPersistency.instances.Add(new BreedingPack
            {
                buildingInstance = c.buildingInstance,
                rewardClaimed = breeding.rewardClaimed,
                originCharacter = Id(slot.originCharacter),
                targetCharacter = Id(slot.targetCharacter),
                taskInstance = slot.taskInstance,
                isFinished = slot.isFinished,
                generatedCharacter = slot.generatedCharacter,
            });
        }
        buildingPersistency.hatcheries.Clear();
        // Without a registry the loop runs over an empty list and the record is saved with no
        // hatcheries.
        foreach (var c in Registry?.GetAllBuildingControllersOfType<HatcheryBuilding>() ?? new List<BuildingController>())
        {
            var hatchery = (HatcheryBuilding)c.GetBuildingType()!;
            var pack = new HatcheryPack { buildingInstance = c.buildingInstance };
            // A place without an egg is written too, with a null identifier; the restore skips it.
            foreach (var slot in hatchery.currentSlots)
                pack.places.Add(new HatcheryPlacePack
                {
                    characterContainer = slot.characterContainerInstance?.GetUniqueIdentifierData(),
                    taskInstance = slot.taskInstance,
                    isFinished = slot.isFinished,
                    generatedCharacter = slot.generatedCharacter,
                });
            buildingPersistency.hatcheries.Add(pack);
        }
        return buildingPersistency;
    }

    /// <summary>
    /// Gives the identifier to store for a parent, or null when the slot has none.
    /// </summary>
    static UniqueIdentifierData? Id(CharacterInstance? creature)
    {
        // The returned value is dropped: the call is made for its effect on the identifier before
        // that goes into the pack.
        creature?.GetUniqueIdentifierData()?.GetUID();
        return creature?.GetUniqueIdentifierData();
    }

    public override void LoadPersistency()
    {
        buildingPersistency.instances?.Clear();
        buildingPersistency.hatcheries?.Clear();
        // Set before the early returns, so a new game with nothing stored can still be saved
        // afterwards.
        loadedOnce = true;
        if (PersistencyManager.get == null) return;
        var loaded = buildingPersistency.LoadData<BreedingPersistency>(buildingPersistencyKey);
        if (loaded == null) return;
        // A save lacking either member leaves it null, and the restores below search both lists.
        loaded.instances ??= new List<BreedingPack>();
        loaded.hatcheries ??= new List<HatcheryPack>();
        // The loaded record replaces the current one, so later saves refill this object.
        buildingPersistency = loaded;
        foreach (var c in LiveBuildings()) RestoreBreeding(c, loaded.instances);
        foreach (var c in Registry?.GetAllBuildingControllersOfType<HatcheryBuilding>() ?? new List<BuildingController>()) RestoreHatchery(c, loaded.hatcheries);
        // Has to follow both restores: run earlier, it would find the buildings empty and strip
        // the tags of breedings about to resume.
        ClearStaleTags();
    }

    /// <summary>
    /// Resumes one building's breeding from its pack. A claimed breeding is left alone, a finished
    /// one needs only its drawn creature, and a running one needs both parents.
    /// </summary>
    void RestoreBreeding(BuildingController c, List<BreedingPack> packs)
    {
        var pack = FindPack(packs, c, p => p.buildingInstance);
        if (pack == null || pack.rewardClaimed) return;
        var origin = FindCreature(pack.originCharacter);
        var target = FindCreature(pack.targetCharacter);
        var breeding = (BreedingBuilding)c.GetBuildingType()!;
        // Infinite elapsed time exceeds any breeding duration, so the breeding comes back complete
        // with the saved creature. A finished pack without that creature restores nothing.
        if (pack.isFinished)
        {
            // An egg waiting to be claimed stays claimable, even when a parent has gone since.
            if (pack.generatedCharacter != null) breeding.BreedCharacters(origin, target, double.PositiveInfinity, pack.generatedCharacter);
            return;
        }
        if (origin == null || target == null)
        {
            Debug.LogWarning($"A breeding of {c.Name} lost a parent since the save; it is not resumed");
            return;
        }
        // A timer difference of 90 is passed on as 90. A negative one, as after the clock was set
        // back, becomes 0, and so does a missing timer. The null means no creature has been drawn
        // yet.
        breeding.BreedCharacters(origin, target, Math.Max(0, pack.taskInstance?.GetTimeDifferenceFromNow() ?? 0), null);
    }

    /// <summary>
    /// Replays the saved places in order; no place index is stored, so the hatchery gets the eggs
    /// one after another. An egg no longer in the player's list is skipped without a message.
    /// </summary>
    void RestoreHatchery(BuildingController c, List<HatcheryPack> packs)
    {
        var pack = FindPack(packs, c, p => p.buildingInstance);
        if (pack == null) return;
        var hatchery = (HatcheryBuilding)c.GetBuildingType()!;
        foreach (var place in pack.places ?? new List<HatcheryPlacePack>())
        {
            var egg = FindEgg(place?.characterContainer);
            if (place == null || egg == null) continue;
            // Finished places get infinite time and their drawn creature; running ones get the
            // time gone, at least 0, and no creature.
            double elapsed = place.isFinished ? double.PositiveInfinity : Math.Max(0, place.taskInstance?.GetTimeDifferenceFromNow() ?? 0);
            hatchery.HatchCharacterContainer(egg, elapsed, place.isFinished ? place.generatedCharacter : null);
        }
    }

    /// <summary>Tags of breedings and hatchings that did not come back (an older save kept none) go.</summary>
    void ClearStaleTags()
    {
        var breedingLabel = BreedingManager.Current?.breedingLabel;
        // ToList fixes the set of active breedings once, so the query is not run again for each
        // tagged creature below.
        var breedings = LiveBuildings().Select(c => (BreedingBuilding)c.GetBuildingType()!).Where(b => b.IsBreeding()).ToList();
        foreach (var creature in characterInstanceList?.GetInstances() ?? new List<CharacterInstance>())
            if (creature != null && creature.GetLabelData().HasLabel(breedingLabel) && !breedings.Any(b => b.ContainsCharacter(creature)))
                creature.GetLabelData().RemoveLabel(breedingLabel);
        var hatchingLabel = HatcheryManager.Current?.isHatchingLabel;
        // Unlike the breedings, hatcheries are not filtered first: ContainsCharacterContainer
        // alone decides whether an egg keeps its tag.
        var hatcheries = Registry?.GetAllBuildingsOfType<HatcheryBuilding>() ?? new List<HatcheryBuilding>();
        foreach (var egg in characterContainerInstanceList?.GetInstances() ?? new List<CharacterContainerInstance>())
            if (egg != null && egg.GetLabelData().HasLabel(hatchingLabel) && !hatcheries.Any(h => h.ContainsCharacterContainer(egg)))
                egg.GetLabelData().RemoveLabel(hatchingLabel);
    }

    /// <summary>
    /// Matches by identifier because packs hold no reference to the live egg. A null identifier, a
    /// missing list or no match gives null.
    /// </summary>
    CharacterContainerInstance? FindEgg(UniqueIdentifierData? id) =>
        id == null ? null : characterContainerInstanceList?.GetInstances().FirstOrDefault(e => e?.GetUniqueIdentifierData()?.IsSameIdentifier(id) ?? false);

    CharacterInstance? FindCreature(UniqueIdentifierData? id) =>
        id == null ? null : characterInstanceList?.GetInstances().FirstOrDefault(c => c?.GetUniqueIdentifierData()?.IsSameIdentifier(id) ?? false);
}
