/*
 * Stores what a player has reached in one level, next to a reference to the level's asset, which
 * supplies the design data. GlobalLevelManager finds a record by that asset reference, sets its
 * number and flags, and appends the next record once the last one is won. Star records are merged
 * rather than replaced, so collected stars survive a later, poorer result.
 */
using Engine.Assets;
using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>A football level's saved progress, kept in the user profile's passed levels.</summary>
public class GlobalLevelInstance : IInstance<GlobalLevelInstance>
{
    [NeverNullInSave] public GlobalLevelSO? globalLevelSO;
    public List<StarData> starsCollected = new();
    public int levelNumber;
    public LetterPunctuationInstance levelLetter = new();
    public bool isUnlocked;
    public bool isCurrentlevel;
    public bool isWinned;

    public virtual DataAsset? GetModel() => globalLevelSO;

    public GlobalLevelSO? GetGlobalLevelModel() => globalLevelSO;

    public int GetGlobalLevelNumber() => levelNumber;

    public void SetGlobalLevelNumber(int number) => levelNumber = number;

    public LetterPunctuationInstance GetGlobalLevelLetter() => levelLetter;

    public void SetCurrentLetter(LetterPunctuationInstance letter) => levelLetter = letter;

    public bool GetIsUnlocked() => isUnlocked;

    public void SetIsUnlocked() => isUnlocked = true;

    public bool IsWinned() => isWinned;

    public void SetIsWinned() => isWinned = true;

    public bool GetIsCurrentLevel() => isCurrentlevel;

    public void SetIsCurrentGlobalLevel() => isCurrentlevel = true;

    public void SetIsNotCurrentGlobalLevel() => isCurrentlevel = false;

    /// <summary>Merges star records by kind; a picked star is never unpicked, a new kind is appended.</summary>
    public void SetStars(List<StarData>? stars)
    {
        // The list may be null despite its initialiser, so it is recreated before the merge.
        starsCollected ??= new List<StarData>();
        foreach (var star in stars ?? new List<StarData>())
        {
            if (star == null) continue;
            // Kinds match by object identity: two separate star type objects count as different
            // kinds even with equal contents.
            var stored = starsCollected.FirstOrDefault(s => s != null && ReferenceEquals(s._starType, star._starType));
            // The given object itself is stored, so a caller that keeps it shares it with this
            // record; GetStars hands out copies that avoid this.
            if (stored == null) starsCollected.Add(star);
            else if (star._isPicked) stored._isPicked = true;
        }
    }

    /// <summary>
    /// Builds new StarData objects and skips null entries, so changing the result leaves the record
    /// untouched; the star type reference is still shared.
    /// </summary>
    public List<StarData> GetStars() =>
        (starsCollected ?? new List<StarData>()).Where(s => s != null).Select(s => new StarData { _isPicked = s._isPicked, _starType = s._starType }).ToList();

    public void CopyData(GlobalLevelInstance other)
    {
        // Stars are merged into this record and the letter is overwritten; the level asset, number
        // and flags stay as they are.
        SetStars(other.GetStars());
        levelLetter = other.levelLetter;
    }

    public KickBallConfiguration GetKickBallConfiguration() => globalLevelSO?.GetKickBallConfiguration() ?? new KickBallConfiguration();

    /// <summary>
    /// With an asset this is the asset's own list, so editing it would change the level for every
    /// user of that asset.
    /// </summary>
    public List<GameplaySO> GetCurrentGlobalGameplayTotalPhasesLevel() => globalLevelSO?.GetCurrentGlobalGameplayTotalPhasesLevel() ?? new List<GameplaySO>();
}
