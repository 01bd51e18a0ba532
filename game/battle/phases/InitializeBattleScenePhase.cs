using Engine.Core;
using Game.Foundation;

namespace Game.Battle;

/// <summary>Switches on the scene's objects that wait for the battle to begin.</summary>
public class InitializeBattleScenePhase : IPhase
{
    public List<GameObject> activateObjects = new();

    public override void PhaseLogic()
    {
        foreach (var go in activateObjects) go?.SetActive(true);
        EndPhase();
    }
}
