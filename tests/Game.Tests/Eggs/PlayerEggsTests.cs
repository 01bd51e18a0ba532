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
        savers.AddComponent<CharacterPersistencyManager>().characterInstancesList = kit.Rewards.characterInstanceList;
        savers.AddComponent<CharacterContainerPersistencyManager>().characterContainerInstancesList = kit.Rewards.characterContainerInstancesList;
        kit.Rewards.characterInstanceList!.Clear();
        kit.Rewards.characterContainerInstancesList!.Clear();
        kit.Host.Step();
        return kit;
    }

    static void Tap(RewardsKit kit, string widget)
    {
        kit.Host.Tap(Engine.UI.EventSystem.Current.FindInteractable(widget)!.Value.ScreenCenter);
        kit.Host.Step();
    }

    static JsonElement Saved() =>
        JsonDocument.Parse(File.ReadAllText(SaveFile.FilePath)).RootElement.GetProperty("MegaGlobalData");

    [Fact]
    public void ARewardedEggIsOpenedFromTheCityEntryIntoASavedCreature()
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
        Assert.Equal("2", eggs.eggsButton.notificationText!.Content);

        Tap(kit, EconomySceneKit.EggsButtonName);
        kit.Host.Step(30);
        Assert.True(eggs.eggsGUI!.isShowing);
        Assert.Equal(new[] { "pack_bronze", "egg_gold_fire" }, eggs.eggsGUI.Rows.Select(r => r.egg!.characterContainerSO!.id));

        Tap(kit, "OpenEgg egg_gold_fire");
        kit.Host.Step(2);

        Assert.True(kit.Parts.Opening.IsShowing);
        var creature = Assert.Single(kit.Rewards.characterInstanceList!.instances);
        Assert.Same(RewardsKit.Get<RaritySO>("rarity_gold"), creature.model!.characterRarity);
        Assert.Equal("pack_bronze", Assert.Single(kit.Rewards.characterContainerInstancesList!.instances).characterContainerSO!.id);
        Assert.Equal("1", eggs.eggsButton.notificationText.Content);
        Assert.Equal(new[] { "pack_bronze" }, eggs.eggsGUI.Rows.Select(r => r.egg!.characterContainerSO!.id));

        // The opening saved at once: the creature is in the file and the egg is gone from it.
        var record = Saved();
        var savedKinds = record.GetProperty("characterInstancesPersistency").GetProperty("characterInstances")
            .EnumerateArray().Select(c => c.GetProperty("model").GetString());
        Assert.Equal(new[] { creature.model.id }, savedKinds);
        var savedEggs = record.GetProperty("characterContainerInstancesPersistency").GetProperty("characterContainerInstances")
            .EnumerateArray().Select(e => e.GetProperty("characterContainerSO").GetString());
        Assert.Equal(new[] { "pack_bronze" }, savedEggs);
    }

    [Fact]
    public void AnEggCarryingItsOwnKindHatchesThatKindAndOnlyHeldEggsOpen()
    {
        using var kit = CityWithSavers();
        var eggs = kit.Parts.Eggs;
        var magmaw = RewardsKit.Get<CharacterSO>("kind_magmaw");
        var carried = RewardsKit.Get<CharacterContainerSO>("pack_bronze").GetInstance(magmaw);
        var stranger = RewardsKit.Get<CharacterContainerSO>("pack_bronze").GetInstance();
        kit.Rewards.characterContainerInstancesList!.Add(carried);

        Assert.False(eggs.OpenEgg(stranger));
        Assert.True(eggs.OpenEgg(carried));
        // A second opening while the screen shows is refused, and the same egg cannot open twice.
        kit.Rewards.characterContainerInstancesList.Add(stranger);
        Assert.False(eggs.OpenEgg(stranger));
        Assert.False(eggs.OpenEgg(carried));

        Assert.Same(magmaw, Assert.Single(kit.Rewards.characterInstanceList!.instances).model);
        Assert.Same(stranger, Assert.Single(kit.Rewards.characterContainerInstancesList.instances));
    }

    [Fact]
    public void WithNoEggsTheListSaysSoAndTheBadgeIsHidden()
    {
        using var kit = CityWithSavers();
        var eggs = kit.Parts.Eggs;
        kit.Host.Step();
        Assert.False(eggs.eggsButton!.notificationContainer!.ActiveInHierarchy);

        Tap(kit, EconomySceneKit.EggsButtonName);
        kit.Host.Step(30);

        Assert.Empty(eggs.eggsGUI!.Rows);
        Assert.True(eggs.eggsGUI.emptyText!.GameObject.ActiveInHierarchy);
    }
}
