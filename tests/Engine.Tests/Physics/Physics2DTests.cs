/*
 * Checks point and box queries against 2D colliders. Build sets up the same two shapes for the
 * tests: a box turned 45 degrees and a circle whose offset and radius are scaled by its object.
 * The expected answers follow from those numbers, and no step is needed before a query.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;

namespace EngineTests.PhysicsTests;

public class Physics2DTests
{
    static (BoxCollider2D box, CircleCollider2D circle) Build()
    {
        var panel = new GameObject("panel");
        panel.Transform.Position = new Vector3(100, 200, 0);
        panel.Transform.Rotation = Mathf.Euler(0, 0, 45);
        var box = panel.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(60, 20);

        var button = new GameObject("button");
        button.Transform.Position = new Vector3(300, 300, 5);
        button.Transform.LocalScale = new Vector3(40, 40, 1);
        var circle = button.AddComponent<CircleCollider2D>();
        circle.Radius = 0.5f;
        // Scaled by 40, the offset becomes 10 and the radius 20, so the circle is centred at (310,
        // 300) and covers x from 290 to 330.
        circle.Offset = new Vector2(0.25f, 0);
        return (box, circle);
    }

    /// <summary>
    /// Sine and cosine of 45 degrees: a point d along a diagonal is d * H away on each axis.
    /// </summary>
    static readonly float H = MathF.Sqrt(0.5f);

    /// <summary>
    /// The panel's half sizes are 30 and 10, so 28 along it is inside, and across it 9 is inside
    /// and 11 is not.
    /// </summary>
    public static TheoryData<Vector2, string?> Points => new()
    {
        { new(100, 200), "panel" },
        { new(100 + 28 * H, 200 + 28 * H), "panel" }, // along the turned long side
        { new(128, 200), null },                      // where the long side would be unturned
        { new(100 - 9 * H, 200 + 9 * H), "panel" },
        { new(100 - 11 * H, 200 + 11 * H), null },
        { new(310, 300), "button" },                  // the offset is scaled with the object
        { new(329, 300), "button" },
        { new(289, 300), null },
        { new(310, 319), "button" },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void OverlapPointFindsTheShapeUnderIt(Vector2 point, string? expected)
    {
        using var host = new EngineHost();
        Build();
        Assert.Equal(expected, Physics2D.OverlapPoint(point)?.Name);
    }

    [Fact]
    public void OverlapPointHonoursLayersAndEnabledState()
    {
        using var host = new EngineHost();
        var (box, circle) = Build();
        // Layer 5 is the one named "UI".
        circle.GameObject.Layer = 5;
        Assert.Equal("button", Physics2D.OverlapPoint(new Vector2(310, 300), LayerMask.GetMask("UI"))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(310, 300), LayerMask.GetMask("Default")));
        box.Enabled = false;
        Assert.Null(Physics2D.OverlapPoint(new Vector2(100, 200)));
    }

    [Fact]
    public void OverlapBoxMeetsTurnedBoxesAndCircles()
    {
        using var host = new EngineHost();
        Build();
        // This box begins at x = 330, just touching the circle's edge. The next begins at 335 and
        // misses.
        Assert.Equal("button", Physics2D.OverlapBox(new Vector2(340, 300), new Vector2(20, 20), 0)?.Name);
        Assert.Null(Physics2D.OverlapBox(new Vector2(345, 300), new Vector2(20, 20), 0));
        // A thin bar 4 past the panel's long side: lying along the side it misses, across it (turned -45) it reaches in.
        var besideLongSide = new Vector2(100 - 14 * H, 200 + 14 * H);
        // The bar's centre is 14 from the panel's long axis and the panel reaches 10. Lying along,
        // the bar comes as near as 13; turned across, its half length of 20 carries it past the
        // axis.
        Assert.Null(Physics2D.OverlapBox(besideLongSide, new Vector2(40, 2), 45));
        Assert.Equal("panel", Physics2D.OverlapBox(besideLongSide, new Vector2(40, 2), -45)?.Name);
    }
}
