using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.Foundation;
using Game.Match;

namespace Game.Progression;

/// <summary>
/// The player's (or an opponent's) profile: name, levels, team, rating text, unlockables, properties, the last
/// match's result and the football levels passed. The rating text and the name event are not saved.
/// </summary>
public class PlayerProfileInstance : IPropertyContainer, IInstance<PlayerProfileInstance>
{
    [NeverNullInSave] public PlayerProfileSO? playerProfileModel;
    public string? playerName;
    public int headquarterLevel = 1;
    public int playerLevel;
    [NonSaved] public string playerTeamOVR = "00";
    public LevelUpUnlockablesContainerData levelUpUnlockables = new();
    public ElementSO? playerTeam;
    public bool isUserPlayer;
    public bool lastGameFeedbackShown = true;
    public bool isLastGameAWin;
    public int goldCharacters;
    public int silverCharacters;
    public int bronzeCharacters;
    public List<PropertyAmount> playerProperties = new();
    public List<GlobalLevelInstance> levelsPassed = new();
    [NonSaved] public GameEvent onNameUpdated = new();

    public override List<PropertyAmount> GetAllPropertyAmounts() => playerProperties;

    public DataAsset? GetModel() => playerProfileModel;

    public LevelUpUnlockablesContainerData GetLevelUnlockablesContainerData() => levelUpUnlockables;

    /// <summary>A profile without a team takes its model's default and keeps it.</summary>
    public ElementSO? GetTeam() => playerTeam ??= playerProfileModel?.GetTeam();

    public void SetName(string? name)
    {
        playerName = name;
        onNameUpdated.Invoke();
    }

    public void SetIsUserPlayer() => isUserPlayer = true;

    public int GetCurrentGlobalGameplayLevel() => levelsPassed.Count;

    public void SetHasWin()
    {
        isLastGameAWin = true;
        lastGameFeedbackShown = false;
    }

    public void SetHasLost()
    {
        isLastGameAWin = false;
        lastGameFeedbackShown = false;
    }

    public void SetHasWinLostFeedbackShown() => lastGameFeedbackShown = true;

    public bool IsLastGameAWin() => isLastGameAWin;

    public bool IsLastFeedbackShown() => lastGameFeedbackShown;

    /// <summary>Updates the record of the same level (stars merged, letter replaced) or appends the given record itself.</summary>
    public void SetLevelInstance(GlobalLevelInstance? record)
    {
        if (record == null) return;
        var stored = levelsPassed.FirstOrDefault(r => r != null && r.globalLevelSO != null && ReferenceEquals(r.globalLevelSO, record.globalLevelSO));
        if (stored == null) levelsPassed.Add(record);
        else if (!ReferenceEquals(stored, record)) stored.CopyData(record);
    }

    public string? GetName() => playerName;

    public int GetLevel() => playerLevel;

    public void SetLevel(int level) => playerLevel = level;

    public string GetOVR() => playerTeamOVR;

    public void SetTeamOVR(string ovr) => playerTeamOVR = ovr;

    public int GetHeadquarterLevel() => headquarterLevel;

    public void SetHeadquarterLevel(int level) => headquarterLevel = level;

    public void SetElement(ElementSO? element) => playerTeam = element;

    public List<GlobalLevelInstance> GetLevelInstances() => levelsPassed;

    /// <summary>After a load: the lists an older save lacks are made empty, and broken level records are dropped.</summary>
    public void MendLoaded()
    {
        levelsPassed ??= new List<GlobalLevelInstance>();
        levelsPassed.RemoveAll(r => r == null);
        playerProperties ??= new List<PropertyAmount>();
        levelUpUnlockables ??= new LevelUpUnlockablesContainerData();
    }
}
