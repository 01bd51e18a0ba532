/*
 * Checks how the two teams are lined up: which player fills which pack slot, how the linemen lose
 * stamina at the snap, how rivals are dressed and paired, and which level pack suits a level.
 * Small teams are built by hand from lone players under one root, except for the rival kit test,
 * which loads the whole scene. Position in a list carries meaning throughout, since slots, rivals,
 * materials and packs are all matched by index or by first fit.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Match;
using Game.Progression;
using Tarvik;

namespace Game.Tests.MatchRun;

public class FormationTests
{
    /// <summary>
    /// The state is given explicitly because ResetPacks sorts the players by it; parenting them
    /// under the team's root is what lets the pack find them.
    /// </summary>
    static Tarvik.CharacterController Child(GameObject parent, string name, CharacterControllerState state)
    {
        var player = MatchRunTestKit.LonePlayer(Vector3.Zero);
        player.Name = name;
        player.Transform.SetParent(parent.Transform, false);
        player.state = state;
        return player;
    }

    [Fact]
    public void ResettingThePacksOverwritesEntriesByStateAndNeverGrowsTheLists()
    {
        using var host = new EngineHost();
        var root = new GameObject("Team");
        var pack = root.AddComponent<TeamBuildingPack>();
        // The order in which the children are added counts: Qb1 comes before Qb2, and the
        // quarterback list has a single slot, so Qb1 takes it.
        var gone = Child(root, "Gone", CharacterControllerState.GOAWAY);
        var qb1 = Child(root, "Qb1", CharacterControllerState.QUARTERBACK);
        var line = Child(root, "Line", CharacterControllerState.FIGHTING_FORMATION);
        var dynamic = Child(root, "Dynamic", CharacterControllerState.DYNAMIC);
        Child(root, "Qb2", CharacterControllerState.QUARTERBACK);
        var wide = Child(root, "Wide", CharacterControllerState.RECEIVER);
        pack.characterControllersQB.Add(gone);
        // Two slots but one lineman: the first entry is replaced by Line, and the second keeps the
        // player it already had.
        pack.characterControllersDefense.AddRange(new[] { gone, dynamic });
        pack.characterControllersOffense.Add(dynamic);

        pack.ResetPacks();

        Assert.Same(qb1, Assert.Single(pack.characterControllersQB));
        Assert.Equal(new[] { line, dynamic }, pack.characterControllersDefense);
        Assert.Same(wide, Assert.Single(pack.characterControllersOffense));
    }

    [Fact]
    public void TheLinemenDrainTheirStaminaAtTheSnapUnlessInvulnerable()
    {
        using var host = new EngineHost();
        GameRandom.Seed(9);
        var root = new GameObject("Team");
        var pack = root.AddComponent<TeamBuildingPack>();
        var strong = Child(root, "Strong", CharacterControllerState.FIGHTING_FORMATION);
        var wall = Child(root, "Wall", CharacterControllerState.FIGHTING_FORMATION);
        var weak = Child(root, "Weak", CharacterControllerState.FIGHTING_FORMATION);
        // The second value is the stamina, which is why the wall still reads 60 after the fight.
        strong.SetStats(50f, 60f, 50f);
        wall.SetStats(50f, 60f, 50f);
        wall.INVULNERABLE = true;
        // Weak gets no stats of its own and must be out of stamina as soon as the fight is set.
        pack.characterControllersDefense.AddRange(new[] { strong, wall, weak });

        pack.SetFight();

        Assert.Equal(60f, wall.GetStamina());
        // The snap itself costs between 6 and 12 of the 60 points; the seed keeps the draw
        // repeatable.
        Assert.InRange(strong.GetStamina(), 48f, 54f);
        Assert.True(weak.GetStamina() <= 0f);
        Assert.False(strong.DynamicCharacter!.hasTheBall);
        // The rest drains over time, so six seconds finish the strong lineman while the
        // invulnerable one loses nothing.
        host.StepSeconds(6f);
        Assert.True(strong.GetStamina() <= 0f);
        Assert.Equal(60f, wall.GetStamina());
        // The clash shoves each lineman a step forward.
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, -0.2f), strong.Transform.LocalPosition) < 1e-3f);
    }

    [Fact]
    public void TheRivalsAreCreaturesOfTheRivalKindsInTheRivalTeamsKit()
    {
        using var host = MatchRunTestKit.Host();
        MatchRunTestKit.LineUp(5, MatchRunTestKit.EightKinds);
        var water = MatchRunTestKit.Get<ElementSO>("element_water");
        // Set before the scene is loaded, so the rivals are dressed in this team's kit when they
        // are built.
        MatchRunTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data").SetEnemyPlayerProfile(new PlayerProfileInstance { playerTeam = water });
        var game = MatchRunTestKit.LoadRunTurn(host);
        MatchRunTestKit.LoadLevelView(host, game);
        host.Step(5);

        var kinds = MatchRunTestKit.Get<CharacterModelListSO>("rival_formation_kinds").characters;
        var rivals = game._tarvikTheatre!.rivalFormationObject!.GetComponentsInChildren<EnemyController>();
        Assert.Equal(8, rivals.Count);
        for (int i = 0; i < rivals.Count; i++)
        {
            var figure = rivals[i].Avatar;
            Assert.NotNull(figure);
            var body = figure!.ModularCharacterInstance;
            Assert.NotNull(body);
            // The rivals follow the list of kinds in order: the rival at index i wears the body of
            // kind i.
            Assert.Equal(kinds[i].modularCharacterConfig!.Name, body!.Name);
            Assert.NotNull(rivals[i]._shirt);
            Assert.Same(water.GetSprite(), rivals[i]._shirt!.teamInFrontshirt?.Sprite);
            var swapper = figure.GameObject.GetComponentInChildren<SwapMaterialByTeamController>(true)!;
            Assert.NotEmpty(swapper.variableRenderersByTeam);
            for (int m = 0; m < Math.Min(swapper.variableRenderersByTeam.Count, water.GetMaterials().Count); m++)
                Assert.Same(water.GetMaterials()[m], swapper.variableRenderersByTeam[m].SharedMaterial);
        }
        // The profile sits on a data asset and not in the scene, so it is cleared once the checks
        // are done.
        MatchRunTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data").SetEnemyPlayerProfile(null);
    }

    /// <summary>
    /// Three rivals against four linemen leave the fourth unpaired without trouble; three against
    /// two cannot all be paired, and that is reported as an error in the log.
    /// </summary>
    [Fact]
    public void EachRivalLinemanFacesTheUserLinemanOfTheSameIndex()
    {
        using var host = new EngineHost();
        var rivals = new GameObject("Rivals").AddComponent<TeamBuildingPackEnemy>();
        for (int i = 0; i < 3; i++) rivals.enemyControllersDefense.Add(rivals.GameObject.Child($"R{i}").AddComponent<EnemyController>());
        var linemen = Enumerable.Range(0, 4).Select(i => MatchRunTestKit.LonePlayer(new Vector3(0f, 0f, i))).ToList();

        rivals.SetNemesis(linemen);

        Assert.Equal(linemen.Take(3), rivals.enemyControllersDefense.Select(e => e.nemesis));
        rivals.SetNemesis(linemen.Take(2).ToList());
        Assert.True(Debug.HasLogged("3 defenders but only 2 linemen", LogLevel.Error));
    }

    /// <summary>
    /// Level 3 lies in both 0-4 and 3-9 and gets the first pack, 7 fits only the second, and 12
    /// fits neither and falls back to the last.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(3, 0)]
    [InlineData(7, 1)]
    public void TheLevelPackIsTheFirstThatHoldsThePlayersLevelElseTheLast(int level, int expected)
    {
        using var host = new EngineHost();
        var packs = DataAsset.Create<LevelPacksListSO>("packs");
        packs.levelPools.Add(new LevelPack { levelsRange = new[] { 0, 4 } });
        packs.levelPools.Add(new LevelPack { levelsRange = new[] { 3, 9 } });

        Assert.Same(packs.levelPools[expected], packs.GetLevelPackWithinRange(level));
    }
}
