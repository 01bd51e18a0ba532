/*
 * Checks the positions and sizes that the horizontal, vertical and grid layout groups give their
 * children, along with the content size fitter. Tests build a parent with a group and some
 * children, run one frame so that the layout is applied, and compare the resulting rectangles.
 * Child supplies the size wishes through a LayoutElement, and Xs and Ws read back left edges and
 * widths.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;

namespace EngineTests.UI;

public class LayoutGroupTests
{
    /// <summary>
    /// Adds a node whose wishes come from a LayoutElement. A wish left at -1 counts as not given: a
    /// child without flexW gets none of the spare width.
    /// </summary>
    static RectTransform Child(GameObject parent, string name, float prefW = -1, float prefH = -1, float flexW = -1, float minW = -1)
    {
        var rt = UiFactory.Node(parent, name);
        var e = rt.AddComponent<LayoutElement>();
        e.PreferredWidth = prefW;
        e.PreferredHeight = prefH;
        e.FlexibleWidth = flexW;
        e.MinWidth = minW;
        return rt;
    }

    static float[] Xs(params RectTransform[] rts) => rts.Select(r => r.Rect.x).ToArray();
    static float[] Ws(params RectTransform[] rts) => rts.Select(r => r.Rect.width).ToArray();

    [Theory]
    // width, expected x of the three children, expected widths (padding 10, spacing 10; preferred 100/150/50, minimum 50/100/20)
    [InlineData(600f, new[] { 10f, 120f, 280f }, new[] { 100f, 150f, 50f })]   // room to spare: preferred sizes, packed left
    [InlineData(275f, new[] { 10f, 95f, 230f }, new[] { 75f, 125f, 35f })]   // short: halfway from minimum to preferred
    public void HorizontalGroupUsesPreferredSizesAndShrinksTowardMinimums(float width, float[] xs, float[] ws)
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var row = UiTestKit.Node(canvas.GameObject, "Row", 0, 0, width, 100);
        var g = row.AddComponent<HorizontalLayoutGroup>();
        g.Padding = new RectOffset(10);
        g.Spacing = 10;
        // Spare width must stay unused here, because the wide case expects the plain preferred
        // widths.
        g.ChildForceExpandWidth = false;
        var a = Child(row.GameObject, "a", 100, minW: 50);
        var b = Child(row.GameObject, "b", 150, minW: 100);
        var c = Child(row.GameObject, "c", 50, minW: 20);
        host.Step();
        // At 275, padding and spacing take 40 and leave 235. The minimums add up to 170 and the
        // preferred widths to 300, so (235 - 170) / 130 = 0.5 of each gap is granted: 75, 125 and
        // 35, starting at 10, 95 and 230.
        Assert.Equal(xs, Xs(a, b, c).Select(v => MathF.Round(v)).ToArray());
        Assert.Equal(ws, Ws(a, b, c).Select(v => MathF.Round(v)).ToArray());
        // No preferred height is set, so the children fill the row's 100 less 10 of padding at top
        // and bottom.
        Assert.All(new[] { a, b, c }, r => UiTestKit.AssertRect(new Rect(r.Rect.x, 10, r.Rect.width, 80), r.Rect));
    }

    [Fact]
    public void FlexibleWidthsShareTheSpareRoom()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var row = UiTestKit.Node(canvas.GameObject, "Row", 0, 0, 500, 100);
        var g = row.AddComponent<HorizontalLayoutGroup>();
        g.ChildForceExpandWidth = false;
        var fixedOne = Child(row.GameObject, "fixed", 100);
        var one = Child(row.GameObject, "one", 50, flexW: 1);
        var two = Child(row.GameObject, "two", 50, flexW: 2);
        host.Step();
        // 300 spare: one third and two thirds on top of the preferred widths.
        Assert.Equal(new[] { 0f, 100f, 250f }, Xs(fixedOne, one, two));
        // The spare 300 adds 100 and 200 to the preferred 50s, and with the fixed 100 the three
        // fill the 500 exactly.
        Assert.Equal(new[] { 100f, 150f, 250f }, Ws(fixedOne, one, two));
    }

    [Fact]
    public void VerticalGroupStacksChildrenAndTheFitterGrowsTheList()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        // The starting height of 10 is far too small for the children, so the height checked below
        // can only come from the fitter.
        var col = UiTestKit.Node(canvas.GameObject, "Col", 100, 50, 300, 10);
        var g = col.AddComponent<VerticalLayoutGroup>();
        g.Padding = new RectOffset(5, 5, 20, 20);
        g.Spacing = 8;
        // Heights are left to each child's own SizeDelta, while the group still sets the widths:
        // 300 - 5 - 5 = 290.
        g.ControlChildHeight = false;
        g.ChildForceExpandHeight = false;
        col.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var heights = new[] { 40f, 60f, 30f };
        // ToArray creates the nodes once. Left as a lazy query, each later use of kids would add
        // new children to the column.
        var kids = heights.Select((h, i) => { var k = UiFactory.Node(col.GameObject, "k" + i); k.SizeDelta = new Vector2(0, h); return k; }).ToArray();
        var ignored = UiFactory.Node(col.GameObject, "badge");
        ignored.AddComponent<LayoutElement>().IgnoreLayout = true;
        ignored.Place(Vector2.Zero, new Vector2(1, 2), new Vector2(3, 4));
        host.Step();

        // The column starts at 50, so the first child is at 50 + 20 = 70, the next at 70 + 40 + 8
        // = 118 and the last at 118 + 60 + 8 = 186.
        Assert.Equal(new[] { 70f, 118f, 186f }, kids.Select(k => k.Rect.y).ToArray());
        Assert.All(kids, k => Assert.Equal(290f, k.Rect.width));
        Assert.Equal(20 + 40 + 8 + 60 + 8 + 30 + 20, col.Rect.height);
        // The ignored child adds neither height nor spacing to the column and keeps its own place:
        // (100, 50) plus (1, 2).
        UiTestKit.AssertRect(new Rect(101, 52, 3, 4), ignored.Rect, "ignored child");
    }

    /// <summary>
    /// Cells repeat every 110 across and 60 down. The first case fixes two columns. The second
    /// takes the number from the width: three cells need 3 * 100 + 2 * 10 = 320, which fits in 330,
    /// and a fourth would need 430.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 2, 230f, new[] { 0f, 110f, 0f, 110f, 0f }, new[] { 0f, 0f, 60f, 60f, 120f })]
    [InlineData(GridConstraint.Flexible, 0, 330f, new[] { 0f, 110f, 220f, 0f, 110f }, new[] { 0f, 0f, 0f, 60f, 60f })]
    public void GridPlacesCellsRowByRow(GridConstraint constraint, int count, float width, float[] xs, float[] ys)
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var grid = UiTestKit.Node(canvas.GameObject, "Grid", 0, 0, width, 500);
        var g = grid.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(100, 50);
        g.Spacing = new Vector2(10, 10);
        g.Constraint = constraint;
        g.ConstraintCount = count;
        // Five cells leave the last row partly filled in both cases, which shows that it starts at
        // the left edge.
        var cells = Enumerable.Range(0, 5).Select(i => UiFactory.Node(grid.GameObject, "c" + i)).ToArray();
        host.Step();
        Assert.Equal(xs, cells.Select(c => c.Rect.x).ToArray());
        Assert.Equal(ys, cells.Select(c => c.Rect.y).ToArray());
        Assert.All(cells, c => Assert.Equal(new Vector2(100, 50), c.Rect.Size));
    }
}
