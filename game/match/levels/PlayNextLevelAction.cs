using Engine.Core;
using Game.Battle;
using Game.Characters;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// Starts a level's match from the city: it unlocks the next level when the last one is won, forces the chosen
/// level's record (the very record of the profile), lines up the player's first creatures when no line-up exists,
/// and requests the match scene.
/// </summary>
public class PlayNextLevelAction : Component
{
    public TarvikPhaseDataSO? _phaseData;
    public PlayerProfilesListSO? _playerProfiles;
    public GlobalLevelSOList? _levels;
    public BattleDataSO? _battleData;
    public CharacterInstancesListSO? _playerCreatures;
    public GameSceneEventSO? _loadScene;
    public GameSceneSO? _matchScene;
    /// <summary>When set, the line-up room opens over the city and its fight requests the match.</summary>
    public GameSceneSO? _lineupRoom;
    public GameSceneEventSO? _loadOverlay;
    public const int LineUpSize = 8;
    /// <summary>Raised as a match is asked for, before the line-up room or the match scene is requested.</summary>
    [NonSaved] public GameEvent OnChangeScene = new();

    /// <summary>The record the next match plays, added when needed; null without a profile or levels.</summary>
    public GlobalLevelInstance? PrepareNextLevel()
    {
        var user = _playerProfiles?.GetUnique();
        if (user == null || _levels == null || _levels.GetLevels().Count == 0)
        {
            Debug.LogError($"The match entry on {Name} has no player profile or no levels");
            return null;
        }
        UnlockNextLevel();
        var record = user.levelsPassed.LastOrDefault(r => r != null && r.GetIsCurrentLevel()) ?? user.levelsPassed.LastOrDefault();
        if (record == null) return null;
        // The record's number follows the level list, as the level map numbers it.
        record.SetGlobalLevelNumber(_levels.GetReal(record.globalLevelSO) + 1);
        _phaseData?.SetForceLevel(record);
        return record;
    }

    /// <summary>With no level yet, or the last one won, the next level gets its record, unlocked and current.</summary>
    public void UnlockNextLevel()
    {
        var user = _playerProfiles?.GetUnique();
        if (user == null || _levels == null) return;
        if (user.levelsPassed.Count == 0 || user.levelsPassed[^1].IsWinned()) GlobalLevelManager.AddNextLevel(_levels, user);
    }

    public void PlayNextLevel()
    {
        if (PrepareNextLevel() == null) return;
        RequestMatch();
    }

    /// <summary>Plays a level chosen on the map.</summary>
    public void PlayLevel(GlobalLevelInstance record)
    {
        if (_levels != null) record.SetGlobalLevelNumber(_levels.GetReal(record.globalLevelSO) + 1);
        _phaseData?.SetForceLevel(record);
        RequestMatch();
    }

    void RequestMatch()
    {
        OnChangeScene.Invoke();
        if (_lineupRoom != null && _loadOverlay != null)
        {
            _loadOverlay.RaiseEvent(_lineupRoom);
            return;
        }
        FillLineUp();
        if (_loadScene == null || _matchScene == null) Debug.LogError($"The match entry on {Name} has no scene to request");
        else _loadScene.RaiseEvent(_matchScene);
    }

    void FillLineUp()
    {
        var lineUp = _battleData?.playerCharacterInstances;
        if (lineUp == null || lineUp.HasInstances() || _playerCreatures == null) return;
        foreach (var creature in _playerCreatures.GetInstances().Where(c => c != null).Take(LineUpSize)) lineUp.Add(creature);
    }

    public int NextLevelNumber()
    {
        var user = _playerProfiles?.GetUnique();
        if (user == null || _levels == null) return 1;
        int won = user.levelsPassed.Count(r => r != null && r.IsWinned());
        return Math.Min(won + 1, Math.Max(1, _levels.GetLevels().Count));
    }
}
