using Engine.Assets;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.FirstRun;

/// <summary>The whole game headless, and taps on widgets by name as a player would make them.</summary>
internal static class FirstRunKit
{
    public static EngineHost Game(string? dataDir = null)
    {
        var host = new EngineHost(dataDir);
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content"));
        GameScenes.Register(host.Scenes);
        _ = EventSystem.Current;
        return host;
    }

    public static bool Settle(EngineHost host, string scene, int frames = 900) =>
        host.StepUntil(() => host.Scenes.ActiveScene?.Name == scene && ScenesManager.get is { IsChangingScene: false }, frames);

    public static InterfaceTarget? Widget(string name) => EventSystem.Current.FindInteractable(name);

    /// <summary>Waits until the widget can be tapped, then taps its centre.</summary>
    public static void TapWidget(EngineHost host, string name, int frames = 600)
    {
        Assert.True(host.StepUntil(() => Widget(name) != null, frames), $"no widget {name}");
        host.Tap(Widget(name)!.Value.ScreenCenter);
    }

    /// <summary>Moves every line of the dialogue on screen on until the script has ended.</summary>
    public static void ReadDialogue(EngineHost host, int lines = 10)
    {
        for (int i = 0; i < lines; i++)
        {
            if (!host.StepUntil(() => Widget("Continue") != null, 120)) return;
            host.Tap(Widget("Continue")!.Value.ScreenCenter);
        }
    }

    public static void TypeInto(EngineHost host, string field, string text)
    {
        TapWidget(host, field);
        host.Type(text);
        host.Step();
    }

    public static List<string> Funnel() => Assets.Get<AnalyticsAnchorSO>("analytics_anchor")!.funnelLog;
}
