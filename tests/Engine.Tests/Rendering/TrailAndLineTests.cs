/*
 * Checks the points a TrailRenderer gathers while its object moves, and the positions, widths and
 * colours a LineRenderer reports. The trail test depends on host steps, which both record points
 * and age them; the line test needs none, since its values are read straight back.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class TrailAndLineTests
{
    [Fact]
    public void TrailRecordsPointsAsItMovesAndForgetsThemAfterItsTime()
    {
        using var host = new EngineHost();
        var go = new GameObject("ball");
        var trail = go.AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.5f;

        for (int i = 0; i < 10; i++)
        {
            go.Transform.Position = new Vector3(i * 0.2f, 0, 0);
            host.Step();
        }
        // One point per half unit moved: 0, 0.6, 1.2, 1.8 (x steps of 0.2).
        Assert.Equal(new[] { 0f, 0.6f, 1.2f, 1.8f }, trail.Points.Select(p => MathF.Round(p.Position.X, 3)));
        Assert.True(trail.Points.Zip(trail.Points.Skip(1)).All(p => p.First.Time < p.Second.Time));

        // Switching off emission adds no points, but the old ones go on ageing. After 0.42 s the
        // points at 1.2 and 1.8 are about 0.47 and 0.42 s old, while the one at 0.6 has passed 0.5
        // s and is gone.
        trail.Emitting = false;
        host.StepSeconds(0.42f);
        Assert.Equal(new[] { 1.2f, 1.8f }, trail.Points.Select(p => MathF.Round(p.Position.X, 3)));
        host.StepSeconds(0.3f);
        Assert.Equal(0, trail.PointCount);

        trail.Emitting = true;
        host.Step();
        // The first point needs no movement: the ball has stood still since the trail emptied.
        Assert.Equal(1, trail.PointCount);
        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void LineGivesWorldPointsWidthsAndColours()
    {
        using var host = new EngineHost();
        var go = new GameObject("rope");
        go.Transform.Position = new Vector3(0, 2, 0);
        var line = go.AddComponent<LineRenderer>();
        line.SetPositions(new[] { Vector3.Zero, Vector3.UnitX });
        line.StartWidth = 1f;
        line.EndWidth = 0f;
        line.StartColor = Color.Black;
        line.EndColor = Color.White;
        // World space is the default, so the object's height of 2 does not count until
        // UseWorldSpace is off.
        Assert.Equal(Vector3.UnitX, line.GetWorldPosition(1));
        line.UseWorldSpace = false;
        Assert.Equal(new Vector3(1, 2, 0), line.GetWorldPosition(1));
        Assert.Equal(0.5f, line.WidthAt(0.5f));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), line.ColorAt(0.5f));
        // Setting index 3 on a line of two points grows it to four, while a negative index is
        // logged as an error and does not throw.
        line.SetPosition(3, Vector3.One);
        Assert.Equal(4, line.PositionCount);
        line.SetPosition(-1, Vector3.One);
        Assert.True(Debug.HasLogged("out of range", LogLevel.Error));
    }
}
