/*
 * Holds a challenge level's state as plain scene fields behind getters and setters.
 * LevelChallengeNode reads the unlocked and current flags to choose how it looks, and hands this
 * object on when an unlocked node is pressed. The setters can only turn the unlocked and won flags
 * on, while the current flag can also be cleared.
 */
using Engine.Assets;
using Engine.Core;

namespace Game.Match;

/// <summary>A challenge level of the challenge map, set by hand in the scene and never saved.</summary>
public class ChallengeLevelInstance : Component
{
    public GlobalLevelSO? globalLevelSO;
    public int levelNumber;
    public LetterPunctuationInstance levelLetter = new();
    public bool isUnlocked;
    public bool isCurrentlevel;
    public bool isWinned;

    public DataAsset? GetModel() => globalLevelSO;

    public GlobalLevelSO? GetGlobalLevelModel() => globalLevelSO;

    public int GetGlobalLevelNumber() => levelNumber;

    public void SetGlobalLevelNumber(int n) => levelNumber = n;

    public LetterPunctuationInstance GetGlobalLevelLetter() => levelLetter;

    public bool GetIsUnlocked() => isUnlocked;

    public void SetIsUnlocked() => isUnlocked = true;

    public void SetIsWinned() => isWinned = true;

    public bool IsWinned() => isWinned;

    public bool GetIsCurrentLevel() => isCurrentlevel;

    public void SetIsCurrentGlobalLevel() => isCurrentlevel = true;

    public void SetIsNotCurrentGlobalLevel() => isCurrentlevel = false;

    /// <summary>
    /// A level without an asset gets fresh default kick settings, so the result is not null.
    /// </summary>
    public KickBallConfiguration GetKickBallConfiguration() => globalLevelSO?.GetKickBallConfiguration() ?? new KickBallConfiguration();
}
