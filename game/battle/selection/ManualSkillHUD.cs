/*
 * Shows one skill on one button and passes a click on to the selection event. SetSkill fills a
 * fresh copy once, and the selector then switches its frames through SetSelected and
 * SetUnselected. Parts left null are skipped.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>One skill's button in manual mode: its picture and target kind, its cool-down overlay, its selected frame.</summary>
public class ManualSkillHUD : Component
{
    public Transform? cdPanel;
    public Text? cdText;
    public Image? skillImage;
    public Image? unselectedFrame;
    public Image? selectedFrame;
    public Image? targetTypeImage;
    public Button? skillButton;
    public bool isAssigned;
    /// <summary>
    /// MarkSkillSelected compares this by reference to find the button to highlight.
    /// </summary>
    public SkillInstance? assignedSkill;

    public SkillInstance? AssignedSkill => assignedSkill;

    public bool IsAssigned => isAssigned;

    public void SetSkill(SkillInstance skill, SkillEvent buttonCallback)
    {
        if (targetTypeImage != null) targetTypeImage.Sprite = skill.skillModel?.GetTargetType()?.GetSprite();
        if (skillImage != null) skillImage.Sprite = skill.skillModel?.GetSprite();
        assignedSkill = skill;
        // On cool-down means a count above 0: 2 shows the overlay with "2", while 0 or -1 leaves
        // the button ready.
        if (skill.CheckIsOnCD())
        {
            cdPanel?.GameObject.SetActive(true);
            if (cdText != null) cdText.Content = skill.currentCooldown.ToString(CultureInfo.InvariantCulture);
            if (skillButton != null) skillButton.Interactable = false;
            // Leaving here means a skill on cool-down never gets a click listener.
            return;
        }
        cdPanel?.GameObject.SetActive(false);
        // Each call adds another listener, so call SetSkill once per button.
        skillButton?.OnClick.AddListener(() => buttonCallback.Invoke(skill));
    }

    public void SetSelected()
    {
        selectedFrame?.GameObject.SetActive(true);
        unselectedFrame?.GameObject.SetActive(false);
    }

    public void SetUnselected()
    {
        selectedFrame?.GameObject.SetActive(false);
        unselectedFrame?.GameObject.SetActive(true);
    }

    public void Destroy() => Destroy(GameObject);
}
