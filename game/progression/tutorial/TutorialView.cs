/*
 * Builds the tutorial's whole interface in code, on a canvas of its own under a given parent, and
 * hands back the pieces that steps need to drive. Build creates the tap layer, the text box
 * anchors, the overlay button, the text box and the four arrows in that order, wiring each piece
 * to its manager component on the canvas root. Overlay and Arrow each make one hidden piece. The
 * class keeps no state, so the returned Parts is the caller's direct hold on what was built.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The tutorial's overlay drawn in shapes: the text box and its anchors, four arrows, the overlay button and the tap layer.</summary>
public static class TutorialView
{
    /// <summary>
    /// Canvases with a lower order draw beneath this one, so a panel given more than 300 would
    /// cover the tutorial.
    /// </summary>
    public const int SortingOrder = 300;
    public const string CanvasName = "TutorialCanvas";
    public const string TextBoxName = "TutorialTextBox";
    public const string TextName = "TutorialText";
    public const string OverlayName = "FunnelButton";
    public const string TapLayerName = "TutorialTapLayer";
    public const string ArrowName = "TutorialArrow";

    /// <summary>
    /// The names match the arrowSide words of TutorialStepData except for case: "above" there is
    /// Above here.
    /// </summary>
    public enum Side { Above, Below, Left, Right }

    /// <summary>
    /// Handles to one built interface; required on each field makes the compiler reject a Build
    /// that leaves one out.
    /// </summary>
    public sealed class Parts
    {
        public required GameObject Root;
        public required TutorialCharacterManager Character;
        public required TutorialArrowManager Arrows;
        public required TutorialInputManager Input;
        public required ISimpleButton Overlay;
        public required Dictionary<string, GameObject> Anchors;
        public required Dictionary<Side, TutorialArrowController> ArrowsBySide;
    }

    /// <summary>
    /// Each call creates a new canvas without looking for an earlier one, so call it once per
    /// interface wanted. The tap event is only passed on to the input manager.
    /// </summary>
    public static Parts Build(GameObject parent, EmptyEventSO? tapEvent)
    {
        var canvas = UiFactory.Canvas(CanvasName, SortingOrder);
        // False keeps the canvas's local layout instead of recomputing it to hold its world
        // position.
        canvas.Transform.SetParent(parent.Transform, false);
        var root = canvas.GameObject;

        // The tap layer lies under everything else of the tutorial, so the overlay button stays pressable.
        var layer = UiFactory.Image(root, TapLayerName, new Color(0.05f, 0.07f, 0.12f, 0.25f));
        layer.RectTransform.Stretch();
        var tap = layer.AddComponent<Button>();
        tap.TargetGraphic = layer;
        var inputGui = root.AddComponent<TutorialInputGUI>();
        inputGui.mainInput = layer.GameObject;
        inputGui.tapButton = tap;
        var input = root.AddComponent<TutorialInputManager>();
        input.tutorialInputGUI = inputGui;
        input.onTapDetected = tapEvent;
        var hint = UiFactory.Label(layer.GameObject, "Tap to continue", UiTheme.FontSize, TextAnchor.MiddleCenter, Color.White, true, "TapHint");
        // The label would otherwise catch presses meant for the layer's button behind it.
        hint.RaycastTarget = false;
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(800f, 80f));
        // Switched off last, once its button and input components are wired; the hint is its child
        // and hides with it.
        layer.GameObject.SetActive(false);

        // Keys are the anchor words a step may use. Y grows downwards from the top edge: "top" is
        // 0 plus 300, while "bottom" is the lower edge minus 420, which moves it up.
        var anchors = new Dictionary<string, GameObject>
        {
            ["top"] = Anchor(root, "TutorialAnchorTop", new Vector2(0.5f, 0f), new Vector2(0f, 300f)),
            ["middle"] = Anchor(root, "TutorialAnchorMiddle", new Vector2(0.5f, 0.5f), Vector2.Zero),
            ["bottom"] = Anchor(root, "TutorialAnchorBottom", new Vector2(0.5f, 1f), new Vector2(0f, -420f)),
        };

        var overlay = Overlay(root);

        var box = UiFactory.Panel(root, TextBoxName, UiTheme.PanelDark with { a = 0.95f });
        box.CornerRadius = 40f;
        box.RaycastTarget = false;
        // Same place and size as the "top" anchor, so the box starts where a step's default anchor
        // puts it; change the two together.
        box.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(980f, 250f));
        var group = box.AddComponent<CanvasGroup>();
        // The box is created after the overlay button and may lie over it, so neither it nor its
        // children may take presses.
        group.BlocksRaycasts = false;
        group.Alpha = 0f;
        var face = UiFactory.Image(box.GameObject, "TutorialCharacter", UiTheme.Accent, UiTheme.CircleSprite(Color.White));
        face.RaycastTarget = false;
        face.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(150f, 150f));
        var text = UiFactory.Label(box.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleLeft, UiTheme.TextOnDark, false, TextName);
        text.Wrap = true;
        text.RaycastTarget = false;
        text.RectTransform.Stretch(40f, 24f, 40f, 24f);
        var textBox = box.AddComponent<TutorialTextBox>();
        textBox.tutorialText = text;
        textBox.tutorialBackground = box;
        textBox.canvasGroup = group;
        var characterGui = root.AddComponent<TutorialCharacterGUI>();
        characterGui.tutorialCharacter = face;
        characterGui.tutorialTextBox = textBox;
        var character = root.AddComponent<TutorialCharacterManager>();
        character.tutorialCharacterGUI = characterGui;
        // The box is both inactive and at zero alpha here, so showing it takes activating the
        // object and raising the group's alpha.
        box.GameObject.SetActive(false);

        var arrowGui = root.AddComponent<TutorialArrowGUI>();
        var arrows = root.AddComponent<TutorialArrowManager>();
        arrows.tutorialArrowGUI = arrowGui;
        // Each offset puts the arrow on its named side and the bounce points the same way, away
        // from the target: Above has -170 and -30, both upwards, with a glyph pointing back down.
        var bySide = new Dictionary<Side, TutorialArrowController>
        {
            [Side.Above] = Arrow(root, canvas, Side.Above, "▼", new Vector3(0f, -170f, 0f), new Vector3(0f, -30f, 0f)),
            [Side.Below] = Arrow(root, canvas, Side.Below, "▲", new Vector3(0f, 170f, 0f), new Vector3(0f, 30f, 0f)),
            [Side.Left] = Arrow(root, canvas, Side.Left, "▶", new Vector3(-190f, 0f, 0f), new Vector3(-30f, 0f, 0f)),
            [Side.Right] = Arrow(root, canvas, Side.Right, "◀", new Vector3(190f, 0f, 0f), new Vector3(30f, 0f, 0f)),
        };
        // The arrow interface holds one controller, starting with Above to match the default
        // arrowSide; the others are reached through ArrowsBySide.
        arrowGui.tutorialArrowController = bySide[Side.Above];

        return new Parts
        {
            Root = root,
            Character = character,
            Arrows = arrows,
            Input = input,
            Overlay = overlay,
            Anchors = anchors,
            ArrowsBySide = bySide,
        };
    }

    /// <summary>An overlay button over a real one, hidden: all but see-through, with a rim so the player sees what to press.</summary>
    public static ISimpleButton Overlay(GameObject root)
    {
        var image = UiFactory.Image(root, OverlayName, new Color(1f, 1f, 1f, 0.01f), UiTheme.RoundedSprite(Color.White, UiTheme.Accent, 6f));
        // Only a starting place and size, centred at 200 by 200.
        image.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
        // Hidden until a step fits it; its wrapper wakes with its button in place.
        image.GameObject.SetActive(false);
        var button = image.AddComponent<Button>();
        button.TargetGraphic = image;
        var overlay = image.AddComponent<ISimpleButton>();
        overlay.button = button;
        overlay.buttonImage = image;
        return overlay;
    }

    /// <summary>
    /// An empty node marking one place for the text box, with the box's own 980 by 250 size.
    /// </summary>
    static GameObject Anchor(GameObject root, string name, Vector2 anchor, Vector2 offset)
    {
        var node = UiFactory.Node(root, name);
        node.Place(anchor, offset, new Vector2(980f, 250f));
        return node.GameObject;
    }

    static TutorialArrowController Arrow(GameObject root, Canvas canvas, Side side, string glyph, Vector3 offset, Vector3 bounce)
    {
        // The side's name is appended, giving for example "TutorialArrowAbove", so the four can be
        // told apart by name.
        var holder = UiFactory.Node(root, ArrowName + side);
        holder.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 130f));
        var label = UiFactory.Label(holder.GameObject, glyph, 120f, TextAnchor.MiddleCenter, UiTheme.Accent, true, "Glyph");
        label.RaycastTarget = false;
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 130f));
        var arrow = holder.AddComponent<TutorialArrowController>();
        arrow.currentCanvas = canvas;
        // Offsets are laid out on the game's own portrait screen.
        arrow.refereneX = 1080f;
        arrow.referenceY = 1920f;
        arrow.offset = offset;
        arrow.offsetAnimation = bounce;
        arrow.animationLoopTime = 0.35f;
        // Only the glyph is the bouncer; as a child it can move without shifting the holder.
        arrow.bouncer = label.Transform;
        holder.GameObject.SetActive(false);
        return arrow;
    }
}
