/*
 * Checks that ReceiverButtonsPlacer.Separate spreads overlapping receiver buttons while keeping
 * them within the horizontal limits and near their receivers; one theory runs each row of centre
 * points through the same checks.
 */
using System.Numerics;
using Tarvik;

namespace Game.Tests.MatchRun;

public class ReceiverButtonsTests
{
    static readonly Vector2 Size = new(160f, 100f);

    public static TheoryData<string, float[], float[]> Rows => new()
    {
        // x then y of each button's place over its receiver.
        { "two against the right edge", new[] { 870f, 980f }, new[] { 800f, 790f } },
        { "three on one spot", new[] { 540f, 540f, 540f }, new[] { 800f, 800f, 800f } },
        { "far apart", new[] { 140f, 540f, 940f }, new[] { 800f, 820f, 790f } },
        { "more than fit across", new[] { 300f, 320f, 340f, 360f }, new[] { 800f, 800f, 800f, 800f } },
        { "one above the others", new[] { 500f, 520f }, new[] { 600f, 800f } },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void NoButtonCoversAnotherAndEachStaysOnTheScreenNearItsReceiver(string what, float[] xs, float[] ys)
    {
        var points = xs.Zip(ys, (x, y) => new Vector2(x, y)).ToList();
        // The limits apply to button centres. In the narrowed case four centres 172 apart (160
        // wide plus a gap of 12) take 516 of the 520 available.
        float min = 100f, max = what == "more than fit across" ? 620f : 980f;
        var placed = ReceiverButtonsPlacer.Separate(points, Size, 12f, min, max);
        for (int i = 0; i < placed.Count; i++)
        {
            Assert.InRange(placed[i].X, min, max);
            for (int j = 0; j < i; j++)
            {
                // Two buttons overlap only when they are too close on both axes, so sharing an x
                // is fine if they are 100 or more apart in y.
                bool covers = MathF.Abs(placed[i].X - placed[j].X) < Size.X && MathF.Abs(placed[i].Y - placed[j].Y) < Size.Y;
                Assert.False(covers, $"{what}: buttons {j} and {i} at {placed[j]} and {placed[i]}");
            }
        }
        // Points already clear of each other must come back unchanged and in the same order.
        if (what == "far apart") Assert.Equal(points, placed);
        // Nobody moves farther than the row needs.
        Assert.All(placed.Zip(points), p => Assert.True(Vector2.Distance(p.First, p.Second) <= 3f * (Size.X + 12f), what));
    }
}
