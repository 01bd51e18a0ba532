/*
 * Puts together the battle's screen canvas in code and returns the three components that drive it.
 * Build adds BattleHUD to the canvas object, creates the parts and stores them in its fields, then
 * adds the turn banner and the speed toggle, which also receive the battle manager. Positions are
 * taken from an anchor on the screen, where y 0 is the top and y 1 the bottom. Parts made later
 * are drawn over earlier ones, so the order of creation matters.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>Builds the battle's screen display: buttons, pause panel, selection counter, portraits, turn banner and speed button.</summary>
public static class BattleHudView
{
    static readonly Color Dark = Color.FromHtml("#11142ACC");
    static readonly Color Gold = Color.FromHtml("#FFE7A3");

    public static (BattleHUD hud, ShowStartingTurnAction turns, ToggleTimeScaleAction speed) Build(GameObject parent, BattleManager battle)
    {
        var canvas = UiFactory.Canvas("BattleHUD", 25);
        canvas.Transform.SetParent(parent.Transform, false);
        var root = canvas.GameObject;
        var hud = root.AddComponent<BattleHUD>();

        // Under the buttons, so the resume button stays on top of it.
        var pause = UiFactory.Scrim(root, "PausePanel");
        pause.RectTransform.Stretch();
        var paused = UiFactory.Label(pause.GameObject, "Paused", 110f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "PausedText");
        paused.OutlineColor = Color.FromHtml("#11142A");
        paused.OutlineWidth = 6f;
        hud.pausePanel = pause.GameObject;

        // Pause and resume share one place because BattleHUD shows one of them at a time.
        hud.pauseButton = Corner(root, "Pause", "PauseButton", new Vector2(0f, 0f), new Vector2(30f, 40f), ButtonStyle.Secondary);
        hud.resumeButton = Corner(root, "Resume", "ResumeButton", new Vector2(0f, 0f), new Vector2(30f, 40f), ButtonStyle.Success);
        // Buttons are 110 high, so one at 40 ends at 150 and the next at 170 leaves a gap of 20.
        hud.closeBattleButton = Corner(root, "Leave", "CloseBattleButton", new Vector2(0f, 0f), new Vector2(30f, 170f), ButtonStyle.Danger);
        hud.autoButton = Corner(root, "AUTO", "AutoButton", new Vector2(1f, 0f), new Vector2(-30f, 40f), ButtonStyle.Primary);
        // The caption is a child made by the factory; BattleHUD needs it to switch between "AUTO"
        // and "MANUAL".
        hud.autoButtonText = hud.autoButton.GetComponentInChildren<Text>(true);

        var selection = UiFactory.Label(root, "", 96f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "TurnSelectionText");
        selection.OutlineColor = Color.FromHtml("#11142A");
        selection.OutlineWidth = 6f;
        // The counter lies over the battlefield, so it must not catch taps meant for what is
        // behind it.
        selection.RaycastTarget = false;
        selection.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(500f, 130f));
        // Stays hidden until ShowTurnSelectionText gives it a text and switches it on.
        selection.GameObject.SetActive(false);
        hud.turnSelectionText = selection;

        var portraits = UiFactory.Row(root, "UnitRepresentations", 10f);
        portraits.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(1040f, 96f));
        hud.unitRepresentationsContainer = portraits.Transform;
        // The template hangs on the canvas root and not in the row, so it is not one of the row's
        // own entries.
        hud.unitRepresentationUItemplate = Portrait(root);

        var turns = TurnBanner(root, battle);
        var speed = root.AddComponent<ToggleTimeScaleAction>();
        speed.battleManager = battle;
        // Sits below the auto button in the same right-hand column, with the same gap of 20.
        speed.skipButton = Corner(root, "x1", "SpeedButton", new Vector2(1f, 0f), new Vector2(-30f, 170f), ButtonStyle.Secondary);
        speed.skipButtonText = speed.skipButton.GetComponentInChildren<Text>(true);
        return (hud, turns, speed);
    }

    static Button Corner(GameObject root, string text, string name, Vector2 anchor, Vector2 position, ButtonStyle style)
    {
        // Shared by the corner buttons so that they keep one size; the anchor picks the screen
        // side, and a negative x moves in from the right edge.
        var button = UiFactory.Button(root, text, name: name, style: style);
        button.RectTransform.Place(anchor, position, new Vector2(230f, 110f));
        return button;
    }

    static BattleUnitRepresentationUI Portrait(GameObject root)
    {
        var frame = UiFactory.Image(root, "UnitRepresentation", Color.White, UiTheme.RoundedSprite(Color.White));
        frame.CornerRadius = 18f;
        frame.RaycastTarget = false;
        frame.RectTransform.SizeDelta = new Vector2(86f, 86f);
        // States the size to the layout as well, so the row can give the portrait its 86 by 86.
        UiFactory.Prefer(frame, 86f, 86f);
        var picture = UiFactory.Image(frame.GameObject, "Picture", Color.White);
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        // An inset of 6 on each side leaves a ring of the frame visible around the picture; that
        // frame is the image handed over as teamFrameImage.
        picture.RectTransform.Stretch(6f, 6f, 6f, 6f);
        var level = UiFactory.Label(frame.GameObject, "", 28f, TextAnchor.LowerRight, Color.White, bold: true, name: "Level");
        level.OutlineColor = Color.FromHtml("#11142A");
        level.OutlineWidth = 4f;
        level.RectTransform.Stretch(4f, 4f, 8f, 2f);
        var portrait = frame.AddComponent<BattleUnitRepresentationUI>();
        portrait.image = picture;
        portrait.teamFrameImage = frame;
        portrait.levelText = level;
        // Inactive because it is a pattern to copy; BattleHUD.AddBattleUnit switches the copies
        // on.
        frame.GameObject.SetActive(false);
        return portrait;
    }

    /// <summary>The counter at the top and the banner that flies into it; both share the canvas's frame.</summary>
    static ShowStartingTurnAction TurnBanner(GameObject root, BattleManager battle)
    {
        var panel = UiFactory.Node(root, "CurrentTurnPanel");
        panel.Stretch();
        var back = UiFactory.Image(panel.GameObject, "CurrentTurnBack", Dark, UiTheme.RoundedSprite(Color.White, Gold, 3f));
        back.CornerRadius = 30f;
        back.RaycastTarget = false;
        back.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(300f, 100f));
        var counter = UiFactory.Label(panel.GameObject, "", 60f, TextAnchor.MiddleCenter, Gold, bold: true, name: "CurrentTurnText");
        counter.RaycastTarget = false;
        // Same place and size as the back plate, and made after it, so the text is centred on the
        // plate and drawn over it.
        counter.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(300f, 100f));
        // Hides plate and counter together, as both are children of the panel.
        panel.GameObject.SetActive(false);

        var banner = UiFactory.Label(root, "", 140f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "NextTurnBanner");
        banner.OutlineColor = Color.FromHtml("#11142A");
        banner.OutlineWidth = 8f;
        banner.RaycastTarget = false;
        // Starts at y 760, well below the counter at y 40, which leaves the banner a way to fly
        // up.
        banner.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 760f), new Vector2(700f, 200f));

        // The action finds its parts through these fields, so they are set once banner and panel
        // exist.
        var action = root.AddComponent<ShowStartingTurnAction>();
        action.battleManager = battle;
        action.nextTurnImage = banner;
        action.currentTurnPanel = panel;
        action.currentTurnText = counter;
        return action;
    }
}
