/*
 * Builds two separate object trees in code and wires their components. Counters makes the play's
 * counters with their corner panel, and Screen makes the grading manager with the rating panel.
 * They meet only in the data asset fetched under DataId: the counters write their counts there and
 * the evaluation manager grades from it. Both panels follow one pattern: a node that stays active
 * carries the GUI component, while the body under it starts inactive and slides between two
 * placeholders.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;
using Tarvik;

namespace Game.Match;

/// <summary>Builds the evaluation's pieces: the counters panel of a play and the evaluation screen of the match.</summary>
public static class EndEvaluationView
{
    /// <summary>
    /// Both builders must ask for the same id, or the screen would grade data that the counters
    /// never filled.
    /// </summary>
    public const string DataId = "end_evaluation_data";
    /// <summary>
    /// The order here must match the counters list built in Counters, which is paired with it by
    /// index. The length also sets the number of rows and slots.
    /// </summary>
    public static readonly string[] ItemIds = { "evaluation_dodges", "evaluation_hits", "evaluation_passes", "evaluation_powerups", "evaluation_touchdown" };

    // Opaque, so what the match shows behind a panel never reads as part of it.
    static readonly Color Dark = Color.FromHtml("#1E2433");
    static readonly Color Gold = Color.FromHtml("#F4B648");

    static Text Label(GameObject parent, string text, float size, Vector2 anchor, Vector2 position, Vector2 box, Color? color = null, string name = "Label", TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = UiFactory.Label(parent, text, size, align, color ?? Color.White, true, name);
        label.RectTransform.Place(anchor, position, box);
        // Labels do not take pointer hits, so they cannot block a control beneath them.
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>The play's counters and their panel, in the run-turn scene.</summary>
    public static EndEvaluationCounterManager Counters(GameObject canvas, GameManager game, CharactersManager characters, InitialTheatricalGameplayManager theatre, ShooterManager shooter,
        PowerUpManager? powerUps = null)
    {
        var data = Assets.Get<EndEvaluationDataSO>(DataId);
        // Kinds that are not found stay in the list as null for now; dropping them here would
        // shift the indexes and give later counters the wrong kind.
        var kinds = ItemIds.Select(id => Assets.Get<EndEvaluationItemSO>(id)).ToList();
        var root = new GameObject("EndEvaluationCounters");
        var dodge = root.Child("Dodges").AddComponent<DodgeEndEvaluationCounter>();
        // The references are filled in right after the component is added, because the base
        // class's Start calls Setup, which subscribes through whatever the fields hold by then.
        dodge._charactersManager = characters;
        dodge._initialTheatricalGameplayManager = theatre;
        var hit = root.Child("Hits").AddComponent<HitEndEvaluationCounter>();
        hit._charactersManager = characters;
        hit._initialTheatricalGameplayManager = theatre;
        var pass = root.Child("Passes").AddComponent<PassEndEvaluationCounter>();
        pass.characterManager = characters;
        pass.shooterManager = shooter;
        pass._playerCardsManager = game._playerCardsManager;
        var powerUpsTaken = root.Child("PowerUps").AddComponent<PowerupsEndEvaluationCounter>();
        // This may be null, but the counter is created all the same, so that the list still lines
        // up with ItemIds.
        powerUpsTaken.powerUpManager = powerUps;
        powerUpsTaken.charactersManager = characters;
        var touchdown = root.Child("Touchdown").AddComponent<TouchdownEvaluationCounter>();
        touchdown._gameManager = game;
        var counters = new List<EndEvaluationCounter> { dodge, hit, pass, powerUpsTaken, touchdown };
        for (int i = 0; i < counters.Count; i++)
        {
            // Index 0 pairs the dodges counter with "evaluation_dodges", and so on to the
            // touchdown at index 4.
            counters[i]._endEvaluationSO = kinds[i];
            counters[i]._endEvaluationData = data;
        }

        var node = UiFactory.Node(canvas, "EndEvaluationCounters");
        node.Stretch();
        var gui = node.AddComponent<EndEvaluationCounterGUI>();
        var body = UiFactory.Panel(node.GameObject, "EndEvaluationCountersBody", Dark, outline: false);
        body.RaycastTarget = false;
        var corner = new Vector2(0f, 0f);
        // This position is repeated in the shown placeholder below; change both together, or the
        // panel will rest somewhere other than where it was laid out.
        body.RectTransform.Place(corner, new Vector2(30f, 360f), new Vector2(440f, 290f));
        for (int i = 0; i < ItemIds.Length; i++)
        {
            var row = UiFactory.Node(body.GameObject, $"CounterRow{i}");
            // A step of 52 with rows 50 high leaves a gap of 2; the five offsets run 35, 87, 139,
            // 191 and 243, within the body's height of 290.
            row.Place(new Vector2(0.5f, 0f), new Vector2(0f, 35f + i * 52f), new Vector2(400f, 50f));
            var item = row.AddComponent<EndEvaluationCounterItem>();
            item._counterName = Label(row.GameObject, "", 34f, new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(270f, 48f), name: "CounterName", align: TextAnchor.MiddleLeft);
            item._counterDescription = Label(row.GameObject, "0/0", 34f, new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(110f, 48f), Gold, "CounterScore", TextAnchor.MiddleRight);
            // Rows are not tied to the kind with the same index: the manager fills them from the
            // top of its sorted list, and those left over are switched off.
            gui._endEvaluationCounters.Add(item);
        }
        gui.panelConfigurartion.panelTransform = body.Transform;
        // The hidden place is 510 units to the side of the shown one, more than the body's width
        // of 440.
        gui.hidePlaceholder = PanelPlaceholders.At(node.GameObject, "CountersHidden", corner, new Vector2(-480f, 360f));
        gui.showPlaceholder = PanelPlaceholders.At(node.GameObject, "CountersShown", corner, new Vector2(30f, 360f));
        // Only the body is switched off; the GUI component sits on the node above it and stays
        // active to show it later.
        body.GameObject.SetActive(false);

        var manager = root.AddComponent<EndEvaluationCounterManager>();
        manager._endEvaluationCounterGUI = gui;
        manager._endEvaluationData = data;
        // Here the missing kinds are dropped, since this list is only searched for a match and not
        // used by index.
        manager._endEvaluationItemModels = kinds.Where(k => k != null).Select(k => k!).ToList();
        manager._endEvaluationCounters = counters;
        manager._charactersManager = characters;
        return manager;
    }

    /// <summary>The evaluation manager and its screen, in the match scene.</summary>
    public static EndEvaluationManager Screen(GameObject parent, GameObject canvas)
    {
        var managerObject = parent.Child("EndEvaluation");
        var manager = managerObject.AddComponent<EndEvaluationManager>();
        manager._endEvaluationData = Assets.Get<EndEvaluationDataSO>(DataId);
        var grades = managerObject.AddComponent<PercentagePunctuationManager>();
        grades._percentagePunctuationSO = Assets.Get<PercentagePunctuationSO>("letter_grades");
        manager._percentagePunctuationManager = grades;
        // This is the grade returned as the best letter when no play has been graded yet.
        manager._defaultPunctuation = Assets.Get<LetterPunctuationModelSO>("letter_C");

        // Under the board and smaller, above the rounds panel that shows with it after a won play.
        var frame = UiFactory.Node(canvas, "EndEvaluationFrame");
        frame.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -250f), new Vector2(900f, 1080f));
        // The contents are laid out at 900 by 1080 and shrunk as a whole, to 522 by about 626
        // units on the canvas, so sizes and offsets below are in unscaled units.
        frame.Transform.LocalScale = new Vector3(0.58f, 0.58f, 1f);
        var node = UiFactory.Node(frame.GameObject, "EndEvaluation");
        node.Stretch();
        var gui = node.AddComponent<EndEvaluationGUI>();
        // Confetti depends on this being the very asset that the grade table returns, as the two
        // are compared by reference.
        gui._bestLetter = Assets.Get<LetterPunctuationModelSO>("letter_S");
        var body = UiFactory.Panel(node.GameObject, "EndEvaluationBody", Dark, outline: false);
        body.RaycastTarget = false;
        var centre = new Vector2(0.5f, 0.5f);
        body.RectTransform.Place(centre, Vector2.Zero, new Vector2(900f, 1080f));
        Label(body.GameObject, "PLAY RATING", 70f, new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(860f, 100f), Gold);

        for (int i = 0; i < ItemIds.Length; i++)
        {
            var slotNode = UiFactory.Node(body.GameObject, $"EvaluationSlot{i}");
            // Slots are 76 high at steps of 82, so offsets run from 180 to 508 and leave room for
            // the bar at 625; a sixth kind would land at 590 and run into it.
            slotNode.Place(new Vector2(0.5f, 0f), new Vector2(0f, 180f + i * 82f), new Vector2(820f, 76f));
            var item = UiFactory.Node(slotNode.GameObject, "EvaluationItem");
            item.Stretch();
            var itemGui = item.AddComponent<EndEvaluationItemGUI>();
            var strip = UiFactory.Image(item.GameObject, "Strip", Color.FromHtml("#FFFFFF14"));
            strip.RectTransform.Stretch();
            strip.RaycastTarget = false;
            itemGui._evaluationName = Label(item.GameObject, "", 42f, new Vector2(0f, 0.5f), new Vector2(210f, 0f), new Vector2(360f, 80f), name: "EvaluationName", align: TextAnchor.MiddleLeft);
            var score = UiFactory.Node(item.GameObject, "Score");
            score.Place(new Vector2(1f, 0.5f), new Vector2(-180f, 0f), new Vector2(340f, 80f));
            var scoreGui = score.AddComponent<EndEvaluationItemScoreTextGUI>();
            scoreGui._endEvaluationScore = Label(score.GameObject, "0/0", 44f, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(180f, 80f), name: "EvaluationScore");
            // The six badges share one position, so showing more than one at a time would stack
            // them; the score component clears them before it lights one.
            scoreGui._score_S = Badge(score.GameObject, "S", "#FF5FD2");
            scoreGui._score_A = Badge(score.GameObject, "A", "#3CCB5A");
            scoreGui._score_B = Badge(score.GameObject, "B", "#7FC8F8");
            scoreGui._score_C = Badge(score.GameObject, "C", "#F4B648");
            scoreGui._score_D = Badge(score.GameObject, "D", "#E8872A");
            scoreGui._score_F = Badge(score.GameObject, "F", "#E0433A");
            itemGui._scoreText = scoreGui;
            // The slot goes on the outer node and controls the inner item, which is the object it
            // switches on and off.
            var slot = slotNode.AddComponent<EndEvaluationItemSlot>();
            slot._endEvaluationItem = itemGui;
            item.GameObject.SetActive(false);
            // Slots are added in layout order, because the reveal gives slot i the i-th item after
            // sorting.
            gui.endEvaluationSlots.Add(slot);
        }

        var barNode = UiFactory.Node(body.GameObject, "PercentageBar");
        barNode.Place(new Vector2(0.5f, 0f), new Vector2(0f, 625f), new Vector2(760f, 60f));
        var slider = barNode.AddComponent<EndEvaluationSlider>();
        var back = UiFactory.Image(barNode.GameObject, "BarBack", Color.FromHtml("#FFFFFF22"));
        back.RectTransform.Stretch();
        back.RaycastTarget = false;
        var fill = UiFactory.Image(barNode.GameObject, "BarFill", Gold);
        fill.RectTransform.Stretch();
        fill.RaycastTarget = false;
        fill.FillMethod = ImageFillMethod.Horizontal;
        // The fill starts empty, as the tween runs from the current amount up to the target.
        fill.FillAmount = 0f;
        slider._image = fill;
        // The upper placeholder matches the place where the number label is created below, so a
        // reset returns it to where it began.
        var up = PanelPlaceholders.At(body.GameObject, "PercentUp", new Vector2(0.5f, 0f), new Vector2(0f, 735f));
        // The number ends 170 to one side of the centre line and the letter sits 170 to the other
        // at the same height, so the two read as a pair.
        var down = PanelPlaceholders.At(body.GameObject, "PercentDown", new Vector2(0.5f, 0f), new Vector2(-170f, 825f));
        slider.upPlaceholder = up;
        slider.downPlaceholder = down;
        slider._percentage = Label(body.GameObject, "0%", 90f, new Vector2(0.5f, 0f), new Vector2(0f, 735f), new Vector2(400f, 120f), name: "PercentageText");
        gui._endEvaluationSlider = slider;

        var glow = UiFactory.Image(body.GameObject, "LetterGlow", Color.FromHtml("#FFE9A0AA"), UiTheme.CircleSprite(Color.White));
        glow.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(170f, 825f), new Vector2(210f, 210f));
        glow.RaycastTarget = false;
        glow.GameObject.SetActive(false);
        gui._letterGlow = glow.GameObject;
        gui._letter = Label(body.GameObject, "", 80f, new Vector2(0.5f, 0f), new Vector2(170f, 825f), new Vector2(110f, 100f), Color.White, "EvaluationLetter");
        // At zero scale the letter is invisible while its object stays active; SetLetter grows it
        // from here.
        gui._letter.Transform.LocalScale = Vector3.Zero;
        for (int i = 0; i < 3; i++)
        {
            // The bursts hang from the node and not from the body, so they neither slide nor
            // switch off with the panel.
            var burst = node.GameObject.Child($"Confetti{i}");
            // The three bursts stand at -260, 0 and 260, with the gold one in the middle.
            burst.Transform.LocalPosition = new Vector3((i - 1) * 260f, 500f, 0f);
            var particles = burst.AddComponent<ParticleSystem>();
            // They must not start by themselves; the GUI plays them one after another, and only
            // for the best letter.
            particles.PlayOnAwake = false;
            particles.Loop = false;
            particles.Duration = 0.8f;
            particles.EmissionRate = 0f;
            particles.StartColor = i == 1 ? Gold : Color.FromHtml("#FF5FD2");
            particles.StartSpeed = 500f;
            particles.StartSize = 18f;
            particles.StartLifetime = 1.2f;
            // With an emission rate of 0, the particles come only from this single burst of 50 at
            // the start.
            particles.Bursts = new List<ParticleBurst> { new(0f, 50) };
            gui._confettiList.Add(particles);
        }

        gui.panelConfigurartion.panelTransform = body.Transform;
        // This offset lies inside the scaled frame, so 2000 here moves the body 1160 canvas units.
        gui.hidePlaceholder = PanelPlaceholders.At(node.GameObject, "EvaluationHidden", centre, new Vector2(2000f, 0f));
        gui.showPlaceholder = PanelPlaceholders.At(node.GameObject, "EvaluationShown", centre, Vector2.Zero);
        body.GameObject.SetActive(false);
        // The manager's Start subscribes to the slider's end through this field; if it were still
        // null then, the letter would never be revealed and no error would appear.
        manager._endEvaluationGUI = gui;
        return manager;
    }

    /// <summary>
    /// Makes a coloured disc with the letter drawn as the sprite's own glyph, so no separate label
    /// is needed. It is returned inactive, ready to be switched on when a result earns it.
    /// </summary>
    static GameObject Badge(GameObject parent, string letter, string colour)
    {
        var badge = UiFactory.Image(parent, "Badge" + letter, Color.FromHtml(colour),
            new Sprite { Shape = SpriteShape.Circle, Fill = Color.White, Glyph = letter, GlyphColor = Color.FromHtml("#1E2433") });
        badge.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(70f, 70f));
        badge.RaycastTarget = false;
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }
}
