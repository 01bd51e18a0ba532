using Game.Economy;

namespace Game.Match;

/// <summary>A range of player levels, [lowest, highest] both included, with its rewards and level views.</summary>
public class LevelPack
{
    public int[] levelsRange = new int[2];
    public RewardData? winRewards;
    public RewardData? looseRewards;
    public List<Tarvik.LevelView> levels = new();

    public bool Holds(int value) => levelsRange is { Length: >= 2 } && levelsRange[0] <= value && value <= levelsRange[1];
}
