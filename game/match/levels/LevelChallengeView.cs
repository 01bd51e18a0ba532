/*
 * Creates the challenge panel in code and returns a LevelChallengeManager with its fields filled
 * in. Build lays out the panel and its buttons, then calls Track three times; Track makes one
 * scrolling row with six level records, and Node and Road draw each record as a button with a
 * dotted path to the next. A track's locked, current and won flags follow from the single number
 * passed as current, and a node's sprite is picked from them once, while it is built. The level
 * map's body must exist first, because the button that opens the panel is placed on it.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// Builds the challenge map beside the level map: three tracks of challenge nodes whose levels and looks are set
/// here, as a scene would set them, and a panel opened from the level map and closed by its own button.
/// </summary>
public static class LevelChallengeView
{
    public const string ShowButtonName = "ChallengesButton";
    public const string CloseButtonName = "ChallengesClose";
    static readonly Color Dark = Color.FromHtml("#161C2EF8");
    static readonly Color Gold = Color.FromHtml("#F4B648");

    public static LevelChallengeManager Build(GameObject parent, GameObject canvas, GameObject levelMapBody, GlobalLevelManager levels)
    {
        // A child of the level map's body, not of the challenge panel, so it can be seen only
        // while that body is active.
        var showButton = UiFactory.Button(levelMapBody, "CHALLENGES", null, ShowButtonName, ButtonStyle.Secondary);
        showButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -220f), new Vector2(520f, 120f));

        var holder = UiFactory.Node(canvas, "ChallengeMap");
        holder.Stretch();
        // The component sits on holder while the panel it moves is body, so body can be switched
        // off below without switching off the code that opens it.
        var gui = holder.AddComponent<LevelGlobalChallengeUI>();
        var body = UiFactory.Panel(holder.GameObject, "ChallengeMapBody", Dark, outline: false);
        body.RectTransform.Stretch();
        gui.panelConfigurartion.panelTransform = body.Transform;
        gui.hidePlaceholder = PanelPlaceholders.Stretched(holder.GameObject, "ChallengeHidden", new Vector2(1080f, 0f));
        gui.showPlaceholder = PanelPlaceholders.Stretched(holder.GameObject, "ChallengeShown", Vector2.Zero);
        var title = UiFactory.Label(body.GameObject, "CHALLENGES", 84f, TextAnchor.MiddleCenter, Gold, true, "ChallengeTitle");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(900f, 120f));
        var close = UiFactory.Button(body.GameObject, "✕", null, CloseButtonName, ButtonStyle.Secondary);
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-110f, 250f), new Vector2(120f, 120f));
        var play = UiFactory.Button(body.GameObject, "PLAY", null, "ChallengePlay", ButtonStyle.Accent);
        play.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(420f, 120f));
        // These are set before the panel's Start runs, since Start subscribes to the three fields
        // and passes over one that is null.
        gui.challengeShowButton = SimpleButton(showButton);
        gui.challengeCloseButton = SimpleButton(close);
        gui.challengePlayButton = SimpleButton(play);
        body.GameObject.SetActive(false);

        var manager = parent.Child("LevelChallenges").AddComponent<LevelChallengeManager>();
        manager._globalLevelManager = levels;
        manager._LevelChallengeGlobalUI = gui;
        manager._LevelChallengesDataPack = manager.AddComponent<LevelChallengesDataPack>();
        (manager._LevelChallengePassesUI, manager._LevelChallengePassNodeList) = Track(body.GameObject, manager.GameObject, "PASSES", 520f, 2);
        (manager._LevelChallengeRushesUI, manager._LevelChallengeRushNodeList) = Track(body.GameObject, manager.GameObject, "RUSHES", 880f, 1);
        (manager._LevelChallengeKicksUI, manager._LevelChallengeKickNodeList) = Track(body.GameObject, manager.GameObject, "KICKS", 1240f, 1);
        return manager;
    }

    /// <summary>
    /// ISimpleButton is a component class in spite of its name: it is added to the button's own
    /// object and told which button it stands for.
    /// </summary>
    static ISimpleButton SimpleButton(Button button)
    {
        var simple = button.AddComponent<ISimpleButton>();
        simple.button = button;
        return simple;
    }

    /// <summary>One track of six challenges; the nodes before <paramref name="current"/> are cleared, the later ones locked.</summary>
    static (LevelChallengeUI ui, LevelChallengeNodeList list) Track(GameObject body, GameObject levelsHolder, string name, float y, int current)
    {
        // The whole track is placed from y: the label at y - 120 and the scroll area at y + 40, so
        // PASSES at 520 gets 400 and 560.
        var label = UiFactory.Label(body, name, 50f, TextAnchor.MiddleLeft, Color.White, true, "Track" + name);
        label.RectTransform.Place(new Vector2(0f, 0f), new Vector2(300f, y - 120f), new Vector2(500f, 70f));
        var area = UiFactory.Image(body, "Track" + name + "Scroll", Color.FromHtml("#FFFFFF0A"));
        area.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, y + 40f), new Vector2(1080f, 240f));
        var viewport = UiFactory.Image(area.GameObject, "Viewport", Color.Clear);
        viewport.RectTransform.Stretch();
        viewport.AddComponent<RectMask>();
        var content = UiFactory.Node(viewport.GameObject, "Content");
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        // Six steps of 240 plus 120 make 1560 against a 1080-wide area, so 480 units can be
        // scrolled. A seventh node would need this width, the loop's limit and the index test in
        // Node changed together.
        content.SizeDelta = new Vector2(6 * 240f + 120f, 0f);
        var scroll = area.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport.RectTransform;
        scroll.Vertical = false;
        scroll.MovementType = ScrollMovement.Clamped;
        var list = content.AddComponent<LevelChallengeNodeList>();
        for (int i = 0; i < 6; i++)
        {
            int number = i + 1;
            var challenge = levelsHolder.Child($"{name}Challenge{number}").AddComponent<ChallengeLevelInstance>();
            challenge.levelNumber = number;
            // With current = 2, level 1 is won, level 2 is unlocked and current, and levels 3 to 6
            // are locked. With current = 1 no level is won.
            challenge.isUnlocked = number <= current;
            challenge.isCurrentlevel = number == current;
            challenge.isWinned = number < current;
            Node(content.GameObject, i, challenge, name);
        }
        var ui = area.AddComponent<LevelChallengeUI>();
        ui._nodeList = list;
        ui.scrollRect = scroll;
        ui.ScrollOffset = 0.05f;
        return (ui, list);
    }

    static void Node(GameObject content, int index, ChallengeLevelInstance challenge, string track)
    {
        // The row zigzags: even indexes sit at 30 and odd ones at -30, so index 0 is at (120, 30)
        // and index 1 at (360, -30).
        var position = new Vector2(120f + index * 240f, index % 2 == 0 ? 30f : -30f);
        var rt = UiFactory.Node(content, $"{track}Node{index + 1}");
        rt.Place(new Vector2(0f, 0.5f), position, new Vector2(150f, 150f));
        var node = rt.AddComponent<LevelChallengeNode>();
        node._challengeLevelInstance = challenge;
        node._nodeLevel = challenge.levelNumber;
        // A road's end is relative to its own node, so the position formula is repeated for index
        // + 1 and this position taken away: (240, -60) from index 0, (240, 60) from index 1. The
        // sixth node has no next one and gets a zero end instead.
        var next = new Vector2(120f + (index + 1) * 240f, (index + 1) % 2 == 0 ? 30f : -30f) - position;
        node._LineUp = Road(rt.GameObject, index < 5 ? new Vector3(next.X, next.Y, 0f) : Vector3.Zero, challenge.isWinned ? Color.White : Color.White.WithAlpha(0.25f));
        // The current level is unlocked too, so it has to be tested first or it would get the
        // green look of a won level.
        var sprite = challenge.isCurrentlevel ? LevelProgressionView.NodeSprite("#F4B648", "#FFFFFF")
            : challenge.isUnlocked ? LevelProgressionView.NodeSprite("#3CCB5A", "#1E7A35")
            : LevelProgressionView.NodeSprite("#4A5266", "#2B3144");
        var face = UiFactory.Image(rt.GameObject, $"{track}NodeButton{index + 1}", Color.White, sprite);
        face.RectTransform.Stretch();
        var button = face.AddComponent<Button>();
        button.TargetGraphic = face;
        node._button = button;
        var number = UiFactory.Label(face.GameObject, challenge.levelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture), 64f, TextAnchor.MiddleCenter, Color.White, true, "Number");
        number.RectTransform.Stretch();
        // The label covers the whole face, so it must not take the press meant for the button
        // under it.
        number.RaycastTarget = false;
        var lockImage = UiFactory.Image(rt.GameObject, "Lock", Color.White, new Engine.Rendering.Sprite { Shape = Engine.Rendering.SpriteShape.Circle, Fill = Color.FromHtml("#2B3144"), Glyph = "✕", GlyphColor = Color.FromHtml("#C9CED6") });
        lockImage.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(50f, 50f));
        lockImage.RaycastTarget = false;
        lockImage.GameObject.SetActive(!challenge.isUnlocked);
        node._lockImage = lockImage.GameObject;
    }

    /// <summary>
    /// The dots all start at the node's centre. SetEnd and SetColor come after the loop, once _dots
    /// holds the full set they work on.
    /// </summary>
    static LevelRoadLine Road(GameObject node, Vector3 end, Color color)
    {
        var rt = UiFactory.Node(node, "LineUp");
        rt.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1f, 1f));
        var line = rt.AddComponent<LevelRoadLine>();
        for (int i = 0; i < 6; i++)
        {
            var dot = UiFactory.Image(rt.GameObject, $"Dot{i}", Color.White, UiTheme.CircleSprite(Color.White));
            dot.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(12f, 12f));
            dot.RaycastTarget = false;
            line._dots.Add(dot);
        }
        line.SetEnd(end);
        line.SetColor(color);
        return line;
    }
}
