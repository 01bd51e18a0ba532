/*
 * Drives a battle as one chain of coroutines. StartBattle launches BattleSequence, which builds
 * the order for a battle turn, may wait for the player's choices, and hands the list to
 * StartTurnRoutine; minor and major skills alike then go through ExecuteBattleUnitAction. Much of
 * the state travels on the units themselves: turn index, selected skill and target are stored
 * there and read back later. Start must have run before StartBattle, because its listeners are
 * what stop the routines at the battle's end and release the wait for the player's selection.
 */
using System.Collections;
using Engine.Core;

namespace Game.Battle;

/// <summary>
/// Runs the battle turns: each turn numbers its acting units, lets major skills break in before every unit, and has
/// each unit use a skill on a target; the battle's end stops every routine here at once, wherever it stands.
/// </summary>
public class ExecuteTurnAction : Component
{
    // Waits hold only their length, so the battle's few lengths are shared by every routine.
    static readonly WaitForSeconds Wait010 = new(0.1f), Wait015 = new(0.15f), Wait020 = new(0.2f), Wait025 = new(0.25f);

    public BattleDataSO? _battleData;
    public BattleTargetingManager? battleTargetingManager;
    public BattleFormationManager? battleFormationManager;
    public BattleTurnsManager? battleTurnsManager;
    public SkillManager? skillManager;
    public BattleManager? battleManager;
    public BattleTeamSO? allyTeam;
    public BattleTeamSO? enemyTeam;
    public SkillSelector? skillSelector;
    public CameraEffectsAction? cameraEffectsAction;
    /// <summary>
    /// A one-shot permission for manual mode: ExecuteMajorSkillIfAny clears it as soon as one
    /// allied major unit uses it.
    /// </summary>
    public bool readyToExecuteAllyMajorSkill;
    public BattleUnitsEvent OnTurnSelectionPhaseStarted = new();
    public GameEvent OnTurnSelectionPhaseFinished = new();
    public bool waitingForTurnSelectionFinish = true;
    public bool isMajorDragonBattlePhase;

    /// <summary>
    /// Read afresh at each check, so switching the setting during a battle takes effect at the next
    /// decision; without battle data the turns run automatically.
    /// </summary>
    bool Manual => _battleData?.isManualTurnSelectorOn ?? false;

    List<IBattleUnit> Units => battleManager?.GetAllBattleUnits() ?? new List<IBattleUnit>();

    protected override void Start()
    {
        // IsBattleCompleted is polled between battle turns, so this listener is what cuts a turn
        // short when the battle ends in the middle of one.
        battleManager?.OnBattleEnded.AddListener(_ => StopAllCoroutines());
        OnTurnSelectionPhaseFinished.AddListener(() => waitingForTurnSelectionFinish = false);
    }

    public void StartBattle(Action? onMajorBattleStarted) => StartCoroutine(BattleSequence(onMajorBattleStarted));

    public void EndTurns() => StopAllCoroutines();

    IEnumerator BattleSequence(Action? onMajorBattleStarted)
    {
        battleManager?.OnBattleStart.Invoke();
        while (true)
        {
            // With no battle manager there is nobody to report to, so the sequence just ends.
            if (battleManager == null || battleManager.IsBattleCompleted(out _))
            {
                // A side that never had a unit still loses: the scene goes on to its results.
                battleManager?.EndBattleIfCompleted();
                yield break;
            }
            battleManager.OnBattleTurnStart.Invoke();
            // Zero means "no place in this turn", so old numbers are wiped from the whole field
            // before the new list is numbered.
            RemoveTurnIndexFromUnits(Units);
            var turn = GetAllBattleUnitsOrdered();
            yield return Wait025;
            // Numbering has to come before ShowTurn, because the badge prints the stored index.
            AssignTurnIndexToUnits(turn);
            foreach (var unit in turn)
            {
                unit.ShowTurn();
                yield return Wait015;
            }
            yield return Wait010;
            DisableTurnIndicatorsOnUnits(turn);
            // The player is asked only when the turn holds a minor unit on the allied side and one
            // outside it. Otherwise the phase is skipped, and units without a stored choice pick
            // at random.
            if (Manual && HasMinorOf(turn, allyTeam, same: true) && HasMinorOf(turn, allyTeam, same: false))
            {
                // Raised before the event goes out: a listener may finish the selection during the
                // call, and setting the flag afterwards would erase that answer and leave the loop
                // waiting.
                waitingForTurnSelectionFinish = true;
                EnableTurnIndicatorsOnUnits(turn);
                OnTurnSelectionPhaseStarted.Invoke(turn);
                while (waitingForTurnSelectionFinish) yield return null;
            }
            // Major cooldowns are computed once per battle turn, before anyone acts, whereas minor
            // ones are computed at the end of StartTurnRoutine.
            skillManager?.ComputeAllMajorSkillCDs(Units.Where(u => u.IsMajorDragon() && !u.IsDead()).ToList());
            yield return StartTurnRoutine(turn, onMajorBattleStarted, () => TryChangeBattlePhase(onMajorBattleStarted));
            RemoveTurnIndexFromUnits(Units);
            yield return Wait025;
        }
    }

