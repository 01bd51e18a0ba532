/*
 * Checks that Haptics counts its pulses by kind, remembers the last one and gives the main camera
 * a short shake. The service is read from Haptics.Current after each test has opened its host.
 * Counting happens at the call itself, while the shake needs host steps to play. Enabled stops
 * both, whereas ShakeCamera stops the movement only.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;

namespace EngineTests.Services;

public class HapticsTests
{
    /// <summary>
    /// The tag is what makes this the main camera that a pulse shakes.
    /// </summary>
    static Camera MainCamera(Vector3 at)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.LocalPosition = at;
        return go.AddComponent<Camera>();
    }

    /// <summary>
    /// The rows come from the enum itself, so a newly added kind is tested without a change here.
    /// </summary>
    public static TheoryData<HapticKind> Kinds()
    {
        var data = new TheoryData<HapticKind>();
        foreach (var k in Enum.GetValues<HapticKind>()) data.Add(k);
        return data;
    }

    /// <summary>
    /// Each kind has a method of its own on Haptics. A kind without a case here does nothing, and
    /// its row in the counting test then fails with too few pulses.
    /// </summary>
    static void Call(Haptics h, HapticKind kind)
    {
        switch (kind)
        {
            case HapticKind.Light: h.Light(); break;
            case HapticKind.Medium: h.Medium(); break;
            case HapticKind.Heavy: h.Heavy(); break;
            case HapticKind.Success: h.Success(); break;
            case HapticKind.Failure: h.Failure(); break;
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachPulseIsCountedUnderItsOwnKind(HapticKind kind)
    {
        using var host = new EngineHost();
        var h = Haptics.Current;
        Call(h, kind);
        Call(h, kind);
        // The engine's clock moves by exactly this minute, so the last pulse can be checked
        // against a fixed time.
        host.AdvanceClock(TimeSpan.FromMinutes(1));
        h.Light();
        Call(h, kind);

        // The kind under test was called three times and Light once more. For Light itself the two
        // add up to 4, and the total is 4 for each row.
        foreach (var other in Enum.GetValues<HapticKind>())
            Assert.Equal((other == kind ? 3 : 0) + (other == HapticKind.Light ? 1 : 0), h.Count(other));
        Assert.Equal(4, h.TotalCount);
        Assert.Equal(kind, h.LastPulse);
        Assert.Equal(new DateTime(2026, 1, 1, 12, 1, 0), h.LastPulseTime);
    }

    [Fact]
    public void SwitchedOffItRecordsAndShakesNothing()
    {
        using var host = new EngineHost();
        var camera = MainCamera(new Vector3(1, 2, 3));
        var h = Haptics.Current;
        h.Enabled = false;
        foreach (var k in Enum.GetValues<HapticKind>()) Call(h, k);
        host.Step(3);

        Assert.Equal(0, h.TotalCount);
        Assert.Null(h.LastPulse);
        Assert.Null(h.LastPulseTime);
        // The shake runs as a tween on the camera's transform, so having none shows that it was
        // not even started.
        Assert.False(Engine.Tweens.Tweens.IsTweening(camera.Transform));
        Assert.Equal(new Vector3(1, 2, 3), camera.Transform.LocalPosition);
    }

    [Fact]
    public void APulseGivesTheMainCameraATinyShakeThatSettlesWhereItStarted()
    {
        using var host = new EngineHost();
        var start = new Vector3(0, 10, -5);
        var camera = MainCamera(start);
        var h = Haptics.Current;
        h.Heavy();

        float furthest = 0f;
        for (int i = 0; i < 3; i++)
        {
            host.Step();
            // The largest distance over several frames is kept, as one frame alone might catch the
            // shake close to its start.
            furthest = MathF.Max(furthest, Vector3.Distance(start, camera.Transform.LocalPosition));
        }
        Assert.True(furthest > 0f, "the camera did not move");
        Assert.True(furthest <= Haptics.ShakeStrength(HapticKind.Heavy) + 1e-4f, $"moved {furthest}");

        // A second pulse in the middle of the first must not leave the camera off its place.
        h.Light();
        // Three shake lengths are enough for both pulses to end. The match must be exact, because
        // a second shake that took the displaced position as its start would leave the camera
        // shifted.
        host.StepSeconds(Haptics.ShakeSeconds * 3);
        Assert.Equal(start, camera.Transform.LocalPosition);
        Assert.Equal(2, h.TotalCount);
    }

    [Fact]
    public void NoShakeWithoutAMainCameraOrWithShakingOff()
    {
        using var host = new EngineHost();
        var h = Haptics.Current;
        h.Medium();
        host.Step(3);
        // Without a camera to shake, the pulse is still counted and nothing throws.
        Assert.Equal(1, h.Count(HapticKind.Medium));

        var camera = MainCamera(Vector3.Zero);
        h.ShakeCamera = false;
        h.Medium();
        host.Step(3);
        Assert.Equal(Vector3.Zero, camera.Transform.LocalPosition);
        Assert.Equal(2, h.Count(HapticKind.Medium));
    }
}
