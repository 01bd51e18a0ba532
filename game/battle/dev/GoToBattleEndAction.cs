/*
 * Raises the battle manager's end event with its player team as the winner when the key goes down,
 * provided the developer tools are on and that team is set.
 */
using Engine.Core;
using Engine.Input;
using Game.Foundation;

namespace Game.Battle;

/// <summary>A developer key: the player's side wins at once.</summary>
public class GoToBattleEndAction : Component
{
    public BattleManager? battleManager;
    public Key keyCode = Key.E;

    protected override void Update()
    {
        if (!DeveloperTools.IsOn || battleManager?.playerTeam == null || !Input.GetKeyDown(keyCode)) return;
        DeveloperTools.BeginSession("the battle ended with a developer key");
        battleManager.OnBattleEnded.Invoke(battleManager.playerTeam);
    }
}
