/*
 * Checks on which frame and in what order component hooks run as objects are loaded, switched,
 * moved, cloned and destroyed, and how transforms combine along a hierarchy. A lifecycle test
 * calls Host first, builds objects, gives them probes through Make, advances frames with Step and
 * compares the recorded text. The probes share one static log, which Host empties so that entries
 * from an earlier test can't leak in. An entry carries the probe's id, the hook and the frame
 * number, so one comparison covers both order and timing. The transform tests use no log and
 * compare vectors within a small tolerance.
 */
using System.Collections;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Core;

public class LifecycleTests
{
    /// <summary>
    /// Writes its hooks to the shared log and lets a test run its own code inside three of them.
    /// The static members belong to the class, so probes on different objects write into one
    /// sequence and their relative order can be compared.
    /// </summary>
    sealed class Probe : Component
    {
        public static readonly List<string> Log = new();
        public static string NextId = "";
        /// <summary>
        /// The initializer copies the static value while the component is being constructed, so
        /// changing NextId later doesn't rename an existing probe.
        /// </summary>
        public string Id = NextId;
        /// <summary>
        /// Tests use this to act in the middle of a frame, which code placed between two Step calls
        /// can't do.
        /// </summary>
        public Action<Probe>? OnUpdate;
        public Action<Probe>? OnEnabled;
        public Action<Probe>? OnDisabled;
        /// <summary>
        /// An entry looks like "root:Awake@1". Tests match these strings exactly or by prefix and
        /// suffix, so a change of format breaks them.
        /// </summary>
        void Add(string e) => Log.Add($"{Id}:{e}@{Time.FrameCount}");
        protected override void Awake() => Add("Awake");
        /// <summary>
        /// The entry is written before the callback runs, so hooks set off by the callback appear
        /// after it in the log.
        /// </summary>
        protected override void OnEnable() { Add("OnEnable"); OnEnabled?.Invoke(this); }
        protected override void Start() => Add("Start");
        protected override void Update() { Add("Update"); OnUpdate?.Invoke(this); }
        protected override void LateUpdate() => Add("LateUpdate");
        protected override void OnDisable() { Add("OnDisable"); OnDisabled?.Invoke(this); }
        protected override void OnDestroy() => Add("OnDestroy");
    }

    /// <summary>
    /// Overrides no hook, which makes it the counterpart of Probe in the test that counts updated
    /// components.
    /// </summary>
    sealed class Quiet : Component { }

    // The id is taken at construction so Awake (run inside AddComponent) already has it.
    static Probe Make(GameObject go, string id) { Probe.NextId = id; return go.AddComponent<Probe>(); }

    /// <summary>
    /// Clears the log before the engine exists, so entries begin with the new host. The caller owns
    /// the host and disposes it with using.
    /// </summary>
    static EngineHost Host()
    {
        Probe.Log.Clear();
        return new EngineHost();
    }

    /// <summary>
    /// LoadScene runs a frame itself, so the log already holds Update and LateUpdate entries for
    /// frame 1 without a call to Step. Awake and OnEnable come in pairs per object as it is built,
    /// while Start, Update and LateUpdate are separate passes over the objects.
    /// </summary>
    [Fact]
    public void SceneLoadOrderAcrossHierarchy()
    {
        using var host = Host();
        host.RegisterScene("S", s =>
        {
            var root = new GameObject("root");
            Make(root, "root");
            var child = root.Child("child");
            Make(child, "child");
            var off = root.Child("off");
            // Must come before the probe is added: AddComponent on an active object would run
            // Awake at once and put "off" entries in the first expected list.
            off.SetActive(false);
            Make(off, "off");
        });
        host.LoadScene("S");
        // A scene loaded on a frame starts on that same frame, before its Update.
        Assert.Equal(new[]
        {
            "root:Awake@1", "root:OnEnable@1", "child:Awake@1", "child:OnEnable@1",
            "root:Start@1", "child:Start@1", "root:Update@1", "child:Update@1", "root:LateUpdate@1", "child:LateUpdate@1",
        }, Probe.Log);

        Probe.Log.Clear();
        // Switching the object on runs the postponed Awake and OnEnable inside SetActive, still on
        // frame 1. Start isn't in the list because it waits for a frame to run.
        host.Runtime.Scenes.GetSceneByName("S")!.RootObjects[0].Transform.Find("off")!.GameObject.SetActive(true);
        Assert.Equal(new[] { "off:Awake@1", "off:OnEnable@1" }, Probe.Log);
    }

