/*
 * Checks which creature the hatch service draws from an egg, given the egg's rarity, the player's
 * team and an optional role, and that the draw is counted in the player's profile. Setup builds
 * the kit and installs a profile, and each test then draws through the kit's Hatch part and
 * inspects the creature and the counters.
 */
using Game.Characters;
using Game.Progression;
using Game.Tests.Economy;

namespace Game.Tests.Eggs;

public class EggDrawTests
{
    static (RewardsKit kit, PlayerProfileInstance profile) Setup(string? team)
    {
        var kit = new RewardsKit();
        var profile = new PlayerProfileInstance { playerTeam = team == null ? null : RewardsKit.Get<ElementSO>(team) };
        // The profile becomes the only one in the shared list, so its counters can be read
        // directly after drawing.
        RewardsKit.Get<PlayerProfilesListSO>("player_profiles").SetUnique(profile);
        return (kit, profile);
    }

    /// <summary>
    /// The last three columns say which counter the egg raises. Each is multiplied by the ten
    /// draws, so pack_gold expects (10, 0, 0).
    /// </summary>
    [Theory]
    [InlineData("pack_gold", 1, 0, 0)]
    [InlineData("pack_silver", 0, 1, 0)]
    [InlineData("pack_bronze", 0, 0, 1)]
    public void AnEggOfARarityDrawsAKindOfThatRarityInThePlayersTeamAndCountsIt(string egg, int gold, int silver, int bronze)
    {
        var (kit, profile) = Setup("element_water");
        using var _ = kit;
        var water = RewardsKit.Get<ElementSO>("element_water");
        var eggKind = RewardsKit.Get<CharacterContainerSO>(egg);

        for (int i = 0; i < 10; i++)
        {
            var creature = kit.Parts.Hatch.GetNewCharacterFromContainer(eggKind.GetInstance())!;
            Assert.Same(eggKind.rarity, creature.model!.characterRarity);
            Assert.Same(water, Assert.Single(creature.GetElements()));
        }
        Assert.Equal((gold * 10, silver * 10, bronze * 10), (profile.goldCharacters, profile.silverCharacters, profile.bronzeCharacters));
    }

    [Fact]
    public void ARoleNarrowsTheDrawToThatRole()
    {
        var (kit, _) = Setup(null);
        using var __ = kit;
        var role = RewardsKit.Get<PropertySO>("role_quarterback");
        // No team is set here, so the silver rarity and the role alone decide the draw, and the
        // one kind expected is kind_tidewyrm.
        var creature = kit.Parts.Hatch.GetNewCharacterFromContainer(RewardsKit.Get<CharacterContainerSO>("pack_silver").GetInstance(), role)!;
        Assert.Equal("kind_tidewyrm", creature.model!.id);
    }

    [Fact]
    public void AnEggOfARarityNoKindHasFallsBackToTheFirstKindWithItsOwnElementsAndStillCounts()
    {
        var (kit, profile) = Setup("element_water");
        using var _ = kit;
        var odd = Engine.Assets.DataAsset.Create<CharacterContainerSO>("egg_odd");
        odd.rarity = RewardsKit.Get<RaritySO>("rarity_gold");
        var hatch = kit.Parts.Hatch;
        // Passing this property as the role leaves the gold draw without a match, which forces the
        // fallback.
        var noRole = RewardsKit.Get<PropertySO>("prop_speed");

        var creature = hatch.GetNewCharacterFromContainer(odd.GetInstance(), noRole)!;

        var first = hatch._allCharacters!.characters[0];
        Assert.Same(first, creature.model);
        // The fallback keeps the kind's own elements and does not apply the player's water team,
        // unlike a normal draw.
        Assert.Equal(first.characterElements, creature.GetElements());
        Assert.Equal(1, profile.goldCharacters);
    }
}
