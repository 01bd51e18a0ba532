using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Battle;
using Game.Characters;
using Game.Match;
using Tarvik;

namespace Game.Tests.MatchRun;

/// <summary>A headless run with the game's content and the running match's scenes, and small builders.</summary>
internal static class MatchRunTestKit
{
    public static EngineHost Host()
    {
        var host = new EngineHost();
        Assets.LoadDirectory(Application.ContentPath);
        RunTurnScene.Register(host.Scenes);
        MatchRunScenes.Register(host.Scenes);
        return host;
    }

    public static T Get<T>(string id) where T : class => Assets.Get<T>(id) ?? throw new InvalidOperationException($"missing {id}");

    /// <summary>Creatures of the given kinds, seeded, put in the line-up list.</summary>
    public static List<CharacterInstance> LineUp(int seed, params string[] kinds)
    {
        GameRandom.Seed(seed);
        var creatures = kinds.Select(k => Get<CharacterSO>(k).NewCharacterInstance()).ToList();
        Get<BattleDataSO>("battle_data").SetPlayerCharactersOnBattle(creatures);
        return creatures;
    }

    public static readonly string[] EightKinds =
    {
        "kind_magmaw", "kind_bouldrake", "kind_crestwave", "kind_magmaw",
        "kind_zephyrine", "kind_cinderwisp", "kind_thornet", "kind_verdantor",
    };

    /// <summary>The run-turn scene, loaded on top of an empty active scene as the match loads it.</summary>
    public static GameManager LoadRunTurn(EngineHost host)
    {
        host.RegisterScene("MatchHolder", _ => new GameObject("Match"));
        host.LoadScene("MatchHolder");
        host.LoadScene(RunTurnScene.Name, LoadSceneMode.Additive);
        return GameManager.get ?? throw new InvalidOperationException("no game manager");
    }

    /// <summary>Loads the level view and steps until it is in the scene; returns the frame it appeared on.</summary>
    public static int LoadLevelView(EngineHost host, GameManager game)
    {
        game.LoadLevel();
        Assert.True(host.StepUntil(() => ((LevelManager)game._levelManager!)._currentLevelView != null, 10));
        return host.Frame;
    }

    /// <summary>A user-side player standing alone at <paramref name="position"/>, facing the end zone.</summary>
    public static Tarvik.CharacterController LonePlayer(Vector3 position, float topSpeed = 9f)
    {
        var player = EngineObject.Instantiate(PlayerTemplates.CreaturePlayer());
        player.Transform.Position = position;
        player.DynamicCharacter!.topSpeed = topSpeed;
        return player;
    }

    /// <summary>
    /// An open play on an empty field: one controlled carrier at <paramref name="position"/>, driven by the
    /// characters manager, with the input on and the stick unlocked.
    /// </summary>
    public static (GameManager game, DynamicMainCharacter carrier) OpenField(EngineHost host, Vector3 position, float topSpeed = 9f)
    {
        var game = LoadRunTurn(host);
        // The field is cleared of the formations the scene lays out, so the carrier is alone with its defenders.
        host.Step();
        var theatre = game._tarvikTheatre!;
        foreach (var formation in new[] { theatre.teamFormationObject, theatre.rivalFormationObject })
            if (formation != null) EngineObject.DestroyImmediate(formation);
        var player = LonePlayer(position, topSpeed);
        player.SetState(CharacterControllerState.DYNAMIC);
        game.charManager!._allCharacterControllers.Add(player);
        game.shooter!.character = player.DynamicCharacter;
        game._inputManager!.EnableAllInputs();
        game._inputManager._joystickController!.UnlockJoystick();
        game.StartGame();
        return (game, player.DynamicCharacter!);
    }

    /// <summary>A defender of a kind with the content's values, standing at <paramref name="position"/>, driven by the characters manager.</summary>
    public static NFLPlayerAI Defender(GameManager game, NFLPlayerAI.EnemyType kind, Vector3 position)
    {
        var template = FormationTemplates.DefenderTemplate(kind, MatchTuning.Current);
        var root = EngineObject.Instantiate(template.Transform.Parent!.GameObject);
        var brain = root.GetComponentInChildren<NFLPlayerAI>()!;
        brain.Transform.Position = position;
        brain.initialPosition = position;
        game.charManager!._enemyPlayers.Add(brain.GetComponent<EnemyController>()!);
        return brain;
    }
}
