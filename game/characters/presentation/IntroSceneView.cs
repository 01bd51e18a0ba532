/*
 * Builds the intro scene in code: a sideways pager with one card per entry in Pages, a label for
 * the page's name, and a next button that pulses. The pager and the button are handed to
 * IntroCinematicManager, which plays the dialogues and turns the pages. After the last page it
 * raises the load event for the dragon choice.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;
using Game.Progression;

namespace Game.Characters;

/// <summary>The intro pages: a pager of story pages, each with its own dialogue, and a next button.</summary>
public static class IntroSceneView
{
    /// <summary>
    /// The count also sets lastLevel below. IntroCinematicManager plays scripts 0 and 1 only, so a
    /// third page would be reachable by the button but have no dialogue.
    /// </summary>
    static readonly (string title, string colour, string glyph)[] Pages =
    {
        ("The valley of wings", "#3A6EA5", "☁"),
        ("A city waiting for a team", "#C0603A", "⚑"),
    };

    public static void Build()
    {
        var root = FirstRunScenes.Root("Intro", Color.FromHtml("#1E2A44"));
        SoundWaveSceneKit.AddTo(root, SoundWaveSceneKit.MenuContext);
        var settings = LoadingSettingsSO.Current;
        var dialogues = DialoguesManager.AddToScene(root);
        var canvas = UiFactory.Canvas("Intro Canvas");

        var holder = UiFactory.Node(canvas.GameObject, "Book");
        // Wider than a page on purpose of layout: a centred 760 page leaves 160 on each side of
        // 1080, and after the gap of 40 some 120 of its neighbour can show.
        holder.Place(new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(1080f, 900f));
        var scroll = UiFactory.ScrollView(holder.GameObject, "Pages", vertical: false, horizontal: true);
        // Relies on the horizontal scroll view having content with a HorizontalLayoutGroup;
        // without either, this line throws.
        scroll.Content!.GetComponent<HorizontalLayoutGroup>()!.Spacing = 40f;
        for (int i = 0; i < Pages.Length; i++) Page(scroll.Content.GameObject, i, Pages[i]);
        var pager = scroll.AddComponent<FAScrollSnapBehaviour>();
        pager.snapToFirst = true;

        var levels = root.Child("Pages").AddComponent<LevelSelectController>();
        levels.scrollSnapBehaviour = pager;
        var pageName = UiFactory.Label(canvas.GameObject, "", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.TextOnDark, name: "PageName");
        pageName.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 1070f), new Vector2(600f, 60f));
        levels.lvlName = pageName;

        var next = UiFactory.Button(canvas.GameObject, "Turn the page", null, "IntroNext", ButtonStyle.Accent);
        next.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 1220f), new Vector2(420f, 120f));
        var pulse = next.AddComponent<IntroButtonHighlight>();
        pulse.higlightedButton = next;
        pulse.targetTransform = next.Transform;
        // Replaces the default of 2, which would swell the button to three times its size; this
        // makes it 1.08.
        pulse.extraAmount = 0.08f;

        var intro = root.Child("IntroCinematic").AddComponent<IntroCinematicManager>();
        intro.nextButton = next;
        intro.nextScene = FirstRunScenes.Content<GameSceneSO>("scene_dragon_selection");
        intro.analyticsAnchor = FirstRunScenes.Content<AnalyticsAnchorSO>("analytics_anchor");
        intro.loadSceneEvent = settings.loadScene;
        intro.levelSelectController = levels;
        intro.fatScrollSnapBehaviour = pager;
        // A count, not an index: with 2 pages, the button turns page 0 and loads the next scene
        // from page 1.
        intro.lastLevel = Pages.Length;
        intro.targetScreenScripts.AddRange(new[] { "intro_page_1", "intro_page_2" });
        intro.dialoguesManager = dialogues;
    }

    static void Page(GameObject parent, int index, (string title, string colour, string glyph) page)
    {
        var card = UiFactory.Image(parent, $"Page{index}", Color.FromHtml(page.colour), UiTheme.RoundedSprite(Color.White));
        var element = card.AddComponent<LayoutElement>();
        element.PreferredWidth = 760f;
        element.PreferredHeight = 860f;
        var glyph = UiFactory.Label(card.GameObject, page.glyph, 300f, TextAnchor.MiddleCenter, Color.FromHtml("#FFFFFFCC"), true, "Picture");
        glyph.RectTransform.Place(new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(600f, 400f));
        var title = UiFactory.Label(card.GameObject, page.title, UiTheme.TitleFontSize, TextAnchor.MiddleCenter, Color.White, true, "Title");
        title.Wrap = true;
        title.RectTransform.Place(new Vector2(0.5f, 0.14f), Vector2.Zero, new Vector2(700f, 160f));
    }
}
