/*
 * Checks the battle cinematic on two levels. CinematicTests builds the stage scene and places
 * figures straight through its entities manager, with no playback. CinematicPlayTests runs
 * CinematicManager over a small scene with a fader, and follows the cover, load, skip, unload and
 * uncover by stepping frames until the end callback runs. Both need the host from BattleTestKit
 * first, since it loads the content and the scenes are registered on it.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Battle;
using Game.Characters;
using Game.Foundation;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

/// <summary>The battle cinematic: its slots, its choreography of covers and loads, its skip and its time-out.</summary>
public class CinematicTests
{
    /// <summary>
    /// Wraps the creatures in a list asset made in memory, because a Cinematic takes its two sides
    /// as assets. The order of the arguments is kept, and slot indexes follow from it.
    /// </summary>
    static CharacterInstancesListSO List(params CharacterInstance[] creatures)
    {
        var list = Engine.Assets.DataAsset.Create<CharacterInstancesListSO>("cinematic_list");
        list.SetInstances(creatures.ToList());
        return list;
    }

    [Fact]
    public void Each_side_fills_its_slots_by_kind_and_rank_and_only_the_major_dragon_gets_the_miniature()
    {
        using var host = Host();
        CinematicSceneManager? manager = null;
        // The scene's build callback hands the manager out through the captured variable, so it is
        // set once the scene has loaded.
        host.RegisterScene("Stage", _ => manager = BattleCinematicScene.Build());
        host.LoadScene("Stage");
        host.Step();
        var minor1 = Creature("kind_magmaw");
        var major = Creature("dragon_pyraxis", major: true);
        var minor2 = Creature("kind_thornet");
        var enemy = Creature("kind_bouldrake");
        var city = Engine.Assets.DataAsset.Create<CityRepresentationDataSO>("city_look");
        // The major dragon sits between the two minor ones on purpose: slots are numbered within
        // each rank, so the second minor creature, third in the list, must land in minor slot 1
        // and leave slot 2 empty.
        var config = new Cinematic { allyCharacters = List(minor1, major, minor2), enemyCharacters = List(enemy), cityRepresentationData = city };
        var entities = manager!.entitiesManager!;
        entities.SpawnAllEntities(config);

        var slots = EngineObject.FindObjectsByType<CinematicUnitController>();
        // Single also fails when two slots share a team, rank and index, so each lookup checks
        // that the stage's slots are distinct.
        CinematicUnitController Slot(BattleTeamSO team, BattleUnitType type, int index) =>
            slots.Single(s => ReferenceEquals(s.battleTeam, team) && s.unitType == type && s.unitIndex == index);
        Assert.NotNull(Slot(PlayerTeam, BattleUnitType.MINOR_DRAGON, 0).BattleUnit);
        Assert.NotNull(Slot(PlayerTeam, BattleUnitType.MINOR_DRAGON, 1).BattleUnit);
        Assert.Null(Slot(PlayerTeam, BattleUnitType.MINOR_DRAGON, 2).BattleUnit);
        Assert.NotNull(Slot(PlayerTeam, BattleUnitType.MAJOR_DRAGON, 0).BattleUnit);
        Assert.NotNull(Slot(EnemyTeam, BattleUnitType.MINOR_DRAGON, 0).BattleUnit);
        Assert.Null(Slot(EnemyTeam, BattleUnitType.MAJOR_DRAGON, 0).BattleUnit);
        var placed = Slot(PlayerTeam, BattleUnitType.MAJOR_DRAGON, 0).BattleUnit!;
        Assert.Same(Slot(PlayerTeam, BattleUnitType.MAJOR_DRAGON, 0).Transform, placed.Transform.Parent);
        // Each mesh of the placed figure must be on the cinematic layer, including those on child
        // objects, not just the figure's root.
        Assert.All(placed.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(BattleCinematicScene.Layer, r.GameObject.Layer));

        // The major dragon wears the city look (its element's piece of land at least); the minor units do not.
        static int Worn(CharacterBattleController unit) =>
            unit.GetComponentsInChildren<CityRepresentation>(true).Sum(c => c.environmentContainer?.ChildCount ?? 0);
        Assert.True(Worn(placed) > 0);
        Assert.Equal(0, Worn(Slot(PlayerTeam, BattleUnitType.MINOR_DRAGON, 0).BattleUnit!));
        Assert.Equal(0, Worn(Slot(PlayerTeam, BattleUnitType.MINOR_DRAGON, 1).BattleUnit!));

        // A second placing leaves the filled slots as they are.
        var first = Slot(PlayerTeam, BattleUnitType.MINOR_DRAGON, 0).BattleUnit;
        entities.SpawnAllEntities(config);
        Assert.Same(first, Slot(PlayerTeam, BattleUnitType.MINOR_DRAGON, 0).BattleUnit);
        // Three allies and one enemy fill four slots, and the second placing adds none.
        Assert.Equal(4, slots.Count(s => s.BattleUnit != null));
    }
}

/// <summary>
/// Plays whole cinematics through the manager, so timing and scene changes are checked along with
/// the result.
/// </summary>
public class CinematicPlayTests
{
    /// <summary>
    /// The scene's name must match the one registered on the host, as that is how it is loaded; the
    /// asset id is only a label.
    /// </summary>
    static GameSceneSO SceneAsset(string name)
    {
        var asset = Engine.Assets.DataAsset.Create<GameSceneSO>("scene_" + name);
        asset.sceneName = name;
        return asset;
    }

    /// <summary>A screen fader whose cover the tests can read.</summary>
    static Engine.UI.CanvasGroup Fader()
    {
        var fader = new GameObject("Fader").AddComponent<FaderController>();
        var canvas = Engine.UI.UiFactory.Canvas("FaderCanvas", 90);
        canvas.Transform.SetParent(fader.Transform, false);
        fader.canvasGroup = canvas.AddComponent<Engine.UI.CanvasGroup>();
        return fader.canvasGroup;
    }

    /// <summary>
    /// Opens the scene that stays loaded beneath the cinematic. The step lets the manager and fader
    /// come up before they are read through their static accessors. The host is not disposed here,
    /// so each caller has to take it over with a using.
    /// </summary>
    static (Engine.Hosting.EngineHost host, CinematicManager manager) Start()
    {
        var host = Host();
        host.RegisterScene("Below", _ =>
        {
            new GameObject("CinematicManager").AddComponent<CinematicManager>();
            Fader();
        });
        host.LoadScene("Below");
        host.Step();
        return (host, CinematicManager.get!);
    }

    [Fact]
    public void A_skip_ends_the_cinematic_and_the_callback_runs_after_the_cover_the_unload_and_the_uncover()
    {
        var (host, manager) = Start();
        using var _ = host;
        var config = new Cinematic { scene = SceneAsset(BattleCinematicScene.Name), allyCharacters = null, enemyCharacters = null };
        int endedAt = -1;
        manager.StartCinematic(config, () => endedAt = Time.FrameCount);
        // Waits for the skip button and also for the fader to clear, so the skip starts from a
        // fully visible cinematic and the frame count below covers just the closing.
        Assert.True(host.StepUntil(() => FirstRun.FirstRunKit.Widget("SkipCinematic") != null && FaderController.get!.canvasGroup!.Alpha < 0.05f, 600));
        Assert.Equal(BattleCinematicScene.Name, host.Scenes.ActiveScene?.Name);
        int skippedAt = Time.FrameCount;
        host.Tap(FirstRun.FirstRunKit.Widget("SkipCinematic")!.Value.ScreenCenter);
        // Ten frames are fewer than the 15 that the quarter-second cover takes, so the callback
        // cannot have run yet.
        host.Step(10);
        Assert.Equal(-1, endedAt);
        Assert.True(host.StepUntil(() => endedAt >= 0, 300));
        // A quarter second to cover, the unload, one second to uncover (at 60 frames a second).
        Assert.InRange(endedAt - skippedAt, 70, 90);
        Assert.False(host.Scenes.IsSceneLoaded(BattleCinematicScene.Name));
        Assert.Equal("Below", host.Scenes.ActiveScene?.Name);
        Assert.Equal(0f, FaderController.get!.canvasGroup!.Alpha, 2);
        // The timeline reaching its end after the skip tells no second end.
        host.StepSeconds(BattleCinematicScene.Duration);
        Assert.Empty(Errors());
    }

    [Fact]
    public void A_cinematic_scene_without_its_manager_is_closed_after_the_time_out_and_the_callback_still_runs()
    {
        var (host, manager) = Start();
        using var _ = host;
        // The scene loads normally but holds no cinematic manager, so nothing in it can report an
        // end.
        host.RegisterScene("EmptyStage", _ => new GameObject("Nothing here"));
        bool ended = false;
        manager.StartCinematic(new Cinematic { scene = SceneAsset("EmptyStage") }, () => ended = true);
        // When the time-out has just elapsed the scene still has to be closed, so the callback is
        // expected later, within five more seconds.
        host.StepSeconds(CinematicManager.ManagerTimeout);
        Assert.False(ended);
        Assert.True(host.StepUntil(() => ended, 60 * 5));
        Assert.False(host.Scenes.IsSceneLoaded("EmptyStage"));
        Assert.Contains(Errors(), e => e.Contains("has no cinematic manager"));
    }
}
