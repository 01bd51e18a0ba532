using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Foundation;
using Game.Progression;

namespace Game;

/// <summary>What the start-up scenes of the foundation get from the later subsystems.</summary>
public static class StartUpWiring
{
    /// <summary>The restore of the saved game and the run-long managers of later subsystems; options that have a restore already are left as they are.</summary>
    public static FoundationSceneOptions AddTo(FoundationSceneOptions options)
    {
        if (options.Restore != null) return options;
        options.Restore = BuildRestore;
        // The publisher's services start once a run and stay ready for the level notices.
        options.PersistentManagers.Add(root => root.Child("Publisher").AddComponent<CalyxInitialization>());
        return options;
    }

    /// <summary>The city's restore component, which first empties the creature list without its events.</summary>
    static IPersistencyLoader BuildRestore(GameObject root, LoadingSettingsSO settings)
    {
        var restore = root.AddComponent<PersistencyReconstruction>();
        restore.loadPersistenceOnStart = false;
        restore.onPersistencyLoaded = settings.onPersistencyLoaded;
        var clearCreatures = root.Child("ClearCharacterInstancesList");
        clearCreatures.AddComponent<ClearCharacterInstancesList>().characterInstances = settings.PlayerCreatures();
        restore.previousActions.Add(clearCreatures);
        return restore;
    }
}
