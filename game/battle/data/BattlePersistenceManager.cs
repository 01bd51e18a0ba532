/*
 * Gathers the enemy team and its pending flag from the battle data when a save is asked for, and
 * writes them back into it on load.
 */
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.Battle;

/// <summary>Keeps the enemy team offered and not yet beaten in the save, so the same team waits after a restart.</summary>
public class BattlePersistenceManager : Component, IPersistent
{
    public BattleDataSO? _battleData;
    public string battlePersistenceKey = "BattlePersistenceKey";
    public bool isPersistencyLoaded;
    public BattlePersistency battlePersistentData = new();
    public GameEvent OnPersistenceLoaded = new();

    public string GetKey() => battlePersistenceKey;

    public IPersistenData? GetPersistentData()
    {
        if (_battleData == null) return battlePersistentData;
        // Read through the property, so a flag left on with no enemies is saved as false.
        battlePersistentData.isPendingEnemyTeamToDefeat = _battleData.PendingEnemyTeamToDefeat;
        battlePersistentData.battleEnemies = _battleData.GetEnemyCharactersOnBattle()?.instances ?? new List<CharacterInstance>();
        return battlePersistentData;
    }

    public void LoadPersistency()
    {
        var loaded = new IPersistenData().LoadData<BattlePersistency>(battlePersistenceKey);
        if (loaded == null) return;
        battlePersistentData = loaded;
        if (_battleData != null)
        {
            // Copied into a new list so that the battle data is not handed the record's own one; a
            // record without enemies gives an empty team.
            _battleData.SetEnemyCharactersOnBattle(new List<CharacterInstance>(loaded.battleEnemies ?? new List<CharacterInstance>()));
            _battleData.isPendingEnemyTeamToDefeat = loaded.isPendingEnemyTeamToDefeat;
        }
        // Raised only when a saved record was found, with or without battle data; with no save,
        // listeners hear nothing.
        OnPersistenceLoaded.Invoke();
    }

    public void ClearData() => battlePersistentData = new BattlePersistency();
}
