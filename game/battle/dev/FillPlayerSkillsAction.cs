/*
 * Waits for the space key while the developer tools are on, then goes through the battle manager's
 * minor units and adds their skills to the skill manager. Units count as the player's when their
 * profile is the same object as playerProfile.
 */
using Engine.Core;
using Engine.Input;
using Game.Characters;
using Game.Foundation;

namespace Game.Battle;

/// <summary>A developer key: hands every skill of the player's minor units to the skill manager.</summary>
public class FillPlayerSkillsAction : Component
{
    public CharacterProfileSO? playerProfile;
    public SkillManager? skillsManager;
    public BattleTargetingManager? battleTargetManager;
    public BattleManager? battleManager;

    protected override void Update()
    {
        if (DeveloperTools.IsOn && Input.GetKeyDown(Key.Space)) LoadSkills();
    }

    public void LoadSkills()
    {
        if (skillsManager == null || battleManager == null) return;
        foreach (var unit in battleManager.GetMinorBattleUnits().Where(u => ReferenceEquals(u.GetCharacterProfile(), playerProfile)))
            foreach (var skill in unit.GetSkills()) skillsManager.AddNewSkill(skill);
    }
}
