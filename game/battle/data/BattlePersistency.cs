using Game.Characters;
using Game.Foundation;

namespace Game.Battle;

/// <summary>The enemy team offered and not yet beaten.</summary>
public class BattlePersistency : IPersistenData
{
    public bool isPendingEnemyTeamToDefeat;
    public List<CharacterInstance> battleEnemies = new();

    public void SetData(List<CharacterInstance> characters, bool isPendingEnemyTeam)
    {
        battleEnemies = characters;
        isPendingEnemyTeamToDefeat = isPendingEnemyTeam;
    }
}

/// <summary>The running battle cool-down, or a new timer that is not running.</summary>
public class BattleLimitationPersistentData : IPersistenData
{
    public TaskInstance? taskInstance = new();
}
