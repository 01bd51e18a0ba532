/*
 * Stages a meeting between one ball carrier and one defender in a loaded run turn and writes what
 * happens to the test output. The defender starts 5 units away and is updated by hand each frame
 * until the player is dead or 120 frames have passed. Nothing is asserted.
 */
using System.Numerics;
using Engine.Core;
using Tarvik;
using Xunit.Abstractions;

namespace Game.Tests.MatchRun;

public class ScratchProbe2
{
    readonly ITestOutputHelper _out;
    public ScratchProbe2(ITestOutputHelper o) => _out = o;

    [Fact]
    public void Contact()
    {
        using var host = MatchRunTestKit.Host();
        var game = MatchRunTestKit.LoadRunTurn(host);
        var player = MatchRunTestKit.LonePlayer(new Vector3(0f, 0f, 0f));
        player.SetState(CharacterControllerState.DYNAMIC);
        // The match follows the shooter's character, so the lone player has to take that place.
        game.shooter!.character = player.DynamicCharacter;
        var tuning = MatchTuning.Current;
        // The template's parent is copied, because the brain sits on a child object.
        var d = EngineObject.Instantiate(FormationTemplates.DefenderTemplate(NFLPlayerAI.EnemyType.Runner, tuning).GameObject.Transform.Parent!.GameObject);
        var brain = d.GetComponentInChildren<NFLPlayerAI>()!;
        brain.Transform.Position = new Vector3(5f, 0f, 0f);
        // The stack trace shows which call ended the game.
        game.OnEndGameCalled.AddListener(() => _out.WriteLine(System.Environment.StackTrace));
        game.StartGame();
        host.Step(60);
        for (int i = 0; i < 120 && !player.DynamicCharacter!.isDead; i++)
        {
            brain.GetComponent<EnemyController>()!.UpdateBehaviour();
            host.Step();
            if (i % 5 == 0) _out.WriteLine($"{i} {brain.currentState} {brain.Transform.Position} justCollided={brain.justCollidedWithPlayer} grace={player.DynamicCharacter.justRecievedBall}");
        }
        _out.WriteLine($"dead {player.DynamicCharacter!.isDead} decided {game.IsPlayDecided} n={player.DynamicCharacter.nDraggingPeople} win={game.isWin} dragged={player.DynamicCharacter.draggedCharacters.Count} same={ReferenceEquals(game.shooter.character, player.DynamicCharacter)} cap={player.DynamicCharacter.dragCapacity}");
        // Errors logged during the run are printed last.
        foreach (var e in Engine.Core.Debug.Entries.Where(e => e.Level >= LogLevel.Error)) _out.WriteLine(e.ToString());
    }
}
