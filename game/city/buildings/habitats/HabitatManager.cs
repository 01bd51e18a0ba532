using Engine.Core;
using Engine.Rendering;
using Game.Characters;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The habitats' manager: which creatures and eggs the habitats hold, which habitats have room for a creature's
/// elements, whether production may go on, and the creature an egg placed in a habitat will give.
/// </summary>
public class HabitatManager : IBuildingManager<HabitatBuilding>
{
    public LabelSO? inHabitatLabel;
    public CharacterContainerInstanceListSO? characterContainers;
    public CharacterInstancesListSO? charactersTravelling;
    public Material? invisibleCharactersMaterial;
    public HatchCharacterFromCharacterContainerAction? hatchCharacterFromContainer;
    [NonSaved] public GameEvent OnHabitatConnected = new();
    [NonSaved] public GameEvent OnHabitatCharacterContainerReady = new();
    [NonSaved] public GameEvent OnCharacterContainerPositioned = new();
    /// <summary>A creature placed in a habitat: it leaves the storage's count.</summary>
    [NonSaved] public GameEvent OnCharacterPositioned = new();

    public static HabitatManager? Current => get as HabitatManager;

    public override void OnBuildingAdded(HabitatBuilding habitat)
    {
        habitat.OnBuildingConnected.AddListener(OnHabitatConnected.Invoke);
        habitat.OnHabitatCharacterContainerReady.AddListener(OnHabitatCharacterContainerReady.Invoke);
        habitat.OnPositionedCharacterContainer.AddListener(OnCharacterContainerPositioned.Invoke);
        habitat.OnPositionedCharacter.AddListener(OnCharacterPositioned.Invoke);
        habitat.OnCharacterContainerClaimed.AddListener(egg => characterContainers?.Remove(egg));
    }

    public override void OnBuildingRemoved(HabitatBuilding habitat) { }

    public List<CharacterContainerInstance> GetAllCharacterContainersInHabitat() =>
        targetBuildings.SelectMany(h => h.GetCharacterContainerInstances()).ToList();

    public List<CharacterInstance> GetAllCharacterInstanceInHabitat() => targetBuildings.SelectMany(h => h.GetCharacterInstances()).ToList();

    public List<HabitatBuilding> GetAllFreeHabitatsFor(List<ElementSO>? elements) =>
        targetBuildings.Where(h => h.GetFreeSlots() > 0 && h.IsCompatibleWith(elements)).ToList();

    public List<HabitatBuilding> GetAllFreeHabitats() => targetBuildings.Where(h => h.GetFreeSlots() > 0).ToList();

    public bool HasEmptySlots() => GetAllFreeHabitats().Count > 0;

    public bool IsFreeHabitatsFor(CharacterInstance? character) => character != null && GetAllFreeHabitatsFor(character.GetElements()).Count > 0;

    public bool IsFreeHabitatsFor(CharacterContainerInstance? egg) => egg != null && GetAllFreeHabitatsFor(egg.GetElements()).Count > 0;

    public bool IsCharacterOnMission(CharacterInstance? character) =>
        character != null && (charactersTravelling?.ContainsInstance(character) ?? false);

    public Material? GetInvisibleMaterial() => invisibleCharactersMaterial;

    /// <summary>
    /// Production goes on while the player's energy is below its maximum. A city whose headquarters manager has no
    /// energy gauge has nothing to fill, so its habitats always produce.
    /// </summary>
    public bool ShouldContinueGeneratingEnergy()
    {
        if (HeadquarterManager.Current?.characterStatusManager is not MainCharacterStatusManager status) return true;
        return status.IsCharacterBelowMaxEnergy();
    }

    /// <summary>
    /// The creature an egg placed in a habitat will give: the kind a bred egg carries, else a kind of its rarity
    /// drawn and counted on the player's profile.
    /// </summary>
    public CharacterInstance? GetNewCharacterFromCharacterContainer(CharacterContainerInstance? egg)
    {
        var hatch = hatchCharacterFromContainer != null && IsAlive(hatchCharacterFromContainer)
            ? hatchCharacterFromContainer
            : hatchCharacterFromContainer = FindFirstObjectByType<HatchCharacterFromCharacterContainerAction>();
        if (hatch == null)
        {
            Debug.LogError("No creature draw in the scene for the egg placed in a habitat");
            return null;
        }
        if (egg?.characterModel is { } kind) return hatch.GetNewCharacter(kind);
        return hatch.GetNewCharacterFromContainer(egg, null);
    }
}
