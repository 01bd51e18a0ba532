/*
 * Waits for the loaded event because the players' DynamicCharacter must exist before its fever
 * event can be hooked; a player without one at that moment is passed over and gets no bar.
 */
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>Once all players are in, every receiver's and quarterback's fever puts the energy bar over that player.</summary>
public class SetValueEnergyBarAction : Component
{
    public InitialTheatricalGameplayManager? initialTheatricalGameplayManager;
    public EnergyBarManager? energyBarManager;
    public CharactersManager? charactersManager;

    protected override void Start() => charactersManager?.OnAllCharactersLoaded.AddListener(HookFevers);

    void HookFevers()
    {
        var pack = initialTheatricalGameplayManager?.GetTeamPlayersPack();
        if (pack == null) return;
        foreach (var player in pack.characterControllersOffense.Concat(pack.characterControllersQB))
        {
            if (player == null || !IsAlive(player) || player.DynamicCharacter == null) continue;
            // Declared inside the loop, so each listener keeps its own player's transform. The
            // energy bar manager is read when the fever comes, not here.
            var target = player.Transform;
            player.DynamicCharacter.OnFeverGetted.AddListener(duration => energyBarManager?.SetEnergyBar(target, duration));
        }
    }
}
