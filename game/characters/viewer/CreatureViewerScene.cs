using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Characters;

/// <summary>
/// Development scene "CreatureViewer": creature kinds side by side on the steps of a small stand, each in a team's
/// colours with its name, number and stats; N (or the button) makes a new creature of a random kind in front.
/// </summary>
public static class CreatureViewerScene
{
    public const string SceneName = "CreatureViewer";
    public const string NewCreatureButton = "New creature";

    public static void Register(SceneManager scenes) => scenes.Register(SceneName, _ => Build());

    static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 4.76f, 22f);
        cameraObject.Transform.LookAt(new Vector3(0f, 4.76f, 0f));
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 38f;
        camera.ClearFlags = CameraClearFlags.Sky;

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.35f, -1f, -0.7f));
        var light = sun.AddComponent<Light>();
        light.Intensity = 1.05f;

        BuildStand();

        var canvas = UiFactory.Canvas("Viewer Interface");
        var title = UiFactory.Label(canvas.GameObject, "Creature viewer", 54f, TextAnchor.MiddleCenter, Color.FromHtml("#FFFFFF"), bold: true, name: "Title");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(900f, 80f));
        var hint = UiFactory.Label(canvas.GameObject, "Press N or tap the button for a new creature", 30f, TextAnchor.MiddleCenter, Color.FromHtml("#F3F4F7"), name: "Hint");
        hint.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 112f), new Vector2(900f, 44f));

        var viewer = new GameObject("Creature Viewer").AddComponent<CreatureViewer>();
        viewer.viewCamera = camera;
        viewer.canvas = canvas;
        var button = UiFactory.Button(canvas.GameObject, NewCreatureButton, viewer.NewCreature, style: ButtonStyle.Accent);
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(500f, 88f));
    }

    // A soft lawn with two tiers of a stand behind it: the back rows stand higher so every creature shows whole.
    static void BuildStand()
    {
        Shape("Lawn", MeshFactory.Cylinder(64, 14f, 0.2f), "#9ED28F", new Vector3(0f, -0.1f, 0f));
        Shape("Lawn Rim", MeshFactory.Torus(14f, 0.15f, 64, 10), "#86BF78", new Vector3(0f, 0f, 0f));
        for (int row = 0; row < CreatureViewer.RowCount; row++)
        {
            var floor = CreatureViewer.RowFloor(row);
            Shape($"Tier {row + 1}", MeshFactory.RoundedBox(11.5f, floor.Y, 2.8f, 0.3f), row == 0 ? "#EBDDC3" : "#F5EBD8",
                new Vector3(0f, floor.Y * 0.5f, floor.Z));
            Shape($"Tier {row + 1} Trim", MeshFactory.RoundedBox(11.7f, 0.18f, 2.9f, 0.08f), "#D9C6A4",
                new Vector3(0f, floor.Y - 0.05f, floor.Z));
        }
    }

    static MeshRenderer Shape(string name, Mesh mesh, string colour, Vector3 position)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = new Material(Color.FromHtml(colour), name);
        return r;
    }
}
