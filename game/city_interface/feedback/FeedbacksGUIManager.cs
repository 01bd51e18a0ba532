using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>A short message in the middle of the screen that fades after a moment.</summary>
public class FeedbacksGUIManager : Singleton<FeedbacksGUIManager>
{
    public Text? feedbackText;
    public CanvasGroup? group;
    public float showSeconds = 1.6f;

    public string LastText { get; private set; } = "";

    public void ShowFeedbackText(string text)
    {
        LastText = text;
        Debug.Log("Feedback: " + text);
        if (feedbackText == null || group == null) return;
        feedbackText.Content = text;
        Tweens.Kill(group);
        group.Alpha = 1f;
        group.TweenFade(0f, 0.4f).SetDelay(showSeconds);
    }

    public static FeedbacksGUIManager Build(GameObject parent)
    {
        var canvas = UiFactory.Canvas("FeedbackCanvas", 40);
        canvas.Transform.SetParent(parent.Transform, false);
        var panel = UiFactory.Panel(canvas.GameObject, "FeedbackPanel", new Color(0.05f, 0.07f, 0.11f, 0.85f));
        panel.RaycastTarget = false;
        panel.RectTransform.Place(new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(820f, 130f));
        var group = panel.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        var text = UiFactory.Label(panel.GameObject, "", 52f, TextAnchor.MiddleCenter, Color.White, true, "FeedbackText");
        text.RaycastTarget = false;
        text.RectTransform.Stretch();
        var manager = canvas.AddComponent<FeedbacksGUIManager>();
        manager.feedbackText = text;
        manager.group = group;
        return manager;
    }
}
