/*
 * Builds the formation room in code and wires it to the shared assets. Register ties Build to the
 * scene's name; Build makes the room kit and the field, then the cards and the hand, the interface
 * and the preview, and hands them all to a MapFormationRoomManager, which runs the room from
 * there. The positioner and the hand are used by several of these pieces, so each must receive the
 * same ones. In the layout y grows downwards: an anchor y of 0 is the top edge and 1 the bottom
 * edge.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Characters;
using Game.Foundation;
using Game.Match;

namespace Game.WorldMap;

/// <summary>
/// The formation room, an overlay scene over the map: the location's panel with its picture, its turning model and
/// the "carried/available" rows at the top, the line-up field with its slots in the middle, the hand of map cards
/// at the bottom, and the travel time, send and close between them.
/// </summary>
public static class MapFormationRoomScene
{
    public const string Name = "MapFormationRoom";
    public const string SendButton = "MapFormationSend";
    public const string CloseButton = "MapFormationClose";
    public const string HelpButton = "MapFormationHelp";
    public const string TimeText = "MapFormationTime";
    public const string MapFace = "Map";
    /// <summary>
    /// The panel's own contents are laid out to end within this height, and the help text is placed
    /// 20 under it.
    /// </summary>
    public const float InfoHeight = 450f;

    /// <summary>Where the location's model turns, far from the map and from the field.</summary>
    public static readonly Vector3 PreviewOrigin = new(-5000f, 0f, 5000f);

    public static void Register(SceneManager scenes)
    {
        // Each load runs Build again, so no object of an earlier visit is reused.
        scenes.Register(Name, _ => Build());
        // Opened on its own it has no location: the map opens it for one.
        DevSceneCatalog.Current.MarkHosted(Name);
    }

    public static MapFormationRoomManager Build()
    {
        // The field and avatar layers are shared with the line-up room; naming them here means
        // this room does not depend on that one having been opened first.
        LayerMask.SetLayerName(LineupRoomScene.FieldLayer, LineupRoomScene.FieldLayerName);
        LayerMask.SetLayerName(LineupRoomScene.AvatarLayer, LineupRoomScene.AvatarLayerName);
        var loading = LoadingSettingsSO.Current;
        // These settings may be missing: the snap distance then falls back to 1.6.
        var lineup = WorldMapContent.Find<LineupRoomSettingsSO>("lineup_room");
        var stats = WorldMapContent.Find<CharacterStatsManagerSO>("character_stats");

        // The field stands lower than in the line-up room, under the location's panel.
        var (_, ui, dragParent, root, positioner) = LineupRoomScene.BuildRoomKit("Formation", 40,
            new Vector3(0f, 17f, -9.5f), new Vector3(0f, 0f, 2.2f), lineup?.distanceToSnap ?? 1.6f, stats);
        LineupRoomScene.BuildField(lineup, positioner);

        var cards = root.AddComponent<CardsManager>();
        // The template has to be in place before the manager asks for cards, as every card in the
        // hand comes from it.
        cards.cardControllerTemplate = Card(stats, lineup);
        var hand = LineupRoomScene.BuildHand(ui, dragParent);
        // The positioner and the facade below must hold the same hand, or a card taken off the
        // field would go back to a different container than the one it was dealt into.
        positioner.cardContainerGUI = hand;
        var facade = root.AddComponent<CardsDragAndDropManager>();
        facade.cardAvatarPositioner = positioner;
        facade.cardContainerGUI = hand;
        facade.cardsManager = cards;

        // The interface comes first because the preview's camera needs the picture made there to
        // draw into.
        var (gui, previewImage) = BuildInterface(ui);
        var preview = BuildPreview(root, previewImage);

        var room = root.AddComponent<MapFormationRoomManager>();
        room.currentScene = WorldMapContent.Find<GameSceneSO>(WorldMapContent.FormationRoomScene);
        room.characterStatsManager = stats;
        room.findProperties = WorldMapContent.Find<PropertyListSO>(WorldMapContent.CarryingProperties);
        room.allCharacters = loading.PlayerCreatures();
        // This shared list is how the squad leaves the room: the manager fills it here and the
        // map's sender reads it after the scene is gone.
        room.mapFormationCharacters = WorldMapContent.Find<CharacterInstancesListSO>(WorldMapContent.SquadCreatures);
        room.charactersOnMission = WorldMapContent.Find<CharacterInstancesListSO>(WorldMapContent.OccupiedCreatures);
        // Optional: without the asset the field stays null.
        room.currentMainDragon = Assets.TryGet<CharacterInstancesListSO>(Game.Economy.EconomyContent.MainCharacter, out var main) ? main : null;
        room.mapLocation = WorldMapContent.Find<MapLocationInstancesListSO>(WorldMapContent.CurrentLocation);
        room.findPropertyToResourceEquivalence = WorldMapContent.Find<PropertyToSpecificationSO>(WorldMapContent.Carrying);
        room.cardDragAndDropManager = facade;
        room.mapFormationGUI = gui;
        room.mapFormationLocationPreviewController = preview;
        // The manager raises this event with currentScene to close the room; with either of them
        // missing it logs an error and the room stays open.
        room.unloadCurrentScene = loading.unloadSceneTemporal;
        // The story dialogues' camera stays off while the room is open.
        root.AddComponent<DeactivateStoryEngine>();
        return room;
    }

    /// <summary>The line-up's card with a map face: what the creature carries, and its elements on the back.</summary>
    static CardController Card(CharacterStatsManagerSO? stats, LineupRoomSettingsSO? settings)
    {
        // Starts from the line-up's card and adds two children to it, a map front and a map back,
        // so dragging and placing work as they do there.
        var card = LineupCardTemplates.Card(stats, settings);
        var go = card.GameObject.Child(MapFace);
        var rect = RectTransform.Of(go);
        rect.SizeDelta = new Vector2(LineupRoomScene.CardWidth, LineupRoomScene.CardHeight);
        // The manager asks for cards by this component type, so the front must carry it.
        var face = go.AddComponent<MapCardRepresentation>();
        face.levelProperty = stats?.level;
        face._formattedString = "LV {0}";
        face.capacityProperty = Assets.TryGet<PropertySO>("prop_base_load", out var load) ? load : null;
        // The face gets its own list, so changing it leaves the shared asset as it is. Without the
        // asset the list is empty.
        face.propertiesList = Assets.TryGet<PropertyListSO>(WorldMapContent.CarryingProperties, out var carrying) ? carrying.propertyList.ToList() : new List<PropertySO>();

        var band = UiFactory.Image(go, "Name Band", Color.FromHtml("#1B2631"), UiTheme.RoundedSprite(Color.White, null, 0f));
        // The parts are stacked from the top edge: the band ends at 10 + 52 = 62, the role starts
        // at 72 and ends at 122, the portrait runs from 128 to 238, and the carried row starts at
        // 276. Making one taller means moving those after it.
        band.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(230f, 52f));
        face.cardName = CardLabel(band.GameObject, "Name", 28f, new Vector2(0f, 4f), new Vector2(216f, 44f), "#FFFFFF");
        face.positionBorderImage = UiFactory.Image(go, "Role Border", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        face.positionBorderImage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-62f, 72f), new Vector2(96f, 50f));
        face.positionCenterImage = UiFactory.Image(face.positionBorderImage.GameObject, "Role Centre", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        // Inset by 4 on each side, so the image behind shows as a thin frame and the two can be
        // coloured separately.
        face.positionCenterImage.RectTransform.Stretch(4f, 4f, 4f, 4f);
        face.cardPosition = CardLabel(face.positionCenterImage.GameObject, "Role", 26f, Vector2.Zero, new Vector2(88f, 42f), "#1B2631");
        face.cardLevel = CardLabel(go, "Level", 24f, new Vector2(56f, 82f), new Vector2(110f, 30f), "#52606D");
        face.cardImage = UiFactory.Image(go, "Portrait", Color.White);
        face.cardImage.PreserveAspect = true;
        // Pointer input passes through the portrait, so a drag that starts on it still reaches the
        // card.
        face.cardImage.RaycastTarget = false;
        face.cardImage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 128f), new Vector2(150f, 110f));

        CardLabel(go, "Carry Caption", 20f, new Vector2(0f, 246f), new Vector2(220f, 26f), "#52606D").Content = "CARRIES";
        var carryRow = UiFactory.Row(go, "Carried", 6f);
        carryRow.ChildAlignment = TextAnchor.MiddleCenter;
        // Without this the icons would be spread over the whole row instead of standing together
        // in its centre.
        carryRow.ChildForceExpandWidth = false;
        // Shifted 40 to the left to leave room for the total, which stands to its right on the
        // same line.
        carryRow.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-40f, 276f), new Vector2(140f, 40f));
        var list = carryRow.AddComponent<VisiblesListPanelControoller>();
        list.parentPanel = carryRow.Transform;
        list.template = IconTemplate("Carried Icon", 36f);
        face.visiblesListPanel = list;
        var total = UiFactory.Label(go, "0", 32f, TextAnchor.MiddleLeft, Color.FromHtml("#1B2631"), true, "Carry Total");
        total.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(72f, 276f), new Vector2(90f, 40f));
        var amount = go.AddComponent<Game.Economy.ResourceAmountPanel>();
        amount.priceText = total;
        amount.usesFree = false;
        face.resourceAmountPanel = amount;
        face.infoButton = UiFactory.Button(go, "i", name: "Info", style: ButtonStyle.Secondary);
        face.infoButton.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-10f, -8f), new Vector2(44f, 44f));

        // The back is a sibling of the front rather than its child, so each can be shown while the
        // other is hidden.
        var backObject = card.GameObject.Child(MapFace + " Back");
        RectTransform.Of(backObject).SizeDelta = new Vector2(LineupRoomScene.CardWidth, LineupRoomScene.CardHeight);
        var back = backObject.AddComponent<MapFlipCardRepresentation>();
        back.cardName = CardLabel(backObject, "Name", 30f, new Vector2(0f, 40f), new Vector2(220f, 44f), "#1B2631");
        CardLabel(backObject, "Elements Caption", 22f, new Vector2(0f, 120f), new Vector2(220f, 30f), "#52606D").Content = "ELEMENTS";
        var elementRow = UiFactory.Row(backObject, "Elements", 8f);
        elementRow.ChildAlignment = TextAnchor.MiddleCenter;
        elementRow.ChildForceExpandWidth = false;
        elementRow.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(220f, 60f));
        var elements = elementRow.AddComponent<VisiblesListPanelControoller>();
        elements.parentPanel = elementRow.Transform;
        elements.template = IconTemplate("Element Icon", 56f);
        back.propertiesController = elements;
        back.infoButton = UiFactory.Button(backObject, "i", name: "Info", style: ButtonStyle.Secondary);
        back.infoButton.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-10f, -8f), new Vector2(44f, 44f));
        // Front and back point at each other, so either side can reach the other when the card is
        // turned.
        back.mapCardRepresentation = face;
        face.flipRepresentation = back;
        // Switched off last, once all its parts are wired; a new card therefore shows its front.
        backObject.SetActive(false);
        return card;
    }

    /// <summary>
    /// Makes the square icon that the card's lists use as their template. The size is given twice:
    /// once for the rectangle itself and once as the preferred size that a layout row reads.
    /// </summary>
    static Image IconTemplate(string name, float size)
    {
        var template = GameObject.CreateTemplate(name);
        RectTransform.Of(template).SizeDelta = new Vector2(size, size);
        var element = template.AddComponent<LayoutElement>();
        element.PreferredWidth = size;
        element.PreferredHeight = size;
        var image = template.AddComponent<Image>();
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>
    /// Makes a one-line label placed from the top centre of its parent. A long name shrinks to fit
    /// its box instead of wrapping into the part below, and the label lets pointer input through to
    /// the card.
    /// </summary>
    static Text CardLabel(GameObject parent, string name, float size, Vector2 position, Vector2 box, string colour)
    {
        var t = UiFactory.Label(parent, "", size, TextAnchor.MiddleCenter, Color.FromHtml(colour), true, name);
        t.RectTransform.Place(new Vector2(0.5f, 0f), position, box);
        t.Wrap = false;
        t.Overflow = TextOverflow.ShrinkToFit;
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>
    /// Lays out the location panel, the help text, the travel time and the send button, and wires
    /// them to one MapFormationGUI. It also returns the empty picture that the preview will fill.
    /// </summary>
    static (MapFormationGUI gui, RawImage preview) BuildInterface(Canvas ui)
    {
        var top = UiFactory.Panel(ui.GameObject, "Location Panel", Color.FromHtml("#14202BE6"), outline: false);
        // Anchored to both ends of the top edge, so a width of 0 means no difference from the
        // screen's full width, and only the height is a real size.
        top.RectTransform.AnchorMin = Vector2.Zero;
        top.RectTransform.AnchorMax = new Vector2(1f, 0f);
        top.RectTransform.Pivot = new Vector2(0.5f, 0f);
        top.RectTransform.SizeDelta = new Vector2(0f, InfoHeight);
        var gui = top.AddComponent<MapFormationGUI>();
        var info = top.AddComponent<MapFormationInfoPanel>();
        // The panel is its own root, so showing or hiding it through its base class acts on the
        // whole location panel.
        info.panelConfigurartion.panelTransform = top.Transform;
        gui.mapFormamtionInfoPanel = info;

        info.locationImage = UiFactory.Image(top.GameObject, "Location Picture", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        info.locationImage.RaycastTarget = false;
        info.locationImage.RectTransform.Place(Vector2.Zero, new Vector2(24f, 120f), new Vector2(380f, 300f));
        var preview = info.locationImage.GameObject.Child("Location Model").AddComponent<RawImage>();
        preview.RaycastTarget = false;
        // Leaves a margin of 20 all round: 380 by 300 becomes 340 by 260, exactly the size of the
        // preview's render texture. Change the two together, or the model is stretched.
        preview.RectTransform.Stretch(20f, 20f, 20f, 20f);

        info.locationName = UiFactory.Label(top.GameObject, "", 56f, TextAnchor.MiddleCenter, Color.White, true, "Location Name");
        info.locationName.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(620f, 76f));
        info.locationName.Overflow = TextOverflow.ShrinkToFit;
        info.locationDescription = UiFactory.Label(top.GameObject, "", 30f, TextAnchor.UpperLeft, Color.FromHtml("#CFD8DC"), false, "Location Description");
        info.locationDescription.Wrap = true;
        info.locationDescription.RectTransform.Place(Vector2.Zero, new Vector2(430f, 124f), new Vector2(620f, 110f));

        var caption = UiFactory.Label(top.GameObject, "CARRIED / AVAILABLE", 26f, TextAnchor.MiddleLeft, Color.FromHtml("#FDE68A"), true, "Rewards Caption");
        caption.RectTransform.Place(Vector2.Zero, new Vector2(430f, 240f), new Vector2(620f, 36f));
        var rows = UiFactory.Column(top.GameObject, "Rewards", 4f);
        // Rows keep their own height of 48. Three of them with gaps of 4 take 152 of the 160
        // available.
        rows.ChildForceExpandHeight = false;
        rows.RectTransform.Place(Vector2.Zero, new Vector2(430f, 280f), new Vector2(620f, 160f));
        info.resourcesPanel = rows.Transform;
        info.visiblePanelController = RewardRowTemplate();

        gui.closeButton = UiFactory.Button(top.GameObject, "✕", name: CloseButton, style: ButtonStyle.Secondary);
        // The anchor is the right edge, so the negative x moves the button inwards.
        gui.closeButton.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(90f, 90f));
        gui.helpButton = UiFactory.Button(top.GameObject, "?", name: HelpButton, style: ButtonStyle.Secondary);
        gui.helpButton.RectTransform.Place(Vector2.Zero, new Vector2(24f, 24f), new Vector2(90f, 90f));
        var help = UiFactory.Label(ui.GameObject, "Drag creatures onto the field to form the squad. Each carries part of the rewards home; the slowest sets the time.",
            30f, TextAnchor.MiddleCenter, Color.White, false, "Formation Help");
        help.Wrap = true;
        // The text lies over the field, so it must not catch the drags meant for the cards and
        // slots under it.
        help.RaycastTarget = false;
        help.OutlineColor = new Color(0f, 0f, 0f, 0.7f);
        help.OutlineWidth = 3f;
        help.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, InfoHeight + 20f), new Vector2(900f, 100f));
        // Hidden until asked for; each press of the help button switches it over.
        help.GameObject.SetActive(false);
        gui.OnHelpPressed.AddListener(() => help.GameObject.SetActive(!help.GameObject.ActiveSelf));

        // The height of the hand measured from the bottom edge. On a screen 1920 high with the
        // hand starting at 1400 it is 520, so the items below, anchored at the bottom, sit at
        // -540, which is 20 above the hand.
        float above = Screen.Height - LineupRoomScene.HandTop;
        var timePanel = UiFactory.Panel(ui.GameObject, "Travel Time", Color.FromHtml("#14202BD9"));
        timePanel.RectTransform.Place(new Vector2(0f, 1f), new Vector2(24f, -above - 20f), new Vector2(420f, 100f));
        var clock = UiFactory.Label(timePanel.GameObject, "TRAVEL", 24f, TextAnchor.MiddleLeft, Color.FromHtml("#CFD8DC"), true, "Travel Caption");
        clock.RectTransform.Place(Vector2.Zero, new Vector2(20f, 8f), new Vector2(200f, 34f));
        gui.timeLeft = UiFactory.Label(timePanel.GameObject, "", 40f, TextAnchor.MiddleLeft, Color.FromHtml("#7FE0FF"), true, TimeText);
        gui.timeLeft.RectTransform.Place(Vector2.Zero, new Vector2(20f, 42f), new Vector2(380f, 50f));
        gui.sendButton = UiFactory.Button(ui.GameObject, "SEND", name: SendButton, style: ButtonStyle.Accent);
        gui.sendButton.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-24f, -above - 20f), new Vector2(340f, 100f));
        return (gui, preview);
    }

    /// <summary>
    /// Makes the row that the info panel clones for each reward: an icon of 44 at the left, then
    /// the amount from 64 to 604, inside the row's width of 620.
    /// </summary>
    static VisiblePanelController RewardRowTemplate()
    {
        var template = GameObject.CreateTemplate("Reward Row");
        RectTransform.Of(template).SizeDelta = new Vector2(620f, 48f);
        var element = template.AddComponent<LayoutElement>();
        // The column sizes its children by these values, so they repeat the size of the rectangle.
        element.PreferredWidth = 620f;
        element.PreferredHeight = 48f;
        var row = template.AddComponent<VisiblePanelController>();
        row.specificationSetting = UiFactory.Image(template, "Icon", Color.White);
        row.specificationSetting.PreserveAspect = true;
        row.specificationSetting.RectTransform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(44f, 44f));
        row.specificationText = UiFactory.Label(template, "", 36f, TextAnchor.MiddleLeft, Color.White, true, "Amount");
        row.specificationText.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(64f, 0f), new Vector2(540f, 48f));
        return row;
    }

    /// <summary>The location's model before its own camera, drawn into the panel's picture.</summary>
    static MapFormationLocationPreviewController BuildPreview(GameObject root, RawImage picture)
    {
        var stage = root.Child("Location Preview");
        // The stage is moved before the camera is aimed, because LookAt takes a world position
        // while the camera's own position is relative to the stage.
        stage.Transform.Position = PreviewOrigin;
        var cameraObject = stage.Child("Preview Camera");
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -6f);
        cameraObject.Transform.LookAt(PreviewOrigin);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 30f;
        camera.Depth = 9f;
        // Fully transparent, so the location's picture behind stays visible around the model.
        camera.BackgroundColor = new Color(0f, 0f, 0f, 0f);
        camera.TargetTexture = new RenderTexture(340, 260);
        // Only what stands at the stage: the field and the map are far away.
        camera.FarClipPlane = 20f;
        // The camera draws into the texture and the panel shows that same texture, so the model
        // appears inside the interface without standing in the room.
        picture.RenderTexture = camera.TargetTexture;
        var placeholder = stage.Child("Placeholder");
        // The placeholder turns rather than the model, so a model swapped in later turns as well.
        // One round takes 12 seconds, 30 degrees a second; the linear ease keeps the speed even
        // where one round meets the next, and -1 repeats it without end.
        placeholder.Transform.TweenLocalRotate(new Vector3(0f, 360f, 0f), 12f).SetEase(Ease.Linear).SetLoops(-1);
        var preview = stage.AddComponent<MapFormationLocationPreviewController>();
        preview.mapLocationPlaceholder = placeholder.Transform;
        return preview;
    }
}
