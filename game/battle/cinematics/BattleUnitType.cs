namespace Game.Battle;

/// <summary>The kind of dragon a cinematic slot takes.</summary>
public enum BattleUnitType
{
    MAJOR_DRAGON = 0,
    MINOR_DRAGON = 1,
}
