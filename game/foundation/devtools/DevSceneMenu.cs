using Engine.Core;
using Engine.Storage;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// The developer overlay's scene list (F1): every scene that can be opened on its own, one button each. Picking
/// one closes the overlay, so the scene it opens is seen whole.
/// </summary>
public sealed class DevSceneMenu : Component, IDevGuiDrawer
{
    public const string DevToolsPreference = "Dev tools on";

    public static void Install(Runtime runtime)
    {
        // The tools stay on from a run that ticked their box; the overlay opens only with them on.
        var tools = runtime.GetService<DeveloperTools>();
        if (Prefs.GetInt(DevToolsPreference, 0) > 0) tools.On = true;
        DevGui.Enabled = tools.On;
        // The overlay's objects are made once the tools are on (now, or later by --dev): a player's run, which
        // can never open the overlay, does not make them at its start.
        bool made = false;
        void Make()
        {
            if (made) return;
            made = true;
            tools.TurnedOn -= Make;
            var go = new GameObject("Developer Scene Menu");
            EngineObject.DontDestroyOnLoad(go);
            go.AddComponent<DevToolsManager>();
            go.AddComponent<DevSceneMenu>();
        }
        if (tools.On) Make();
        else tools.TurnedOn += Make;
    }

    protected override void OnEnable() => DevGui.Register(this);
    protected override void OnDisable() => DevGui.Unregister(this);

    public void OnDevGui()
    {
        var scenes = Runtime.Current.Scenes;
        var catalog = DevSceneCatalog.Current;
        DevGui.Label($"Scene: {scenes.ActiveScene?.Name ?? "none"}   frame {Time.FrameCount}");
        if (DeveloperTools.Current.SessionStarted) DevGui.Label("Development session: nothing of this run is saved");
        foreach (var def in scenes.Definitions)
        {
            var target = catalog.OpenTarget(def.Name);
            if (target == null) continue;
            var caption = target == def.Name ? "Open " + def.Name : $"Open {def.Name} (from {target})";
            if (!DevGui.Button(caption)) continue;
            DeveloperTools.BeginSession($"{def.Name} opened from the developer overlay");
            // The start-up run again reads the saved game again (the one kept in memory), as a launch does.
            if (target == catalog.FirstScene) PersistencyManager.get?.ReadAgain();
            scenes.LoadSceneAsync(target);
            DevGui.Visible = false;
        }
    }
}
