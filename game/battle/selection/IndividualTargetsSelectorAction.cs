/*
 * Runs the manual choice of skills and targets at the start of a battle turn. The turn action's
 * event calls StartSelectionMode, which clears old choices and starts a coroutine that handles one
 * ally per round. Within a round the coroutine waits on the state field; a tap on a lit unit
 * reaches TrySetAction, which stores the target and changes the state to let it continue. Once
 * every ally has a target, EndSelectionMode clears the screen and raises the finished event for
 * the turn loop. StopSelection is the separate way out when the battle itself ends.
 */
using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Input;

namespace Game.Battle;

/// <summary>
/// Acts as the gate between taps and the coroutine: taps count only in the first state, and the
/// coroutine moves on only in the second.
/// </summary>
public enum IndividualSelectorStates
{
    SELECT_TARGET = 0,
    FINISHED_SELECTION = 1,
}

/// <summary>
/// Manual mode: at the start of a battle turn it leads the player through their minor units one by one, shows the
/// ally's skills, lights the units the chosen skill may hit under the dark screen and takes a tap on one of them.
/// The choices are kept on the units; the turn loop uses them when each unit acts.
/// </summary>
public class IndividualTargetsSelectorAction : Component
{
    static readonly WaitForSeconds HalfSecond = new(0.5f);

    public ExecuteTurnAction? turnActionScript;
    public BattleManager? battleManager;
    public DarkScreenManager? darkScreenManager;
    public BattleFormationManager? battleFormationManager;
    public BattleTeamSO? playerBattleTeam;
    public BattleHUD? battleHud;
    public ManualSkillSelectorHUD? manualSkillSelector;
    public BattleTargetingManager? battleTargetingManager;
    public ElementalAffinitiesManager? elementalAffinitiesManager;
    /// <summary>Where the plain and the support damage categories come from, for units without an elemental result.</summary>
    public BattleDataSO? battleData;
    public SkillEvent OnSkillClicked = new();
    /// <summary>
    /// Starts as finished, so a tap that arrives before any selection has begun is ignored.
    /// </summary>
    public IndividualSelectorStates state = IndividualSelectorStates.FINISHED_SELECTION;
    public IBattleUnit? selectedActiveAlly;

    /// <summary>
    /// The skill of the current round: at first the ally's first one off cool-down, then whichever
    /// the player taps. It is null when all the listed skills are cooling down.
    /// </summary>
    [NonSaved] SkillInstance? _chosenSkill;
    [NonSaved] bool _selecting;
    /// <summary>
    /// The outermost routine, kept so it can be stopped from outside. The routine sets it to null
    /// before it ends the mode itself.
    /// </summary>
    [NonSaved] Routine? _sequence;

    protected override void Start()
    {
        turnActionScript?.OnTurnSelectionPhaseStarted.AddListener(StartSelectionMode);
        // A battle that ends mid-choice leaves nothing lit and no buttons up.
        battleManager?.OnBattleEnded.AddListener(_ => StopSelection());
    }

    protected override void Update()
    {
        // Ends the selection early: choices already made stay on their units, and the remaining
        // allies go on without a target.
        if (_selecting && Input.GetKeyDown(Key.N)) EndSelectionMode();
    }

    public void StartSelectionMode(List<IBattleUnit> battleUnits)
    {
        var activeAllies = battleUnits.Where(u => ReferenceEquals(u.GetBattleTeam(), playerBattleTeam) && !u.IsDead() && !u.IsMajorDragon()).ToList();
        // Holds both sides, unlike the list above, because a support skill may be aimed at an
        // ally.
        var targetable = battleUnits.Where(u => !u.IsDead() && !u.IsMajorDragon()).ToList();
        // Old targets must go first, since a null target is what marks an ally as still waiting
        // for its choice.
        ResetAllUnitsManualData(activeAllies);
        manualSkillSelector?.ClearSkills();
        manualSkillSelector?.Hide();
        SetClickEvents(targetable);
        _sequence?.Stop();
        _selecting = true;
        _sequence = StartCoroutine(SelectionSequence(activeAllies, targetable));
        battleHud?.DisableAutoButton();
    }

