/*
 * Checks how a swipe turns into a direction event. One test hands the manager a finished Swipe and
 * reads what OnSwipeDetected passes on; the other drags across the screen, so the direction has to
 * arrive through a SwipeZone wired to the manager.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Game.Match;

namespace Game.Tests.Match;

public class InputSwipeManagerTests
{
    /// <summary>
    /// Screen y grows downwards, so the y difference changes sign: from (100, 900) to (100, 500) is
    /// (0, -400) and becomes (0, 1). The equal points of the last row must give zero, not the NaN
    /// of a division by zero length.
    /// </summary>
    [Theory]
    [InlineData(100f, 900f, 100f, 500f, 0f, 1f)]
    [InlineData(100f, 500f, 100f, 900f, 0f, -1f)]
    [InlineData(100f, 500f, 400f, 500f, 1f, 0f)]
    [InlineData(100f, 500f, 400f, 200f, 0.70710677f, 0.70710677f)]
    [InlineData(300f, 300f, 300f, 300f, 0f, 0f)]
    public void ASwipeIsItsNormalisedDirectionWithScreenUpAsPlusY(float ox, float oy, float dx, float dy, float x, float y)
    {
        using var host = new EngineHost();
        var manager = new GameObject("Swipes").AddComponent<InputSwipeManager>();
        var heard = new List<Vector2>();
        manager.OnSwipeDetected.AddListener(heard.Add);
        manager.GetSwipeValues(new Swipe(new Vector2(ox, oy), new Vector2(dx, dy)));
        var direction = Assert.Single(heard);
        Assert.Equal(x, direction.X, 5);
        Assert.Equal(y, direction.Y, 5);
        Assert.Equal(direction, manager.directionSwipe);
    }

    [Fact]
    public void ASwipeOfItsZoneReachesItsListeners()
    {
        using var host = new EngineHost();
        var go = new GameObject("Swipes");
        // Inactive while it is wired, so the manager already has its zone when it is activated.
        go.SetActive(false);
        var manager = go.AddComponent<InputSwipeManager>();
        manager.swipeZone = go.AddComponent<SwipeZone>();
        go.SetActive(true);
        var heard = new List<Vector2>();
        manager.OnSwipeDetected.AddListener(heard.Add);
        host.Step();
        host.Swipe(new Vector2(540f, 1500f), new Vector2(540f, 1000f), 5);
        host.Step(2);
        Assert.Equal(new[] { Vector2.UnitY }, heard);
    }
}
