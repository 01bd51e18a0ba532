/*
 * Builds the run turn's feedback in code: objects, canvases and components are created here and
 * their references filled in, and those components then do the work. Build is the way in. It makes
 * the tips canvas first, because Messages hands the resulting TipMessageManager to its actions,
 * then passes one shared root object to the remaining steps, which hang their managers and actions
 * on it. The visuals sit on objects of their own. The class keeps no state besides its two
 * constants.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The feedback a run turn lays over the play: tips sliding into their slots, the dodge combo over the carrier
/// with its cooldown bar, the energy bar over a fevered player, the letter balloons over the receivers, the
/// back arrows, and the actions that say when each shows and count the players' statistics.
/// </summary>
public static class RunTurnFeedback
{
    /// <summary>
    /// Also sets the size of the message pool, since TipMessageManagerUI makes one view per slot:
    /// with 3, a fourth message that comes while three are on screen is dropped.
    /// </summary>
    public const int TipSlots = 3;
    /// <summary>
    /// Must not exceed the number of colours listed in Highlights, which are read by the same
    /// index. A seventh receiver gets no balloon, as ShowMarkers stops at the child count.
    /// </summary>
    public const int Balloons = 6;

    /// <summary>
    /// Each call creates a fresh set of objects, so a second call would put another set beside the
    /// first. The snap action must not be null, as one of its fields is written here.
    /// </summary>
    public static void Build(GameManager game, Canvas canvas, CharactersManager characters, ShooterManager shooter,
        InitialTheatricalGameplayManager theatre, ScrimmeageManager scrimmage, SnapBallAction snap)
    {
        var root = new GameObject("RunTurnFeedback");
        var tips = Tips();
        Messages(root, tips, game, characters);
        Statistics(root, game, characters, shooter);
        Combo(root, game, characters);
        EnergyBar(root, game, theatre, characters);
        // The snap action needs the highlight action itself, so Highlights returns it; the other
        // steps return nothing because their components are reached through the root or through
        // events.
        snap.highlightParticlesAction = Highlights(root, characters, scrimmage, shooter, theatre);
        BackArrows(root, canvas, game, characters);
    }

    /// <summary>
    /// Logs an absent asset but still returns null, so the build carries on. PassMessageAction, for
    /// one, then shows no tip, because it checks its message for null.
    /// </summary>
    static T? Content<T>(string id) where T : class
    {
        var asset = Assets.Get<T>(id);
        if (asset == null) Debug.LogError($"The run turn's feedback misses its content {id}");
        return asset;
    }

    /// <summary>The tips' canvas: three slots down the right edge, each sliding its message in from off the screen.</summary>
    static TipMessageManager Tips()
    {
        var canvas = UiFactory.Canvas("TipMessages", 12);
        var ui = canvas.AddComponent<TipMessageManagerUI>();
        // With the slide time below, a message holds its slot for 0.35 + 1.2 + 0.35 = 1.9 seconds
        // before it is freed.
        ui.messageStayTime = 1.2f;
        ui.messageInOutTime = 0.35f;
        for (int i = 0; i < TipSlots; i++)
        {
            var slot = UiFactory.Node(canvas.GameObject, $"TipSlot{i + 1}");
            // The slots stand 130 apart, at 330, 460 and 590, and are 110 high, which leaves 20
            // between neighbours.
            slot.Place(new Vector2(1f, 0f), new Vector2(0f, 330f + i * 130f), new Vector2(480f, 110f));
            var outside = UiFactory.Node(slot.GameObject, "Out");
            // The outer place at x 520 and the inner one at x -30 give the view a slide of 550
            // units each way.
            outside.Place(new Vector2(0.5f, 0.5f), new Vector2(520f, 0f), new Vector2(10f, 10f));
            var inside = UiFactory.Node(slot.GameObject, "In");
            inside.Place(new Vector2(0.5f, 0.5f), new Vector2(-30f, 0f), new Vector2(10f, 10f));
            var controller = slot.AddComponent<TipMessageSlotControllerUI>();
            controller.outPlaceholder = outside;
            controller.inPlaceholder = inside;
        }
        // The pool copies this template once per slot, so its styling has to be complete before
        // the pool is filled; later changes here would not reach the copies.
        var view = UiFactory.Image(canvas.GameObject, "TipMessageTemplate", Color.White, UiTheme.RoundedSprite(Color.White));
        view.CornerRadius = 40f;
        view.RaycastTarget = false;
        view.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(460f, 100f));
        var text = UiFactory.Label(view.GameObject, "", 54f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "Message");
        text.RectTransform.Stretch();
        text.OutlineWidth = 3f;
        var template = view.AddComponent<TipMessageControllerUI>();
        template._messageText = text;
        // One label serves as both text and outline, so Setup writes the words and the rim colour
        // to the same component. Its outline width gives that colour a rim to show on.
        template.outline = text;
        template.backgroundImage = view;
        // Keeps the template itself off the screen. The pool disables its own copies, and
        // ShowRoutine enables one when a message takes it.
        view.GameObject.SetActive(false);
        // Its two references are set after it is added. If OnEnable has already run by then, it
        // found them null and filled nothing; ShowMessage calls Setup again, which fills the pool.
        var manager = canvas.AddComponent<TipMessageManager>();
        manager.ui = ui;
        manager.controllerTemplate = template;
        return manager;
    }

    static void Messages(GameObject root, TipMessageManager tips, GameManager game, CharactersManager characters)
    {
        var pass = root.AddComponent<PassMessageAction>();
        pass.passMessage = Content<TipMessageSO>("tip_pass");
        pass.messageManager = tips;
        // Has to be set before Start runs: the action subscribes there and adds no listener when
        // this is null.
        pass.characterManager = characters;
        var touchdown = root.AddComponent<TouchdownMessageAction>();
        touchdown.touchDownMessage = Content<TipMessageSO>("tip_touchdown");
        touchdown.messageManager = tips;
        touchdown.gameManager = game;
        var praise = root.AddComponent<RandomNiceDoneMessageAction>();
        // Replaces the component's default of 4 to 8 seconds. SetTimer draws from it anew after
        // each tip, so a later change counts from the next draw.
        praise.randomRange = new Vector2(5f, 9f);
        praise.niceDoneMessage = Content<TipMessageSO>("tip_praise");
        praise.tipManager = tips;
        praise.characterManager = characters;
        var yards = root.AddComponent<YardsCounterMessageAction>();
        yards.yardsCountMessage = Content<TipMessageSO>("tip_yards");
        yards.messageManager = tips;
        yards.charactersManager = characters;
        // The field is 60 units from goal line to goal line: half a unit a yard.
        yards.yardUnit = 0.5f;
        // At half a unit a yard, these marks stand for 5, 10, 15, 20 and 25 units of field.
        yards.yardsToCheck = new List<int> { 10, 20, 30, 40, 50 };
    }

    /// <summary>
    /// Both property assets go through Content, so a missing one is logged while building, not at
    /// the first touchdown or pass.
    /// </summary>
    static void Statistics(GameObject root, GameManager game, CharactersManager characters, ShooterManager shooter)
    {
        var touchdowns = root.AddComponent<AddTouchdownStatisticAction>();
        touchdowns.gameManager = game;
        touchdowns.characterManager = characters;
        touchdowns.touchdownStatisticProperty = Content<PropertySO>("prop_touchdowns");
        var passes = root.AddComponent<AddPassesStatisticAction>();
        passes.shooterManager = shooter;
        passes.charactersManager = characters;
        passes.gameManager = game;
        passes.passesStatisticProperty = Content<PropertySO>("prop_passes");
    }

    /// <summary>The combo over the carrier: "x2" flying up and growing, a cooldown bar under it.</summary>
    static void Combo(GameObject root, GameManager game, CharactersManager characters)
    {
        var follow = new GameObject("ComboFeedback");
        var feedback = follow.AddComponent<ComboFeedbackController>();
        var canvas = UiFactory.WorldCanvas("ComboCanvas", new Vector2(400f, 400f), 160f);
        // Passing false keeps the canvas's local values rather than its world pose. Its height is
        // then relative to the follow object, which carries text and bar along when it moves.
        canvas.Transform.SetParent(follow.Transform, false);
        canvas.Transform.LocalPosition = new Vector3(0f, 2.4f, 0f);
        canvas.AddComponent<Billboard>();

        var origin = UiFactory.Node(canvas.GameObject, "ComboOrigin");
        origin.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 90f), new Vector2(10f, 10f));
        var destiny = UiFactory.Node(canvas.GameObject, "ComboDestiny");
        destiny.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(10f, 10f));
        var label = UiFactory.Label(canvas.GameObject, "", 170f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "ComboText");
        // The same spot as the destiny placeholder, 150 units from the origin placeholder at y 90.
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(380f, 220f));
        label.OutlineColor = Color.FromHtml("#1B1F2A");
        label.OutlineWidth = 5f;
        var text = label.AddComponent<ComboTextController>();
        text._comboText = label;
        text._originPlaceholder = origin.Transform;
        text._destinyPlaceholder = destiny.Transform;
        text._colors = new[] { "#FFFFFF", "#FFFFFF", "#FFE066", "#FFB347", "#FF7A45", "#FF4D6D", "#E056FD", "#7CF7FF" }.Select(Color.FromHtml).ToList();
        label.GameObject.SetActive(false);

        var slider = UiFactory.Slider(canvas.GameObject, 0f, 1f, 1f, "ComboCooldown");
        slider.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 70f), new Vector2(260f, 36f));
        // The slider is used as a display: it takes no input, shows no handle, and its images let
        // touches through to what lies behind.
        slider.Interactable = false;
        slider.HandleRect?.GameObject.SetActive(false);
        if (slider.FillRect?.GameObject.GetComponent<Image>() is { } fill) fill.Color = Color.FromHtml("#FFD23F");
        // The argument true takes in inactive children as well, so the handle just switched off is
        // not missed.
        foreach (var part in slider.GetComponentsInChildren<Image>(true)) part.RaycastTarget = false;
        var bar = canvas.AddComponent<ComboSliderController>();
        bar._slider = slider;
        feedback._comboTextController = text;
        feedback._comboSliderController = bar;

        var manager = root.AddComponent<ComboManager>();
        manager._comboFeedbackController = feedback;
        manager._gameManager = game;
        var attach = root.AddComponent<AttachComboFeedbackAction>();
        attach._comboManager = manager;
        attach._charactersManager = characters;
    }

    /// <summary>The energy bar: a dark frame with an orange fill that empties, over the fevered player's head.</summary>
    static void EnergyBar(GameObject root, GameManager game, InitialTheatricalGameplayManager theatre, CharactersManager characters)
    {
        var follow = new GameObject("EnergyBar");
        var feedback = follow.AddComponent<EnergyBarFeedbackController>();
        var canvas = UiFactory.WorldCanvas("EnergyBarCanvas", new Vector2(300f, 60f), 160f);
        canvas.Transform.SetParent(follow.Transform, false);
        // The combo canvas hangs at 2.4 over its own follow object, so this one is 1.1 units
        // higher.
        canvas.Transform.LocalPosition = new Vector3(0f, 3.5f, 0f);
        canvas.AddComponent<Billboard>();
        var frame = UiFactory.Image(canvas.GameObject, "Bar", Color.FromHtml("#1B1F2AE6"), UiTheme.RoundedSprite(Color.White));
        frame.CornerRadius = 14f;
        frame.RaycastTarget = false;
        frame.RectTransform.Stretch();
        var filler = UiFactory.Image(frame.GameObject, "Filler", Color.FromHtml("#FF7A1A"));
        filler.RaycastTarget = false;
        // The fill method lets FillAmount shorten the bar from one side. SetFeedbackSlider runs it
        // linearly from 1 to 0, so a fever of 6 seconds shows 0.5 after 3.
        filler.FillMethod = ImageFillMethod.Horizontal;
        filler.FillAmount = 1f;
        // Insets of 8 on the four sides let the frame show as a border: 300 by 60 leaves 284 by 44
        // for the fill.
        filler.RectTransform.Stretch(8f, 8f, 8f, 8f);
        var slider = frame.AddComponent<EnergyBarSliderController>();
        slider._filler = filler;
        feedback._energyBarSliderController = slider;
        // Just the frame goes dark; the follow object and its controller stay active.
        frame.GameObject.SetActive(false);

        var manager = root.AddComponent<EnergyBarManager>();
        manager._energyBarFeedbackController = feedback;
        manager._gameManager = game;
        var action = root.AddComponent<SetValueEnergyBarAction>();
        action.initialTheatricalGameplayManager = theatre;
        action.energyBarManager = manager;
        action.charactersManager = characters;
    }

    /// <summary>Six letter balloons, hidden until the snap puts them over the receivers.</summary>
    static SetHighlightParticlesAction Highlights(GameObject root, CharactersManager characters, ScrimmeageManager scrimmage,
        ShooterManager shooter, InitialTheatricalGameplayManager theatre)
    {
        var holder = new GameObject("Highlights");
        var manager = holder.AddComponent<HighlightManager>();
        var letters = holder.Child("LetterOptions");
        manager.letterOptionsParent = letters;
        // Just over the head, under the receiver buttons that stand higher over the same players.
        manager.offset = new Vector3(0f, 1.75f, 0f);
        string[] colours = { "#FFD23F", "#4FC3F7", "#FF6B6B", "#8BE28B", "#C792EA", "#FFB347" };
        // Creation order matters: HighlightManager finds balloon i as child i of the letters
        // object, so nothing else may be parented there ahead of a balloon.
        for (int i = 0; i < Balloons; i++)
        {
            var balloon = letters.Child($"Balloon{i + 1}");
            var body = balloon.Child("Body");
            var disc = body.AddComponent<SpriteRenderer>();
            disc.Sprite = new Sprite { Name = "Balloon", Shape = SpriteShape.Circle, Fill = Color.FromHtml(colours[i]), Outline = Color.White, OutlineWidth = 8f };
            disc.Size = new Vector2(0.8f, 0.8f);
            body.AddComponent<Billboard>();
            var letter = balloon.Child("Letter").AddComponent<TextMesh>();
            letter.FontSize = 0.55f;
            letter.Bold = true;
            letter.Color = Color.FromHtml("#1B1F2A");
            letter.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
            // The controller belongs on the balloon's top object, not on the letter, because
            // ShowMarkers looks for it on the direct child.
            balloon.AddComponent<BalloonOptionController>().optionLetter = letter;
            balloon.SetActive(false);
        }
        var action = root.AddComponent<SetHighlightParticlesAction>();
        action.charactersManager = characters;
        action.highlightManager = manager;
        action.scrimmeageManager = scrimmage;
        action.shooterManager = shooter;
        action.initialTheatricalGameplayManager = theatre;
        return action;
    }

    static void BackArrows(GameObject root, Canvas canvas, GameManager game, CharactersManager characters)
    {
        var panel = UiFactory.Node(canvas.GameObject, "BackArrows");
        panel.Stretch();
        // Sits on the panel itself, so HideArrows, which deactivates this component's object,
        // takes the arrows parented under it along.
        var gui = panel.AddComponent<BackArrowsGUI>();
        gui.panelConfigurartion.panelTransform = panel.Transform;
        gui.panelConfigurartion.scaleIn = false;
        var arrow = UiFactory.Image(panel.GameObject, "BackArrowTemplate", Color.White,
            new Sprite { Name = "BackArrow", Shape = SpriteShape.Circle, Fill = Color.FromHtml("#E63946D9"), Outline = Color.White, OutlineWidth = 4f, Glyph = "▼", GlyphColor = Color.White });
        arrow.RaycastTarget = false;
        arrow.GameObject.SetActive(false);
        gui.arrowTemplate = arrow;

        var marker = GameObject.CreateTemplate("BackArrowTarget");
        var manager = root.AddComponent<BackArrowsManager>();
        manager._backArrowTarget = marker.AddComponent<BackArrowTarget>();
        manager._charactersManager = characters;
        manager._gameManager = game;
        manager._backArrowsGUI = gui;
        // The level is compared by reference, so a copy with the same id would not match.
        // GlobalLevelManager is left unset because the action looks it up itself.
        var hide = root.AddComponent<HideArrowsAction>();
        // The first level teaches the run on its own; its defenders all come from ahead.
        hide.currentLevel = Assets.Get<GlobalLevelSO>("level_01");
        hide.BackArrowsGUI = gui;
    }
}
