/*
 * Saves the creatures that are away on squads and, on restore, fills the shared occupied list with
 * the player's live creatures, not with the loaded copies. LoadPersistency does all of this in one
 * go, and travellersLoaded lets it happen just once. The player's full list has to be filled
 * before that, since each saved creature is looked up there by its identifier.
 */
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>Saves which creatures are away on squads, so every scene knows them from the start-up on.</summary>
public class OccupiedTravellersPersistencyManager : Component, IPersistent
{
    public CharacterInstancesListSO? allCharacters;
    public CharacterInstancesListSO? occupiedCharactersOnMission;
    public string occupiedTravellerPersistencyKey = "OccupiedTravellersPersistenceKey";
    public OccupiedTravellerInstancesPersistency travellerInstancesPersistency = new();
    [NonSaved] public List<CharacterInstance> travellersLoadedFromPersistency = new();
    public bool travellersLoaded;

    public string GetKey() => occupiedTravellerPersistencyKey;

    public IPersistenData? GetPersistentData()
    {
        travellerInstancesPersistency = new OccupiedTravellerInstancesPersistency
        {
            travellerInstances = (occupiedCharactersOnMission?.GetInstances() ?? new List<CharacterInstance>()).Where(c => c != null).ToList(),
        };
        return travellerInstancesPersistency;
    }

    public void LoadPersistency() => LoadTravellers();

    /// <summary>
    /// Empties the player's full creature list too, not just the occupied one.
    /// </summary>
    public void ClearData()
    {
        allCharacters?.Clear();
        occupiedCharactersOnMission?.Clear();
    }

    public List<CharacterInstance> GetTravellersPersistentData() => travellersLoadedFromPersistency;

    public void LoadTravellers()
    {
        if (travellersLoaded) return;
        travellersLoaded = true;
        travellersLoadedFromPersistency = new List<CharacterInstance>();
        if (PersistencyManager.get?.LoadData<OccupiedTravellerInstancesPersistency>(occupiedTravellerPersistencyKey) is { } stored)
        {
            travellerInstancesPersistency = stored;
            travellersLoadedFromPersistency = stored.travellerInstances.Where(c => c != null).ToList();
        }
        // Clearing comes before the matching, so the list reflects the store alone and ends up
        // empty when nothing was stored.
        occupiedCharactersOnMission?.Clear();
        var creatures = allCharacters?.GetInstances() ?? new List<CharacterInstance>();
        // A saved creature that is no longer among the player's finds no match and is left out.
        foreach (var saved in travellersLoadedFromPersistency)
            if (creatures.FirstOrDefault(c => c?.GetUniqueIdentifierData()?.IsSameIdentifier(saved.GetUniqueIdentifierData()) == true) is { } live)
                occupiedCharactersOnMission?.Add(live);
    }
}
