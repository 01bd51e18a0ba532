using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The breeding buildings' manager: starts the breeding the room chose once the city is back, tags the parents
/// while they breed and makes the egg of a pair from the combination table.
/// </summary>
public class BreedingManager : IBuildingManager<BreedingBuilding>
{
    public BreedingTableSO? breedingTable;
    public List<BreedingBuilding> breedingBuildings = new();
    [NonSaved] public CharacterContainerInstanceEvent OnCharacterBreed = new();
    public BuildingInstancesListSO? currentTargetBuilding;
    public HatcheryManager? hatcheryManager;
    public BuildingsManager? buildingsManager;
    public LabelSO? breedingLabel;
    public CharacterInstancesListSO? charactersSelectedForBreeding;
    public CharacterInstancesListSO? charactersOnBreeding;
    public EmptyEventSO? onPersistenceLoaded;

    public static BreedingManager? Current => get as BreedingManager;

    BuildingsManager? Registry => buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;

    // Switched off while the breeding room is open: coming back is when the room's choice is started.
    protected override void OnEnable()
    {
        onPersistenceLoaded?.AddEmptyListener(CheckCurrentBreediing);
        CheckCurrentBreediing();
    }

    protected override void OnDisable() => onPersistenceLoaded?.RemoveEmptyListener(CheckCurrentBreediing);

    public override void OnBuildingAdded(BreedingBuilding building)
    {
        building.OnStartBreeding.AddListener(slot =>
        {
            slot.originCharacter?.GetLabelData().AddLabel(breedingLabel);
            slot.targetCharacter?.GetLabelData().AddLabel(breedingLabel);
        });
        building.OnCharacterContainerBreed.AddListener(slot =>
        {
            if (slot.generatedCharacter != null) OnCharacterBreed.Invoke(slot.generatedCharacter);
            slot.originCharacter?.GetLabelData().RemoveLabel(breedingLabel);
            slot.targetCharacter?.GetLabelData().RemoveLabel(breedingLabel);
        });
    }

    public override void OnBuildingRemoved(BreedingBuilding building) { }

    /// <summary>Starts the pair chosen in the room in the building whose menu was opened last.</summary>
    public void CheckCurrentBreediing()
    {
        var selected = charactersSelectedForBreeding?.GetInstances();
        if (selected == null || selected.Count < 2) return;
        var record = currentTargetBuilding?.GetUnique();
        if (record == null || Registry?.GetBuilding(record) is not { } controller || controller.GetBuildingType() is not BreedingBuilding) return;
        BreedCharacters(selected[0], selected[1], controller);
    }

    public void BreedCharacters(CharacterInstance origin, CharacterInstance target, BuildingController building)
    {
        if (building.GetBuildingType() is not BreedingBuilding breeding) return;
        breeding.BreedCharacters(origin, target);
        charactersSelectedForBreeding?.Clear();
        // The room took the cost: the breeding it paid for is saved with it.
        SaveAllOnSpecificCase.get?.SaveAll();
    }

    /// <summary>An egg of the kind the pair breeds, which it carries itself; the shared egg kind is not told.</summary>
    public CharacterContainerInstance? BreedCharacters(CharacterInstance? origin, CharacterInstance? target)
    {
        var kind = breedingTable?.GetCombination(origin?.model, target?.model);
        if (kind == null)
        {
            Debug.LogError("The breeding table gives no creature kind for the pair, and has no default");
            return null;
        }
        return kind.GetCharacterContainer()?.GetInstance(kind);
    }
}
