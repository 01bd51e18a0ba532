/*
 * Uses Recorder components that append their label on Update, and the label with an apostrophe on
 * LateUpdate, to one shared list, so a frame's exact call order can be compared. Each test builds
 * objects, disturbs the lists, clears the record and then steps the frame it measures.
 */
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Core;

/// <summary>The runtime's update lists and a scene's roots after many removals at once, re-enabling and cloning.</summary>
public class FrameListsTests
{
    sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so labels outlive a test's host; it must be cleared before a measured frame.
        /// </summary>
        public static readonly List<string> Calls = new();
        public string Label = "";
        protected override void Update() => Calls.Add(Label);
        protected override void LateUpdate() => Calls.Add(Label + "'");
    }

    [Fact]
    public void DestroyingEveryOtherRootInOneFrameKeepsTheRestInOrder()
    {
        using var host = new EngineHost();
        var objects = Enumerable.Range(0, 8).Select(i => new GameObject("o" + i)).ToArray();
        foreach (var (o, i) in objects.Select((o, i) => (o, i))) o.AddComponent<Recorder>().Label = i.ToString();
        host.Step();

        host.Runtime.BeginFrame(host.FrameDelta);
        // Destroys o0, o2, o4 and o6 between BeginFrame and EndFrame, so the removals are handled
        // together within one frame.
        for (int i = 0; i < objects.Length; i += 2) EngineObject.Destroy(objects[i]);
        host.Runtime.EndFrame();
        Recorder.Calls.Clear();
        host.Step();

        Assert.Equal(new[] { "1", "3", "5", "7", "1'", "3'", "5'", "7'" }, Recorder.Calls);
        var scene = objects[1].Scene!;
        Assert.Equal(new[] { "o1", "o3", "o5", "o7" }, scene.RootObjects.Select(r => r.Name));
        // Sibling indexes close up after the removals: among o1, o3, o5 and o7, o5 is third, at
        // index 2.
        Assert.Equal(2, objects[5].Transform.GetSiblingIndex());
        objects[7].Transform.SetSiblingIndex(0);
        Assert.Equal(new[] { "o7", "o1", "o3", "o5" }, scene.RootObjects.Select(r => r.Name));
        Assert.Equal(4, host.Runtime.UpdateCount);
    }

    [Fact]
    public void ReEnabledAndClonedComponentsUpdateOnceEach()
    {
        using var host = new EngineHost();
        var a = new GameObject("a").AddComponent<Recorder>();
        a.Label = "a";
        var b = new GameObject("b").AddComponent<Recorder>();
        b.Label = "b";
        host.Step();
        // Disabling removes the component from the lists and enabling appends it, so a must not
        // appear twice.
        a.Enabled = false;
        a.Enabled = true; // now after b
        var copy = EngineObject.Instantiate(b);
        copy.Label = "c";
        host.Step(); // the copy starts here
        // Drops the calls from the copy's first frame, leaving one settled frame to compare.
        Recorder.Calls.Clear();
        host.Step();
        Assert.Equal(new[] { "b", "a", "c", "b'", "a'", "c'" }, Recorder.Calls);
        Recorder.Calls.Clear();
    }
}
