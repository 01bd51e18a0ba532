/*
 * Checks how procedural clips act on a Rig, the set of named bones built from a creature's
 * transform tree. Some tests let an Animator play a library clip and compare how far Body moves
 * from its bind position; others build the Rig directly, sample a clip into it and read the
 * offsets. Together they pin down that missing bones are tolerated, that motion follows the
 * creature's size, and that clearing and applying the pose gives the bind pose.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using static EngineTests.Animation.AnimationTestKit;

namespace EngineTests.Animation;

public class RigAndClipTests
{
    [Fact]
    public void ClipPosesNamedBonesAndLeavesOtherObjectsAlone()
    {
        using var host = new EngineHost();
        // Only a body and a prop: wings, legs and tail are missing.
        var go = new GameObject("Blob");
        var body = go.Child("Body").At(new Vector3(0, 1, 0));
        var prop = go.Child("Prop").At(new Vector3(2, 0, 0));
        var c = new AnimatorController();
        c.AddState("Party", "Celebrate");
        Animate(go, c);

        host.Step(20);
        Assert.NotEqual(new Vector3(0, 1, 0), body.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 0, 0), prop.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, prop.Transform.LocalRotation);
        // Bones that the clip poses but this figure lacks must be skipped without a warning.
        Assert.DoesNotContain(Debug.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void OneClipScalesWithTheCreature()
    {
        using var host = new EngineHost();
        var small = Creature("Small", 1f);
        var big = Creature("Big", 2f);
        var c = new AnimatorController();
        c.AddState("Hop", "Celebrate");
        Animate(small, c);
        Animate(big, c);
        host.Step(12);

        // Subtracting each bind height, 1 and 2, leaves only the hop, which must be twice as high
        // on the creature of twice the size.
        float smallHop = Bone(small, "Body").LocalPosition.Y - 1f;
        float bigHop = Bone(big, "Body").LocalPosition.Y - 2f;
        Assert.True(smallHop > 0.01f);
        Assert.InRange(bigHop / smallHop, 1.99f, 2.01f);
    }

    [Fact]
    public void ARigBuiltWhileItsFigureIsShrunkAndParkedFarAwayMovesAsOneBuiltInView()
    {
        using var host = new EngineHost();
        var seen = Creature("Seen", 1f);
        var stand = new GameObject("Stand");
        // At 1e11 neighbouring float values are 8192 apart, so bone distances vanish in world
        // space, and the zero scale flattens them too. A rig that measured its figure in world
        // units would get a useless size here.
        stand.Transform.Position = new Vector3(1e6f, 1e10f, 1e11f);
        stand.Transform.LocalScale = Vector3.Zero;
        var parked = Creature("Parked", 1f);
        // Passing false keeps the local pose, so the creature takes on the stand's position and
        // zero scale.
        parked.Transform.SetParent(stand.Transform, false);
        var c = new AnimatorController();
        c.AddState("Hop", "Celebrate");
        Animate(seen, c);
        Animate(parked, c);
        // The first step runs while the figure is still parked, so its rig is built in that state.
        // Together with the 11 steps below, both creatures play the same 12 frames.
        host.Step(1);
        stand.Transform.Position = Vector3.Zero;
        stand.Transform.LocalScale = Vector3.One;
        host.Step(11);

        float seenHop = Bone(seen, "Body").LocalPosition.Y - 1f;
        float parkedHop = Bone(parked, "Body").LocalPosition.Y - 1f;
        Assert.True(seenHop > 0.01f);
        Assert.InRange(parkedHop / seenHop, 0.99f, 1.01f);
    }

    public static TheoryData<string> ClipNames => new()
    {
        "Bob", "IdleLook", "Walk", "Run", "Glide", "Jump", "Fall", "Celebrate", "LevelUp", "Sleep", "Eat",
    };

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void EveryLibraryClipMovesTheRigAndReturnsToBindWhenStopped(string name)
    {
        using var host = new EngineHost();
        var go = Creature();
        var rig = Rig.Build(go.Transform);
        var clip = ProceduralClipLibrary.Get(name);
        Assert.NotNull(clip);
        Assert.True(clip!.Length > 0f);

        float largest = 0f;
        // Samples the middle of eight equal slices, from 0.0625 to 0.9375 of the clip, so the very
        // start and end, where a clip may rest at bind, are left out.
        for (int i = 0; i < 8; i++)
        {
            rig.ClearPose();
            clip.Sample(rig, clip.Length * (i + 0.5f) / 8f, 1f);
            foreach (var bone in rig.BoneNames)
            {
                var (move, turn, stretch) = rig.GetOffsets(bone);
                // Moves and stretches are multiplied by 100 to compare with turns on one scale: a
                // move of 0.05 counts as 5, over the limit of 3.
                largest = MathF.Max(largest, MathF.Max(move.Length() * 100f, MathF.Max(turn.Length(), stretch.Length() * 100f)));
            }
        }
        // Readable at a distance: some bone moves by at least a few degrees (or centimetres per metre of creature).
        Assert.True(largest > 3f, $"{name} barely moves ({largest})");

        var head = Bone(go, "Head");
        var bindHead = head.LocalRotation;
        rig.ClearPose();
        rig.ApplyPose();
        Assert.Equal(bindHead, head.LocalRotation);
    }

    [Fact]
    public void RigFindsStandardBonesAndTheWholeTail()
    {
        using var host = new EngineHost();
        var go = Creature();
        var rig = Rig.Build(go.Transform);
        // Tail2 hangs below Tail1, so the count proves that the search follows the chain down.
        Assert.Equal(2, rig.TailCount);
        Assert.True(rig.HasBone("Jaw"));
        Assert.False(rig.HasBone("ArmL"));
        rig.Move("ArmL", Vector3.One, 1f); // missing: ignored
        Assert.Equal(default, rig.GetOffsets("ArmL"));
    }
}