    /// <summary>
    /// With same set to false it looks for a minor unit whose team is anything other than the given
    /// one, a missing team included.
    /// </summary>
    static bool HasMinorOf(List<IBattleUnit> units, BattleTeamSO? team, bool same) =>
        units.Any(u => !u.IsMajorDragon() && ReferenceEquals(u.GetBattleTeam(), team) == same);

    IEnumerator StartTurnRoutine(List<IBattleUnit> units, Action? onMajorBattleStarted, Action onChangeBattlePhase)
    {
        EnableTurnIndicatorsOnUnits(units);
        foreach (var unit in units)
        {
            // The break-in comes before the death check because a major skill may kill the very
            // unit whose turn is next.
            yield return ExecuteMajorSkillIfAny();
            if (unit.IsDead())
            {
                // A fallen unit loses its action, but the phase is still checked, since its death
                // may have removed a side's last minor unit.
                onChangeBattlePhase();
                continue;
            }
            unit.MarkExecutor();
            unit.ScaleUpTurnIndicator();
            yield return Wait020;
            // Major skills are left out even for a major unit acting in the normal order; they run
            // through ExecuteMajorSkillIfAny alone. A skill without a model counts as minor.
            var skills = unit.GetSkills().Where(s => !s.CheckIsOnCD() && !(s.skillModel?.IsMajorSkill() ?? false)).ToList();
            yield return ExecuteBattleUnitAction(unit, skills);
            unit.ScaleDownTurnIndicator();
            yield return Wait020;
            unit.UnmarkExecutor();
            unit.HideTurn();
            onChangeBattlePhase();
        }
        skillManager?.ComputeAllMinorSkillCDs(units);
    }

    IEnumerator ExecuteMajorSkillIfAny()
    {
        var candidates = Units.Where(u => u.IsMajorDragon() && !u.IsDead() && ReadyMajorSkills(u).Count > 0).ToList();
        if (candidates.Count == 0) yield break;
        if (battleTurnsManager != null) candidates = battleTurnsManager.GetOrderedBattleUnits(candidates);
        foreach (var candidate in candidates)
        {
            // A candidate may have fallen to the one before it.
            if (candidate.IsDead()) continue;
            // Enemy majors, and allied ones in automatic mode, strike as soon as a skill is ready.
            // In manual mode two ready allies and one permission mean that the faster one acts and
            // the other waits for the flag to be raised again.
            if (ReferenceEquals(candidate.GetBattleTeam(), allyTeam) && Manual)
            {
                if (!readyToExecuteAllyMajorSkill) continue;
                readyToExecuteAllyMajorSkill = false;
            }
            yield return ExecuteMajorSkill(candidate);
        }
    }

    static List<SkillInstance> ReadyMajorSkills(IBattleUnit unit) =>
        unit.GetSkills().Where(s => (s.skillModel?.IsMajorSkill() ?? false) && !s.CheckIsOnCD()).ToList();

    IEnumerator ExecuteMajorSkill(IBattleUnit unit)
    {
        cameraEffectsAction?.StartHyperloopEffect();
        yield return ExecuteBattleUnitAction(unit, ReadyMajorSkills(unit));
        // The effect is asked to end through its flag, also when the unit found no skill or target
        // and the action returned early.
        if (cameraEffectsAction != null && cameraEffectsAction.isHyperloopEffectOn && !cameraEffectsAction.endHyperloop) cameraEffectsAction.endHyperloop = true;
        yield return null;
    }

    IEnumerator ExecuteBattleUnitAction(IBattleUnit unit, List<SkillInstance> possibleSkills)
    {
        battleTargetingManager?.UnmarkAllTargets();
        // A valid player choice supplies both skill and target; otherwise both are drawn at random
        // below, the target among the living.
        var (skill, target) = ChosenAction(unit, possibleSkills);
        if (skill == null)
        {
            skill = skillSelector?.SelectRandomUsableSkill(unit, possibleSkills);
            if (skill == null)
            {
                Debug.LogWarning($"{Describe(unit)} has no skill to use and lets its turn go");
                yield break;
            }
            var living = (battleTargetingManager?.GetAllPossibleTargets(skill) ?? new List<IBattleUnit>()).Where(t => !t.IsDead()).ToList();
            if (living.Count == 0)
            {
                Debug.LogWarning($"{Describe(unit)} finds no one to use {skill.skillModel?.id} on and lets its turn go");
                yield break;
            }
            target = living[GameRandom.Range(0, living.Count)];
        }
        // The manager cannot be null here: without it the lists of possible targets are empty, so
        // ChosenAction returns nothing and the random path has already left.
        var targets = battleTargetingManager!.GetExtraTargetsIfAny(skill, target!, Units);
        foreach (var t in targets) t.MarkTargeted();
        var turn = new BattleTurn(unit, targets);
        // The same BattleTurn object goes to the start and end events, so listeners can match the
        // two.
        unit.OnTurnStarted().Invoke(turn);
        yield return Wait025;
        if (skill.executor?.IsMajorDragon() == false) skill.executor.GetAvatar()?.TriggerAnimation("Attack");
        yield return Wait025;
        // The callback may come during ExecuteSkill itself, in which case the loop below does not
        // wait a single frame. Otherwise the turn is held until the skill reports back.
        bool finished = false;
        if (skillManager != null) skillManager.ExecuteSkill(skill, targets, _ => finished = true);
        else finished = true;
        while (!finished) yield return null;
        yield return Wait025;
        battleTargetingManager.UnmarkAllTargets();
        unit.OnTurnEnded().Invoke(turn);
        yield return Wait025;
    }

