/*
 * Runs the fighting stage: PhaseLogic turns on the touch camera and starts the battler, then
 * returns with the phase still open. The listener added in Start calls EndPhase once the battle
 * manager raises OnBattleEnded.
 */
using Engine.Animation;
using Engine.Core;
using Game.Foundation;

namespace Game.Battle;

/// <summary>Hands the view to the touch camera and runs the turn loop until one side has won.</summary>
public class BattlePhase : IPhase
{
    [NonSaved] public TimelineAsset? bigDragonsBattleCinematic;
    public SimpleCinematicManager? cinematicManager;
    public float battleAttacksInterval;
    public ExecuteTurnAction? randomBattler;
    public BattleTurnsManager? battleTurnGenerationAction;
    public SkillManager? skillManager;
    public BattleManager? battleManager;
    public CameraControllersSwappingAction? cameraControllersSwappingAction;

    /// <summary>
    /// PhaseLogic does not end the phase, so without a battle manager nothing here would.
    /// </summary>
    protected override void Start() => battleManager?.OnBattleEnded.AddListener(_ => EndPhase());

    public override void PhaseLogic()
    {
        cameraControllersSwappingAction?.EnableTouchCamera();
        randomBattler?.StartBattle(SetMajorBattleSettings);
    }

    public void SetMajorBattleSettings() { }
}
