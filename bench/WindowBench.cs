/*
 * Measures drawing in a real window in two ways. The mesh row draws the same grid of boxes through
 * the engine and through plain Raylib-cs; each sample opens its own window, passes over the first
 * ten frames and returns the median gap between frame starts. The two scenes must be kept alike in
 * places, camera, sun, colours and window size, or the ratio compares different work. The game's
 * scenes run as child processes instead, timed from outside over a short and a long run.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.RaylibBackend;
using Engine.Rendering;
using Raylib_cs;
using Debug = Engine.Core.Debug;
using Material = Engine.Rendering.Material;

namespace Bench;

/// <summary>
/// In a real window (under Xvfb on a machine without a display): a frame of 2,000 lit meshes through the engine
/// beside the same meshes drawn with Raylib-cs alone, and the frames a second of the game's play and city.
/// </summary>
public static class WindowBench
{
    const int Meshes = 2_000;
    const int Frames = 60;
    const int Width = 540, Height = 960;

    public static void Run()
    {
        // Text from the check means that no window can be opened. One skipped row then stands for
        // the whole group and makes the run fail.
        if (RaylibHost.CheckDisplay() is { } problem)
        {
            Program.Skipped("window rows", problem);
            return;
        }
        Program.Compare("a window frame of 2,000 lit meshes, against raw Raylib-cs", 11, EngineFrame, RawFrame, Goal.Ratio(1.3));
        GameFramesPerSecond("RunPlayDev", "the play");
        GameFramesPerSecond("Gameplay", "the city");
    }

    /// <summary>
    /// Fills rows of 50, eight rows high, in layers of 400, using whole-number division. Mesh 449
    /// is the last of its row (x 28.8), in row 8, which wraps to y 0, of the second layer (z -14).
    /// </summary>
    static Vector3 Place(int i) => new((i % 50 - 25) * 1.2f, (i / 50 % 8) * 1.2f, -10 - i / 400 * 4f);

    // Median frame time of the run, in milliseconds, from one frame start to the next.
    static double MedianFrame(List<double> starts)
    {
        // There is one gap fewer than there are starts, so the list needs at least one entry; a
        // single one gives no gaps and a median of NaN.
        var gaps = new double[starts.Count - 1];
        for (int i = 1; i < starts.Count; i++) gaps[i - 1] = starts[i] - starts[i - 1];
        return Program.Median(gaps);
    }

    /// <summary>
    /// Builds the scene in a fresh host for each sample, so nothing is carried over from the last
    /// one. The set-up lies outside the figure, since only the gaps between later frames count.
    /// </summary>
    static double EngineFrame()
    {
        Debug.Capture = false;
        using var host = new EngineHost();
        host.RegisterScene("Meshes", _ =>
        {
            var cam = new GameObject("Main Camera").AddComponent<Camera>();
            cam.Transform.Position = new Vector3(0, 6, 14);
            cam.Transform.LookAt(new Vector3(0, 3, -20));
            var sun = new GameObject("Sun");
            sun.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.4f, -1f, -0.6f));
            sun.AddComponent<Light>();
            var mesh = MeshFactory.Box();
            // Two materials shared by all the meshes in turn, matching the raw version's two, so
            // neither side handles a material per mesh.
            var materials = new[] { new Material(new Engine.Core.Color(0.9f, 0.3f, 0.2f)), new Material(new Engine.Core.Color(0.2f, 0.6f, 0.9f)) };
            for (int i = 0; i < Meshes; i++)
            {
                var go = new GameObject("m" + i);
                go.Transform.Position = Place(i);
                var r = go.AddComponent<MeshRenderer>();
                r.Mesh = mesh;
                r.SharedMaterial = materials[i % 2];
            }
        });
        host.Runtime.App.TargetFrameRate = 0;
        host.Runtime.Scenes.LoadSceneAsync("Meshes");
        var starts = new List<double>();
        var clock = Stopwatch.StartNew();
        // Runs ten frames more than are measured; BeforeFrame leaves those first ones out, so
        // loading and first-use costs stay out of the median.
        RaylibHost.Run(new RaylibHostOptions
        {
            Runtime = host.Runtime,
            WindowWidth = Width,
            WindowHeight = Height,
            Frames = Frames + 10,
            BeforeFrame = f => { if (f > 10) starts.Add(clock.Elapsed.TotalMilliseconds); },
        });
        return MedianFrame(starts);
    }

    /// <summary>
    /// Uses raylib's default attribute and uniform names, which it finds and fills by itself.
    /// Turning the normal with the model matrix alone is enough here because the meshes are only
    /// moved, not stretched.
    /// </summary>
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 normal;
        void main() { normal = mat3(matModel) * vertexNormal; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// Gives a face turned away from the sun 0.35 of its colour and one facing it the full colour.
    /// The top of a box has d of about 0.81 and so gets 0.35 + 0.65 × 0.81, about 0.88.
    /// </summary>
    const string Fragment = """
        #version 330
        in vec3 normal;
        uniform vec4 colDiffuse;
        uniform vec3 sun;
        out vec4 finalColor;
        void main() { float d = max(dot(normalize(normal), -sun), 0.0); finalColor = vec4(colDiffuse.rgb * (0.35 + 0.65 * d), 1.0); }
        """;

    static double RawFrame()
    {
        Raylib.InitWindow(Width, Height, "raw");
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        var sun = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.6f));
        // The sun is this shader's own uniform, which raylib does not fill. It is set once, as it
        // stays the same for all frames.
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "sun"), sun, ShaderUniformDataType.Vec3);
        var mesh = Raylib.GenMeshCube(1, 1, 1);
        // Loaded twice on purpose: each material has its own maps, so the second colour does not
        // overwrite the first.
        var materials = new Raylib_cs.Material[] { Raylib.LoadMaterialDefault(), Raylib.LoadMaterialDefault() };
        // The engine scene's colours in bytes: 0.9, 0.3 and 0.2 times 255 round to 230, 77 and 51.
        var colours = new[] { new Raylib_cs.Color(230, 77, 51, 255), new Raylib_cs.Color(51, 153, 230, 255) };
        for (int m = 0; m < 2; m++)
        {
            materials[m].Shader = shader;
            unsafe { materials[m].Maps[(int)MaterialMapIndex.Albedo].Color = colours[m]; }
        }
        var camera = new Camera3D(new Vector3(0, 6, 14), new Vector3(0, 3, -20), Vector3.UnitY, 60f, CameraProjection.Perspective);
        // System.Numerics keeps the translation in the last row and raylib expects it in the last
        // column, hence the transpose. The matrices are worked out before the loop, so the frames
        // time only the drawing.
        var transforms = Enumerable.Range(0, Meshes).Select(i => Matrix4x4.Transpose(Matrix4x4.CreateTranslation(Place(i)))).ToArray();
        var starts = new List<double>();
        var clock = Stopwatch.StartNew();
        for (int f = 1; f <= Frames + 10; f++)
        {
            if (f > 10) starts.Add(clock.Elapsed.TotalMilliseconds);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(150, 190, 230, 255));
            Raylib.BeginMode3D(camera);
            for (int i = 0; i < Meshes; i++) Raylib.DrawMesh(mesh, materials[i % 2], transforms[i]);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
        // Closes the last frame: frames 11 to 70 give 60 starts, and this one more makes 60 full
        // gaps.
        starts.Add(clock.Elapsed.TotalMilliseconds);
        // The mesh and shader live in the window's graphics context, so they are freed before the
        // window closes.
        Raylib.UnloadMesh(mesh);
        Raylib.UnloadShader(shader);
        Raylib.CloseWindow();
        return MedianFrame(starts);
    }

    // Frames a second of a scene of the game in the default window: two runs of different lengths, so the start-up drops out.
    static void GameFramesPerSecond(string scene, string what)
    {
        var app = BootBench.FindApp();
        if (app == null) return;
        var runs = new double[3];
        for (int i = 0; i < runs.Length; i++)
        {
            // The runs differ by 300 frames and share the same start-up. With 3,000 ms and 8,000
            // ms, 300 frames took 5 seconds, which is 60 a second.
            double shortRun = RunApp(app, scene, 60), longRun = RunApp(app, scene, 360);
            runs[i] = 300 / ((longRun - shortRun) / 1000.0);
        }
        Program.Line(Program.Inv($"frames a second of {what} ({scene}) in the default window | {Program.Spread(runs)} | | | capped at the game's 60"));
    }

    /// <summary>
    /// Times the whole life of the child process, start-up included, which the caller cancels by
    /// subtracting. Each run gets an empty data folder, so no save from an earlier run changes what
    /// is loaded.
    /// </summary>
    static double RunApp(string app, string scene, int frames)
    {
        var dir = Directory.CreateTempSubdirectory("bench-window-").FullName;
        try
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { app, "--scene", scene, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", dir }) info.ArgumentList.Add(a);
            var sw = Stopwatch.StartNew();
            using var p = Process.Start(info)!;
            p.StandardOutput.ReadToEnd();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            return sw.Elapsed.TotalMilliseconds;
        }
        finally { Directory.Delete(dir, true); }
    }
}
