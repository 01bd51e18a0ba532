/*
 * Covers how a player profile is born, changed, saved and shown to the rest of the game. A profile
 * starts from a model asset, either through PlayerManager when the loaded event fires or by direct
 * construction, and then keeps its own copies of what it took. One test writes a profile through a
 * first host and reads it back through a second, so the save file is the only link between them.
 * The last two look at the profile from outside, through PlayerProfileManager and the wallet.
 * Assets are fetched by name after a host is running, so the host comes first in each test.
 */
using System.Text.Json;
using Engine.Assets;
using Engine.Core;
using Engine.Dialogue;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;
using Game.Tests.Match;

namespace Game.Tests.MatchProfiles;

public class PlayerProfileTests
{
    [Fact]
    public void TheFirstRunProfileIsNamedYouAndTakesLevelRatingTeamAndOwnPropertiesFromTheModel()
    {
        using var host = MatchTestKit.Host();
        var list = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles");
        var model = list.playerProfile!;
        model._defaultLevel = 3;
        model._OVR = "41";
        var energy = MatchTestKit.Get<PropertySO>("prop_speed");
        model.playerProperties.Add(new PropertyAmount(energy, 5f));
        var loaded = MatchTestKit.Get<EmptyEventSO>("persistence_loaded");
        var go = new GameObject("Player");
        // The object stays inactive while the component is added, so the list, model and event are
        // already assigned when it is switched on below.
        go.SetActive(false);
        var manager = go.AddComponent<PlayerManager>();
        manager.playerProfilesList = list;
        manager.playerProfileModel = model;
        manager.onPersistencyLoaded = loaded;
        go.SetActive(true);
        var story = Runtime.Current.GetService<DialogueEngine>();

        loaded.RaiseEmptyEvent();
        var user = list.GetUnique()!;
        Assert.Equal("YOU", user.playerName);
        Assert.Equal((3, "41"), (user.playerLevel, user.playerTeamOVR));
        Assert.Same(model._defaultTeam, user.playerTeam);
        // The profile must own its PropertyAmount objects. If it shared them with the model,
        // adding 1 below would turn the model's 5 into 6, and the next profile made from that
        // model would start too high.
        Assert.NotSame(model.playerProperties[0], user.playerProperties[0]);
        user.AddProperty(energy, 1f);
        Assert.Equal(5f, model.playerProperties[0].propertyValue);
        Assert.Equal(5f, model.GetInstance().GetProperty(energy));
        // The name event came before the listener: the story engine learns the name at the next SetName.
        Assert.False(story.Variables.ContainsKey("G_name"));
        user.SetName("ANA");
        Assert.Equal("ANA", story.Variables["G_name"]);
        // Raising the loaded event again must find the existing profile and leave the list at one
        // entry, not create a second user.
        loaded.RaiseEmptyEvent();
        Assert.Single(list.GetInstances());
    }

    [Fact]
    public void GetTeamKeepsTheModelsTeamAndSetLevelInstanceMergesOrAppends()
    {
        using var host = MatchTestKit.Host();
        var model = MatchTestKit.Get<PlayerProfileSO>("profile_player");
        var profile = new PlayerProfileInstance { playerProfileModel = model };
        var team = profile.GetTeam();
        Assert.Same(model._defaultTeam, team);
        // The first GetTeam call has already fixed the answer, so swapping the model's team
        // afterwards must not change what the profile returns.
        model._defaultTeam = MatchTestKit.Get<ElementSO>("element_water");
        Assert.Same(team, profile.GetTeam());

        var level = MatchTestKit.Get<GlobalLevelSO>("level_01");
        var stored = level.GetInstance();
        profile.SetLevelInstance(stored);
        Assert.Equal(1, profile.GetCurrentGlobalGameplayLevel());
        // A second record for the same level is merged: the list keeps the object stored first and
        // takes over the picked star from the newer one. A record for another level is appended,
        // which moves the current level from 1 to 2.
        var again = level.GetInstance();
        again.SetStars(new List<StarData> { new() { _starType = MatchTestKit.Get<StarTypeSO>("star_run"), _isPicked = true } });
        profile.SetLevelInstance(again);
        Assert.Same(stored, profile.levelsPassed.Single());
        Assert.True(stored.starsCollected.Single()._isPicked);
        profile.SetLevelInstance(MatchTestKit.Get<GlobalLevelSO>("level_02").GetInstance());
        Assert.Equal(2, profile.GetCurrentGlobalGameplayLevel());

        profile.SetHasWin();
        // Recording a result also marks its feedback as not yet shown; only the separate call
        // below sets that flag.
        Assert.True(profile.IsLastGameAWin() && !profile.IsLastFeedbackShown());
        profile.SetHasWinLostFeedbackShown();
        Assert.True(profile.IsLastFeedbackShown());
    }

