using Engine.Core;
using Game.Battle;
using Game.Characters;
using Game.Match;
using Tarvik;

namespace Game.Tests.MatchRun;

public class DevPlayTests
{
    [Fact]
    public void TheDevelopmentPlayWalksThePlayThenUnloadsTheSceneAndLoadsAFreshOne()
    {
        using var host = MatchRunTestKit.Host();
        host.LoadScene(MatchRunScenes.DevPlay);
        var director = EngineObject.FindFirstObjectByType<RunPlayDevDirector>()!;

        Assert.True(host.StepUntil(() => director.currentGame?.areWePlaying == true, 60));
        var game = director.currentGame!;
        var creatures = MatchRunTestKit.Get<BattleDataSO>("battle_data").playerCharacterInstances!.instances;
        Assert.Equal(8, creatures.Count);
        // The line-up is the play's own: none of it joins the player's saved creatures.
        Assert.Empty(MatchRunTestKit.Get<CharacterInstancesListSO>("player_creatures").instances);
        var pack = game._tarvikTheatre!.GetTeamPlayersPack()!;
        var linemen = pack.characterControllersDefense.ToList();
        var starts = linemen.Select(l => l.Transform.Position).ToList();

        // The linemen walk their routes, the receivers theirs, "Start" shows, then the fight and the snap.
        Assert.True(host.StepUntil(() => game.charManager!.playerStartedMoving, 600));
        for (int i = 0; i < linemen.Count; i++)
            Assert.True(linemen[i].Transform.Position.X > starts[i].X + 0.29f);
        Assert.All(linemen, l => Assert.Equal(CharacterControllerState.FIGHTING_FORMATION, l.state));
        Assert.All(linemen, l => Assert.True(l.GetStamina() > 0f));
        Assert.All(pack.characterControllersOffense, r => Assert.NotEmpty(r.wayPointsToRun));
        Assert.True(game._inputManager!._joystickController!.isUnlocked);
        Assert.True(game._inputManager.InputsEnabled);
        var rivals = game._tarvikTheatre.GetEnemyPlayersPack()!.enemyControllersDefense;
        for (int i = 0; i < rivals.Count; i++)
            Assert.Equal(linemen[i].Transform.Position.Z, rivals[i].Transform.Position.Z, 3);

        game.EndGame(false, false);
        Assert.True(host.StepUntil(() => director.playsStarted == 2 && director.currentGame != game, 400));
        Assert.False(EngineObject.IsAlive(game));
        Assert.Equal(1, host.Scenes.LoadedScenes.Count(s => s.Name == RunTurnScene.Name));
        Assert.NotSame(game, GameManager.get);
        // Nothing of the old play is left behind in the scene that stays.
        Assert.Single(EngineObject.FindObjectsByType<TeamBuildingPack>(true));
        Assert.Single(EngineObject.FindObjectsByType<TeamBuildingPackEnemy>(true));
        Assert.True(host.StepUntil(() => director.currentGame!.charManager!.currentCharacter != null, 30));
        Assert.Single(EngineObject.FindObjectsByType<LevelView>(true));
        // The eight players of the new play and the three wings waiting under its field.
        Assert.Equal(8 + 3, EngineObject.FindObjectsByType<Tarvik.CharacterController>(true).Count);
        Assert.Equal(3, EngineObject.FindObjectsByType<SuperpassSpawnOption>(true).Count);
    }
}
