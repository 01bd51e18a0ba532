using Engine.Core;

namespace Game.Battle;

/// <summary>A row of skill displays, one per skill added.</summary>
public class SkillManagerUI : Component
{
    public SkillControllerUI? skillControllerTemplate;
    public Transform? skillControllersContainer;

    public void AddNewSkill(SkillInstance skill)
    {
        if (skillControllerTemplate == null) return;
        var display = Instantiate(skillControllerTemplate, skillControllersContainer);
        display.Setup(skill);
    }
}
