/*
 * Builds the sanctuary scene in code and wires its parts together. Register ties the scene's name
 * to Build, which looks up the data assets, makes the root and switches it off, then adds the
 * stage, the canvases, the managers, the savers and the caller's additions. Only then is the root
 * switched on, so components start with their references in place. The managers share the same
 * panel, stage view and SanctuaryManager instances, and so work on the same current character.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Economy;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// The sanctuary scene: the creatures its caller listed, one at a time on an island, turned by a drag or stroked
/// with the tool, fed on the creature panel, described by the inspectors and dressed in the complements view.
/// </summary>
public static class SanctuaryScene
{
    public const string Name = "Sanctuary";
    public const string CloseButton = "SanctuaryClose";
    public const string SkinsButton = "SanctuarySkins";
    public const string SkinsDoneButton = "SanctuarySkinsDone";
    public const string SanctuaryList = "sanctuary_characters";
    const float StageMiddle = 780f;

    public static void Register(SceneManager scenes, SanctuarySceneOptions options) => scenes.Register(Name, _ => Build(options));

    /// <summary>
    /// A missing asset gives null instead of an error, so the scene is still built and the
    /// component concerned receives null.
    /// </summary>
    static T? Get<T>(string id) where T : DataAsset => Assets.TryGet<T>(id, out var asset) ? asset : null;

    static void Build(SanctuarySceneOptions options)
    {
        var settings = LoadingSettingsSO.Current;
        var shown = Get<CharacterInstancesListSO>(SanctuaryList);
        // Has to come before the loop below, so that a creature filled in here gets its template
        // as well.
        FillWhenOpenedAlone(shown, settings.PlayerCreatures());
        foreach (var creature in shown?.GetInstances() ?? new List<CharacterInstance>()) CreatureSceneTemplates.Ensure(creature?.model);
        var stats = Get<CharacterStatsManagerSO>("character_stats");
        var feed = Get<PropertySO>("prop_feed");
        var level = Get<PropertySO>("prop_level");
        var coins = Get<ResourceConfigurationSO>(EconomyContent.Coins);

        var root = new GameObject("Sanctuary");
        // Kept off while the parts are added. Several components subscribe or read their fields in
        // Start, which must not run before the assignments below.
        root.SetActive(false);
        var stage = SanctuaryStageView.Build(root);
        _ = EventSystem.Current;

        var walletCanvas = UiFactory.Canvas("SanctuaryWallet", 20);
        walletCanvas.Transform.SetParent(root.Transform, false);
        var bar = ResourceBarBuilder.Build(walletCanvas.Transform, 3);
        var resources = ResourceBarBuilder.AddManager(root, bar);
        var sanctuaryResources = root.Child("SanctuaryResources");
        var resourcesGui = sanctuaryResources.AddComponent<SanctuaryResourcesGUI>();
        // The same controllers the resource bar built, not new ones, so SanctuaryResourcesManager
        // sets up the panels already on the screen.
        resourcesGui.resourcesPanel.AddRange(bar.resourcePanelControllers);
        var resourcesManager = sanctuaryResources.AddComponent<SanctuaryResourcesManager>();
        resourcesManager.resourcesAnchor = EconomyContent.PlayerWallet;
        resourcesManager.sanctuaryResourcesGUI = resourcesGui;

        var canvas = UiFactory.Canvas("SanctuaryInterface", 10);
        canvas.Transform.SetParent(root.Transform, false);
        var c = canvas.GameObject;
        var header = UiFactory.Image(c, "Header", new Color(0.05f, 0.07f, 0.11f, 0.35f));
        // The header is only a backdrop and must not catch touches. Its buttons run from 128 to
        // 224, inside its height of 232.
        header.RaycastTarget = false;
        header.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(1080f, 232f));
        header.AddComponent<SanctuaryBackgroundGUI>().background = header;
        var close = UiFactory.Button(c, "◀ City", null, CloseButton, ButtonStyle.Secondary);
        close.RectTransform.Place(Vector2.Zero, new Vector2(30f, 128f), new Vector2(250f, 96f));
        var skins = UiFactory.Button(c, "Skins", null, SkinsButton, ButtonStyle.Accent);
        skins.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-30f, 128f), new Vector2(250f, 96f));
        // Takes exactly the place of the Skins button, so only one of the two should show at a
        // time; it starts switched off, and the toggle action below receives both.
        var done = UiFactory.Button(c, "Done", null, SkinsDoneButton, ButtonStyle.Success);
        done.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-30f, 128f), new Vector2(250f, 96f));
        done.GameObject.SetActive(false);
        var title = UiFactory.Label(c, "Sanctuary", 44f, TextAnchor.MiddleCenter, Color.White, true, "SanctuaryTitle");
        title.OutlineColor = new Color(0f, 0f, 0f, 0.45f);
        title.OutlineWidth = 3f;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 128f), new Vector2(480f, 96f));

        // The 400 is the feed bar's upper end as built.
        var panel = SanctuaryPanelsView.CreaturePanel(c, feed, level, 400f);
        var busy = SanctuaryPanelsView.BusyPanel(c);
        var navigation = SanctuaryPanelsView.Navigation(c, StageMiddle);
        var inspector = SanctuaryInspectorsView.Build(c, new SanctuaryInspectorsView.Stats(
            Get<PropertySO>("prop_matches"), Get<PropertySO>("prop_resistance_points"), Get<PropertySO>("prop_power_points"),
            Get<PropertySO>("prop_agility_points"), Get<PropertySO>("prop_coin_reward"), stats,
            Assets.All<RaritySO>().ToList()));
        // Attached afterwards because the inspector that holds it is itself returned by the
        // builder above. The egg panel then belongs to the inspectors and not to SanctuaryManager.
        inspector.characterContainerOpenGUI = SanctuaryPanelsView.EggPanel(c);
        var complementsGui = SanctuaryComplementsView.Build(c);

        var toolCanvas = UiFactory.Canvas("SanctuaryTool", 40);
        toolCanvas.Transform.SetParent(root.Transform, false);
        var caressGui = SanctuaryCaressView.Gauge(toolCanvas.GameObject, 1106f, coins);
        var tool = SanctuaryCaressView.Tool(toolCanvas.GameObject, new Vector2(40f, 930f));

        SanctuaryPhotoView.AddTo(root, c, stage.Camera, new[] { c, walletCanvas.GameObject, toolCanvas.GameObject });

        var managers = root.Child("SanctuaryManagers");
        var manager = managers.AddComponent<SanctuaryManager>();
        manager.inspectorGUI = inspector;
        manager.sanctuaryCharacterViewGUI = panel;
        manager.sanctuaryCharacterView = stage.View;
        manager.sanctuaryCharacterBusyPanel = busy;
        manager.sanctuaryCharacterCaressTool = tool;
        manager.characterStatsManager = stats;
        // Not the list being shown: SanctuaryManager only asks whether a shown creature is in this
        // one and, if so, puts the busy panel in place of the creature panel.
        manager.characterInstancesListSO = Get<CharacterInstancesListSO>("busy_creatures");
        manager.levelProperty = level;
        var navigator = managers.AddComponent<SanctuaryNavigationManager>();
        navigator.navigationGUI = navigation;
        navigator.sanctuaryManager = manager;

        var progression = managers.AddComponent<LevelStatProgressionManager>();
        progression.levelProperty = level;
        progression.characterStatsManager = stats;
        // Gets the same panel, stage view and manager as the selection code, so a meal goes to the
        // creature on show. It also gets the two inspectors whose figures feeding can change.
        var feeding = managers.AddComponent<OnSanctuaryFeedIncreaseBar>();
        feeding.characterViewGUI = panel;
        feeding.characterView = stage.View;
        feeding.sanctuaryManager = manager;
        feeding.resourcesManager = resources;
        feeding.levelStatProgressionManager = progression;
        feeding.sanctuaryPropertiesGUI = inspector.propertiesGUI;
        feeding.sanctuaryStatisticsGUI = inspector.statisticsGUI;
        feeding.sanctuaryFeedBarProgression = Get<SanctuaryFeedBarProgression>("sanctuary_feed_progression");
        feeding.feedProperty = feed;
        feeding.levelProperty = level;
        // Starts as coins with an amount of 0; the kind of resource is fixed here and the amount
        // is not.
        feeding.feedCost = new ResourceAmount(coins, 0);
        feeding.feedButton = panel.feedButton?.GameObject;
        feeding.feedBar = panel.feedBar?.GameObject;
        // Looked up as optional, so feeding must be able to run without it.
        feeding.payWithPremiumCurrency = EconomyContent.FindOptional<PremiumCurrencyTransactionEventSO>(EconomyContent.PremiumTransaction);

        var caress = managers.AddComponent<SanctuaryCaressManager>();
        caress.characterView = stage.View;
        caress.caressGUI = caressGui;
        // The player's own list, not the list shown, which may hold a visitor the player does not
        // have.
        caress.mainCharacter = settings.PlayerCreatures();
        caress.characterStatsManager = stats;
        caress.resourcesDisplayList = EconomyContent.PlayerWallet;
        // The reward is 5 of the same coin asset the caress gauge was built with.
        caress.reward = new Specification(coins, 5f);

        var complements = managers.AddComponent<ComplementSanctuaryManager>();
        complements.sanctuaryManager = manager;
        // The same list instance goes to the complements saver further down, so what is changed
        // here is what gets saved; the two must stay the same.
        complements.complementInstanceList = Get<PlayerComplementInstancesListSO>("player_complements");
        complements.ui = complementsGui;
        managers.AddComponent<FillComplementsPanelAction>().complementSanctuaryManager = complements;
        var toShop = managers.AddComponent<GoToShopAction>();
        toShop.OpenShopOrderSO = Get<OpenShopOrderSO>("open_shop_order");
        toShop.complementSanctuaryManager = complements;
        toShop.GameplayScene = settings.gameplayScene;
        toShop.loadScene = settings.loadScene;
        var toggle = managers.AddComponent<ToggleSanctuaryAndComplementsAction>();
        // The entering button is Skins and the leaving one Done. Done is passed again below as a
        // GameObject, and so is the City button.
        toggle.complementsEnterButton = skins;
        toggle.complementsLeaveButton = done;
        toggle.mainCamera = stage.Camera;
        toggle.complementsCameraOffset = SanctuaryStageView.ComplementsCameraOffset;
        toggle.complementSanctuaryGUI = complementsGui;
        toggle.complementSanctuaryManager = complements;
        toggle.inspectorGUI = inspector;
        toggle.sanctuaryCloseCanvasButton = close.GameObject;
        toggle.sanctuaryEnterCanvasButton = done.GameObject;
        toggle.resourcesListGUI = bar;
        toggle.sanctuaryManager = manager;
        toggle.playerComplementModelsList = Get<PlayerComplementModelsListSO>("complement_models");
        // Leaving goes through the load event with the gameplay scene as its target; without a
        // load event in the settings the click does nothing.
        close.OnClick.AddListener(() => settings.loadScene?.RaiseEvent(settings.gameplayScene));

        var loader = managers.AddComponent<LoadSanctuaryCharactersFromAnchor>();
        // The list filled at the top of Build, so the loader and the creature templates rest on
        // the same creatures.
        loader.characterInstances = shown;
        loader.sanctuaryManager = manager;
        EconomySceneKit.AddPremiumExchange(root.Child("Economy"));

        // The caller's savers, the complements' and the wallet's all sit on this one object.
        var savers = root.Child("Savers");
        foreach (var add in options.Savers) add(savers);
        savers.AddComponent<ComplementsPersistencyManager>().complementsInstanceList = complements.complementInstanceList;
        ResourceBarBuilder.AddWalletSaver(savers);
        // Run while the root is still off, so added components start together with the rest and
        // can find the finished scene under it.
        foreach (var add in options.Additions) add(root);
        root.SetActive(true);
        // The inspectors and the wallet line stand from the start; the creature panel slides in with its creature.
        inspector.ShowPanel();
    }

    /// <summary>
    /// Opened on its own (from the developer overlay) nobody has listed creatures: it shows the player's, or a
    /// creature of the first kind as a visitor when the player has none yet.
    /// </summary>
    static void FillWhenOpenedAlone(CharacterInstancesListSO? shown, CharacterInstancesListSO? player)
    {
        // A list that a caller has already filled is left alone.
        if (shown == null || shown.HasInstances()) return;
        // ToList makes a new list, so adding the visitor below does not put it among the player's
        // creatures.
        var creatures = player?.GetInstances().Where(c => c != null).ToList() ?? new List<CharacterInstance>();
        // With no player creatures and no kinds at all the list stays empty, which
        // SanctuaryManager reports as an error if it is handed on to it.
        if (creatures.Count == 0 && Assets.All<CharacterSO>().FirstOrDefault() is { } kind) creatures.Add(kind.GetInstance());
        shown.SetInstances(creatures);
    }
}