    [Fact]
    public void TheProfileComesBackThroughTheSaveWithItsFieldsButNotItsRatingText()
    {
        // The random folder name keeps a run from reading a save left by another run.
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-profile-" + Guid.NewGuid().ToString("N"));
        try
        {
            // This host is disposed at the end of the block, before the second one opens the same
            // folder, so nothing can be carried over in memory.
            using (var first = MatchTestKit.Host(dataDir))
            {
                new GameObject("PersistencyManager").AddComponent<PersistencyManager>();
                var list = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles");
                var saver = new GameObject("Saver").AddComponent<PlayerProfilePersistencyManager>();
                saver.playerProfileInstancesList = list;
                // No model is passed here, yet the profile read back further down must refer to
                // profile_player.
                var user = PlayerManager.CreateUserProfile(list, null)!;
                user.SetName("ANA");
                user.SetIsUserPlayer();
                // The rating is set away from its default on purpose: it is absent from the saved
                // fields, so 77 must come back as 00.
                user.SetTeamOVR("77");
                user.SetElement(MatchTestKit.Get<ElementSO>("element_forest"));
                user.headquarterLevel = 4;
                user.goldCharacters = 2;
                user.SetHasLost();
                user.playerProperties.Add(new PropertyAmount(MatchTestKit.Get<PropertySO>("prop_speed"), 2.5f));
                user.levelUpUnlockables.AddUnlockables(new List<LevelUpUnlockableSO> { DataAsset.Create<LevelUpUnlockableSO>("unused") });
                var record = MatchTestKit.Get<GlobalLevelSO>("level_02").GetInstance();
                record.isWinned = true;
                record.levelNumber = 2;
                record.SetStars(new List<StarData> { new() { _starType = MatchTestKit.Get<StarTypeSO>("star_kick"), _isPicked = true } });
                user.SetLevelInstance(record);
                PersistencyManager.get!.SaveAll();

                var written = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "save.json")));
                var saved = written.RootElement.GetProperty("MegaGlobalData").GetProperty("playerProfilePersistency").GetProperty("playerProfilesInstances")[0];
                // The sequence is compared in order, so adding, removing or reordering a saved
                // field breaks this check. Names starting with $ are filtered out before the
                // comparison.
                Assert.Equal(
                    new[] { "playerProfileModel", "playerName", "headquarterLevel", "playerLevel", "levelUpUnlockables", "playerTeam", "isUserPlayer",
                        "lastGameFeedbackShown", "isLastGameAWin", "goldCharacters", "silverCharacters", "bronzeCharacters", "playerProperties", "levelsPassed" },
                    saved.EnumerateObject().Select(p => p.Name).Where(n => !n.StartsWith('$')));
            }

            // Declared inside the try block, this host is disposed before the finally clause
            // deletes the folder.
            using var second = MatchTestKit.Host(dataDir);
            new GameObject("PersistencyManager").AddComponent<PersistencyManager>();
            var profiles = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles");
            var loader = new GameObject("Saver").AddComponent<PlayerProfilePersistencyManager>();
            loader.playerProfileInstancesList = profiles;
            loader.LoadPersistency();
            var back = profiles.GetUnique()!;
            Assert.Equal(("ANA", true, 4, 2), (back.playerName, back.isUserPlayer, back.headquarterLevel, back.goldCharacters));
            Assert.Equal("00", back.playerTeamOVR);
            // Identity matters here: the saved references have to resolve to the second host's own
            // assets, since other code compares elements and levels by reference.
            Assert.Same(MatchTestKit.Get<ElementSO>("element_forest"), back.playerTeam);
            Assert.Same(MatchTestKit.Get<PlayerProfileSO>("profile_player"), back.playerProfileModel);
            Assert.False(back.lastGameFeedbackShown || back.isLastGameAWin);
            Assert.Equal(2.5f, back.GetProperty(MatchTestKit.Get<PropertySO>("prop_speed")));
            var level = back.levelsPassed.Single();
            Assert.Equal((2, true), (level.levelNumber, level.isWinned));
            Assert.Same(MatchTestKit.Get<GlobalLevelSO>("level_02"), level.globalLevelSO);
            Assert.Same(MatchTestKit.Get<StarTypeSO>("star_kick"), level.starsCollected.Single()._starType);
            // The asset's list and the save data must be one and the same object after loading, so
            // that a profile changed later is also changed in what the next save writes.
            Assert.Same(profiles.GetInstances(), GlobalDataToSave.Current!.playerProfilePersistency!.playerProfilesInstances);
        }
        finally { Directory.Delete(dataDir, true); }
    }

    [Fact]
    public void TheMainCharacterElementIsTheUsersTeam()
    {
        using var host = MatchTestKit.Host();
        var user = MatchTestKit.User();
        var manager = new GameObject("Profiles").AddComponent<PlayerProfileManager>();
        manager.playerProfilesList = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles");
        Assert.Same(user.GetTeam(), manager.GetMainCharacterElement());
        // Two nulls would satisfy the identity check above, so the element is also required to
        // exist.
        Assert.NotNull(manager.GetMainCharacterElement());
    }

    [Fact]
    public void TheProfilesLevelFollowsTheWalletsLevelResourceOnceAProfileExists()
    {
        using var host = MatchTestKit.Host();
        var root = new GameObject("City");
        ProfileSceneKit.AddTo(root);
        var wallet = MatchTestKit.Get<ResourceDisplayListSO>("player_wallet");
        var level = MatchTestKit.Get<ResourceConfigurationSO>("resource_level");
        // The wallet holds 2 before any profile exists, and creating the profile does not copy
        // that over, hence the 0. The next change brings the profile to the wallet's total, 2 + 1
        // = 3, rather than to the 1 just added.
        wallet.AddResource(level, 2);
        var user = MatchTestKit.User();
        Assert.Equal(0, user.playerLevel);
        wallet.AddResource(level, 1);
        Assert.Equal(3, user.playerLevel);
        Assert.Same(user.GetTeam(), PlayerProfileManager.get!.GetMainCharacterElement());
    }
}
