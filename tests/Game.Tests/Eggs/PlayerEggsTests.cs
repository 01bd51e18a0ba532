/*
 * Checks the list of eggs waiting for the player: rewarded eggs collect there, a badge counts
 * them, and tapping one without a city leaves it unopened. CityWithSavers prepares a kit with
 * empty lists, rewards are claimed through the kit, and Tap then works the real widgets by name,
 * so button handling and panel animation are covered too.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Storage;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Tests.Economy;

namespace Game.Tests.Eggs;

public class PlayerEggsTests
{
    static RewardsKit CityWithSavers()
    {
        var kit = new RewardsKit();
        var savers = new GameObject("Savers");
        // The savers get the same list objects that the rewards manager fills, so both work on one
        // set of creatures and eggs.
        savers.AddComponent<CharacterPersistencyManager>().characterInstancesList = kit.Rewards.characterInstanceList;
        savers.AddComponent<CharacterContainerPersistencyManager>().characterContainerInstancesList = kit.Rewards.characterContainerInstancesList;
        // Emptied after the savers are attached, so the counts in the tests start from zero
        // whatever the lists held before.
        kit.Rewards.characterInstanceList!.Clear();
        kit.Rewards.characterContainerInstancesList!.Clear();
        kit.Host.Step();
        return kit;
    }

    static void Tap(RewardsKit kit, string widget)
    {
        // Finds the widget by name at the time of the tap. If it can't be found, reading Value
        // throws and the test fails here instead of tapping elsewhere.
        kit.Host.Tap(Engine.UI.EventSystem.Current.FindInteractable(widget)!.Value.ScreenCenter);
        kit.Host.Step();
    }

    static JsonElement Saved() =>
        JsonDocument.Parse(File.ReadAllText(SaveFile.FilePath)).RootElement.GetProperty("MegaGlobalData");

    [Fact]
    public void ARewardedEggWaitsInTheListAndIsNotOpenedAtOnce()
    {
        using var kit = CityWithSavers();
        var eggs = kit.Parts.Eggs;
        var bundle = new RewardData();
        bundle.AddReward(RewardsKit.Spec("pack_bronze", 1f));
        bundle.AddReward(RewardsKit.Spec("egg_gold_fire", 1f));
        kit.Rewards.ClaimReward(bundle);
        kit.Host.Step();

        var badge = eggs.eggsButton!.notificationContainer!;
        Assert.True(badge.ActiveInHierarchy);
        // The badge counts eggs, not kinds: one bronze pack and one gold egg make 2.
        Assert.Equal("2", eggs.eggsButton.notificationText!.Content);

        Tap(kit, EconomySceneKit.EggsButtonName);
        // Gives the panel 30 frames to open before its state and rows are read.
        kit.Host.Step(30);
        Assert.True(eggs.eggsGUI!.isShowing);
        Assert.Equal(new[] { "pack_bronze", "egg_gold_fire" }, eggs.eggsGUI.Rows.Select(r => r.egg!.characterContainerSO!.id));

        // With no city around, there is nowhere to lead to: the egg stays, and no creature comes out of it.
        Tap(kit, PlayerEggRowGUI.ButtonPrefix + "egg_gold_fire");
        kit.Host.Step(30);
        Assert.False(kit.Parts.Opening.IsShowing);
        Assert.False(eggs.eggsGUI.isShowing);
        Assert.Empty(kit.Rewards.characterInstanceList!.instances);
        // The tap closes the list but uses up nothing, so both eggs are still there.
        Assert.Equal(2, kit.Rewards.characterContainerInstancesList!.instances.Count);
        Assert.False(eggs.PlaceEgg(RewardsKit.Get<CharacterContainerSO>("pack_bronze").GetInstance()));
    }

    [Fact]
    public void WithNoEggsTheListSaysSoAndTheBadgeIsHidden()
    {
        using var kit = CityWithSavers();
        var eggs = kit.Parts.Eggs;
        // One more frame lets the badge follow the emptied list before it is checked.
        kit.Host.Step();
        Assert.False(eggs.eggsButton!.notificationContainer!.ActiveInHierarchy);

        Tap(kit, EconomySceneKit.EggsButtonName);
        kit.Host.Step(30);

        Assert.Empty(eggs.eggsGUI!.Rows);
        // An empty list still opens; it shows its text in place of rows.
        Assert.True(eggs.eggsGUI.emptyText!.GameObject.ActiveInHierarchy);
    }
}
