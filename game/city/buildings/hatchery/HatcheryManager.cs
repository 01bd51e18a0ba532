using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.City;

/// <summary>The hatcheries' manager: tags an egg while it hatches, finds a hatchery with room and makes the hatched creature.</summary>
public class HatcheryManager : IBuildingManager<HatcheryBuilding>
{
    public LabelSO? isHatchingLabel;
    public HatchCharacterFromCharacterContainerAction? hatchCharacterFromContainer;

    public static HatcheryManager? Current => get as HatcheryManager;

    public override void OnBuildingAdded(HatcheryBuilding hatchery)
    {
        hatchery.OnStartHatching.AddListener(slot => slot.characterContainerInstance?.GetLabelData().AddLabel(isHatchingLabel));
        hatchery.OnFinishHatching.AddListener(slot => slot.characterContainerInstance?.GetLabelData().RemoveLabel(isHatchingLabel));
    }

    public override void OnBuildingRemoved(HatcheryBuilding hatchery) { }

    /// <summary>Hatches the egg in the first hatchery with a free place; false when there is none.</summary>
    public bool HatchContainerInstance(CharacterContainerInstance? egg)
    {
        var hatchery = GetHatcheriesWithFreeSlots().FirstOrDefault();
        if (hatchery == null || egg == null) return false;
        hatchery.HatchCharacterContainer(egg);
        return true;
    }

    public List<HatcheryBuilding> GetHatcheriesWithFreeSlots() => targetBuildings.Where(h => h.GetFreeSlots() > 0).ToList();

    public bool HasEmptySlots() => GetHatcheriesWithFreeSlots().Count > 0;

    /// <summary>
    /// The egg's own creature kind with fresh stats: the kind it carries, else its egg kind's. A pack, which names
    /// no kind, gives a creature of its rarity as it would anywhere else.
    /// </summary>
    public CharacterInstance? OpenCharacterContainer(CharacterContainerInstance? egg)
    {
        if (egg?.GetHatchingCharacterModel() is { } kind) return kind.GetInstance();
        var hatch = hatchCharacterFromContainer != null && IsAlive(hatchCharacterFromContainer)
            ? hatchCharacterFromContainer
            : hatchCharacterFromContainer = FindFirstObjectByType<HatchCharacterFromCharacterContainerAction>();
        if (hatch == null || egg == null)
        {
            Debug.LogError($"The egg {egg?.characterContainerSO?.id ?? "(none)"} names no creature kind to hatch");
            return null;
        }
        return hatch.GetNewCharacterFromContainer(egg);
    }
}
