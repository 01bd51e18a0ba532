/*
 * Runs the start-up screens as a player meets them: the first scene, the loading scene with its
 * bar and step texts, and the restart panels shown on failure. Two tests launch the full game
 * through FoundationTestHost, while the failure test registers a loading scene of its own on a
 * bare host. Control passes from scene to scene as the host steps, so objects are looked up again
 * by name or type after a change.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Foundation;

namespace Game.Tests.Panels;

public class StartUpScreenTests
{
    /// <summary>
    /// Gives the first text of that name that is active in the hierarchy, or null, so a hidden text
    /// counts as not shown.
    /// </summary>
    static Text? Shown(string name) =>
        EngineObject.FindObjectsByType<Text>().FirstOrDefault(t => t.Name == name && t.GameObject.ActiveInHierarchy);

    [Fact]
    public void TheStartUpShowsItsTextsTheFillingBarAndATipOnTheFaderOnTheWayIn()
    {
        using var host = FoundationTestHost.Create();
        host.Launch();
        host.Step();
        Assert.Equal(FoundationScenes.FirstScene, host.ActiveScene());
        Assert.Equal("LOADING...", Shown("LoadingStatus")!.Content);
        Assert.Equal(GameLook.Title, Shown("TitleText")!.Content);

        Assert.True(host.StepUntil(() => host.ActiveScene() == FoundationScenes.Loading, 10));
        host.Step();
        Assert.Equal("v" + FoundationScenes.GameVersion, Shown("VersionNumber")!.Content);
        var slider = EngineObject.FindFirstObjectByType<LoadingBar>()!.slider!;
        var text = Shown("LoadingText")!;
        var texts = new List<string>();
        float fill = slider.Value;
        // The condition doubles as a probe: on each check it notes the loading text if it differs
        // from the last one noted. It ends when the fader starts to fade; until the managers
        // exist, FaderController.get may be null, which the pattern treats as not fading.
        Assert.True(host.StepUntil(() =>
        {
            if (texts.Count == 0 || texts[^1] != text.Content) texts.Add(text.Content);
            return FaderController.get is { } f && f.IsFading();
        }, 120));
        // The wait is limited to 120 frames, or 2 s. That is a fifth of the bar's ten seconds,
        // hence the bound of 0.2 below.
        Assert.True(slider.Value > fill);
        // The bar is cosmetic: ten seconds, whatever the steps did.
        Assert.True(slider.Value < 0.2f);
        // "Loading" gives way to the first step's own description in the same frame.
        Assert.Equal(FoundationTestHost.Settings.initialSettingsDescription, texts[0]);
        Assert.Contains(FoundationTestHost.Settings.waitForStoryEngineText, texts);
        Assert.Equal("Last loading...", texts[^1]);

        var fader = FaderController.get!;
        var tips = FoundationTestHost.Settings.faderTips!.Tips.Select(t => FaderTipSystem.TipPrefix + t.Message);
        Assert.Contains(fader.CurrentTip, tips);
        Assert.True(fader.tipSystem!.tipCard!.ActiveInHierarchy);
        // The fader must sort above the helper panels, or an open popup would show through the
        // cover.
        Assert.True(fader.GetComponent<Canvas>()!.SortingOrder > HelperPanelsView.SortingOrder);
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
        Assert.Equal(0f, fader.Alpha);
    }

    [Fact]
    public void AFailedManagersLoadShowsItsTextAndARestartPanelThatStartsAgain()
    {
        using var host = new EngineHost();
        // A build without the managers' scene: the load request itself is refused.
        host.RegisterScene(FoundationScenes.Loading, _ =>
        {
            var root = new GameObject("LoadingScreen");
            var manager = root.AddComponent<LoadingManager>();
            var view = LoadingScreenView.Build(manager);
            var sequence = root.AddComponent<StartLoadingSequence>();
            // The sequence and the operation are wired by hand, with spawning the managers as the
            // one step, so its failure is what ends the loading.
            sequence.loadignManager = manager;
            var spawn = root.Child("Spawn").AddComponent<SpawnPersistentManagersOperation>();
            spawn.restartPanel = view.RestartPanel;
            sequence.loadingOperations.Add(spawn);
        });
        host.LoadScene(FoundationScenes.Loading);
        host.Step(3);
        // Kept from before the restart, so that its destruction can be told from the arrival of a
        // new sequence.
        var first = EngineObject.FindFirstObjectByType<StartLoadingSequence>()!;
        Assert.Equal(SpawnPersistentManagersOperation.FailureText, Shown("LoadingText")!.Content);
        var panel = EngineObject.FindFirstObjectByType<SpawnPersistentManagersOperation>()!.restartPanel!;
        Assert.True(panel.IsShowing());
        host.Step(PanelKit.Frames(0.4f));

        // On this panel the close button is the restart: it must tear down the old scene and bring
        // up another sequence.
        host.Tap(PanelKit.Centre(panel.panelConfigurartion.closeButton!));
        Assert.True(host.StepUntil(() => first.IsDestroyed, 10));
        Assert.NotNull(EngineObject.FindFirstObjectByType<StartLoadingSequence>());
    }

    [Fact]
    public void TheFirstScenesRestartPanelStartsTheWholeStartUpAgain()
    {
        using var host = FoundationTestHost.Create();
        host.Launch();
        host.Step();
        var loader = EngineObject.FindFirstObjectByType<LoadAssetBundles>()!;
        // Stops the normal loading, which would otherwise move on to the next scene while the
        // panel is open; the panel is then raised directly, without a real failure.
        loader.StopAllCoroutines();
        loader.ShowRestartScene();
        Assert.True(loader.simplePanel!.IsShowing());
        host.Step(PanelKit.Frames(0.4f));
        host.Tap(PanelKit.Centre(loader.simplePanel.panelConfigurartion.closeButton!));
        // The restart returns to the same scene, so its name alone proves nothing; the old loader
        // being destroyed shows that it was loaded anew.
        Assert.True(host.StepUntil(() => loader.IsDestroyed, 10));
        Assert.Equal(FoundationScenes.FirstScene, host.ActiveScene());
    }
}
