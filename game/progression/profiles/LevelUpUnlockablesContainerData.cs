using Game.Foundation;

namespace Game.Progression;

/// <summary>The level-up unlockables a profile has gained, as a duplicate-free tag set.</summary>
public class LevelUpUnlockablesContainerData
{
    public LabelData labelData = new();

    public void AddUnlockables(List<LevelUpUnlockableSO>? unlockables)
    {
        foreach (var unlockable in unlockables ?? new List<LevelUpUnlockableSO>()) labelData.AddLabel(unlockable);
    }

    public LabelData GetLabelData() => labelData;
}
