using Engine.Core;

namespace Game.Foundation;

/// <summary>What later subsystems add to the start-up scenes.</summary>
public sealed class FoundationSceneOptions
{
    /// <summary>
    /// Savers the start-up restore loads, in order, before the first-run test (the creature and tutorial savers).
    /// Each adds its saver component to the empty object it is given.
    /// </summary>
    public List<Action<GameObject>> LoadingSavers { get; } = new();

    /// <summary>
    /// Puts the restore of the saved game on the loading scene's "Restore" object (with what it runs before the
    /// savers) and returns it; the savers above are added to it after. Without one the save is not read back.
    /// </summary>
    public Func<GameObject, LoadingSettingsSO, IPersistencyLoader>? Restore { get; set; }

    /// <summary>Managers of later subsystems that live for the whole run, each added under the persistent managers' root.</summary>
    public List<Action<GameObject>> PersistentManagers { get; } = new();
}
