using Engine.Assets;


namespace Game;

/// <summary>A formation slot of the battle.</summary>
public partial class BattleSlotSO : DataAsset
{
}

/// <summary>The enemy team offered and not yet beaten.</summary>
public partial class BattlePersistency : IPersistenData
{
    public bool isPendingEnemyTeamToDefeat;
    public List<CharacterInstance> battleEnemies = new();
}

/// <summary>The running battle cool-down, or a new timer that is not running.</summary>
public partial class BattleLimitationPersistentData : IPersistenData
{
    public TaskInstance? taskInstance = new();
}
