using Engine.Core;
using Engine.Rendering;
using Game.City;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.City;

/// <summary>The building snapshot tool's paths and the file it replaces; the pixels themselves come back only in a window.</summary>
public class SnapshotToolTests
{
    [Fact]
    public void APictureNamedUnderAssetsGoesBelowTheDataFolderReplacingTheLastOneAndIsNamedInTheAuthoringNotation()
    {
        using var host = Create();
        var root = new GameObject("Snapshots");
        var manager = root.AddComponent<SnapshotTemplatesManager>();
        manager.camera = root.Child("Camera").AddComponent<Camera>();
        manager.targetParent = root.Child("Target").Transform;
        var stale = root.Child("Stale");
        stale.Transform.SetParent(manager.targetParent, false);
        var file = Path.Combine(host.DataDir, "BuildingSnapshots", "house_cottage.png");

        var model = new GameObject("Model");
        Assert.Equal("Assets/BuildingSnapshots/house_cottage.png", manager.TakeASnanpshot(model, "Assets/BuildingSnapshots/house_cottage"));
        Assert.True(Directory.Exists(Path.GetDirectoryName(file)));
        Assert.Same(manager.targetParent, model.Transform.Parent);
        Assert.False(EngineObject.IsAlive(stale));
        Assert.True(manager.camera.Orthographic);
        Assert.Equal((512, 512), (manager.camera.TargetTexture!.Width, manager.camera.TargetTexture.Height));

        File.WriteAllText(file, "an older picture");
        manager.TakeASnanpshot(model, "Assets/BuildingSnapshots/house_cottage");
        Assert.False(File.Exists(file));
        // Headless, nothing is drawn: the picture is given up with a line, and the camera draws to the screen again.
        host.Step(SnapshotTemplatesManager.ReadbackFrames + 2);
        Assert.Equal(0, manager.Pending);
        Assert.Null(manager.camera.TargetTexture);
        Assert.Contains(Debug.Entries, e => e.Message.Contains("No picture came back"));
    }
}
