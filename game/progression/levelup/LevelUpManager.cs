using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Announces the player's new level to the rest of the game.</summary>
public class LevelUpManager : Singleton<LevelUpManager>
{
    public PlayerProfilesListSO? playerProfiles;
    [NonSaved] public GameEvent<int> OnLeveledUp = new();

    public void LeveledUp(int level) => OnLeveledUp.Invoke(level);
}
