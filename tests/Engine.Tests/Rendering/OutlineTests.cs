/*
 * Tests which renderers an Outline covers and how its pulse animates. Part builds boxes in a small
 * hierarchy, and the tests change that hierarchy while the outline is live. Enabling and disabling
 * show up at once, whereas reparenting and destruction are checked after a host step.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class OutlineTests
{
    static MeshRenderer Part(GameObject parent, string name)
    {
        var r = parent.Child(name).AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Box();
        return r;
    }

    [Fact]
    public void OutlineAddedAtRunTimeCollectsChildRenderersAndFollowsChanges()
    {
        using var host = new EngineHost();
        var building = new GameObject("building");
        var walls = Part(building, "walls");
        var roof = Part(walls.GameObject, "roof");
        var hidden = Part(building, "hidden");
        // Switched off before the outline is added, so the first collection must leave it out.
        hidden.GameObject.SetActive(false);
        host.Step();

        var outline = building.AddComponent<Outline>();
        Assert.Equal(new[] { walls, roof }, outline.Renderers);
        Assert.Contains(outline, RenderRegistry.Current.Outlines);

        // No step runs between these changes and the check, so the list has to react to the enable
        // and disable events themselves. Sets are compared because the order of late arrivals does
        // not matter.
        var chimney = Part(roof.GameObject, "chimney");
        hidden.GameObject.SetActive(true);
        walls.Enabled = false;
        Assert.Equal(new[] { roof, chimney, hidden }.ToHashSet(), outline.Renderers.ToHashSet());

        // Moved in from elsewhere: no enable event, caught on the next late frame.
        var sign = Part(new GameObject("street"), "sign");
        sign.Transform.SetParent(building.Transform);
        host.Step();
        Assert.Contains(sign, outline.Renderers);
        sign.Transform.SetParent(null);
        host.Step();
        Assert.DoesNotContain(sign, outline.Renderers);

        EngineObject.Destroy(outline);
        host.Step();
        Assert.Empty(RenderRegistry.Current.Outlines);
    }

    [Fact]
    public void PulseVariesWidthAndAlphaOnUnscaledTime()
    {
        using var host = new EngineHost();
        var o = new GameObject("pick").AddComponent<Outline>();
        o.OutlineWidth = 10f;
        o.OutlineColor = Color.White;
        Assert.Equal(10f, o.CurrentWidth);
        o.Pulse = true;
        o.PulseSpeed = 1f;
        // With scaled time frozen, any change in the pulse can only come from unscaled time.
        Time.TimeScale = 0f;
        var widths = new HashSet<float>();
        var alphas = new HashSet<float>();
        for (int i = 0; i < 30; i++)
        {
            host.Step();
            // Rounding to two decimals keeps tiny float differences from counting as distinct
            // values.
            widths.Add(MathF.Round(o.CurrentWidth, 2));
            alphas.Add(MathF.Round(o.CurrentColor.a, 2));
        }
        Assert.True(widths.Count > 10 && alphas.Count > 10);
        // The width may swing between 0.7 and 1.2 times the configured 10.
        Assert.InRange(widths.Min(), 7f, 12f);
        Assert.InRange(widths.Max(), 7f, 12f);
        Assert.InRange(alphas.Min(), 0.55f, 1f);
    }
}
