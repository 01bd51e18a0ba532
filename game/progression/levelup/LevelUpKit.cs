/*
 * Assembles the level-up objects under a given root. AddTo creates a host object, puts the
 * controller and the manager on it, has LevelUpView build the panel below it, links the three and
 * returns the manager. An asset that cannot be found leaves its field null instead of stopping the
 * build.
 */
using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;

namespace Game.Progression;

/// <summary>The level-up in a scene where the wallet gains experience: the table's controller, the manager and its panel.</summary>
public static class LevelUpKit
{
    public const string TableId = "player_level_table";

    public static LevelUpManager AddTo(GameObject root, BuildingMenuOptionsManager? menu = null, MainCharacterStatusManager? dragonStatus = null)
    {
        var host = root.Child("LevelUp");
        // The controller subscribes to resourceDisplay in OnEnable, so the host stays inactive
        // until the fields are set. Enabled earlier, it would find null there and never hear the
        // wallet change.
        host.SetActive(false);
        var controller = host.AddComponent<LevelUpProgressionController>();
        controller.resourceDisplay = EconomyContent.PlayerWallet;
        controller.experienceResource = Assets.TryGet<ResourceConfigurationSO>("resource_experience", out var experience) ? experience : null;
        controller.levelResource = Assets.TryGet<ResourceConfigurationSO>("resource_level", out var level) ? level : null;
        controller.levelUpProgression = Assets.TryGet<LevelUpProgressionSO>(TableId, out var table) ? table : null;
        var manager = host.AddComponent<LevelUpManager>();
        manager.levelUpProgressionController = controller;
        manager.playerProfiles = Assets.TryGet<PlayerProfilesListSO>("player_profiles", out var profiles) ? profiles : null;
        manager.buildingMenuOptionsManager = menu;
        manager.levelUpGUI = LevelUpView.Build(host);
        // Without this executor the energy unlockable is still recorded in the profile, but
        // nothing acts on it.
        if (dragonStatus != null && Assets.TryGet<LevelUpUnlockableSO>("unlock_max_energy", out var energy))
        {
            var executor = host.AddComponent<MaxEnergyIncreaseLevelUpUnlockableExecutor>();
            executor.levelUpUnlockable = energy;
            executor.characterStatusManager = dragonStatus;
            manager.inmediateLevelUnlockables.Add(executor);
        }
        host.SetActive(true);
        return manager;
    }
}
