/*
 * Launches the game twice on one data folder, from its first scene, to show that a saved creature
 * or a finished tutorial is enough to skip Presentation the second time. The first launch must
 * settle on Presentation before its state is changed, then loses focus and is disposed; the second
 * reads what that left on disk.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.City;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.Saving;

/// <summary>The game's own start-up: the creature and tutorial savers decide where the next launch lands.</summary>
public class StartUpSaversTests
{
    /// <summary>
    /// Content is loaded and scenes are registered before any caller loads a scene. The caller owns
    /// the host and has to dispose it.
    /// </summary>
    static EngineHost Create(string dataDir)
    {
        var host = new EngineHost(dataDir);
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content"));
        GameScenes.Register(host.Scenes);
        return host;
    }

    /// <summary>
    /// The scene's name alone is not enough, since a change may still be running. A missing
    /// ScenesManager also counts as not settled, and after 900 steps the result is false.
    /// </summary>
    static bool Settle(EngineHost host, string scene) =>
        host.StepUntil(() => host.Scenes.ActiveScene?.Name == scene && ScenesManager.get is { IsChangingScene: false }, 900);

    [Theory]
    [InlineData("creature")]
    [InlineData("tutorial")]
    public void ASavedCreatureOrAFinishedTutorialSendsTheNextLaunchToGameplay(string what)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-savers-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = Create(dataDir))
            {
                first.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
                Assert.True(Settle(first, FoundationScenes.Presentation));
                PersistencyManager.get!.EndFirstRun();
                var settings = LoadingSettingsSO.Current;
                var savers = new GameObject("Savers");
                // The savers are handed their list and funnel before either is changed, and both
                // are present in both cases, so only the creature or the finished tutorial
                // differs.
                savers.AddComponent<CharacterPersistencyManager>().characterInstancesList = settings.PlayerCreatures();
                savers.AddComponent<FunnelPersistencyManager>().funnelGlobal = settings.TutorialFunnel();
                if (what == "creature")
                {
                    var kind = Assets.All<CharacterSO>().First();
                    var creature = kind.GetInstance();
                    creature.configuredName = "Ember";
                    settings.PlayerCreatures()!.Add(creature);
                }
                else settings.TutorialFunnel()!.SetFunnelCompleted();
                first.Runtime.App.SetFocus(false);
            }
            // Declared inside the try, so this host is disposed before the finally block deletes
            // its folder.
            using var second = Create(dataDir);
            second.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
            Assert.True(Settle(second, FoundationScenes.Gameplay));
            var s = LoadingSettingsSO.Current;
            if (what == "creature") Assert.Equal("Ember", Assert.Single(s.PlayerCreatures()!.GetInstances()).configuredName);
            else Assert.True(s.funnelGlobal!.IsGlobalFunnelFinnished());
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }
}
