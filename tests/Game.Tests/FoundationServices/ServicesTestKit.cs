using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.FoundationServices;

/// <summary>A headless run with the effects and sound content, and small world builders.</summary>
internal static class ServicesTestKit
{
    public static EngineHost Host(bool withContent = true)
    {
        var host = new EngineHost();
        if (!withContent) return host;
        var foundation = Path.Combine(Application.ContentPath, "foundation");
        Assets.LoadDirectory(Path.Combine(foundation, "fx"));
        Assets.LoadDirectory(Path.Combine(foundation, "sound"));
        return host;
    }

    /// <summary>A main camera at (0, 0, 10) looking down -Z: the screen centre looks at the origin.</summary>
    public static Camera MainCamera()
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, 10f);
        return go.AddComponent<Camera>();
    }

    public static Vector2 ScreenCentre => new(Screen.Width / 2f, Screen.Height / 2f);

    public static T Cube<T>(string name, Vector3 position, float size = 1f) where T : Component, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>().Size = new Vector3(size);
        return go.AddComponent<T>();
    }

    /// <summary>A screen-space button covering the given screen rectangle.</summary>
    public static Button Button(float x, float y, float w, float h, Action onClick)
    {
        var canvas = UiFactory.Canvas("Interface");
        var button = UiFactory.Button(canvas.GameObject, "Button", onClick);
        button.RectTransform.Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return button;
    }

    public static bool LoggedError() => Debug.Entries.Any(e => e.Level == LogLevel.Error);
}

/// <summary>A clickable world object that counts its clicks.</summary>
public class CountingClickable : Component, IClickable
{
    public bool clicks = true;
    public int Clicks { get; private set; }

    public bool IsClickableActivated() => clicks;
    public void ActivateClicks() => clicks = true;
    public void DeactivateClicks() => clicks = false;
    public void OnClick() => Clicks++;
}
