using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.City;

/// <summary>
/// The development command that pictures every building kind: run it in a window with a data folder
/// (`--scene BuildingSnapshots --data-dir DIR`), and each kind's model is written to DIR/BuildingSnapshots/KIND.png.
/// </summary>
public static class BuildingSnapshotsScene
{
    public const string Name = "BuildingSnapshots";
    public const string Folder = "Assets/BuildingSnapshots/";

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    static void Build()
    {
        var root = new GameObject(Name);
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0f, 0f, 0f, 0f);
        camera.OrthographicSize = 0.9f;
        cameraObject.Transform.Position = new Vector3(2.4f, 2.6f, 2.4f);
        cameraObject.Transform.LookAt(new Vector3(0f, 0.35f, 0f));
        var sun = root.Child("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.4f, -1f, -0.5f));
        sun.AddComponent<Light>();
        var manager = root.Child("Snapshots").AddComponent<SnapshotTemplatesManager>();
        manager.camera = camera;
        manager.targetParent = root.Child("Target").Transform;
        root.AddComponent<TakeEverySnapshot>().manager = manager;
    }
}
