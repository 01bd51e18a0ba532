/*
 * Tests the main dragon in the running city. Enter starts the game with a chosen dragon and
 * returns a City holding the host, the manager, the dragon, the profile and the assets the checks
 * read. The tests then tap widgets or raise events, step the host and compare the stored stats
 * with what the panels show. Two energy records are in play: the dragon's own, which feeding
 * spends, and the profile's, which the gauge refills.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.FirstRun;

/// <summary>The main dragon in the city: feeding to a level-up, its energy, the gauge and its refill, its placing.</summary>
public class MainDragonTests
{
    /// <summary>
    /// What a test needs of the entered city; disposing of it closes the host, so the tests hold it
    /// with a using.
    /// </summary>
    sealed class City : IDisposable
    {
        public EngineHost Host = null!;
        public MainCharacterManager Manager = null!;
        public CharacterInstance Dragon = null!;
        public PlayerProfileInstance Profile = null!;
        public CharacterStatsManagerSO Stats = null!;
        public PropertySO Feed = null!, Level = null!;

        public void Dispose() => Host.Dispose();
    }

    /// <summary>The game's city with a chosen main dragon, reached as a returning player reaches it.</summary>
    static City Enter(string kind = "dragon_marindra")
    {
        var host = FirstRunKit.Game();
        var settings = LoadingSettingsSO.Current;
        var dragon = Assets.Get<CharacterSO>(kind)!.GetInstance();
        // Set before the first scene loads, since the start-up looks at this list to choose
        // between the presentation and the city.
        settings.PlayerCreatures()!.SetUnique(dragon);
        host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
        // A creature in the list sends the start-up to the city; the restore empties the list first, so put it back.
        Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == "Loading" || host.Scenes.IsSceneLoaded("Loading"), 300));
        // Puts back the same instance, so the dragon the tests hold is the one the city works
        // with. It has to be attached while the loading scene is up, before the restore is
        // announced.
        settings.onPersistencyLoaded!.AddEmptyListener(() => settings.PlayerCreatures()!.SetUnique(dragon));
        Assert.True(FirstRunKit.Settle(host, FoundationScenes.Gameplay));
        var stats = Assets.Get<CharacterStatsManagerSO>("character_stats")!;
        return new City
        {
            Host = host,
            Manager = MainCharacterManager.get!,
            Dragon = dragon,
            Profile = Assets.Get<PlayerProfilesListSO>("player_profiles")!.GetUnique()!,
            Stats = stats,
            Feed = Assets.Get<PropertySO>("prop_feed")!,
            Level = Assets.Get<PropertySO>("prop_level")!,
        };
    }

    /// <summary>
    /// Reaches through the manager to the button itself, whose Interactable flag tells a locked
    /// feed button from a missing one.
    /// </summary>
    static Button FeedButton(City city) => city.Manager.mainCharacterGUI!.characterViewGUI!.feedButton!.feedButton!;

    [Fact]
    public void FourFeedsMakeALevelWithAPoolRewardAndFeedsWaitForThePopup()
    {
        using var city = Enter();
        var view = city.Manager.mainCharacterGUI!.characterViewGUI!;
        FirstRunKit.TapWidget(city.Host, "MainDragonButton");
        city.Host.StepSeconds(0.5f);
        // Read before the first feed, so that the level of 2 further down is known to come from
        // feeding.
        Assert.Equal(1, (int)city.Dragon.GetProperty(city.Level));

        // Each feed adds 10 to the bar and takes 1 energy: three of them make 30 and bring the
        // energy from 10 to 7, with the level unchanged.
        for (int i = 0; i < 3; i++) FirstRunKit.TapWidget(city.Host, "FeedDragon");
        Assert.Equal(30f, city.Dragon.GetProperty(city.Feed));
        Assert.Equal(1, (int)city.Dragon.GetProperty(city.Level));
        Assert.Equal(7f, city.Stats.GetEnergy(city.Dragon));
        // What a feed costs is the dragon's own energy, and the panel shows it going down.
        Assert.Equal("Its energy: 7/10", city.Manager.ownEnergyText!.Content);
        Assert.Equal("Costs 1 of its energy", view.resourceAmountPanel!.priceText!.Content);
        Assert.False(city.Manager.characterFed);

        FirstRunKit.TapWidget(city.Host, "FeedDragon");
        // The fourth feed fills the bar at 40; it starts again from 0 and the level goes from 1 to
        // 2.
        Assert.Equal((0f, 2f), (city.Dragon.GetProperty(city.Feed), city.Dragon.GetProperty(city.Level)));
        // One reward is offered, and it has to be one of the manager's own pool.
        var offered = Assert.Single(city.Manager.rewardData.rewardsToClaim);
        Assert.Contains(offered, city.Manager.rewards);
        Assert.True(city.Manager.characterFed);

        // Further feeds are ignored until the reward popup closes.
        city.Host.StepSeconds(0.5f);
        Assert.True(RewardsManager.get!.claimRewardsGUI!.IsShowing());
        // Raised directly, because the popup may stand in the way of a tap. The bar stays at 0 and
        // the energy at 6, so an ignored feed costs nothing.
        city.Manager.mainCharacterGUI.OnCharacterFeed.Invoke();
        Assert.Equal(0f, city.Dragon.GetProperty(city.Feed));
        Assert.Equal(6f, city.Stats.GetEnergy(city.Dragon));
        FirstRunKit.TapWidget(city.Host, "CloseButton");
        city.Host.StepSeconds(0.5f);
        // Closing the popup clears the flag, and with that the dragon can be fed again.
        Assert.False(city.Manager.characterFed);
        Assert.False(RewardsManager.get!.claimRewardsGUI!.IsShowing());
        Assert.Equal("2", view.levelPanel!.levelNumber!.Content);
    }

    [Fact]
    public void TheLastUnitOfTheDragonsEnergyLocksTheFeedButton()
    {
        using var city = Enter();
        // Takes all but one unit, whatever the dragon's energy is, so the next feed is the last it
        // can pay for.
        city.Stats.ReduceEnergy(city.Dragon, city.Stats.GetEnergy(city.Dragon) - 1f);
        FirstRunKit.TapWidget(city.Host, "MainDragonButton");
        city.Host.StepSeconds(0.5f);
        // One unit is still enough for a feed; the button locks at 0 and not before.
        Assert.True(FeedButton(city).Interactable);
        FirstRunKit.TapWidget(city.Host, "FeedDragon");
        Assert.Equal(0f, city.Stats.GetEnergy(city.Dragon));
        Assert.False(FeedButton(city).Interactable);
        // The player's own gauge is a different record.
        Assert.Equal(1000f, city.Stats.GetEnergy(city.Profile));
    }

    [Fact]
    public void TheGaugeRefillsOneEveryFiveSecondsAndStopsAtTheMaximum()
    {
        using var city = Enter();
        var status = EngineObject.FindFirstObjectByType<MainCharacterStatusManager>()!;
        // The gauge goes from 1000 to 998, two refills short of full.
        city.Stats.ReduceEnergy(city.Profile, 2f);
        Assert.True(status.IsCharacterBelowMaxEnergy());
        // Just past five seconds one refill has come; the small excess keeps the check clear of
        // the exact moment of the tick.
        city.Host.StepSeconds(5.05f);
        Assert.Equal(999f, city.Stats.GetEnergy(city.Profile));
        // A little over 15 seconds in all has room for three refills, which would make 1001, so
        // 1000 shows that the maximum holds.
        city.Host.StepSeconds(10.1f);
        Assert.Equal(1000f, city.Stats.GetEnergy(city.Profile));
        Assert.False(status.IsCharacterBelowMaxEnergy());
        // The text gets half a second to catch up with the stored value.
        city.Host.StepSeconds(0.5f);
        Assert.Equal("1000/1000", status.mainCharacterGUI!.textIndicator!.Content);
    }

    [Fact]
    public void TheDragonGlidesOverItsOwnElementsSceneryOnceHoweverOftenTheRestoreIsAnnounced()
    {
        using var city = Enter("dragon_sylvaran");
        var spawner = EngineObject.FindFirstObjectByType<MainCharacterSpawner>()!;
        Assert.True(city.Host.StepUntil(() => spawner.cityCharacter != null, 10));
        var first = spawner.cityCharacter!;
        Assert.Same(city.Dragon, first.GetCharacterInstance());
        Assert.True(first.GameObject.GetComponentInChildren<CharacterAvatar>()!.GetAnimator()!.GetBool("Glide"));
        var forest = Assets.Get<ElementSO>("element_forest");
        // The argument true takes in inactive pieces as well; without it the scenery of the other
        // elements would be missing from the count.
        var pieces = spawner.environmentContainer!.GameObject.GetComponentsInChildren<CityBuildingEnvironmentController>(true);
        Assert.Equal(3, pieces.Count);
        // The piece of the forest element has to be on and the others off, checked in both
        // directions.
        Assert.All(pieces, p => Assert.Equal(ReferenceEquals(p.environmentElement, forest), p.GameObject.ActiveSelf));

        // Announces the restore a second time. The spawner has to keep the creature it has, or the
        // city would end up with two.
        LoadingSettingsSO.Current.onPersistencyLoaded!.RaiseEmptyEvent();
        city.Host.Step(3);
        Assert.Same(first, spawner.cityCharacter);
        Assert.Single(EngineObject.FindObjectsByType<CityCharacterController>());

        // A switched-off piece of the dragon's element stays off.
        var own = pieces.First(p => p.GameObject.ActiveSelf);
        // The piece's own switch overrides the match of elements: selecting the forest again must
        // not bring it back.
        own.isEnvironmentEnabled = false;
        spawner.SelectTerritoryEnvironmentt(forest);
        Assert.False(own.GameObject.ActiveSelf);
    }

    [Fact]
    public void TalkModePlaysOneOfTheDragonsScriptsAndGivesThePanelBack()
    {
        using var city = Enter();
        FirstRunKit.TapWidget(city.Host, "MainDragonButton");
        // The dragon's view comes after its fade and blend; its panel and the talk button pop in after that.
        Assert.True(city.Host.StepUntil(() => city.Manager.mainCharacterGUI!.IsShowing(), 300));
        city.Host.StepSeconds(0.4f);
        FirstRunKit.TapWidget(city.Host, "TalkToDragon");
        var player = Runtime.Current.GetService<Engine.Dialogue.DialogueEngine>().Player;
        Assert.True(city.Host.StepUntil(() => player.IsPlaying, 200));
        // The script is picked at random, so the check is that it belongs to the list and not
        // which one it is.
        Assert.Contains(player.CurrentScript!.Name, EngineObject.FindFirstObjectByType<MainCharacterTalkManager>()!.randomScripts);
        // The dragon's panel steps aside while the conversation runs.
        Assert.False(city.Manager.mainCharacterGUI!.IsShowing());
        FirstRunKit.ReadDialogue(city.Host);
        // ReadDialogue returns when no Continue button comes up, as at a choice. Each round then
        // takes the first answer and reads on, and five rounds at most keep the test from hanging.
        for (int i = 0; i < 5 && player.IsPlaying; i++)
        {
            if (player.IsWaitingForChoice) player.Choose(0);
            FirstRunKit.ReadDialogue(city.Host);
        }
        // The panel comes back through the bridge's callback, which runs a frame after the
        // script's closing command.
        city.Host.Step(3);
        Assert.True(city.Manager.mainCharacterGUI.IsShowing());
        Assert.NotNull(FirstRunKit.Widget("TalkToDragon"));
    }
}
