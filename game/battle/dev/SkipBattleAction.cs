/*
 * Ends the battle from two panel buttons or two keys, which all lead to Skip with a winning team.
 * Skip opens a developer session, hides the fader and raises the battle manager's end event, so
 * the usual listeners of that event do the rest.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Foundation;

namespace Game.Battle;

/// <summary>A developer tool: ends the battle at once with a chosen winner.</summary>
public class SkipBattleAction : Component, IDevTool
{
    public Canvas? faderCanvas;
    public BattleManager? battleManager;
    public BattleTeamSO? winnerTeamWhenSkip;
    public BattleTeamSO? looserTeamWhenSkip;
    public Key winBattleKey = Key.W;
    public Key looseBattleKey = Key.L;

    public string GetToolName() => "Skip battle action";

    public void DrawTool(Rect currentRect)
    {
        if (DevGui.Button("Win Battle")) WinBattle();
        if (DevGui.Button("Loose battle")) LooseBattle();
    }

    protected override void Update()
    {
        if (!DeveloperTools.IsOn) return;
        // The win key is tested first, so holding both keys wins.
        if (Input.GetKey(winBattleKey)) WinBattle();
        else if (Input.GetKey(looseBattleKey)) LooseBattle();
    }

    public void WinBattle() => Skip(winnerTeamWhenSkip);

    public void LooseBattle() => Skip(looserTeamWhenSkip);

    void Skip(BattleTeamSO? winner)
    {
        // Checked before the session begins, so a missing manager or team leaves no trace.
        if (battleManager == null || winner == null) return;
        DeveloperTools.BeginSession("the battle ended from the developer tools");
        if (faderCanvas != null) faderCanvas.GameObject.SetActive(false);
        battleManager.OnBattleEnded.Invoke(winner);
    }
}