    /// <summary>
    /// An object counts as active in the hierarchy only if it and its ancestors are switched on.
    /// Toggling the root therefore reaches the child's hooks without altering the child's own flag.
    /// </summary>
    [Fact]
    public void ActiveStateFollowsHierarchy()
    {
        using var host = Host();
        var root = new GameObject("root");
        var child = root.Child("child");
        var grand = child.Child("grand");
        // Off before it gets its probe, so "g" has had no Awake and must stay silent while the
        // root is toggled below.
        grand.SetActive(false);
        Make(root, "r"); Make(child, "c"); Make(grand, "g");
        host.Step();
        Probe.Log.Clear();

        root.SetActive(false);
        Assert.Equal(new[] { "r:OnDisable@1", "c:OnDisable@1" }, Probe.Log);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);

        Probe.Log.Clear();
        // The probes were awakened earlier, so only OnEnable repeats. Awake would show up here if
        // it ran more than once.
        root.SetActive(true);
        Assert.Equal(new[] { "r:OnEnable@1", "c:OnEnable@1" }, Probe.Log);

        Probe.Log.Clear();
        grand.SetActive(true);
        Assert.Equal(new[] { "g:Awake@1", "g:OnEnable@1" }, Probe.Log);
        // Awake and OnEnable ran on frame 1 inside SetActive, but Start belongs to the frame loop
        // and so lands on frame 2.
        host.Step();
        Assert.Contains("g:Start@2", Probe.Log);
    }

    /// <summary>
    /// Awake runs at once inside AddComponent, but Start is held back a frame when the object is
    /// created from an Update. With creation on frame 2, the expected entries are Awake@2, then
    /// Start@3 ahead of Update@3.
    /// </summary>
    [Fact]
    public void ObjectsMadeDuringAFrameStartOnTheNext()
    {
        using var host = Host();
        var spawner = Make(new GameObject("spawner"), "spawner");
        spawner.OnUpdate = p =>
        {
            if (Time.FrameCount == 2) Make(new GameObject("late"), "late");
        };
        host.Step(2);
        Assert.Contains("late:Awake@2", Probe.Log);
        Assert.DoesNotContain(Probe.Log, e => e.StartsWith("late:Start", StringComparison.Ordinal) && e.EndsWith("@2", StringComparison.Ordinal));
        host.Step();
        var i = Probe.Log.IndexOf("late:Start@3");
        // IndexOf gives -1 for a missing entry, which would pass the order check below, so
        // presence is checked first.
        Assert.True(i >= 0);
        Assert.True(i < Probe.Log.IndexOf("late:Update@3"));
    }

    /// <summary>
    /// Destroy only marks the object. The hooks of the current frame still run, and the whole
    /// subtree is taken down at the end of it.
    /// </summary>
    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        using var host = Host();
        var victim = new GameObject("victim");
        Make(victim, "v");
        var child = victim.Child("kid");
        Make(child, "k");
        // Created last so that it updates after the victim and the child; the LateUpdate entries
        // then prove that both go on running once Destroy has been called.
        var killer = Make(new GameObject("killer"), "killer");
        host.Step();
        bool aliveDuringFrame = false;
        killer.OnUpdate = p =>
        {
            if (Time.FrameCount != 2) return;
            EngineObject.Destroy(victim);
            // Captured inside the frame because the request flag is set immediately while the
            // destroyed flag is not. After Step returns the difference can no longer be seen.
            aliveDuringFrame = !victim.IsDestroyed && victim.IsDestroyRequested;
        };
        Probe.Log.Clear();
        host.Step();
        Assert.True(aliveDuringFrame);
        Assert.True(victim.IsDestroyed);
        Assert.True(child.IsDestroyed);
        // Still updated on the frame it was destroyed, then disabled and destroyed.
        var tail = Probe.Log.Where(e => e.StartsWith("v:", StringComparison.Ordinal) || e.StartsWith("k:", StringComparison.Ordinal)).ToList();
        // Teardown goes in two passes, parent before child: OnDisable for the whole tree, then
        // OnDestroy for the whole tree.
        Assert.Equal(new[] { "v:Update@2", "k:Update@2", "v:LateUpdate@2", "k:LateUpdate@2", "v:OnDisable@2", "k:OnDisable@2", "v:OnDestroy@2", "k:OnDestroy@2" }, tail);
        Assert.Null(GameObject.Find("victim"));
        // Two more frames would add entries such as "v:Update@3" if the victim were still
        // registered. The frame number makes them differ from those in tail.
        host.Step(2);
        Assert.DoesNotContain(Probe.Log, e => e.StartsWith("v:", StringComparison.Ordinal) && !tail.Contains(e));
    }

    /// <summary>
    /// Destroying a component rather than its object removes that component alone. The sibling must
    /// keep updating, here up to frame 4, and the object must not be marked for destruction.
    /// </summary>
    [Fact]
    public void AComponentDestroyedAloneGoesAndItsObjectCarriesOn()
    {
        using var host = Host();
        var go = new GameObject("pair");
        var doomed = Make(go, "doomed");
        var kept = Make(go, "kept");
        host.Step();
        kept.OnUpdate = p => { if (Time.FrameCount == 2) EngineObject.Destroy(doomed); };
        Probe.Log.Clear();
        host.Step(3);
        Assert.Equal(new[] { "doomed:Update@2", "doomed:LateUpdate@2", "doomed:OnDisable@2", "doomed:OnDestroy@2" },
            Probe.Log.Where(e => e.StartsWith("doomed:", StringComparison.Ordinal)));
        Assert.Contains("kept:Update@4", Probe.Log);
        Assert.True(doomed.IsDestroyed);
        Assert.False(go.IsDestroyRequested);
        // Both components are probes and doomed was added first, so getting kept back shows that
        // the destroyed one has left the object's list.
        Assert.Same(kept, go.GetComponent<Probe>());
        Assert.Single(go.Components);
    }

    /// <summary>
    /// SetParent re-evaluates the active state straight away: the hooks run inside the call, with
    /// no Step in between. Moving under an inactive parent disables, and moving back enables
    /// without a second Awake.
    /// </summary>
    [Fact]
    public void ReparentingFollowsTheNewParentsActiveState()
    {
        using var host = Host();
        var live = new GameObject("live");
        var off = new GameObject("off");
        off.SetActive(false);
        var mover = live.Child("mover");
        Make(mover, "m");
        host.Step();
        Probe.Log.Clear();

        mover.Transform.SetParent(off.Transform);
        Assert.Equal(new[] { "m:OnDisable@1" }, Probe.Log);
        mover.Transform.SetParent(live.Transform);
        Assert.Equal(new[] { "m:OnDisable@1", "m:OnEnable@1" }, Probe.Log);

        // Added under an inactive parent: no Awake until it is moved somewhere active.
        Probe.Log.Clear();
        var late = off.Child("late");
        Make(late, "late");
        Assert.Empty(Probe.Log);
        // A null parent makes the object a root. Nothing inactive is above it any more, so the
        // postponed Awake and OnEnable run now.
        late.Transform.SetParent(null);
        Assert.Equal(new[] { "late:Awake@1", "late:OnEnable@1" }, Probe.Log);

        // Moved into a template: out of the running world.
        Probe.Log.Clear();
        var template = GameObject.CreateTemplate("template");
        mover.Transform.SetParent(template.Transform);
        Assert.Equal(new[] { "m:OnDisable@1" }, Probe.Log);
        host.Step();
        Assert.DoesNotContain(Probe.Log, e => e.StartsWith("m:Update", StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers re-entry: a hook changes the active state while the object is still being activated.
    /// The outer activation must notice and stop, or the second probe and the child would be
    /// enabled on an object that is already off.
    /// </summary>
    [Fact]
    public void AHookThatSwitchesItsObjectOffStopsTheRestOfIt()
    {
        using var host = Host();
        var go = new GameObject("flicker");
        var first = Make(go, "first");
        var second = Make(go, "second");
        Make(go.Child("child"), "child");
        host.Step();
        go.SetActive(false);
        Probe.Log.Clear();

        first.OnEnabled = p => p.GameObject.SetActive(false);
        go.SetActive(true);
        // The second probe and the child have neither entry. They were never enabled in this
        // round, so there is nothing to disable either.
        Assert.Equal(new[] { "first:OnEnable@1", "first:OnDisable@1" }, Probe.Log);
        Assert.False(second.IsActiveAndEnabled);
        host.Step(2);
        Assert.DoesNotContain(Probe.Log, e => e.Contains("Update", StringComparison.Ordinal));
    }

    /// <summary>
    /// The mirror case: the object is switched on again from within its own deactivation. The
    /// nested call decides the final state, and both probes must end up enabled and still updating.
    /// </summary>
    [Fact]
    public void AHookThatSwitchesItsObjectBackOnLeavesItWhole()
    {
        using var host = Host();
        var go = new GameObject("bounce");
        var first = Make(go, "first");
        var second = Make(go, "second");
        host.Step();
        // The callback removes itself first, so it reacts to this one deactivation only.
        first.OnDisabled = p => { p.OnDisabled = null; p.GameObject.SetActive(true); };
        go.SetActive(false);
        Assert.True(go.ActiveInHierarchy);
        Assert.True(first.IsActiveAndEnabled);
        Assert.True(second.IsActiveAndEnabled);
        Probe.Log.Clear();
        host.Step();
        Assert.Contains("second:Update@2", Probe.Log);
    }

    /// <summary>
    /// An object created and destroyed within one Update still gets matching pairs, Awake with
    /// OnDestroy and OnEnable with OnDisable, but no Start, since that would fall on the next
    /// frame.
    /// </summary>
    [Fact]
    public void ActivatedAndDestroyedInTheSameFrameNeverStarts()
    {
        using var host = Host();
        var driver = Make(new GameObject("driver"), "driver");
        host.Step();
        driver.OnUpdate = p =>
        {
            if (Time.FrameCount != 2) return;
            var go = new GameObject("flash");
            Make(go, "flash");
            EngineObject.Destroy(go);
        };
        Probe.Log.Clear();
        // Runs frames 2 and 3. The second is needed because frame 3 is where a leftover Start
        // would appear.
        host.Step(2);
        var flash = Probe.Log.Where(e => e.StartsWith("flash:", StringComparison.Ordinal)).ToList();
        Assert.Equal(new[] { "flash:Awake@2", "flash:OnEnable@2", "flash:OnDisable@2", "flash:OnDestroy@2" }, flash);
    }

    /// <summary>
    /// Start stays pending while the component is disabled, however many frames pass, and runs on
    /// the first frame after it is enabled.
    /// </summary>
    [Fact]
    public void DisabledComponentStartsWhenFirstEnabled()
    {
        using var host = Host();
        var go = new GameObject("x");
        var p = Make(go, "p");
        // Awake and OnEnable have already run inside Make, so only Start is still outstanding
        // here.
        p.Enabled = false;
        host.Step(2);
        Assert.DoesNotContain(Probe.Log, e => e.StartsWith("p:Start", StringComparison.Ordinal));
        p.Enabled = true;
        host.Step();
        Assert.Contains("p:Start@3", Probe.Log);
    }

    /// <summary>
    /// Two components are alive but the count is 1: a component that doesn't override Update takes
    /// no place in the update list.
    /// </summary>
    [Fact]
    public void UpdateIsOptIn()
    {
        using var host = Host();
        new GameObject("a").AddComponent<Quiet>();
        Make(new GameObject("b"), "b");
        host.Step();
        Assert.Equal(1, host.Runtime.UpdateCount);
    }

    /// <summary>
    /// Results follow the order in which scenes were loaded and, within a scene, the order of the
    /// objects. Inactive objects are left out unless asked for, so "a2" appears only in the first
    /// list.
    /// </summary>
    [Fact]
    public void FindsComponentsInLoadedScenesIncludingInactiveInStableOrder()
    {
        using var host = Host();
        host.RegisterScene("A", s =>
        {
            Make(new GameObject("a1"), "a1");
            var off = new GameObject("a2");
            off.SetActive(false);
            Make(off, "a2");
        });
        host.RegisterScene("B", s => Make(new GameObject("b1"), "b1"));
        host.LoadScene("A");
        // Additive mode keeps scene A loaded; a single load would unload it and leave only "b1" to
        // find.
        host.LoadScene("B", LoadSceneMode.Additive);
        var all = EngineObject.FindObjectsByType<Probe>(includeInactive: true).Select(p => p.Id);
        Assert.Equal(new[] { "a1", "a2", "b1" }, all);
        var active = EngineObject.FindObjectsByType<Probe>().Select(p => p.Id);
        Assert.Equal(new[] { "a1", "b1" }, active);
    }

    /// <summary>
    /// Loading B in single mode unloads A along with "temp". The marked object escapes because it
    /// now belongs to the separate persistent scene, as the last check shows.
    /// </summary>
    [Fact]
    public void PersistentObjectsSurviveSingleLoads()
    {
        using var host = Host();
        host.RegisterScene("A", s =>
        {
            var keep = new GameObject("keeper");
            EngineObject.DontDestroyOnLoad(keep);
            new GameObject("temp");
        });
        host.RegisterScene("B", s => new GameObject("b"));
        host.LoadScene("A");
        host.LoadScene("B");
        Assert.NotNull(GameObject.Find("keeper"));
        Assert.Null(GameObject.Find("temp"));
        Assert.Equal(SceneManager.PersistentSceneName, GameObject.Find("keeper")!.Scene!.Name);
    }

    /// <summary>
    /// Holds one example of what a clone has to treat differently: references into and out of the
    /// tree, a list of components, a plain object, a number and an event with a listener.
    /// </summary>
    sealed class Holder : Component
    {
        public Transform? Inside;
        public GameObject? Outside;
        public List<Component> Refs = new();
        public Data Payload = new();
        public int Number;
        public GameEvent Clicked = new();
        public int Clicks;
        public void OnClicked() => Clicks++;
    }

    sealed class Data { public List<int> Values = new(); }

    /// <summary>
    /// References to things inside the cloned tree must point at their counterparts in the copy,
    /// while references to things outside stay as they are. Plain data is copied, so the two
    /// payload objects are distinct but hold equal values.
    /// </summary>
    [Fact]
    public void CloneRemapsReferencesInsideTheTreeOnly()
    {
        using var host = Host();
        var outside = new GameObject("outside");
        var template = GameObject.CreateTemplate("tmpl");
        var inner = template.Child("inner");
        var h = template.AddComponent<Holder>();
        var innerProbe = Make(inner, "probe");
        h.Inside = inner.Transform;
        h.Outside = outside;
        h.Refs.Add(innerProbe);
        h.Payload.Values.Add(7);
        h.Number = 3;
        h.Clicked.AddPersistentListener(h.OnClicked);
        Assert.Empty(Probe.Log); // templates are not alive

        var copy = EngineObject.Instantiate(template);
        var ch = copy.GetComponent<Holder>()!;
        Assert.NotSame(h, ch);
        Assert.Same(copy.Transform.Find("inner"), ch.Inside);
        Assert.Same(outside, ch.Outside);
        Assert.Same(copy.Transform.Find("inner")!.GameObject.GetComponent<Probe>(), ch.Refs[0]);
        Assert.NotSame(h.Payload, ch.Payload);
        Assert.Equal(new[] { 7 }, ch.Payload.Values);
        Assert.Equal(3, ch.Number);
        // The listener was bound to the template's component. Counting on the copy alone shows
        // that the listener's target is remapped like any other inner reference.
        ch.Clicked.Invoke();
        Assert.Equal(1, ch.Clicks);
        Assert.Equal(0, h.Clicks);
        // The frame number is 0 because no frame has run yet; Instantiate itself wakes the copy.
        Assert.Equal(new[] { "probe:Awake@0", "probe:OnEnable@0" }, Probe.Log); // only the copy came alive
    }

    /// <summary>
    /// Disabling a component ends its routines for good rather than pausing them.
    /// </summary>
    [Fact]
    public void RoutinesStopWithTheirComponent()
    {
        using var host = Host();
        var p = Make(new GameObject("x"), "p");
        int ticks = 0;
        IEnumerator Loop() { while (true) { ticks++; yield return null; } }
        p.StartCoroutine(Loop());
        host.Step(3);
        // One tick comes from StartCoroutine, which runs the body up to its first yield at once,
        // and three from the frames after it.
        Assert.Equal(4, ticks);
        p.Enabled = false;
        host.Step(3);
        Assert.Equal(4, ticks);
        p.Enabled = true;
        host.Step(2);
        Assert.Equal(4, ticks); // a stopped routine does not come back
    }
}

/// <summary>
/// Checks world positions, rotations and scales against values worked out by hand, along with
/// sibling order and path lookup.
/// </summary>
public class TransformTests
{
    /// <summary>
    /// Rotations leave small rounding errors, so points count as equal when they are less than
    /// 0.0001 apart.
    /// </summary>
    static void Near(System.Numerics.Vector3 want, System.Numerics.Vector3 got) =>
        Assert.True(System.Numerics.Vector3.Distance(want, got) < 1e-4f, $"expected {want}, got {got}");

    /// <summary>
    /// Reads a child's world pose under a moved, turned and scaled parent, then reparents it with
    /// and without keeping that pose.
    /// </summary>
    [Fact]
    public void WorldPoseComposesParentsAndSurvivesReparenting()
    {
        using var host = new EngineHost();
        var parent = new GameObject("p");
        parent.Transform.Position = new System.Numerics.Vector3(10, 0, 0);
        parent.Transform.Rotation = Mathf.Euler(0, 90, 0);
        parent.Transform.LocalScale = new System.Numerics.Vector3(2);
        var child = parent.Child("c");
        child.Transform.LocalPosition = new System.Numerics.Vector3(1, 0, 0);
        child.Transform.LocalScale = new System.Numerics.Vector3(3);

        // Scaled by 2, turned a quarter about Y (+X goes to -Z), then moved.
        Near(new System.Numerics.Vector3(10, 0, -2), child.Transform.Position);
        // Scales multiply down the hierarchy: 2 from the parent times 3 from the child gives 6.
        Near(new System.Numerics.Vector3(6), child.Transform.LossyScale);
        Near(child.Transform.Position, child.Transform.TransformPoint(System.Numerics.Vector3.Zero));

        // The child's version must change when only its parent moves, so that code comparing
        // versions notices the new world pose.
        int before = child.Transform.Version;
        parent.Transform.Position += System.Numerics.Vector3.UnitY;
        Assert.NotEqual(before, child.Transform.Version);

        var other = new GameObject("o");
        // The new parent sits at the origin, unrotated and unscaled, so the local position is
        // rewritten to the world value (10, 1, -2).
        child.Transform.SetParent(other.Transform, worldPositionStays: true);
        Near(new System.Numerics.Vector3(10, 1, -2), child.Transform.Position);
        Near(new System.Numerics.Vector3(6), child.Transform.LossyScale);
        // Without keeping the world pose the local one is kept, now read under the new parent.
        var local = child.Transform.LocalPosition;
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        Assert.Equal(local, child.Transform.LocalPosition);
        // Local (10, 1, -2) doubles to (20, 2, -4), turns to (-4, 2, -20) and, with the parent at
        // (10, 1, 0), ends at (6, 3, -20).
        Near(parent.Transform.TransformPoint(local), child.Transform.Position);
        // The child is below the parent, so this would close a loop in the hierarchy and must be
        // refused.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    /// <summary>
    /// A change two levels up, a change of the direct parent and a move of that parent to another
    /// root must all reach the leaf's world pose.
    /// </summary>
    [Fact]
    public void WorldPoseReadOnceFollowsEveryLaterChangeAbove()
    {
        using var host = new EngineHost();
        var top = new GameObject("top");
        var mid = top.Child("mid");
        var leaf = mid.Child("leaf");
        leaf.Transform.LocalPosition = new System.Numerics.Vector3(1, 0, 0);
        // Each read below comes after a read that a stale world pose would answer.
        Near(new System.Numerics.Vector3(1, 0, 0), leaf.Transform.Position);
        top.Transform.Position = new System.Numerics.Vector3(0, 5, 0);
        Near(new System.Numerics.Vector3(1, 5, 0), leaf.Transform.Position);
        // The turn about Y carries the leaf's offset (1, 0, 0) to (0, 0, -1), on top of the height
        // of 5 from the root.
        mid.Transform.LocalRotation = Mathf.Euler(0, 90, 0);
        Near(new System.Numerics.Vector3(0, 5, -1), leaf.Transform.Position);
        Near(new System.Numerics.Vector3(0, 0, -1), leaf.Transform.Right);
        // Scaling the root doubles the leaf's offset from (0, 0, -1) to (0, 0, -2). The root's own
        // height is unaffected.
        top.Transform.LocalScale = new System.Numerics.Vector3(2);
        Near(new System.Numerics.Vector3(0, 5, -2), leaf.Transform.TransformPoint(System.Numerics.Vector3.Zero));
        var other = new GameObject("other");
        other.Transform.Position = new System.Numerics.Vector3(-3, 0, 0);
        // The middle object keeps its local turn but loses the old root's height and scale, so the
        // offset is (0, 0, -1) again, now from (-3, 0, 0).
        mid.Transform.SetParent(other.Transform, worldPositionStays: false);
        Near(new System.Numerics.Vector3(-3, 0, -1), leaf.Transform.Position);
    }

    [Fact]
    public void SiblingOrderAndPathsFollowTheChildrenList()
    {
        using var host = new EngineHost();
        var root = new GameObject("root");
        var a = root.Child("a");
        var b = root.Child("b");
        var c = root.Child("c");
        c.Child("deep");
        Assert.Equal(new[] { "a", "b", "c" }, root.Transform.Children.Select(t => t.Name));
        // Moving c to the front gives c, a, b; sending a to the end then gives c, b, a.
        c.Transform.SetSiblingIndex(0);
        a.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "c", "b", "a" }, root.Transform.Children.Select(t => t.Name));
        Assert.Equal(2, a.Transform.GetSiblingIndex());
        Assert.Equal("deep", root.Transform.Find("c/deep")!.Name);
        Assert.Null(root.Transform.Find("b/deep"));
        // Find follows a path from the children downwards, whereas FindDeep needs only the name
        // and searches below the direct children too.
        Assert.Equal("deep", root.Transform.FindDeep("deep")!.Name);

        // Roots of a scene keep an order too.
        var second = new GameObject("second");
        Assert.Equal(second.Scene!.RootObjects.Count - 1, second.Transform.GetSiblingIndex());
        second.Transform.SetAsFirstSibling();
        Assert.Same(second, second.Scene.RootObjects[0]);
    }

    /// <summary>
    /// The rotation and the matrix are two routes to the same orientation. The two turns are about
    /// different axes, so combining them in the wrong order would make the directions disagree.
    /// </summary>
    [Fact]
    public void WorldRotationAgreesWithTheMatrixUnderRotatedParents()
    {
        using var host = new EngineHost();
        var parent = new GameObject("p");
        parent.Transform.Rotation = Mathf.Euler(0, 90, 0);
        var child = parent.Child("c");
        child.Transform.LocalRotation = Mathf.Euler(30, 0, 0);
        child.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, -1);
        // Forward is the negative Z axis, so that direction is sent through the matrix.
        // TransformNormal leaves the translation out.
        var viaMatrix = System.Numerics.Vector3.Normalize(System.Numerics.Vector3.TransformNormal(-System.Numerics.Vector3.UnitZ, child.Transform.LocalToWorld));
        Assert.True(System.Numerics.Vector3.Distance(viaMatrix, child.Transform.Forward) < 1e-4f);
        var want = Mathf.Euler(10, 20, 30);
        child.Transform.Rotation = want;
        // A quaternion and its negative describe the same rotation, so the absolute value of the
        // dot product is compared with 1.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(want, child.Transform.Rotation)) > 0.9999f);
        child.Transform.SetParent(null, true);
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(want, child.Transform.Rotation)) > 0.9999f);
    }
}