    /// <summary>
    /// Handles one ally, then yields to itself for the next. With three allies the counter reads
    /// (0/3) at first, (1/3) and (2/3) after the first picks and (3/3) after the last, where the
    /// mode ends instead of starting another round.
    /// </summary>
    public IEnumerator SelectionSequence(List<IBattleUnit> activeAllies, List<IBattleUnit> allTargetableUnits)
    {
        ShowCount(activeAllies);
        // The previous round's listener captured the previous ally; left in place, it would change
        // that ally's skill too.
        OnSkillClicked.RemoveAllListeners();
        state = IndividualSelectorStates.SELECT_TARGET;
        foreach (var ally in activeAllies) ally.UnmarkExecutor();
        // The first ally without a target is next, so the list's order is the order of choosing.
        // None left, or an empty list, ends the mode.
        var ally0 = activeAllies.FirstOrDefault(a => a.GetTarget() == null);
        selectedActiveAlly = ally0;
        if (ally0 == null)
        {
            _sequence = null;
            EndSelectionMode();
            yield break;
        }
        ally0.MarkExecutor();
        // Major skills are left out of the bar. A skill without a model counts as minor and stays.
        var skills = ally0.GetSkills().Where(s => !(s.skillModel?.IsMajorSkill() ?? false)).ToList();
        _chosenSkill = skills.FirstOrDefault(s => !s.CheckIsOnCD());
        ally0.SetSelectedSkill(_chosenSkill);
        OnSkillClicked.AddListener(skill =>
        {
            _chosenSkill = skill;
            ally0.SetSelectedSkill(skill);
            UnmarkAllTargets(allTargetableUnits);
            MarkAllSelectableTargets(skill, PossibleTargets(skill, allTargetableUnits));
        });
        manualSkillSelector?.Show();
        foreach (var skill in skills) manualSkillSelector?.AddSkill(skill, OnSkillClicked);
        if (_chosenSkill != null) manualSkillSelector?.MarkSkillSelected(_chosenSkill);
        UnmarkAllTargets(allTargetableUnits);
        if (_chosenSkill != null) MarkAllSelectableTargets(_chosenSkill, PossibleTargets(_chosenSkill, allTargetableUnits));
        else
        {
            // Nothing off cool-down: the ally keeps no target and the turn loop lets it pick for itself.
            Debug.LogWarning($"{Describe(ally0)} has no skill off cool-down to choose");
        }

        while (state != IndividualSelectorStates.FINISHED_SELECTION) yield return null;

        manualSkillSelector?.Hide();
        manualSkillSelector?.ClearSkills();
        ShowCount(activeAllies);
        UnmarkAllTargets(allTargetableUnits);
        var target = ally0.GetTarget();
        if (target != null && _chosenSkill != null && battleTargetingManager != null)
        {
            target.MarkTargetable();
            foreach (var hit in battleTargetingManager.GetExtraTargetsIfAny(_chosenSkill, target, allTargetableUnits)) hit.ShowTargetedEffect();
        }
        foreach (var ally in activeAllies) ally.UnmarkExecutor();
        target?.UnmarkTargetable();
        // Keeps the dark screen up for another half second after the pick, before it is taken
        // down.
        yield return HalfSecond;
        darkScreenManager?.Deactivate();
        if (IsSelectionReady(activeAllies) || _chosenSkill == null)
        {
            // Forgotten first, so that EndSelectionMode does not stop the very routine it is being
            // called from.
            _sequence = null;
            EndSelectionMode();
            yield break;
        }
        // The next round runs inside this one, so the stored routine is still the outer one and
        // remains the handle for stopping the selection.
        yield return SelectionSequence(activeAllies, allTargetableUnits);
    }

    void ShowCount(List<IBattleUnit> activeAllies) =>
        battleHud?.ShowTurnSelectionText(string.Format(CultureInfo.InvariantCulture, "({0}/{1})", activeAllies.Count(a => a.GetTarget() != null), activeAllies.Count));

    /// <summary>The units the skill may hit among those taking part in the selection (alive, minor).</summary>
    List<IBattleUnit> PossibleTargets(SkillInstance skill, List<IBattleUnit> targetable)
    {
        // Without a targeting manager the list is empty and nothing is lit. Otherwise the skill's
        // own targets are narrowed to living units of this selection, which leaves out major
        // dragons.
        var possible = battleTargetingManager?.GetAllPossibleTargets(skill) ?? new List<IBattleUnit>();
        return possible.Where(u => !u.IsDead() && targetable.Contains(u)).ToList();
    }

    public void TrySetAction(IBattleUnit selectedUnit)
    {
        // A tap is dropped outside a round, on a unit the current skill has not lit, or when no
        // ally is choosing.
        if (state != IndividualSelectorStates.SELECT_TARGET || !selectedUnit.IsSelectable() || selectedActiveAlly == null) return;
        selectedActiveAlly.SetTarget(selectedUnit);
        // Changed after the target is stored, because the coroutine reads the target as soon as it
        // sees this state.
        state = IndividualSelectorStates.FINISHED_SELECTION;
    }

