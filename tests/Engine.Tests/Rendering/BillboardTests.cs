/*
 * Checks that a Billboard ends a frame facing the pose the camera reached in that same frame. A
 * VirtualCamera at (6, 8, 10) drives the main camera through its CameraBrain, one host step runs
 * every component, and the sign's rotation is then compared with the camera's final transform.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class BillboardTests
{
    [Theory]
    [InlineData(BillboardMode.Full)]
    [InlineData(BillboardMode.YAxis)]
    public void BillboardFacesTheCameraAfterTheCameraMoves(BillboardMode mode)
    {
        using var host = new EngineHost();
        var camGo = new GameObject("cam") { Tag = Camera.MainCameraTag };
        camGo.AddComponent<Camera>();
        var brain = camGo.AddComponent<CameraBrain>();
        var shot = new GameObject("shot").AddComponent<VirtualCamera>();
        shot.Transform.Position = new Vector3(6, 8, 10);

        var sign = new GameObject("sign");
        sign.Transform.Position = new Vector3(1, 0, -2);
        var board = sign.AddComponent<Billboard>();
        board.Mode = mode;
        var target = new GameObject("target");
        // The target shares the sign's position, so the camera ends up looking straight at the
        // sign. Only because of that can Full mode match both the reversed camera forward and the
        // direction to the camera.
        target.Transform.Position = sign.Transform.Position;
        shot.LookAt = target.Transform;

        // The brain moves the camera in the same late stage; the billboard must see the new pose.
        host.Step();
        var cam = camGo.Transform;
        Assert.Equal(new Vector3(6, 8, 10), cam.Position);
        var front = Vector3.Transform(Vector3.UnitZ, sign.Transform.Rotation);
        var toCamera = Vector3.Normalize(cam.Position - sign.Transform.Position);
        if (mode == BillboardMode.Full)
        {
            Assert.True(Vector3.Dot(front, -cam.Forward) > 0.9999f);
            Assert.True(Vector3.Dot(sign.Transform.Up, cam.Up) > 0.9999f);
            Assert.True(Vector3.Dot(front, toCamera) > 0.99f);
        }
        else
        {
            Assert.True(Vector3.Dot(sign.Transform.Up, Vector3.UnitY) > 0.9999f);
            // Dropping Y leaves the heading that a turn about the vertical axis can reach: the
            // offset (5, 8, 12) flattens to (5, 0, 12) / 13.
            var flat = Vector3.Normalize(new Vector3(toCamera.X, 0, toCamera.Z));
            Assert.True(Vector3.Dot(front, flat) > 0.9999f);
        }
    }
}
