/*
 * Builds the creature side of the city at run time: it adds managers, panels, menu options, info
 * descriptors and savers to objects the city already has, and wires them by assigning their
 * fields. AddTo does the work in dependency order, managers first, then panels, then the options
 * that point at both, then the scene switch and savers. The player's creature list and egg list
 * are fetched once and handed to the parts that read or change them, so these work on the same
 * data. Which menu options get an implementation is decided by the loaded building kinds, through
 * Distinct and Option. The returned kit holds the pieces that callers may need afterwards.
 */
using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The city's creature buildings: the habitats, hatchery and breeding managers, the habitat-selection mode, their
/// menu options and panels, their savers, and the switch that puts the breeding away while its room is open.
/// </summary>
public sealed class CreatureBuildingsKit
{
    public const string PlaceStorageTitle = PlaceHabitatOption.StorageTitle;
    /// <summary>
    /// Address of the callback looked up for the breed option in AddTo; when the content lacks it,
    /// the option's way out is null.
    /// </summary>
    public const string BreedingWayOut = "action_go_to_breeding_room";

    public required HabitatManager Habitats { get; init; }
    public required HatcheryManager Hatcheries { get; init; }
    public required BreedingManager Breedings { get; init; }
    public required PutCharacterOnHabitatAction Selection { get; init; }
    public required StorageManager PlaceStorage { get; init; }
    public required HelperPanelsManager Messages { get; init; }
    public required ShowEggPlaceAction EggPlaces { get; init; }
    /// <summary>
    /// The two savers are exposed as objects, each holding one persistency component, so a caller
    /// can handle one without touching the other.
    /// </summary>
    public required GameObject HabitatSaver { get; init; }
    public required GameObject BreedingSaver { get; init; }

    /// <summary>What the kit needs of the city around it.</summary>
    public sealed record City(GameObject Root, GameObject Managers, GameObject Savers, BuildingsManager Registry, BuildingMenuOptionsManager Menu,
        BuildingAttachmentsManager Attachments, UpgradeBuildingOption Upgrade, BuildingsInfoManager Info);

