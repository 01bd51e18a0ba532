using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// Brings a scene's state back from the save record: preparatory actions, one frame, every listed active saver in
/// list order, two frames, then the persistence-loaded event, the city's start signal. It runs once per component,
/// and a saver that fails is reported without stopping the others or the event.
/// </summary>
public class PersistencyReconstruction : Component, IPersistencyRestore
{
    public List<GameObject> previousActions = new();
    public List<GameObject> persistencyToLoad = new();
    public EmptyEventSO? onPersistencyLoaded;
    public bool loadPersistenceOnStart = true;
    public bool persistencyLoaded;

    bool _started;

    protected override void Start()
    {
        if (loadPersistenceOnStart) LoadPersistence();
    }

    public void LoadPersistence()
    {
        if (_started)
        {
            Debug.Log($"The restore of {Name} has already run; it is not run again");
            return;
        }
        _started = true;
        StartCoroutine(Restore());
    }

    public bool IsPersistencyLoaded() => persistencyLoaded;

    IEnumerator Restore()
    {
        foreach (var go in previousActions)
        {
            var action = go != null ? go.GetComponent<IPersistencyAction>() : null;
            if (action == null) continue;
            try { action.ExecuteAction(); }
            catch (Exception e) { Debug.LogError($"The restore action on {go!.Name} failed: {e}"); }
        }
        yield return null;
        foreach (var go in persistencyToLoad)
        {
            if (go == null || !go.ActiveSelf) continue;
            var saver = go.GetComponent<IPersistent>();
            if (saver == null) continue;
            try { saver.LoadPersistency(); }
            catch (Exception e) { Debug.LogError($"The saver on {go.Name} failed to load; the restore goes on without it: {e}"); }
        }
        yield return null;
        yield return null;
        onPersistencyLoaded?.RaiseEmptyEvent();
        persistencyLoaded = true;
    }
}
