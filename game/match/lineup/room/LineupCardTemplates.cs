/*
 * Builds the line-up screens' cards, card faces and figure stands in code and wires each widget
 * into the fields of the component that will fill it. Card and Avatar return components on new
 * templates, while GiantCard, PackFace and MajorDragonBack add to an object the caller passes in.
 * TeamBuilding serves both Card and GiantCard, and the small helpers Face, Label, Stat and
 * SkillsList do the repeated layout. Value texts are left empty here; only captions, arrows and
 * button letters are written. Canvas positions grow downward from the top edge, whereas heights in
 * Avatar are world units growing upward. A missing asset or settings object leaves the matching
 * fields null instead of stopping the build.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Battle;
using Game.Characters;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>The card and card-avatar templates of the line-up screens.</summary>
public static class LineupCardTemplates
{
    /// <summary>
    /// Face gives these names to the card's child objects, so code that looks a face up by name
    /// depends on them.
    /// </summary>
    public const string TeamBuildingFace = "Team Building", StripFace = "Strip", MinimalFace = "Minimal", BackFace = "Back";

    /// <summary>
    /// Stacks four faces of equal size on one root that carries the paper, the drag handler and the
    /// controller. None of the faces is switched off here. Settings may be null, as in the breeding
    /// room; the faces then have no matchesProperty.
    /// </summary>
    public static CardController Card(CharacterStatsManagerSO? stats, LineupRoomSettingsSO? settings)
    {
        var root = GameObject.CreateTemplate("Card");
        var rect = RectTransform.Of(root);
        rect.SizeDelta = new Vector2(LineupRoomScene.CardWidth, LineupRoomScene.CardHeight);
        var back = root.AddComponent<Image>();
        back.Sprite = UiTheme.RoundedSprite(Color.White, Color.FromHtml("#0B1117"), 3f);
        back.CornerRadius = 18f;
        back.Color = Color.FromHtml("#F4EFE6");
        root.AddComponent<CanvasGroup>();
        var drag = root.AddComponent<DragHandler>();
        var card = root.AddComponent<CardController>();
        card.dragHandler = drag;

        // Front and back each need a reference to the other to turn over, so both are built before
        // either link is set.
        var front = TeamBuilding(root, stats, settings);
        var flip = Back(root, stats);
        front.flipRepresentation = flip;
        flip.flipRepresentation = front;
        // The strip takes no stats argument because it fetches the stats asset itself for its
        // level property.
        Strip(root, settings);
        Minimal(root);
        return card;
    }

    /// <summary>
    /// The face is a child with the card's full size, so positions inside it can be given in card
    /// coordinates. The component is returned, and callers reach the child through its GameObject.
    /// </summary>
    static T Face<T>(GameObject card, string name) where T : ICardRepresentation, new()
    {
        var go = card.Child(name);
        RectTransform.Of(go).SizeDelta = new Vector2(LineupRoomScene.CardWidth, LineupRoomScene.CardHeight);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Makes an empty text pinned to its parent's top centre: X is an offset from the middle and Y
    /// the distance down from the top. A caller that wants fixed words sets Content on the result.
    /// </summary>
    static Text Label(GameObject parent, string name, float size, Vector2 position, Vector2 box, TextAnchor anchor = TextAnchor.MiddleCenter, bool bold = true, string colour = "#1B2631")
    {
        var t = UiFactory.Label(parent, "", size, anchor, Color.FromHtml(colour), bold, name);
        t.RectTransform.Place(new Vector2(0.5f, 0f), position, box);
        // With wrapping off and shrinking on, a long name gets smaller on its single line instead
        // of spilling out of its box.
        t.Wrap = false;
        t.Overflow = TextOverflow.ShrinkToFit;
        return t;
    }

    /// <summary>
    /// Lays out the line-up face under any parent, card or not. It draws no paper of its own, so
    /// the parent or the caller has to supply it.
    /// </summary>
    static BattleCardRepresentationTeamBuilding TeamBuilding(GameObject card, CharacterStatsManagerSO? stats, LineupRoomSettingsSO? settings)
    {
        var face = Face<BattleCardRepresentationTeamBuilding>(card, TeamBuildingFace);
        var go = face.GameObject;
        face.characterStatsManager = stats;
        face.levelProperty = stats?.level;
        face.matchesProperty = settings?.matchesProperty;
        // The "?." guards the whole chain: with null stats the result is null and ".property"
        // isn't evaluated. With stats present, the property entry itself must be there.
        face.speedAttribute = stats?.speedProperty.property;
        face.strengthAttribute = stats?.strengthProperty.property;
        // The face's agility row is fed by the dexterity property.
        face.agilityAttribute = stats?.dexterityProperty.property;
        var band = UiFactory.Image(go, "Name Band", Color.FromHtml("#1B2631"), UiTheme.RoundedSprite(Color.White, null, 0f));
        band.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(230f, 52f));
        face.cardName = Label(band.GameObject, "Name", 28f, new Vector2(0f, 4f), new Vector2(216f, 44f), colour: "#FFFFFF");
        face.positionBorderImage = UiFactory.Image(go, "Role Border", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        face.positionBorderImage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-62f, 72f), new Vector2(96f, 50f));
        face.positionCenterImage = UiFactory.Image(face.positionBorderImage.GameObject, "Role Centre", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        // Insets of 4 turn the 96 by 50 border into an 88 by 42 centre, which is the box given to
        // the role label. Changing one of the three sizes means changing the others.
        face.positionCenterImage.RectTransform.Stretch(4f, 4f, 4f, 4f);
        face.cardPosition = Label(face.positionCenterImage.GameObject, "Role", 26f, new Vector2(0f, 0f), new Vector2(88f, 42f));
        face.cardOVR = Label(go, "Overall", 64f, new Vector2(56f, 62f), new Vector2(110f, 76f));
        face.cardLevel = Label(go, "Level", 22f, new Vector2(-62f, 124f), new Vector2(100f, 30f), bold: false, colour: "#52606D");
        // A format pattern with one slot for the level: level 7 would read "LV 7".
        face._formattedString = "LV {0}";
        face.cardRank = Label(go, "Rank", 22f, new Vector2(56f, 136f), new Vector2(120f, 30f), bold: false, colour: "#52606D");
        // The last argument is the row number, which Stat turns into a height, so the order on the
        // card follows these numbers and not the order of the calls.
        face._speedPanel = Stat(go, "Speed", 0);
        face._strengthPanel = Stat(go, "Strength", 1);
        face._agilityPanel = Stat(go, "Agility", 2);
        var elements = go.Child("Elements");
        RectTransform.Of(elements).Place(new Vector2(0.5f, 1f), new Vector2(-70f, -10f), new Vector2(90f, 34f));
        face.elementsPanel = elements.AddComponent<ElementsPanel>();
        var badge = UiFactory.Image(elements, "Element", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        badge.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(34f, 34f));
        // The panel draws into the badges it is given; with one registered, this face has room for
        // one element.
        face.elementsPanel.badges.Add(badge);
        var improvement = UiFactory.Image(go, "Improvement", Color.FromHtml("#22C55E"), UiTheme.RoundedSprite(Color.White, null, 0f));
        // Anchored at the top right, an offset of 8 and -10 pushes the mark out past the card's
        // corner, to the right and upward.
        improvement.RectTransform.Place(new Vector2(1f, 0f), new Vector2(8f, -10f), new Vector2(58f, 58f));
        improvement.RaycastTarget = false;
        var arrow = UiFactory.Label(improvement.GameObject, "▲", 34f, TextAnchor.MiddleCenter, Color.White, true, "Arrow");
        arrow.RectTransform.Stretch();
        face.improvementPanel = improvement.GameObject;
        // The mark stays dark until other code switches on improvementPanel.
        improvement.GameObject.SetActive(false);
        face.infoButton = UiFactory.Button(go, "i", name: "Info", style: ButtonStyle.Secondary);
        face.infoButton.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-10f, -8f), new Vector2(44f, 44f));
        return face;
    }

    /// <summary>The room's large card, at the lower left above the hand: a line-up face outside any card.</summary>
    public static BattleCardRepresentationTeamBuilding GiantCard(GameObject canvas, CharacterStatsManagerSO? stats, LineupRoomSettingsSO? settings)
    {
        // The holder is scaled rather than the face laid out anew, so the positions in
        // TeamBuilding hold for both sizes.
        const float scale = 1.4f;
        var holder = UiFactory.Node(canvas, "Giant Card");
        // Anchored at the bottom left and lifted by the hand's height plus 20. With a screen
        // height of 1920 and a HandTop of 1500 the offset is -440.
        holder.Place(new Vector2(0f, 1f), new Vector2(24f, -(Screen.Height - LineupRoomScene.HandTop) - 20f),
            new Vector2(LineupRoomScene.CardWidth, LineupRoomScene.CardHeight));
        holder.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var face = TeamBuilding(holder.GameObject, stats, settings);
        // In Card the paper belongs to the card's root. There is no such root here, so the face
        // carries it, and switching the face off hides the paper too.
        var back = face.GameObject.AddComponent<Image>();
        back.Sprite = UiTheme.RoundedSprite(Color.White, Color.FromHtml("#0B1117"), 3f);
        back.CornerRadius = 18f;
        back.Color = Color.FromHtml("#F4EFE6");
        // Nothing to turn over and nothing to mark: the large card only shows.
        face.infoButton!.GameObject.SetActive(false);
        // The button is switched off before its reference is dropped; the other way round, the
        // call on it would fail on null.
        face.infoButton = null;
        // TeamBuilding has already switched the mark off, and without this reference the face
        // can't light it again.
        face.improvementPanel = null;
        // Passing true includes inactive objects, such as the hidden button and mark. This has to
        // follow the last added graphic, or that one would still catch the pointer.
        foreach (var graphic in holder.GameObject.GetComponentsInChildren<Engine.UI.Graphic>(true)) graphic.RaycastTarget = false;
        // The card is handed back hidden; the caller must activate the face's object to show it.
        face.GameObject.SetActive(false);
        return face;
    }

    /// <summary>
    /// The line-up face laid on a pack opening's card: the new creature's role and overall at the top left, and the
    /// mark that lights when it would improve the line-up.
    /// </summary>
    public static BattleCardRepresentationTeamBuilding PackFace(GameObject card, CharacterContainerOpeningGUI opening)
    {
        // The pack screen passes no stats, so they are looked up here; if the asset is missing the
        // face is still built, with a null manager.
        var stats = Assets.TryGet<CharacterStatsManagerSO>("character_stats", out var s) ? s : null;
        var go = card.Child("Line-up Face");
        // The face fills whatever size the pack's card has, instead of taking the line-up card's
        // fixed size as Face does.
        RectTransform.Of(go).Stretch();
        var face = go.AddComponent<BattleCardRepresentationTeamBuilding>();
        face.avoidMoving = true;
        // Only the role, the overall and the improvement mark get widgets here. Name, level, rank,
        // stat rows and info button stay unset, so code that fills a line-up face must cope with
        // those being null.
        face.characterStatsManager = stats;
        face.positionBorderImage = UiFactory.Image(go, "Role Border", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        face.positionBorderImage.RectTransform.Place(Vector2.Zero, new Vector2(60f, 56f), new Vector2(130f, 64f));
        face.positionCenterImage = UiFactory.Image(face.positionBorderImage.GameObject, "Role Centre", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        face.positionCenterImage.RectTransform.Stretch(5f, 5f, 5f, 5f);
        face.cardPosition = UiFactory.Label(face.positionCenterImage.GameObject, "", 34f, TextAnchor.MiddleCenter, Color.White, true, "Role");
        face.cardPosition.RectTransform.Stretch();
        var overall = UiFactory.Image(go, "Overall Back", Color.FromHtml("#1B2631E6"), UiTheme.RoundedSprite(Color.White, null, 0f));
        overall.RectTransform.Place(Vector2.Zero, new Vector2(60f, 128f), new Vector2(130f, 96f));
        face.cardOVR = UiFactory.Label(overall.GameObject, "", 64f, TextAnchor.MiddleCenter, Color.White, true, "Overall");
        face.cardOVR.RectTransform.Stretch();
        var improvement = UiFactory.Image(go, "Improvement", Color.FromHtml("#22C55E"), UiTheme.CircleSprite(Color.White));
        // Negative offsets from the top left corner let the round mark stick out of the card by 26
        // units on both axes.
        improvement.RectTransform.Place(Vector2.Zero, new Vector2(-26f, -26f), new Vector2(96f, 96f));
        var arrow = UiFactory.Label(improvement.GameObject, "▲", 52f, TextAnchor.MiddleCenter, Color.White, true, "Arrow");
        arrow.RectTransform.Stretch();
        face.improvementPanel = improvement.GameObject;
        improvement.GameObject.SetActive(false);
        // This layer only shows things, so the pointer should reach the pack's card below. The
        // search must include inactive objects because the mark was switched off just above.
        foreach (var graphic in go.GetComponentsInChildren<Engine.UI.Graphic>(true)) graphic.RaycastTarget = false;

        // On the screen itself: the card is off until the pack has opened, and the marker must be listening by then.
        var marker = opening.AddComponent<SetCardImprovementAction>();
        // Without the battle data asset the marker has a null list of line-up creatures to compare
        // with.
        marker.playersInBattle = Assets.TryGet<BattleDataSO>("battle_data", out var battle) ? battle.playerCharacterInstances : null;
        marker.characterContainerOpeningGUI = opening;
        marker.card = face;
        return face;
    }

    /// <summary>
    /// One line of the stat block, with the name on the left and the amount on the right; the
    /// PropertyPanel gets both texts empty.
    /// </summary>
    static PropertyPanel Stat(GameObject face, string name, int row)
    {
        var go = face.Child(name);
        // Rows are 42 apart and 38 high, leaving a gap of 4: rows 0, 1 and 2 start at 172, 214 and
        // 256. The name's 150 and the amount's 70 add up to the row's width of 220.
        RectTransform.Of(go).Place(new Vector2(0.5f, 0f), new Vector2(0f, 172f + row * 42f), new Vector2(220f, 38f));
        var panel = go.AddComponent<PropertyPanel>();
        panel.propertyName = UiFactory.Label(go, "", 24f, TextAnchor.MiddleLeft, Color.FromHtml("#52606D"), false, "Name");
        panel.propertyName.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(150f, 38f));
        panel.propertyAmount = UiFactory.Label(go, "", 28f, TextAnchor.MiddleRight, Color.FromHtml("#1B2631"), true, "Amount");
        panel.propertyAmount.RectTransform.Place(new Vector2(1f, 0f), Vector2.Zero, new Vector2(70f, 38f));
        return panel;
    }

    /// <summary>
    /// The card's reverse side: name, three captioned values and the skill row. Each caption stands
    /// above its value by 30, and the next pair begins 76 further down (80, 156, 232).
    /// </summary>
    static BattleFlipCardRepresentation Back(GameObject card, CharacterStatsManagerSO? stats)
    {
        var face = Face<BattleFlipCardRepresentation>(card, BackFace);
        var go = face.GameObject;
        face._characterStatsManagerSO = stats;
        face.cardName = Label(go, "Name", 28f, new Vector2(0f, 16f), new Vector2(220f, 44f));
        // Label creates empty texts, so a caption is written afterwards. Captions aren't kept in a
        // field because they don't change; the value texts below are.
        Label(go, "Health Caption", 22f, new Vector2(0f, 80f), new Vector2(200f, 30f), bold: false, colour: "#52606D").Content = "HEALTH";
        face.resistanceText = Label(go, "Health", 34f, new Vector2(0f, 110f), new Vector2(200f, 40f));
        Label(go, "Power Caption", 22f, new Vector2(0f, 156f), new Vector2(200f, 30f), bold: false, colour: "#52606D").Content = "POWER";
        face.powerText = Label(go, "Power", 34f, new Vector2(0f, 186f), new Vector2(200f, 40f));
        Label(go, "Speed Caption", 22f, new Vector2(0f, 232f), new Vector2(200f, 30f), bold: false, colour: "#52606D").Content = "SPEED";
        // The value captioned SPEED is held in agilityText, just as HEALTH is held in
        // resistanceText; keep caption and field paired when moving these.
        face.agilityText = Label(go, "Speed", 34f, new Vector2(0f, 262f), new Vector2(200f, 40f));
        face.visiblesListPanelControoller = SkillsList(go, new Vector2(0f, -56f));
        face.infoButton = UiFactory.Button(go, "i", name: "Info", style: ButtonStyle.Secondary);
        // Same corner, offset and size as on the front, so the button stays put when the card
        // turns over.
        face.infoButton.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-10f, -8f), new Vector2(44f, 44f));
        // Left on: the card collects only its active faces, and the back must turn over again.
        return face;
    }

    // A row of skill icons with their power.
    static VisiblesListPanelControoller SkillsList(GameObject face, Vector2 fromBottom)
    {
        // Makes an empty row plus a template for one entry, and hands both to the list. The anchor
        // is the face's bottom edge, so fromBottom needs a negative Y to lift the row into the
        // face.
        var row = UiFactory.Row(face, "Skills", 6f);
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        row.RectTransform.Place(new Vector2(0.5f, 1f), fromBottom, new Vector2(220f, 44f));
        var list = row.AddComponent<VisiblesListPanelControoller>();
        list.parentPanel = row.Transform;
        var template = GameObject.CreateTemplate("Skill");
        RectTransform.Of(template).SizeDelta = new Vector2(70f, 44f);
        // With forced expansion off, the row takes an entry's width from this element, so entries
        // keep 70 units and stay centred rather than spreading over the row.
        var size = template.AddComponent<LayoutElement>();
        size.PreferredWidth = 70f;
        size.PreferredHeight = 44f;
        var panel = template.AddComponent<VisiblePanelController>();
        panel.specificationSetting = UiFactory.Image(template, "Icon", Color.White);
        panel.specificationSetting.RectTransform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(32f, 32f));
        panel.specificationText = UiFactory.Label(template, "", 22f, TextAnchor.MiddleRight, Color.FromHtml("#1B2631"), true, "Power");
        panel.specificationText.RectTransform.Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(40f, 40f));
        // The template isn't a child of the row, so the row shows nothing until the list adds
        // entries.
        list.visiblePanelController = panel;
        return list;
    }

    /// <summary>
    /// The back of the main dragon's card and the info buttons of both faces; the front comes from the dragon choice.
    /// </summary>
    public static MajorDragonFlipCardRepresentation MajorDragonBack(GameObject card, MajorDragonCardRepresentation front, CharacterStatsManagerSO? stats)
    {
        // This changes the given front as well: it receives an info button and a link to the new
        // back. Call it once per card, since a second call would add another back and another
        // button.
        var go = card.Child("MajorDragonBack");
        RectTransform.Of(go).Stretch();
        var face = go.AddComponent<MajorDragonFlipCardRepresentation>();
        face._characterStatsManagerSO = stats;
        face.cardName = Label(go, "Name", 40f, new Vector2(0f, 40f), new Vector2(300f, 56f));
        // The order matters: the values are later assigned by index to resistance, power and
        // agility, so a reordered caption would stand over the wrong number.
        string[] captions = { "HEALTH", "POWER", "SPEED" };
        var values = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            // Each pair sits 100 below the last, value 36 under caption: the third has its caption
            // at 330 and its value at 366. The "Caption" suffix keeps the two objects' names
            // apart.
            Label(go, captions[i] + " Caption", 26f, new Vector2(0f, 130f + i * 100f), new Vector2(260f, 34f), bold: false, colour: "#52606D").Content = captions[i];
            values[i] = Label(go, captions[i], 44f, new Vector2(0f, 166f + i * 100f), new Vector2(260f, 52f));
        }
        (face.resistanceText, face.powerText, face.agilityText) = (values[0], values[1], values[2]);
        face.visiblesListPanelControoller = SkillsList(go, new Vector2(0f, -70f));
        face.infoButton = InfoButton(go);
        front.infoButton = InfoButton(front.GameObject);
        // Linked both ways, as in Card, so the turn works from either side.
        face.flipRepresentation = front;
        front.flipRepresentation = face;
        return face;
    }

    /// <summary>
    /// Shared by both sides of the main dragon's card, so the button keeps its corner and size when
    /// the card is turned.
    /// </summary>
    static Button InfoButton(GameObject face)
    {
        var button = UiFactory.Button(face, "i", name: "Info", style: ButtonStyle.Secondary);
        button.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-14f, -12f), new Vector2(56f, 56f));
        return button;
    }

    // The run turn's queue shows these small: a name band, the role in its colours, the portrait and the level.
    static void Strip(GameObject card, LineupRoomSettingsSO? settings)
    {
        var face = Face<BattleCardRepresentationSuperOptimized>(card, StripFace);
        var go = face.GameObject;
        face.nameBackgroundImage = UiFactory.Image(go, "Name Band", Color.FromHtml("#1B2631"), UiTheme.RoundedSprite(Color.White, null, 0f));
        face.nameBackgroundImage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(230f, 64f));
        face.cardName = Label(face.nameBackgroundImage.GameObject, "Name", 34f, new Vector2(0f, 6f), new Vector2(216f, 52f), colour: "#FFFFFF");
        face.positionBorderImage = UiFactory.Image(go, "Role Border", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        face.positionBorderImage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 88f), new Vector2(150f, 70f));
        face.positionCenterImage = UiFactory.Image(face.positionBorderImage.GameObject, "Role Centre", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        // Insets of 5 reduce the 150 by 70 border to 140 by 60, the same box as the role label
        // inside it.
        face.positionCenterImage.RectTransform.Stretch(5f, 5f, 5f, 5f);
        face.cardPosition = Label(face.positionCenterImage.GameObject, "Role", 40f, Vector2.Zero, new Vector2(140f, 60f));
        face.cardImage = UiFactory.Image(go, "Portrait", Color.White);
        // Portraits of differing proportions are fitted into the 150 by 120 box without being
        // stretched.
        face.cardImage.PreserveAspect = true;
        face.cardImage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 172f), new Vector2(150f, 120f));
        face.cardLevel = Label(go, "Level", 30f, new Vector2(0f, 298f), new Vector2(200f, 40f), colour: "#52606D");
        face._formattedString = "LV {0}";
        // Read from the asset and not from Card's argument, so the level property can be null here
        // even when Card was given stats.
        face.levelProperty = Assets.TryGet<CharacterStatsManagerSO>("character_stats", out var stats) ? stats.level : null;
        face.matchesProperty = settings?.matchesProperty;
    }

    static void Minimal(GameObject card)
    {
        var face = Face<MinimalistCardRepresentation>(card, MinimalFace);
        // Shown small over the field (the rivals' row): big type, the name on two lines, the role on a dark pill.
        face.cardName = Label(face.GameObject, "Name", 52f, new Vector2(0f, 16f), new Vector2(230f, 130f));
        // Label switches wrapping off, so it has to be switched on again for the name to use its
        // 130-high box for two lines.
        face.cardName.Wrap = true;
        var pill = UiFactory.Image(face.GameObject, "Role Pill", Color.FromHtml("#1B2631"), UiTheme.RoundedSprite(Color.White, null, 0f));
        pill.RaycastTarget = false;
        pill.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(170f, 80f));
        face.cardPosition = Label(pill.GameObject, "Role", 56f, Vector2.Zero, new Vector2(170f, 80f));
        var elements = face.GameObject.Child("Elements");
        RectTransform.Of(elements).Place(new Vector2(0.5f, 0f), new Vector2(0f, 252f), new Vector2(84f, 84f));
        face.elementPanel = elements.AddComponent<ElementsPanel>();
        var badge = UiFactory.Image(elements, "Element", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        // The badge fills its 84-unit parent, so resizing the element here means changing the
        // parent's box.
        badge.RectTransform.Stretch();
        face.elementPanel.badges.Add(badge);
    }

    /// <summary>A figure's stand with its pick box and its world display; the creature's figure goes under the placeholder.</summary>
    public static CardAvatarController Avatar(CharacterStatsManagerSO? stats, PlayerProfilesListSO? profiles)
    {
        // The template has two branches: the model with its pick box and spawn marker, and the HUD
        // with the stats and the amounts. Each node's layer is set by hand, so a node added later
        // needs the same line.
        var root = GameObject.CreateTemplate("Card Avatar");
        root.Layer = LineupRoomScene.AvatarLayer;
        var avatar = root.AddComponent<CardAvatarController>();
        var model = root.Child("Model");
        model.Layer = LineupRoomScene.AvatarLayer;
        var placeholder = model.AddComponent<CharacterAvatarPlaceholder>();
        // The first child of the model node is the stand's spawn marker, which a shown avatar tucks away.
        var marker = model.Child("Spawn Marker");
        marker.Layer = LineupRoomScene.AvatarLayer;
        var box = model.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.2f, 2.2f, 1.2f);
        // A centre at half the height of 2.2 makes the box start at the stand's foot and not reach
        // below the floor. Change both numbers together.
        box.Center = new Vector3(0f, 1.1f, 0f);
        placeholder.boxCollider = box;
        avatar.cardAvatar = placeholder;

        var hudObject = root.Child("HUD");
        hudObject.Layer = LineupRoomScene.AvatarLayer;
        var hud = hudObject.AddComponent<CardAvatarHUD>();
        var statsObject = hudObject.Child("Stats");
        statsObject.Layer = LineupRoomScene.AvatarLayer;
        statsObject.Transform.LocalPosition = new Vector3(0f, 2.05f, 0f);
        var display = statsObject.AddComponent<CardAvatarHUDStatsTeamBuilding>();
        display.statsManager = stats;
        display._playerProfile = profiles;
        display._levelProperty = stats?.level;
        // Small enough that neighbours' names in a row of four stay apart.
        display._name = World(statsObject, "Name", 0.17f, 0f);
        // World heights grow upward, so the overall stands 0.32 above the name, at 2.05 + 0.32 =
        // 2.37 over the stand's foot. The amounts' canvas at 2.9 clears both.
        display.cardOVR = World(statsObject, "Overall", 0.36f, 0.32f);
        hud.statsRepresentationTeamBuilding = display;
        hud.specificationsRepresentation = Specifications(hudObject);
        avatar.cardAvatarHUD = hud;
        return avatar;
    }

    /// <summary>A row of amounts over the avatar's head on a small canvas of its own, hidden until it has lines to show.</summary>
    static CardAvatarHUDSpecifications Specifications(GameObject hud)
    {
        var canvas = UiFactory.WorldCanvas("Specifications", new Vector2(240f, 60f), 100f);
        // Passing false keeps the canvas's local values instead of its world pose. The local
        // position is set after this, so that 2.9 counts from the HUD's node.
        canvas.GameObject.Transform.SetParent(hud.Transform, false);
        canvas.GameObject.Layer = LineupRoomScene.AvatarLayer;
        canvas.GameObject.Transform.LocalPosition = new Vector3(0f, 2.9f, 0f);
        var element = canvas.GameObject.AddComponent<CardAvatarHUDSpecifications>();
        var row = UiFactory.Row(canvas.GameObject, "Lines", 6f);
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        row.RectTransform.Stretch();
        element.listParent = row.Transform;
        // A template for one line, icon left and amount right. It stays outside the row, which
        // therefore begins empty.
        var template = GameObject.CreateTemplate("Line");
        RectTransform.Of(template).SizeDelta = new Vector2(110f, 52f);
        var size = template.AddComponent<LayoutElement>();
        size.PreferredWidth = 110f;
        size.PreferredHeight = 52f;
        var panel = template.AddComponent<VisiblePanelController>();
        panel.specificationSetting = UiFactory.Image(template, "Icon", Color.White);
        panel.specificationSetting.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(44f, 44f));
        panel.specificationText = UiFactory.Label(template, "", 30f, TextAnchor.MiddleLeft, Color.White, true, "Amount");
        panel.specificationText.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(60f, 44f));
        element.visiblePanelController = panel;
        // Switched off last, once the element has its parent and template. The element sits on
        // this same object, so showing the amounts means activating the canvas object again.
        canvas.GameObject.SetActive(false);
        return element;
    }

    /// <summary>
    /// Text in the scene, not on a canvas: size and height are world units, and height is measured
    /// from the parent node. The text itself is left for the display to fill.
    /// </summary>
    static TextMesh World(GameObject parent, string name, float size, float height)
    {
        var go = parent.Child(name);
        go.Layer = LineupRoomScene.AvatarLayer;
        go.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var t = go.AddComponent<TextMesh>();
        t.FontSize = size;
        t.Bold = true;
        t.Color = Color.White;
        // The outline keeps white letters readable in front of bright ground.
        t.OutlineWidth = 0.08f;
        return t;
    }
}
