/*
 * Boots the whole game, switches the developer tools on and opens the overlay with F1, in that
 * order, then reads the overlay's draw commands to see which scenes it offers. A pick is a real
 * tap at the centre of the button's rectangle, so it takes the same input path as a player's.
 */
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Game.Foundation;

using Game.Match;

namespace Game.Tests.Foundation;

public class DevSceneMenuTests
{
    static List<string> Buttons() => DevGui.Commands.Where(c => c.Kind == DevGuiCommandKind.Button).Select(c => c.Text).ToList();

    /// <summary>
    /// Single makes the test fail when a caption is missing or appears on two buttons.
    /// </summary>
    static void Pick(EngineHost host, string caption) =>
        host.Tap(DevGui.Commands.Single(c => c.Kind == DevGuiCommandKind.Button && c.Text == caption).Rect.Center);

    [Fact]
    public void TheListOffersOnlyScenesThatStandAloneAndTheStartUpOnesFromTheFirstScene()
    {
        using var host = FoundationTestHost.BootGame();
        DeveloperTools.Current.On = true;
        host.PressKey(Key.F1);
        var buttons = Buttons();
        Assert.Contains("Open Launch", buttons);
        Assert.Contains("Open Loading (from Launch)", buttons);
        Assert.Contains("Open Gameplay", buttons);
        Assert.Contains("Open " + Tarvik.MatchRunScenes.DevPlay, buttons);
        // The search is for part of a caption, so a scene that needs a host is caught even under a
        // longer text such as "Open X (from Launch)".
        foreach (var hosted in new[] { FoundationScenes.PersistentManagers, FoundationScenes.Connection, RunTurnScene.Name })
            Assert.DoesNotContain(buttons, b => b.Contains(hosted, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Open Gameplay", "Gameplay")]
    [InlineData("Open Loading (from Launch)", "Launch")]
    public void PickingASceneClosesTheOverlayAndOpensIt(string caption, string opens)
    {
        using var host = FoundationTestHost.BootGame();
        DeveloperTools.Current.On = true;
        host.PressKey(Key.F1);
        var loaded = new List<string>();
        // Subscribing after the boot and before the tap keeps the start-up scenes out, so
        // loaded[0] is the first scene the pick opens.
        host.Scenes.SceneLoaded += (scene, _) => loaded.Add(scene.Name);

        Pick(host, caption);

        Assert.False(DevGui.Visible);
        Assert.True(host.StepUntil(() => loaded.Count > 0, 10));
        Assert.Equal(opens, loaded[0]);
        host.Step();
        Assert.Empty(DevGui.Commands);
        // Launch leads on through loading by itself, so this case also waits until the run settles
        // in the presentation scene.
        if (opens == FoundationScenes.FirstScene)
            Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == FoundationScenes.Presentation && !ScenesManager.get!.IsChangingScene, 900));
    }
}
