/*
 * Sweeps the shipped creature content for gaps that would otherwise show only in play. Each test
 * starts a fresh host, loads the content and walks over the assets of a type, so new kinds, bodies
 * and elements are covered without touching the tests. Some checks pin exact numbers and names,
 * such as three roles, three rarities and four body part types, and have to change along with the
 * content. Others demand distinct values, where two assets sharing one would be mixed up.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;

namespace Game.Tests.Characters;

public class ContentSweepTests
{
    [Fact]
    public void TheCreaturesContentLoadsWithoutFaults()
    {
        using var host = new EngineHost();
        var loaded = Assets.LoadDirectory(CharacterContent.Folder);
        Assert.Empty(Assets.Faults);
        // An empty folder would also load without faults, so the number of loaded assets has to
        // exceed 30.
        Assert.True(loaded > 30);
        Assert.False(Debug.HasLogged("", LogLevel.Error));
        Assert.False(Debug.HasLogged("", LogLevel.Warning));
    }

    [Fact]
    public void ItLoadsBesideTheFoundationsContent()
    {
        using var host = new EngineHost();
        Assets.LoadDirectory(Application.ContentPath);
        // The whole content is loaded here, but only faults from files under characters/ count; a
        // fault elsewhere does not fail this test.
        Assert.DoesNotContain(Assets.Faults, f => f.File.Contains("characters/", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryRarityAndRoleHasAnOrdinaryKindAndThreeMainDragonsAreOffered()
    {
        using var host = CharacterContent.Host();
        var kinds = Assets.All<CharacterSO>();
        var roles = CharacterContent.Get<PropertyListSO>("role_positions").GetPropertyList();
        var rarities = Assets.All<RaritySO>();
        // The roles are compared in their listed order. The rarities are sorted by name first, so
        // Bronze, Gold, Silver is alphabetical and says nothing of their rank.
        Assert.Equal(new[] { "OG", "WR", "QB" }, roles.Select(r => r.propertySubname));
        Assert.Equal(new[] { "Bronze", "Gold", "Silver" }, rarities.Select(r => r.rarityName).Order());
        // Two rarities with the same value could not be ranked against each other.
        Assert.Equal(3, rarities.Select(r => r.rarityValue).Distinct().Count());

        // Three rarities times three roles gives nine pairs, and each needs at least one kind that
        // is not a main dragon.
        foreach (var rarity in rarities)
            foreach (var role in roles)
                Assert.Contains(kinds, k => !k.isMainDragon && k.characterRarity == rarity && k.rolePosition == role);

        var choices = CharacterContent.Get<CharacterAnchorsListSO>("main_dragon_choices").GetModels();
        Assert.Equal(3, choices.Count);
        Assert.All(choices, k => Assert.True(k.isMainDragon));
        // The first element of each choice has to differ, so the three dragons offered belong to
        // three teams.
        Assert.Equal(3, choices.Select(k => k.characterElements[0]).Distinct().Count());
    }

    [Fact]
    public void EveryKindIsComplete()
    {
        using var host = CharacterContent.Host();
        var stats = CharacterContent.Get<CharacterStatsManagerSO>("character_stats");
        // What the game sets or adds on a creature must be listed, so it is saved from the start.
        var written = new[]
        {
            stats.level, CharacterContent.Get<PropertySO>("prop_feed"), stats.strengthProperty.property, stats.speedProperty.property,
            stats.dexterityProperty.property, stats.CoinRewardAttribute, stats.currentEnergyProperty, stats.maxEnergyProperty,
        };
        var kinds = Assets.All<CharacterSO>();
        // The serial number of a kind is stored under its name, so two kinds with one name would
        // share a counter.
        Assert.Equal(kinds.Count, kinds.Select(k => k.characterName).Distinct().Count());
        Assert.Equal(kinds.Count, kinds.Select(k => k.characterImage!.Fill).Distinct().Count());
        foreach (var kind in kinds)
        {
            Assert.NotNull(kind.characterRarity);
            Assert.NotNull(kind.rolePosition);
            Assert.NotEmpty(kind.characterElements);
            Assert.NotNull(kind.characterImage);
            // The property is matched by reference: a different asset with the same values does
            // not count as listed.
            Assert.All(written, p => Assert.Contains(kind.baseStats, s => s.propertyModel == p));
        }
    }

    [Fact]
    public void TheStatFormulaAssetIsFullySet()
    {
        using var host = CharacterContent.Host();
        var stats = CharacterContent.Get<CharacterStatsManagerSO>("character_stats");
        // These thirteen slots must hold thirteen different assets. If two slots shared a
        // property, writing one stat on a creature would change the other.
        var properties = new[]
        {
            stats.level, stats.agilityAttribute, stats.powerAttribute, stats.resistanceAttribute, stats.CoinRewardAttribute,
            stats.baseHealthProperty, stats.basePowerProperty, stats.baseExtenuationTimeProperty, stats.baseSpeedProperty,
            stats.baseSkillRefreshProperty, stats.baseLoadCapacityProperty, stats.maxEnergyProperty, stats.currentEnergyProperty,
        };
        Assert.All(properties, Assert.NotNull);
        Assert.Equal(properties.Length, properties.Distinct().Count());
        // A multiplier left out of the asset reads 0, which this check catches along with negative
        // ones.
        Assert.All(new[] { stats.healthMultiplier, stats.extenuationMultiplier, stats.loadCapacityMultiplier, stats.speedMultiplier,
            stats.skillRefreshBonusMultiplier, stats.powerMultiplier, stats.coinsMultiplier }, m => Assert.True(m > 0f));
        var abilities = new[] { stats.strengthProperty, stats.speedProperty, stats.dexterityProperty };
        Assert.Equal(3, abilities.Select(a => a.property).Distinct().Count());
        foreach (var ability in abilities)
        {
            Assert.NotNull(ability.property);
            // The ability properties may not reuse any of the thirteen above, for the same reason.
            Assert.DoesNotContain(ability.property, properties);
            Assert.True(ability.propertyMultiplier > 0f);
            // X is the lower end and Y the upper, so a reversed range fails, and so does an unset
            // one of (0, 0).
            Assert.True(ability.internalRange.Y > ability.internalRange.X);
            Assert.True(ability.externalRange.Y > ability.externalRange.X);
        }
    }

    [Fact]
    public void EachBodyHasEveryPartTypeAndTeamsShowTheirEmblemOnTheShirt()
    {
        using var host = CharacterContent.Host();
        var types = Assets.All<BodyPartTypeSO>();
        // The types are compared as sets below, so a body may have two parts of one type but may
        // not lack a type.
        Assert.Equal(4, types.Count);
        // Torso, head, wings and tail: every creature reads as a dragon.
        foreach (var body in Assets.All<ModularCharacterModelSO>())
            Assert.Equal(types.ToHashSet(), body.GetBodyParts().Select(p => p.GetBodyPartType()!).ToHashSet());
        foreach (var kind in Assets.All<CharacterSO>())
            Assert.NotNull(kind.modularCharacterConfig);

        foreach (var team in CharacterContent.Get<ElementListSO>("team_elements").elementList)
        {
            var emblem = team.GetSprite()!;
            // Index 1 is the shirt, in the fixed order helmet, shirt, pants, shoes.
            var shirt = team.GetMaterials()[1].Color;
            Assert.Equal(team.GetSecondaryColor(), emblem.Fill);
            Assert.NotEqual(shirt, emblem.Fill);
            // The glyph must be less than half as bright as its background: on a fill of 0.8 it
            // has to stay below 0.4. The team's id is the failure message.
            Assert.True(Luminance(emblem.GlyphColor) < Luminance(emblem.Fill) / 2f, team.id);
        }
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0. Green counts most: pure green gives
    /// 0.7152, pure blue only 0.0722.
    /// </summary>
    static float Luminance(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

    [Fact]
    public void EveryElementIsATeamWithItsKitAndStadium()
    {
        using var host = CharacterContent.Host();
        var elements = CharacterContent.Get<ElementListSO>("team_elements").elementList;
        Assert.True(elements.Count >= 3);
        Assert.Equal(elements.Count, elements.Select(e => e.teamName).Distinct().Count());
        foreach (var e in elements)
        {
            Assert.NotEqual("Team name", e.teamName);
            Assert.NotNull(e.GetSprite());
            Assert.NotEmpty(e.GetSprite()!.Glyph);
            // The order matters as well as the names, because the shirt is picked out by its
            // index.
            Assert.Equal(new[] { "helmet", "shirt", "pants", "shoes" }, e.GetMaterials().Select(m => m.Name));
            Assert.NotEmpty(e.StadiumMaterials);
        }
    }
}
