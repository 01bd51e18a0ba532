/*
 * Copies the amount of one wallet resource into the user's profile level whenever the wallet
 * reports an update, while this component is enabled. The wallet is the source: a level set on the
 * profile elsewhere lasts until the next update.
 */
using Engine.Core;
using Game.Economy;

namespace Game.Progression;

/// <summary>Mirrors the wallet's level resource into the user's profile on every wallet update.</summary>
public class PlayerResourceLevelSynchronizer : Component
{
    public ResourceDisplayListSO? _resourceDisplayList;
    public ResourceConfigurationSO? _levelResource;
    public PlayerProfilesListSO? _playerProfileList;

    protected override void OnEnable() => _resourceDisplayList?.OnResourcesUpdate.AddListener(Synchronize);

    protected override void OnDisable() => _resourceDisplayList?.OnResourcesUpdate.RemoveListener(Synchronize);

    void Synchronize()
    {
        var profile = _playerProfileList?.GetUnique();
        if (profile == null || _resourceDisplayList == null) return;
        profile.playerLevel = _resourceDisplayList.GetResourceAmount(_levelResource);
    }
}
