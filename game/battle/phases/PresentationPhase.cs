using System.Collections;
using Engine.Animation;
using Engine.Core;
using Game.Foundation;

namespace Game.Battle;

/// <summary>Spawns both sides, starts the world labels' scaling and plays the presentation; the battle is initialised at its end.</summary>
public class PresentationPhase : IPhase
{
    [NonSaved] public TimelineAsset? playable;
    public SimpleCinematicManager? cinematicManager;
    public BattleInitializer? battleInitializer;
    public UIScalerManager? uiScalerManager;

    public override void PhaseLogic()
    {
        battleInitializer?.SpawnAllDragons();
        uiScalerManager?.StartScaling();
        if (cinematicManager != null) cinematicManager.PlaySequence(playable, () => StartCoroutine(EndWhenSpawned()));
        else StartCoroutine(EndWhenSpawned());
    }

    // A presentation shorter than the spawn would start the battle with units still coming.
    IEnumerator EndWhenSpawned()
    {
        while (battleInitializer != null && battleInitializer.IsSpawning) yield return null;
        // Units made after scaling started are scaled too.
        uiScalerManager?.StartScaling();
        battleInitializer?.InitBattle();
        EndPhase();
    }
}
