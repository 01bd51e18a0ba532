/*
 * Hands itself to the cinematic manager on Start, then passes the user's team to the ally
 * controllers and the enemy's team to the rival ones, both read from the shared phase data.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>Inside a cinematic scene: registers with the match's cinematic manager and paints both teams.</summary>
public class TarvikCinematicHelper : Component
{
    public TarvikPhaseDataSO? _phaseDataSO;
    public List<SwapMaterialByTeamController> allyControllers = new();
    public List<SwapMaterialByTeamController> enemyControllers = new();

    protected override void Start()
    {
        TarvikCinematicManager.get?.SetCurrentHelper(this);
        SetupCinematic();
    }

    public void SetupCinematic()
    {
        var user = _phaseDataSO?.GetUserPlayer()?.GetTeam();
        var enemy = _phaseDataSO?.GetEnemyPlayer()?.GetTeam();
        // With no team, SetTeamVariation is not called; empty list slots are skipped.
        foreach (var ally in allyControllers) if (user != null) ally?.SetTeamVariation(user);
        foreach (var rival in enemyControllers) if (enemy != null) rival?.SetTeamVariation(enemy);
    }
}
