/*
 * Drives scroll views with simulated pointer input and checks where their content ends up. List
 * builds the common fixture, and Top reduces its state to one number, the content's offset from
 * the viewport. The tests step one frame before the first input or measurement so that layout has
 * placed the rows, then drag through the host and step further frames for glide or spring-back.
 * The last test nests such lists in a horizontal pager to see which of the two takes a drag.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;

namespace EngineTests.UI;

/// <summary>
/// A finger moving up the screen has falling y, so scrolling towards the end gives negative
/// velocities and offsets.
/// </summary>
public class ScrollRectTests
{
    // A 400 × 600 list of 20 rows, 100 tall with 20 between: 2380 of content.
    static ScrollRect List(GameObject parent, ScrollMovement movement, List<Image>? rows = null)
    {
        // The area sits at the canvas's top-left corner, so the pointer positions in the tests are
        // also positions within the list.
        var area = UiTestKit.Node(parent, "Area", 0, 0, 400, 600);
        var scroll = UiFactory.ScrollView(area.GameObject, "List");
        scroll.MovementType = movement;
        for (int i = 0; i < 20; i++)
        {
            var row = UiFactory.Image(scroll.Content!.GameObject, "Row" + i, Color.White);
            // Only the height is given here; the gaps between rows come from the content's own
            // layout.
            row.RectTransform.SizeDelta = new Vector2(0, 100);
            rows?.Add(row);
        }
        return scroll;
    }

    /// <summary>
    /// Zero at the start of the list and negative further down; the lowest resting value is 600 -
    /// 2380 = -1780.
    /// </summary>
    static float Top(ScrollRect s) => s.Content!.Rect.y - s.Viewport!.Rect.y;

    [Fact]
    public void DragMovesTheContentThenItGlidesAndStops()
    {
        using var host = new EngineHost();
        var scroll = List(UiTestKit.Canvas().GameObject, ScrollMovement.Clamped);
        host.Step();
        Assert.Equal(2380f, scroll.Content!.Rect.height, 1);

        host.Drag(new Vector2(200, 500), new Vector2(200, 200), 10);
        float released = Top(scroll);
        // The finger travels 300 up; the range leaves slack on both sides instead of demanding an
        // exact match.
        Assert.True(released < -250 && released > -320, $"content followed the finger: {released}");
        Assert.True(scroll.Velocity.Y < -100, $"released with speed {scroll.Velocity}");

        host.Step(5);
        Assert.True(Top(scroll) < released - 20, "keeps moving after release");

        // Waits for a velocity of exactly zero, for at most 900 frames, so a glide that only fades
        // without ending fails.
        Assert.True(host.StepUntil(() => scroll.Velocity == Vector2.Zero, 900), "glide comes to rest");
        float rest = Top(scroll);
        host.Step(10);
        // Compared without tolerance: once at rest, the content may not creep at all.
        Assert.Equal(rest, Top(scroll));
    }

    [Fact]
    public void ClampedListStopsAtBothEnds()
    {
        using var host = new EngineHost();
        var scroll = List(UiTestKit.Canvas().GameObject, ScrollMovement.Clamped);
        host.Step();

        host.Drag(new Vector2(200, 100), new Vector2(200, 500), 10); // pull down at the top
        host.Step(30);
        Assert.Equal(0f, Top(scroll), 2);
        Assert.Equal(0f, scroll.NormalizedPosition.Y, 3);

        // Four drags of 560 make 2240 of finger travel, more than the 1780 the list can scroll, so
        // the end is reached even without any glide.
        for (int i = 0; i < 4; i++) host.Drag(new Vector2(200, 580), new Vector2(200, 20), 3); // hard flings up
        host.StepUntil(() => scroll.Velocity == Vector2.Zero, 900);
        Assert.Equal(600f - 2380f, Top(scroll), 1);
        Assert.Equal(1f, scroll.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void ElasticListSpringsBackAfterOverscroll()
    {
        using var host = new EngineHost();
        var scroll = List(UiTestKit.Canvas().GameObject, ScrollMovement.Elastic);
        host.Step();
        // The finger stays down so that the stretched position can be measured before the spring
        // takes over.
        host.Drag(new Vector2(200, 100), new Vector2(200, 500), 10, release: false);
        float pulled = Top(scroll);
        // The finger moved 400, so an offset near 400 would mean no resistance, and one near 0
        // would mean clamping.
        Assert.True(pulled > 20 && pulled < 390, $"rubber band gives less than the finger: {pulled}");
        host.Input.Release();
        host.Step(60);
        Assert.Equal(0f, Top(scroll), 1);
    }

    [Fact]
    public void RowsOutsideTheViewportMaskAreNotHit()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var rows = new List<Image>();
        List(canvas.GameObject, ScrollMovement.Clamped, rows);
        host.Step();
        var hidden = rows[7]; // laid out at 840..940, below the 600-tall viewport
        // The row's rectangle does contain the point, which leaves the viewport's mask as the
        // reason it is missing from the hits.
        Assert.True(hidden.RectTransform.Rect.Contains(new Vector2(200, 900)));
        Assert.DoesNotContain(hidden, EventSystem.Current.RaycastAll(new Vector2(200, 900)));
        Assert.Contains(rows[0], EventSystem.Current.RaycastAll(new Vector2(200, 50)));
    }

    [Theory]
    [InlineData(-300, 0, true)]  // across a vertical list: the pager turns
    [InlineData(0, -300, false)] // along it: the list scrolls
    public void DragAcrossTheListGoesToTheParentPager(float dx, float dy, bool pagerMoves)
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var area = UiTestKit.Node(canvas.GameObject, "PagerArea", 0, 0, 400, 600);
        var pager = UiFactory.ScrollView(area.GameObject, "Pager", vertical: false, horizontal: true);
        pager.MovementType = ScrollMovement.Clamped;
        var pages = new List<ScrollRect>();
        for (int i = 0; i < 3; i++)
        {
            var page = UiFactory.Node(pager.Content!.GameObject, "Page" + i);
            page.SizeDelta = new Vector2(400, 600);
            var list = List(page.GameObject, ScrollMovement.Clamped);
            pages.Add(list);
        }
        host.Step();
        // Start positions are recorded because the checks measure movement, whatever anchored
        // position layout gave the content.
        float pagerX = pager.Content!.AnchoredPosition.X;
        float listY = pages[0].Content!.AnchoredPosition.Y;

        // Starting at (350, 400) keeps both 300-long drags inside the 400 x 600 area and over the
        // first page.
        host.Drag(new Vector2(350, 400), new Vector2(350 + dx, 400 + dy), 10);
        // The two checks are opposites, so in each case one view must move more than 100 and the
        // other must not.
        Assert.Equal(pagerMoves, pager.Content.AnchoredPosition.X < pagerX - 100);
        Assert.Equal(!pagerMoves, pages[0].Content!.AnchoredPosition.Y < listY - 100);
    }
}
