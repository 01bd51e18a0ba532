using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;


namespace Game;

/// <summary>The card and card-avatar templates of the line-up screens.</summary>
public static class LineupCardTemplates
{
    public const string TeamBuildingFace = "Team Building", StripFace = "Strip", MinimalFace = "Minimal", BackFace = "Back";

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

        var front = TeamBuilding(root, stats, settings);
        var flip = Back(root, stats);
        front.flipRepresentation = flip;
        flip.flipRepresentation = front;
        Strip(root, settings);
        Minimal(root);
        return card;
    }

    static T Face<T>(GameObject card, string name) where T : ICardRepresentation, new()
    {
        var go = card.Child(name);
        RectTransform.Of(go).SizeDelta = new Vector2(LineupRoomScene.CardWidth, LineupRoomScene.CardHeight);
        return go.AddComponent<T>();
    }

    static Text Label(GameObject parent, string name, float size, Vector2 position, Vector2 box, TextAnchor anchor = TextAnchor.MiddleCenter, bool bold = true, string colour = "#1B2631")
    {
        var t = UiFactory.Label(parent, "", size, anchor, Color.FromHtml(colour), bold, name);
        t.RectTransform.Place(new Vector2(0.5f, 0f), position, box);
        t.Wrap = false;
        t.Overflow = TextOverflow.ShrinkToFit;
        return t;
    }

    static BattleCardRepresentationTeamBuilding TeamBuilding(GameObject card, CharacterStatsManagerSO? stats, LineupRoomSettingsSO? settings)
    {
        var face = Face<BattleCardRepresentationTeamBuilding>(card, TeamBuildingFace);
        var go = face.GameObject;
        face.characterStatsManager = stats;
        face.levelProperty = stats?.level;
        face.matchesProperty = settings?.matchesProperty;
        face.speedAttribute = stats?.speedProperty.property;
        face.strengthAttribute = stats?.strengthProperty.property;
        face.agilityAttribute = stats?.dexterityProperty.property;
        var band = UiFactory.Image(go, "Name Band", Color.FromHtml("#1B2631"), UiTheme.RoundedSprite(Color.White, null, 0f));
        band.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(230f, 52f));
        face.cardName = Label(band.GameObject, "Name", 28f, new Vector2(0f, 4f), new Vector2(216f, 44f), colour: "#FFFFFF");
        face.positionBorderImage = UiFactory.Image(go, "Role Border", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        face.positionBorderImage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-62f, 72f), new Vector2(96f, 50f));
        face.positionCenterImage = UiFactory.Image(face.positionBorderImage.GameObject, "Role Centre", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        face.positionCenterImage.RectTransform.Stretch(4f, 4f, 4f, 4f);
        face.cardPosition = Label(face.positionCenterImage.GameObject, "Role", 26f, new Vector2(0f, 0f), new Vector2(88f, 42f));
        face.cardOVR = Label(go, "Overall", 64f, new Vector2(56f, 62f), new Vector2(110f, 76f));
        face.cardLevel = Label(go, "Level", 22f, new Vector2(-62f, 124f), new Vector2(100f, 30f), bold: false, colour: "#52606D");
        face._formattedString = "LV {0}";
        face.cardRank = Label(go, "Rank", 22f, new Vector2(56f, 136f), new Vector2(120f, 30f), bold: false, colour: "#52606D");
        face._speedPanel = Stat(go, "Speed", 0);
        face._strengthPanel = Stat(go, "Strength", 1);
        face._agilityPanel = Stat(go, "Agility", 2);
        var elements = go.Child("Elements");
        RectTransform.Of(elements).Place(new Vector2(0.5f, 1f), new Vector2(-70f, -10f), new Vector2(90f, 34f));
        face.elementsPanel = elements.AddComponent<ElementsPanel>();
        var badge = UiFactory.Image(elements, "Element", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        badge.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(34f, 34f));
        face.elementsPanel.badges.Add(badge);
        var improvement = UiFactory.Image(go, "Improvement", Color.FromHtml("#22C55E"), UiTheme.RoundedSprite(Color.White, null, 0f));
        improvement.RectTransform.Place(new Vector2(1f, 0f), new Vector2(8f, -10f), new Vector2(58f, 58f));
        improvement.RaycastTarget = false;
        var arrow = UiFactory.Label(improvement.GameObject, "▲", 34f, TextAnchor.MiddleCenter, Color.White, true, "Arrow");
        arrow.RectTransform.Stretch();
        face.improvementPanel = improvement.GameObject;
        improvement.GameObject.SetActive(false);
        face.infoButton = UiFactory.Button(go, "i", name: "Info", style: ButtonStyle.Secondary);
        face.infoButton.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-10f, -8f), new Vector2(44f, 44f));
        return face;
    }

    static PropertyPanel Stat(GameObject face, string name, int row)
    {
        var go = face.Child(name);
        RectTransform.Of(go).Place(new Vector2(0.5f, 0f), new Vector2(0f, 172f + row * 42f), new Vector2(220f, 38f));
        var panel = go.AddComponent<PropertyPanel>();
        panel.propertyName = UiFactory.Label(go, "", 24f, TextAnchor.MiddleLeft, Color.FromHtml("#52606D"), false, "Name");
        panel.propertyName.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(150f, 38f));
        panel.propertyAmount = UiFactory.Label(go, "", 28f, TextAnchor.MiddleRight, Color.FromHtml("#1B2631"), true, "Amount");
        panel.propertyAmount.RectTransform.Place(new Vector2(1f, 0f), Vector2.Zero, new Vector2(70f, 38f));
        return panel;
    }

    static BattleFlipCardRepresentation Back(GameObject card, CharacterStatsManagerSO? stats)
    {
        var face = Face<BattleFlipCardRepresentation>(card, BackFace);
        var go = face.GameObject;
        face._characterStatsManagerSO = stats;
        face.cardName = Label(go, "Name", 28f, new Vector2(0f, 16f), new Vector2(220f, 44f));
        Label(go, "Health Caption", 22f, new Vector2(0f, 80f), new Vector2(200f, 30f), bold: false, colour: "#52606D").Content = "HEALTH";
        face.resistanceText = Label(go, "Health", 34f, new Vector2(0f, 110f), new Vector2(200f, 40f));
        Label(go, "Power Caption", 22f, new Vector2(0f, 156f), new Vector2(200f, 30f), bold: false, colour: "#52606D").Content = "POWER";
        face.powerText = Label(go, "Power", 34f, new Vector2(0f, 186f), new Vector2(200f, 40f));
        Label(go, "Speed Caption", 22f, new Vector2(0f, 232f), new Vector2(200f, 30f), bold: false, colour: "#52606D").Content = "SPEED";
        face.agilityText = Label(go, "Speed", 34f, new Vector2(0f, 262f), new Vector2(200f, 40f));
        face.infoButton = UiFactory.Button(go, "i", name: "Info", style: ButtonStyle.Secondary);
        face.infoButton.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-10f, -8f), new Vector2(44f, 44f));
        go.SetActive(false);
        return face;
    }

    static void Strip(GameObject card, LineupRoomSettingsSO? settings)
    {
        var face = Face<BattleCardRepresentationSuperOptimized>(card, StripFace);
        face.cardName = Label(face.GameObject, "Name", 28f, new Vector2(0f, 20f), new Vector2(220f, 44f));
        face.cardPosition = Label(face.GameObject, "Role", 26f, new Vector2(0f, 80f), new Vector2(120f, 40f));
        face.matchesProperty = settings?.matchesProperty;
    }

    static void Minimal(GameObject card)
    {
        var face = Face<MinimalistCardRepresentation>(card, MinimalFace);
        face.cardName = Label(face.GameObject, "Name", 30f, new Vector2(0f, 20f), new Vector2(220f, 44f));
        face.cardPosition = Label(face.GameObject, "Role", 30f, new Vector2(0f, 90f), new Vector2(120f, 44f));
        var elements = face.GameObject.Child("Elements");
        RectTransform.Of(elements).Place(new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(60f, 60f));
        face.elementPanel = elements.AddComponent<ElementsPanel>();
        var badge = UiFactory.Image(elements, "Element", Color.White, UiTheme.RoundedSprite(Color.White, null, 0f));
        badge.RectTransform.Stretch();
        face.elementPanel.badges.Add(badge);
    }

    /// <summary>A figure's stand with its pick box and its world display; the creature's figure goes under the placeholder.</summary>
    public static CardAvatarController Avatar(CharacterStatsManagerSO? stats, PlayerProfilesListSO? profiles)
    {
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
        display._name = World(statsObject, "Name", 0.24f, 0f);
        display.cardOVR = World(statsObject, "Overall", 0.36f, 0.32f);
        hud.statsRepresentationTeamBuilding = display;
        avatar.cardAvatarHUD = hud;
        return avatar;
    }

    static TextMesh World(GameObject parent, string name, float size, float height)
    {
        var go = parent.Child(name);
        go.Layer = LineupRoomScene.AvatarLayer;
        go.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var t = go.AddComponent<TextMesh>();
        t.FontSize = size;
        t.Bold = true;
        t.Color = Color.White;
        t.OutlineWidth = 0.08f;
        return t;
    }
}
