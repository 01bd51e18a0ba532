/*
 * Checks what the sanctuary's inspectors show for a creature and what feeding does to it. Each
 * test starts from a SanctuaryKit with one creature, changes its stats, and then reads the panels'
 * texts and children after stepping the host. Stats set before Open are shown by the opening
 * itself; later changes need UpdateCharacter or RefreshStats to reach the panels. The feeding test
 * also follows the wallet, the figure's animation, the level effect and the save file.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Assets;
using Engine.Storage;
using Game.Battle;
using Game.Characters;
using Game.Economy;

namespace Game.Tests.Sanctuary;

/// <summary>The inspectors beside the stage, and feeding in the sanctuary up to a level with its effects.</summary>
public class InspectorTests
{
    /// <summary>Stats whose converted abilities are the raw ones, so a test can ask for exact converted values.</summary>
    static CharacterStatsManagerSO Identity(CharacterStatsManagerSO content)
    {
        // A new asset is filled, so the content's own ranges stay as they are for other tests.
        // Mapping 0 to 100 onto 0 to 100 lets a raw 61 come out as 61, while the properties and
        // power settings are those of the content.
        var stats = DataAsset.Create<CharacterStatsManagerSO>("identity_stats");
        foreach (var (mine, theirs) in new[] { (stats.strengthProperty, content.strengthProperty), (stats.speedProperty, content.speedProperty), (stats.dexterityProperty, content.dexterityProperty) })
        {
            mine.property = theirs.property;
            mine.internalRange = new Vector2(0f, 100f);
            mine.externalRange = new Vector2(0f, 100f);
        }
        stats.resistanceAttribute = content.resistanceAttribute;
        stats.basePowerProperty = content.basePowerProperty;
        stats.powerAttribute = content.powerAttribute;
        stats.powerMultiplier = content.powerMultiplier;
        return stats;
    }

    /// <summary>
    /// The mean loses its fraction: 70, 61 and 55 add up to 186 and give exactly 62, 10, 10 and 11
    /// give 10.33 and show 10, and 99, 98 and 98 give 98.33 and show 98.
    /// </summary>
    [Theory]
    [InlineData(70f, 61f, 55f, "62")]
    [InlineData(10f, 10f, 11f, "10")]
    [InlineData(99f, 98f, 98f, "98")]
    public void TheOverallRatingIsTheWholeMeanOfTheConvertedAbilities(float strength, float speed, float dexterity, string ovr)
    {
        using var kit = new SanctuaryKit(1).Open();
        var gui = kit.Manager.inspectorGUI!.propertiesGUI!;
        var stats = Identity(gui.characterStatsManager!);
        // Swapped in before UpdateCharacter, which is what makes the panel work out its numbers
        // again.
        gui.characterStatsManager = stats;
        var creature = kit.Creatures[0];
        creature.SetProperty(stats.strengthProperty.property!, strength);
        creature.SetProperty(stats.speedProperty.property!, speed);
        creature.SetProperty(stats.dexterityProperty.property!, dexterity);
        gui.UpdateCharacter(creature);
        kit.Host.StepSeconds(0.6f);
        Assert.Equal(ovr, gui.ovr!.Content);
        Assert.Equal(((int)strength).ToString(), gui.currentStrengthPointsText!.targetText!.Content);
        // The agility text shows the dexterity property.
        Assert.Equal(((int)dexterity).ToString(), gui.currentAgilityPointsText!.targetText!.Content);
    }

    [Fact]
    public void ElementsRarityRoleRankAndSkillsAreShownForTheCreature()
    {
        using var kit = new SanctuaryKit(1);
        var creature = kit.Creatures[0];
        creature.SetElements(Assets.All<ElementSO>().Take(2).ToList());
        var skill = DataAsset.Create<SkillSO>("skill_fireball");
        skill.propertyName = "Fireball";
        skill.skillBasePower = 10f;
        skill.unitPowerMultiplier = 0.5f;
        creature.GetAttackStats().Add(new PropertyAmount(skill, 1f));
        // Speed is not a skill, so although it stands among the attack stats it must get no row;
        // the single row below is the fireball's.
        creature.GetAttackStats().Add(new PropertyAmount(Assets.Get<PropertySO>("prop_speed")!, 3f));
        kit.Open();
        var inspector = kit.Manager.inspectorGUI!;
        kit.Host.Step();

        Assert.Equal(2, inspector.propertiesGUI!.elementsParent!.ChildCount);
        Assert.Equal(2, inspector.statisticsGUI!.elementsParent!.ChildCount);
        Assert.Equal(creature.GetRarity()!.GetName(), inspector.propertiesGUI.characterRarity!.Content);
        Assert.Equal("OG", inspector.propertiesGUI.characterPosition!.Content);
        Assert.Equal("Rookie", inspector.propertiesGUI.characterRank!.Content);
        var row = Assert.Single(inspector.attackGUI!.propertyPanels);
        var stats = Assets.Get<CharacterStatsManagerSO>("character_stats")!;
        Assert.Equal("Fireball", row.propertyName!.Content);
        // A skill's amount is its base power plus the creature's power times the multiplier,
        // rounded: with 10 and 0.5, a power of 40 would show 30.
        Assert.Equal(Engine.Core.Mathf.RoundToInt(10f + stats.GetPower(creature) * 0.5f).ToString(), row.propertyAmount!.Content);

        kit.Tap(SanctuaryPanelsView.NextButton);
        creature.GetAttackStats().Clear();
        // Clearing the stats does not redraw the panel by itself. After the refresh, both the list
        // of rows and the objects under their parent must be gone, so no old row is left on
        // screen.
        kit.Manager.RefreshStats();
        kit.Host.Step();
        Assert.Empty(inspector.attackGUI.propertyPanels);
        Assert.Equal(0, inspector.attackGUI.propertiesPanelParent!.ChildCount);
    }

    /// <summary>
    /// One feed adds 100. From 200, the first tap gives 300 and leaves the level alone; the second
    /// fills the counter, which goes back to 0 as the level rises from 2 to 3.
    /// </summary>
    [Fact]
    public void AFullFeedCounterRaisesTheLevelWithItsEffectsAndEveryFeedIsSaved()
    {
        using var kit = new SanctuaryKit(1);
        var creature = kit.Creatures[0];
        var feed = Assets.Get<PropertySO>("prop_feed")!;
        var level = Assets.Get<PropertySO>("prop_level")!;
        var coins = Assets.Get<ResourceConfigurationSO>(EconomyContent.Coins)!;
        EconomyContent.PlayerWallet!.AddResource(coins, 10_000);
        creature.SetProperty(level, 2f);
        creature.SetProperty(feed, 200f);
        kit.Open();
        var feeding = kit.Find<OnSanctuaryFeedIncreaseBar>();
        var progression = feeding.sanctuaryFeedBarProgression!;
        Assert.Equal((int)progression.GetCostBasedOnLevel(2), feeding.feedCost.amount);
        // Kept from before feeding, to show that the new level also raises strength.
        var strength = creature.GetProperty(Assets.Get<CharacterStatsManagerSO>("character_stats")!.strengthProperty.property);

        kit.Tap(SanctuaryPanelsView.FeedButton);
        Assert.Equal(300f, creature.GetProperty(feed));
        var animator = kit.Stage.currentSanctuaryCharacter!.Avatar!.GetAnimator()!;
        Assert.True(animator.GetBool("Running"));
        // The running lasts for a limited time after a feed, and 1.6 seconds is enough for it to
        // end.
        kit.Host.StepSeconds(1.6f);
        Assert.False(animator.GetBool("Running"));

        kit.Tap(SanctuaryPanelsView.FeedButton);
        Assert.Equal((3f, 0f), (creature.GetProperty(level), creature.GetProperty(feed)));
        Assert.True(creature.GetProperty(Assets.Get<CharacterStatsManagerSO>("character_stats")!.strengthProperty.property) > strength);
        Assert.True(kit.Stage.upgradeLevelEffect!.IsPlaying);
        Assert.Equal((int)progression.GetCostBasedOnLevel(3), feeding.feedCost.amount);
        // Both feeds are paid at the price of level 2, because the second is charged before the
        // level goes up. Only the next feed costs the price of level 3.
        Assert.Equal(10_000 - (int)progression.GetCostBasedOnLevel(2) * 2, EconomyContent.PlayerWallet.GetResourceAmount(coins));
        kit.Host.StepSeconds(0.6f);
        Assert.Equal("3", kit.Manager.sanctuaryCharacterViewGUI!.levelPanel!.levelNumber!.Content);

        var saved = JsonDocument.Parse(File.ReadAllText(SaveFile.FilePath)).RootElement.GetProperty("MegaGlobalData")
            .GetProperty("characterInstancesPersistency").GetProperty("characterInstances")[0].GetProperty("stats");
        // The saved level is already 3, so the feed that raised it was written too. Stats are
        // stored as pairs of property id and value.
        Assert.Contains(saved.EnumerateArray(), s => s.GetProperty("propertyModel").GetString() == "prop_level" && s.GetProperty("propertyValue").GetSingle() == 3f);
    }
}
