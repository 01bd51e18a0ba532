using Engine.Assets;
using Engine.Core;
using Game.Economy;

namespace Game.Progression;

/// <summary>The profile's services in a scene where the wallet changes: its team for displays, and its level mirrored from the wallet.</summary>
public static class ProfileSceneKit
{
    public static void AddTo(GameObject root)
    {
        var profiles = Assets.Get<PlayerProfilesListSO>("player_profiles");
        var host = root.Child("Profile");
        host.SetActive(false);
        host.AddComponent<PlayerProfileManager>().playerProfilesList = profiles;
        var mirror = host.AddComponent<PlayerResourceLevelSynchronizer>();
        mirror._resourceDisplayList = Assets.Get<ResourceDisplayListSO>("player_wallet");
        mirror._levelResource = Assets.Get<ResourceConfigurationSO>("resource_level");
        mirror._playerProfileList = profiles;
        host.SetActive(true);
    }
}
