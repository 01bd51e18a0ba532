/*
 * Checks that coming back to the game after more than a minute without focus reloads the Gameplay
 * scene. InGameplay launches a host and records reloads through the OnGameReloaded event; the
 * tests then take focus away, move the clock and give focus back. Time away is simulated, so
 * nothing really waits.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class ReloadOnFocusTests
{
    /// <summary>
    /// Returns the host settled in the Presentation scene, together with a list that receives the
    /// frame number of each reload. The caller owns the host and must dispose it.
    /// </summary>
    static (EngineHost host, List<int> reloads) InGameplay()
    {
        var host = FoundationTestHost.Create();
        host.Launch();
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
        var reloads = new List<int>();
        EngineObject.FindFirstObjectByType<ReloadGameOnFocus>()!.OnGameReloaded.AddListener(() => reloads.Add(host.Frame));
        return (host, reloads);
    }

    /// <summary>
    /// The limit is strict: exactly 60 seconds away does not reload, 60.5 seconds does.
    /// </summary>
    [Theory]
    [InlineData(59.0, false)]
    [InlineData(60.0, false)]
    [InlineData(60.5, true)]
    [InlineData(3600.0, true)]
    public void ComingBackAfterMoreThanSixtySecondsReloadsTheGameScene(double secondsAway, bool reloads)
    {
        var (host, reloaded) = InGameplay();
        using (host)
        {
            host.Runtime.App.SetFocus(false);
            host.AdvanceClock(TimeSpan.FromSeconds(secondsAway));
            host.Runtime.App.SetFocus(true);
            Assert.Equal(reloads, reloaded.Count == 1);
            // The game was in Presentation when focus was lost, yet the reload leads to Gameplay.
            if (reloads) Assert.True(host.RunUntilSettledIn(FoundationScenes.Gameplay));
        }
    }

    [Fact]
    public void AFocusGainWithoutARecordedLossDoesNotReload()
    {
        var (host, reloaded) = InGameplay();
        using (host)
        {
            // The desktop window reports focus at start, long after the earliest date; the loss before it went unseen.
            var reload = EngineObject.FindFirstObjectByType<ReloadGameOnFocus>()!;
            // Disabled during the loss, the component records no time for it. The two hours that
            // follow are far beyond the limit, so the missing record is what prevents the reload.
            reload.Enabled = false;
            host.Runtime.App.SetFocus(false);
            reload.Enabled = true;
            host.AdvanceClock(TimeSpan.FromHours(2));
            host.Runtime.App.SetFocus(true);
            Assert.Empty(reloaded);
        }
    }

    [Fact]
    public void TheReloadBuildsTheGameSceneAfresh()
    {
        var (host, reloaded) = InGameplay();
        using (host)
        {
            var settings = FoundationTestHost.Settings;
            settings.loadScene!.RaiseEvent(settings.gameplayScene);
            Assert.True(host.RunUntilSettledIn(FoundationScenes.Gameplay));
            // The scene and its root object are kept from before the reload, to prove below that
            // both were replaced and not reused.
            var before = host.Scenes.GetSceneByName(FoundationScenes.Gameplay)!;
            var city = before.RootObjects.Single(o => o.Name == "Gameplay");

            host.Runtime.App.SetFocus(false);
            host.AdvanceClock(TimeSpan.FromSeconds(61));
            host.Runtime.App.SetFocus(true);

            Assert.Single(reloaded);
            Assert.True(host.RunUntilSettledIn(FoundationScenes.Gameplay));
            var after = host.Scenes.GetSceneByName(FoundationScenes.Gameplay)!;
            Assert.NotSame(before, after);
            Assert.False(EngineObject.IsAlive(city));
            Assert.Single(after.RootObjects, o => o.Name == "Gameplay");
            // The old Gameplay scene must be gone from the list, not left loaded beside the new
            // one.
            Assert.Equal(new[] { FoundationScenes.Gameplay }, host.Scenes.LoadedScenes.Select(s => s.Name));
        }
    }
}
