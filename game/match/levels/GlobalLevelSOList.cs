using Engine.Assets;

namespace Game.Match;

/// <summary>The ordered list of football levels.</summary>
public class GlobalLevelSOList : DataAsset
{
    public int _skipInSecondLoop = 3;
    public List<GlobalLevelSO> _levels = new();

    public List<GlobalLevelSO> GetLevels() => _levels;

    public int GetReal(GlobalLevelSO? level) => level == null ? -1 : _levels.IndexOf(level);

    /// <summary>Past the end the list repeats without its first levels.</summary>
    public GlobalLevelSO? GetLevelAt(int currentGameplayLevel)
    {
        if (_levels.Count == 0 || currentGameplayLevel < 0) return null;
        if (currentGameplayLevel < _levels.Count) return _levels[currentGameplayLevel];
        int skip = Math.Clamp(_skipInSecondLoop, 0, _levels.Count - 1);
        return _levels[skip + (currentGameplayLevel - skip) % (_levels.Count - skip)];
    }
}
