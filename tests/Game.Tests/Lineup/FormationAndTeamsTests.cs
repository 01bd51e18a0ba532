/*
 * Runs the automatic formation, the choice of a team builder configuration and the enemy team
 * selector directly on their components and assets, without opening the room. Formation tests fill
 * the shared creature list through Action, call GenerateFormation and read the result from the
 * shared line-up list. The configuration and enemy tests create small assets in code and link them
 * by hand, so their numbers do not depend on the game's content. Both shared lists belong to the
 * loaded content, so a host must be open before any helper is called.
 */
using Engine.Assets;
using Engine.Core;
using Game.Battle;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;

namespace Game.Tests.Lineup;

/// <summary>The automatic formation without the room, the enemy team builder and its configurations.</summary>
public class FormationAndTeamsTests
{
    /// <summary>
    /// Replaces the player's creatures with the given ones and wires the component to the shared
    /// lists and roles. It leaves the line-up alone, so the caller must clear or fill that before
    /// GenerateFormation, whose result depends on what is already there.
    /// </summary>
    static BestAutoFormationAction Action(List<CharacterInstance> creatures)
    {
        LineupTestKit.Creatures.Clear();
        LineupTestKit.Creatures.SetInstances(creatures);
        var action = new GameObject("Auto formation").AddComponent<BestAutoFormationAction>();
        action._playerCharacters = LineupTestKit.Creatures;
        action._playerCharactersToBattle = LineupTestKit.LineUp;
        action._currentPlayerProfile = LineupTestKit.Get<PlayerProfilesListSO>("player_profiles");
        action.statsManager = LineupTestKit.Stats;
        action.DEFRole = LineupTestKit.Guard;
        action.OFFRole = LineupTestKit.Receiver;
        action.QBRole = LineupTestKit.Quarterback;
        action.levelProperty = LineupTestKit.Stats.level;
        return action;
    }

    static CharacterInstance Level(string kind, int level)
    {
        var c = LineupTestKit.Get<CharacterSO>(kind).NewCharacterInstance();
        c.SetProperty(LineupTestKit.Stats.level!, level);
        return c;
    }

    [Fact]
    public void TheBestFormationTakesFourThreeAndOneByRarityValueUpThenLevelDown()
    {
        using var host = LineupTestKit.Host();
        // Bronze has the lowest rarity value of the three, so it leads.
        var gold = LineupTestKit.Get<RaritySO>("rarity_gold").rarityValue;
        var bronze = LineupTestKit.Get<RaritySO>("rarity_bronze").rarityValue;
        // The expected order below rests on this relation in the content. If the rarity values
        // were changed, the test would stop here and not at a puzzling order.
        Assert.True(bronze < gold);
        var creatures = new List<CharacterInstance>
        {
            Level("kind_crestwave", 9), Level("kind_magmaw", 5), Level("kind_magmaw", 9), Level("kind_bouldrake", 3), Level("kind_crestwave", 1),
            Level("kind_thornet", 2), Level("kind_zephyrine", 4), Level("kind_cinderwisp", 4), Level("kind_thornet", 8),
            Level("kind_flickerling", 2), Level("kind_verdantor", 1),
        };
        LineupTestKit.LineUp.Clear();
        var action = Action(creatures);
        action.GenerateFormation();
        var lineUp = LineupTestKit.LineUp.instances;
        // The guards are the crestwaves of level 9 and 1, the bouldrake of 3 and the magmaw of 9.
        // A crestwave of level 1 goes ahead of a magmaw of level 9, so level only decides within
        // the same rarity value. The receivers are the thornets of level 8 and 2 and then the
        // cinderwisp, and the quarterback is the flickerling. The magmaw of level 5, the zephyrine
        // and the verdantor are left over.
        Assert.Equal(new[] { creatures[0], creatures[4], creatures[3], creatures[2], creatures[8], creatures[5], creatures[7], creatures[9] }, lineUp);
    }

    [Fact]
    public void TooFewCreaturesGiveTheLineUpThereIsAndAWarning()
    {
        using var host = LineupTestKit.Host();
        var creatures = new List<CharacterInstance> { Level("kind_magmaw", 1), Level("kind_thornet", 1) };
        LineupTestKit.LineUp.Clear();
        Action(creatures).GenerateFormation();
        // One guard and one receiver are both placed, guard first, and the missing six places only
        // lead to the warning.
        Assert.Equal(creatures, LineupTestKit.LineUp.instances);
        Assert.True(Debug.HasLogged("Not enough creatures for a full line-up", LogLevel.Warning));
    }

