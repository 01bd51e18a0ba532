/*
 * Tests the pools of particle copies behind the effects manager. Pools fill over several frames
 * after the manager gets its list, so most tests first step the host until PoolsReady. A spawn
 * then takes the next copy in turn, moves it, hands it to the given parent and switches it on a
 * little later, which is why the tests step frames before checking that it plays. Further tests
 * cover bad requests, copies destroyed with their parent and an inactive manager.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Tests.FoundationServices;

public class EffectPoolTests
{
    /// <summary>
    /// Each call makes a new asset, so an effect built here belongs to no pool until it is put in a
    /// manager's list.
    /// </summary>
    static VisualEffectAssetSO Effect(string id, int poolSize) =>
        new() { id = id, poolSize = poolSize, particles = new VisualEffectParticles() };

    /// <summary>
    /// The list is assigned before any frame runs, so it is in place when the pools are built from
    /// it.
    /// </summary>
    static FXManager Manager(params VisualEffectAssetSO[] effects)
    {
        var list = DataAsset.Create<VisualEffectsListSO>("test_effects");
        list.effectsList.AddRange(effects);
        var manager = new GameObject("FX").AddComponent<FXManager>();
        manager.gameplayVisualEffects = list;
        return manager;
    }

    /// <summary>
    /// Counts components rather than objects and includes inactive ones, because pooled copies at
    /// rest are switched off.
    /// </summary>
    static int ObjectCount() => EngineObject.FindObjectsByType<Component>(true).Count;

    [Fact]
    public void SpawnsBeforeThePoolsExistDoNothing()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var effect = Effect("puff", 2);
        var manager = Manager(effect);

        // The effect is in the list, yet both spawns return null: the pools are not ready before
        // the first frame, nor after one.
        Assert.Null(manager.SpawnEffect(effect, Vector3.One, null));
        host.Step();
        Assert.Null(manager.SpawnEffect(effect, Vector3.One, null));
        Assert.True(host.StepUntil(() => manager.PoolsReady, 20));

        Assert.Equal(2, manager.PooledCount(effect));
        var copies = manager.GetComponentsInChildren<ParticleSystem>(true);
        Assert.Equal(2, copies.Count);
        // Copies at rest are switched off and parked at one far position, so a spawn has to both
        // move and activate them.
        Assert.All(copies, c => Assert.False(c.GameObject.ActiveSelf));
        Assert.All(copies, c => Assert.Equal(manager.NEVERLAND_POSITION, c.Transform.Position));
    }

    [Fact]
    public void WarmedPoolsNeverCreateObjectsAndReuseTheirCopiesInTurn()
    {
        using var host = ServicesTestKit.Host();
        var list = Assets.Get<VisualEffectsListSO>("gameplay_visual_effects")!;
        Assert.Equal(4, list.effectsList.Count);
        var manager = new GameObject("FX").AddComponent<FXManager>();
        manager.gameplayVisualEffects = list;
        Assert.True(host.StepUntil(() => manager.PoolsReady, 20));
        foreach (var e in list.effectsList) Assert.Equal(e!.PoolSize, manager.PooledCount(e));

        // Taken once the pools are full, so any growth by the end of the loop would mean that a
        // spawn created something.
        int before = ObjectCount();
        var sparkles = Assets.Get<VisualEffectAssetSO>("fx_sparkle_burst")!;
        var taken = new List<ParticleSystem?>();
        for (int i = 0; i < 40; i++)
        {
            // Sparkles are spawned twice a round, once through the list and once for the taken
            // list, which holds each second sparkle spawn.
            foreach (var e in list.effectsList) manager.SpawnEffect(e, new Vector3(i, 0, 0), null);
            taken.Add(manager.SpawnEffect(sparkles, new Vector3(i, 1, 0), null));
            host.Step(3);
        }
        Assert.Equal(before, ObjectCount());
        Assert.False(ServicesTestKit.LoggedError());
        // Copies come back in turn: a pool of N gives the first copy again on the (N+1)-th spawn.
        var distinct = taken.Distinct().ToList();
        Assert.True(distinct.Count <= sparkles.PoolSize);
        // Entry k of the list is sparkle spawn 2k + 2. For a pool of N, entries 0 and 2N are
        // spawns 2 and 4N + 2, which lie 4N apart, a whole number of turns, so the copy is the
        // same. With N = 3 these are spawns 2 and 14. The index needs a pool size of 19 or less,
        // as 40 copies are collected.
        Assert.Same(taken[0], taken[sparkles.PoolSize * 2]);
    }

    [Fact]
    public void APoolOfTwoReusesTheFirstCopyOnTheThirdSpawn()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var effect = Effect("spark", 2);
        var manager = Manager(effect);
        host.StepUntil(() => manager.PoolsReady, 20);

        var first = manager.SpawnEffect(effect, new Vector3(1, 0, 0), null);
        // The second between spawns lets the copy be switched on, so the next spawn does not meet
        // one that is still waiting.
        host.StepSeconds(1);
        var second = manager.SpawnEffect(effect, new Vector3(2, 0, 0), null);
        host.StepSeconds(1);
        var third = manager.SpawnEffect(effect, new Vector3(3, 0, 0), null);

        Assert.NotNull(first);
        Assert.NotSame(first, second);
        Assert.Same(first, third);
        // The reused copy has to move to the new place, not stay at x = 1 where it was first used.
        Assert.Equal(new Vector3(3, 0, 0), third!.Transform.Position);
    }

    [Fact]
    public void APoolOfOneServesOneSpawnPerFrame()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var effect = Effect("spark", 1);
        var manager = Manager(effect);
        host.StepUntil(() => manager.PoolsReady, 20);

        var first = manager.SpawnEffect(effect, new Vector3(1, 0, 0), null);
        // The single copy is still waiting to be switched on, so the second spawn in the frame
        // gets the same copy back and its position is ignored: x stays 1, not 5.
        var second = manager.SpawnEffect(effect, new Vector3(5, 0, 0), null);
        host.Step(2);

        Assert.Same(first, second);
        Assert.Equal(new Vector3(1, 0, 0), first!.Transform.Position);
        Assert.True(first.IsPlaying);
        Assert.Equal(1, manager.PooledCount(effect));
    }

    /// <summary>
    /// The copy is placed and parented at once but stays off until the updates of the next frame
    /// have run.
    /// </summary>
    [Fact]
    public void ASpawnedCopyStaysOffThroughTheNextFrameAndThenPlays()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var effect = Effect("spark", 1);
        var manager = Manager(effect);
        host.StepUntil(() => manager.PoolsReady, 20);
        var parent = new GameObject("Building").Transform;
        // With a sibling already there the parent ends up with two children, so the copy has to be
        // at index 1, behind the sibling, and not merely at 0.
        new GameObject("Sibling").Transform.SetParent(parent);

        var copy = manager.SpawnEffect(effect, new Vector3(4, 2, 0), parent)!;
        var probe = new GameObject("Probe").AddComponent<ActiveProbe>();
        probe.watched = copy.GameObject;

        Assert.False(copy.GameObject.ActiveSelf);
        Assert.Same(parent, copy.Transform.Parent);
        Assert.Equal(parent.ChildCount - 1, copy.Transform.GetSiblingIndex());
        Assert.Equal(new Vector3(4, 2, 0), copy.Transform.Position);
        host.Step();
        // The probe's one update in this frame still saw the copy off, while after the step it is
        // on. The switch therefore comes later in the frame than the updates.
        Assert.Equal(new[] { false }, probe.seen);
        Assert.True(copy.GameObject.ActiveSelf);
        Assert.True(copy.IsPlaying);
        // Copies stay under the last parent they were given.
        host.StepSeconds(2);
        Assert.Same(parent, copy.Transform.Parent);
    }

    /// <summary>
    /// A null effect and one that is missing from the list have messages of their own. Both return
    /// null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(true, "[ORVANE FX ERROR] Someone is spawning a null visual effect.")]
    [InlineData(false, "[ORVANE FX ERROR] You should assign the visual effects to the list of pools")]
    public void BadSpawnsAreLoggedAndIgnored(bool nullEffect, string message)
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var manager = Manager(Effect("listed", 1));
        host.StepUntil(() => manager.PoolsReady, 20);

        var result = manager.SpawnEffect(nullEffect ? null : Effect("unlisted", 1), Vector3.Zero, null);

        Assert.Null(result);
        Assert.True(Debug.HasLogged(message, LogLevel.Error));
    }

    [Fact]
    public void ACopyDestroyedWithItsParentIsReplacedAndLaterSpawnsGoOn()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var effect = Effect("spark", 1);
        var manager = Manager(effect);
        host.StepUntil(() => manager.PoolsReady, 20);

        // Destroyed with its parent after it played.
        var building = new GameObject("Building");
        // The spawn makes the pooled copy a child of the building, so destroying the building
        // takes the copy with it.
        var lost = manager.SpawnEffect(effect, Vector3.Zero, building.Transform)!;
        host.Step(2);
        EngineObject.Destroy(building);
        host.Step();
        Assert.True(lost.IsDestroyed);

        // The pool's one copy is gone, so the spawn has to supply a new one instead of returning
        // the destroyed copy.
        var next = manager.SpawnEffect(effect, new Vector3(0, 3, 0), null);
        Assert.NotNull(next);
        Assert.NotSame(lost, next);
        host.Step(2);
        Assert.True(next!.IsPlaying);

        // Destroyed with its parent before it was switched on.
        var shed = new GameObject("Shed");
        var interrupted = manager.SpawnEffect(effect, Vector3.Zero, shed.Transform)!;
        // The shed goes before any frame has run, so the pending switch-on finds its copy
        // destroyed. It must give up without an error, and the pool must still count one copy.
        EngineObject.Destroy(shed);
        host.Step(2);
        Assert.True(interrupted.IsDestroyed);
        Assert.Equal(1, manager.PooledCount(effect));
        var after = manager.SpawnEffect(effect, Vector3.One, null);
        host.Step(2);
        Assert.True(after!.IsPlaying);
        Assert.False(ServicesTestKit.LoggedError());
    }

    [Fact]
    public void AnInactiveManagerReturnsThePreviousCopyAndSpawnsNothing()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var effect = Effect("spark", 2);
        var manager = Manager(effect);
        host.StepUntil(() => manager.PoolsReady, 20);
        var first = manager.SpawnEffect(effect, Vector3.Zero, null);
        host.Step(2);

        manager.GameObject.SetActive(false);
        // In normal turn this would be the second copy of the pool. An inactive manager hands back
        // the last one it gave and does not advance.
        Assert.Same(first, manager.SpawnEffect(effect, Vector3.One, null));
        Assert.Equal(2, manager.PooledCount(effect));
    }
}

/// <summary>Records, every frame, whether an object was switched on during the frame's update.</summary>
public class ActiveProbe : Component
{
    public GameObject? watched;
    public List<bool> seen = new();

    protected override void Update()
    {
        if (watched != null) seen.Add(watched.ActiveSelf);
    }
}
