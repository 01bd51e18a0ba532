/*
 * Draws a unit's world-space display part by part. Minor and Major both go through Build, which
 * makes the canvas, adds the CharacterBattleControllerHUD and hands it to helpers that create a
 * part and store its references in the component's fields. Positions count from the top left
 * corner with y growing downwards, so a negative y lies above the display. Later siblings are
 * drawn over earlier ones, which makes the order of creation matter. Parts that depend on the
 * battle's state, such as markers and turn badges, start inactive.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// Builds a unit's three displays (minor, major ally, major enemy) and the floating number, as world-space canvases
/// of drawn shapes: a level badge in the element's colour, a two-layer health bar with ticks, the turn badge of
/// each side, the markers, the hidden skill row and, on the major ones, the portrait and the major-skill button.
/// </summary>
public static class BattleUnitHUDKit
{
    /// <summary>
    /// Shared by the unit displays; floating numbers use 5 more, so 15, to be drawn over them.
    /// </summary>
    public const int SortingOrder = 10;
    const float PresentationFacingSeconds = 4f;
    /// <summary>
    /// Sizes below are in canvas pixels: at 100 to a unit, the minor display of 184 by 92 measures
    /// 1.84 by 0.92 world units before scaling.
    /// </summary>
    const float PixelsPerUnit = 100f;

    static readonly Color Ink = Color.FromHtml("#1D2233");
    static readonly Color BarBack = Color.FromHtml("#262B3B");
    static readonly Color Gold = Color.FromHtml("#FFD54A");
    static readonly Color TargetRed = Color.FromHtml("#FF4D5E");
    static readonly Color Grey = Color.FromHtml("#8A8F9C");
    static readonly Color AllyBlue = Color.FromHtml("#3D8FD1");
    static readonly Color EnemyRed = Color.FromHtml("#D1495B");

    /// <summary>
    /// Passes no assigned team, and major: false leaves out the portrait and the skill button.
    /// </summary>
    public static CharacterBattleControllerHUD Minor(Transform parent, BattleDataSO? data, BattleTeamSO? playerTeam) =>
        Build(parent, "MinorHUD", new Vector2(184f, 92f), data, playerTeam, major: false, assigned: null);

    public static CharacterBattleControllerHUD Major(Transform parent, string name, BattleDataSO? data, BattleTeamSO? playerTeam, BattleTeamSO? assigned) =>
        Build(parent, name, new Vector2(290f, 100f), data, playerTeam, major: true, assigned);

    static CharacterBattleControllerHUD Build(Transform parent, string name, Vector2 size, BattleDataSO? data, BattleTeamSO? playerTeam, bool major, BattleTeamSO? assigned)
    {
        var canvas = UiFactory.WorldCanvas(name, size, PixelsPerUnit);
        canvas.SortingOrder = SortingOrder;
        // Only a major dragon's display has something to press (its skill button).
        canvas.ReceivesTaps = major;
        var root = canvas.GameObject;
        root.Transform.SetParent(parent, false);
        // Limits the interface scaler to between 1 and 1.2 times the base size for this display.
        root.AddComponent<BattleUIScalable>().data = new IUIScalableData { minScale = 1f, maxScale = 1.2f };
        // A world canvas is drawn as the screen box of its corners, so it faces the camera through the presentation's
        // sweep; the battle camera stands still after it, and a display left alone is not laid out again each frame.
        root.AddComponent<LookTowardsCamera>().timer = PresentationFacingSeconds;
        var hud = root.AddComponent<CharacterBattleControllerHUD>();
        hud.worldSpaceCanvas = canvas;
        hud._battleData = data;
        hud.playerTeam = playerTeam;
        hud.assignedTeamOnlyForMajorDragon = assigned;
        // The templates are built anew for this display, so changing one does not touch another
        // unit's display.
        hud.numberDisplayControllerTemplate = NumberTemplate();
        hud.skillRepresentationTemplate = SkillSlotTemplate();

        // A major display keeps its first 96 pixels for the portrait, and the badge and bar start
        // after them. The centre is that of the remaining width: 184 / 2 = 92 for a minor one, 96
        // + (290 - 96) / 2 = 193 for a major one.
        float left = major ? 96f : 0f;
        float centre = left + (size.X - left) / 2f;
        Level(hud, root, new Vector2(left, 30f));
        // The bar begins 50 past the left edge, clear of the 46-wide level badge, and ends 2
        // before the right edge: 50 + 132 = 182 of 184 on a minor display, 146 + 142 = 288 of 290
        // on a major one.
        Bar(hud, root, new Vector2(left + 50f, 38f), new Vector2(size.X - left - 52f, 26f));
        // Both sides' badges share one place and start hidden; they differ in colour.
        hud.allyIndexRepresentation = Turn(root, "AllyTurn", AllyBlue, new Vector2(centre, 4f));
        hud.enemyIndexRepresentation = Turn(root, "EnemyTurn", EnemyRed, new Vector2(centre, 4f));
        Markers(hud, root, size, centre);
        Skills(hud, root, size);
        Debugging(hud, root, size);
        if (major) MajorParts(hud, root, size);
        return hud;
    }

    static Sprite Circle(Color fill, Color? outline = null, float width = 0f) =>
        new() { Shape = SpriteShape.Circle, Fill = fill, Outline = outline ?? Color.Clear, OutlineWidth = width, Width = 64, Height = 64 };

    static Image Img(GameObject parent, string name, Color color, Sprite? sprite, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var image = UiFactory.Image(parent, name, color, sprite);
        // Drawn shapes let taps through, so they can't cover the skill button; MajorParts turns
        // this on again for the button's own image.
        image.RaycastTarget = false;
        // Without an anchor the position counts from the parent's corner, which is what the sums
        // in this class rely on.
        image.RectTransform.Place(anchor ?? Vector2.Zero, position, size);
        return image;
    }

    static Text Label(GameObject parent, string name, string content, float fontSize, Color color, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var text = UiFactory.Label(parent, content, fontSize, TextAnchor.MiddleCenter, color, bold: true, name: name);
        text.RectTransform.Place(anchor ?? Vector2.Zero, position, size);
        text.OutlineColor = Ink;
        text.OutlineWidth = 3f;
        // Numbers and captions stay on one line even when wider than their box.
        text.Wrap = false;
        return text;
    }

    /// <summary>A rounded square in the element's colour with "LV" over the number, unlike the round turn badges.</summary>
    static void Level(CharacterBattleControllerHUD hud, GameObject root, Vector2 at)
    {
        var frame = Img(root, "LevelFrame", Color.White, UiTheme.RoundedSprite(Color.White, Ink, 4f), at, new Vector2(46f, 46f));
        frame.CornerRadius = 10f;
        // 32 wide at an offset of 7 inside a frame of 46 leaves 7 on each side, so the frame's
        // colour shows as a band around the dark centre.
        var inner = Img(frame.GameObject, "LevelInner", Ink.WithAlpha(0.85f), UiTheme.RoundedSprite(Color.White), new Vector2(7f, 7f), new Vector2(32f, 32f));
        inner.CornerRadius = 7f;
        var caption = Label(frame.GameObject, "LevelCaption", "LV", 11f, Color.White, new Vector2(0f, 6f), new Vector2(46f, 12f));
        caption.OutlineWidth = 0f;
        // The outer frame is handed over, not the dark inner plate, so a tint set through this
        // field colours the band.
        hud.levelFrameImage = frame;
        hud.levelText = Label(frame.GameObject, "LevelText", "1", 19f, Color.White, new Vector2(0f, 14f), new Vector2(46f, 26f));
    }

    static void Bar(CharacterBattleControllerHUD hud, GameObject root, Vector2 at, Vector2 size)
    {
        var back = Img(root, "HealthBar", BarBack, UiTheme.RoundedSprite(Color.White, Ink, 3f), at, size);
        back.CornerRadius = 8f;
        var bar = back.AddComponent<DoublePropertyBarUI>();
        // The trailing bar is made first and so lies under the front bar; it can be seen where it
        // is longer than the front one.
        var (secondary, secondaryFill) = Slider(back.GameObject, "TrailingBar", Color.White, size);
        var (primary, primaryFill) = Slider(back.GameObject, "FrontBar", Color.FromHtml("#5DD67A"), size);
        bar.secondaryPropertySlider = secondary;
        bar.secondaryFillImage = secondaryFill;
        bar.primaryPropertySlider = primary;
        bar.fillImage = primaryFill;
        bar.divisorInterval = 50f;

        var ticks = UiFactory.Node(back.GameObject, "Ticks");
        ticks.Stretch(3f, 3f, 3f, 3f);
        var row = ticks.AddComponent<HorizontalLayoutGroup>();
        // Spreads the ticks evenly over the bar's inner width, whatever their number.
        row.ChildForceExpandWidth = true;
        row.ChildForceExpandHeight = true;
        row.Spacing = 0f;
        // The fill is clear and just the outline is drawn, so the health colours show through
        // between the ticks.
        var tick = UiFactory.Image(ticks.GameObject, "Tick", Color.White, new Sprite { Shape = SpriteShape.Rectangle, Fill = Color.Clear, Outline = Ink.WithAlpha(0.55f), OutlineWidth = 1.5f });
        tick.RaycastTarget = false;
        // This tick is the pattern given to the divisor, so it stays hidden itself.
        tick.GameObject.SetActive(false);
        var divisor = ticks.AddComponent<PropertyDivisor>();
        divisor.group = row;
        divisor.divisor = tick.RectTransform;
        bar.divisor = divisor;

        // Made after the sliders and ticks to keep the health number readable on top of them.
        var text = Label(back.GameObject, "HealthText", "", 17f, Color.White, Vector2.Zero, size);
        text.OutlineWidth = 2.5f;
        bar.healthText = text;
        hud.healthBar = bar;
    }

    static (Slider, Image) Slider(GameObject parent, string name, Color color, Vector2 size)
    {
        var node = UiFactory.Node(parent, name);
        // The inset of 3 equals the outline width of the bar's back, so the fill doesn't cover the
        // outline.
        node.Stretch(3f, 3f, 3f, 3f);
        var fill = UiFactory.Image(node.GameObject, "Fill", color);
        fill.RaycastTarget = false;
        fill.CornerRadius = 5f;
        var slider = node.AddComponent<Slider>();
        // The slider just displays a value; the player must not be able to drag it.
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        // Anchors from corner to corner with a size delta of zero make the fill cover its whole
        // parent.
        fill.RectTransform.SetAnchors(Vector2.Zero, new Vector2(1f, 1f));
        fill.RectTransform.SizeDelta = Vector2.Zero;
        // Starts full without raising the slider's change event.
        slider.SetValueWithoutNotify(1f);
        return (slider, fill);
    }

    /// <summary>A turn badge centred on <paramref name="centre"/>, with its own canvas so it can grow about its middle.</summary>
    static TurnIndexRepresentationHUD Turn(GameObject root, string name, Color color, Vector2 centre)
    {
        var node = UiFactory.Node(root, name);
        node.Place(Vector2.Zero, centre, new Vector2(52f, 52f));
        // Place works with the corner, so the pivot is moved to the middle afterwards and the
        // position set again. Without this the badge would hang from the given point and grow away
        // from it when scaled.
        node.Pivot = new Vector2(0.5f, 0.5f);
        node.AnchoredPosition = centre;
        var canvas = node.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        var turn = node.AddComponent<TurnIndexRepresentationHUD>();
        turn.canvas = canvas;
        // Two sprites of the same shape and outline width, so switching between them changes the
        // colours and not the size.
        turn.enabledTurnSprite = Circle(color, Color.White, 4f);
        turn.disabledTurnSprite = Circle(Grey, Color.FromHtml("#D5D8DF"), 4f);
        turn.image = Img(node.GameObject, "Badge", Color.White, turn.enabledTurnSprite, Vector2.Zero, new Vector2(52f, 52f));
        turn.turnIndexText = Label(node.GameObject, "TurnIndex", "", 28f, Color.White, Vector2.Zero, new Vector2(52f, 52f));
        node.GameObject.SetActive(false);
        return turn;
    }

    static void Markers(CharacterBattleControllerHUD hud, GameObject root, Vector2 size, float centre)
    {
        // The target marker rings the creature below the display; the executor's arrow points down at its badge.
        var target = Img(root, "TargetMarker", Color.White, Circle(Color.Clear, TargetRed, 7f), new Vector2(centre - 45f, size.Y + 18f), new Vector2(90f, 90f));
        // A child of the ring, so it appears and disappears with it.
        Label(target.GameObject, "TargetCross", "▼", 40f, TargetRed, new Vector2(0f, -46f), new Vector2(90f, 50f));
        target.GameObject.SetActive(false);
        hud.targetMarker = target.GameObject;

        // Shares its middle with the target ring: 23 + 40 and 18 + 45 both give 63 below the
        // display, so the smaller ring fits inside the larger.
        var targetable = Img(root, "TargetableMarker", Color.White, Circle(Color.Clear, Color.FromHtml("#7FE0FF"), 5f), new Vector2(centre - 40f, size.Y + 23f), new Vector2(80f, 80f));
        targetable.GameObject.SetActive(false);
        hud.targetableMarker = targetable.GameObject;

        // The turn badge reaches from y -22 to 30, and this arrow ends at -78 + 50 = -28, which
        // leaves 6 between them.
        var executor = Label(root, "ExecutorMarker", "▼", 46f, Gold, new Vector2(centre - 30f, -78f), new Vector2(60f, 50f));
        executor.GameObject.SetActive(false);
        hud.executorMarker = executor.GameObject;

        // Starts 28 right of the centre, just past the badge, whose half width is 26.
        var attacker = Label(root, "AttackerMarker", "!", 40f, Gold, new Vector2(centre + 28f, -46f), new Vector2(40f, 50f));
        attacker.GameObject.SetActive(false);
        hud.turnMarker = attacker.GameObject;

        var category = Img(root, "CategoryMarker", Color.White, UiTheme.RoundedSprite(Color.White, Ink, 3f), new Vector2(centre - 70f, 70f), new Vector2(140f, 34f));
        category.CornerRadius = 12f;
        var marker = category.AddComponent<BattleMarkerHUD>();
        // The plate itself serves as the indicator, so a category's colour tints the whole marker.
        marker.indicatorImage = category;
        var context = Img(category.GameObject, "Context", Color.White, null, new Vector2(4f, 3f), new Vector2(28f, 28f));
        // Hidden until BattleMarkerHUD.Show receives a category with a sprite.
        context.GameObject.SetActive(false);
        marker.contextImage = context;
        marker.text = Label(category.GameObject, "Message", "", 18f, Color.White, Vector2.Zero, new Vector2(140f, 34f));
        marker.text.OutlineWidth = 0f;
        marker.text.Color = Ink;
        category.GameObject.SetActive(false);
        hud.marker = marker;
    }

    static void Skills(CharacterBattleControllerHUD hud, GameObject root, Vector2 size)
    {
        var container = UiFactory.Node(root, "Skills");
        container.Place(Vector2.Zero, new Vector2(0f, size.Y + 4f), new Vector2(size.X, 44f));
        var row = UiFactory.Node(container.GameObject, "SkillSlots");
        row.Stretch();
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 6f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // Slots keep their own width of 40 and are centred. Four of them with three gaps of 6 take
        // 178 of a minor display's 184 pixels.
        layout.ChildForceExpandWidth = false;
        hud.skillsContainer = container.Transform;
        hud.skillSlotsContainer = row;
        // Hiding the container hides the slot row inside it too, so one switch shows or hides the
        // skills.
        container.GameObject.SetActive(false);
    }

    static void Debugging(CharacterBattleControllerHUD hud, GameObject root, Vector2 size)
    {
        // The skill row ends 48 below the display (4 + 44), so the panel starts at 50 to stay
        // clear of it.
        var panel = Img(root, "DebugPanel", Ink.WithAlpha(0.8f), null, new Vector2(0f, size.Y + 50f), new Vector2(size.X, 30f));
        hud.debugText = Label(panel.GameObject, "DebugText", "", 18f, Color.White, Vector2.Zero, new Vector2(size.X, 30f));
        panel.GameObject.SetActive(false);
        hud.debugPanel = panel.GameObject;
    }

    static void MajorParts(CharacterBattleControllerHUD hud, GameObject root, Vector2 size)
    {
        // Fills x 24 to 86 of the reserved 96 pixels, which leaves 10 before the level badge.
        var portrait = Img(root, "Portrait", Color.White, null, new Vector2(24f, 30f), new Vector2(62f, 62f));
        portrait.PreserveAspect = true;
        hud.spriteCharacter = portrait;
        hud.nameText = Label(root, "Name", "", 20f, Color.White, new Vector2(96f, 68f), new Vector2(size.X - 96f, 26f));

        // Starts 4 past the display's right edge, outside the canvas box, so it doesn't cover the
        // health bar.
        var buttonImage = Img(root, "MajorSkillButton", Color.White, Circle(Ink, Gold, 5f), new Vector2(size.X + 4f, 20f), new Vector2(66f, 66f), new Vector2(0f, 0f));
        // Img has switched this off, and without it the button would get no taps.
        buttonImage.RaycastTarget = true;
        var button = buttonImage.AddComponent<Button>();
        button.TargetGraphic = buttonImage;
        // Starts locked, so a tap does nothing until the button is made interactable.
        button.Interactable = false;
        hud.majorSkillButton = button;
        hud.majorSkillButtonTransform = buttonImage.Transform;

        var face = UiFactory.Node(buttonImage.GameObject, "MajorSkill");
        // The inset of 8 keeps the button's gold outline of 5 visible around the fill.
        face.Stretch(8f, 8f, 8f, 8f);
        var representation = face.AddComponent<MajorSkillRepresentationUI>();
        var fill = UiFactory.Image(face.GameObject, "Fill", Gold, Circle(Color.White));
        fill.RaycastTarget = false;
        fill.RectTransform.Stretch();
        fill.FillMethod = ImageFillMethod.Radial360;
        fill.FillOrigin = 2;
        // An empty circle to begin with; the amount runs from 0 to 1 as the radial fill closes.
        fill.FillAmount = 0f;
        representation.skillFill = fill;
        // Made after the fill, so the star stays visible while the circle fills up behind it.
        Label(face.GameObject, "Glyph", "★", 30f, Color.White, Vector2.Zero, new Vector2(58f, 58f));
        face.GameObject.SetActive(false);
        hud.majorSkillRepresentation = representation;

        // Shares its middle with the button: x is size.X - 8 + 45 = size.X + 37, as is size.X + 4
        // + 33, and y is 53 for both. At 90 against 66 it shows a rim of 12.
        var glow = Img(root, "ReadyGlow", Gold.WithAlpha(0.45f), Circle(Color.White), new Vector2(size.X - 8f, 8f), new Vector2(90f, 90f));
        // Takes the button's place among the siblings so that it is drawn beneath it; left where
        // it was created, the glow would cover the button.
        glow.Transform.SetSiblingIndex(buttonImage.Transform.GetSiblingIndex());
        glow.GameObject.SetActive(false);
        hud.readySkillImage = glow;
        // Centred over the button at size.X + 37; it ends at y 18, and the button starts at 20.
        var arrow = Img(root, "ReadyArrow", Color.White, new Sprite { Shape = SpriteShape.Circle, Fill = Color.Clear, Glyph = "▼", GlyphColor = Gold, Width = 40, Height = 40 },
            new Vector2(size.X + 17f, -22f), new Vector2(40f, 40f));
        arrow.GameObject.SetActive(false);
        hud.readySkillArrowImage = arrow;

        // Two empty nodes mark where the ready text starts and where it should go, 12 pixels
        // higher; the text itself is created at the first point.
        var origin = UiFactory.Node(root, "ReadyOrigin");
        origin.Place(Vector2.Zero, new Vector2(size.X - 14f, 92f), new Vector2(10f, 10f));
        var targetNode = UiFactory.Node(root, "ReadyTarget");
        targetNode.Place(Vector2.Zero, new Vector2(size.X - 14f, 80f), new Vector2(10f, 10f));
        var ready = Label(root, "ReadyText", "READY!", 20f, Gold, new Vector2(size.X - 14f, 92f), new Vector2(96f, 26f));
        ready.GameObject.SetActive(false);
        hud.readyTextTransform = ready.RectTransform;
        hud.readyTextOrigin = origin;
        hud.readyTextTarget = targetNode;
    }

    /// <summary>The floating number: a big bold number with the damage category's line under it.</summary>
    static NumberDisplayController NumberTemplate()
    {
        // The height of 330 holds the number's 220 and the message's 100 under it.
        var canvas = UiFactory.WorldCanvas("FloatingNumber", new Vector2(640f, 330f), PixelsPerUnit);
        canvas.SortingOrder = SortingOrder + 5;
        canvas.ReceivesTaps = false;
        var root = canvas.GameObject;
        var number = root.AddComponent<NumberDisplayController>();
        // Unlike the displays, which get a timer, the number is set to face the camera
        // continuously.
        root.AddComponent<LookTowardsCamera>().isContinuous = true;
        number.textDisplay = Label(root, "Number", "", 190f, Color.White, new Vector2(0f, 0f), new Vector2(640f, 220f));
        number.textDisplay.OutlineWidth = 14f;
        var message = Label(root, "Message", "", 84f, Color.White, new Vector2(0f, 220f), new Vector2(640f, 100f));
        message.OutlineWidth = 9f;
        // Hidden at first, so a number without a message shows no second line.
        message.GameObject.SetActive(false);
        number.messageText = message;
        var template = GameObject.CreateTemplate("FloatingNumber");
        // The canvas becomes a child of the template object; the returned component is the pattern
        // to copy, not a number on show.
        root.Transform.SetParent(template.Transform, false);
        return number;
    }

    static SkillRepresentationUI SkillSlotTemplate()
    {
        var holder = GameObject.CreateTemplate("SkillSlot");
        var slotImage = UiFactory.Image(holder, "SkillSlot", Ink, Circle(Ink, Color.White, 3f));
        slotImage.RaycastTarget = false;
        slotImage.RectTransform.SizeDelta = new Vector2(40f, 40f);
        // The slot row doesn't stretch its children, so the slot has to state its own width.
        slotImage.AddComponent<LayoutElement>().PreferredWidth = 40f;
        var slot = slotImage.AddComponent<SkillRepresentationUI>();
        slot.skillIcon = Img(slotImage.GameObject, "Icon", Color.White, null, new Vector2(4f, 4f), new Vector2(32f, 32f));
        // As large as the slot and made after the icon, so it darkens the whole icon; the cooldown
        // text comes later still and stays readable.
        slot.blockImage = Img(slotImage.GameObject, "Block", Ink.WithAlpha(0.7f), Circle(Color.White), Vector2.Zero, new Vector2(40f, 40f));
        // 46 wide from -3, so the ring stands 3 pixels outside the 40-wide slot on each side.
        slot.highlightImage = Img(slotImage.GameObject, "Highlight", Color.White, Circle(Color.Clear, Gold, 4f), new Vector2(-3f, -3f), new Vector2(46f, 46f));
        slot.highlightImage.GameObject.SetActive(false);
        slot.text = Label(slotImage.GameObject, "Cooldown", "", 20f, Color.White, Vector2.Zero, new Vector2(40f, 40f));
        return slot;
    }
}
