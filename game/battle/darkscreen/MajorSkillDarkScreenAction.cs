using Engine.Core;

namespace Game.Battle;

/// <summary>
/// Darkens the field around a major skill: while the camera's warp is on, the acting unit's turn lights only it,
/// the units its skill reaches and their slots, until that turn ends.
/// </summary>
public class MajorSkillDarkScreenAction : Component
{
    public BattleInitializer? battleInitializer;
    public CameraEffectsAction? cameraEffectsAction;
    public DarkScreenManager? darkScreenManager;
    public BattleFormationManager? battleFormationManager;

    [NonSaved] IBattleUnit? _lit;

    protected override void Start() => battleInitializer?.OnUnitSpawned.AddListener(Follow);

    void Follow(IBattleUnit unit)
    {
        unit.OnTurnStarted().AddListener(TurnStarted);
        unit.OnTurnEnded().AddListener(TurnEnded);
    }

    void TurnStarted(BattleTurn turn)
    {
        if (darkScreenManager == null || cameraEffectsAction is not { isHyperloopEffectOn: true, endHyperloop: false } || turn.executor == null) return;
        var lit = new List<IDarkScreenHighlightable>();
        Add(lit, turn.executor);
        foreach (var target in turn.targets) Add(lit, target);
        _lit = turn.executor;
        darkScreenManager.Activate(lit);
    }

    void Add(List<IDarkScreenHighlightable> lit, IBattleUnit unit)
    {
        if (unit is IDarkScreenHighlightable highlightable && !lit.Contains(highlightable)) lit.Add(highlightable);
        if (battleFormationManager?.GetCorrespondingSlot(unit) is { } slot && !lit.Contains(slot)) lit.Add(slot);
    }

    void TurnEnded(BattleTurn turn)
    {
        if (_lit == null || !ReferenceEquals(turn.executor, _lit)) return;
        _lit = null;
        darkScreenManager?.Deactivate();
    }
}