    /// <summary>
    /// In manual mode, the skill and target the player chose for this unit, while both still hold: the skill is one
    /// the unit may use now and the target is alive and among the skill's possible targets. The choice is used once.
    /// </summary>
    (SkillInstance? skill, IBattleUnit? target) ChosenAction(IBattleUnit unit, List<SkillInstance> possibleSkills)
    {
        if (!Manual) return (null, null);
        var skill = unit.GetSelectedSkill();
        var target = unit.GetTarget();
        // Cleared before the checks, so a rejected choice cannot come back in a later turn.
        unit.SetSelectedSkill(null);
        unit.SetTarget(null);
        // The choice was made before the turn began, so by now the skill may be on cooldown or the
        // target dead; either one sends the unit to the random path.
        if (skill == null || target == null || !possibleSkills.Contains(skill) || target.IsDead()) return (null, null);
        var possible = battleTargetingManager?.GetAllPossibleTargets(skill) ?? new List<IBattleUnit>();
        return possible.Contains(target) ? (skill, target) : (null, null);
    }

    static string Describe(IBattleUnit unit) => unit.GetCharacterInstance()?.GetName() ?? unit.GetTransform().Name;

    /// <summary>The next battle turn's acting units: each side's minor units (its major ones once it has none), fastest first.</summary>
    public List<IBattleUnit> GetAllBattleUnitsOrdered()
    {
        var allies = Acting(allyTeam);
        var enemies = Acting(enemyTeam);
        // Without a turns manager nothing is sorted: allies come first, then enemies, in field
        // order.
        if (battleTurnsManager == null) return allies.Concat(enemies).ToList();
        var joined = battleTurnsManager.GetOrderedBattleUnits(allies);
        joined.AddRange(battleTurnsManager.GetOrderedBattleUnits(enemies));
        // The last sort decides the order across both sides: allies at speeds 5 and 3 and an enemy
        // at 4 act as 5, 4, 3.
        return battleTurnsManager.GetOrderedBattleUnits(joined);
    }

    List<IBattleUnit> Acting(BattleTeamSO? team)
    {
        // Death is not checked here; StartTurnRoutine skips the dead when it reaches them.
        var side = Units.Where(u => ReferenceEquals(u.GetBattleTeam(), team)).ToList();
        var minors = side.Where(u => !u.IsMajorDragon()).ToList();
        return minors.Count > 0 ? minors : side.Where(u => u.IsMajorDragon()).ToList();
    }

    public void AssignTurnIndexToUnits(List<IBattleUnit> units)
    {
        // Indexes start at 1 because 0 stands for a unit without a turn.
        for (int i = 0; i < units.Count; i++) units[i].SetupTurn(i + 1);
    }

    public void RemoveTurnIndexFromUnits(List<IBattleUnit> units)
    {
        foreach (var unit in units)
        {
            unit.SetupTurn(0);
            unit.HideTurn();
        }
    }

    public void EnableTurnIndicatorsOnUnits(List<IBattleUnit> units)
    {
        foreach (var unit in units) unit.EnableTurnIndicator();
    }

    public void DisableTurnIndicatorsOnUnits(List<IBattleUnit> units)
    {
        foreach (var unit in units) unit.DisableTurnIndicator();
    }

    /// <summary>
    /// True once either side has no minor unit in the manager's list, so allies with two minors
    /// facing a lone major already count. An empty field counts as well.
    /// </summary>
    public bool IsMajorDragonBattlePhase() =>
        !Units.Any(u => !u.IsMajorDragon() && ReferenceEquals(u.GetBattleTeam(), allyTeam))
        || !Units.Any(u => !u.IsMajorDragon() && ReferenceEquals(u.GetBattleTeam(), enemyTeam));

    public void TryChangeBattlePhase(Action? onMajorBattleStarted)
    {
        // The flag is set before the callback and not lowered in this class, so the callback runs
        // at most once, even if it leads back here.
        if (!IsMajorDragonBattlePhase() || isMajorDragonBattlePhase) return;
        isMajorDragonBattlePhase = true;
        onMajorBattleStarted?.Invoke();
    }
}
