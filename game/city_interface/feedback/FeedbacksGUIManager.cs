/*
 * Keeps the newest feedback text, logs it and hands it to the floating line that animates it.
 * Build makes the canvas in code: two bare nodes for the start and end of the movement, a panel
 * with a canvas group and a label, then a FeedbacksGUI wired to them and the manager that holds
 * it. From then on a message goes through ShowFeedbackText to ShowFeedback, which runs the
 * animation.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>Where the city's code sends a short message for the player: the floating feedback line.</summary>
public class FeedbacksGUIManager : Singleton<FeedbacksGUIManager>
{
    public FeedbacksGUI? feedbackGUI;

    public string LastText { get; private set; } = "";

    public void ShowFeedbackText(string text)
    {
        // Storing and logging come before the display, so both happen even while feedbackGUI is
        // null.
        LastText = text;
        Debug.Log("Feedback: " + text);
        feedbackGUI?.ShowFeedback(text);
    }

    public static FeedbacksGUIManager Build(GameObject parent)
    {
        var canvas = UiFactory.Canvas("FeedbackCanvas", 40);
        canvas.Transform.SetParent(parent.Transform, false);
        var origin = UiFactory.Node(canvas.GameObject, "FeedbackOrigin");
        origin.Place(new Vector2(0.5f, 0.55f), Vector2.Zero, Vector2.One);
        var target = UiFactory.Node(canvas.GameObject, "FeedbackTarget");
        // Y grows downwards here, so -160 puts the target above the origin and the line rises.
        target.Place(new Vector2(0.5f, 0.55f), new Vector2(0f, -160f), Vector2.One);
        var panel = UiFactory.Panel(canvas.GameObject, "FeedbackPanel", new Color(0.05f, 0.07f, 0.11f, 0.85f));
        panel.RaycastTarget = false;
        panel.CornerRadius = 40f;
        panel.RectTransform.Place(new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(820f, 130f));
        var group = panel.AddComponent<CanvasGroup>();
        // Transparent from the start, as FeedbacksGUI only raises this alpha once a line is shown.
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        var text = UiFactory.Label(panel.GameObject, "", 52f, TextAnchor.MiddleCenter, Color.White, true, "FeedbackText");
        text.RaycastTarget = false;
        text.RectTransform.Stretch();
        text.GameObject.SetActive(false);
        var gui = canvas.AddComponent<FeedbacksGUI>();
        gui.originPosition = origin.Transform;
        gui.targetPosition = target.Transform;
        gui.canvasGroup = group;
        gui.feedbackText = text;
        gui.targetMovingTransform = panel.Transform;
        var manager = canvas.AddComponent<FeedbacksGUIManager>();
        manager.feedbackGUI = gui;
        return manager;
    }
}
