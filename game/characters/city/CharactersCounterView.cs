/*
 * Builds the creature counter in code: a canvas holding a dark box, a caption, a count label and
 * the two components that drive it. CharactersGUI listens to the creature list and passes its
 * count to ResourceAmountPanel, which is given the label as its priceText.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Economy;

namespace Game.Characters;

/// <summary>The city's counter of the player's creatures, in a small box beside the dragon's energy gauge.</summary>
public static class CharactersCounterView
{
    public static CharactersGUI AddTo(CharacterInstancesListSO? creatures)
    {
        var canvas = UiFactory.Canvas("Creature Counter", 6);
        var box = UiFactory.Panel(canvas.GameObject, "CreatureCounter", UiTheme.PanelDark, outline: false);
        // The height offset follows the resource bar: a bar 100 high puts the box at 160, so the
        // two stay apart if the bar's height changes.
        box.RectTransform.Place(new Vector2(0f, 0f), new Vector2(20f, ResourceBarBuilder.BarHeight() + 60f), new Vector2(220f, 84f));
        var caption = UiFactory.Label(box.GameObject, "Team", UiTheme.SmallFontSize * 0.8f, TextAnchor.MiddleLeft, UiTheme.TextMuted, true, "Caption");
        caption.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(90f, 60f));
        var count = UiFactory.Label(box.GameObject, "0", UiTheme.FontSize, TextAnchor.MiddleRight, Color.White, true, "Count");
        // Keeps a longer number on one line in the 100-wide label.
        count.Wrap = false;
        count.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-18f, 0f), new Vector2(100f, 70f));
        var amount = box.AddComponent<ResourceAmountPanel>();
        amount.priceText = count;
        amount.usesFree = false;
        var gui = box.AddComponent<CharactersGUI>();
        gui.characterInstances = creatures;
        gui.resourceAmountPanel = amount;
        return gui;
    }
}
