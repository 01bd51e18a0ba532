/*
 * Turns a bought egg into a creature in one call: an instance of the kind is made, the hatch
 * action draws a creature from it, and the creature joins the player's list. The opening scene
 * then plays, and its callback leads on to the storage.
 */
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;

namespace Game.City;

/// <summary>Delivers an egg bought in the shop by hatching it at once: the player gets its creature, never the egg.</summary>
public class CharacterContainerPurchase : IPurchaseImplementation
{
    public CharacterContainerInstanceListSO? characters;
    public CharacterInstancesListSO? _characterInstances;
    public ShowStorage? showStorage;
    public CharacterContainerOpeningManager? _characterContainerOpeningManager;
    public HatchCharacterFromCharacterContainerAction? _hatchCharacterFromCharacterContainer;

    public override bool IsCorrect<T>(T item) => item is CharacterContainerSO;

    public override bool PurchaseShop(IShopable item)
    {
        if (item is not CharacterContainerSO kind) return false;
        var egg = kind.GetInstance();
        // The assigned action is used while it is alive, otherwise one is looked up in the scene;
        // with none, the creature stays null and the error below is logged.
        var hatch = _hatchCharacterFromCharacterContainer != null && IsAlive(_hatchCharacterFromCharacterContainer)
            ? _hatchCharacterFromCharacterContainer : FindFirstObjectByType<HatchCharacterFromCharacterContainerAction>();
        var creature = hatch?.GetNewCharacterFromContainer(egg);
        if (creature == null)
        {
            Debug.LogError($"The bought {kind.GetName()} gave no creature");
            return true;
        }
        // Added before the scene is shown, so the creature is owned even without an opening
        // manager and is already listed when the storage highlights the last one added.
        _characterInstances?.Add(creature);
        var opening = _characterContainerOpeningManager != null && IsAlive(_characterContainerOpeningManager)
            ? _characterContainerOpeningManager : FindFirstObjectByType<CharacterContainerOpeningManager>();
        // Then the storage, with the new creature popping among the others.
        opening?.Show(egg, creature, () =>
        {
            // Looked up only when the callback runs, so a storage destroyed during the opening is
            // not used.
            var storage = showStorage != null && IsAlive(showStorage) ? showStorage : FindFirstObjectByType<ShowStorage>();
            storage?.ShowStorageCharacter();
            storage?.HiglightLastAddedCharacter();
        });
        return true;
    }
}
