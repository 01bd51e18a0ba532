/*
 * Runs the touch controller with its ground set to the upright plane z = 0, where panning changes
 * X and Y and the camera keeps its distance in Z. Rig builds the camera and controller, and the
 * tests then drag or focus through a host and compare ground points and positions. One further
 * test checks texture offset and scale on Material, and needs neither host nor camera.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;

namespace EngineTests.Picking;

/// <summary>A touch camera over an upright ground (a map seen face on): drags, focus and bounds keep to the plane z = ground height.</summary>
public class UprightGroundTests
{
    /// <summary>
    /// The camera stands 40 in front of the plane. Its X and Y are off centre, so a mix-up of axes
    /// or a forgotten start position would show.
    /// </summary>
    static TouchCameraController Rig(bool orthographic)
    {
        var go = new GameObject("camera") { Tag = Camera.MainCameraTag };
        var camera = go.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 10f;
        go.Transform.Position = new Vector3(3f, 2f, 40f);
        var touch = go.AddComponent<TouchCameraController>();
        touch.Ground = GroundPlane.Upright;
        return touch;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_keeps_the_grabbed_point_under_the_finger_and_the_camera_distance(bool orthographic)
    {
        using var host = new EngineHost();
        var touch = Rig(orthographic);
        host.Step();
        var from = new Vector2(540, 1200);
        var to = new Vector2(760, 1050);
        Assert.True(touch.TryGetGroundPoint(from, out var grabbed));
        Assert.Equal(0f, grabbed.Z, 4);
        host.Drag(from, to, 10);
        host.Step();
        Assert.True(touch.TryGetGroundPoint(to, out var under));
        Assert.True(Vector3.Distance(grabbed, under) < 0.05f, $"{grabbed} moved to {under}");
        // The grabbed point may follow the finger only by moving sideways or up and down, so Z
        // stays 40.
        Assert.Equal(40f, touch.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_focus_centres_the_point_and_the_bounds_hold_the_pan()
    {
        using var host = new EngineHost();
        var touch = Rig(true);
        host.Step();
        // A duration of 0 moves at once, with no step needed. Seen face on, centring a point means
        // copying its X and Y: (-7, 5, 0) gives (-7, 5, 40).
        touch.FocusOn(new Vector3(-7f, 5f, 0f), 0f);
        Assert.Equal(new Vector3(-7f, 5f, 40f), touch.Transform.Position);
        // The limits are set while X is -7, already outside them. The drag to the right would push
        // X further down, so the result is in range only if the clamp pulls it back. For this
        // ground the two numbers of each limit stand for X and Y.
        touch.ClampPan = true;
        touch.PanMin = new Vector2(-5f, -5f);
        touch.PanMax = new Vector2(5f, 5f);
        host.Drag(new Vector2(540, 960), new Vector2(1000, 960), 10);
        host.Step();
        Assert.InRange(touch.Transform.Position.X, -5.001f, 5.001f);
        Assert.InRange(touch.Transform.Position.Y, -5.001f, 5.001f);
    }

    [Fact]
    public void A_material_keeps_a_texture_offset_and_scale_per_property_and_its_copy_takes_them()
    {
        var material = new Material();
        // A property that was never set reads as scale one, and as offset zero in the last check
        // on the copy.
        Assert.Equal(Vector2.One, material.GetTextureScale("_MainTex"));
        material.SetTextureOffset("_MainTex", new Vector2(2.5f, 0f));
        material.SetTextureScale("_MainTex", new Vector2(50f, 1f));
        var copy = material.Clone();
        Assert.Equal(new Vector2(2.5f, 0f), copy.GetTextureOffset("_MainTex"));
        Assert.Equal(new Vector2(50f, 1f), copy.GetTextureScale("_MainTex"));
        Assert.Equal(Vector2.Zero, copy.GetTextureOffset("Other"));
    }
}
