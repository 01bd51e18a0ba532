/*
 * Builds two separate canvases in code and hands back the components that drive them, with their
 * text and button references already filled in. Both methods draw their panels with one shared box
 * helper, so city and battle look alike. The time texts start empty and are written later through
 * those components. The timer panel starts hidden, while showing or hiding the battle panels is
 * left to their holder, as BattleLimitationPopupShowAction does in its Start.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>Builds the cool-down's displays: the city's timer panel, and the battle's popup and corner panel.</summary>
public static class BattleLimitationViews
{
    static readonly Color Back = Color.FromHtml("#11142AE0");
    static readonly Color Gold = Color.FromHtml("#FFE7A3");

    /// <summary>The city's small panel with the time left, centred under the team and profile rows so it covers neither.</summary>
    public static BattleLimitationGUI TimerPanel(GameObject parent)
    {
        var canvas = UiFactory.Canvas("BattleCooldownCanvas", 22);
        // The panel only displays, so its canvas lets taps through to the city beneath it.
        canvas.ReceivesTaps = false;
        canvas.Transform.SetParent(parent.Transform, false);
        var panel = Box(canvas.GameObject, "BattleCooldown", new Vector2(0.5f, 0f), new Vector2(0f, 468f), new Vector2(380f, 110f));
        var label = UiFactory.Label(panel.GameObject, "Battle rewards in", 26f, TextAnchor.UpperCenter, Gold, bold: true, name: "BattleCooldownTitle");
        label.RectTransform.Stretch(8f, 8f, 8f, 60f);
        var time = UiFactory.Label(panel.GameObject, "", 44f, TextAnchor.LowerCenter, Color.White, bold: true, name: "BattleCooldownTime");
        time.RectTransform.Stretch(8f, 40f, 8f, 8f);
        var gui = panel.AddComponent<BattleLimitationGUI>();
        gui.remainingTime = time;
        panel.GameObject.SetActive(false);
        return gui;
    }

    /// <summary>The battle's one-time popup (with its close button) and its corner panel, both with the time left.</summary>
    public static (BattleLimitationPopupGUI popup, BattleLimitationPopupGUI constant) BattlePanels(GameObject parent)
    {
        var canvas = UiFactory.Canvas("BattleCooldownPopups", 35);
        canvas.Transform.SetParent(parent.Transform, false);

        var scrim = UiFactory.Scrim(canvas.GameObject, "BattleLimitationPopup");
        scrim.RectTransform.Stretch();
        var card = Box(scrim.GameObject, "BattleLimitationCard", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 520f));
        var title = UiFactory.Label(card.GameObject, "Rewards on hold", 72f, TextAnchor.MiddleCenter, Gold, bold: true, name: "BattleLimitationTitle");
        // The rows are stacked by hand: the title at 40 with height 110 ends at 150, where the
        // body starts, and the body's 120 brings the time to 270. Changing one height means moving
        // the rows below it.
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(800f, 110f));
        var body = UiFactory.Label(card.GameObject, "You can fight, but this battle grants no reward. Battles pay again in", 36f, TextAnchor.MiddleCenter, Color.White, name: "BattleLimitationBody");
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(780f, 120f));
        var time = UiFactory.Label(card.GameObject, "", 64f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "BattleLimitationTime");
        time.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 270f), new Vector2(780f, 90f));
        var close = UiFactory.Button(card.GameObject, "Fight anyway", name: "BattleLimitationClose", style: ButtonStyle.Primary);
        close.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight));
        // The component sits on the scrim, not on the card, so Hide switches off the backdrop and
        // the card together.
        var popup = scrim.AddComponent<BattleLimitationPopupGUI>();
        popup.remainingText = time;
        // The button gets no action here; BattleLimitationPopupShowAction.Start adds the listener
        // that hides the popup.
        popup.closeButton = close;

        // A sibling of the scrim under the same canvas, so it can stay on screen after the popup
        // is closed.
        var corner = Box(canvas.GameObject, "BattleLimitationCorner", new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(520f, 80f));
        var cornerText = UiFactory.Label(corner.GameObject, "", 34f, TextAnchor.MiddleCenter, Gold, bold: true, name: "BattleLimitationCornerTime");
        cornerText.RaycastTarget = false;
        var constant = corner.AddComponent<BattleLimitationPopupGUI>();
        constant.remainingText = cornerText;
        // UpdateText joins prefix and time with nothing between them, so the trailing space
        // matters. The popup sets no prefix because its body text already leads into the time.
        constant.prefix = "No rewards for ";
        return (popup, constant);
    }

    static Image Box(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var box = UiFactory.Image(parent, name, Back, UiTheme.RoundedSprite(Color.White, Gold, 3f));
        box.CornerRadius = 28f;
        box.RaycastTarget = false;
        box.RectTransform.Place(anchor, position, size);
        return box;
    }
}
