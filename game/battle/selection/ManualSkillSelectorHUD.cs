/*
 * Fills the row with one button per skill and keeps a single highlight among them. AddSkill copies
 * the template and ties the copy to the shared selection event; invoking that event runs
 * MarkSkillSelected over the buttons. ClearSkills empties the row before another set is added.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>The row of the chosen ally's skill buttons in manual mode.</summary>
public class ManualSkillSelectorHUD : Component
{
    public RectTransform? container;
    public ManualSkillHUD? skillButtonTemplate;
    public List<ManualSkillHUD> skillButtons = new();

    public void Show() => container?.GameObject.SetActive(true);

    public void Hide() => container?.GameObject.SetActive(false);

    /// <summary>
    /// Does nothing without a template or container, so the list holds only buttons that were
    /// really made.
    /// </summary>
    public void AddSkill(SkillInstance skill, SkillEvent buttonCallback)
    {
        if (skillButtonTemplate == null || container == null) return;
        var copy = Instantiate(skillButtonTemplate.GameObject, container.Transform);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.SetActive(true);
        var button = copy.GetComponent<ManualSkillHUD>()!;
        buttonCallback.AddListener(MarkSkillSelected);
        button.SetSkill(skill, buttonCallback);
        skillButtons.Add(button);
    }

    public void ClearSkills()
    {
        foreach (var button in skillButtons) button.Destroy();
        // Emptied as well, so later highlighting does not reach destroyed buttons.
        skillButtons.Clear();
    }

    /// <summary>
    /// Matches the same instance, not an equal skill; one that is not in the row leaves every
    /// button unselected.
    /// </summary>
    public void MarkSkillSelected(SkillInstance selectedSkill)
    {
        foreach (var button in skillButtons)
        {
            if (ReferenceEquals(button.assignedSkill, selectedSkill)) button.SetSelected();
            else button.SetUnselected();
        }
    }
}
