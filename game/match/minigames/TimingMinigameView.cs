/*
 * Builds the timing minigame's objects in code and returns the manager that runs it. Build makes
 * the canvas, the minigame with its timings, six free areas, one circle template per type asset
 * and the fail message, then registers the minigame as an executor of the runner. Layer, Ring and
 * Effect make the images that the templates are assembled from. What is built here starts hidden:
 * StartMinigame enables the canvas, and the circles switch on their own layers as they play.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The match's cinematic minigames: the timing minigame on its own full-screen canvas, its free areas over the
/// upper half of the screen (clear of the opponent's step cards), one circle template per circle type and the
/// runner the cinematics ask.
/// </summary>
public static class TimingMinigameView
{
    public const string TimingMinigameId = "minigame_timing";

    /// <summary>
    /// Shared by the areas, the circles and the effects. The areas are 340 apart in a row and the
    /// rows 300 apart, so circles of 250 leave gaps of 90 and 50; a larger size has to stay below
    /// those distances or neighbours overlap.
    /// </summary>
    static readonly Vector2 CircleSize = new(250f, 250f);

    /// <summary>The look of each circle type: the target ring's and the shrinking ring's colours.</summary>
    static readonly Dictionary<string, (Color target, Color ring)> Looks = new()
    {
        ["circle_blue"] = (Color.FromHtml("#7FD4FF"), Color.White),
        ["circle_gold"] = (Color.FromHtml("#FFC857"), Color.FromHtml("#FFF4D6")),
    };

    public static CinematicMinigamesManager Build(GameObject managers, ScoreBoardManager? board, StarsManager? stars)
    {
        var canvas = UiFactory.Canvas("TimingMinigameCanvas", 40);
        canvas.Enabled = false;
        var holder = UiFactory.Node(canvas.GameObject, "TimingMinigame");
        holder.Stretch();
        var minigame = holder.AddComponent<TimingCinematicMinigame>();
        minigame.assignedMinigame = Assets.Get<CinematicMinigameSO>(TimingMinigameId);
        minigame.canvas = canvas;
        minigame.scoreBoardManager = board;
        minigame.circlesStar = stars?.circlesStar;
        // With these delays a run of four circles activates its first ring after 0.2 + 4 × 0.15 =
        // 0.8 seconds, since the pause also follows the last spawn.
        minigame.secondsToDelay = 0.2f;
        minigame.secondsToDelayBetweenCircles = 0.15f;
        minigame.secondsToDelayOnEndMinigame = 0.8f;
        minigame.secondsAnimationFailedMessage = 0.4f;
        // Gives centres at x 200, 540 and 880 in the first row and 240, 580 and 920 in the second,
        // at y 330 and 630. SetUpProblem refuses a run with more circles than free areas, so a
        // longer configuration may need more areas here.
        for (int row = 0; row < 2; row++)
            for (int column = 0; column < 3; column++)
                Area(holder.GameObject, $"Area{row * 3 + column + 1}", new Vector2(200f + column * 340f + (row == 1 ? 40f : 0f), 330f + row * 300f));
        // A template is made for each type asset, whether or not a level uses it, because
        // GetCircle looks templates up in this list and a type without one stops the run from
        // starting.
        foreach (var type in Assets.All<TimingCinematicMinigameTypeSO>())
            minigame.TapingCirclesListTypes.Add(CircleTemplate(type));
        minigame.FailMessage = FailMessage(holder.GameObject);

        var runner = managers.Child("CinematicMinigames").AddComponent<CinematicMinigamesManager>();
        runner.starsManager = stars;
        runner.cinematicMinigameExecutors.Add(minigame);
        // The runner switches it on for each request.
        holder.GameObject.SetActive(false);
        return runner;
    }

    static void Area(GameObject parent, string name, Vector2 centre)
    {
        var area = UiFactory.Node(parent, name);
        // Turns the centre into a corner offset: a centre of (200, 330) becomes (75, 205). Spawn
        // later corrects for the area's pivot, so the circle's middle lands on the area's middle.
        area.Place(Vector2.Zero, centre - CircleSize / 2f, CircleSize);
        var limits = area.AddComponent<TimingCinematicPanelLimits>();
        var upLeft = UiFactory.Node(area.GameObject, "UpLeft");
        upLeft.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var downRight = UiFactory.Node(area.GameObject, "DownRight");
        downRight.Place(Vector2.One, Vector2.Zero, Vector2.Zero);
        limits.UpLeftTransform = upLeft.Transform;
        limits.DownRightTransform = downRight.Transform;
    }

    static Sprite Ring(Color color, float width) => new() { Shape = SpriteShape.Circle, Fill = Color.Clear, Outline = color, OutlineWidth = width };

    static Image Layer(GameObject parent, string name, Sprite sprite, float scale, bool active = false)
    {
        var image = UiFactory.Image(parent, name, Color.White, sprite);
        image.RectTransform.Stretch();
        // Layers ignore raycasts so that taps reach the transparent hit image on the template's
        // root, which the button uses.
        image.RaycastTarget = false;
        image.Transform.LocalScale = new Vector3(scale);
        image.GameObject.SetActive(active);
        return image;
    }

    static GameObject CircleTemplate(TimingCinematicMinigameTypeSO type)
    {
        // A type whose id has no entry in Looks still gets a template, in the same colours as
        // circle_blue.
        var (targetColor, ringColor) = Looks.TryGetValue(type.id, out var look) ? look : (Color.FromHtml("#7FD4FF"), Color.White);
        var template = GameObject.CreateTemplate("TimingCircle_" + type.id);
        RectTransform.Of(template).SizeDelta = CircleSize;
        // The whole circle is the tap area.
        var hit = template.AddComponent<Image>();
        hit.Sprite = Sprite.Solid(Color.Clear, SpriteShape.Circle);
        var button = template.AddComponent<Button>();
        button.TargetGraphic = hit;
        var circle = template.AddComponent<TimingCircleMinigamesCircle>();
        // GetCircle compares this by reference with the configuration's entries, so it must be the
        // same asset object and not an equal copy.
        circle.CircleType = type;
        circle.baseButton = button;
        // Back, target and ring start at scale 0 because the circle tweens them up; the marker
        // starts at 1 and takes the target's scale when it is shown.
        circle.back = Layer(template, "Back", new Sprite { Shape = SpriteShape.Circle, Fill = Color.FromHtml("#1E2433B0") }, 0f);
        circle.target = Layer(template, "Target", Ring(targetColor, 16f), 0f);
        circle.dynamic = Layer(template, "Dynamic", Ring(ringColor, 10f), 0f);
        circle.dynamicMarker = Layer(template, "DynamicMarker", Ring(Color.FromHtml("#6BE675"), 20f), 1f);
        var star = UiFactory.Node(template, "Star");
        star.Stretch();
        // The holder and both star images start inactive; SetStarCircle switches on the holder and
        // one of the images, so a plain circle shows no star.
        star.GameObject.SetActive(false);
        circle.star = star.GameObject;
        circle.starFilled = Layer(star.GameObject, "StarFilled", new Sprite { Shape = SpriteShape.Star, Fill = Color.FromHtml("#FFD23F") }, 0.32f);
        circle.starFaded = Layer(star.GameObject, "StarFaded", new Sprite { Shape = SpriteShape.Star, Fill = Color.FromHtml("#FFFFFF66") }, 0.32f);
        circle.successParticles = Effect("SuccessEffect", Color.FromHtml("#6BE675"));
        circle.successPerfectParticles = Effect("PerfectEffect", Color.FromHtml("#FFD23F"));
        circle.errorParticlesSlow = Effect("LateEffect", Color.FromHtml("#E5484D"));
        circle.errorParticlesFast = Effect("EarlyEffect", Color.FromHtml("#FF9F43"));
        circle.tapParticles = Effect("TapEffect", Color.White);
        return template;
    }

    /// <summary>A burst ring that grows and fades where it is spawned.</summary>
    static GameObject Effect(string name, Color color)
    {
        var effect = GameObject.CreateTemplate(name);
        RectTransform.Of(effect).SizeDelta = CircleSize;
        var image = effect.AddComponent<Image>();
        image.Sprite = Ring(color, 14f);
        // A burst is spawned on top of a circle and must not catch the taps meant for it.
        image.RaycastTarget = false;
        return effect;
    }

    static GameObject FailMessage(GameObject parent)
    {
        var label = UiFactory.Label(parent, "FAILED!", 120f, TextAnchor.MiddleCenter, Color.FromHtml("#E5484D"), true, "FailMessage");
        label.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 480f), new Vector2(900f, 200f));
        label.RaycastTarget = false;
        // Scale zero is what hides the message: ShowFail tweens it up to one and back to zero
        // without touching its active state.
        label.Transform.LocalScale = Vector3.Zero;
        return label.GameObject;
    }
}
