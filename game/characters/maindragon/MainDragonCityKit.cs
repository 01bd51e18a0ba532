/*
 * Builds the main dragon's part of the city in code: cameras, spawner, scenery, energy gauge,
 * dragon panel and talk mode. AddTo is the entry; it loads the shared data assets, creates the
 * components under one holder and the widgets on one canvas, and connects them by setting their
 * public fields. The private helpers each build one piece and return the component that AddTo
 * needs for the wiring. The same dragon list, profile list and stats asset go to several
 * components, so that all work on the same data. Cameras, scenery pieces and the dragon's card are
 * left inactive for other code to switch on.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Characters;

/// <summary>
/// The main dragon in the city scene: the dragon gliding over its element's scenery, the energy gauge and its
/// refill, the button that flies to the dragon, the dragon's panel with feeding and its level-up popup, and talk mode.
/// </summary>
public static class MainDragonCityKit
{
    public const string DragonLayer = "Dragon";
    public const string DragonButtonName = "MainDragonButton";
    public const string DragonEmblemName = "Emblem";
    /// <summary>
    /// The dragon's place in the world. Both cameras are positioned and aimed relative to it, so
    /// moving this point moves the whole view along.
    /// </summary>
    static readonly Vector3 SpawnPoint = new(2.6f, 3f, 10.5f);
    /// <summary>
    /// Links two methods: DragonPanel gives this name to a label and AddTo searches for it. Both
    /// must use the constant, or the manager's energy text stays null.
    /// </summary>
    const string OwnEnergyName = "OwnEnergy";
    static readonly Vector3 CityCentre = new(0f, 0f, 7f);

    /// <summary>
    /// Expects the city's camera to be under root already, because it is searched for once; without
    /// one, the brain that blends between the views is not added. Returns the manager with its
    /// fields wired.
    /// </summary>
    public static MainCharacterManager AddTo(GameObject root)
    {
        var settings = LoadingSettingsSO.Current;
        var dragons = settings.PlayerCreatures();
        var profiles = Get<PlayerProfilesListSO>("player_profiles");
        var stats = Get<CharacterStatsManagerSO>("character_stats");
        // The spawner finds the layer by name and leaves the dragon's layers unchanged if the name
        // is unknown, so the name is registered before a dragon can be spawned.
        if (LayerMask.NameToLayer(DragonLayer) < 0) LayerMask.SetLayerName(8, DragonLayer);

        var holder = root.Child("MainDragon");
        DialoguesManager.AddToScene(holder);
        // The scene's own camera: while it is built, the previous scene's camera is still the main one.
        var camera = root.GetComponentInChildren<Camera>(true);
        // A camera that already has a brain keeps it, together with its own blend.
        if (camera != null && camera.GetComponent<CameraBrain>() == null) camera.AddComponent<CameraBrain>().DefaultBlend = new CameraBlend(CameraBlendStyle.EaseInOut, 0.8f);
        // Aimed above the dragon, so it stands in the clear band between the top of the screen and its panel.
        Cut(holder, "DragonViewCamera", SpawnPoint + new Vector3(0f, 1.4f, 11f), SpawnPoint + new Vector3(0f, 0.4f, 0f));
        // Closer than the view camera and off to one side: the offset puts it at (4.8, 3.6, 15.1),
        // aimed at (2.6, 4.2, 10.5). The reference is kept because talk mode switches this camera
        // on and off.
        var talkView = Cut(holder, "TalkCamera", SpawnPoint + new Vector3(2.2f, 0.6f, 4.6f), SpawnPoint + new Vector3(0f, 1.2f, 0f));

        var spawner = holder.AddComponent<MainCharacterSpawner>();
        spawner.currentMajorDragon = dragons;
        spawner.OnPersistencyLoaded = settings.onPersistencyLoaded;
        spawner.dragonLayerMask = DragonLayer;
        var spawn = holder.Child("DragonSpawnPoint").Transform;
        spawn.Position = SpawnPoint;
        // Facing the city's camera.
        spawn.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        spawner.majorDragonSpawnPoint = spawn;
        // All pieces start hidden; the spawner shows the matching one once it knows the dragon's
        // element.
        spawner.environmentContainer = Scenery(holder).Transform;

        var canvas = UiFactory.Canvas("MainDragon Canvas", 30);
        // Built before the refill component, which needs the status manager to send its points to.
        var status = Gauge(holder, canvas.GameObject, profiles, stats);
        var refill = holder.AddComponent<RefillMainCharacter>();
        refill.mainCharacterStatusManager = status;

        var manager = holder.AddComponent<MainCharacterManager>();
        manager.currentMajorDragon = dragons;
        manager.mainCharaccterSpawner = spawner;
        manager.mainCharacter = stats;
        manager._mainPlayerProfile = profiles;
        manager.feedProperty = Get<PropertySO>("prop_feed");
        manager.levelProperty = Get<PropertySO>("prop_level");
        manager.upgradeCost = new Specification { specificationNumber = 1f, specificationText = "Energy" };
        // Coins stand in the list twice with different amounts, as two separate entries of 50 and
        // 120, followed by 3 gems.
        foreach (var (kind, amount) in new[] { ("resource_coins", 50f), ("resource_coins", 120f), ("resource_gems", 3f) })
            manager.rewards.Add(new Specification { specification = Get<ResourceConfigurationSO>(kind), specificationNumber = amount });
        manager.mainCharacterGUI = DragonPanel(canvas.GameObject, dragons);
        // The search includes inactive objects, since DragonPanel returns with the card switched
        // off and the label lies inside it.
        manager.ownEnergyText = manager.mainCharacterGUI.GetComponentsInChildren<Text>(true).FirstOrDefault(t => t.GameObject.Name == OwnEnergyName);

        // Button places the widget at offset zero from its anchor, here the lower right corner;
        // the next line moves it to its real position.
        var talkButton = Button(canvas.GameObject, "Talk", "TalkToDragon", new Vector2(1f, 0f), new Vector2(260f, 110f));
        talkButton.RectTransform.AnchoredPosition = new Vector2(-50f, 920f);
        var talk = talkButton.GameObject.AddComponent<MainCharacterTalkButton>();
        talk.button = talkButton;
        manager.characterTalkButton = talk;
        var talkGui = holder.AddComponent<MainCharacterTalkGUI>();
        talkGui.mainCharacterTalkButton = talk;
        // Its resourcesManager stays unset, so the mode falls back to the global
        // ResourcesManager.get when it hides and shows the resource bar.
        var mode = holder.AddComponent<SetTalkToMainCharacterMode>();
        mode.talkCamera = talkView;
        mode.mainCharacterGUI = manager.mainCharacterGUI;
        // Closes the talk chain: the talk GUI's event reaches this manager, which asks the mode to
        // move the camera and then starts a dialogue. All three must be connected, as a missing
        // link makes the talk stop silently.
        var talkManager = holder.AddComponent<MainCharacterTalkManager>();
        talkManager.mainCharacterTalkGUI = talkGui;
        talkManager.setTalkMainCharacterMode = mode;
        // These are dialogue ids, one of which is drawn at random for a talk. A new id has to be
        // known to the DialoguesManager.
        talkManager.randomScripts.AddRange(new[] { "dragon_talk_hungry", "dragon_talk_training", "dragon_talk_city" });

        // The city's way into the dragon view: a button with the team's emblem, and back again.
        var visit = Button(canvas.GameObject, "", DragonButtonName, new Vector2(1f, 1f), new Vector2(170f, 170f));
        visit.RectTransform.AnchoredPosition = new Vector2(-50f, -260f);
        var emblem = UiFactory.Image(visit.GameObject, DragonEmblemName, Color.White);
        // The emblem lies on top of the button and would otherwise catch the clicks meant for it.
        emblem.RaycastTarget = false;
        emblem.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 128f));
        var visitLabel = UiFactory.Label(visit.GameObject, "Dragon", UiTheme.SmallFontSize * 0.8f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "Caption");
        visitLabel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, 46f), new Vector2(200f, 40f));
        // The profile is restored before the city is built; a city reached without the first run makes it here.
        profiles?.GetOrCreateUnique();
        emblem.Sprite = manager.GetMainCharacterSprite();
        // The city interface's dragon zoom takes the button and the way back, with the cover over the city's screens.
        holder.AddComponent<DragonViewCover>().ownCanvas = canvas;
        return manager;
    }

    /// <summary>
    /// An unknown id gives null and no error. The results go into nullable fields or are read with
    /// "?.", so a misspelled id shows up as a missing feature and not as an exception here.
    /// </summary>
    static T? Get<T>(string id) where T : DataAsset => Assets.TryGet<T>(id, out var asset) ? asset : null;

    /// <summary>
    /// Makes an inactive camera at a position, turned towards a target. Views are changed by
    /// switching such an object on or off, as SetTalkToMainCharacterMode does, so one left active
    /// here would compete for the picture from the start.
    /// </summary>
    static VirtualCamera Cut(GameObject parent, string name, Vector3 position, Vector3 target)
    {
        var cut = parent.Child(name);
        cut.Transform.Position = position;
        cut.Transform.LookAt(target);
        var virtualCamera = cut.AddComponent<VirtualCamera>();
        virtualCamera.FieldOfView = 45f;
        // Shared by both views, so priority alone does not decide between them if both are active.
        virtualCamera.Priority = 20;
        cut.SetActive(false);
        return virtualCamera;
    }

    static Button Button(GameObject canvas, string text, string name, Vector2 anchor, Vector2 size)
    {
        var button = UiFactory.Button(canvas, text, null, name, ButtonStyle.Accent);
        button.RectTransform.Place(anchor, Vector2.Zero, size);
        return button;
    }

    /// <summary>One piece of scenery per element around the headquarters' square; only the dragon's own is shown.</summary>
    static GameObject Scenery(GameObject parent)
    {
        var container = parent.Child("TerritoryScenery");
        // Without the element list the loop has nothing to do and the container stays empty, which
        // the spawner accepts.
        foreach (var element in Get<ElementListSO>("team_elements")?.elementList ?? new List<ElementSO>())
        {
            var piece = container.Child("Scenery " + element.elementName);
            // The spawner compares this reference with the dragon's element, so it must be the
            // same asset the dragon holds and not a copy.
            piece.AddComponent<CityBuildingEnvironmentController>().environmentElement = element;
            piece.Transform.LocalPosition = CityCentre;
            var ground = Shape(piece, "Ground", MeshFactory.Cylinder(48, 12f, 0.05f), element.GetBuildingColor(), new Vector3(0f, -0.03f, 0f), Vector3.One);
            // Shape has just set the material, so it cannot be null here. Shape also makes a new
            // material per call, so the transparency stays with this disc and does not reach the
            // landmarks.
            ground.SharedMaterial!.Alpha = 0.55f;
            ground.SharedMaterial.Transparent = true;
            for (int i = 0; i < 12; i++)
            {
                // Twelve steps of 30 degrees make a full circle, turned by 0.3 radians. For i = 0
                // the landmark stands at about (10.0, 0, 3.1); the radius of 10.5 keeps the
                // centres inside the ground disc of radius 12.
                float angle = i * MathF.PI / 6f + 0.3f;
                var at = new Vector3(MathF.Cos(angle) * 10.5f, 0f, MathF.Sin(angle) * 10.5f);
                // The name must match exactly, including case; any element other than Fire and
                // Water gets trees. The cones are raised by half their height, 0.8 for 1.6 and 1
                // for 2, while the wave is a flattened sphere set low.
                var landmark = element.elementName switch
                {
                    "Fire" => Shape(piece, "Volcano", MeshFactory.Cone(20, 0.9f, 1.6f), element.GetColor(), at + new Vector3(0f, 0.8f, 0f), Vector3.One),
                    "Water" => Shape(piece, "Wave", MeshFactory.Sphere(16, 10, 0.7f), element.GetColor(), at + new Vector3(0f, 0.2f, 0f), new Vector3(1.4f, 0.5f, 1f)),
                    _ => Shape(piece, "Tree", MeshFactory.Cone(16, 0.7f, 2f), element.GetColor(), at + new Vector3(0f, 1f, 0f), Vector3.One),
                };
                _ = landmark;
            }
            piece.SetActive(false);
        }
        return container;
    }

    static MeshRenderer Shape(GameObject parent, string name, Mesh mesh, Color color, Vector3 position, Vector3 scale)
    {
        var renderer = parent.Child(name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        // The position below is local, so the shape moves and hides together with its parent
        // piece.
        renderer.SharedMaterial = new Material(color, name);
        renderer.Transform.LocalPosition = position;
        renderer.Transform.LocalScale = scale;
        return renderer;
    }

    /// <summary>
    /// Builds the widgets on the canvas but puts the status manager on the holder, so the logic
    /// does not depend on the gauge's own object being active.
    /// </summary>
    static MainCharacterStatusManager Gauge(GameObject holder, GameObject canvas, PlayerProfilesListSO? profiles, CharacterStatsManagerSO? stats)
    {
        var box = UiFactory.Panel(canvas, "EnergyGauge", UiTheme.PanelDark, outline: false);
        // The offset is taken from the resource bar's height plus 60, so the gauge keeps its
        // distance if that bar changes size.
        box.RectTransform.Place(new Vector2(0f, 0f), new Vector2(260f, ResourceBarBuilder.BarHeight() + 60f), new Vector2(480f, 84f));
        var label = UiFactory.Label(box.GameObject, "⚡", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.Accent, true, "Icon");
        label.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(60f, 70f));
        // The range of 0 to 1 lasts until the first UpdateStatusGUI, when SetMaxStatus writes the
        // profile's maximum.
        var slider = UiFactory.Slider(box.GameObject, 0f, 1f, 0f, "EnergySlider");
        // The slider is a display; a player who could drag it would change the picture but not the
        // energy.
        slider.Interactable = false;
        slider.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(210f, 30f));
        var text = UiFactory.Label(box.GameObject, "", UiTheme.SmallFontSize, TextAnchor.MiddleRight, Color.White, true, "EnergyText");
        text.Wrap = false;
        text.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-18f, 0f), new Vector2(160f, 60f));
        var gui = box.AddComponent<MainCharacterStatusGUI>();
        gui.slider = slider;
        gui.textIndicator = text;

        var status = holder.AddComponent<MainCharacterStatusManager>();
        status._mainPlayerProfile = profiles;
        status.mainCharacterGUI = gui;
        status.characterStatsManager = stats;
        status.OnPersistenceLoaded = LoadingSettingsSO.Current.onPersistencyLoaded;
        // The restore has already run in the loading scene.
        status.loadsEventsOnStart = true;
        // Taken from the stats asset and not looked up by id, so the gauge reads the very
        // properties that asset names for energy. Without the asset both stay null.
        status.mainCharacterEnergyProperty = stats?.currentEnergyProperty;
        status.mainCharacterMaxEnergyProperty = stats?.maxEnergyProperty;
        return status;
    }

    /// <summary>
    /// Builds the dragon's card and connects its parts to the view component. The GUI component
    /// sits on the outer holder, which stays active, while the card inside is what gets hidden.
    /// </summary>
    static MainCharacterGUI DragonPanel(GameObject canvas, CharacterInstancesListSO? dragons)
    {
        var holder = UiFactory.Node(canvas, "MainDragonPanel");
        holder.Stretch();
        var gui = holder.AddComponent<MainCharacterGUI>();
        var card = UiFactory.Panel(holder.GameObject, "DragonCard", Color.FromHtml("#FBF8F3"));
        card.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(980f, 520f));
        gui.panelConfigurartion.panelTransform = card.Transform;

        var view = card.AddComponent<SanctuaryCharacterViewGUI>();
        // Both panel components point at the same card, so showing or hiding through either one
        // affects the same object.
        view.panelConfigurartion.panelTransform = card.Transform;
        view.feedProperty = Get<PropertySO>("prop_feed");
        view.levelProperty = Get<PropertySO>("prop_level");
        gui.characterViewGUI = view;

        var name = UiFactory.Label(card.GameObject, "", UiTheme.TitleFontSize * 0.8f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "DragonName");
        name.Overflow = TextOverflow.ShrinkToFit;
        name.Wrap = false;
        name.RectTransform.Place(new Vector2(0f, 0f), new Vector2(220f, 40f), new Vector2(720f, 80f));
        view.characterName = name;
        // The label has two users: this component writes the dragon's name at its Start, and the
        // view holds the same label as characterName. A change to the label affects both.
        card.AddComponent<MainCharacterName>().mainCharacterName = name;
        card.GetComponent<MainCharacterName>()!.characterInstances = dragons;

        var badge = UiFactory.Image(card.GameObject, "LevelBadge", Color.White, UiTheme.CircleSprite(Color.White));
        badge.RectTransform.Place(new Vector2(0f, 0f), new Vector2(40f, 40f), new Vector2(150f, 150f));
        var levelCaption = UiFactory.Label(badge.GameObject, "LEVEL", UiTheme.SmallFontSize * 0.7f, TextAnchor.MiddleCenter, Color.White, true, "LevelCaption");
        levelCaption.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(140f, 30f));
        var level = UiFactory.Label(badge.GameObject, "1", UiTheme.TitleFontSize, TextAnchor.MiddleCenter, Color.White, true, "LevelNumber");
        level.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 12f), new Vector2(140f, 80f));
        // The level panel gets the badge image as well as the number, so it has both at hand when
        // the level changes.
        var levelPanel = badge.AddComponent<SanctuaryCharacterViewLevelPanel>();
        levelPanel.levelNumber = level;
        levelPanel.levelImage = badge;
        view.levelPanel = levelPanel;

        var barCaption = UiFactory.Label(card.GameObject, "Fed", UiTheme.SmallFontSize, TextAnchor.MiddleLeft, UiTheme.TextMuted, name: "FeedCaption");
        barCaption.RectTransform.Place(new Vector2(0f, 0f), new Vector2(220f, 138f), new Vector2(100f, 50f));
        // The bar ends at the manager's LevelUpFeed, so changing that constant rescales the bar
        // with it.
        var bar = UiFactory.Slider(card.GameObject, 0f, MainCharacterManager.LevelUpFeed, 0f, "FeedBar");
        bar.Interactable = false;
        bar.RectTransform.Place(new Vector2(0f, 0f), new Vector2(330f, 146f), new Vector2(600f, 34f));
        var feedBar = bar.AddComponent<SanctuaryCharacterFeedBar>();
        feedBar.feedSlider = bar;
        view.feedBar = feedBar;

        var feed = UiFactory.Button(card.GameObject, "Feed", null, "FeedDragon", ButtonStyle.Accent);
        feed.RectTransform.Place(new Vector2(0f, 1f), new Vector2(40f, -50f), new Vector2(420f, 130f));
        var feedButton = feed.AddComponent<SanctuaryCharacterFeedButton>();
        feedButton.feedButton = feed;
        view.feedButton = feedButton;
        var price = UiFactory.Node(card.GameObject, "FeedCost");
        price.Place(new Vector2(0f, 1f), new Vector2(40f, -190f), new Vector2(420f, 50f));
        var priceText = UiFactory.Label(price.GameObject, "", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, name: "FeedCostText");
        priceText.RectTransform.Stretch();
        var pricePanel = price.AddComponent<ResourceAmountPanel>();
        pricePanel.priceText = priceText;
        pricePanel.usesFree = false;
        // The amount takes the place of {0}: a price of 1 reads "Costs 1 of its energy".
        pricePanel.formatter = "Costs {0} of its energy";
        view.resourceAmountPanel = pricePanel;
        // Not handed to the view: AddTo finds this label by its name and gives it to the manager.
        var ownEnergy = UiFactory.Label(card.GameObject, "", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, name: OwnEnergyName);
        ownEnergy.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-40f, -190f), new Vector2(420f, 50f));

        var back = UiFactory.Button(card.GameObject, "Back to the city", null, "BackToCity");
        back.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-40f, -50f), new Vector2(420f, 130f));
        var backButton = back.AddComponent<ISimpleButton>();
        backButton.button = back;
        gui.goBackToCity = backButton;
        // Switched off last, when all parts are in place. Anything searching below the card from
        // here on has to include inactive objects.
        card.GameObject.SetActive(false);
        return gui;
    }
}
