/*
 * Builds the how-to-play panel and its round "?" button on one canvas, then adds the component
 * holding the parts and the manager that uses it. The panel starts hidden; showing it is left to
 * the manager, which is returned with the button.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>The how-to-play panel drawn in shapes, with its round replay button.</summary>
public static class HowToPlayView
{
    public const string PanelName = "HowToPlayPanel";
    public const string ButtonName = "HowToPlayButton";

    public static (TutorialManager manager, Button button) Build(GameObject parent)
    {
        var canvas = UiFactory.Canvas("HowToPlayCanvas", 40);
        canvas.Transform.SetParent(parent.Transform, false);
        var button = UiFactory.Button(canvas.GameObject, "?", null, ButtonName, ButtonStyle.Secondary);
        button.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-65f, 790f), new Vector2(110f, 110f));
        if (button.TargetGraphic is Image round)
        {
            round.Sprite = UiTheme.CircleSprite(UiTheme.PanelDark with { a = 1f }, new Color(1f, 1f, 1f, 0.15f), 4f);
            round.CornerRadius = 0f;
        }
        // The label is recoloured to stand out on the dark circle set above; a button without a
        // label is left as it is.
        if (button.GetComponentInChildren<Text>(true) is { } mark) mark.Color = Color.White;

        var panel = UiFactory.Panel(canvas.GameObject, PanelName, UiTheme.Panel with { a = 0.97f });
        panel.CornerRadius = 44f;
        // It blocks nothing: taps go through to the city under it.
        panel.RaycastTarget = false;
        panel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -360f), new Vector2(940f, 420f));
        var group = panel.AddComponent<CanvasGroup>();
        // The group covers the panel's children too, so nothing added inside it later can take
        // taps unless this changes.
        group.BlocksRaycasts = false;
        // Fully transparent at first and also inactive below, so showing the panel takes both
        // activating it and raising this alpha.
        group.Alpha = 0f;
        var title = UiFactory.Label(panel.GameObject, "How to play", UiTheme.TitleFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "HowToPlayTitle");
        title.RaycastTarget = false;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(860f, 80f));
        var body = UiFactory.Label(panel.GameObject,
            "Build your city: houses bring workers, shops and farms bring coins.\nHatch creatures for your team.\nIn a match pick a play, tap the circle as its ring meets the target, and run to the end zone.",
            UiTheme.SmallFontSize, TextAnchor.UpperLeft, UiTheme.TextColor, false, "HowToPlayText");
        body.Wrap = true;
        body.RaycastTarget = false;
        // The text starts at 130, below the title that begins at 30 and is 80 high, and its 270
        // units end at 400 of the panel's 420.
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(860f, 270f));
        panel.GameObject.SetActive(false);

        var gui = canvas.GameObject.AddComponent<TutorialGUI>();
        gui.showTutorialButton = button;
        gui.tutorialPanel = panel.GameObject;
        gui.canvasGroup = group;
        var manager = canvas.GameObject.AddComponent<TutorialManager>();
        // The manager reaches the button, panel and group only through this component, so its
        // fields are filled first.
        manager.tutorialGUI = gui;
        return (manager, button);
    }
}
