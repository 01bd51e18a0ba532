using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Tarvik;

/// <summary>The pooled combo texts of the play's interface: dodges on the left, hits a little lower, three of each.</summary>
public static class MatchMessages
{
    public const int PoolSize = 3;

    public static void Build(UIManager ui, GameObject canvas)
    {
        ui.floatingFeedbackTemplate = Text(canvas, "DodgeTemplate", new Vector2(-260f, 760f), "#7CF7FF");
        ui.floatingHitTemplate = Text(canvas, "HitTemplate", new Vector2(-260f, 900f), "#FFB347");
        for (int i = 0; i < PoolSize; i++)
        {
            ui._floatingFeedbackCached.Add(Text(canvas, $"Dodge{i + 1}", new Vector2(-260f, 760f), "#7CF7FF"));
            ui._hitCached.Add(Text(canvas, $"Hit{i + 1}", new Vector2(-260f, 900f), "#FFB347"));
        }
    }

    static Text Text(GameObject canvas, string name, Vector2 position, string colour)
    {
        var text = UiFactory.Label(canvas, "", 96f, TextAnchor.MiddleCenter, Color.FromHtml(colour), bold: true, name: name);
        text.RectTransform.Place(new Vector2(0.5f, 0f), position, new Vector2(560f, 140f));
        text.RaycastTarget = false;
        text.GameObject.SetActive(false);
        return text;
    }
}
