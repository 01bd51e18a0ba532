/*
 * Connects the level progression with the panel, the rewards and the player's profile. The
 * controller's level-up event shows the panel and raises OnLeveledUp; Continue then hides the
 * panel, claims the rewards, and records and executes the unlockables. The controller's
 * levelsReached list is the shared record of what is still owed: the controller adds to it, and
 * Continue empties it.
 */
using Engine.Core;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Shows the level-up panel, announces the new level, and on Continue claims the rewards and records the unlockables.</summary>
public class LevelUpManager : Singleton<LevelUpManager>
{
    public LevelUpGUI? levelUpGUI;
    public PlayerProfilesListSO? playerProfiles;
    public LevelUpProgressionController? levelUpProgressionController;
    public BuildingMenuOptionsManager? buildingMenuOptionsManager;
    public List<InmediateLevelUnlockable> inmediateLevelUnlockables = new();
    [NonSaved] public GameEvent<int> OnLeveledUp = new();

    bool _wired;

    protected override void Start()
    {
        if (_wired) return;
        _wired = true;
        levelUpProgressionController?.OnLevelUpEvent.AddListener(OnLevelUp);
        levelUpGUI?.OnContinueButtonClicked.AddListener(OnContinue);
    }

    public void LeveledUp(int level) => OnLeveledUp.Invoke(level);

    void OnLevelUp()
    {
        buildingMenuOptionsManager?.UnselectAndHideBuilding();
        ShowLevelUp();
        OnLeveledUp.Invoke(CurrentLevel);
    }

    void OnContinue()
    {
        levelUpGUI?.HidePanel();
        // Read once, so rewards and unlockables cover the same levels. The list is cleared last;
        // once it is empty, LevelsToGrant falls back to the current level.
        var levels = LevelsToGrant();
        ClaimRewards(levels);
        AddUnlockablesToPlayer(levels);
        levelUpProgressionController?.levelsReached.Clear();
    }

    int CurrentLevel => levelUpProgressionController?.GetCurrentLevel() ?? 0;

    /// <summary>Every level reached since the last Continue; the current one when the panel was shown by hand.</summary>
    List<int> LevelsToGrant()
    {
        // With 3 and 4 in the list the result is [3, 4]; with an empty list at level 4 it is [4].
        // The result is a new list, so clearing levelsReached does not change it.
        var reached = levelUpProgressionController?.levelsReached;
        return reached is { Count: > 0 } ? reached.Distinct().ToList() : new List<int> { CurrentLevel };
    }

    /// <summary>
    /// Keeps the order of the levels and drops null entries, but not duplicates: an unlockable
    /// listed in two of the rows comes back twice.
    /// </summary>
    List<LevelUpUnlockableSO> UnlockablesOf(IEnumerable<int> levels)
    {
        var table = levelUpProgressionController?.levelUpProgression;
        return table == null ? new List<LevelUpUnlockableSO>() : levels.SelectMany(l => table.GetCurrentUnlockables(l)).Where(u => u != null).ToList();
    }

    public void ShowLevelUp() => levelUpGUI?.SetupAndShow(CurrentLevel, UnlockablesOf(LevelsToGrant()));

    public void ClaimRewards() => ClaimRewards(LevelsToGrant());

    void ClaimRewards(List<int> levels)
    {
        var table = levelUpProgressionController?.levelUpProgression;
        var bundle = new RewardData();
        // The rewards of all levels go into one bundle, so several levels open a single popup.
        if (table != null) foreach (var level in levels) bundle.AddReward(table.GetCurrentRewards(level));
        // Levels without rewards end here, before a missing rewards manager would be logged as an
        // error.
        if (!bundle.HasRewards()) return;
        if (RewardsManager.get is not { } rewards)
        {
            Debug.LogError("Trying to claim something without the rewards available");
            return;
        }
        rewards.ClaimRewardsWithPopup(bundle, rewards.HidePopup, 1);
    }

    public void AddUnlockablesToPlayer() => AddUnlockablesToPlayer(LevelsToGrant());

    /// <summary>
    /// Records all the unlockables in the profile, then runs the first executor that refers to the
    /// same asset. The match is by reference, so an unlockable without an executor is only
    /// recorded.
    /// </summary>
    void AddUnlockablesToPlayer(List<int> levels)
    {
        var unlockables = UnlockablesOf(levels);
        playerProfiles?.GetUnique()?.levelUpUnlockables.AddUnlockables(unlockables);
        foreach (var unlockable in unlockables)
            inmediateLevelUnlockables.FirstOrDefault(e => e != null && ReferenceEquals(e.levelUpUnlockable, unlockable))?.ExecuteLevelUpUnlockable();
    }
}
