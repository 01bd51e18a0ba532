/*
 * Checks when a button counts a click, and which button gets a tap when several overlap. Tests
 * build canvases and widgets with UiTestKit under an EngineHost, send taps or drags through the
 * host and compare counters that the click callbacks raise. The last test reads the canvas order
 * from EventSystem directly, the order that settles which canvas is on top.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace EngineTests.UI;

public class ButtonTests
{
    [Fact]
    public void TapClicksAnInteractableButtonOnly()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        int clicks = 0;
        var b = UiTestKit.Button(canvas.GameObject, "Go", 100, 100, 300, 120, () => clicks++);
        var c = UiTestKit.Center(b);

        host.Tap(c);
        Assert.Equal(1, clicks);
        // The button spans 100 to 400 across and 100 to 220 down, so this tap misses it.
        host.Tap(new Vector2(700, 700));
        Assert.Equal(1, clicks);

        b.Interactable = false;
        host.Tap(c);
        Assert.Equal(1, clicks);
        Assert.True(EventSystem.Current.IsOverInterface(c)); // still blocks the world
        Assert.Equal(SelectionState.Disabled, b.State);
    }

    [Theory]
    [InlineData(5, 1)]   // a wobble within the drag threshold still clicks
    [InlineData(40, 0)]  // a drag does not, even when released on the button
    public void MovingWhilePressedDecidesTheClick(float move, int expected)
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        int clicks = 0;
        var b = UiTestKit.Button(canvas.GameObject, "Go", 100, 100, 300, 300, () => clicks++);
        var c = UiTestKit.Center(b);
        // The centre is 150 from each edge, so even the move of 40 is released on the button.
        // Distance alone decides the result.
        host.Drag(c, c + new Vector2(0, move), 4);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void CanvasGroupsGateTheButtonsBelow()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        int under = 0, over = 0;
        UiTestKit.Button(canvas.GameObject, "Under", 0, 0, 600, 600, () => under++);
        var layer = UiTestKit.Node(canvas.GameObject, "Layer", 0, 0, 600, 600);
        var group = layer.AddComponent<CanvasGroup>();
        UiTestKit.Button(layer.GameObject, "Over", 100, 100, 400, 400, () => over++);
        // This point lies inside both buttons, so the counters show which one took the tap.
        var p = new Vector2(300, 300);

        host.Tap(p);
        Assert.Equal((0, 1), (under, over));

        // Only the group changes, not the button, yet the tap is lost. It must not fall through to
        // Under, because the layer still blocks raycasts.
        group.Interactable = false;
        host.Tap(p);
        Assert.Equal((0, 1), (under, over)); // still hit, but ignored
        Assert.True(EventSystem.Current.IsOverInterface(p));

        group.Interactable = true;
        group.BlocksRaycasts = false;
        host.Tap(p);
        Assert.Equal((1, 1), (under, over)); // the tap passes through to the button below
    }

    [Theory]
    [InlineData(5, 1, "First")]
    [InlineData(1, 5, "Second")]
    [InlineData(2, 2, "Second")] // equal orders: the later canvas is on top
    public void SortingOrderDecidesWhichCanvasGetsTheTap(int firstOrder, int secondOrder, string winner)
    {
        using var host = new EngineHost();
        string? clicked = null;
        var first = UiTestKit.Canvas(firstOrder, "FirstCanvas");
        var second = UiTestKit.Canvas(secondOrder, "SecondCanvas");
        UiTestKit.Button(first.GameObject, "First", 0, 0, 500, 500, () => clicked = "First");
        UiTestKit.Button(second.GameObject, "Second", 0, 0, 500, 500, () => clicked = "Second");
        // Both buttons cover this point, so only the canvas order can pick the winner.
        host.Tap(250, 250);
        Assert.Equal(winner, clicked);
    }

    [Fact]
    public void CanvasesRunTopFirstScreenAboveWorldThenByOrderLaterAboveEarlierAmongEquals()
    {
        using var host = new EngineHost();
        (string name, int order, bool world)[] made =
        {
            ("w1", 9, true), ("a", 2, false), ("b", 5, false), ("w2", 9, true), ("c", 2, false),
            ("w3", 1, true), ("d", 5, false), ("e", -3, false), ("f", 2, false),
        };
        // The names are created in mixed order so that neither creation order nor sorting order
        // alone gives the expected list.
        foreach (var (name, order, world) in made)
        {
            var c = UiTestKit.Canvas(order, name);
            if (world) c.RenderMode = CanvasRenderMode.WorldSpace;
        }
        host.Step();
        var names = EventSystem.Current.Canvases.Select(c => c.GameObject.Name);
        // Screen canvases come first with orders 5, 5, 2, 2, 2, -3, then world ones with 9, 9, 1.
        // So e at -3 still precedes w2 at 9, and within equal orders the later one leads: d before
        // b, and f, c, a.
        Assert.Equal(new[] { "d", "b", "f", "c", "a", "e", "w2", "w1", "w3" }, names);
    }
}
