using Engine.Assets;
using Engine.Core;

namespace Game.Progression;

/// <summary>A list of profile models, for drawing a random opponent.</summary>
public class PlayerProfilesModelListSO : DataAsset
{
    public List<PlayerProfileSO> playerProfiles = new();

    public PlayerProfileSO? GetRandomProfile()
    {
        if (playerProfiles.Count == 0)
        {
            Debug.LogError($"The profile model list {id} is empty");
            return null;
        }
        return playerProfiles[GameRandom.Range(0, playerProfiles.Count)];
    }
}
