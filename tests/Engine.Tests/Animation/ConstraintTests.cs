/*
 * Checks the two constraints that adjust bones in code: LookAtConstraint, which turns a head
 * towards a point, and ReachConstraint, which bends a two-bone arm so its tip meets a point. Each
 * test builds a small bone chain, sets a world-space target, steps the host so the constraint
 * solves, and then measures world positions and directions instead of comparing rotations.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Animation;

public class ConstraintTests
{
    /// <summary>
    /// Gives the angle in degrees between two non-zero vectors. The clamp keeps a dot product that
    /// rounding has pushed just past 1 from turning Acos into NaN.
    /// </summary>
    static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * Mathf.Rad2Deg;

    /// <summary>
    /// The target is 90 degrees off, so the expected turn is the smaller of limit and 90, times
    /// weight: min(120, 90) * 0.5 = 45.
    /// </summary>
    [Theory]
    [InlineData(30f, 1f, 30f)]
    [InlineData(120f, 1f, 90f)]
    [InlineData(120f, 0.5f, 45f)]
    [InlineData(0f, 1f, 0f)]
    public void LookAtTurnsTowardsTheTargetWithinItsLimit(float limit, float weight, float expected)
    {
        using var host = new EngineHost();
        // A turned parent chain, so the head's world rotation has to be composed correctly.
        var root = new GameObject("Dragon");
        root.Transform.LocalRotation = Mathf.Euler(0, 90, 0);
        var neck = root.Child("Neck");
        neck.Transform.LocalRotation = Mathf.Euler(30, 0, 0);
        neck.Transform.LocalPosition = new Vector3(0, 1, 0);
        var head = neck.Child("Head");
        // No bone is assigned, so the constraint has to find the head by itself.
        var look = root.AddComponent<LookAtConstraint>();
        look.AngleLimit = limit;
        look.Weight = weight;
        look.UseTargetPoint = true;
        var headPos = head.Transform.Position;
        // Local -Z is the way the head faces.
        var before = Vector3.TransformNormal(-Vector3.UnitZ, head.Transform.LocalToWorld);
        // 90 degrees away from where the head faces.
        var side = Vector3.Normalize(Vector3.Cross(before, Vector3.UnitY));
        look.TargetPoint = headPos + side * 3f;

        host.Step(5); // repeated solves must not stack
        var after = Vector3.TransformNormal(-Vector3.UnitZ, head.Transform.LocalToWorld);
        Assert.InRange(Angle(before, after), expected - 0.5f, expected + 0.5f);
        // Turned in the plane of the old facing and the target, not about some other axis.
        Assert.InRange(Angle(after, side), 90f - expected - 0.5f, 90f - expected + 0.5f);
    }

    /// <summary>
    /// Builds an arm that hangs down from the origin with two bones of length 1, so it can reach at
    /// most 2 units.
    /// </summary>
    static (Transform upper, Transform lower, Transform tip, ReachConstraint reach) Arm()
    {
        var root = new GameObject("Dragon");
        var upper = root.Child("ArmL");
        var lower = upper.Child("ForearmL").At(new Vector3(0, -1, 0));
        var tip = lower.Child("HandL").At(new Vector3(0, -1, 0));
        var reach = root.AddComponent<ReachConstraint>();
        reach.Upper = upper.Transform;
        reach.Lower = lower.Transform;
        reach.Tip = tip.Transform;
        reach.UseTargetPoint = true;
        // A slight bend tells the elbow which way to go.
        lower.Transform.LocalRotation = Mathf.Euler(10, 0, 0);
        return (upper.Transform, lower.Transform, tip.Transform, reach);
    }

    /// <summary>
    /// The targets lie about 1.41, 1.58 and 0.7 from the shoulder, all within the 2 units of the
    /// arm.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f, 0f)]
    [InlineData(0f, -1.5f, 0.5f)]
    [InlineData(0.3f, 0.2f, -0.6f)]
    public void ReachPutsTheTipOnAReachableTarget(float x, float y, float z)
    {
        using var host = new EngineHost();
        var (upper, lower, tip, reach) = Arm();
        reach.TargetPoint = new Vector3(x, y, z);
        host.Step(3);
        Assert.True(reach.TargetInReach);
        Assert.True(Vector3.Distance(tip.Position, reach.TargetPoint) < 1e-3f, $"tip at {tip.Position}");
        // Bones keep their lengths.
        Assert.InRange(Vector3.Distance(upper.Position, lower.Position), 0.999f, 1.001f);
    }

    [Fact]
    public void ReachPointsTheStraightChainAtAnUnreachableTarget()
    {
        using var host = new EngineHost();
        var (upper, _, tip, reach) = Arm();
        // This point is 5 units away, so the arm can only straighten to its full length of 2 and
        // point along the line to it.
        reach.TargetPoint = new Vector3(4f, 3f, 0f);
        host.Step();
        Assert.False(reach.TargetInReach);
        var toTip = tip.Position - upper.Position;
        Assert.InRange(toTip.Length(), 1.999f, 2.001f);
        Assert.True(Angle(toTip, reach.TargetPoint - upper.Position) < 0.1f);
    }
}
