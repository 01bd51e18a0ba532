/*
 * Builds the stroking interface in code on a given canvas. Tool makes the draggable heart with its
 * resting mark and caption, and Gauge makes the slider and the hidden reward popup. Each wires
 * what it made into the component it returns, which drives those parts from then on.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;

namespace Game.Characters;

/// <summary>The stroking tool to pick up, the gauge it fills and the "+" popup of its reward.</summary>
public static class SanctuaryCaressView
{
    public const string ToolName = "StrokeTool";
    public const string GaugeName = "StrokeGauge";

    public static SanctuaryCharacterCaressTool Tool(GameObject canvas, Vector2 position)
    {
        var rest = UiFactory.Image(canvas, "StrokeToolRest", Color.White, UiTheme.CircleSprite(new Color(0.05f, 0.07f, 0.11f, 0.35f), new Color(1f, 1f, 1f, 0.45f), 4f));
        // Keeps the mark from catching presses meant for the tool.
        rest.RaycastTarget = false;
        // The mark is 156 wide and the tool 140, so a shift of 8 on both axes leaves an even rim
        // of 8 around it.
        rest.RectTransform.Place(Vector2.Zero, position - new Vector2(8f, 8f), new Vector2(156f, 156f));
        var caption = UiFactory.Label(canvas, "Stroke", 26f, TextAnchor.MiddleCenter, Color.White, true, "StrokeCaption");
        caption.OutlineColor = new Color(0f, 0f, 0f, 0.6f);
        caption.OutlineWidth = 3f;
        caption.RectTransform.Place(Vector2.Zero, position + new Vector2(-20f, 152f), new Vector2(180f, 36f));

        var tool = UiFactory.Image(canvas, ToolName, Color.White,
            new Sprite { Shape = SpriteShape.Circle, Fill = Color.FromHtml("#F48FB1"), Outline = Color.White, OutlineWidth = 6f, Glyph = "♥", GlyphColor = Color.White });
        tool.RectTransform.Place(Vector2.Zero, position, new Vector2(140f, 140f));
        // Held by its centre, a little above and left of the finger, so the finger shows where it strokes.
        tool.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        // Half of 140 is 70, so with the pivot at the centre the tool's lower left corner stays at
        // the given position, inside the mark.
        tool.RectTransform.AnchoredPosition = position + new Vector2(70f, 70f);
        var item = tool.AddComponent<SanctuaryDraggableItem>();
        item.targetImage = tool;
        item.offset = new Vector2(-60f, -60f);
        var caress = tool.AddComponent<SanctuaryCharacterCaressTool>();
        caress.sanctuaryDraggableItem = item;
        // While held, the tool grows from 140 to 175 across.
        caress.targetScale = new Vector3(1.25f);
        return caress;
    }

    public static SanctuaryCharacterCaressGUI Gauge(GameObject canvas, float y, ResourceConfigurationSO? rewardKind)
    {
        var holder = UiFactory.Node(canvas, GaugeName);
        holder.Place(new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(600f, 70f));
        var heart = UiFactory.Label(holder.GameObject, "♥", 52f, TextAnchor.MiddleCenter, Color.FromHtml("#F06292"), true, "GaugeHeart");
        heart.OutlineColor = Color.White;
        heart.OutlineWidth = 3f;
        heart.RectTransform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(70f, 70f));
        // The maximum of 2 only serves until SetupSlider replaces it with the stage gauge's own.
        var slider = UiFactory.Slider(holder.GameObject, 0f, 2f, 0f, "GaugeSlider");
        // The slider only displays a value, so the player cannot move it, and its handle is hidden
        // below.
        slider.Interactable = false;
        // Starts 10 past the 70 wide heart and ends at 80 + 520 = 600, the holder's full width.
        slider.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(80f, 0f), new Vector2(520f, 56f));
        if (slider.FillRect?.GetComponent<Image>() is { } fill) fill.Color = Color.FromHtml("#F06292");
        if (slider.HandleRect != null) slider.HandleRect.GameObject.SetActive(false);

        var popup = UiFactory.Image(canvas, "StrokeReward", Color.White, UiTheme.RoundedSprite(Color.White, Color.FromHtml("#F06292"), 5f));
        popup.CornerRadius = 40f;
        // The popup's height is the gauge's less 560, so y must be large enough to keep it on
        // screen: 700 gives 140.
        popup.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(270f, y - 560f), new Vector2(240f, 110f));
        var icon = UiFactory.Image(popup.GameObject, "Icon", Color.White, rewardKind?.GetSprite());
        icon.PreserveAspect = true;
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(72f, 72f));
        var amount = UiFactory.Label(popup.GameObject, "", 56f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Amount");
        amount.Wrap = false;
        amount.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(110f, 0f), new Vector2(140f, 80f));
        var panel = popup.AddComponent<ResourceAmountPanel>();
        panel.priceImage = icon;
        panel.priceText = amount;
        panel.usesFree = false;
        // Puts a plus before the amount, so 5 reads "+5".
        panel.formatter = "+{0}";
        popup.GameObject.SetActive(false);

        // Sits on the holder and not on the popup, so its coroutine keeps running while the popup
        // is switched off.
        var gui = holder.AddComponent<SanctuaryCharacterCaressGUI>();
        gui.slider = slider;
        gui.resourcePanel = panel;
        return gui;
    }
}