    /// <summary>
    /// True for an empty list as well, since there is nobody left to choose for.
    /// </summary>
    public bool IsSelectionReady(List<IBattleUnit> battleUnits) => battleUnits.All(u => u.GetTarget() != null);

    public void EndSelectionMode()
    {
        _selecting = false;
        state = IndividualSelectorStates.FINISHED_SELECTION;
        if (_sequence != null)
        {
            var running = _sequence;
            _sequence = null;
            running.Stop();
        }
        manualSkillSelector?.Hide();
        manualSkillSelector?.ClearSkills();
        darkScreenManager?.Deactivate();
        battleHud?.EnableAutoButton();
        battleHud?.HideTurnSelectionText();
        // Raised last, so listeners find the skill bar, the dark screen and the counter already
        // put away.
        turnActionScript?.OnTurnSelectionPhaseFinished.Invoke();
    }

    /// <summary>
    /// Clears the screen as EndSelectionMode does, but neither raises the finished event nor
    /// enables the auto button, because no turn follows. Does nothing when no selection is running.
    /// </summary>
    void StopSelection()
    {
        if (!_selecting) return;
        _selecting = false;
        state = IndividualSelectorStates.FINISHED_SELECTION;
        _sequence?.Stop();
        _sequence = null;
        manualSkillSelector?.Hide();
        manualSkillSelector?.ClearSkills();
        darkScreenManager?.Deactivate();
        battleHud?.HideTurnSelectionText();
    }

    public void ResetAllUnitsManualData(List<IBattleUnit> battleUnits)
    {
        foreach (var unit in battleUnits)
        {
            unit.SetTarget(null);
            unit.SetSelectedSkill(null);
        }
    }

    public void SetClickEvents(List<IBattleUnit> battleUnits)
    {
        // One subscription per unit for the whole battle, however many selections it takes part in.
        foreach (var unit in battleUnits)
        {
            unit.OnUnitClicked().RemoveListener(TrySetAction);
            unit.OnUnitClicked().AddListener(TrySetAction);
        }
    }

    public void UnmarkAllTargets(List<IBattleUnit> targets)
    {
        foreach (var unit in targets) unit.UnmarkSelectable();
    }

    /// <summary>
    /// Lights every unit the skill may hit and makes it tappable: in its elemental category against the skill's
    /// element when there is one, else in the plain (or, for a support skill, the support) category.
    /// </summary>
    public void MarkAllSelectableTargets(SkillInstance skill, List<IBattleUnit> allTargetableUnits)
    {
        darkScreenManager?.Deactivate();
        var highlight = new List<IDarkScreenHighlightable>();
        // The choosing ally and its slot are lit along with the targets so the player sees who is
        // acting; being lit does not by itself make the ally tappable.
        if (selectedActiveAlly != null)
        {
            if (battleFormationManager?.GetCorrespondingSlot(selectedActiveAlly) is { } slot) highlight.Add(slot);
            if (selectedActiveAlly is IDarkScreenHighlightable lit) highlight.Add(lit);
        }
        foreach (var unit in allTargetableUnits)
        {
            unit.MarkSelectable(CategoryAgainst(skill, unit));
            if (unit is IDarkScreenHighlightable lit) highlight.Add(lit);
            if (battleFormationManager?.GetCorrespondingSlot(unit) is { } slot) highlight.Add(slot);
        }
        darkScreenManager?.Activate(highlight);
    }

    /// <summary>
    /// Checks in order: a support skill takes the support category whatever the unit's elements;
    /// otherwise the best elemental result decides; with no result, or one without a category, the
    /// plain one applies. It can still be null when the battle data is missing.
    /// </summary>
    BattleDamageCategorySO? CategoryAgainst(SkillInstance skill, IBattleUnit unit)
    {
        if (skill.IsSupportSkill()) return battleData?.supportDamageCategory;
        var elements = unit.GetCharacterInstance()?.GetElements();
        var result = elementalAffinitiesManager?.GetBestOfElementalAffinityResults(skill.GetElement(), elements);
        return result?.elementalMultiplier ?? battleData?.normalDamageCategory;
    }

    static string Describe(IBattleUnit unit) => unit.GetCharacterInstance()?.GetName() ?? unit.GetTransform().Name;
}
