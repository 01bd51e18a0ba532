namespace Game.Battle;

/// <summary>What can fight: a creature makes its unit and gives its skills and its formation record.</summary>
public interface IBattleCharacter
{
    /// <summary>A new unit object from the creature's battle template, with the creature's figure set up on it.</summary>
    CharacterBattleController? GetBattleUnitTemplateInstance();
    List<SkillSO> GetBattleSkills();
    BattleFormation GetBattleFormation();
}
