/*
 * Builds the results canvas in code and returns its BattleResultsUI with the panels, buttons and
 * reward texts filled in. Build calls Panel once per outcome. Both panels start switched off with
 * an empty rewards line, and the caller later sets the line and shows one of them through the
 * returned component.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>Builds the win and loss panels: the outcome, the rewards' line and the button that leaves.</summary>
public static class BattleResultsView
{
    public static BattleResultsUI Build(GameObject parent, BattleTeamSO? player, BattleTeamSO? enemy)
    {
        var canvas = UiFactory.Canvas("BattleResultsCanvas", 40);
        canvas.Transform.SetParent(parent.Transform, false);
        // The panels do not exist yet, so a Hide run from this component's OnEnable finds null
        // fields and does nothing; Panel switches each one off itself.
        var ui = canvas.AddComponent<BattleResultsUI>();
        (ui.winResultsPanel, ui.winResultsButton, ui.winRewardsText) = Panel(canvas.GameObject, "WinResultsPanel", "Victory!", player?.color ?? UiTheme.Success, "Claim");
        (ui.looseResultsPanel, ui.looseResultsButton, ui.looseRewardsText) = Panel(canvas.GameObject, "LooseResultsPanel", "Defeat", enemy?.color ?? UiTheme.Danger, "Continue");
        return ui;
    }

    static (GameObject panel, Button button, Text rewards) Panel(GameObject root, string name, string title, Color color, string buttonText)
    {
        var scrim = UiFactory.Scrim(root, name);
        scrim.RectTransform.Stretch();
        var card = UiFactory.Image(scrim.GameObject, "ResultsCard", Color.FromHtml("#11142AE6"), UiTheme.RoundedSprite(Color.White, Color.FromHtml("#FFE7A3"), 4f));
        card.CornerRadius = 40f;
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 620f));
        var heading = UiFactory.Label(card.GameObject, title, 130f, TextAnchor.MiddleCenter, color, bold: true, name: "ResultsTitle");
        heading.OutlineColor = Color.FromHtml("#11142A");
        heading.OutlineWidth = 6f;
        heading.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(800f, 180f));
        var rewards = UiFactory.Label(card.GameObject, "", 46f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "ResultsRewards");
        rewards.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(800f, 150f));
        var button = UiFactory.Button(card.GameObject, buttonText, name: "ResultsButton", style: ButtonStyle.Success);
        button.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight));
        scrim.GameObject.SetActive(false);
        return (scrim.GameObject, button, rewards);
    }
}
