/*
 * Builds the line-up room in code and wires its parts together. Both registered scenes lead to
 * Build, which loads the room's assets by id, makes the cameras, canvases and card positioner
 * through BuildRoomKit, then adds the field, the hand and the interface, and hangs the room's
 * components on one root object. Order matters there, because later components read what earlier
 * steps set: the filler takes its slots from the positioner after BuildField has filled it, and
 * the selector takes its creatures from the room. Once built, the room is driven by its
 * OnFormationLoaded event, which refreshes the friends' power and, the first time only, creates
 * the rival team. The internal helpers return what they make and keep nothing here, but
 * BuildRoomKit also sets the static picking camera.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Battle;
using Game.Characters;
using Game.Economy;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// The line-up room, an overlay scene over the city: the field with its 8 slots seen through the room's camera,
/// the hand of cards at the bottom, the rating, the enemy panel and the close, optimize and fight buttons. The
/// field is drawn into a picture shown on the room's own canvas, so the city's interface stays under it; the
/// avatars have a camera of their own drawn above the room's interface.
/// </summary>
public static class LineupRoomScene
{
    public const string Name = "LineupRoom";
    public const string DevName = "LineupRoomDev";
    public const string FieldLayerName = "LineupField";
    public const string AvatarLayerName = "LineupAvatar";
    /// <summary>
    /// Bit positions, not masks: the cameras and the positioner shift 1 by them. The two must
    /// differ, because the field camera leaves out exactly the layer that the avatar camera draws.
    /// </summary>
    public const int FieldLayer = 20, AvatarLayer = 21;
    /// <summary>
    /// The full size of a card, used for the hand's cells and for the rival cards before
    /// ArrangeEnemies scales them down. Changing it also changes how well the cards fit the hand's
    /// height and the rivals' spacing.
    /// </summary>
    public const float CardWidth = 250f, CardHeight = 350f;
    /// <summary>The top edge of the hand, in screen rows.</summary>
    public const float HandTop = 1500f;

    /// <summary>Far from every other scene's cameras.</summary>
    public static readonly Vector3 FieldOrigin = new(5000f, 0f, 5000f);

    /// <summary>
    /// Both scenes run the same Build and differ only in the creatures. Null makes Build fall back
    /// on the settings' player characters; DevSquad is called inside the lambda, so each opening
    /// gets a fresh squad.
    /// </summary>
    public static void Register(SceneManager scenes)
    {
        scenes.Register(Name, _ => Build(null));
        scenes.Register(DevName, _ => Build(DevSquad()));
    }

    /// <summary>
    /// A missing asset is logged and comes back as null instead of stopping the build, so callers
    /// have to carry on with null, as the many null-conditional reads in Build do.
    /// </summary>
    static T? Content<T>(string id) where T : class
    {
        if (Assets.TryGet<T>(id, out var asset)) return asset;
        Debug.LogError($"The line-up room needs the asset \"{id}\"");
        return null;
    }

    /// <summary>The room; <paramref name="devCreatures"/> stands in for the player's creatures when it is opened on its own.</summary>
    public static BattleFormationRoomManager Build(CharacterInstancesListSO? devCreatures)
    {
        LayerMask.SetLayerName(FieldLayer, FieldLayerName);
        LayerMask.SetLayerName(AvatarLayer, AvatarLayerName);
        var settings = Content<LineupRoomSettingsSO>("lineup_room");
        var stats = Content<CharacterStatsManagerSO>("character_stats");
        var profiles = Content<PlayerProfilesListSO>("player_profiles");
        GiveKindsTheirCardAvatar(stats, profiles);

        // The type of the last argument picks the overload. Passing the profiles takes the one
        // that leaves the creature kinds alone, which is why they are given their avatars
        // separately just before. The null eye and aim select the default view in BuildCameras,
        // and 1.6 counts only when the settings are missing.
        var (_, ui, dragParent, root, positioner) = BuildRoomKit("Line-up", 40, null, null, settings?.distanceToSnap ?? 1.6f, profiles);
        // Has to run before the filler is set up further down, since this call puts the slots into
        // the positioner's three role lists.
        BuildField(settings, positioner);

        var cards = root.AddComponent<CardsManager>();
        cards.cardControllerTemplate = LineupCardTemplates.Card(stats, settings);
        var hand = BuildHand(ui, dragParent);
        positioner.cardContainerGUI = hand;
        var facade = root.AddComponent<CardsDragAndDropManager>();
        facade.cardAvatarPositioner = positioner;
        facade.cardContainerGUI = hand;
        facade.cardsManager = cards;

        var gui = BuildInterface(ui, profiles, settings);
        var room = root.AddComponent<BattleFormationRoomManager>();
        room.characterStatsManagerSO = stats;
        room.statsManager = stats;
        room.currentScene = settings?.roomScene;
        room.battleScene = settings?.battleScene;
        // The one place where the squad is chosen: creatures passed in win over the settings'
        // list. The selector and the filler read the result from the room, so this assignment must
        // stay ahead of them.
        room.allCharacters = devCreatures ?? settings?.playerCharacters;
        room.occupiedCharacters = settings?.occupiedCharacters;
        var battleData = settings?.battleData;
        room._battleDataSO = battleData;
        // Both teams' lists come from the battle data. The improvement action and the filler later
        // take them from the room's fields, so they work on whatever is assigned here.
        room.battleFormationCharacters = battleData?.playerCharacterInstances;
        room.enemyCharacters = battleData?.otherCharacterInstances;
        room.avatarPositioner = positioner;
        room._currentPlayerProfile = profiles;
        var started = root.AddComponent<CalyxStartLevelEvent>();
        started.battleFormationRoomManager = room;
        started._currentPlayerProfile = profiles;
        var counted = root.AddComponent<SendHowManyCharacter>();
        counted._battleFormationManager = room;
        counted._analyticsAnchor = Game.Foundation.LoadingSettingsSO.Current.Analytics();
        room.cardDragAndDropManager = facade;
        room.cardsManager = cards;
        room.battleFormationGUI = gui;
        // The same three role assets that BuildField compares by reference when it sorts the
        // slots, so the room and the field agree on which role is which.
        room.DEFproperty = settings?.defenceRole;
        room.OFFproperty = settings?.offenceRole;
        room.QBproperty = settings?.quarterbackRole;
        room.unloadCurrentScene = settings?.unloadOverlay;
        room.loadTemporalScene = settings?.loadOverlay;
        room.loadBattleScene = settings?.loadScene;
        room.speedProperty = stats?.speedProperty.property;
        room.strenghtProperty = stats?.strengthProperty.property;
        room.agilityProperty = stats?.dexterityProperty.property;

        var power = root.AddComponent<BattleFormationPowerCalculator>();
        power._characterStatsManagerSO = stats;
        // Works because BuildInterface puts the ResourceAmountPanel on the same top bar object as
        // the room's GUI. Moving that panel to a child object would break this lookup.
        power.resourceAmountFriends = gui.GetComponent<ResourceAmountPanel>();
        room.battleFormationPowerCalculator = power;

        // The room's random rival wears another team than the player's; a level's match sets its own rival up as it starts.
        var randomRival = root.AddComponent<BattleFormationGenerateRandomTeam>();
        randomRival._phaseData = Content<TarvikPhaseDataSO>("tarvik_phase_data");
        // ToList makes a new list, so adding or removing rivals through this component leaves the
        // profile asset's own collection as it was. Without the asset the component gets an empty
        // list, not null.
        randomRival._enemyPlayerProfiles = Content<PlayerProfilesModelListSO>("rival_profiles")?.playerProfiles.ToList() ?? new List<PlayerProfileSO>();
        randomRival._playerProfilesList = profiles;

        var selector = root.AddComponent<RandomTeamSelector>();
        selector._battleData = battleData;
        selector._characterStatsManagerSO = stats;
        selector.playerCharacters = room.allCharacters;
        selector.playerOccupiedCharacters = settings?.occupiedCharacters;
        selector.possibleEnemies = settings?.possibleEnemies;
        selector.possibleFormations = settings?.possibleFormations;
        selector.firstBattleEnemies = settings?.firstBattleEnemies;
        selector.levelProperty = stats?.level;
        selector.powerAttributeProperty = stats?.powerAttribute;
        selector.resistanceAttributeProperty = stats?.resistanceAttribute;
        selector.agilityAttributeProperty = stats?.agilityAttribute;
        selector.powerProperty = stats?.basePowerProperty;
        selector.hpProperty = stats?.baseHealthProperty;
        room.randomEnemiesSelector = selector;
        // The lambda reads the room's formation list when the event fires, not now, so a list
        // assigned to the room after the build is the one counted. A missing list counts as an
        // empty team.
        room.OnFormationLoaded.AddListener(() => power.SetupFriends(room.battleFormationCharacters?.instances ?? new List<CharacterInstance>()));

        var improvement = root.AddComponent<SetMultiCardImprovementAction>();
        improvement.playersInBattle = room.battleFormationCharacters;
        improvement.battleFormationRoomManager = room;
        improvement.cardsContent = hand.cardsParent?.GameObject;
        improvement.cardDragAndDropManager = facade;
        improvement.OG = settings?.defenceRole;
        improvement.WR = settings?.offenceRole;
        improvement.QB = settings?.quarterbackRole;

        var logo = gui.GameObject.AddComponent<BattleFormationLogoGUI>();
        logo._playerProfiles = profiles;
        // Placed on the interface canvas after the hand and the top bar, so that the logo is drawn
        // over them. The call also gives the logo component its two tween makers.
        logo._targetImage = BuildLogo(ui, logo);
        room._logoManager = logo;
        var sceneConfiguration = root.AddComponent<BattleFormationBattleSceneConfiguration>();
        sceneConfiguration._tarvikSceneConfiguration = settings?.matchSceneConfiguration;

        var giant = root.AddComponent<SetGiantCardRepresentationAction>();
        giant.cardContainerGUI = hand;
        giant.BattleFormationRoomManager = room;
        giant.BattleCardRepresentationTeamBuilding = LineupCardTemplates.GiantCard(ui.GameObject, stats, settings);

        var filler = root.AddComponent<BattleFormationCharactersFiller>();
        filler.randomTeamSelector = selector;
        filler.enemyCharacters = room.enemyCharacters;
        filler.mainCharacter = room.allCharacters;
        // Joins the slots in the order defence, offence, quarterback and keeps those that are
        // BattleFormationRoomCardSlot. The result is a snapshot: a slot added to the positioner
        // afterwards does not reach the filler.
        filler.cardAvatarSlots = positioner.GetDefenseSlots().Concat(positioner.GetOffenseSlots()).Concat(positioner.GetQBSlots())
            .OfType<BattleFormationRoomCardSlot>().ToList();
        filler.levelProperty = stats?.level;
        // The two captain panels stand side by side: each is 116 wide, so with left positions of
        // 600 and 730 a gap of 14 remains between them.
        filler.mainCharacterProfilePanel = CaptainPanel(gui.GameObject, "Captain", "CAPTAIN", new Vector2(600f, 172f));
        filler.enemyCharacterProfilePanel = CaptainPanel(gui.GameObject, "Rival Captain", "RIVAL", new Vector2(730f, 172f));
        // Added once the filler has all its fields, because the listener ends by calling the
        // filler.
        room.OnFormationLoaded.AddListener(OnceEnemies(room, filler));

        // The story dialogues' camera stays off while the room is open.
        root.AddComponent<DeactivateStoryEngine>();
        return room;
    }

    /// <summary>
    /// Wraps the rival set-up so that it runs on the first call only. The flag lives in the
    /// closure, so each room built gets its own. The steps depend on each other: the team is
    /// generated first, cards are made for it, and only then are there card controllers for
    /// ArrangeEnemies to place.
    /// </summary>
    static Action OnceEnemies(BattleFormationRoomManager room, BattleFormationCharactersFiller filler)
    {
        bool done = false;
        return () =>
        {
            if (done) return;
            // Set before the work starts, so if one of the steps below raises the event again, the
            // nested call returns at once instead of generating a second team.
            done = true;
            room.GenerateEnemyTeam();
            room.SetupEnemyCards();
            ArrangeEnemies(room.battleFormationGUI?.enemiesPanel);
            filler.SetupMainDragons();
        };
    }

    // A small portrait of a team's main dragon in the top bar.
    static MainCharacterProfilePanel CaptainPanel(GameObject bar, string name, string caption, Vector2 at)
    {
        var node = UiFactory.Node(bar, name);
        node.Place(Vector2.Zero, at, new Vector2(116f, 120f));
        var panel = node.AddComponent<MainCharacterProfilePanel>();
        // The visible parts hang on an inner body, so the panel can be hidden by switching off the
        // body while the outer node, which carries the component, stays active.
        var body = UiFactory.Node(node.GameObject, name + " Body");
        body.Stretch();
        panel.backgroundImage = UiFactory.Image(body.GameObject, "Background", Color.FromHtml("#2E3B48"), UiTheme.CircleSprite(Color.White));
        // The 88-high circle at the top and the 28-high caption at the bottom take 116 of the
        // node's 120 rows, so they do not overlap.
        panel.backgroundImage.RectTransform.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(88f, 88f));
        panel.backgroundImage.RaycastTarget = false;
        panel.characterImage = UiFactory.Image(panel.backgroundImage.GameObject, "Portrait", Color.White);
        panel.characterImage.PreserveAspect = true;
        panel.characterImage.RaycastTarget = false;
        panel.characterImage.RectTransform.Stretch(8f, 8f, 8f, 8f);
        var label = UiFactory.Label(body.GameObject, caption, 20f, TextAnchor.MiddleCenter, Color.FromHtml("#CFD8DC"), true, "Caption");
        label.RectTransform.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(116f, 28f));
        label.RaycastTarget = false;
        panel.panelConfigurartion.panelTransform = body.Transform;
        // The panel starts hidden. It holds the body as its panelTransform, through which it can
        // be shown.
        body.GameObject.SetActive(false);
        return panel;
    }

    // The rival cards stand small in a row under the title.
    static void ArrangeEnemies(BattleFormationRoomEnemiesPanel? panel)
    {
        if (panel == null) return;
        for (int i = 0; i < panel.cardControllers.Count; i++)
        {
            var card = panel.cardControllers[i];
            var rect = RectTransform.Of(card.GameObject);
            // At a scale of 0.4 a 250 by 350 card measures 100 by 140, so a step of 108 leaves a
            // gap of 8. The third card, at index 2, starts at 216.
            rect.Place(Vector2.Zero, new Vector2(i * 108f, -8f), new Vector2(CardWidth, CardHeight));
            // With the pivot in the top left corner the card shrinks towards that corner, so the
            // positions above hold for the scaled card as well.
            rect.Pivot = Vector2.Zero;
            card.SetTargetScaleAndAssignIt(new Vector3(0.4f));
            // Rival cards are only for show and must not be dragged. Each one is expected to have
            // a drag handler; a card without one would throw here.
            card.GetDragHandler()!.Enabled = false;
        }
    }

    /// <summary>The player's profiles, whose team colours the rooms' slots and figures wear.</summary>
    static PlayerProfilesListSO? PlayerProfiles() => Assets.TryGet<PlayerProfilesListSO>("player_profiles", out var profiles) ? profiles : null;

    /// <summary>A card room in the player's colours, with the kinds' card figures ready.</summary>
    internal static RoomKit BuildRoomKit(string name, int fieldOrder, Vector3? eye, Vector3? aim, float distanceToSnap, CharacterStatsManagerSO? stats)
    {
        // The profiles are looked up here without an error entry: if the asset is missing, null is
        // passed on to the avatars and the positioner.
        var profiles = PlayerProfiles();
        GiveKindsTheirCardAvatar(stats, profiles);
        return BuildRoomKit(name, fieldOrder, eye, aim, distanceToSnap, profiles);
    }

    /// <summary>What every card room stands on, above the scene it opens over.</summary>
    internal sealed record RoomKit(Camera Field, Canvas Interface, RectTransform DragParent, GameObject Root, CardAvatarPositioner Positioner);

    /// <summary>
    /// A card room's field seen through its camera (from <paramref name="eye"/> towards <paramref name="aim"/>) as a
    /// picture under its interface, the avatars' picture above it, the drag layer on top, and the positioner that
    /// places cards on the field; its objects are named after <paramref name="name"/>.
    /// </summary>
    internal static RoomKit BuildRoomKit(string name, int fieldOrder, Vector3? eye, Vector3? aim, float distanceToSnap, PlayerProfilesListSO? profiles)
    {
        var (fieldCamera, avatarCamera) = BuildCameras(eye, aim);
        // The canvases stack by their order: field, interface at 50, avatars at 55, drag layer at
        // 60. A caller's fieldOrder should therefore stay below 50, as the line-up's 40 does, or
        // the field picture would cover the buttons.
        var fieldView = UiFactory.Canvas(name + " Field", fieldOrder);
        // The room covers the scene under it: a tap on its empty parts must not press that scene's buttons.
        fieldView.BlocksCanvasesBelow = true;
        Picture(fieldView.GameObject, "Field Picture", fieldCamera.TargetTexture!);
        var ui = UiFactory.Canvas(name + " Interface", 50);
        var avatarView = UiFactory.Canvas(name + " Avatars", 55);
        Picture(avatarView.GameObject, "Avatar Picture", avatarCamera.TargetTexture!);
        var dragCanvas = UiFactory.Canvas(name + " Drag", 60);
        var dragParent = UiFactory.Node(dragCanvas.GameObject, "Drag Parent");
        dragParent.Stretch();

        var root = new GameObject(name + " Room");
        var positioner = root.AddComponent<CardAvatarPositioner>();
        positioner.mainCamera = fieldCamera;
        // Limits the positioner to the field's layer, which is the layer of the object that
        // carries BuildField's box collider.
        positioner.layerMask = 1 << FieldLayer;
        positioner.distanceToSnap = distanceToSnap;
        positioner._playerProfiles = profiles;
        // A static field shared by all avatar controllers, so it holds the camera of the room kit
        // that was built last.
        CardAvatarController.pickingCamera = fieldCamera;
        return new RoomKit(fieldCamera, ui, dragParent, root, positioner);
    }

    /// <summary>The field's camera and the avatars' camera above it, from <paramref name="eye"/> towards <paramref name="aim"/> (from the field's origin).</summary>
    internal static (Camera field, Camera avatars) BuildCameras(Vector3? eye = null, Vector3? aim = null)
    {
        var size = new RenderTexture(Screen.Width, Screen.Height);
        var fieldObject = new GameObject("Line-up Camera");
        // The field stands high on the screen, leaving the lower left to the large card.
        fieldObject.Transform.Position = FieldOrigin + (eye ?? new Vector3(0f, 15.5f, -14.5f));
        fieldObject.Transform.LookAt(FieldOrigin + (aim ?? new Vector3(0f, 0f, -0.8f)));
        var field = fieldObject.AddComponent<Camera>();
        field.FieldOfView = 46f;
        field.Depth = 10f;
        field.BackgroundColor = Color.FromHtml("#1F3B2C");
        // Everything except the avatar layer. The avatar camera's mask is the exact opposite, so a
        // figure on that layer appears only in the upper picture and is not drawn twice.
        field.CullingMask = ~(1 << AvatarLayer);
        field.TargetTexture = size;
        var fit = fieldObject.AddComponent<BattleFormationRoomCamera>();
        fit.camera = field;

        // As a child of the field camera with the same field of view and picture size, this camera
        // shares its viewpoint. That keeps the figures standing on their slots when the two
        // pictures are laid over each other.
        var avatarObject = fieldObject.Child("Line-up Avatar Camera");
        var avatars = avatarObject.AddComponent<Camera>();
        avatars.FieldOfView = field.FieldOfView;
        avatars.Depth = 11f;
        // Zero alpha keeps the avatar picture clear wherever there is no figure. An opaque
        // background would hide the interface and the field beneath it.
        avatars.BackgroundColor = new Color(0f, 0f, 0f, 0f);
        avatars.CullingMask = 1 << AvatarLayer;
        avatars.TargetTexture = new RenderTexture(Screen.Width, Screen.Height);

        var sun = fieldObject.Child("Line-up Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.3f, -1f, 0.6f));
        sun.AddComponent<Light>().Intensity = 1.05f;
        return (field, avatars);
    }

    internal static void Picture(GameObject canvas, string name, RenderTexture picture)
    {
        var go = canvas.Child(name);
        var raw = go.AddComponent<RawImage>();
        raw.RenderTexture = picture;
        // The field is seen through the interface: taps go to the pick ray, not to this picture.
        raw.RaycastTarget = false;
        raw.RectTransform.Stretch();
    }

    /// <summary>
    /// Builds the ground and then one slot for each complete settings entry, filing it under its
    /// role in the positioner. Without settings the field is still drawn, only with no slots.
    /// </summary>
    internal static void BuildField(LineupRoomSettingsSO? settings, CardAvatarPositioner positioner)
    {
        var field = new GameObject("Line-up Field") { Layer = FieldLayer };
        field.Transform.Position = FieldOrigin;
        // The heights are chosen around y = 0: the grass is 0.2 thick and centred at -0.1, so its
        // top lies at 0, and the lines and the end zone rise to 0.02 above it. The grass runs from
        // z = -8.5 to 10.5, and the end zone covers its last stretch from 7.9.
        Shape(field, "Grass", MeshFactory.Box(13f, 0.2f, 19f), "#4E9A52", new Vector3(0f, -0.1f, 1f));
        for (int i = -3; i <= 4; i++)
            Shape(field, $"Yard Line {i}", MeshFactory.Box(12.4f, 0.02f, 0.08f), "#E9F5E4", new Vector3(0f, 0.01f, i * 2.4f));
        Shape(field, "End Zone", MeshFactory.Box(13f, 0.03f, 2.6f), "#2F6E3A", new Vector3(0f, 0.005f, 9.2f));
        var collider = field.AddComponent<BoxCollider>();
        // Much wider than the 13 by 19 grass but with the same top at y = 0, so a pick ray that
        // passes beside the grass still meets the field's plane.
        collider.Size = new Vector3(40f, 0.2f, 40f);
        collider.Center = new Vector3(0f, -0.1f, 1f);

        foreach (var slot in settings?.slots ?? new List<LineupRoomSlotEntry>())
        {
            var roomSlot = Slot(field, slot, settings);
            if (roomSlot == null) continue;
            var role = slot.role;
            // Roles are matched by reference, so an entry must use the very asset named in the
            // settings; an equal copy would not match. The role is not null here, because Slot has
            // already turned such entries away. A slot whose role matches none of the three is
            // drawn but joins no list.
            if (ReferenceEquals(role, settings?.defenceRole)) positioner.DEFslots.Add(roomSlot);
            else if (ReferenceEquals(role, settings?.offenceRole)) positioner.OFFslots.Add(roomSlot);
            else if (ReferenceEquals(role, settings?.quarterbackRole)) positioner.QBslots.Add(roomSlot);
        }
    }

    static BattleFormationRoomCardSlot? Slot(GameObject field, LineupRoomSlotEntry entry, LineupRoomSettingsSO? settings)
    {
        // An entry without a formation slot or a role gives null, which the caller skips, so one
        // incomplete entry does not stop the rest of the field.
        if (entry.slot == null || entry.role == null) return null;
        var go = field.Child($"Slot {entry.slot.id}");
        go.Transform.LocalPosition = entry.position;
        var slot = go.AddComponent<BattleFormationRoomCardSlot>();
        slot.rolePlayer = entry.role;
        var ring = Shape(go, "Ring", MeshFactory.Torus(0.62f, 0.06f, 32, 8), "#FFFFFF", new Vector3(0f, 0.03f, 0f));
        slot._meshRenderer = ring;
        var marker = go.Child("Marker");
        var formationSlot = marker.AddComponent<BattleFormationSlot>();
        formationSlot.battleFormation = entry.slot;
        // The slot type's colour comes first; the role's colour is used when there is none.
        var tint = entry.slot.slotType?.GetSlotColor() ?? entry.role.GetColor();
        // Shape takes its colour only as text, so the disc is made white first and then given a
        // material of its own in the computed tint.
        Shape(marker, "Disc", MeshFactory.Cylinder(28, 0.55f, 0.04f), "#FFFFFF", new Vector3(0f, 0.02f, 0f)).SharedMaterial = new Material(tint, "slot disc");
        var label = marker.Child("Role");
        label.Transform.LocalPosition = new Vector3(0f, 0.1f, -0.9f);
        var text = label.AddComponent<TextMesh>();
        text.Text = entry.role.GetPropertySubname() ?? "";
        text.FontSize = 0.42f;
        text.Bold = true;
        text.Color = Color.White;
        slot.battleSlot = formationSlot;
        // Wider than the disc, 0.8 against 0.55, so that the light shows as a rim around it.
        var glow = Shape(go, "Glow", MeshFactory.Cylinder(28, 0.8f, 0.02f), "#FFF6C2", new Vector3(0f, 0.01f, 0f));
        glow.GameObject.SetActive(false);
        // The glow lasts from OnSnapping until OnNotSnapping or OnFilled, whichever comes first.
        // Both of those listeners are needed, or the slot could stay lit after that event.
        slot.OnSnapping.AddListener(() => glow.GameObject.SetActive(true));
        slot.OnNotSnapping.AddListener(() => glow.GameObject.SetActive(false));
        slot.OnFilled.AddListener(() => glow.GameObject.SetActive(false));
        return slot;
    }

    internal static MeshRenderer Shape(GameObject parent, string name, Mesh mesh, string colour, Vector3 position)
    {
        var go = parent.Child(name);
        // The layer is copied from the parent at this moment, so a parent must have its layer
        // before shapes are added; BuildField sets it as it creates the field.
        go.Layer = parent.Layer;
        go.Transform.LocalPosition = position;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        // Each shape gets a new material, so recolouring one does not change the others.
        r.SharedMaterial = new Material(Color.FromHtml(colour), name);
        return r;
    }

    internal static CardContainerGUI BuildHand(Canvas ui, RectTransform dragParent)
    {
        var panel = UiFactory.Panel(ui.GameObject, "Hand", Color.FromHtml("#14202BE6"), outline: false);
        // Vertical anchors run downwards: 0 is the top of the screen and 1 the bottom. This panel
        // therefore rests on the bottom edge and spans the full width.
        panel.RectTransform.AnchorMin = new Vector2(0f, 1f);
        panel.RectTransform.AnchorMax = new Vector2(1f, 1f);
        panel.RectTransform.Pivot = new Vector2(0.5f, 1f);
        panel.RectTransform.AnchoredPosition = Vector2.Zero;
        // The zero width adds nothing to the stretched anchors, and the height reaches from
        // HandTop to the bottom. On a screen of 1920 rows that is 420, enough for a 350-high card
        // with its padding of 24 above and below, 398 in all.
        panel.RectTransform.SizeDelta = new Vector2(0f, Screen.Height - HandTop);
        var scroll = UiFactory.ScrollView(panel.GameObject, "Hand Scroll", vertical: false, horizontal: true);
        scroll.MovementType = ScrollMovement.Elastic;
        // Relies on the horizontal scroll view giving its content a HorizontalLayoutGroup; without
        // one the next line would throw.
        var layout = scroll.Content!.GetComponent<HorizontalLayoutGroup>()!;
        layout.Padding = new RectOffset(24, 24, 24, 24);
        layout.Spacing = 18f;
        layout.ChildForceExpandHeight = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;

        var hand = panel.AddComponent<CardContainerGUI>();
        hand.cardsParent = scroll.Content;
        hand.scrollView = RectTransform.Of(scroll.GameObject);
        hand.dragParent = dragParent;
        // A thin strip anchored to the panel's upper edge, so the hand's minPoint moves along if
        // the panel's height changes.
        var edge = UiFactory.Node(panel.GameObject, "Hand Edge");
        edge.AnchorMin = new Vector2(0f, 0f);
        edge.AnchorMax = new Vector2(1f, 0f);
        edge.SizeDelta = new Vector2(0f, 2f);
        hand.minPoint = edge;

        var cellTemplate = GameObject.CreateTemplate("Card Cell");
        var cellRect = RectTransform.Of(cellTemplate);
        cellRect.SizeDelta = new Vector2(CardWidth, CardHeight);
        var element = cellTemplate.AddComponent<LayoutElement>();
        // The card size is repeated here because a layout group goes by the preferred size when it
        // arranges its cells. Keep it equal to the rect's size above.
        element.PreferredWidth = CardWidth;
        element.PreferredHeight = CardHeight;
        hand.cardSlot = cellTemplate.AddComponent<CardSlot>();
        return hand;
    }

    /// <summary>
    /// Puts the GUI, the power panel and the rivals' panel together on the top bar object and hands
    /// the GUI its widgets. Build depends on that sharing when it fetches the power panel from the
    /// GUI's object.
    /// </summary>
    static BattleFormationRoomGUI BuildInterface(Canvas ui, PlayerProfilesListSO? profiles, LineupRoomSettingsSO? settings)
    {
        var top = UiFactory.Panel(ui.GameObject, "Top Bar", Color.FromHtml("#14202BD9"), outline: false);
        top.RectTransform.AnchorMin = Vector2.Zero;
        top.RectTransform.AnchorMax = new Vector2(1f, 0f);
        top.RectTransform.Pivot = new Vector2(0.5f, 0f);
        top.RectTransform.SizeDelta = new Vector2(0f, 300f);
        var gui = top.AddComponent<BattleFormationRoomGUI>();
        var title = UiFactory.Label(top.GameObject, "LINE-UP", 52f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "Title");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(500f, 70f));
        gui.closeButton = UiFactory.Button(top.GameObject, "Close", name: "Close", style: ButtonStyle.Secondary);
        gui.closeButton.RectTransform.Place(Vector2.Zero, new Vector2(24f, 24f), new Vector2(180f, 80f));

        var badge = UiFactory.Image(top.GameObject, "Rating Panel", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        badge.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-24f, 20f), new Vector2(200f, 150f));
        // The rating badge is three layers: the white base, this back inset by 6, and a dark inner
        // plate inset by 12. Only a frame 6 wide is left of the back, so colouring OVRpanel
        // changes the frame and not the ground behind the number.
        gui.OVRpanel = UiFactory.Image(badge.GameObject, "Rating Back", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        gui.OVRpanel.RectTransform.Stretch(6f, 6f, 6f, 6f);
        var inner = UiFactory.Image(badge.GameObject, "Rating Inner", Color.FromHtml("#14202B"), UiTheme.RoundedSprite(Color.White, null, 0f));
        inner.RectTransform.Stretch(12f, 12f, 12f, 12f);
        var caption = UiFactory.Label(inner.GameObject, "TEAM", 26f, TextAnchor.MiddleCenter, Color.FromHtml("#CFD8DC"), bold: true, name: "Rating Caption");
        caption.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(170f, 34f));
        gui.OVR = UiFactory.Label(inner.GameObject, "0", 64f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "Rating");
        gui.OVR.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(170f, 84f));

        var powerLabel = UiFactory.Label(top.GameObject, "POWER", 28f, TextAnchor.MiddleLeft, Color.FromHtml("#CFD8DC"), bold: true, name: "Power Caption");
        powerLabel.RectTransform.Place(Vector2.Zero, new Vector2(24f, 124f), new Vector2(140f, 44f));
        var powerText = UiFactory.Label(top.GameObject, "0", 34f, TextAnchor.MiddleLeft, Color.White, bold: true, name: "Power");
        powerText.RectTransform.Place(Vector2.Zero, new Vector2(160f, 124f), new Vector2(220f, 44f));
        var powerPanel = top.AddComponent<ResourceAmountPanel>();
        powerPanel.priceText = powerText;
        powerPanel.usesFree = false;

        var rivalCaption = UiFactory.Label(top.GameObject, "RIVALS", 26f, TextAnchor.MiddleLeft, Color.FromHtml("#FCA5A5"), bold: true, name: "Rivals Caption");
        rivalCaption.RectTransform.Place(Vector2.Zero, new Vector2(24f, 178f), new Vector2(160f, 40f));
        var enemyRow = UiFactory.Node(top.GameObject, "Rivals");
        enemyRow.Place(Vector2.Zero, new Vector2(170f, 168f), new Vector2(680f, 120f));
        var enemies = top.AddComponent<BattleFormationRoomEnemiesPanel>();
        enemies.parentPanel = enemyRow;
        gui.enemiesPanel = enemies;

        gui.optimizeButton = UiFactory.Button(ui.GameObject, "Optimize", name: "Optimize", style: ButtonStyle.Secondary);
        // Measured up from the bottom right corner: the hand's height plus 140 here and plus 20
        // for the fight button. The two are 120 apart and 100 high, which leaves 20 between them,
        // and both keep their distance from the hand on any screen height.
        gui.optimizeButton.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-24f, -(Screen.Height - HandTop) - 140f), new Vector2(340f, 100f));
        gui.battleButton = UiFactory.Button(ui.GameObject, "FIGHT", name: "Fight", style: ButtonStyle.Accent);
        gui.battleButton.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-24f, -(Screen.Height - HandTop) - 20f), new Vector2(340f, 100f));
        // Opaque, so the blocked button reads only as what is missing, not as a faint FIGHT behind it.
        var cover = UiFactory.Image(gui.battleButton.GameObject, "Blocked", Color.FromHtml("#3A3F47"), UiTheme.RoundedSprite(Color.White, null, 0f));
        cover.RectTransform.Stretch();
        // The 8 is written out, not counted from the settings' slots.
        var lockText = UiFactory.Label(cover.GameObject, "Fill all 8 slots", 28f, TextAnchor.MiddleCenter, Color.FromHtml("#FDE68A"), bold: true, name: "Blocked Text");
        lockText.RectTransform.Stretch();
        gui._blockedButton = cover.GameObject;
        gui._blockedText = lockText;
        return gui;
    }

    static Image BuildLogo(Canvas ui, BattleFormationLogoGUI logo)
    {
        var image = UiFactory.Image(ui.GameObject, "Team Logo", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        image.RaycastTarget = false;
        image.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360f, 360f));
        // Zero scale keeps the logo invisible until the tween below brings it to full size.
        image.Transform.LocalScale = Vector3.Zero;
        var banner = UiFactory.Label(image.GameObject, "LET'S PLAY!", 60f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "Logo Text");
        banner.RectTransform.Stretch();
        // Stored as functions, so nothing moves during the build and each call starts a new tween.
        // Both act on the same image, so the shake can only be seen after the logo has been scaled
        // up.
        logo.logoTweenMaker = () => image.Transform.TweenScale(Vector3.One, 0.45f).SetEase(Ease.OutBack);
        logo.cardTweenMaker = () => image.Transform.TweenShakeRotation(0.6f, 12f);
        return image;
    }

    /// <summary>Kinds without a card figure template stand on the field with the standard one.</summary>
    internal static void GiveKindsTheirCardAvatar(CharacterStatsManagerSO? stats, PlayerProfilesListSO? profiles)
    {
        // Created only when the first kind without a template turns up, then shared by all such
        // kinds. It is written into the kinds themselves, so a later call finds them filled, makes
        // nothing new and keeps the template built from the earlier stats and profiles.
        CardAvatarController? template = null;
        foreach (var kind in Assets.All<CharacterSO>())
            if (kind.cardAvatarTemplate == null) kind.cardAvatarTemplate = template ??= LineupCardTemplates.Avatar(stats, profiles);
    }

    /// <summary>A seeded squad for the room opened on its own (it is never saved).</summary>
    static CharacterInstancesListSO DevSquad()
    {
        var list = DataAsset.Create<CharacterInstancesListSO>("lineup_dev_squad");
        // The seed must come before the creatures are created, so that whatever they draw from
        // GameRandom is the same at each opening.
        GameRandom.Seed(7);
        // Eleven entries for eight slots, so cards remain in the hand even with a full field. A
        // repeated id gives a separate creature each time, and an id with no asset is passed over
        // silently, which makes the squad smaller.
        string[] kinds =
        {
            "kind_magmaw", "kind_bouldrake", "kind_crestwave", "kind_bouldrake", "kind_crestwave",
            "kind_zephyrine", "kind_cinderwisp", "kind_thornet", "kind_thornet",
            "kind_verdantor", "kind_tidewyrm",
        };
        foreach (var id in kinds)
            if (Assets.TryGet<CharacterSO>(id, out var kind)) list.instances.Add(kind.NewCharacterInstance());
        // Without a profile or a default team this is null, and the creatures keep the elements
        // they were created with.
        var team = Assets.TryGet<PlayerProfilesListSO>("player_profiles", out var profiles) ? profiles.playerProfile?._defaultTeam : null;
        if (team != null)
            foreach (var creature in list.instances) creature.SetElements(team);
        return list;
    }
}
