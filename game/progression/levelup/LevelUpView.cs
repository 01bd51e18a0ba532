/*
 * Builds the level-up panel's objects in code and returns its LevelUpGUI, linked and hidden. Build
 * lays out a canvas, a scrim and a card holding the title, level badge, caption, unlockable row
 * and Continue button, then hands these parts to the LevelUpGUI. It also decides which parts
 * appear before the unlockables and which after them. SlotTemplate and UnlockableTemplate make the
 * two templates that LevelUpGUI instantiates once per unlockable.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The level-up panel drawn in shapes: a ribbon with the level, a row of unlockables and Continue.</summary>
public static class LevelUpView
{
    public const string PanelName = "LevelUpPanel";
    public const string ContinueName = "LevelUpContinue";
    public const string LevelTextName = "LevelUpLevel";
    public const string UnlockableName = "LevelUpUnlockable";

    public static LevelUpGUI Build(GameObject parent, int sortingOrder = 55)
    {
        var canvas = UiFactory.Canvas("LevelUpCanvas", sortingOrder);
        canvas.Transform.SetParent(parent.Transform, false);
        var root = UiFactory.Node(canvas.GameObject, PanelName);
        root.Stretch();
        var scrim = UiFactory.Scrim(root.GameObject, "LevelUpScrim");
        scrim.RectTransform.Stretch();
        var card = UiFactory.Panel(root.GameObject, "LevelUpCard", UiTheme.Panel with { a = 1f });
        card.CornerRadius = 48f;
        // The parts stack down the card's height of 1080: title 60 to 170, badge 190 to 450,
        // caption 470 to 530, row 570 to 830. Continue hangs from the bottom edge, from 880 to
        // 1020. Changing one height means moving the parts below it.
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 1080f));

        var title = UiFactory.Label(card.GameObject, "LEVEL UP!", 72f, TextAnchor.MiddleCenter, UiTheme.Accent, true, "LevelUpTitle");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(760f, 110f));
        var badge = UiFactory.Image(card.GameObject, "LevelUpBadge", new Color(0.42f, 0.55f, 1f, 1f), UiTheme.CircleSprite(Color.White, new Color(0.2f, 0.27f, 0.62f, 1f), 10f));
        badge.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 190f), new Vector2(260f, 260f));
        var level = UiFactory.Label(badge.GameObject, "1", 120f, TextAnchor.MiddleCenter, Color.White, true, LevelTextName);
        level.RectTransform.Stretch();
        var caption = UiFactory.Label(card.GameObject, "You reached a new level", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "LevelUpCaption");
        caption.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 470f), new Vector2(760f, 60f));

        var row = UiFactory.Row(card.GameObject, "LevelUpUnlockables", 24f);
        // Three slots of 240 with two gaps of 24 take 768 of the row's 820.
        row.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 570f), new Vector2(820f, 260f));
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // With expansion off, slots keep their own size and stay grouped in the middle; a single
        // unlockable is not stretched across the row.
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;

        var continueButton = UiFactory.Button(card.GameObject, "Continue", null, ContinueName, ButtonStyle.Success);
        continueButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(460f, 140f));
        // LevelUpGUI takes an ISimpleButton and listens to the button inside it, so the plain
        // button needs this wrapper on the same object.
        var simpleButton = continueButton.AddComponent<ISimpleButton>();
        simpleButton.button = continueButton;

        var gui = root.AddComponent<LevelUpGUI>();
        gui.panelConfigurartion.panelTransform = card.Transform;
        gui.panelConfigurartion.backgroundFade = scrim.AddComponent<CanvasGroup>();
        gui.unlockablePanelsParent = row.Transform;
        gui.slotPlaceholder = SlotTemplate();
        gui.unlockablePanelTemplate = UnlockableTemplate();
        gui.levelText = level;
        gui.continueButton = simpleButton;
        // List order is reveal order, and each element waits for the one before: the title scales
        // in first, then the badge. Continue is in the other list, so it appears only after the
        // unlockables.
        gui.preShowElements.Add(Scaling(title.GameObject, 0.5f));
        gui.preShowElements.Add(Scaling(badge.GameObject, 0.7f));
        gui.postShowElements.Add(Scaling(continueButton.GameObject, 0.4f));
        // Only the card and the scrim are switched off. The root with the LevelUpGUI stays active,
        // because its coroutine has to start while the panel is still hidden.
        card.GameObject.SetActive(false);
        scrim.GameObject.SetActive(false);
        return gui;
    }

    /// <summary>
    /// Adds the element to the object it animates, so the object itself is what LevelUpGUI hides
    /// and later scales in over the given time.
    /// </summary>
    static IAnimatedUIElement Scaling(GameObject go, float seconds)
    {
        var element = go.AddComponent<IAnimatedUIElement>();
        element.type = AnimatedUIElementAnimations.SCALE;
        element.scaleAnimationTime = seconds;
        return element;
    }

    /// <summary>
    /// An empty cell that keeps a place in the row while its unlockable's panel is still inactive.
    /// The preferred width gives the row a size to lay out, since the cell has no content of its
    /// own.
    /// </summary>
    static GameObject SlotTemplate()
    {
        var slot = GameObject.CreateTemplate("LevelUpSlot");
        slot.AddComponent<RectTransform>().SizeDelta = new Vector2(240f, 240f);
        slot.AddComponent<LayoutElement>().PreferredWidth = 240f;
        return slot;
    }

    /// <summary>
    /// Stretches over the slot it is instantiated under, so the slot alone sets its size. Name,
    /// picture and bonus mark get their real values from LevelUpGUIUnlockablesPanel.Setup.
    /// </summary>
    static LevelUpGUIUnlockablesPanel UnlockableTemplate()
    {
        var template = GameObject.CreateTemplate(UnlockableName);
        var rect = template.AddComponent<RectTransform>();
        rect.Stretch();
        var back = template.AddComponent<Image>();
        back.Sprite = UiTheme.RoundedSprite(UiTheme.Secondary, UiTheme.PanelOutline, 4f);
        back.CornerRadius = 30f;
        var picture = UiFactory.Image(template, "Picture", Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(130f, 130f));
        var name = UiFactory.Label(template, "", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "Name");
        name.Wrap = true;
        // In a slot 240 high the picture covers 18 to 148 and the name 156 to 228, so a wrapped
        // name has 72 to fit in before it would reach the picture.
        name.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(220f, 72f));
        var bonus = UiFactory.Label(template, "BONUS", 24f, TextAnchor.MiddleCenter, UiTheme.Accent, true, "Bonus");
        bonus.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-50f, 24f), new Vector2(100f, 36f));
        var panel = template.AddComponent<LevelUpGUIUnlockablesPanel>();
        panel.unlockableText = name;
        panel.unlockableImage = picture;
        panel.bonusTransform = bonus.GameObject;
        return panel;
    }
}