    /// <summary>
    /// Expects the city's registry, menu, attachments, upgrade option and info manager to exist
    /// already, since their references are copied into the new components. Call it once per city:
    /// each call adds new components and appends to the menu's, upgrade's and info manager's lists,
    /// so a second call would register everything twice.
    /// </summary>
    public static CreatureBuildingsKit AddTo(City city, CitySettingsSO settings)
    {
        var loading = LoadingSettingsSO.Current;
        // GameplayScene takes its creature and egg lists for saving from these same two sources,
        // so a change of source here must be made there too.
        var creatures = loading.PlayerCreatures();
        var eggs = EconomyContent.PlayerEggList;
        var registry = city.Registry;
        var menu = city.Menu;

        var habitats = city.Managers.AddComponent<HabitatManager>();
        habitats.characterContainers = eggs;
        habitats.charactersTravelling = settings.charactersTravelling;
        habitats.invisibleCharactersMaterial = registry.invisibleMaterial;
        var hatcheries = city.Managers.AddComponent<HatcheryManager>();
        hatcheries.isHatchingLabel = settings.hatchingLabel;

        // The breeding's manager and its room option go away with the city's objects while the room is open, and
        // start the room's choice when they come back.
        var breedingObject = city.Root.Child("Breeding");
        // The object stays inactive while the manager's fields are filled, so that activation
        // further down finds the table, registry, hatcheries and events already set. Assign any
        // new field before that point.
        breedingObject.SetActive(false);
        var breedings = breedingObject.AddComponent<BreedingManager>();
        breedings.breedingTable = settings.breedingTable;
        breedings.currentTargetBuilding = menu.currentWorkingBuilding;
        breedings.buildingsManager = registry;
        breedings.hatcheryManager = hatcheries;
        breedings.breedingLabel = settings.breedingLabel;
        // Without breeding room settings this is null, and so is the scene given to the breed
        // option below; the rest of the kit is still built.
        breedings.charactersSelectedForBreeding = settings.breedingRoom?.charactersSelectedForBreeding;
        breedings.onPersistenceLoaded = loading.onPersistencyLoaded;
        breedingObject.SetActive(true);

        var selection = city.Root.Child("HabitatSelection").AddComponent<PutCharacterOnHabitatAction>();
        selection.buildingsManager = registry;
        selection.habitatManager = habitats;
        // The component has two fields for the menu manager, differing by one letter in their
        // names, and both receive the same object.
        selection.buildingMenuOptionsManager = menu;
        selection.buildingMenuOoptionsManager = menu;
        selection.buildingAttachmentsManager = city.Attachments;

        var panels = city.Root.Child("CreaturePanels");
        // One storage panel serves both the habitat and the hatchery place options, so a change to
        // it shows in both.
        var placeStorage = StorageView.Build(panels, settings.levelProperty, 260, PlaceStorageTitle);
        var messages = HelperPanelsView.Build(panels);
        var habitatGUI = HabitatGUI.Build(panels);
        var hatcheryGUI = HatcheryGUI.Build(panels);
        var breedingGUI = BreedingGUI.Build(panels);
        var occupiedCreatures = panels.AddComponent<OccupiedCharactersManager>();
        var occupiedEggs = panels.AddComponent<OccupiedCharacterContainerManager>();
        occupiedCreatures.buildingsManager = registry;
        occupiedEggs.buildingsManager = registry;

        // Options come from the habitat kinds in the content, not from the city settings. With no
        // habitat kinds loaded the four loops below add nothing, while the managers and panels
        // still exist.
        var kinds = Assets.All<HabitatBuildingSO>().ToList();
        foreach (var option in Distinct(kinds.Select(k => k.placeDragonOption)))
        {
            var place = Option<PlaceHabitatOption>(menu, option);
            place.storageManager = placeStorage;
            place.charactersList = creatures;
            place.characterContainerInstancesList = eggs;
            place.occupiedCharactersManager = occupiedCreatures;
            place.occupiedCharacterContainerManager = occupiedEggs;
            place.buildingsManager = registry;
        }
        foreach (var option in Distinct(kinds.Select(k => k.inspectDragonOption)))
        {
            var inspect = Option<InspectHabitatOption>(menu, option);
            inspect.currentBuildingList = menu.currentWorkingBuilding;
            inspect.habitatGUI = habitatGUI;
        }
        // This option needs no wiring beyond what Option does, so the result is dropped.
        foreach (var option in Distinct(kinds.Select(k => k.collectExperienceOption))) Option<ClaimHabitatRewards>(menu, option);
        foreach (var option in Distinct(kinds.Select(k => k.collectCharacterContainerOption)))
        {
            var claim = Option<ClaimHabitatCharacterContainerOption>(menu, option);
            claim.habitatGUI = habitatGUI;
            claim.mainCharactersList = creatures;
        }

        var hatcheryKinds = Assets.All<HatcheryBuildingSO>().ToList();
        foreach (var option in Distinct(hatcheryKinds.Select(k => k.placeHatchOption)))
        {
            var place = Option<PlaceHatchOption>(menu, option);
            place.eggsList = eggs;
            place.storageManager = placeStorage;
            place.isHatchingLabel = settings.hatchingLabel;
        }
        foreach (var option in Distinct(hatcheryKinds.Select(k => k.inspectHatchOption)))
        {
            var inspect = Option<InspectHatchOption>(menu, option);
            inspect.characterInstances = creatures;
            inspect.characterContainerInstances = eggs;
            inspect.hatcheryGUI = hatcheryGUI;
            inspect.occupiedLabel = settings.hatchingLabel;
            inspect.putCharacterOnHabitat = selection;
            inspect.helperPanelsManager = messages;
        }

        var breedingKinds = Assets.All<BreedingBuildingSO>().ToList();
        // Breed options get their own child object so that the room switch can turn them off
        // without hiding the other options, which sit on the menu's object itself.
        var roomOptions = menu.GameObject.Child("BreedingRoomOptions");
        foreach (var option in Distinct(breedingKinds.Select(k => k.breedOption)))
        {
            var breed = Option<BreedBreedingOption>(menu, option, roomOptions);
            breed.buildingsManager = registry;
            breed.isOccupiedLabel = settings.breedingLabel;
            // The room switch below gets this same object as its load event, which ties opening
            // the room to putting the breeding away.
            breed.loadScene = loading.loadSceneTemporal;
            breed.breedingScene = settings.breedingRoom?.roomScene;
            breed.wayOut = Assets.TryGet<ActionCallbackSO>(BreedingWayOut, out var wayOut) ? wayOut : null;
        }
        // Inspect options stay on the menu's own object, so the switch does not toggle them
        // directly.
        foreach (var option in Distinct(breedingKinds.Select(k => k.inspectBreedOption)))
        {
            var inspect = Option<InspectBreedingOption>(menu, option);
            inspect.breedingGUI = breedingGUI;
            inspect.characterContainersInstancesList = eggs;
            inspect.hatcheryManager = hatcheries;
            inspect.habitatManager = habitats;
            inspect.isOccupiedLabel = settings.breedingLabel;
            inspect.helperPanels = messages;
            inspect.putCharacterOnHabitatAction = selection;
        }
        var eggPlace = city.Root.Child("EggPlaces").AddComponent<ShowEggPlaceAction>();
        eggPlace.habitatManager = habitats;
        eggPlace.hatcheryManager = hatcheries;
        eggPlace.buildingsManager = registry;
        eggPlace.buildingMenuOptionsManager = menu;
        eggPlace.cameraManager = registry.cameraManager;
        eggPlace.helperPanelsManager = messages;

        // The switch sits on an object of its own, outside the two it toggles; placed on either of
        // them it would be turned off along with it. Anything else that must go away with the room
        // belongs in this list.
        var roomSwitch = city.Root.Child("BreedingRoomSwitch").AddComponent<ActivationSceneHelper>();
        roomSwitch.onLoadTemporal = loading.loadSceneTemporal;
        roomSwitch.onUnlodTemporal = loading.unloadSceneTemporal;
        roomSwitch.objectsToActivate.Add(breedingObject);
        roomSwitch.objectsToActivate.Add(roomOptions);

        // The helper is added beside the upgrade option and also listed there, as the info
        // descriptors below are with their manager; a component that is not in the list is not
        // registered by this code.
        city.Upgrade.upgradeHelpers.Add(city.Upgrade.AddComponent<HabitatUpgradeHelper>());
        var habitatInfo = city.Info.AddComponent<HabitatBuildingInfoDescriptor>();
        habitatInfo.maxDragonsProperty = settings.maxDragonsProperty;
        habitatInfo.labelData.AddLabel(settings.habitatInfoLabel);
        var hatcheryInfo = city.Info.AddComponent<HatcheryBuildingInfoDescriptor>();
        hatcheryInfo.buildingsManager = registry;
        hatcheryInfo.hatcheryLabel = settings.hatcheryInfoLabel;
        hatcheryInfo.buildingLimitProperty = settings.buildingLimitProperty;
        hatcheryInfo.labelData.AddLabel(settings.hatcheryInfoLabel);
        city.Info.infoDescriptors.Add(habitatInfo);
        city.Info.infoDescriptors.Add(hatcheryInfo);

        var habitatSaver = city.Savers.Child("Habitats");
        var habitatPersistency = habitatSaver.AddComponent<HabitatsPersistencyManager>();
        // Both savers get the registry and the same lists as the menu options, so what is saved is
        // what the player changed through them.
        habitatPersistency.buildingsManager = registry;
        habitatPersistency.characterInstanceList = creatures;
        habitatPersistency.characterContainerInstanceList = eggs;
        var breedingSaver = city.Savers.Child("Breedings");
        var breedingPersistency = breedingSaver.AddComponent<BreedingPersistencyManager>();
        breedingPersistency.buildingsManager = registry;
        breedingPersistency.characterInstanceList = creatures;
        breedingPersistency.characterContainerInstanceList = eggs;

        return new CreatureBuildingsKit
        {
            Habitats = habitats,
            Hatcheries = hatcheries,
            Breedings = breedings,
            Selection = selection,
            PlaceStorage = placeStorage,
            Messages = messages,
            EggPlaces = eggPlace,
            HabitatSaver = habitatSaver,
            BreedingSaver = breedingSaver,
        };
    }

    /// <summary>
    /// OfType drops the nulls of kinds that lack an option, and Distinct keeps one of each, so
    /// kinds sharing an option get a single implementation: A, null, A, B yields A, B.
    /// </summary>
    static IEnumerable<MenuOptionSO> Distinct(IEnumerable<MenuOptionSO?> options) => options.OfType<MenuOptionSO>().Distinct();

    /// <summary>
    /// Adds an implementation to the holder, or to the menu's object when none is given, ties it to
    /// its menu option and registers it with the menu. Registration does not depend on the holder,
    /// so breed options are listed even while their object is inactive. Only the menu option is set
    /// here; the caller must fill in the other fields on the returned component.
    /// </summary>
    static T Option<T>(BuildingMenuOptionsManager menu, MenuOptionSO option, GameObject? holder = null) where T : IBuildingMenuOptionImplementation, new()
    {
        var implementation = (holder ?? menu.GameObject).AddComponent<T>();
        implementation.currentMenuOption = option;
        menu.optionImplementations.Add(implementation);
        return implementation;
    }
}
