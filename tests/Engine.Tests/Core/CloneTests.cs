/*
 * Checks what EngineObject.Instantiate shares, remaps, deep-copies or drops when it clones an
 * object. Rig gathers one field of each kind, and the first test fills them on a template and
 * compares the copy field by field. The second clones a live object and then changes the copy to
 * show that the original does not move with it.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Tweens;

namespace EngineTests.Core;

public class CloneTests
{
    sealed class Looks : DataAsset { }

    /// <summary>
    /// ISharedResource is what keeps this plain class, list included, from being deep-copied.
    /// </summary>
    sealed class Mesh : ISharedResource { public List<int> Triangles = new() { 0, 1, 2 }; }

    /// <summary>
    /// A struct is copied by value, yet the references inside it still need remapping or copying,
    /// which is what Anchor and Tags test.
    /// </summary>
    struct Slot
    {
        public Transform? Anchor;
        public int Count;
        public List<string> Tags;
    }

    sealed class Rig : Component
    {
        public Looks? Looks;
        public Mesh? Mesh;
        public Slot Main;
        public List<Slot> Slots = new();
        public Dictionary<string, GameObject> ByName = new();
        public Vector3 Offset;
        public GameEvent<int> Scored = new();
        public int Total;
        public PhysicsWorld? World;
        public Tween? Running;
        public Rig? Self;
        public void OnScored(int points) => Total += points;
    }

    [Fact]
    public void SharedThingsStaySharedAndEverythingElseIsTheCopysOwn()
    {
        using var host = new EngineHost();
        // Not part of the cloned tree, so references to it must survive unchanged, while
        // references to hand must move to the copy's own hand.
        var outside = new GameObject("outside");
        var template = GameObject.CreateTemplate("rig");
        var hand = template.Child("hand");
        var rig = template.AddComponent<Rig>();
        var looks = DataAsset.Create<Looks>("looks");
        rig.Looks = looks;
        rig.Mesh = new Mesh();
        rig.Main = new Slot { Anchor = hand.Transform, Count = 2, Tags = new() { "left" } };
        // Tags is left null here, so the copier also meets a null list inside a struct.
        rig.Slots.Add(new Slot { Anchor = outside.Transform, Count = 5 });
        rig.ByName["hand"] = hand;
        rig.ByName["outside"] = outside;
        rig.Offset = new Vector3(1, 2, 3);
        // The delegate's target is rig itself, so cloning has to rebind it to the copy's
        // component.
        rig.Scored.AddPersistentListener(rig.OnScored);
        rig.Scored.AddListener(_ => throw new InvalidOperationException("run-time listeners are not copied"));
        rig.World = host.Runtime.GetService<PhysicsWorld>();
        rig.Running = hand.Transform.TweenMoveX(3f, 1f);
        rig.Self = rig;

        var copy = EngineObject.Instantiate(template).GetComponent<Rig>()!;
        var copyHand = copy.Transform.Find("hand")!;

        Assert.Same(looks, copy.Looks);
        Assert.Same(rig.Mesh, copy.Mesh);
        Assert.Same(rig.World, copy.World);
        // A running tween belongs to the original's hand and is dropped rather than shared or
        // duplicated.
        Assert.Null(copy.Running);
        // A self-reference maps to the new component; copying it as it stands would leave the copy
        // pointing at the template.
        Assert.Same(copy, copy.Self);
        Assert.Equal(new Vector3(1, 2, 3), copy.Offset);

        // Structs holding references are remapped and deep-copied like any other field.
        Assert.Same(copyHand, copy.Main.Anchor);
        Assert.Equal(2, copy.Main.Count);
        Assert.NotSame(rig.Main.Tags, copy.Main.Tags);
        Assert.Equal(new[] { "left" }, copy.Main.Tags);
        Assert.Same(outside.Transform, copy.Slots[0].Anchor);
        Assert.Same(copyHand.GameObject, copy.ByName["hand"]);
        Assert.Same(outside, copy.ByName["outside"]);

        // The persistent listener now points at the copy; the run-time one stayed behind.
        copy.Scored.Invoke(4);
        Assert.Equal(4, copy.Total);
        // A zero total on the original shows that the listener was rebound and not merely copied.
        Assert.Equal(0, rig.Total);
        Assert.Equal(1, copy.Scored.PersistentListenerCount);
        Assert.Equal(0, copy.Scored.RuntimeListenerCount);
    }

    [Fact]
    public void CloningALiveObjectLeavesTheOriginalAlone()
    {
        using var host = new EngineHost();
        var live = new GameObject("live");
        var rig = live.AddComponent<Rig>();
        rig.Slots.Add(new Slot { Count = 1 });
        host.Step();

        var copy = EngineObject.Instantiate(live, new Vector3(5, 0, 0), Quaternion.Identity).GetComponent<Rig>()!;
        // Adding to the copy's list and disabling the copy would show on the original if either
        // state were shared.
        copy.Slots.Add(new Slot { Count = 2 });
        copy.Enabled = false;

        Assert.Single(rig.Slots);
        Assert.True(rig.IsActiveAndEnabled);
        // The position passed to Instantiate applies to the copy alone.
        Assert.Equal(new Vector3(5, 0, 0), copy.Transform.Position);
        Assert.Equal(Vector3.Zero, live.Transform.Position);
        Assert.Same(live.Scene, copy.GameObject.Scene);
    }
}
