using Engine;

namespace Game.Tests.Characters;

public class ContentSweepTests
{
    [Fact]
    public void TheCreaturesContentLoadsWithoutFaults()
    {
        using var host = new EngineHost();
        var loaded = Assets.LoadDirectory(CharacterContent.Folder);
        Assert.Empty(Assets.Faults);
        Assert.True(loaded > 30);
        Assert.False(Debug.HasLogged("", LogLevel.Error));
        Assert.False(Debug.HasLogged("", LogLevel.Warning));
    }

    [Fact]
    public void ItLoadsBesideTheFoundationsContent()
    {
        using var host = new EngineHost();
        Assets.LoadDirectory(Application.ContentPath);
        Assert.DoesNotContain(Assets.Faults, f => f.File.Contains("characters/", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryRarityAndRoleHasAnOrdinaryKindAndThreeMainDragonsAreOffered()
    {
        using var host = CharacterContent.Host();
        var kinds = Assets.All<CharacterSO>();
        var roles = CharacterContent.Get<PropertyListSO>("role_positions").GetPropertyList();
        var rarities = Assets.All<RaritySO>();
        Assert.Equal(new[] { "OG", "WR", "QB" }, roles.Select(r => r.propertySubname));
        Assert.Equal(new[] { "Bronze", "Gold", "Silver" }, rarities.Select(r => r.rarityName).Order());
        Assert.Equal(3, rarities.Select(r => r.rarityValue).Distinct().Count());

        foreach (var rarity in rarities)
            foreach (var role in roles)
                Assert.Contains(kinds, k => !k.isMainDragon && k.characterRarity == rarity && k.rolePosition == role);

        var choices = CharacterContent.Get<CharacterAnchorsListSO>("main_dragon_choices").GetModels();
        Assert.Equal(3, choices.Count);
        Assert.All(choices, k => Assert.True(k.isMainDragon));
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
        Assert.Equal(kinds.Count, kinds.Select(k => k.characterName).Distinct().Count());
        Assert.Equal(kinds.Count, kinds.Select(k => k.characterImage!.Fill).Distinct().Count());
        foreach (var kind in kinds)
        {
            Assert.NotNull(kind.characterRarity);
            Assert.NotNull(kind.rolePosition);
            Assert.NotEmpty(kind.characterElements);
            Assert.NotNull(kind.characterImage);
            Assert.All(written, p => Assert.Contains(kind.baseStats, s => s.propertyModel == p));
        }
    }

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
            Assert.Equal(new[] { "helmet", "shirt", "pants", "shoes" }, e.GetMaterials().Select(m => m.Name));
            Assert.NotEmpty(e.StadiumMaterials);
        }
    }
}
