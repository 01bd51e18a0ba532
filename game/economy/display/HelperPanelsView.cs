/*
 * Builds the information popup in code and returns the manager that holds it. Build creates a
 * canvas, puts a panel with a content column on it, then adds a text, a resource and a button
 * section in that order. Each section's container and its inner widgets are handed to the panel as
 * separate references, and the manager receives the panel last.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>The scene's information popup and its manager, on a canvas above the scene's own screens.</summary>
public static class HelperPanelsView
{
    public const int SortingOrder = 500;
    public const float CardWidth = 900f;

    public static HelperPanelsManager Build(GameObject? parent = null)
    {
        var canvas = UiFactory.Canvas("HelperPanelsCanvas", SortingOrder);
        if (parent != null) canvas.Transform.SetParent(parent.Transform, false);
        var parts = SimplePanelView.Build<SimpleListLayoutPanel>(canvas.GameObject, "SimpleListPanel", CardWidth, "Info");
        var panel = parts.Panel;
        var content = parts.Content.GameObject;

        // Each section is a column of one, so it is as tall as what it holds.
        var textSection = Section(content, "TextSection");
        panel.textSectionParent = textSection.gameObject;
        panel.textSection = SimplePanelView.Message(textSection.gameObject, "");

        var resourceSection = UiFactory.Node(content, "ResourceSection");
        // The icon and amount are placed by hand and no layout group here measures them, so the
        // row is given its height explicitly.
        SimplePanelView.Prefer(resourceSection, 96f);
        var resourcePanel = resourceSection.AddComponent<ResourceAmountPanel>();
        var icon = UiFactory.Image(resourceSection.GameObject, "Icon", Color.White, UiTheme.CircleSprite(UiTheme.Accent));
        // The icon is decoration and should not catch taps.
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-90f, 0f), new Vector2(80f, 80f));
        var amount = UiFactory.Label(resourceSection.GameObject, "", 52f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Amount");
        // Measured from the row's centre, the icon spans -130 to -50 and this label -20 to 280,
        // which leaves a gap of 30; changing one width means moving the other.
        amount.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(130f, 0f), new Vector2(300f, 90f));
        resourcePanel.priceImage = icon;
        resourcePanel.priceText = amount;
        panel.resourceAmountSectionParent = resourceSection.GameObject;
        panel.resourceAmountPanel = resourcePanel;

        var buttonSection = UiFactory.Node(content, "ButtonSection");
        SimplePanelView.Prefer(buttonSection, UiTheme.ButtonHeight);
        var button = UiFactory.Button(buttonSection.GameObject, "OK", null, "ActionButton");
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight));
        panel.buttonSectionParent = buttonSection.GameObject;
        panel.buttonSection = button;
        // The caption is looked up among the button's children, inactive ones included, so the
        // panel can reach the text apart from the button.
        panel.buttonTextSection = button.GetComponentInChildren<Text>(true);

        var manager = canvas.AddComponent<HelperPanelsManager>();
        manager.panelList = panel;
        return manager;
    }

    static (GameObject gameObject, VerticalLayoutGroup group) Section(GameObject parent, string name)
    {
        var node = UiFactory.Node(parent, name);
        var group = node.AddComponent<VerticalLayoutGroup>();
        // Without this the group would stretch its child over any spare height instead of leaving
        // it at its own.
        group.ChildForceExpandHeight = false;
        return (node.GameObject, group);
    }
}
