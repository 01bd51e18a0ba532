/*
 * Checks how a CameraBrain picks among virtual cameras and moves the real camera to the chosen
 * one, by a cut or a blend. Make builds a brain and two shots, and the tests then change
 * priorities, enabled states or targets and step the host, because the brain reacts only during a
 * step. Sixty steps make one second, so step counts stand for exact fractions of a blend. Other
 * tests cover which scenes' shots a brain may use, and a shot that follows a target.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class VirtualCameraTests
{
    sealed class Rig
    {
        public required CameraBrain Brain;
        public required VirtualCamera Wide;
        public required VirtualCamera Close;
    }

    /// <summary>
    /// Wide starts with priority 10 against 5, so it wins the first step. The two shots differ in
    /// position, rotation and field of view, so a blend has something to change in each. Nothing is
    /// active until the caller steps the host, and a running EngineHost must exist first.
    /// </summary>
    static Rig Make(CameraBlend blend)
    {
        var camGo = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camGo.AddComponent<Camera>();
        var brain = camGo.AddComponent<CameraBrain>();
        brain.DefaultBlend = blend;
        var wide = new GameObject("wide").AddComponent<VirtualCamera>();
        wide.Transform.Position = new Vector3(0, 10, 10);
        wide.Transform.Rotation = Mathf.Euler(30, 0, 0);
        wide.FieldOfView = 60f;
        wide.Priority = 10;
        var close = new GameObject("close").AddComponent<VirtualCamera>();
        close.Transform.Position = new Vector3(4, 2, 0);
        close.Transform.Rotation = Mathf.Euler(0, 90, 0);
        close.FieldOfView = 30f;
        close.Priority = 5;
        return new Rig { Brain = brain, Wide = wide, Close = close };
    }

    [Fact]
    public void BlendEasesToTheHigherPriorityCameraAndLandsExactlyAtTheBlendTime()
    {
        using var host = new EngineHost();
        var rig = Make(new CameraBlend(CameraBlendStyle.EaseInOut, 1f));
        var activated = new List<(string to, string? from)>();
        // Added before the first step, so that the first activation, which has no camera to come
        // from, is recorded too.
        rig.Brain.OnCameraActivated.AddListener((to, from) => activated.Add((to.Name, from?.Name)));
        host.Step();
        var t = rig.Brain.Transform;
        Assert.Same(rig.Wide, rig.Brain.ActiveVirtualCamera);
        Assert.Equal(new Vector3(0, 10, 10), t.Position);
        // With no earlier shot to blend from, the brain goes straight to the first one even though
        // the default blend lasts a second.
        Assert.False(rig.Brain.IsBlending);

        rig.Close.Priority = 20;
        host.Step();
        Assert.Same(rig.Close, rig.Brain.ActiveVirtualCamera);
        Assert.True(rig.Brain.IsBlending);
        // The step that switches cameras starts the blend at weight 0, so the picture has not
        // moved yet. The blend time is counted from here.
        Assert.Equal(new Vector3(0, 10, 10), t.Position);

        host.Step(15);
        // The share of the whole way covered after 15 of 60 steps. A linear blend would give 0.25
        // and fail; a smoothstep curve, for instance, gives 3 * 0.0625 - 2 * 0.015625, about
        // 0.156.
        float quarter = Vector3.Distance(t.Position, new Vector3(0, 10, 10)) / Vector3.Distance(new Vector3(0, 10, 10), new Vector3(4, 2, 0));
        Assert.InRange(quarter, 0.1f, 0.2f); // eased: well behind a quarter of the way

        host.Step(15);
        var mid = t.Position;
        // An even ease is at one half when half the time is gone: the middle of (0, 10, 10) and
        // (4, 2, 0) is (2, 6, 5), and that of 60 and 30 degrees is 45.
        Assert.True(Vector3.Distance(mid, new Vector3(2, 6, 5)) < 0.05f, $"half way at {mid}");
        var cam = rig.Brain.GetComponent<Camera>()!;
        Assert.InRange(cam.FieldOfView, 44f, 46f);

        // This makes 59 steps since the switch, so the blend must still run; the sixtieth ends it.
        host.Step(29);
        Assert.True(rig.Brain.IsBlending);
        host.Step();
        Assert.False(rig.Brain.IsBlending);
        Assert.Equal(new Vector3(4, 2, 0), t.Position);
        // A dot product near 1 means the same rotation and allows for rounding, while position and
        // field of view must match exactly.
        Assert.True(Quaternion.Dot(rig.Close.Transform.Rotation, t.Rotation) > 0.99999f);
        Assert.Equal(30f, cam.FieldOfView);
        Assert.Equal(new[] { ("wide", (string?)null), ("close", "wide") }, activated);
    }

    [Fact]
    public void CutSwitchesAtOnceAndTiesGoToTheLatestEnabled()
    {
        using var host = new EngineHost();
        var rig = Make(CameraBlend.Cut);
        host.Step();
        rig.Close.Priority = 10;
        // Both shots now have priority 10. Going off and on again makes Close the latest one
        // enabled, which decides the tie.
        rig.Close.Enabled = false;
        rig.Close.Enabled = true;
        host.Step();
        Assert.Same(rig.Close, rig.Brain.ActiveVirtualCamera);
        Assert.False(rig.Brain.IsBlending);
        Assert.Equal(new Vector3(4, 2, 0), rig.Brain.Transform.Position);

        // An inactive object takes its shot out of the choice, so the brain falls back to Wide
        // without any change of priority.
        rig.Close.GameObject.SetActive(false);
        host.Step();
        Assert.Same(rig.Wide, rig.Brain.ActiveVirtualCamera);
        Assert.Equal(new Vector3(0, 10, 10), rig.Brain.Transform.Position);
    }

    /// <summary>A scene change loads the next scene while the last one still stands for a frame.</summary>
    [Fact]
    public void ABrainShowsOnlyItsOwnScenesShotsAndThePersistentOnes()
    {
        using var host = new EngineHost();
        static VirtualCamera Shot(string name, Vector3 at, int priority)
        {
            var shot = new GameObject(name).AddComponent<VirtualCamera>();
            shot.Transform.Position = at;
            shot.Priority = priority;
            return shot;
        }
        static CameraBrain Brain(Vector3 at)
        {
            var camera = new GameObject("Camera");
            camera.AddComponent<Camera>();
            camera.Transform.Position = at;
            return camera.AddComponent<CameraBrain>();
        }
        CameraBrain? before = null, after = null;
        // The callback runs when the scene is loaded, not here, so both brains stay null until
        // then. Objects made inside it belong to that scene.
        host.RegisterScene("Before", _ =>
        {
            before = Brain(Vector3.Zero);
            Shot("farewell", new Vector3(-4, 5, 13), 10);
        });
        host.RegisterScene("After", _ => after = Brain(new Vector3(0, 17, 21)));
        host.LoadScene("Before");
        host.Step();
        Assert.Equal(new Vector3(-4, 5, 13), before!.Transform.Position);

        // Additive loading keeps the old scene standing beside the new one. For that time
        // "farewell" still exists, and it would win with priority 10 if the new brain did not pass
        // over other scenes' shots.
        host.LoadScene("After", LoadSceneMode.Additive);
        host.Scenes.UnloadSceneAsync("Before");
        host.Step(3);
        Assert.Null(after!.ActiveVirtualCamera);
        // A brain without a shot leaves its camera where the scene put it.
        Assert.Equal(new Vector3(0, 17, 21), after.Transform.Position);

        var kept = Shot("kept", new Vector3(1, 2, 3), 1);
        // Moving the object out of its scene makes the shot persistent, so the brain of any scene
        // may use it.
        EngineObject.DontDestroyOnLoad(kept.GameObject);
        host.Step();
        Assert.Same(kept, after.ActiveVirtualCamera);
    }

    [Fact]
    public void CustomBlendForAPairOverridesTheDefault()
    {
        using var host = new EngineHost();
        var rig = Make(new CameraBlend(CameraBlendStyle.EaseInOut, 2f));
        // The pair is matched by object names and in this direction only, which the way back to
        // Wide relies on below.
        rig.Brain.CustomBlends.Add(new CameraBlendOverride { From = "wide", To = "close", Blend = new CameraBlend(CameraBlendStyle.Linear, 0.5f) });
        host.Step();
        rig.Close.Priority = 20;
        host.Step();
        host.Step(15);
        Assert.Equal(0.5f, rig.Brain.BlendWeight, 3); // linear: half the time, half the way
        host.Step(15);
        Assert.False(rig.Brain.IsBlending);

        rig.Close.Priority = 0; // back to wide: no pair matches, the default two-second blend
        host.Step();
        // Sixty steps are half of two seconds. The half-second pair blend would long be over, so
        // this tells which of the two was used.
        host.Step(60);
        Assert.True(rig.Brain.IsBlending);
        Assert.Equal(0.5f, rig.Brain.BlendWeight, 3);
    }

    [Fact]
    public void FollowAndLookAtWithDampingAndUnscaledBlends()
    {
        using var host = new EngineHost();
        var rig = Make(new CameraBlend(CameraBlendStyle.Linear, 1f));
        rig.Brain.IgnoreTimeScale = true;
        var target = new GameObject("dragon");
        target.Transform.Position = new Vector3(10, 0, 0);
        target.Transform.Rotation = Mathf.Euler(0, 90, 0);
        rig.Close.Follow = target.Transform;
        rig.Close.LookAt = target.Transform;
        // In the target's local space the offset turns with it: a quarter turn about Y brings the
        // 5 units of Z onto the X axis and leaves the height of 3 as it is.
        rig.Close.FollowOffset = new Vector3(0, 3, 5);
        rig.Close.OffsetSpace = FollowOffsetSpace.TargetLocal;
        rig.Close.Priority = 50;
        host.Step();
        var state = rig.Close.State;
        var expected = new Vector3(10, 0, 0) + Vector3.Transform(new Vector3(0, 3, 5), target.Transform.Rotation);
        Assert.True(Vector3.Distance(expected, state.Position) < 1e-4f);
        // A camera looks along -Z, so this is the direction of view, compared with the direction
        // to the target.
        var look = Vector3.Transform(-Vector3.UnitZ, state.Rotation);
        Assert.True(Vector3.Dot(look, Vector3.Normalize(new Vector3(10, 0, 0) - state.Position)) > 0.9999f);

        // Damped: the shot lags behind a jump of its target, then catches up.
        rig.Close.Damping = 0.2f;
        target.Transform.Position += new Vector3(0, 0, 10);
        host.Step();
        float lag = Vector3.Distance(rig.Close.State.Position, expected + new Vector3(0, 0, 10));
        // The target jumped 10 units. A shot without damping would show no lag at all, so more
        // than 5 left after one step proves it is trailing.
        Assert.InRange(lag, 5f, 10f);
        // Two seconds are ten times the damping value, long enough for the rest of the gap to
        // close.
        host.StepSeconds(2f);
        Assert.True(Vector3.Distance(rig.Close.State.Position, expected + new Vector3(0, 0, 10)) < 0.01f);

        // Paused game: a brain on unscaled time still blends.
        Time.TimeScale = 0f;
        rig.Close.Priority = 0;
        host.Step();
        // One step to switch and sixty to blend. On scaled time no time would pass, and the blend
        // would stay at its start.
        host.Step(60);
        Assert.False(rig.Brain.IsBlending);
        Assert.Equal(new Vector3(0, 10, 10), rig.Brain.Transform.Position);
    }
}
