/*
 * Follows objects held by GlobalCacheManager through scene changes. AddToList takes an object and
 * names it after its template, but Retrieve can hand it out only after a scene change has rebuilt
 * the queues, one for each name. Objects then come out in the order they were added, until the
 * queue is empty.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class GlobalCacheTests
{
    static (EngineHost host, GlobalCacheManager cache) Host()
    {
        var host = new EngineHost();
        host.RegisterScene("A", _ => new GameObject("A"));
        host.RegisterScene("B", _ => new GameObject("B"));
        host.LoadScene("A");
        var go = new GameObject("Cache");
        // The cache has to survive the LoadScene calls in the tests, which would otherwise destroy
        // it with scene A.
        EngineObject.DontDestroyOnLoad(go);
        var cache = go.AddComponent<GlobalCacheManager>();
        host.Step();
        return (host, cache);
    }

    [Fact]
    public void Held_objects_outlive_the_scene_and_come_back_switched_on_by_name_in_the_order_added_then_nothing()
    {
        var (host, cache) = Host();
        using var _ = host;
        var template = GameObject.CreateTemplate("Card");
        var first = new GameObject("first");
        var second = new GameObject("second");
        cache.AddToList(template, first);
        cache.AddToList(template, second);
        Assert.Equal("Card", first.Name);
        // Adding does not fill the queue; before a scene change there is nothing to retrieve.
        Assert.Null(cache.Retrieve("Card"));

        host.LoadScene("B");
        host.Step();
        Assert.True(EngineObject.IsAlive(first) && EngineObject.IsAlive(second));
        // The change switches both objects off, and Retrieve switches on just the one it returns.
        Assert.False(first.ActiveSelf || second.ActiveSelf);

        Assert.Same(first, cache.Retrieve("Card"));
        Assert.True(first.ActiveSelf);
        Assert.Same(second, cache.Retrieve("Card"));
        Assert.Null(cache.Retrieve("Card"));
        Assert.Null(cache.Retrieve("Other"));

        // The next change offers both again.
        host.LoadScene("A");
        host.Step();
        Assert.Same(first, cache.Retrieve("Card"));
    }

    [Fact]
    public void A_change_of_scene_while_two_scenes_are_loaded_does_not_rebuild_the_queues()
    {
        var (host, cache) = Host();
        using var _ = host;
        var held = new GameObject("x");
        cache.AddToList(GameObject.CreateTemplate("Card"), held);
        host.LoadScene("B", LoadSceneMode.Additive);
        host.Step();
        // The active scene changes while A and B are both loaded. The queues are left alone, so
        // the object stays switched on and cannot be retrieved.
        host.Scenes.SetActiveScene(host.Scenes.GetSceneByName("B"));
        Assert.Null(cache.Retrieve("Card"));
        Assert.True(held.ActiveSelf);
    }
}
