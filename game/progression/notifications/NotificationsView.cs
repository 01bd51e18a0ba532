/*
 * Builds the notification objects in code and connects them. AddManager is the outer entry: it
 * creates the manager, gives it the queue and has Build make a canvas with one panel for each kind
 * supplied. Full and Side assemble the shapes, add the panel's controller and assign its
 * references. Objects are kept inactive while they are put together, because the controllers read
 * their references when they wake, and are switched on last.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>The notification panels drawn in shapes: a card that waits for OK, and a strip that slides in at the side.</summary>
public static class NotificationsView
{
    public const string FullPanelName = "NotificationFullPanel";
    public const string SidePanelName = "NotificationSidePanel";
    public const string OkName = "NotificationOk";
    public const string SideOkName = "NotificationSideOk";

    /// <summary>The panels under a canvas of their own; a kind without its asset gets no panel.</summary>
    public static NotificationsGUI Build(GameObject parent, NotificationSO? fullKind, NotificationSO? sideKind)
    {
        var canvas = UiFactory.Canvas("NotificationsCanvas", 58);
        canvas.Transform.SetParent(parent.Transform, false);
        var holder = canvas.GameObject.Child("NotificationsGUI");
        // The holder stays off until the panel list is filled, since NotificationsGUI subscribes
        // to its panels in one pass and would miss a panel added later.
        holder.SetActive(false);
        var gui = holder.AddComponent<NotificationsGUI>();
        // For a kind left out here, ShowNotification finds no panel and returns false, and the
        // manager skips such notifications.
        if (fullKind != null) gui.notificationPanels.Add(Full(canvas.GameObject, fullKind));
        if (sideKind != null) gui.notificationPanels.Add(Side(canvas.GameObject, sideKind));
        holder.SetActive(true);
        return gui;
    }

    static NotificationFullPanelController Full(GameObject canvas, NotificationSO kind)
    {
        var root = UiFactory.Node(canvas, FullPanelName);
        root.Stretch();
        // The root is off until the buttons are assigned: the controller's Awake passes over a
        // null button without a word and does not wire a second time.
        root.GameObject.SetActive(false);
        // The scrim is made before the card and is its sibling, not its parent, so the two can be
        // shown and faded apart.
        var scrim = UiFactory.Scrim(root.GameObject, "NotificationScrim");
        scrim.RectTransform.Stretch();
        // Takes the theme's panel colour with full opacity, so nothing behind the card shows
        // through.
        var card = UiFactory.Panel(root.GameObject, "NotificationCard", UiTheme.Panel with { a = 1f });
        card.CornerRadius = 48f;
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 640f));
        var title = UiFactory.Label(card.GameObject, "", UiTheme.TitleFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "NotificationTitle");
        title.Wrap = true;
        // Offsets run from the anchor: the title sits at anchor y 0 with +90 and the OK button at
        // anchor y 1 with -80, so both move inwards from their edges.
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(700f, 110f));
        var text = UiFactory.Label(card.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "NotificationText");
        text.Wrap = true;
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(740f, 220f));
        var close = UiFactory.Button(card.GameObject, "✕", null, "NotificationClose", ButtonStyle.Secondary);
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-60f, 60f), new Vector2(100f, 100f));
        var ok = UiFactory.Button(card.GameObject, "OK", null, OkName, ButtonStyle.Success);
        ok.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(400f, 130f));
        var panel = root.AddComponent<NotificationFullPanelController>();
        panel.panelConfigurartion.panelTransform = card.Transform;
        // The fade gets a CanvasGroup on the scrim alone, which leaves the card's own opacity
        // untouched.
        panel.panelConfigurartion.backgroundFade = scrim.AddComponent<CanvasGroup>();
        // This reference decides which notifications the panel receives, as NotificationsGUI
        // compares it with the notification's model.
        panel.notificationModel = kind;
        panel.notificationName = title;
        panel.notificationDescription = text;
        panel.okButton = ok;
        panel.closeButton = close;
        // Card and scrim are switched off before the root goes on, so the panel starts closed
        // although its controller is active.
        card.GameObject.SetActive(false);
        scrim.GameObject.SetActive(false);
        root.GameObject.SetActive(true);
        return panel;
    }

    /// <summary>
    /// This panel has no scrim and no close button: it leaves the rest of the screen uncovered, and
    /// the controller's timer does the closing.
    /// </summary>
    static NotificationsSidePanelController Side(GameObject canvas, NotificationSO kind)
    {
        var root = UiFactory.Node(canvas, SidePanelName);
        root.Stretch();
        root.GameObject.SetActive(false);
        // Two empty nodes mark where the strip rests when shown and when hidden. They share size
        // and height, so the slide between them is purely sideways.
        var shown = UiFactory.Node(root.GameObject, "SideShown");
        shown.Place(new Vector2(1f, 0f), new Vector2(-30f, 440f), new Vector2(720f, 200f));
        var hidden = UiFactory.Node(root.GameObject, "SideHidden");
        // An offset of 760 from the right edge is more than the strip's width of 720, so the strip
        // is wholly outside the canvas. The shown place lies 790 further left.
        hidden.Place(new Vector2(1f, 0f), new Vector2(760f, 440f), new Vector2(720f, 200f));
        var strip = UiFactory.Panel(root.GameObject, "NotificationStrip", UiTheme.PanelDark with { a = 0.95f });
        strip.CornerRadius = 36f;
        // The strip starts at the hidden place, so its first showing slides in from outside. These
        // numbers must match those of the hidden node.
        strip.RectTransform.Place(new Vector2(1f, 0f), new Vector2(760f, 440f), new Vector2(720f, 200f));
        var star = UiFactory.Image(strip.GameObject, "NotificationIcon", UiTheme.Accent, UiTheme.CircleSprite(Color.White));
        // The icon is decoration and takes no pointer input.
        star.RaycastTarget = false;
        star.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(110f, 110f));
        var mark = UiFactory.Label(star.GameObject, "★", 64f, TextAnchor.MiddleCenter, Color.White, true, "Star");
        mark.RectTransform.Stretch();
        var title = UiFactory.Label(strip.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleLeft, UiTheme.TextOnDark, true, "NotificationSideTitle");
        title.RectTransform.Place(new Vector2(0f, 0f), new Vector2(165f, 26f), new Vector2(400f, 60f));
        var text = UiFactory.Label(strip.GameObject, "", UiTheme.SmallFontSize, TextAnchor.UpperLeft, UiTheme.TextOnDark, false, "NotificationSideText");
        text.Wrap = true;
        text.RectTransform.Place(new Vector2(0f, 0f), new Vector2(165f, 92f), new Vector2(400f, 90f));
        var ok = UiFactory.Button(strip.GameObject, "OK", null, SideOkName, ButtonStyle.Success);
        ok.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(130f, 110f));
        var panel = root.AddComponent<NotificationsSidePanelController>();
        panel.panelConfigurartion.panelTransform = strip.Transform;
        // The controller gets the marker nodes' transforms, so moving a node changes where the
        // slide begins or ends.
        panel.showPlaceholder = shown.Transform;
        panel.hidePlaceholder = hidden.Transform;
        panel.notificationModel = kind;
        panel.notificationTitle = title;
        panel.notificationDescription = text;
        panel.okeyButton = ok;
        // As with the card, the strip alone is switched off and the root goes on, so the
        // controller can run while nothing is visible.
        strip.GameObject.SetActive(false);
        root.GameObject.SetActive(true);
        return panel;
    }

    /// <summary>The run-long manager with its panels, under a host that outlives the scenes (or the scene, for a scene opened alone).</summary>
    public static NotificationsManager AddManager(GameObject host, NotificationInstancesListSO? queue, NotificationSO? fullKind, NotificationSO? sideKind)
    {
        var managerObject = host.Child("Notifications");
        // The manager's OnEnable clears the queue and subscribes to it, and passes over a queue
        // that is null. The object is therefore off until both queue and GUI are assigned.
        managerObject.SetActive(false);
        var manager = managerObject.AddComponent<NotificationsManager>();
        manager.notificationsAnchor = queue;
        // The canvas is built under the manager's object, so the panels live and are switched on
        // together with it.
        manager.notificationsGUI = Build(managerObject, fullKind, sideKind);
        managerObject.SetActive(true);
        return manager;
    }
}
