using System.Collections;
using Engine.Core;

namespace Game.Foundation;

/// <summary>The save trigger other subsystems call: at once, or 2 s later with one delayed save pending at a time.</summary>
public class SaveAllOnSpecificCase : Singleton<SaveAllOnSpecificCase>
{
    public PersistencyManager? persistencyManager;
    public ScenesManager? scenesManager;
    public bool isAlreadySaving;

    public const float DelayedSaveSeconds = 2f;

    PersistencyManager? Manager => persistencyManager != null && IsAlive(persistencyManager) ? persistencyManager : PersistencyManager.get;

    public void SaveAll()
    {
        if (Manager is { } m) m.SaveAll();
        else Debug.LogError("No persistency manager to save the game");
    }

    /// <summary>A request while one is pending is dropped: the pending save writes everything anyway.</summary>
    public void DelayedSaveAll()
    {
        if (isAlreadySaving) return;
        isAlreadySaving = true;
        StartCoroutine(SaveLater());
    }

    IEnumerator SaveLater()
    {
        yield return new WaitForSeconds(DelayedSaveSeconds);
        SaveAll();
        isAlreadySaving = false;
    }

    // A routine stopped with its component would leave the flag set and block every later delayed save.
    protected override void OnDisable() => isAlreadySaving = false;
}
