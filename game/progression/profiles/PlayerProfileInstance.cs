using Engine.Assets;
using Engine.Core;

namespace Game;

/// <summary>A profile kind.</summary>
public class PlayerProfileSO : InstanceModelSO<PlayerProfileInstance>
{
    public ElementSO? _defaultTeam;

    public override PlayerProfileInstance GetInstance() => new() { playerProfileModel = this };
}

/// <summary>A level-up reward tag.</summary>
public class LevelUpUnlockableSO : LabelSO
{
}

public class LevelUpUnlockablesContainerData
{
    public LabelData labelData = new();
}

/// <summary>The player's (or an opponent's) profile; the rating text and the name event are not saved.</summary>
public class PlayerProfileInstance : IPropertyContainer, IInstance<PlayerProfileInstance>
{
    public PlayerProfileSO? playerProfileModel;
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
    public GameEvent onNameUpdated = new();

    public DataAsset? GetModel() => playerProfileModel;

    /// <summary>The profile's team; when none is set, the model's default team, which is then kept.</summary>
    public ElementSO? GetTeam() => playerTeam ??= playerProfileModel?._defaultTeam;

    public override List<PropertyAmount> GetAllPropertyAmounts() => playerProperties;
}

public class PlayerProfilesListSO : InstancesListSO<PlayerProfileInstance>
{
    [Required]
    public PlayerProfileSO? playerProfile;

    public override object? GetDebugValue() => playerProfile;
}

public class PlayerProfilePersistency : IPersistenData
{
    public List<PlayerProfileInstance> playerProfilesInstances = new();
}
