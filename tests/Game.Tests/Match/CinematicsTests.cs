/*
 * Covers the cinematics shown within a match: loading a scene in advance and activating it later,
 * colouring both sides by team, and swapping materials by part name. TarvikCinematicManager holds
 * a loaded scene until ActivateCinematic, so the first test steps the host and watches which
 * scenes count as loaded. The other two compare material references, since a renderer must share
 * the team's own material and not an equal copy.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game.Characters;
using Game.Foundation;
using Game.Match;

namespace Game.Tests.Match;

public class CinematicsTests
{
    static GameSceneSO Scene(string name)
    {
        var scene = DataAsset.Create<GameSceneSO>("cinematic_" + name);
        scene.sceneName = name;
        return scene;
    }

    [Fact]
    public void ASecondLoadReplacesTheHeldOneSoOnlyItActivatesAndAnUnloadWithoutASceneTakesIt()
    {
        using var host = MatchTestKit.Host();
        host.Step();
        var manager = new GameObject("Cinematics").AddComponent<TarvikCinematicManager>();
        var first = Scene(MatchCinematicScenes.Drive);
        var second = Scene(MatchCinematicScenes.Score);
        bool firstLoaded = false, secondLoaded = false;
        manager.LoadCinematic(first, () => firstLoaded = true);
        host.Step(3);
        Assert.True(firstLoaded);
        // Held: loaded to the waiting point, but nothing of it is built yet.
        Assert.False(host.Scenes.IsSceneLoaded(MatchCinematicScenes.Drive));

        manager.LoadCinematic(second, () => secondLoaded = true);
        Assert.True(host.StepUntil(() => secondLoaded, 30));
        // The replaced load is let through so the queue moves, and goes again at once.
        host.Step(3);
        // The second load's callback has run, yet its scene is held like the first: the callback
        // means ready to activate, not active.
        Assert.False(host.Scenes.IsSceneLoaded(MatchCinematicScenes.Score));

        manager.ActivateCinematic();
        Assert.True(host.StepUntil(() => host.Scenes.IsSceneLoaded(MatchCinematicScenes.Score), 10));
        host.Step(3);
        // Activation must bring in the second scene alone; the replaced one may not remain beside
        // it.
        Assert.False(host.Scenes.IsSceneLoaded(MatchCinematicScenes.Drive));

        bool unloaded = false;
        // With null for the scene, the manager has to unload the cinematic it currently has, here
        // the second one.
        manager.UnloadCinematic(null, () => unloaded = true);
        Assert.True(host.StepUntil(() => unloaded, 10));
        Assert.False(host.Scenes.IsSceneLoaded(MatchCinematicScenes.Score));
    }

    [Fact]
    public void ACinematicLoadedWithoutAManagerStillPaintsBothSidesInTheirTeams()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Get<GlobalLevelSO>("level_02"));
        var phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        // Both profiles are put into the phase data by hand, because no level manager runs here to
        // do it and the cinematic reads its teams from there.
        phaseData._userPlayerProfile = MatchTestKit.User();
        phaseData._enemyPlayerProfile = MatchTestKit.Get<GlobalLevelSO>("level_02")._enemyPlayerProfile?.GetInstance();
        host.LoadScene(MatchCinematicScenes.Stopped);
        host.Step(2);
        var helper = MatchTestKit.Find<TarvikCinematicHelper>();
        var user = phaseData.GetUserPlayer()!.GetTeam()!.GetMaterials();
        var enemy = phaseData.GetEnemyPlayer()!.GetTeam()!.GetMaterials();
        Assert.Same(user[0], helper.allyControllers[0].variableRenderersByTeam[0].SharedMaterial);
        Assert.Same(enemy[0], helper.enemyControllers[0].variableRenderersByTeam[0].SharedMaterial);
        // Both sides are creatures, as in the run turn, not the plain footballer.
        Assert.All(helper.allyControllers.Concat(helper.enemyControllers), c =>
        {
            // The avatar may sit above or below the controller, so both directions are searched
            // before it counts as missing.
            Assert.NotNull(c.GetComponentInParent<Game.Characters.CharacterAvatar>() ?? c.GetComponentInChildren<Game.Characters.CharacterAvatar>());
            Assert.Null(c.Transform.Parent?.Find("Figure"));
        });
    }

    [Fact]
    public void PrefixesPickOneRendererEachInPrefixOrderAndAShortTeamLeavesTheRestAlone()
    {
        using var host = new EngineHost();
        var model = new GameObject("Model");
        // Adds a named child with a material of its own, so that a later change of material can be
        // told apart for each part.
        MeshRenderer Part(string name)
        {
            var r = model.Child(name).AddComponent<MeshRenderer>();
            r.SharedMaterial = new Material(Color.White, name);
            return r;
        }
        // The parts are created as shirt, helmet, pants and with mixed casing. The expected
        // helmet, shirt, pants can then only come from the order of the prefixes, not from the
        // order of the children.
        var shirt = Part("SHIRT_01");
        var helmet = Part("helmet");
        var pants = Part("Pants_2");
        var swap = model.AddComponent<SwapMaterialByTeamController>();
        swap.FetchByPrefixes();
        Assert.Equal(new[] { helmet, shirt, pants }, swap.variableRenderersByTeam);

        var team = DataAsset.Create<ElementSO>("team_two_materials");
        var m0 = new Material(Color.Red, "m0");
        var m1 = new Material(Color.Blue, "m1");
        // Two materials for three renderers: index 0 goes to the helmet, index 1 to the shirt, and
        // the pants at index 2 have none to take.
        team.materials = new List<Material> { m0, m1 };
        var pantsBefore = pants.SharedMaterial;
        swap.SetTeamVariation(team);
        Assert.Same(m0, helmet.SharedMaterial);
        Assert.Same(m1, shirt.SharedMaterial);
        Assert.Same(pantsBefore, pants.SharedMaterial);
    }
}
