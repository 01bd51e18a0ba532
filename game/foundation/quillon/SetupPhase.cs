using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Quillon;

/// <summary>Spawns the player's character at the spawn point, waits a frame, gives it to the player and ends.</summary>
public sealed class SetupPhase : IPhase
{
    public Transform? spawnPoint;
    public CharactersSystem? charactersManager;
    public PlayerControllerSystem? playerController;

    public override void PhaseLogic() => StartCoroutine(Run());

    IEnumerator Run()
    {
        var pawn = charactersManager?.SpawnCharacter(spawnPoint?.Position ?? default);
        yield return null;
        if (pawn != null) playerController?.Possess(pawn);
        EndPhase();
    }
}
