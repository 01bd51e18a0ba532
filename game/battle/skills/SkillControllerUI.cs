/*
 * Shows a skill's icon and adds one copied cost entry per resource cost.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>One skill's display: its icon and what a use of it costs.</summary>
public class SkillControllerUI : Component
{
    public SkillInstance? skill;
    public Image? image;
    public ResourceRepresentationUI? resourceRepresentationTemplate;
    public Transform? resourceRepresentationsContainer;

    /// <summary>
    /// Earlier cost entries are not removed, so a display is set up once; SkillManagerUI makes a
    /// new one for each skill.
    /// </summary>
    public void Setup(SkillInstance skillInstance)
    {
        skill = skillInstance;
        if (image != null) image.Sprite = skillInstance.skillModel?.GetSprite();
        if (resourceRepresentationTemplate == null || skillInstance.skillModel == null) return;
        foreach (var cost in skillInstance.skillModel.GetResourceCosts())
            Instantiate(resourceRepresentationTemplate, resourceRepresentationsContainer).Setup(cost);
    }
}
