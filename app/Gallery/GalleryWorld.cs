/*
 * Builds the gallery's 3D scene in code and returns the texture that a second, overhead camera
 * draws into, which GalleryScene hands on to the widget panel. Build only sets things up; the
 * movement comes from the small components below it, each working in its own Update. Spin turns
 * the shapes and Orbit carries the comet. SwapViews exchanges the priorities of two virtual
 * cameras, and the CameraBrain on the main camera turns that into a blend.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace App.Gallery;

/// <summary>The 3D half of the gallery.</summary>
static class GalleryWorld
{
    /// <summary>Builds the world; returns the picture of a second camera looking straight down on it.</summary>
    public static RenderTexture Build()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        // The shapes fill the top half of the portrait screen; the widget panel sits below.
        camera.Viewport = new Rect(0, 0, 1, 0.42f);
        var brain = cameraObject.AddComponent<CameraBrain>();
        // The blend takes 2 seconds and SwapViews waits 4 between swaps, so each blend can finish
        // before the next one begins.
        brain.DefaultBlend = new CameraBlend(CameraBlendStyle.EaseInOut, 2f);

        var lightObject = new GameObject("Sun");
        lightObject.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.4f, -1f, -0.6f));
        lightObject.AddComponent<Light>();

        var ground = GalleryScene.Shape("Ground", MeshFactory.Plane(14f, 10f), Color.FromHtml("#A7D49B"), Vector3.Zero);
        // Shape switches shadow casting on for whatever it makes, so the ground has to switch it
        // off afterwards.
        ground.CastShadow = false;

        // Read by the same index as the meshes below, so each new mesh needs a colour here.
        var palette = new[] { "#F28C8C", "#F6C177", "#9CCFD8", "#C4A7E7", "#8BD3A0", "#F5A97F", "#7FB3F5" };
        var meshes = new (string name, Mesh mesh)[]
        {
            ("Box", MeshFactory.RoundedBox(1f, 1f, 1f, 0.15f)),
            ("Sphere", MeshFactory.Sphere()),
            ("Cylinder", MeshFactory.Cylinder()),
            ("Capsule", MeshFactory.Capsule(radius: 0.35f, height: 1.4f)),
            ("Cone", MeshFactory.Cone()),
            ("Torus", MeshFactory.Torus()),
            ("Block", MeshFactory.Box(0.8f, 1.2f, 0.8f)),
        };
        for (int i = 0; i < meshes.Length; i++)
        {
            // Centres the row on x = 0: with seven meshes x runs from -4.5 to 4.5 in steps of 1.5.
            // Dividing by 2f keeps the half step that an even count needs. Odd shapes stand 1.4
            // further back.
            float x = (i - (meshes.Length - 1) / 2f) * 1.5f;
            float z = i % 2 == 0 ? 0f : -1.4f;
            var r = GalleryScene.Shape(meshes[i].name, meshes[i].mesh, Color.FromHtml(palette[i]), new Vector3(x, 0.7f, z));
            // Picks the sphere and the cone by position in the array, so reordering the meshes
            // moves the outlines. Only the cone's outline pulses.
            if (i == 1 || i == 4)
            {
                var outline = r.AddComponent<Outline>();
                outline.Pulse = i == 4;
            }
            var spin = r.AddComponent<Spin>();
            // Gives each shape its own speed, from 20 degrees a second for the first to 62 for the
            // seventh.
            spin.DegreesPerSecond = 20f + i * 7f;
        }

        var sparkles = new GameObject("Sparkles");
        sparkles.Transform.Position = new Vector3(0f, 0.5f, 1.6f);
        var ps = sparkles.AddComponent<ParticleSystem>();
        // With lifetimes of 1 to 1.8 seconds, this rate keeps roughly 40 to 72 particles alive
        // once the opening burst has died away.
        ps.EmissionRate = 40f;
        ps.StartLifetime = new ParticleRange(1f, 1.8f);
        ps.StartSpeed = new ParticleRange(1.5f, 3f);
        ps.StartSize = new ParticleRange(0.08f, 0.18f);
        ps.StartColor = new ParticleColorRange(Color.FromHtml("#FFE08A"), Color.FromHtml("#FF8FB1"));
        // Fades each particle out over its life, so it does not vanish abruptly at the end.
        ps.ColorOverLifetime = ParticleColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f));
        ps.Gravity = new Vector3(0, -2f, 0);
        ps.Bursts.Add(new ParticleBurst(0f, 30));

        var comet = new GameObject("Comet");
        var cometRenderer = comet.AddComponent<MeshRenderer>();
        cometRenderer.Mesh = MeshFactory.Sphere(radius: 0.15f);
        cometRenderer.SharedMaterial = new Material(Color.FromHtml("#FFF3B0"), "Comet") { Emission = Color.FromHtml("#FFD166") };
        var trail = comet.AddComponent<TrailRenderer>();
        trail.Time = 0.8f;
        trail.StartWidth = 0.2f;
        trail.StartColor = Color.FromHtml("#FFD166");
        trail.EndColor = Color.FromHtml("#FF6F91").WithAlpha(0f);
        comet.AddComponent<Orbit>();

        var title = new GameObject("Title");
        title.Transform.Position = new Vector3(0f, 2.4f, -1f);
        var text = title.AddComponent<TextMesh>();
        text.Text = "Kickwing engine";
        text.FontSize = 0.45f;
        text.Bold = true;
        text.Color = Color.White;
        text.OutlineWidth = 0.04f;

        // Two virtual cameras: the brain blends between them as their priorities swap.
        var wide = new GameObject("Wide View").AddComponent<VirtualCamera>();
        wide.Transform.Position = new Vector3(0f, 4.5f, 9f);
        wide.LookAt = title.Transform;
        wide.Priority = 10;
        var close = new GameObject("Close View").AddComponent<VirtualCamera>();
        close.Transform.Position = new Vector3(3.5f, 2.5f, 5.5f);
        close.LookAt = ground.Transform;
        close.Priority = 5;
        // The two priorities, 10 and 5, must differ, or swapping them would change nothing.
        cameraObject.AddComponent<SwapViews>().Views = new[] { wide, close };

        // Drawn into a texture the widget panel shows.
        var overhead = new RenderTexture(240, 192);
        var top = new GameObject("Overhead Camera");
        // The small z offset keeps the view from being exactly vertical, where a look-at with a
        // vertical up axis has no defined heading.
        top.Transform.Position = new Vector3(0f, 12f, 0.01f);
        top.Transform.LookAt(Vector3.Zero);
        var topCamera = top.AddComponent<Camera>();
        topCamera.Orthographic = true;
        topCamera.OrthographicSize = 4f;
        topCamera.TargetTexture = overhead;
        return overhead;
    }
}

/// <summary>
/// Scales the turn by the frame's time, so the speed does not depend on the frame rate: 30 degrees
/// a second is half a degree in a frame of 1/60 s.
/// </summary>
sealed class Spin : Component
{
    public float DegreesPerSecond = 30f;
    protected override void Update() => Transform.Rotate(new Vector3(0, DegreesPerSecond * Time.DeltaTime, 0));
}

sealed class Orbit : Component
{
    protected override void Update()
    {
        // One lap takes 2π / 1.6, about 3.9 seconds.
        float t = Time.TimeSinceStart * 1.6f;
        // An ellipse reaching 4 to the sides and 2 in depth, with the height moving between 1.2
        // and 2.0 twice a lap. The position comes from the time alone, so no error builds up over
        // frames.
        Transform.Position = new Vector3(MathF.Cos(t) * 4f, 1.6f + MathF.Sin(t * 2f) * 0.4f, MathF.Sin(t) * 2f);
    }
}

/// <summary>
/// Swaps the priorities of the first two views every 4 seconds; with fewer than two views it does
/// nothing.
/// </summary>
sealed class SwapViews : Component
{
    public VirtualCamera[] Views = Array.Empty<VirtualCamera>();
    float _next = 4f;

    protected override void Update()
    {
        if (Views.Length < 2 || Time.TimeSinceStart < _next) return;
        // Steps from the last due time, not from the present one, so a late frame does not push
        // back the swaps after it: they stay due at 4, 8, 12.
        _next += 4f;
        (Views[0].Priority, Views[1].Priority) = (Views[1].Priority, Views[0].Priority);
    }
}
