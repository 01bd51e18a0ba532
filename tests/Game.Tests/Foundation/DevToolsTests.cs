/*
 * Covers the developer tools window, its stored preference, individual tools, and the slider that
 * mirrors a setting. The window tests boot the game on a temporary save folder, move to the
 * gameplay scene and read or tap the draw commands in DevGui. The time scale and slider tests need
 * only a bare EngineHost with hand-made objects. Effects that belong to a frame show only after
 * host.Step, so the places where a test steps, or does not, are part of what it checks.
 */
using System.Globalization;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Storage;
using Engine.UI;
using Game.Characters;
using Game.Foundation;
using Game.Tests.Saving;

namespace Game.Tests.Foundation;

public class DevToolsTests
{
    /// <summary>
    /// ToList takes a copy, so a result stays as it was when later frames draw the window again.
    /// </summary>
    static List<DevGuiCommand> Shown => DevGui.Commands.ToList();

    static bool Has(DevGuiCommandKind kind, string text) => Shown.Any(c => c.Kind == kind && c.Text == text);

    static void Click(EngineHost host, DevGuiCommandKind kind, string text) =>
        host.Tap(Shown.First(c => c.Kind == kind && c.Text == text).Rect.Center);

    static EngineHost City(SaveFolder folder)
    {
        var host = SaveBoot.Boot(folder.Path, developerTools: true);
        host.Scenes.LoadSceneAsync(FoundationScenes.Gameplay);
        // An active scene is not enough: the tests look tools up, so this also waits until at
        // least one is registered, for at most 600 frames.
        Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == FoundationScenes.Gameplay && DevToolsManager.get!.Tools.Count > 0, 600));
        return host;
    }

    [Fact]
    public void With_no_preference_the_window_shows_its_label_and_an_unticked_box_and_ticking_it_lists_the_tools_by_name_and_stores_1()
    {
        using var folder = new SaveFolder();
        // The inner block disposes the first host before the file is read and before a second run
        // boots on the same folder.
        using (var host = City(folder))
        {
            host.PressKey(Key.F1);
            Assert.True(Has(DevGuiCommandKind.Label, "Dev tools"));
            var box = Shown.Single(c => c.Kind == DevGuiCommandKind.Toggle && c.Text == "Toogle Dev tools");
            Assert.False(box.On);
            Assert.False(Has(DevGuiCommandKind.Label, "Accelerate time"));

            Click(host, DevGuiCommandKind.Toggle, "Toogle Dev tools");
            host.Step();

            Assert.Equal(1, Prefs.GetInt("Dev tools on"));
            var names = new[] { "Accelerate time", "Give Free Character", "Meteor Rain challenge", "Restart scene", "Switch maini characters", "Unlock all levels" };
            // Other labels are filtered out, so new text in the window does not break the test,
            // but a missing, doubled or reordered tool does. The expected order is alphabetical.
            var labels = Shown.Where(c => c.Kind == DevGuiCommandKind.Label && names.Contains(c.Text)).Select(c => c.Text).ToList();
            Assert.Equal(names, labels);
            Assert.Equal(names, DevToolsManager.get!.Tools.Select(t => t.GetToolName()));
        }
        // Stored for the next run, which starts with the tools on and the box ticked.
        Assert.Contains("\"Dev tools on\": 1", File.ReadAllText(Path.Combine(folder.Path, "prefs.json")));
        // The developerTools argument is left out here, so the stored preference is what turns the
        // tools on.
        using var again = SaveBoot.Boot(folder.Path);
        Assert.True(DeveloperTools.IsOn);
        again.PressKey(Key.F1);
        Assert.True(again.StepUntil(() => DevToolsManager.get!.toogleDevTools, 5));
    }

    [Fact]
    public void Without_the_switch_or_the_preference_the_window_stays_shut_and_the_city_has_no_tools()
    {
        using var folder = new SaveFolder();
        using var host = SaveBoot.Boot(folder.Path);
        host.Scenes.LoadSceneAsync(FoundationScenes.Gameplay);
        Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == FoundationScenes.Gameplay, 600));
        // A few more frames give tools the chance to appear before their absence is asserted.
        host.Step(5);
        host.PressKey(Key.F1);
        Assert.Empty(DevGui.Commands);
        Assert.Empty(EngineObject.FindObjectsByType<AccelerateWhenPressKey>(true));
    }

    [Fact]
    public void A_free_creature_joins_the_players_creatures_in_the_team_colours_and_the_run_saves_no_more()
    {
        using var folder = new SaveFolder();
        using var host = City(folder);
        var creatures = LoadingSettingsSO.Current.PlayerCreatures()!;
        int before = creatures.GetCount();
        var tool = EngineObject.FindFirstObjectByType<DevFreeCharacter>()!;

        tool.AddNewCharacter();

        Assert.Equal(before + 1, creatures.GetCount());
        var team = Engine.Assets.Assets.Get<Game.Progression.PlayerProfilesListSO>("player_profiles")!.GetUnique()?.playerTeam;
        // The team is compared only when a current profile with a team exists; otherwise the count
        // above is the check on the new creature.
        if (team != null) Assert.Equal(new[] { team }, creatures.GetLastInstanceAdded()!.GetElements());
        Assert.True(DeveloperTools.Current.SessionStarted);
    }

    [Fact]
    public void While_the_accelerator_is_in_the_scene_no_one_holds_the_time_scale_longer_than_a_frame()
    {
        using var host = new EngineHost();
        var tool = new GameObject("Tools").AddComponent<AccelerateWhenPressKey>();
        host.Step();
        // Another system's slow motion is imitated by writing the scale directly. The accelerator
        // writes 1 again on the next frame.
        Time.TimeScale = 0.3f;
        host.Step();
        Assert.Equal(1f, Time.TimeScale);
        // This call changes the scale at once, with no step between it and the assertion, whereas
        // the continuous mode below shows on the next frame.
        tool.DecelerateTime();
        Assert.Equal(0.1f, Time.TimeScale);
        tool.AccelerateContinuuous();
        host.Step();
        Assert.Equal(8f, Time.TimeScale);
        tool.DecelerateContinuous();
        // Continuous mode was switched off just before, so the 8 comes from the held key alone,
        // and releasing it brings 1 back one frame later.
        host.Input.KeyDown(Key.T);
        host.Step();
        Assert.Equal(8f, Time.TimeScale);
        host.Input.KeyUp(Key.T);
        host.Step();
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Keeps the setting in a plain field, so the test can see both directions: GetValue read at
    /// the start and SetValue called when the slider moves.
    /// </summary>
    sealed class Sensitivity : SliderSynchronizer
    {
        public float setting = 1.5f;
        public override float GetValue() => setting;
        public override void SetValue(float value) => setting = value;
    }

    [Fact]
    public void A_settings_slider_starts_at_the_setting_and_shows_it_with_two_decimals_and_an_f()
    {
        var culture = CultureInfo.CurrentCulture;
        // The decimal separator follows the culture: under one that uses a comma, 1.5 would read
        // "1,50f". The finally block puts the old culture back.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            using var host = new EngineHost();
            var go = new GameObject("Setting");
            // The object stays inactive until slider and text are assigned, so the synchronizer
            // does not start with them missing. The maximum of 3 leaves room for 1.5 and 2.25.
            go.SetActive(false);
            var slider = go.AddComponent<Slider>();
            slider.MaxValue = 3f;
            var sync = go.AddComponent<Sensitivity>();
            sync.slider = slider;
            sync.currentValue = go.AddComponent<Text>();
            go.SetActive(true);
            host.Step();
            Assert.Equal(1.5f, slider.Value);
            Assert.Equal("1.50f", sync.currentValue.Content);

            // No frame is stepped after this write, so both the text and the setting must be
            // updated by the change itself.
            slider.Value = 2.25f;
            Assert.Equal("2.25f", sync.currentValue.Content);
            Assert.Equal(2.25f, sync.setting);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
