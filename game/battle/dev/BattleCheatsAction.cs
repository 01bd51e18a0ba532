/*
 * Draws the cheat panel and passes its choices to the units in the battle manager's list. Each
 * draw reads the two toggles, and ApplyToggles calls the units of a side when its toggle differs
 * from the value kept from the draw before, or on the first draw. The switches and the heal
 * buttons both find their units through Side.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Battle;

/// <summary>A developer tool: makes either side unable to die, and heals either side in full.</summary>
public class BattleCheatsAction : Component, IDevTool
{
    public BattleManager? battleManager;
    public BattleTeamSO? allyTeam;
    public BattleTeamSO? enemyTeam;
    public bool inmortalAllies;
    public bool inmortalEnemies;
    public bool prevInmortalAllies;
    public bool prevInmortalEnemies;
    public bool firstFrame = true;

    public string GetToolName() => "Battle Cheats";

    public void DrawTool(Rect currentRect)
    {
        DevGui.Label("Set Inmortal");
        inmortalAllies = DevGui.Toggle(inmortalAllies, "Inmortal Allies");
        inmortalEnemies = DevGui.Toggle(inmortalEnemies, "Inmortal Enemies");
        ApplyToggles();
        DevGui.Label("Set Healing");
        if (DevGui.Button("Heal Allies")) Heal(allyTeam);
        if (DevGui.Button("Heal Enemies")) Heal(enemyTeam);
    }

    public void ApplyToggles()
    {
        if (firstFrame || inmortalAllies != prevInmortalAllies) SetInmortal(allyTeam, inmortalAllies);
        if (firstFrame || inmortalEnemies != prevInmortalEnemies) SetInmortal(enemyTeam, inmortalEnemies);
        prevInmortalAllies = inmortalAllies;
        prevInmortalEnemies = inmortalEnemies;
        firstFrame = false;
    }

    void SetInmortal(BattleTeamSO? team, bool inmortal)
    {
        foreach (var unit in Side(team)) unit.SetInmortal(inmortal);
    }

    public void Heal(BattleTeamSO? team)
    {
        // The full maximum is passed as the change, not the missing part: a unit at 30 of 100 is
        // sent 100.
        foreach (var unit in Side(team)) unit.ModifyHealth(unit.GetMaxHealth());
    }

    /// <summary>
    /// Copied to a list, so a unit that leaves battleUnits during the call doesn't break the loop.
    /// </summary>
    IEnumerable<IBattleUnit> Side(BattleTeamSO? team) =>
        (battleManager?.battleUnits ?? new List<IBattleUnit>()).Where(u => ReferenceEquals(u.GetBattleTeam(), team)).ToList();
}
