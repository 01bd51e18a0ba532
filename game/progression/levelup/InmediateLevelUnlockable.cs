using Engine.Core;

namespace Game.Progression;

/// <summary>An unlockable that acts at once when it is gained.</summary>
public abstract class InmediateLevelUnlockable : Component
{
    public LevelUpUnlockableSO? levelUpUnlockable;

    public LevelUpUnlockableSO? GetLevelUnlockable() => levelUpUnlockable;

    public abstract void ExecuteLevelUpUnlockable();
}
