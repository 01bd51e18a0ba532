/*
 * Builds the creature, controller and animator that the animation tests combine. Creature gives a
 * bone tree, TwoStates a controller without transitions so that each test adds its own, and
 * Animate joins the two. Each state's clip shifts Body along a different axis, so Body's distance
 * from its bind position reads out the weights of A, B and C as X, Y and Z.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;

namespace EngineTests.Animation;

/// <summary>Test creatures and a clip whose pose is easy to predict.</summary>
internal static class AnimationTestKit
{
    /// <summary>A dragon-shaped tree with every standard bone (and two tail segments), sized by <paramref name="size"/>.</summary>
    public static GameObject Creature(string name = "Dragon", float size = 1f)
    {
        var root = new GameObject(name);
        // Size multiplies the local positions and sets no scale: at size 2, Body sits at y 2 and
        // Neck 0.6 above it.
        var body = root.Child("Body").At(new Vector3(0, 1f, 0) * size);
        var neck = body.Child("Neck").At(new Vector3(0, 0.3f, -0.5f) * size);
        var head = neck.Child("Head").At(new Vector3(0, 0.3f, -0.2f) * size);
        head.Child("Jaw").At(new Vector3(0, -0.1f, -0.2f) * size);
        body.Child("WingL").At(new Vector3(-0.4f, 0.3f, 0) * size);
        body.Child("WingR").At(new Vector3(0.4f, 0.3f, 0) * size);
        var tail1 = body.Child("Tail1").At(new Vector3(0, 0, 0.5f) * size);
        tail1.Child("Tail2").At(new Vector3(0, 0, 0.4f) * size);
        foreach (var (leg, x, z) in new[] { ("LegFL", -0.3f, -0.3f), ("LegFR", 0.3f, -0.3f), ("LegBL", -0.3f, 0.3f), ("LegBR", 0.3f, 0.3f) })
            body.Child(leg).At(new Vector3(x, -0.4f, z) * size);
        return root;
    }

    public static Transform Bone(GameObject creature, string name) => creature.Transform.FindDeep(name)!;

    /// <summary>Moves "Body" by a fixed offset: the blended pose shows the weights directly.</summary>
    public sealed class OffsetClip : IAnimationClip
    {
        public OffsetClip(string name, Vector3 offset, float length = 1f)
        {
            Name = name;
            Offset = offset;
            Length = length;
        }

        public string Name { get; }
        public float Length { get; }
        public Vector3 Offset { get; }
        /// <summary>
        /// Time is ignored, so only the weight can change the pose; Length still matters for exit
        /// times and clip events.
        /// </summary>
        public void Sample(Rig rig, float time, float weight) => rig.Move("Body", Offset, weight);
    }

    /// <summary>Two states "A" and "B" with distinct offsets; parameters of every kind.</summary>
    public static AnimatorController TwoStates()
    {
        var c = new AnimatorController { DefaultState = "A" };
        c.AddParameter("Go", AnimatorParameterType.Trigger)
            .AddParameter("Flag", AnimatorParameterType.Bool)
            .AddParameter("Amount", AnimatorParameterType.Float)
            .AddParameter("Count", AnimatorParameterType.Int);
        c.AddState("A", new OffsetClip("A", new Vector3(1, 0, 0)));
        c.AddState("B", new OffsetClip("B", new Vector3(0, 1, 0)));
        // C gives the any-state test a second state to leave, besides the default A.
        c.AddState("C", new OffsetClip("C", new Vector3(0, 0, 1)));
        return c;
    }

    public static Animator Animate(GameObject go, AnimatorController controller)
    {
        var a = go.AddComponent<Animator>();
        a.Controller = controller;
        return a;
    }
}
