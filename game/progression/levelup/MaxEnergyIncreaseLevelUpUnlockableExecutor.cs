using Game.Characters;

namespace Game.Progression;

/// <summary>One more point of the main dragon's maximum energy, and one of energy with it.</summary>
public class MaxEnergyIncreaseLevelUpUnlockableExecutor : InmediateLevelUnlockable
{
    public MainCharacterStatusManager? characterStatusManager;

    public override void ExecuteLevelUpUnlockable() => characterStatusManager?.AddFullEnergy();
}
