using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Tarvik;

namespace Game.Tests.MatchRun;

/// <summary>A headless run with the game's content and the running match's scenes, and small builders.</summary>
internal static class MatchRunTestKit
{
    public static EngineHost Host()
    {
        var host = new EngineHost();
        Assets.LoadDirectory(Application.ContentPath);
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
        Assert.True(host.StepUntil(() => game._levelManager!._currentLevelView != null, 10));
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
}
