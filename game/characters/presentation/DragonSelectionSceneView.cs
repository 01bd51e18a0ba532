/*
 * Builds the dragon choice scene in code: a small stage with four cameras, the card interface over
 * it, and the components that run the choice. CardsSelectorManager reports the picked card to
 * MainDragonSelectionManager, which stores that dragon in the player's creature list. The select
 * button then starts MainDragonPresentationManager, which reads the dragon back from the list,
 * places it on the stage and steps through the cameras. When the presentation ends, the selection
 * manager saves the first run and raises the event that loads the game scene.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle;
using Game.Foundation;
using Game.Match;
using Game.Progression;

namespace Game.Characters;

/// <summary>The dragon choice: one card per offered kind over a small stage, then the chosen dragon's presentation.</summary>
public static class DragonSelectionSceneView
{
    public static void Build()
    {
        var settings = LoadingSettingsSO.Current;
        var root = FirstRunScenes.Root("DragonSelection", Color.FromHtml("#274060"), out var camera);
        camera.FieldOfView = 40f;
        // The presentation only switches cameras on and off; the brain eases between them over 0.8
        // seconds. Its first hold is 0.3 seconds, so the second switch comes before that time is
        // up.
        camera.AddComponent<CameraBrain>().DefaultBlend = new CameraBlend(CameraBlendStyle.EaseInOut, 0.8f);
        SoundWaveSceneKit.AddTo(root, SoundWaveSceneKit.MenuContext);
        var sun = root.Child("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.3f, -1f, -0.6f));
        sun.AddComponent<Light>();
        // MainDragonPresentationManager gets no reference to this manager: it looks it up through
        // DialoguesManager.get when the dragon is to speak.
        var dialogues = DialoguesManager.AddToScene(root);

        var stage = root.Child("Stage");
        var floor = stage.Child("Floor").AddComponent<MeshRenderer>();
        floor.Mesh = MeshFactory.Cylinder(48, 2.6f, 0.2f);
        floor.SharedMaterial = new Material(Color.FromHtml("#F4E3B2"), "Stage floor");
        var apparition = stage.Child("Apparition").Transform;
        apparition.LocalPosition = new Vector3(0f, 0.1f, 0f);
        // A half turn about Y points the placeholder's local -Z axis towards +Z, the side on which
        // all four cameras stand.
        apparition.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

        // The order matters, because the presentation goes through this list by index: 0 is the
        // view during the choice, then 1, 2 and 3 follow as the dragon arrives, speaks and has
        // spoken.
        var cameras = new List<VirtualCamera>();
        foreach (var (name, position) in new[]
                 {
                     ("Overview", new Vector3(0f, 1.5f, 16f)),
                     ("Arrival", new Vector3(0f, 3.2f, 11f)),
                     ("CloseUp", new Vector3(3.2f, 2.6f, 8f)),
                     ("Farewell", new Vector3(-4.5f, 5f, 13f)),
                 })
        {
            var cut = root.Child("Camera " + name);
            cut.Transform.Position = position;
            // The first view looks over the stage, so the cards are shown against the sky.
            cut.Transform.LookAt(cameras.Count == 0 ? new Vector3(0f, 7f, 0f) : new Vector3(0f, 1.6f, 0f));
            var virtualCamera = cut.AddComponent<VirtualCamera>();
            virtualCamera.FieldOfView = 40f;
            cameras.Add(virtualCamera);
            // Read after the Add, so the count is 1 for the first camera alone; the others stay
            // off until the presentation reaches them.
            cut.SetActive(cameras.Count == 1);
        }

        var canvas = UiFactory.Canvas("DragonSelection Canvas");
        var choice = UiFactory.Node(canvas.GameObject, "Choice");
        choice.Stretch();
        // One group over the title, the cards and the button lets the presentation fade and
        // disable the whole choice at once.
        var group = choice.AddComponent<CanvasGroup>();
        var title = UiFactory.Label(choice.GameObject, "Choose your dragon", UiTheme.TitleFontSize, TextAnchor.MiddleCenter, Color.White, true, "Title");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(1000f, 100f));
        var row = UiFactory.Row(choice.GameObject, "Cards", 24f);
        // Without forced expansion the cards keep their own width. Three cards of 330 with two
        // gaps of 24 take 1038 of the row's 1060; a fourth would need 1392.
        row.ChildForceExpandWidth = false;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.RectTransform.Place(new Vector2(0.5f, 0.58f), Vector2.Zero, new Vector2(1060f, 560f));
        var container = choice.AddComponent<CardContainerSelectorGUI>();
        container.cardsContainer = row;
        var select = UiFactory.Button(choice.GameObject, "This one!", null, "ChooseDragon", ButtonStyle.Accent);
        // Locked until CardsSelectorManager.SelectCard runs, so the choice cannot be confirmed
        // before a card is picked.
        select.Interactable = false;
        select.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(480f, 130f));

        var selector = choice.AddComponent<CardsSelectorManager>();
        selector.selectButton = select;
        selector.cardContainerSelectorGUI = container;
        var cards = root.Child("Cards").AddComponent<CardsManager>();
        var models = FirstRunScenes.Content<CharacterAnchorsListSO>("main_dragon_choices");
        // Cards placed in advance, one per offered kind, waiting out of sight until they are handed out.
        var spare = UiFactory.Node(choice.GameObject, "SpareCards");
        // Content gives null when the asset is not found; the count is then 0 and no card is
        // built.
        for (int i = 0; i < (models?.GetModels().Count ?? 0); i++)
        {
            var card = Card(spare.GameObject, i);
            card.GameObject.SetActive(false);
            cards._preInstantiatedCards.Add(card);
        }

        var presentation = root.Child("Presentation").AddComponent<MainDragonPresentationManager>();
        // The selection manager below gets its list from the same call. The two must share it,
        // since one writes the picked dragon with SetUnique and the other reads it with GetUnique.
        presentation.mainDragon = settings.PlayerCreatures();
        presentation.apparitionPlaceholder = apparition;
        presentation.canvasGroups.Add(group);
        presentation.cameras = cameras;
        presentation.dragonScript = "dragon_presentation";

        // Done before the selection manager is added, whose Initialize makes an instance of each
        // offered kind. With no models the list is empty.
        CreatureSceneTemplates.EnsureAll(models?.GetModels() ?? new List<CharacterSO>());
        var manager = root.Child("DragonSelection").AddComponent<MainDragonSelectionManager>();
        manager.loadGameSceneEvent = settings.loadScene;
        manager.gameScene = settings.gameplayScene;
        manager.cardsManager = cards;
        manager.cardSelectorManager = selector;
        manager.battleFormation = FirstRunScenes.Content<BattleSlotSO>("slot_quarterback");
        manager.initialCharacterModels = models;
        manager.currentMainDragon = settings.PlayerCreatures();
        manager.mainDragonPresentationManager = presentation;
        manager.analyticsAnchorSO = settings.Analytics();
        manager.OnPersistencyLoaded = settings.onPersistencyLoaded;
        manager.playerProfiles = FirstRunScenes.Content<PlayerProfilesListSO>("player_profiles");
        _ = dialogues;
    }

    /// <summary>
    /// Builds one blank card: a front that MajorDragonCardRepresentation fills, a back, and the
    /// controller that handles picks. The index only goes into the object's name. Offsets run down
    /// from the card's top edge: elements 50 to 110, picture 122 to 302, name 312 to 368, then the
    /// stats from 380 to 512 of the 520 available.
    /// </summary>
    static CardController Card(GameObject parent, int index)
    {
        var stats = FirstRunScenes.Content<CharacterStatsManagerSO>("character_stats");
        var card = parent.Child("DragonCard" + index);
        var rect = RectTransform.Of(card);
        rect.SizeDelta = new Vector2(330f, 520f);
        var background = card.AddComponent<Image>();
        background.Sprite = UiTheme.RoundedSprite(Color.White);
        background.Color = Color.FromHtml("#FBF8F3");
        // The size is repeated for the layout: the row places a card by its preferred size, which
        // has to match the rect above.
        var layout = card.AddComponent<LayoutElement>();
        layout.PreferredWidth = 330f;
        layout.PreferredHeight = 520f;
        var controller = card.AddComponent<CardController>();
        controller.canvasGroup = card.AddComponent<CanvasGroup>();

        var faceObject = card.Child("MajorDragonFace");
        RectTransform.Of(faceObject).Stretch();
        var face = faceObject.AddComponent<MajorDragonCardRepresentation>();
        face._characterStatsManagerSO = stats;
        // Each face fills its card; centring it would leave it no size and hang its contents below the card.
        face.avoidMoving = true;
        face.cardImage = UiFactory.Image(faceObject, "Picture", Color.White);
        face.cardImage.RaycastTarget = false;
        face.cardImage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 122f), new Vector2(180f, 180f));
        face.cardName = UiFactory.Label(faceObject, "", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "Name");
        // A long name shrinks to stay on one line, because a second line would run into the stats
        // below.
        face.cardName.Overflow = TextOverflow.ShrinkToFit;
        face.cardName.Wrap = false;
        face.cardName.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 312f), new Vector2(310f, 56f));
        face.resistanceText = StatLine(faceObject, "Health", 0);
        face.powerText = StatLine(faceObject, "Power", 1);
        face.agilityText = StatLine(faceObject, "Speed", 2);
        var elements = UiFactory.Row(faceObject, "Elements", 8f);
        elements.ChildAlignment = TextAnchor.MiddleCenter;
        elements.ChildForceExpandWidth = false;
        elements.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(300f, 60f));
        var icon = UiFactory.Image(elements.GameObject, "Element0", Color.White);
        var iconSize = icon.AddComponent<LayoutElement>();
        iconSize.PreferredWidth = 50f;
        iconSize.PreferredHeight = 58f;
        icon.RaycastTarget = false;
        face.elementsPanel = elements.GameObject;
        var back = LineupCardTemplates.MajorDragonBack(card, face, stats);
        back.avoidMoving = true;
        // The turn-over button sits in the card's top corner, clear of the stats.
        foreach (var info in new[] { face.infoButton, back.infoButton })
            info?.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-14f, 14f), new Vector2(56f, 56f));
        // Runs after both sides are built, and true includes inactive objects, so no text on the
        // front or back catches a tap meant for the card.
        foreach (var graphic in card.GetComponentsInChildren<Text>(true)) graphic.RaycastTarget = false;
        return controller;
    }

    /// <summary>
    /// Adds a fixed caption and an empty value and returns the value alone, for the face to fill.
    /// Rows 0, 1 and 2 start at 380, 424 and 468; a row 3 would end at 556, past the card's 520.
    /// The two boxes overlap a little, so they are aligned to opposite edges to keep the texts
    /// apart.
    /// </summary>
    static Text StatLine(GameObject face, string label, int row)
    {
        var caption = UiFactory.Label(face, label, UiTheme.SmallFontSize, TextAnchor.MiddleLeft, UiTheme.TextMuted, name: label + "Label");
        caption.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-50f, 380f + row * 44f), new Vector2(200f, 44f));
        var value = UiFactory.Label(face, "", UiTheme.SmallFontSize, TextAnchor.MiddleRight, UiTheme.TextColor, true, label + "Value");
        value.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(80f, 380f + row * 44f), new Vector2(120f, 44f));
        return value;
    }
}
