/*
 * Covers the restore sequence of PersistencyReconstruction: previous actions at once, savers a
 * frame later, and the loaded event two frames after that. NewRestore creates the component with
 * its event asset, and AddSaver appends savers whose order in the list is the order of loading.
 * The tests step frames by hand to see which part ran when, and also cover empty lists, a double
 * start and a saver that fails. The last test runs one such action, the clearing of the creature
 * list, on its own.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.City;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class RestoreTests
{
    sealed class Order : Component, IPersistencyAction
    {
        public List<string>? log;
        public void ExecuteAction() => log!.Add("action");
    }

    /// <summary>
    /// The restore starts by itself when onStart is true; otherwise the test must call
    /// LoadPersistence.
    /// </summary>
    static (PersistencyReconstruction restore, EmptyEventSO loaded) NewRestore(bool onStart = false)
    {
        var loaded = DataAsset.Create<EmptyEventSO>("loaded");
        var restore = new GameObject("Restore").AddComponent<PersistencyReconstruction>();
        restore.loadPersistenceOnStart = onStart;
        restore.onPersistencyLoaded = loaded;
        return (restore, loaded);
    }

    static FixedDataSaver AddSaver(PersistencyReconstruction restore, string name)
    {
        var go = new GameObject(name);
        // The restore lists hold game objects rather than components, which is why objects without
        // a saver or an action can be in them.
        restore.persistencyToLoad.Add(go);
        return go.AddComponent<FixedDataSaver>();
    }

    [Fact]
    public void ActionsThenOneFrameThenActiveSaversInOrderThenTwoFramesThenTheEvent()
    {
        using var host = new EngineHost();
        var (restore, loaded) = NewRestore();
        var log = new List<string>();
        var actionObject = new GameObject("Action");
        actionObject.AddComponent<Order>().log = log;
        restore.previousActions.Add(actionObject);
        // An object with no action on it must be passed over without stopping the sequence.
        restore.previousActions.Add(new GameObject("No action"));
        var first = AddSaver(restore, "First");
        var off = AddSaver(restore, "Off");
        // Its name must never reach the log, because savers on inactive objects are skipped when
        // the list is run through.
        off.GameObject.SetActive(false);
        restore.persistencyToLoad.Add(new GameObject("No saver"));
        var second = AddSaver(restore, "Second");
        first.log = off.log = second.log = log;
        int raisedAt = -1;
        loaded.AddEmptyListener(() =>
        {
            raisedAt = host.Frame;
            log.Add("event");
        });
        // Lets the start frame pass first, so the frames counted below belong to the explicit call
        // alone.
        host.Step();

        int start = host.Frame;
        // With the call made at frame N, the action runs inside it, the savers load at N+1,
        // nothing visible happens at N+2, and the event comes at N+3.
        restore.LoadPersistence();
        Assert.Equal(new[] { "action" }, log);
        host.Step();
        Assert.Equal(new[] { "action", "First", "Second" }, log);
        host.Step();
        Assert.False(restore.IsPersistencyLoaded());
        host.Step();
        Assert.Equal(start + 3, raisedAt);
        Assert.True(restore.IsPersistencyLoaded());
        // Further frames must repeat nothing.
        host.Step(5);
        Assert.Equal(new[] { "action", "First", "Second", "event" }, log);
    }

    [Fact]
    public void EmptyListsStillRaiseTheEvent()
    {
        using var host = new EngineHost();
        var (restore, loaded) = NewRestore(onStart: true);
        int raised = 0;
        loaded.AddEmptyListener(() => raised++);
        // Enough frames for the component's start and the three-frame sequence after it.
        host.Step(4);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void TheRestoreRunsOnceEvenWhenStartedFromTheLoadingStepAndOnStart()
    {
        using var host = new EngineHost();
        var (restore, loaded) = NewRestore(onStart: true);
        var saver = AddSaver(restore, "Saver");
        int raised = 0;
        loaded.AddEmptyListener(() => raised++);
        // Called before the first frame, so the component's own start finds a restore already
        // begun and must not begin another.
        restore.LoadPersistence();
        host.Step(6);
        Assert.Equal((1, 1), (saver.loads, raised));
    }

    [Fact]
    public void AFailingSaverIsLoggedAndTheOthersAndTheEventStillRun()
    {
        using var host = new EngineHost();
        var (restore, loaded) = NewRestore();
        // Listed ahead of the working saver, so that the failure happens while there is still one
        // left to load.
        var broken = AddSaver(restore, "Broken");
        broken.failOnLoad = true;
        var after = AddSaver(restore, "After");
        int raised = 0;
        loaded.AddEmptyListener(() => raised++);
        restore.LoadPersistence();
        host.Step(4);
        Assert.Equal(1, after.loads);
        Assert.Equal(1, raised);
        Assert.True(Debug.HasLogged("The saver on Broken failed to load", LogLevel.Error));
    }

    [Fact]
    public void ClearingTheCreatureListRaisesNoRemovalEvent()
    {
        using var host = new EngineHost();
        var list = DataAsset.Create<CharacterInstancesListSO>("creatures");
        list.Add(new CharacterInstance());
        int removed = 0;
        // Attached after the creature is added and before the action runs, so a removal reported
        // for that one creature would be counted.
        list.OnInstanceRemoved.AddListener(() => removed++);
        var action = new GameObject("Clear").AddComponent<ClearCharacterInstancesList>();
        action.characterInstances = list;
        action.ExecuteAction();
        Assert.False(list.HasInstances());
        Assert.Equal(0, removed);
    }
}
