/*
 * Builds the match's interface in code, with no scene file to load it from. Each public method
 * makes its widgets under the given canvas, stores them in the fields of the component that runs
 * them, and returns that component for the caller to drive. The returned component sits on an
 * object that is left switched on, while the part the player sees starts switched off. Small
 * helpers make the labels, images and mirrored halves, and empty nodes mark where moving parts
 * rest when shown and when hidden. Nothing built is kept here, so the public methods do not depend
 * on each other's order.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The match scene's panels, built as widgets: board, rounds, tap prompt, tie-break, results, versus, opponent, closing screen, transition.</summary>
public static class MatchInterface
{
    // Opaque, so what the match shows behind a panel never reads as part of it.
    static readonly Color Dark = Color.FromHtml("#1E2433");
    static readonly Color Gold = Color.FromHtml("#F4B648");

    /// <summary>A panel component on its own object, its shown part a child that starts hidden.</summary>
    static (T panel, GameObject body) Panel<T>(GameObject canvas, string name, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
        where T : ISimplePanel, new()
    {
        // Two objects are needed because the body is switched off below: the component on the
        // holder stays on an active object and can bring the body back through panelTransform. The
        // holder is stretched over its parent, so the body's anchor is measured against that whole
        // area.
        var holder = UiFactory.Node(canvas, name);
        holder.Stretch();
        var panel = holder.AddComponent<T>();
        // Only a missing colour falls back to the dark one. A panel that should show nothing but
        // its children has to pass a fully transparent colour, as the repeat badge and the
        // opponent's turn do.
        var body = UiFactory.Panel(holder.GameObject, name + "Body", color ?? Dark, outline: false);
        body.RectTransform.Place(anchor, position, size);
        // Presses pass through the body to whatever lies behind it. A panel that wants them must
        // turn this on again, as the tap prompt does.
        body.RaycastTarget = false;
        panel.panelConfigurartion.panelTransform = body.Transform;
        body.GameObject.SetActive(false);
        return (panel, body.GameObject);
    }

    /// <summary>
    /// Text is centred in its box and takes no presses, so a label laid over a button or the tap
    /// prompt does not swallow them. A missing colour means white.
    /// </summary>
    static Text Label(GameObject parent, string text, float size, Vector2 anchor, Vector2 position, Vector2 box, Color? color = null, bool bold = true, string name = "Label")
    {
        var label = UiFactory.Label(parent, text, size, TextAnchor.MiddleCenter, color ?? Color.White, bold, name);
        label.RectTransform.Place(anchor, position, box);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// The position runs from the anchor to the middle of the image, not to its corner: at a left
    /// anchor, x 14 with width 28 covers 0 to 28. Like the labels, these images take no presses.
    /// </summary>
    static Image Box(GameObject parent, string name, Color color, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite = null)
    {
        var image = UiFactory.Image(parent, name, color, sprite);
        image.RectTransform.Place(anchor, position, size);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Shrinks the 940 by 620 rounds panel to about 677 by 446, so its contents can be laid out in
    /// full-size units.
    /// </summary>
    const float RoundsScale = 0.72f;

    /// <summary>
    /// Anchors are fractions of the parent with y growing downwards: y 0 is the top edge and y 1
    /// the bottom one. A positive y offset from here therefore goes down into the parent, and a
    /// negative one leaves it at the top.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 0f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Wired by hand instead of through the shared panel helper, but to the same pattern: an active
    /// holder with the component, and a body that starts switched off.
    /// </summary>
    public static ScoreBoardGUI ScoreBoard(GameObject canvas)
    {
        var holder = UiFactory.Node(canvas, "ScoreBoard");
        holder.Stretch();
        var gui = holder.AddComponent<ScoreBoardGUI>();
        var body = UiFactory.Panel(holder.GameObject, "ScoreBoardBody", Dark, outline: false);
        body.RaycastTarget = false;
        // The body starts exactly on its hidden spot. With a height of 230 centred at -320, its
        // lower edge is still 205 above the top of the canvas; at the shown spot, 150, it covers
        // 35 to 265. Change the start and the hidden placeholder together, or the board will jump
        // when it first moves.
        body.RectTransform.Place(Top, new Vector2(0f, -320f), new Vector2(940f, 230f));
        gui.panelConfigurartion.panelTransform = body.Transform;
        gui.hidePlaceholder = PanelPlaceholders.At(holder.GameObject, "ScoreBoardHidden", Top, new Vector2(0f, -320f));
        gui.showPlaceholder = PanelPlaceholders.At(holder.GameObject, "ScoreBoardShown", Top, new Vector2(0f, 150f));
        body.GameObject.SetActive(false);
        var controller = body.AddComponent<ScoreBoardPanelController>();
        gui._scoreBoardController = controller;
        BoardContents(body.GameObject, controller);
        return gui;
    }

    /// <summary>Both sides (user left, opponent right), the round corner and the ball marker.</summary>
    static void BoardContents(GameObject body, ScoreBoardPanelController controller)
    {
        // Both sides have to exist before the ball is made at the end, because the ball is created
        // inside the left side's placeholder.
        controller._leftSide = Side(body, "UserSide", -300f);
        controller._rightSide = Side(body, "OpponentSide", 300f);
        var rounds = body.AddComponent<ScoreBoardRoundsPanelController>();
        rounds._roundDescription = Label(body, "1/4", 44f, Centre, new Vector2(0f, -20f), new Vector2(200f, 70f), name: "RoundText");
        // This mark and the final one occupy the same place, so only one of them may be on at a
        // time. The board starts with the quarter mark showing.
        rounds._currentRoundsSceneObject = Label(body, "QUARTER", 26f, Centre, new Vector2(0f, 40f), new Vector2(220f, 40f), UiTheme.TextOnDark, name: "QuarterMark").GameObject;
        rounds._finalRoundSceneObject = Label(body, "FINAL", 30f, Centre, new Vector2(0f, 40f), new Vector2(220f, 40f), Gold, name: "FinalMark").GameObject;
        rounds._finalRoundSceneObject.SetActive(false);
        controller._scoreBoardRoundsPanelController = rounds;
        // Parented to the user's side at offset zero, so the user has the ball at first. The zero
        // offset makes the placeholder alone decide where it sits.
        var ball = Box(controller._leftSide._placeholder!.GameObject, "Ball", Color.FromHtml("#8B5A2B"), Centre, Vector2.Zero, new Vector2(56f, 36f),
            new Sprite { Shape = SpriteShape.Circle, Fill = Color.White });
        controller._ballObject = ball.Transform;
    }

    /// <summary>
    /// The sign of x mirrors the contents, with the logo outside and the score towards the middle.
    /// For x -300 the logo lands at -380 and the score at -230 from the board's centre; for x 300
    /// they land at 380 and 230.
    /// </summary>
    static ScoreBoardSideGUI Side(GameObject body, string name, float x)
    {
        var node = UiFactory.Node(body, name);
        node.Place(Centre, new Vector2(x, 0f), new Vector2(300f, 200f));
        var side = node.AddComponent<ScoreBoardSideGUI>();
        side._logoImage = Box(node.GameObject, "Logo", Color.White, Centre, new Vector2(x < 0 ? -80f : 80f, 0f), new Vector2(120f, 120f),
            UiTheme.RoundedSprite(Color.White));
        side._currentScore = Label(node.GameObject, "0", 96f, Centre, new Vector2(x < 0 ? 70f : -70f, 0f), new Vector2(160f, 120f), name: "Score");
        var placeholder = UiFactory.Node(node.GameObject, "BallPlace");
        // Centred under the logo: the logo ends 60 below the middle and the 36-high ball starts at
        // 67, which leaves a gap of 7.
        placeholder.Place(Centre, new Vector2(x < 0 ? -80f : 80f, 85f), new Vector2(10f, 10f));
        side._placeholder = placeholder.Transform;
        return side;
    }

    /// <summary>
    /// Below the middle and smaller, so the board above, a won play's rating between them and the prompt below all
    /// show at once without covering each other.
    /// </summary>
    public static RoundsGUI Rounds(GameObject canvas, StarTypeSO? runStar)
    {
        // The scale is put on this outer frame and not on the body handed to the panel, so a scale
        // set on the body while it shows or hides multiplies with it instead of replacing it.
        // Centred 300 below the middle, the scaled panel covers about 77 to 523.
        var frame = UiFactory.Node(canvas, "RoundsFrame");
        frame.Place(Centre, new Vector2(0f, 300f), new Vector2(940f, 620f));
        frame.Transform.LocalScale = new Vector3(RoundsScale, RoundsScale, 1f);
        var (gui, body) = Panel<RoundsGUI>(frame.GameObject, "Rounds", Centre, Vector2.Zero, new Vector2(940f, 620f));
        gui._roundText = Label(body, "1st Quarter", 84f, Top, new Vector2(0f, 90f), new Vector2(860f, 110f), Gold, name: "RoundTitle");
        gui._roundDescription = Label(body, "Your turn", 52f, Top, new Vector2(0f, 200f), new Vector2(860f, 80f), name: "RoundDescription");
        var slider = UiFactory.Slider(body, 0f, 1f, 0f, "RoundSlider");
        // The slider only displays progress from 0 to 1; the player cannot drag it.
        slider.Interactable = false;
        slider.RectTransform.Place(Top, new Vector2(0f, 300f), new Vector2(760f, 64f));
        var sliderGui = slider.AddComponent<RoundsSliderGUI>();
        sliderGui._slider = slider;
        gui._roundSliderGUI = sliderGui;
        var list = UiFactory.Node(body, "Steps");
        list.Place(Top, new Vector2(0f, 440f), new Vector2(880f, 160f));
        var steps = list.AddComponent<RoundStepsListController>();
        gui._roundsStepList = steps;
        const int markers = 8;
        float spacing = 105f;
        for (int i = 0; i < markers; i++)
        {
            // Spreads the markers evenly about the centre of the list. With eight of them the half
            // count is 3.5, so the first is at -3.5 * 105 = -367.5 and the last at 367.5, which
            // fits the 880-wide list.
            float x = (i - (markers - 1) / 2f) * spacing;
            if (i > 0)
            {
                // Lies halfway between this marker and the one before it. Two 72-wide dots 105
                // apart leave a gap of 33, and the line is 105 - 70 = 35 wide, so it reaches one
                // unit into each dot and no gap shows.
                var line = Box(list.GameObject, $"Line{i}", UiTheme.Track, Centre, new Vector2(x - spacing / 2f, 0f), new Vector2(spacing - 70f, 8f));
                steps._roundStepLines.Add(line.GameObject);
            }
            steps._roundStepControllers.Add(Marker(list.GameObject, i, x, runStar));
        }
        // One line less than markers: the first marker's line slot is an empty object.
        steps._roundStepLines.Insert(0, UiFactory.Node(list.GameObject, "Line0").GameObject);
        return gui;
    }

    /// <summary>
    /// The gold disc is 92 wide and the dot made after it 72, so the current round shows as a gold
    /// rim 10 wide around the dot. It starts off, and the number counts from 1 while the index
    /// counts from 0.
    /// </summary>
    static RoundsStepController Marker(GameObject parent, int i, float x, StarTypeSO? star)
    {
        var node = UiFactory.Node(parent, $"Step{i + 1}");
        node.Place(Centre, new Vector2(x, 0f), new Vector2(80f, 80f));
        var marker = node.AddComponent<RoundsStepController>();
        var actual = Box(node.GameObject, "Current", Gold, Centre, Vector2.Zero, new Vector2(92f, 92f), new Sprite { Shape = SpriteShape.Circle, Fill = Color.White });
        actual.GameObject.SetActive(false);
        marker._actualRound = actual.GameObject;
        Box(node.GameObject, "Dot", Color.FromHtml("#3A4256"), Centre, Vector2.Zero, new Vector2(72f, 72f), new Sprite { Shape = SpriteShape.Circle, Fill = Color.White });
        marker._roundIndex = Label(node.GameObject, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 40f, Centre, Vector2.Zero, new Vector2(72f, 72f), name: "Index");
        marker._pathFilled = Box(node.GameObject, "Path", Gold, Centre, new Vector2(0f, 52f), new Vector2(72f, 8f));
        // Filled from one side, so the bar can grow with progress; at amount 0 it starts out
        // empty.
        marker._pathFilled.FillMethod = ImageFillMethod.Horizontal;
        marker._pathFilled.FillAmount = 0f;
        marker._starEmpty = Label(node.GameObject, "☆", 34f, Centre, new Vector2(0f, -58f), new Vector2(60f, 40f), UiTheme.TextMuted, name: "StarEmpty").GameObject;
        // Both stars share one place. The empty one shows until the star is earned, so whoever
        // turns this one on has to turn the other off.
        marker._starFilled = Label(node.GameObject, "★", 34f, Centre, new Vector2(0f, -58f), new Vector2(60f, 40f), Gold, name: "StarFilled").GameObject;
        marker._starFilled.SetActive(false);
        marker._starType = star;
        marker._tweenScaling = 1.2f;
        return marker;
    }

    public static TapToContinueGUI TapToContinue(GameObject canvas)
    {
        // Narrow, between a won play's photo in the lower left corner and its coins in the lower right.
        var (gui, body) = Panel<TapToContinueGUI>(canvas, "TapToContinue", new Vector2(0.5f, 1f), new Vector2(0f, -225f), new Vector2(400f, 105f), Color.FromHtml("#00000080"));
        Label(body, "Tap to continue", 46f, Centre, Vector2.Zero, new Vector2(390f, 100f), name: "TapText");
        // A widget as well, so a scripted player can find the prompt; any press anywhere continues.
        body.GetComponent<Image>()!.RaycastTarget = true;
        // The shared helper turned presses off for this image, so they had to be turned on again
        // above before the button could receive any.
        body.AddComponent<Button>().TargetGraphic = body.GetComponent<Image>();
        return gui;
    }

    /// <summary>
    /// Sits 520 above the middle because y grows downwards, clear of the rounds panel below the
    /// middle.
    /// </summary>
    public static TiebreakerGUI Tiebreaker(GameObject canvas)
    {
        var (gui, body) = Panel<TiebreakerGUI>(canvas, "Tiebreaker", Centre, new Vector2(0f, -520f), new Vector2(900f, 220f), Color.FromHtml("#B8322AEE"));
        gui._targetTiebreaker = Label(body, "TIE BREAK!", 110f, Centre, Vector2.Zero, new Vector2(880f, 200f), name: "TiebreakText").GameObject;
        return gui;
    }

    /// <summary>The large repeat badge announcing a replay, and the marker that stays while the replay runs.</summary>
    public static RepeatShowManager Repeat(GameObject canvas, GameObject managers)
    {
        // The manager lives among the managers and not on the canvas; it only holds references to
        // the two panels built here, which are separate so that the badge can go while the marker
        // stays.
        var manager = managers.Child("RepeatShow").AddComponent<RepeatShowManager>();
        var (badge, badgeBody) = Panel<RepeatHideManagerGUI>(canvas, "RepeatBadge", Centre, new Vector2(0f, -200f), new Vector2(700f, 300f),
            new Color(0f, 0f, 0f, 0f));
        var big = Box(badgeBody, "Big", Gold, Centre, Vector2.Zero, new Vector2(640f, 260f), UiTheme.RoundedSprite(Color.White));
        Label(big.GameObject, "SECOND TRY!", 90f, Centre, Vector2.Zero, new Vector2(620f, 200f), name: "RepeatText");
        badge._big = big.GameObject;
        manager._repeatHideManagerGUI = badge;
        var (marker, markerBody) = Panel<RepeatHidePermanentGUI>(canvas, "RepeatMarker", new Vector2(0f, 0f), new Vector2(170f, 420f), new Vector2(300f, 90f),
            Color.FromHtml("#F4B648EE"));
        Label(markerBody, "REPLAY", 52f, Centre, Vector2.Zero, new Vector2(280f, 80f), name: "ReplayText");
        // The panel helper returns only the body, so its holder is found as the body's parent. The
        // two spots belong there: as children of the body they would travel with it and it would
        // never reach them.
        var holder = markerBody.Transform.Parent!.GameObject;
        var shown = UiFactory.Node(holder, "RepeatMarkerShown");
        shown.Place(new Vector2(0f, 0f), new Vector2(170f, 420f), new Vector2(10f, 10f));
        var hidden = UiFactory.Node(holder, "RepeatMarkerHidden");
        // At x -200 the 300-wide marker ends 50 left of the screen's edge; at the shown x of 170
        // it begins 20 inside it.
        hidden.Place(new Vector2(0f, 0f), new Vector2(-200f, 420f), new Vector2(10f, 10f));
        marker.showPlaceholder = shown.Transform;
        marker.hidePlaceholder = hidden.Transform;
        manager._repeatHidePermanentGUI = marker;
        return manager;
    }

    /// <summary>
    /// The shine shares its centre with the result text and is mostly transparent, so the letters
    /// stay readable against it. The line at the bottom is only a label and receives no presses
    /// itself.
    /// </summary>
    public static ResultsGUI Results(GameObject canvas)
    {
        var (gui, body) = Panel<ResultsGUI>(canvas, "Results", Centre, new Vector2(0f, -80f), new Vector2(980f, 900f));
        gui._shine = Box(body, "Shine", Color.FromHtml("#F4B64855"), Top, new Vector2(0f, 210f), new Vector2(760f, 260f),
            new Sprite { Shape = SpriteShape.Circle, Fill = Color.White }).GameObject;
        gui._resultsDescriptionText = Label(body, "VICTORY", 150f, Top, new Vector2(0f, 210f), new Vector2(940f, 220f), Gold, name: "ResultText");
        var board = UiFactory.Node(body, "FinalBoard");
        board.Place(Top, new Vector2(0f, 520f), new Vector2(940f, 230f));
        var controller = board.AddComponent<ScoreBoardPanelController>();
        // Builds a second, independent set of sides, rounds and ball for this controller. Updating
        // the board at the top of the match does not change this one; it has to be filled
        // separately.
        BoardContents(board.GameObject, controller);
        gui._scoreBoardPanel = controller;
        Label(body, "Tap to continue", 46f, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(800f, 80f), UiTheme.TextOnDark, false, "ResultsTap");
        return gui;
    }

    /// <summary>
    /// Unlike the other panels, the part that is switched on and off here covers the whole canvas
    /// and never moves. The movement belongs to the two sides and the middle frame inside it, each
    /// with its own shown and hidden spots.
    /// </summary>
    public static VersusGameplayViewController Versus(GameObject canvas)
    {
        var holder = UiFactory.Node(canvas, "Versus");
        holder.Stretch();
        var view = holder.AddComponent<VersusGameplayViewController>();
        var root = UiFactory.Node(holder.GameObject, "VersusScreen");
        root.Stretch();
        view.panelConfigurartion.panelTransform = root.Transform;
        // Scaling is turned off both ways, because scaling the root would also scale the distances
        // its sides and middle frame slide through.
        view.panelConfigurartion.scaleIn = false;
        view.panelConfigurartion.scaleOut = false;
        view._versusSceneObject = root.GameObject;
        view._leftPanel = VersusSide(root.GameObject, "Left", -1f);
        view._rightPanel = VersusSide(root.GameObject, "Right", 1f);
        var frameNode = UiFactory.Node(root.GameObject, "MiddleFrame");
        // Starts on the same point as its hidden spot below, 1400 under the centre, and comes to
        // rest at the centre, where the two sides meet.
        frameNode.Place(Centre, new Vector2(0f, 1400f), new Vector2(300f, 300f));
        var frameImage = Box(frameNode.GameObject, "Frame", Gold, Centre, Vector2.Zero, new Vector2(300f, 300f), new Sprite { Shape = SpriteShape.Circle, Fill = Color.White });
        frameImage.GameObject.Name = "FrameBackground";
        Label(frameNode.GameObject, "VS", 150f, Centre, Vector2.Zero, new Vector2(300f, 300f), Color.FromHtml("#1E2433"), name: "VsText");
        var frame = frameNode.AddComponent<VersusMiddleFrame>();
        frame._showPlaceholder = Spot(root.GameObject, "MiddleShown", new Vector2(0f, 0f));
        frame._hidePlaceholder = Spot(root.GameObject, "MiddleHidden", new Vector2(0f, 1400f));
        root.GameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// An empty node that marks a place for a moving part. It must share a parent with that part,
    /// because the position is measured from the parent's centre.
    /// </summary>
    static Transform Spot(GameObject parent, string name, Vector2 position)
    {
        var rt = UiFactory.Node(parent, name);
        rt.Place(Centre, position, new Vector2(10f, 10f));
        return rt.Transform;
    }

    /// <summary>
    /// The same sign shifts a panel sideways and up or down: -1 waits at (-1200, -420) and slides
    /// to (0, -420), while 1 waits at (1200, 420) and slides to (0, 420). At 760 high the two cover
    /// -800 to -40 and 40 to 800, leaving 80 between them for the middle frame to bridge.
    /// </summary>
    static VersusSidePanelController VersusSide(GameObject root, string name, float side)
    {
        var node = UiFactory.Node(root, name + "Panel");
        node.Place(Centre, new Vector2(side * 1200f, side * 420f), new Vector2(1000f, 760f));
        var panel = node.AddComponent<VersusSidePanelController>();
        panel._playerBackground = Box(node.GameObject, "Background", Color.White, Centre, Vector2.Zero, new Vector2(1000f, 760f), UiTheme.RoundedSprite(Color.White));
        panel._playerImage = Box(node.GameObject, "Emblem", Color.White, Centre, new Vector2(0f, -90f), new Vector2(360f, 360f));
        panel._playerImage.PreserveAspect = true;
        panel._playerName = Label(node.GameObject, "", 72f, Centre, new Vector2(0f, 170f), new Vector2(960f, 100f), name: "PlayerName");
        panel._OVRBackground = Box(node.GameObject, "RatingBackground", Color.White, Centre, new Vector2(0f, 290f), new Vector2(260f, 100f), UiTheme.RoundedSprite(Color.White));
        // Made inside the rating's background, so it moves with it and needs no offset of its own.
        panel._playerLevel = Label(panel._OVRBackground.GameObject, "00", 64f, Centre, Vector2.Zero, new Vector2(260f, 100f), name: "Rating");
        panel._showPlaceholder = Spot(root, name + "Shown", new Vector2(0f, side * 420f));
        panel._hidePlaceholder = Spot(root, name + "Hidden", new Vector2(side * 1200f, side * 420f));
        return panel;
    }

    public static OpponentPhaseGameplayGUI Opponent(GameObject canvas)
    {
        var (gui, body) = Panel<OpponentPhaseGameplayGUI>(canvas, "OpponentTurn", Centre, new Vector2(0f, 330f), new Vector2(960f, 1120f),
            new Color(0f, 0f, 0f, 0f));
        // It rises from below the screen into place, and sinks back.
        var holder = body.Transform.Parent!.GameObject;
        // Both spots hang on the holder, not on the moving body, so they stay put while it
        // travels. Hidden at 1900, the 1120-high body has its top edge 1340 below the centre.
        var shown = UiFactory.Node(holder, "OpponentTurnShown");
        shown.Place(Centre, new Vector2(0f, 330f), new Vector2(10f, 10f));
        var hidden = UiFactory.Node(holder, "OpponentTurnHidden");
        hidden.Place(Centre, new Vector2(0f, 1900f), new Vector2(10f, 10f));
        gui.showPlaceholder = shown.Transform;
        gui.hidePlaceholder = hidden.Transform;
        gui._backgroundImage = Box(body, "TeamHeader", Color.Gray, Top, new Vector2(0f, 100f), new Vector2(960f, 200f), UiTheme.RoundedSprite(Color.White));
        gui._logoImage = Box(body, "TeamLogo", Color.White, Top, new Vector2(-370f, 100f), new Vector2(150f, 150f));
        gui._nameTeam = Label(body, "", 64f, Top, new Vector2(70f, 100f), new Vector2(760f, 120f), name: "TeamName");
        var column = UiFactory.Node(body, "Steps");
        column.Stretch();
        var steps = column.AddComponent<OpponentStepsGUI>();
        gui._opponentStepGUI = steps;
        for (int i = 0; i < 4; i++)
        {
            var slotNode = UiFactory.Node(column.GameObject, $"StepSlot{i + 1}");
            // Slots are 170 high and 200 apart, which leaves 30 between cards: their centres are
            // at 300, 500, 700 and 900, and the last ends at 985, inside the 1120-high body.
            slotNode.Place(Top, new Vector2(0f, 300f + i * 200f), new Vector2(860f, 170f));
            var slot = slotNode.AddComponent<OpponentStepSlot>();
            // The card hides to the right of its slot, off the screen.
            var hide = UiFactory.Node(slotNode.GameObject, "HidePlace");
            // Belongs to the slot and not to the card, so it stays still as the card slides. The
            // card is created at the same offset and therefore starts hidden; the slot's centre is
            // where it has room to rest.
            hide.Place(Centre, new Vector2(1200f, 0f), new Vector2(10f, 10f));
            var card = Box(slotNode.GameObject, "StepCard", Color.FromHtml("#FBF8F3"), Centre, new Vector2(1200f, 0f), new Vector2(860f, 170f), UiTheme.RoundedSprite(Color.White));
            var panel = card.AddComponent<OpponentStepPanel>();
            panel._hidePlaceholder = hide.Transform;
            // The text box covers -410 to 230 of the card and the scoring mark starts at 275, so
            // long text wraps before it can run under the mark.
            panel._opponentText = Label(card.GameObject, "", 44f, Centre, new Vector2(-90f, 0f), new Vector2(640f, 150f), UiTheme.TextColor, name: "StepText");
            panel._opponentText.Wrap = true;
            var special = Box(card.GameObject, "ScoringMark", Color.FromHtml("#B8322A"), Centre, new Vector2(340f, 0f), new Vector2(130f, 130f),
                new Sprite { Shape = SpriteShape.Circle, Fill = Color.White, Glyph = "★", GlyphColor = Color.White });
            special.GameObject.SetActive(false);
            panel._specialSceneObject = special.GameObject;
            var finalMark = Box(card.GameObject, "FinalMark", Gold, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(28f, 170f));
            finalMark.GameObject.SetActive(false);
            panel._isFinalStepSceneObject = finalMark.GameObject;
            slot._opponentStepPanel = panel;
            steps._slots.Add(slot);
        }
        return gui;
    }

    /// <summary>
    /// Stars and reward lines are made in advance and left off, so results that use fewer than
    /// three simply leave the rest unseen. Both lists are filled in display order: stars from left
    /// to right, rewards from top to bottom.
    /// </summary>
    public static ChooseNextSceneGUI ChooseNextScene(GameObject canvas)
    {
        var (gui, body) = Panel<ChooseNextSceneGUI>(canvas, "ChooseNextScene", Centre, Vector2.Zero, new Vector2(960f, 1200f));
        gui._levelText = Label(body, "LEVEL 1", 96f, Top, new Vector2(0f, 110f), new Vector2(900f, 130f), Gold, name: "LevelText");
        gui._letterText = Label(body, "-", 150f, Top, new Vector2(0f, 290f), new Vector2(400f, 200f), name: "LetterText");
        for (int i = 0; i < 3; i++)
        {
            var star = Box(body, $"Star{i + 1}", Gold, Top, new Vector2((i - 1) * 150f, 470f), new Vector2(110f, 110f),
                new Sprite { Shape = SpriteShape.Circle, Fill = Color.White, Glyph = "★", GlyphColor = Color.White });
            star.GameObject.SetActive(false);
            gui.starFillings.Add(star);
        }
        for (int i = 0; i < 3; i++)
        {
            var line = UiFactory.Node(body, $"Reward{i + 1}");
            // The lines are centred at 600, 710 and 820, so the last ends at 870, well above the
            // buttons, which begin at 1030 in the 1200-high body.
            line.Place(Top, new Vector2(0f, 600f + i * 110f), new Vector2(700f, 100f));
            var reward = line.AddComponent<ImageTextGUI>();
            reward.image = Box(line.GameObject, "Icon", Color.White, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(90f, 90f));
            reward.text = Label(line.GameObject, "", 56f, Centre, new Vector2(60f, 0f), new Vector2(560f, 90f), name: "RewardText");
            line.GameObject.SetActive(false);
            gui.specificationGuis.Add(reward);
        }
        gui._nextButton = UiFactory.Button(body, "NEXT", null, "NextButton", ButtonStyle.Accent);
        gui._next = gui._nextButton.GameObject;
        gui._nextButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(-250f, -110f), new Vector2(300f, 120f));
        gui._retryButton = UiFactory.Button(body, "RETRY", null, "RetryButton", ButtonStyle.Secondary);
        gui._retry = gui._retryButton.GameObject;
        gui._retryButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(250f, -110f), new Vector2(300f, 120f));
        gui._goHomeButton = UiFactory.Button(body, "HOME", null, "GoHomeButton", ButtonStyle.Primary);
        gui._goHome = gui._goHomeButton.GameObject;
        // Takes the middle of the row shared with the other two buttons. It reaches 180 to each
        // side while they begin 100 from the centre, so it fits only in their place, not beside
        // them.
        gui._goHomeButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(360f, 120f));
        return gui;
    }

    public static PlayerTransitionViewController Transition(GameObject canvas)
    {
        var holder = UiFactory.Node(canvas, "Transition");
        holder.Stretch();
        var view = holder.AddComponent<PlayerTransitionViewController>();
        // The two ends of the course, a slide's width off each side of the screen.
        var left = UiFactory.Node(holder.GameObject, "LeftPlaceholder");
        // Zero size is enough, since only the position of these nodes matters.
        left.Place(Centre, new Vector2(-SlideTravel, 0f), Vector2.Zero);
        var right = UiFactory.Node(holder.GameObject, "RightPlaceholder");
        right.Place(Centre, new Vector2(SlideTravel, 0f), Vector2.Zero);
        view._leftPlaceholder = left.Transform;
        view._rightPlaceholder = right.Transform;
        view._enemyTransitionSlide = Slide(holder.GameObject, "LeftToRightSlide", leadingRight: true);
        view._userTransitionSlide = Slide(holder.GameObject, "RightToLeftSlide", leadingRight: false);
        return view;
    }

    /// <summary>
    /// Must stay larger than half a slide plus its bands plus half the screen. The bands reach 700
    /// + 250 = 950 from a slide's centre, so at 1500 the nearest band edge is 550 from the middle
    /// of the screen.
    /// </summary>
    const float SlideTravel = 1500f;

    /// <summary>A slide wider than the screen, the emblem in its middle and fading bands on its leading edge.</summary>
    static TransitionSlide Slide(GameObject holder, string name, bool leadingRight)
    {
        var root = UiFactory.Node(holder, name);
        root.Place(Centre, new Vector2(-SlideTravel, 0f), new Vector2(1400f, 2200f));
        var slide = root.AddComponent<TransitionSlide>();
        var panel = Box(root.GameObject, "Panel", Color.White, Centre, Vector2.Zero, new Vector2(1400f, 2200f));
        slide._backgroundImages.Add(panel);
        // Puts the bands on the edge that enters the screen first: right of the panel for a slide
        // moving right, left of it for one moving left.
        float side = leadingRight ? 1f : -1f;
        float[] alphas = { 0.7f, 0.45f, 0.2f };
        for (int i = 0; i < alphas.Length; i++)
        {
            // The panel ends at 700, and the 60-wide bands are centred at 740, 830 and 920, so
            // they cover 710 to 770, 800 to 860 and 890 to 950, each fainter than the last. They
            // join the panel in the background list, so one pass over that list reaches the whole
            // slide.
            var band = Box(root.GameObject, $"Band{i + 1}", new Color(1f, 1f, 1f, alphas[i]), Centre, new Vector2(side * (740f + i * 90f), 0f), new Vector2(60f, 2200f));
            slide._backgroundImages.Add(band);
        }
        slide._teamImage = Box(root.GameObject, "Emblem", Color.White, Centre, Vector2.Zero, new Vector2(420f, 420f));
        slide._teamImage.PreserveAspect = true;
        root.GameObject.SetActive(false);
        return slide;
    }
}
