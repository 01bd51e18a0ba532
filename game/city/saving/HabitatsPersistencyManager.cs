using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// Saves each habitat's places and store. After a load the places come back in order: the creatures found again in
/// the player's list, the eggs with the time gone since their timer started and the creature drawn for them, then
/// the store with what the creatures made since the save.
/// </summary>
public class HabitatsPersistencyManager : IBuildingPersistencyManager<HabitatBuilding, HabitatPersistency>
{
    public CharacterInstancesListSO? characterInstanceList;
    public CharacterContainerInstanceListSO? characterContainerInstanceList;

    public override IPersistenData? GetPersistentData()
    {
        if (!loadedOnce) return null;
        var packs = buildingPersistency.instances ??= new List<HabitatPack>();
        packs.Clear();
        foreach (var c in LiveBuildings())
        {
            var habitat = (HabitatBuilding)c.GetBuildingType()!;
            packs.Add(new HabitatPack { buildingInstance = c.buildingInstance, habitatSlots = habitat.currentSlots, habitatReward = habitat.rewardData, saveTime = Clock.Now });
        }
        return buildingPersistency;
    }

    public override void LoadPersistency()
    {
        buildingPersistency.instances?.Clear();
        loadedOnce = true;
        if (PersistencyManager.get == null) return;
        var loaded = buildingPersistency.LoadData<HabitatPersistency>(buildingPersistencyKey);
        if (loaded == null) return;
        loaded.instances ??= new List<HabitatPack>();
        buildingPersistency = loaded;
        StartCoroutine(Restore(loaded.instances));
    }

    IEnumerator Restore(List<HabitatPack> packs)
    {
        foreach (var c in LiveBuildings())
        {
            var pack = FindPack(packs, c, p => p.buildingInstance);
            if (pack == null) continue;
            pack.buildingInstance = c.buildingInstance;
            var habitat = (HabitatBuilding)c.GetBuildingType()!;
            RestorePlaces(habitat, pack.habitatSlots ?? new List<HabitatSlot>());
            if (pack.habitatReward != null && pack.habitatReward.HasRewards())
                habitat.SetupRewardData(pack.habitatReward, (float)Math.Max(0, (Clock.Now - pack.saveTime).TotalSeconds));
        }
        yield return null;
    }

    void RestorePlaces(HabitatBuilding habitat, List<HabitatSlot> saved)
    {
        foreach (var slot in saved)
        {
            if (slot == null) continue;
            if (slot.isCharacterContainer)
            {
                var egg = FindEgg(slot.characterContainerInstance);
                double elapsed = slot.taskInstance?.GetTimeDifferenceFromNow() ?? 0;
                // The creature drawn when the egg was placed comes back with it: it is neither drawn nor counted again.
                habitat.PlaceCharacter(egg, (float)Math.Max(0, elapsed), slot.character);
            }
            else habitat.PlaceCharacter(FindCreature(slot.character), 0f);
        }
    }

    CharacterContainerInstance? FindEgg(CharacterContainerInstance? saved) =>
        saved?.GetUniqueIdentifierData() is { } id
            ? characterContainerInstanceList?.GetInstances().FirstOrDefault(e => e?.GetUniqueIdentifierData()?.IsSameIdentifier(id) ?? false)
            : null;

    CharacterInstance? FindCreature(CharacterInstance? saved) =>
        saved?.GetUniqueIdentifierData() is { } id
            ? characterInstanceList?.GetInstances().FirstOrDefault(c => c?.GetUniqueIdentifierData()?.IsSameIdentifier(id) ?? false)
            : null;
}