    [Fact]
    public void ALineUpOfEightIsOnlyRefreshedWithTheLiveCreatures()
    {
        using var host = LineupTestKit.Host();
        var squad = LineupTestKit.Squad();
        // The copies share uid and model with the squad but are other objects, so the live
        // creatures can only be found again by uid. The first eight of the squad are five guards
        // and three receivers, a mix that a new choice of four, three and one would not give, so
        // the result also shows that nothing was chosen anew.
        var stale = squad.Take(8).Select(c => new CharacterInstance { uid = new UniqueIdentifierData(c.uid!.GetUID()), model = c.model }).ToList();
        LineupTestKit.LineUp.Clear();
        LineupTestKit.LineUp.SetInstances(stale);
        Action(squad).GenerateFormation();
        Assert.Equal(squad.Take(8), LineupTestKit.LineUp.instances);
    }

    /// <summary>
    /// Level 7 passes 0 and 5 but not 10, so 5 is chosen. Level 10 shows that reaching the unlock
    /// level exactly is enough.
    /// </summary>
    [Theory]
    [InlineData(7, 5)]
    [InlineData(10, 10)]
    [InlineData(1, 0)]
    public void TheBuilderConfigurationIsTheHighestUnlockedOrTheLowest(int playerLevel, int expectedUnlock)
    {
        using var host = LineupTestKit.Host();
        var wallet = DataAsset.Create<ResourceDisplayListSO>("wallet_test");
        var level = DataAsset.Create<ResourceConfigurationSO>("level_test");
        wallet.AddResource(level, playerLevel);
        var list = DataAsset.Create<BattleTeamBuilderConfigListSO>("builders_test");
        list.resourceDisplays = wallet;
        list.levelResource = level;
        var configs = new Dictionary<int, BattleTeamBuilderConfigSO>();
        // The entries go in unsorted, so the first or the last entry of the list is not the right
        // answer by chance of position.
        foreach (int unlock in new[] { 10, 0, 5 })
        {
            configs[unlock] = DataAsset.Create<BattleTeamBuilderConfigSO>($"builder_{unlock}");
            list.configs.Add(new BattleTeamBuilderContainer { unlockLevel = unlock, config = configs[unlock] });
        }
        // With the entry for 0 removed, level 1 unlocks neither 5 nor 10, and the lowest, 5, has
        // to serve. The 0 in this case's data row is therefore not used.
        if (playerLevel == 1) list.configs.RemoveAll(c => c.unlockLevel == 0);
        int expected = playerLevel == 1 ? 5 : expectedUnlock;
        Assert.Same(configs[expected], list.GetCorrespondingConfig());
    }

    [Fact]
    public void TheEnemyTeamSharesThePlayersReducedPowerAmongItsMembers()
    {
        using var host = LineupTestKit.Host();
        var data = LineupTestKit.Get<BattleDataSO>("battle_data");
        var config = DataAsset.Create<BattleTeamBuilderConfigSO>("builder_share");
        config.formationPowerDifference = 20;
        config.powerRandomRange = 10;
        var list = DataAsset.Create<BattleTeamBuilderConfigListSO>("builders_share");
        list.configs.Add(new BattleTeamBuilderContainer { config = config });
        data.teamBuilderConfigs = list;
        var selector = new GameObject("Selector").AddComponent<RandomTeamSelector>();
        selector._battleData = data;
        selector.powerProperty = LineupTestKit.Stats.basePowerProperty;
        var enemies = Enumerable.Range(0, 8).Select(_ => LineupTestKit.Get<CharacterSO>("kind_magmaw").NewCharacterInstance()).ToList();
        // Each member's share varies at random, so every enemy is checked against a range and not
        // against an exact value.
        selector.RandomizeProgression(enemies, 1, 5, 1000f, 0f, 0f);
        // 1 000 less 20 % shared by the 8 enemies: 100 each, give or take 10 %.
        foreach (var e in enemies) Assert.InRange(e.GetProperty(selector.powerProperty), 90f, 110f);
    }

    [Fact]
    public void APendingEnemyTeamIsOfferedAgain()
    {
        using var host = LineupTestKit.Host();
        var data = LineupTestKit.Get<BattleDataSO>("battle_data");
        var pending = new List<CharacterInstance> { LineupTestKit.Get<CharacterSO>("kind_magmaw").NewCharacterInstance() };
        data.SetEnemyCharactersOnBattle(pending);
        // With the flag set, the stored team comes back instead of a new draw.
        data.isPendingEnemyTeamToDefeat = true;
        var selector = new GameObject("Selector").AddComponent<RandomTeamSelector>();
        selector._battleData = data;
        Assert.Equal(pending, selector.SelectRandomEnemyTeam());
    }
}
