using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>In the listed levels the player's linemen hold their stamina through the formation fight.</summary>
public class InvulnerablePlayersAction : Component
{
    public List<GlobalLevelSO> affectedLevels = new();
    public InitialTheatricalGameplayManager? InitialTheatricalGameplayManager;
    public GlobalLevelManager? GlobalLevelManager;

    protected override void Start() => InitialTheatricalGameplayManager?.OnAllUnitsReseted.AddListener(CheckInvulnerableConditions);

    public void CheckInvulnerableConditions()
    {
        // Looked up when the check runs: the level manager lives in the match scene, not the run scene.
        var current = (GlobalLevelManager ??= Game.Match.GlobalLevelManager.get)?.GetCurrentGlobalLevel();
        foreach (var level in affectedLevels)
            if (current != null && ReferenceEquals(level, current)) SetDefensesInvulnerable();
    }

    public void SetDefensesInvulnerable()
    {
        foreach (var player in InitialTheatricalGameplayManager?.GetTeamPlayersPack()?.GetDefenseCharacters() ?? new List<Tarvik.CharacterController>())
            if (IsAlive(player)) player.invulnerable = true;
    }
}
