namespace Game.Battle;

/// <summary>One projectile per target, or one for the whole group aimed at its centre.</summary>
public enum ProjectileTargetType
{
    SINGLE = 0,
    GROUP = 1,
}
