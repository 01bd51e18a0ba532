using Engine.Assets;
using Game.Characters;
using Game.Foundation;

namespace Game.Progression;

/// <summary>A profile kind: the name, level, rating text, team and properties its instances start with.</summary>
public class PlayerProfileSO : InstanceModelSO<PlayerProfileInstance>
{
    [Range(0)] public int _defaultLevel;
    public string _defaultPlayerName = "MR LORD";
    public string _OVR = "00";
    public ElementSO? _defaultTeam;
    public List<PropertyAmount> playerProperties = new();

    /// <summary>An instance never shares the model's property list or its entries.</summary>
    public override PlayerProfileInstance GetInstance() => new()
    {
        playerProfileModel = this,
        playerName = _defaultPlayerName,
        playerTeamOVR = _OVR,
        levelUpUnlockables = new LevelUpUnlockablesContainerData(),
        playerLevel = _defaultLevel,
        playerTeam = _defaultTeam,
        playerProperties = playerProperties.Where(p => p != null).Select(PropertyAmount.CreateClone).ToList(),
    };

    public ElementSO? GetTeam() => _defaultTeam;

    public string GetOVR() => _OVR;
}
