using Engine.Core;
using Game.Progression;

namespace Game.Match;

/// <summary>When the match scene starts, the level being played is recorded in the user's profile.</summary>
public class SetPlayerGlobalLevelOnBegin : Component
{
    public PlayerProfilesListSO? _playerProfiles;
    public GlobalLevelManager? _globalLevelManager;

    protected override void Start() => SetPlayerLevel();

    public void SetPlayerLevel() => _playerProfiles?.GetUnique()?.SetLevelInstance(_globalLevelManager?.GetCurrentGlobalLevelInstance());
}
