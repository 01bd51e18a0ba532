using Engine.Core;
using Game.Foundation;

namespace Game.Battle;

/// <summary>Holds what dragging a skill onto a target would need; it does nothing.</summary>
public class DragSkillToTargetAction : Component
{
    public SkillManager? skillsManager;
    public InputManager? inputManager;
    public GetPossibleBattleTargetsAction? getPossibleBattleTargetsAction;
    public IBattleUnit? selectedUnit;
    public SkillInstance? selectedSkill;
}
