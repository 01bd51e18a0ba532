using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Match;

namespace Tarvik;

/// <summary>
/// The play interface's texts: a pool of three for each kind of floating text (dodges on the left, hits a little
/// lower, receptions and the touchdown high in the middle), the start, play-name and tackle messages, the
/// special-level caption, the release hint, the away message, the dark veil and the lose panel. Each text shows
/// for a moment and goes by itself.
/// </summary>
public static class MatchMessages
{
    public const int PoolSize = 3;
    public const float SecondsShown = 1.2f;

    public static void Build(UIManager ui, GameObject canvas)
    {
        ui.floatingFeedbackTemplate = Pool(canvas, "Dodge", new Vector2(-260f, 760f), "#7CF7FF", 96f, ui._floatingFeedbackCached);
        ui.floatingHitTemplate = Pool(canvas, "Hit", new Vector2(-260f, 900f), "#FFB347", 96f, ui._hitCached);
        ui.interceptMessage = Pool(canvas, "Intercept", new Vector2(0f, 640f), "#FF5A5F", 104f, ui._interceptCached, "Intercepted!");
        ui.receptionMessage = Pool(canvas, "Reception", new Vector2(0f, 640f), "#FFFFFF", 104f, ui._receptionCached, "Reception!");
        ui.badreceptionMessage = Pool(canvas, "BadReception", new Vector2(0f, 640f), "#FFB347", 96f, ui._badreceptionCached, "Bad reception");
        ui.perfectreceptionMessage = Pool(canvas, "PerfectReception", new Vector2(0f, 640f), "#7CF7FF", 100f, ui._perfectreceptionCached, "Perfect reception!");
        ui.incompleteMessage = Pool(canvas, "Incomplete", new Vector2(0f, 640f), "#FF5A5F", 104f, ui._incompleteCached, "Incomplete!");
        ui.goodActionTemplate = Pool(canvas, "GoodAction", new Vector2(0f, 1040f), "#B8F27C", 80f, ui._goodActionCached);
        ui.touchdownTemplate = Pool(canvas, "Touchdown", new Vector2(0f, 520f), "#FFE066", 130f, ui._touchdownCached, "Touchdown!");

        ui.startMessage = Message(canvas, "StartMessage", new Vector2(0f, 520f), "#FFFFFF", 120f, "");
        ui.playMessage = Message(canvas, "PlayMessage", new Vector2(0f, 520f), "#FFFFFF", 110f, "");
        ui.tackledMessage = Message(canvas, "TackledMessage", new Vector2(0f, 520f), "#FF5A5F", 120f, "Tackled!");
        ui.specialLevelText = Message(canvas, "SpecialLevelText", new Vector2(0f, 300f), "#FFD23F", 72f, "");
        ui.afkMessageText = Message(canvas, "AfkMessage", new Vector2(0f, 1200f), "#FFFFFF", 64f, "Move the stick to keep playing!", lasting: true);

        var release = UiFactory.Panel(canvas, "ReleaseFingerPanel", Color.FromHtml("#1B2A3ACC"), outline: false);
        release.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -520f), new Vector2(640f, 140f));
        UiFactory.Label(release.GameObject, "Release to throw!", 64f, TextAnchor.MiddleCenter, Color.White, bold: true).RectTransform.Stretch();
        release.GameObject.SetActive(false);
        ui.releaseFingerPanel = release.GameObject;

        var veil = UiFactory.Image(canvas, "ResultsFade", Color.FromHtml("#0B1020"));
        veil.RectTransform.Stretch();
        veil.RaycastTarget = false;
        veil.Alpha = 0f;
        veil.GameObject.SetActive(false);
        ui.resultsFade = veil;
        ui.loseResults = LosePanel(canvas);
        ui.bonusPercentagePanel = BonusPanel(canvas, out ui.bonusPercentageText);
    }

    /// <summary>A position reference and the pool of texts of one kind, hidden until asked for.</summary>
    static Text Pool(GameObject canvas, string name, Vector2 position, string colour, float size, List<Text> pool, string content = "")
    {
        var template = Label(canvas, name + "Template", position, colour, size, content);
        template.GameObject.SetActive(false);
        for (int i = 0; i < PoolSize; i++)
        {
            var text = Label(canvas, $"{name}{i + 1}", position, colour, size, content);
            Fades(text);
            pool.Add(text);
        }
        return template;
    }

    static Text Message(GameObject canvas, string name, Vector2 position, string colour, float size, string content, bool lasting = false)
    {
        var text = Label(canvas, name, position, colour, size, content);
        if (!lasting) Fades(text);
        return text;
    }

    /// <summary>The text goes by itself a moment after it shows; shown again, it starts over.</summary>
    public static void Fades(Text text)
    {
        var ttl = text.AddComponent<TTL>();
        ttl.seconds = SecondsShown;
        ttl.DieOnStart = true;
    }

    static Text Label(GameObject canvas, string name, Vector2 position, string colour, float size, string content)
    {
        var text = UiFactory.Label(canvas, content, size, TextAnchor.MiddleCenter, Color.FromHtml(colour), bold: true, name: name);
        text.RectTransform.Place(new Vector2(0.5f, 0f), position, new Vector2(1000f, size * 1.5f));
        text.OutlineColor = Color.FromHtml("#1B1F2A");
        text.OutlineWidth = 4f;
        text.RaycastTarget = false;
        text.GameObject.SetActive(false);
        return text;
    }

    /// <summary>The lost play's card: what happened, in the middle of the darkened field.</summary>
    static GameObject LosePanel(GameObject canvas)
    {
        var panel = UiFactory.Panel(canvas, "LoseResults", Color.FromHtml("#2B3142F2"), outline: false);
        // Where a won play's rating stands: between the score board and the quarter panel that follow the play.
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -250f), new Vector2(820f, 420f));
        panel.RaycastTarget = false;
        var title = UiFactory.Label(panel.GameObject, "PLAY LOST", 110f, TextAnchor.MiddleCenter, Color.FromHtml("#FF5A5F"), bold: true, name: "Title");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(780f, 170f));
        var line = UiFactory.Label(panel.GameObject, "The defence stopped the ball", 52f, TextAnchor.MiddleCenter, Color.FromHtml("#F3F4F7"), name: "Description");
        line.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(780f, 90f));
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>The pass bonus: a dark rounded tag with the percentage, faded in by its group.</summary>
    static CanvasGroup BonusPanel(GameObject canvas, out Text? number)
    {
        var panel = UiFactory.Image(canvas, "BonusPercentagePanel", Color.FromHtml("#1B2A3AB3"), UiTheme.RoundedSprite(Color.White));
        panel.CornerRadius = 40f;
        panel.RaycastTarget = false;
        panel.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(240f, 100f));
        var group = panel.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        number = UiFactory.Label(panel.GameObject, "", 70f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "BonusPercentage");
        number.RectTransform.Stretch();
        panel.GameObject.SetActive(false);
        return group;
    }
}
