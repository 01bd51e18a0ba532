/*
 * Keeps a sorted list of the developer tools found in the scenes and draws them in the developer
 * overlay. Enabling registers the window; Start then fills the list, reads the saved tick and
 * follows scene changes, each of which collects the tools afresh. Each drawing pass shows the box
 * first and, if it is ticked, lets every tool still alive draw its own controls.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Storage;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// The "Dev tools" window: a label and the "Toogle Dev tools" box, whose state lasts across runs in the
/// preferences; ticked, it lists every developer tool of the loaded scenes, sorted by name, each under its name.
/// </summary>
public sealed class DevToolsManager : Singleton<DevToolsManager>, IDevGuiDrawer
{
    public const string Label = "Dev tools";
    public const string ToggleCaption = "Toogle Dev tools";

    public float originalHeight = 1920f;
    public float originalWidth = 1080f;
    public float scrollViewHeight = 100f;
    public float scrollViewWidth = 100f;
    public Vector3 scale = Vector3.One;
    public string preferencesKey = DevSceneMenu.DevToolsPreference;
    public readonly List<IDevTool> devTools = new();
    public bool toogleDevTools;
    public Vector2 scrollPosition;
    bool _collected;

    public IReadOnlyList<IDevTool> Tools => devTools;

    protected override void OnEnable() => DevGui.Register(this);
    protected override void OnDisable() => DevGui.Unregister(this);

    protected override void Start()
    {
        Collect();
        toogleDevTools = Prefs.GetInt(preferencesKey, 0) > 0;
        Runtime.Current.Scenes.ActiveSceneChanged += OnActiveSceneChanged;
    }

    protected override void OnDestroy()
    {
        // The runtime may already be gone when this object is destroyed, and then there is no
        // scene service left to unsubscribe from.
        if (Runtime.HasCurrent) Runtime.Current.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    void OnActiveSceneChanged(Scene? from, Scene? to) => Collect();

    public void Collect()
    {
        devTools.Clear();
        var culture = CultureInfo.CurrentCulture.CompareInfo;
        // Sorted by the current culture's rules, so the order can differ between languages.
        devTools.AddRange(Runtime.Current.Scenes.FindComponents<IDevTool>(false)
            .OrderBy(t => t.GetToolName(), Comparer<string>.Create((a, b) => culture.Compare(a, b, CompareOptions.None))));
        _collected = true;
    }

    public void OnDevGui()
    {
        // Registration happens on enabling, before Start has collected anything, so drawing waits
        // for the first list.
        if (!_collected) return;
        // The screen's share of the design size on each axis: 540 by 960 gives 0.5 and 0.5.
        scale = new Vector3(Screen.Width / originalWidth, Screen.Height / originalHeight, 1f);
        DevGui.BeginVertical();
        DevGui.Label(Label);
        var ticked = DevGui.Toggle(toogleDevTools, ToggleCaption);
        // Saved only when the box changes, not on each drawing pass.
        if (ticked != toogleDevTools)
        {
            toogleDevTools = ticked;
            Prefs.SetInt(preferencesKey, ticked ? 1 : 0);
            Prefs.Store.Save();
        }
        if (toogleDevTools)
        {
            // The design space is twice the overlay's units (1080 wide against 540).
            scrollPosition = DevGui.BeginScrollView(scrollPosition, scrollViewHeight * 2f);
            // Walks a copy, because a tool's button may set off a scene change and with it
            // `Collect`, which clears the list.
            foreach (var tool in devTools.ToList())
            {
                // A tool destroyed since the last collection is still listed, so it is skipped
                // here.
                if (tool is Component c && !IsAlive(c)) continue;
                DevGui.Label(tool.GetToolName());
                tool.DrawTool(default);
            }
            DevGui.EndScrollView();
        }
        DevGui.EndVertical();
    }
}
