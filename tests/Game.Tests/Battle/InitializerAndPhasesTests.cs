/*
 * Follows a battle from the spawning of its units through its phases to the rewards. Some tests
 * load the full battle scene with LoadBattle and step it, while others build one phase or action
 * on a bare object, fill in its fields and start it by hand. The two sides reach the code through
 * the shared battle data asset, so they have to be set before a phase reads them. Host comes first
 * in each test, as it loads that content.
 */
using Engine.Assets;
using Engine.Core;
using Game.Battle;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Progression;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

public class InitializerAndPhasesTests
{
    [Fact]
    public void Units_spawn_one_a_frame_the_players_side_first_each_registered_a_frame_later()
    {
        using var host = Host();
        var allies = new List<CharacterInstance> { FromTeam("battle_dev_allies", 0), FromTeam("battle_dev_allies", 1) };
        var enemies = new List<CharacterInstance> { FromTeam("battle_enemies_1", 0), FromTeam("battle_enemies_1", 1), FromTeam("battle_enemies_1", 2) };
        var parts = LoadBattle(host, allies, enemies);
        var made = new List<int>();
        var spawned = new List<(int frame, IBattleUnit unit, int registered)>();
        // The listener also notes how many units the battle holds at that moment; the counts 1 to
        // 5 below show that each unit is registered by the time it is announced.
        parts.Initializer.OnUnitSpawned.AddListener(u => spawned.Add((Time.FrameCount, u, parts.Battle.battleUnits.Count)));
        // At most 60 frames are stepped, so a stalled spawn fails the checks instead of hanging
        // the test.
        for (int f = 0; f < 60 && spawned.Count < 5; f++)
        {
            host.Step();
            // Notes the frame in which the number of controllers grows, inactive ones included.
            // Two units made in one frame would be noted with the same frame number and break the
            // comparison below.
            int n = EngineObject.FindObjectsByType<CharacterBattleController>(true).Count;
            while (made.Count < n) made.Add(Time.FrameCount);
        }
        Assert.Equal(allies.Concat(enemies), spawned.Select(s => s.unit.GetCharacterInstance()));
        // One a frame, each announced (and registered) one frame after it was made.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => spawned[0].frame + i), spawned.Select(s => s.frame));
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, spawned.Select(s => s.registered));
        // A unit made in frame 10 is announced in frame 11, the frame in which the next one is
        // made.
        Assert.Equal(made.Select(frame => frame + 1), spawned.Select(s => s.frame));
        Assert.All(spawned.Take(2), s => Assert.Same(PlayerTeam, s.unit.GetBattleTeam()));
        // Index 4 is the third enemy, after two allies and two other enemies; its profile is the
        // rival's.
        Assert.Same(Get<CharacterProfileSO>("battle_profile_rival"), spawned[4].unit.GetCharacterProfile());
        // Every display has the interface camera before the battle starts.
        Assert.All(spawned, s => Assert.Same(parts.Camera, s.unit.GetHUD()!.canvasCamera));
        Assert.All(spawned, s => Assert.False(s.unit.GetHUD()!.skillsContainer!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_battle_end_reaches_every_unit_and_switches_the_dark_screen_off()
    {
        using var host = Host();
        var parts = LoadBattle(host, new List<CharacterInstance> { FromTeam("battle_dev_allies", 1) }, new List<CharacterInstance> { FromTeam("battle_enemies_1", 0) });
        UntilFighting(host, parts);
        var units = parts.Battle.battleUnits.Cast<CharacterBattleController>().ToList();
        int ends = 0;
        foreach (var u in units) u.OnBattleEnd.AddListener(() => ends++);
        // The dark screen is switched on first, so that the battle's end has something to switch
        // off.
        parts.DarkScreen.Activate(new List<IDarkScreenHighlightable>(units));
        // The player's side spawns first, so index 1 is the only enemy, and its death ends the
        // battle within this call. The count of 2 shows that the fallen unit is told as well as
        // the survivor.
        units[1].ModifyHealth(-9999f);
        Assert.Equal(2, ends);
        Assert.False(parts.DarkScreen.IsActive);
    }

    [Fact]
    public void A_spawn_that_cannot_start_says_so_and_fights_the_backup_team()
    {
        using var host = Host();
        // Both sides are empty here so that the spawn under test can be started by hand; units
        // already present are counted and skipped below.
        var parts = LoadBattle(host, new List<CharacterInstance>(), new List<CharacterInstance>());
        host.Step(1);
        var initializer = parts.Initializer;
        var before = parts.Battle.battleUnits.Count;
        // A null enemy list is the failing input: the error is logged at once, the given ally
        // still spawns, and the backup team takes the enemies' place.
        initializer.SpawnDragons(new List<CharacterInstance> { FromTeam("battle_dev_allies", 1) }, null);
        Assert.True(Debug.HasLogged("SPAWN ERROR"));
        // Units come one a frame, so ten frames must cover the ally and the whole backup team.
        host.Step(10);
        var backup = Get<CharacterInstancesListSO>("battle_enemies_backup").instances;
        Assert.Equal(before + 1 + backup.Count, parts.Battle.battleUnits.Count);
        Assert.Equal(backup, parts.Battle.battleUnits.Skip(before + 1).Select(u => u.GetCharacterInstance()));
    }

    [Fact]
    public void The_phases_run_in_order_and_the_battle_phase_ends_on_the_end_whoever_wins()
    {
        using var host = Host();
        var parts = LoadBattle(host, new List<CharacterInstance> { Creature("kind_magmaw", health: 900f, skills: new[] { "skill_claw_strike" }) },
            new List<CharacterInstance> { Creature("kind_thornet", health: 900f, skills: new[] { "skill_claw_strike" }) });
        // The scene's phases start while it loads, before these listeners are attached, so the
        // first two phases are missing from the expected list at the end.
        var started = new List<string>();
        foreach (var phase in parts.Phases.gamePhases) phase.OnPhaseStart.AddListener(() => started.Add(phase.GetType().Name));
        Assert.Equal(new[] { "InitializeBattleScenePhase", "PresentationPhase", "CinematicPhase", "BattlePhase", "CalculateRewardsPhase", "FinishPhase" },
            parts.Phases.gamePhases.Select(p => p.GetType().Name));
        UntilFighting(host, parts);
        Assert.IsType<BattlePhase>(parts.Phases.CurrentPhase);
        // The camera brain is off during the fight and on again once the finish phase has begun.
        Assert.False(parts.Camera.GetComponent<Engine.Rendering.CameraBrain>()!.Enabled);
        // The enemy winning ends the phase too.
        parts.Battle.battleUnits.First(u => u.GetBattleTeam() == PlayerTeam).ModifyHealth(-9999f);
        Assert.IsType<FinishPhase>(parts.Phases.CurrentPhase);
        Assert.True(parts.Camera.GetComponent<Engine.Rendering.CameraBrain>()!.Enabled);
        Assert.Equal(new[] { "CinematicPhase", "BattlePhase", "CalculateRewardsPhase", "FinishPhase" }, started);
    }

    /// <summary>
    /// Builds a cinematic phase with one pack for each of the four combinations. In a scene's id a
    /// capital letter means that side has a major dragon: "cinematic_Ea" is for an enemy major
    /// without an ally one.
    /// </summary>
    static CinematicPhase CinematicWithPacks()
    {
        var phase = new GameObject("Cinematic").AddComponent<CinematicPhase>();
        phase._battleData = Data;
        foreach (var (enemy, ally) in new[] { (false, false), (true, false), (false, true), (true, true) })
            phase.cinematicRandomizableScenes.Add(new CinematicPack
            {
                hasEnemyMajorDragon = enemy,
                hasAllyMajorDragon = ally,
                cinematicScene = DataAsset.Create<GameSceneSO>($"cinematic_{(enemy ? "E" : "e")}{(ally ? "A" : "a")}"),
            });
        return phase;
    }

    [Theory]
    [InlineData(false, false, "cinematic_ea")]
    [InlineData(true, false, "cinematic_Ea")]
    [InlineData(false, true, "cinematic_eA")]
    [InlineData(true, true, "cinematic_EA")]
    public void The_opening_cinematic_is_the_one_made_for_the_major_dragons_present(bool enemyMajor, bool allyMajor, string scene)
    {
        using var host = Host();
        var phase = CinematicWithPacks();
        Data.SetPlayerCharactersOnBattle(new List<CharacterInstance> { Creature("kind_magmaw", major: allyMajor) });
        // The major enemy is second in the list, so the choice has to look at the whole side and
        // not just its first creature.
        Data.SetEnemyCharactersOnBattle(new List<CharacterInstance> { Creature("kind_thornet"), Creature("kind_crestwave", major: enemyMajor) });
        // The choice is random among the matching packs. Just one pack matches each combination,
        // so ten draws must all agree.
        for (int i = 0; i < 10; i++) Assert.Equal(scene, phase.SelectRandomCinematicScene()!.id);
        // Until the cinematic scenes exist, the phase goes straight on.
        int ended = 0;
        phase.OnPhaseEnd.AddListener(() => ended++);
        // The phase has to end within this call, as no frame is stepped, yet the chosen scene is
        // still left in its configuration.
        phase.StartPhase();
        Assert.Equal(1, ended);
        Assert.Equal(scene, phase.cinematicConfig.scene!.id);
    }

    /// <summary>
    /// Builds a rewards phase with one configuration for each minimum level. A loss pays a tenth of
    /// the victory's coins, so the test can tell which of the two lists a reward came from.
    /// </summary>
    static CalculateRewardsPhase RewardsPhase(params (int minimum, float coins)[] configs)
    {
        var phase = new GameObject("Rewards").AddComponent<CalculateRewardsPhase>();
        phase.playerProfile = Get<PlayerProfilesListSO>("player_profiles");
        phase.battleData = Data;
        phase.levelProperty = Get<PropertySO>("prop_level");
        phase.rewardConfigurations = DataAsset.Create<BattleRewardsConfigListSO>("rewards");
        foreach (var (minimum, coins) in configs)
        {
            var config = DataAsset.Create<BattleRewardsConfigSO>($"config {minimum}");
            config.minimumHeadquarterLevel = minimum;
            config.victoryConfig.baseRewards.Add(new BattleReward { resource = Get<ResourceConfigurationSO>("resource_coins"), baseAmount = coins });
            config.looseConfig.baseRewards.Add(new BattleReward { resource = Get<ResourceConfigurationSO>("resource_coins"), baseAmount = coins / 10f });
            phase.rewardConfigurations.rewardConfigurations.Add(config);
        }
        return phase;
    }

    /// <summary>
    /// With minimums of 1, 5 and 10, level 4 takes the first, 5 meets its minimum exactly and 12
    /// takes the last. Level 0 is below them all and falls back to the lowest, worth 100.
    /// </summary>
    [Theory]
    [InlineData(4, 100f)]
    [InlineData(5, 500f)]
    [InlineData(12, 1000f)]
    [InlineData(0, 100f)]
    public void The_reward_configuration_is_the_highest_minimum_not_above_the_headquarters(int level, float coins)
    {
        using var host = Host();
        // The configurations are passed out of order, so the choice cannot depend on the list
        // being sorted.
        var phase = RewardsPhase((10, 1000f), (1, 100f), (5, 500f));
        var profiles = Get<PlayerProfilesListSO>("player_profiles");
        var user = profiles.GetUnique() ?? PlayerManager.CreateUserProfile(profiles, null)!;
        user.headquarterLevel = level;
        // With no enemies nothing is added for their number or levels, and the amounts equal the
        // configured coins.
        Data.SetEnemyCharactersOnBattle(new List<CharacterInstance>());
        int ended = 0;
        phase.OnPhaseEnd.AddListener(() => ended++);
        phase.StartPhase();
        Assert.Equal(1, ended);
        Assert.Equal(coins, Assert.Single(Data.winRewardData!.rewardsToClaim).specificationNumber);
        Assert.Equal(coins / 10f, Assert.Single(Data.looseRewardData!.rewardsToClaim).specificationNumber);
    }

    [Fact]
    public void Each_reward_line_grows_with_the_enemies_and_their_levels()
    {
        using var host = Host();
        var phase = RewardsPhase((1, 0f));
        // Levels 2, 7 and 9.5 hold 0, 2 and 3 whole intervals of 3. Rounding is done for each
        // enemy: the sum, 18.5, would hold 6 intervals instead of 5.
        Data.SetEnemyCharactersOnBattle(new[] { 2f, 7f, 9.5f }.Select(level =>
        {
            var c = Creature("kind_thornet");
            c.SetProperty(Get<PropertySO>("prop_level"), level);
            return c;
        }).ToList());
        var line = new BattleReward { baseAmount = 100f, extraBaseAmountPerEnemy = 10f, extraAmountPerEnemyEachLevelInterval = 5f, enemyLevelIntervalForExtraAmount = 3 };
        // 100 + 3 enemies * 10 + 5 intervals * 5 = 155.
        Assert.Equal(155f, phase.GetRewards(new List<BattleReward> { line })[0].specificationNumber);
        // An interval of 0 drops the level part instead of dividing by it, which leaves 100 + 3 *
        // 10 = 130.
        line.enemyLevelIntervalForExtraAmount = 0;
        Assert.Equal(130f, phase.GetRewards(new List<BattleReward> { line })[0].specificationNumber);
        Data.SetEnemyCharactersOnBattle(new List<CharacterInstance>());
        Assert.Equal(100f, phase.GetRewards(new List<BattleReward> { line })[0].specificationNumber);
    }

    [Fact]
    public void A_cinematics_figures_wear_made_up_names_numbers_and_their_sides_emblem()
    {
        using var host = Host();
        var profiles = Get<PlayerProfilesListSO>("player_profiles");
        // The player's profile must exist before the action runs, since the allied figure's emblem
        // comes from its team.
        var user = profiles.GetUnique() ?? PlayerManager.CreateUserProfile(profiles, null)!;
        var action = new GameObject("Shirts");
        // The object is inactive while the component is added and filled, so the action does not
        // run until its model, profiles and figures are in place.
        action.SetActive(false);
        var shirts = action.AddComponent<SetRandomShirtElementsAction>();
        shirts.characterModel = Get<CharacterSO>("kind_thornet");
        shirts.characterProfileList = profiles;
        var figures = new[] { false, true }.Select(enemy =>
        {
            var avatar = Get<CharacterSO>("kind_thornet").SpawnCharacterAvatar()!;
            avatar.ModularCharacterInstance!.isCinematicEnemy = enemy;
            return avatar.ModularCharacterInstance;
        }).ToList();
        shirts.CharactersToRandomize.AddRange(figures);
        // Taken before the action runs, to be compared with the emblem after it.
        var enemyEmblem = figures[1].shirt!.teamInFrontshirt!.Sprite;
        action.SetActive(true);
        host.Step(2);
        var shirt = figures[0].shirt!;
        // Without a team both sides of the emblem check below could be null and still match.
        Assert.NotNull(user.GetTeam());
        // Numbers have two digits with no leading zero, 10 to 99, and the front repeats the one on
        // the back.
        Assert.Matches("^[1-9][0-9]$", shirt.numberInBackshirt!.Text);
        Assert.Equal(shirt.numberInBackshirt.Text, shirt.numberInFrontshirt!.Text);
        Assert.False(string.IsNullOrWhiteSpace(shirt.nameInBackshirt!.Text));
        Assert.Same(user.GetTeam()!.GetSprite(), shirt.teamInFrontshirt!.Sprite);
        // The enemy's emblem comes from the match's rival, which no match has named here: its emblem stays.
        Assert.Same(enemyEmblem, figures[1].shirt!.teamInFrontshirt!.Sprite);
        Assert.Matches("^[1-9][0-9]$", figures[1].shirt!.numberInBackshirt!.Text);
    }
}
