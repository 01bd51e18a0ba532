/*
 * Builds the creature storage under the city's root and wires it to the player's lists and the
 * habitats. AddTo makes the storage view, the edge button with its badge, the ShowStorage
 * component that ties them together, and the action that opens the sanctuary. The habitat manager
 * is looked up under the root, so it must exist before AddTo is called.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The city's way to its creatures: the storage button on the left edge, the storage panel, and the sanctuary it opens on a chosen creature.</summary>
public static class CreatureStorageEntry
{
    public const string ButtonName = "StorageButton";
    public const string SanctuaryWayOut = "action_go_to_sanctuary";

    public static ShowStorage AddTo(GameObject root, LoadingSettingsSO settings)
    {
        var holder = root.Child("CreatureStorage");
        // The holder is off while its components are added and filled. ShowStorage subscribes in
        // OnEnable to whatever lists its fields hold then, so it must not be enabled before they
        // are set.
        holder.SetActive(false);
        var level = Get<PropertySO>("prop_level");
        var storage = StorageView.Build(holder, level);

        var entries = EconomyPanelsView.EntriesCanvas(holder);
        // The player's first creature stands for them all.
        var picture = settings.PlayerCreatures()?.GetUnique()?.GetSprite()
            ?? new Sprite { Shape = SpriteShape.Hexagon, Fill = Color.FromHtml("#6BC48A"), Outline = Color.FromHtml("#2E6B45"), OutlineWidth = 6f, Glyph = "♥", GlyphColor = Color.White };
        var showButton = EconomyPanelsView.EntryButton<ShowStorageButton>(entries.GameObject, ButtonName, "Creatures", picture, -930f);
        EconomyPanelsView.EntryBadge(showButton);
        // The entry's notification badge doubles as the storage counter, so UpdateButtonNumber
        // hides the whole badge at zero.
        showButton.storageNumber = showButton.notificationContainer;
        showButton.storageAmountText = showButton.notificationText;

        var show = holder.AddComponent<ShowStorage>();
        show.onPersistencyLoaded = settings.onPersistencyLoaded;
        show.storageManager = storage;
        show.characterContainersList = EconomyContent.PlayerEggList;
        show.characterInstancesList = settings.PlayerCreatures();
        // If none is found this stays null, and ShowStorage then treats every creature as
        // unhoused.
        show.habitatManager = root.GetComponentInChildren<HabitatManager>(true);
        show.levelProperty = level;
        show.characterStatsManager = Get<CharacterStatsManagerSO>("character_stats");
        show.showStorageButton = showButton;

        var inspect = holder.AddComponent<InspectInSanctuaryAction>();
        inspect.sanctuaryScene = Get<GameSceneSO>("scene_sanctuary");
        inspect.loadScene = settings.loadScene;
        inspect.habitatCharacters = Get<CharacterInstancesListSO>(SanctuaryScene.SanctuaryList);
        inspect._playerCharacters = settings.PlayerCreatures();
        inspect.levelProperty = level;
        inspect.storageManager = storage;
        inspect.wayOut = Get<ActionCallbackSO>(SanctuaryWayOut);
        // Switched on only now that both components have their references.
        holder.SetActive(true);
        return show;
    }

    /// <summary>
    /// Gives null for an id the content lacks, instead of failing; the fields filled from it are
    /// left empty.
    /// </summary>
    static T? Get<T>(string id) where T : DataAsset => Assets.TryGet<T>(id, out var asset) ? asset : null;
}
