/*
 * Holds the checks for each stage of the scripted first hour, and the helpers that read the game
 * and its save. FirstRoad maps stage names to checks; RoadPlayer looks up the stage whenever the
 * script reaches a screenshot line and runs its check there. The stages share one running game, so
 * the numbers build on one another: coins, experience, buildings and scores carry over from
 * earlier stages. CityViews runs beside them, noting the camera each time the city is entered.
 * Expectations are read from live objects, from what can be tapped on screen, and from save.json.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Game.Battle;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;
using Tarvik;

namespace Game.Tests.Road;

/// <summary>
/// The main road's first hour, as the headless whole road (<see cref="WholeRoadTests"/>) checks it: a fresh start
/// through the first run, a house bought and built, the first level won, the reward, the city again.
/// </summary>
public class RoadTests
{
    /// <summary>
    /// Only asks for the first scene; the caller has to step the host before anything in it can be
    /// found.
    /// </summary>
    static EngineHost Game(string dataDir)
    {
        var host = FirstRun.FirstRunKit.Game(dataDir);
        host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
        return host;
    }

    /// <summary>
    /// These shortcuts look their subject up on each use, so a check sees the state of its own
    /// stage. The ones marked with an exclamation mark fail on the spot if the asset or list is not
    /// loaded yet.
    /// </summary>
    static string? Scene(EngineHost host) => host.Scenes.ActiveScene?.Name;
    static int Wallet(string resource) => EconomyContent.PlayerWallet!.GetResourceAmount(Assets.Get<ResourceConfigurationSO>(resource)!);
    static List<CharacterInstance> Creatures => LoadingSettingsSO.Current.PlayerCreatures()!.instances;
    static PlayerProfileInstance User => Assets.Get<PlayerProfilesListSO>("player_profiles")!.GetUnique()!;
    static ScoreBoardSO Board => Assets.Get<ScoreBoardSO>("match_score_board")!;
    /// <summary>
    /// The global prefix is needed because this class has a method called Game, which would hide
    /// the namespace of that name here.
    /// </summary>
    const string HowToPlayKey = global::Game.Progression.TutorialManager.DefaultKey;

    /// <summary>
    /// Goes by what can be tapped, so a button that exists but lies under an overlay counts as not
    /// shown.
    /// </summary>
    static bool Shown(string widget) => EventSystem.Current.FindTappable(widget) != null;
    static string? CurrentPhase => EngineObject.FindFirstObjectByType<PhaseManager>()?.CurrentPhase?.GetType().Name;

    static List<BuildingController> Cottages() =>
        BuildingsManager.get!.GetAllBuildings().Where(b => b.currentBuildingSO?.id == "house_cottage").ToList();

    /// <summary>
    /// Reads the file anew on each call, so a check sees what has been saved up to its stage. It
    /// throws if nothing has been saved yet.
    /// </summary>
    static JsonElement SavedRecord(string dataDir) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "save.json"))).RootElement.GetProperty("MegaGlobalData");

    /// <summary>The coin row of the resource bar as the player reads it.</summary>
    static string? CoinsInTheBar()
    {
        var row = GameObject.Find("ResourceRow1");
        // Picks the first text made of digits alone, passing over labels. The length test is
        // needed because All is true for an empty text. Gives null when the row or such a text is
        // missing.
        return row?.GetComponentsInChildren<Text>().Select(t => t.Content).FirstOrDefault(c => c.All(char.IsDigit) && c.Length > 0);
    }

    /// <summary>
    /// A missing or hidden box gives an empty text, so a check on the wording fails as an assertion
    /// and not with a null reference.
    /// </summary>
    internal static string TutorialText() =>
        GameObject.Find(TutorialView.TextBoxName) is { ActiveInHierarchy: true } box ? box.GetComponentInChildren<Text>()!.Content : "";

    /// <summary>The first level's node on the map: the cleared picture and its letter.</summary>
    internal static void FirstLevelShowsCleared()
    {
        var map = EngineObject.FindFirstObjectByType<LevelProgressionManager>()!;
        // The first node in the list belongs to the first level, so the map's node order matters
        // here.
        var first = map._levelProgressionNodeList!._levelProgressionNode[0];
        Assert.Same(first._stateClearImage, ((Image)first._button!.TargetGraphic!).Sprite);
        Assert.True(first._ScoreLetterText!.GameObject.ActiveInHierarchy);
    }

    static void LevelOneWonInTheSave(JsonElement record)
    {
        // Looks only at the first saved profile. Single demands exactly one entry for the level,
        // so a win saved twice fails as well.
        var levels = record.GetProperty("playerProfilePersistency").GetProperty("playerProfilesInstances")[0].GetProperty("levelsPassed");
        var first = levels.EnumerateArray().Single(l => l.GetProperty("globalLevelSO").GetString() == "level_01");
        Assert.True(first.GetProperty("isWinned").GetBoolean());
    }

    /// <summary>
    /// Single fails if the save holds no coin entry or more than one, so the amount returned is
    /// unambiguous.
    /// </summary>
    internal static int SavedCoins(JsonElement record) =>
        record.GetProperty("resourcePersistencyData").GetProperty("resourceDisplays").EnumerateArray()
            .Single(r => r.GetProperty("resourceConfiguration").GetString() == EconomyContent.Coins).GetProperty("_currentResource").GetInt32();

    /// <summary>
    /// Returns the model id of each saved building and keeps repeats, which lets a check notice a
    /// building saved twice.
    /// </summary>
    static List<string> SavedBuildings(JsonElement record) =>
        record.GetProperty("buildingInstancesPersistency").GetProperty("buildingInstances").EnumerateArray()
            .Select(b => b.GetProperty("model").GetString()!).ToList();

    /// <summary>
    /// The city camera's pose on the first frame of each city the road enters: whatever the scene before it showed,
    /// the city opens on its own view.
    /// </summary>
    internal sealed class CityViews
    {
        readonly EngineHost _host;
        string? _scene;

        public List<(Vector3 position, Vector3 forward)> Poses { get; } = new();

        public CityViews(EngineHost host) => _host = host;

        /// <summary>
        /// Has to run after every frame: an entry is recognised by the scene name differing from
        /// the one seen last time. If the city were reloaded without another scene seen in between,
        /// it would not be noted again.
        /// </summary>
        public void AfterFrame()
        {
            var scene = _host.Scenes.ActiveScene;
            bool entered = scene?.Name != _scene;
            // Stored before the early return, so that leaving the city is remembered and coming
            // back counts as a new entry.
            _scene = scene?.Name;
            if (!entered || scene?.Name != FoundationScenes.Gameplay) return;
            // Searches the root objects in order and takes the first camera found; a city without
            // one throws here.
            var camera = scene.RootObjects.Select(r => r.GetComponentInChildren<Camera>()).First(c => c != null)!;
            Poses.Add((camera.Transform.Position, camera.Transform.Forward));
        }

        public void AllOnTheCitysOwnView(int count)
        {
            // The expected direction runs from the camera's start to its aim point. It is
            // normalized so that the dot product below is the cosine of the angle: above 0.9999
            // means within about 0.8 degrees.
            var forward = Vector3.Normalize(GameplayScene.CameraAim - GameplayScene.CameraStart);
            // The count comes first because the check on all poses would pass on an empty list.
            Assert.Equal(count, Poses.Count);
            Assert.All(Poses, p =>
            {
                Assert.True(Vector3.Distance(p.position, GameplayScene.CameraStart) < 1e-3f, $"the city opened with the camera at {p.position}");
                Assert.True(Vector3.Dot(p.forward, forward) > 0.9999f, $"the city opened looking along {p.forward}");
            });
        }
    }

    /// <summary>
    /// The script sets the order of the stages, not this dictionary. A stage name the script uses
    /// must have an entry here, or RoadPlayer fails the run; changing a name means changing both.
    /// </summary>
    internal static Dictionary<string, Action> FirstRoad(EngineHost host, string dataDir) => new()
    {
        ["road-01-startup"] = () =>
        {
            Assert.Equal(FoundationScenes.Loading, Scene(host));
            // No backup of a save may exist yet, which confirms that the run begins from an empty
            // data directory.
            Assert.False(File.Exists(Path.Combine(dataDir, "save.json.bak")));
        },
        ["road-02-team-strip"] = () =>
        {
            Assert.Equal(FoundationScenes.Presentation, Scene(host));
            // The scene is already the right one, but its start button must not be tappable yet.
            Assert.False(Shown("Start"));
        },
        ["road-03-name"] = () => Assert.Equal("Robin", EngineObject.FindFirstObjectByType<NameSelectionGUI>()!.inputField!.Text),
        ["road-04-intro"] = () =>
        {
            Assert.Equal(FirstRunScenes.Intro, Scene(host));
            // The name typed at the stage before has to be in the profile by now, not just in the
            // input field.
            Assert.Equal("Robin", User.playerName);
        },
        ["road-05-dragon-choice"] = () =>
        {
            Assert.Equal(FirstRunScenes.DragonSelection, Scene(host));
            Assert.Equal(3, EngineObject.FindFirstObjectByType<CardsSelectorManager>()!.cardControllers.Count);
            Assert.True(Shown("ChooseDragon"));
        },
        ["road-06-presentation"] = () =>
        {
            // The choice leaves exactly one creature, the main dragon. The rest of the team comes
            // with the tutorial.
            var dragon = Assert.Single(Creatures);
            Assert.True(dragon.isMajorDragon);
        },
        ["road-07-tutorial"] = () =>
        {
            Assert.Equal(FoundationScenes.Gameplay, Scene(host));
            // The tutorial's first step hatched the team around the dragon, so the first line-up can be filled.
            Assert.Equal(8, Creatures.Count);
            // The main dragon stays at index 0; the checks below rely on this when they skip the
            // first creature to look at the seven others.
            Assert.True(Creatures[0].isMajorDragon);
            Assert.Equal(new[] { "role_guard", "role_guard", "role_guard", "role_guard", "role_receiver", "role_receiver", "role_receiver" },
                Creatures.Skip(1).Select(c => c.GetCardPosition()?.id));
            Assert.All(Creatures.Skip(1), c => Assert.Same(User.playerTeam, c.elements![0]));
            Assert.Equal(0, Wallet(EconomyContent.Coins));
            // The text box names the dragon; the overlay lies over "Daily", so the button itself is covered.
            Assert.Contains(Creatures[0].GetName(), TutorialText());
            Assert.True(Shown("FunnelButton"));
            Assert.False(Shown("DailyRewardButton"));
            Assert.True(GameObject.Find("TutorialArrowRight")!.ActiveInHierarchy);
            // The how-to-play panel would cover what the tutorial points at: its first show waits.
            Assert.False(GameObject.Find(HowToPlayView.PanelName)?.ActiveInHierarchy ?? false);
            Assert.False(Engine.Storage.Prefs.HasKey(HowToPlayKey));
        },
        ["road-08-shop"] = () =>
        {
            // The wallet was empty one stage ago and holds 100 now, with the daily claim no longer
            // on offer. The next stage finds 0 coins and one cottage, so the purchase uses up the
            // whole amount.
            Assert.Equal(100, Wallet(EconomyContent.Coins));
            Assert.False(Shown("ClaimDailyButton"));
            Assert.True(Shown("Buy house_cottage"));
        },
        ["road-09-placing"] = () =>
        {
            Assert.Equal(0, Wallet(EconomyContent.Coins));
            // The cottage is already among the city's buildings while the player is still placing
            // it.
            Assert.Single(Cottages());
            Assert.True(Shown("PlaceBuilding"));
        },
        ["road-10-construction"] = () =>
        {
            Assert.True(Cottages().Single().isBeeingConstrued);
            Assert.False(Shown("PlaceBuilding"));
            // The cottage must be in the save while still under construction, so quitting at this
            // point would not lose it.
            Assert.Contains("house_cottage", SavedBuildings(SavedRecord(dataDir)));
        },
        ["road-11-built"] = () =>
        {
            Assert.False(Cottages().Single().isBeeingConstrued);
            // The first experience of the run; it is 50 by the time the player returns from the
            // match.
            Assert.Equal(10, Wallet(EconomyContent.Experience));
            Assert.StartsWith("It is built!", TutorialText());
            Assert.True(Shown("TutorialTapLayer"));
        },
        ["road-12-level-map"] = () =>
        {
            Assert.True(Shown("LevelNodeButton1"));
            // The last step began: the sequence is finished for good, and it saved so.
            Assert.True(LoadingSettingsSO.Current.TutorialFunnel()!.IsFirstRunFinished());
        },
        ["road-13-lineup"] = () =>
        {
            Assert.Equal(LineupRoomScene.Name, Scene(host));
            // The line-up receives the whole team, the same eight creatures the tutorial stage
            // counted.
            Assert.Equal(8, Assets.Get<BattleDataSO>("battle_data")!.playerCharacterInstances!.instances.Count);
            Assert.True(Shown("Fight"));
        },
        ["road-14-versus"] = () =>
        {
            Assert.Equal(MatchScene.Name, Scene(host));
            // Compared by reference: the match has to run on the very level asset, not on another
            // object with equal values.
            Assert.Same(Assets.Get<GlobalLevelSO>("level_01"), Assets.Get<TarvikPhaseDataSO>("tarvik_phase_data")!.GetCurrentGlobalLevelInstance()!.globalLevelSO);
        },
        ["road-15-coin-toss"] = () => Assert.Equal(nameof(ThrowCoinPhase), CurrentPhase),
        ["road-16-play-panel"] = () =>
        {
            Assert.Equal(RunTurnScene.Name, Scene(host));
            Assert.True(Shown("Slant Flood") && Shown("RunPlay"));
            // A new player's first match: the tutorial's arrow points at the run button.
            Assert.True(GameObject.Find("TutorialArrowAbove") is { ActiveInHierarchy: true });
        },
        ["road-17-receiver"] = () =>
        {
            Assert.True(Shown("Button_A") && Shown("Button_B") && Shown("Button_C"));
            // Being tappable is not enough for three buttons that follow receivers on the field,
            // so each pair of rectangles is also checked for overlap.
            var buttons = new[] { "Button_A", "Button_B", "Button_C" }.Select(n => GameObject.Find(n)!.GetComponent<RectTransform>()!.Rect).ToList();
            Assert.False(buttons[0].Overlaps(buttons[1]) || buttons[0].Overlaps(buttons[2]) || buttons[1].Overlaps(buttons[2]));
        },
        ["road-18-timing-circle"] = () => Assert.NotNull(EngineObject.FindFirstObjectByType<ReceivePassTimingCircle>()),
        ["road-19-run"] = () => Assert.True(GameManager.get!.areWePlaying),
        ["road-20-touchdown"] = () =>
        {
            Assert.True(GameManager.get!.gameEnded);
            Assert.True(GameManager.get!.isWin);
        },
        ["road-21-evaluation"] = () =>
        {
            // The touchdown alone gives 6; the kick has not been taken yet and brings the score to
            // 7 by the opponent's stage.
            Assert.Equal((6, 0), (Board._userSide._score, Board._opponentSide._score));
            // The quarter panel is up and the play's grade and touchdown texts have gone from round it.
            Assert.True(EngineObject.FindFirstObjectByType<RoundsGUI>()!.isShowing);
            var ui = GameManager.get!.uiManager!;
            // Two separate sets of texts are joined here, and one still active from either of them
            // fails the check.
            Assert.DoesNotContain(ui.indicatorFeedbackMessages.Concat(ui._touchdownCached), t => t.GameObject.ActiveInHierarchy);
        },
        ["road-22-kick"] = () => Assert.True(EngineObject.FindFirstObjectByType<KickBallManager>()!._swipeDetector!._isSwipeActivated),
        ["road-23-opponent"] = () => Assert.Equal(7, Board._userSide._score),
        ["road-24-timing-minigame"] = () => Assert.NotEmpty(EngineObject.FindObjectsByType<TimingCircleMinigamesCircle>()),
        ["road-25-results"] = () =>
        {
            Assert.Equal(nameof(ResultsPhase), CurrentPhase);
            Assert.NotNull(GameObject.Find("ResultsBody"));
            // No ring of the rival's drive is left over the results.
            Assert.DoesNotContain(EngineObject.FindObjectsByType<TimingCircleMinigamesCircle>(), c => c.GameObject.ActiveInHierarchy);
            Assert.True(Assets.Get<TarvikPhaseDataSO>("tarvik_phase_data")!.IsUserPlayerWinner());
            // The win has to show in the scores as well as in the match's own verdict. With three
            // rings untouched the rival gets 3 + 3 = 6, which leaves the user one point ahead.
            Assert.True(Board._userSide._score > Board._opponentSide._score);
            // The field goal's 3 and a point for each ring of the drive the script leaves untouched.
            Assert.Equal((7, 6), (Board._userSide._score, Board._opponentSide._score));
            // Single requires the level to be recorded once, so a win added twice to the profile
            // would fail here.
            var level = User.levelsPassed.Single(l => l.globalLevelSO?.id == "level_01");
            Assert.Equal("B", level.levelLetter.GetLetter());
            // The touchdown is not a perfect one and no ring is hit; the kick scored.
            Assert.Equal(new[] { ("star_run", false), ("star_circles", false), ("star_kick", true) },
                level.starsCollected.Select(s => (s._starType!.id, s._isPicked)));
            // The results save at once.
            LevelOneWonInTheSave(SavedRecord(dataDir));
        },
        ["road-26-home"] = () =>
        {
            Assert.Equal(nameof(ChooseNextScenePhase), CurrentPhase);
            Assert.True(Shown("GoHomeButton"));
            // The purchase had brought the coins down to 0, so all 200 were gained since then.
            Assert.Equal(200, Wallet(EconomyContent.Coins));
        },
        ["road-27-city-after"] = () =>
        {
            Assert.Equal(FoundationScenes.Gameplay, Scene(host));
            // The bar is compared with the wallet's 200 from the stage before, so a reward that is
            // credited but not redrawn is caught.
            Assert.Equal("200", CoinsInTheBar());
            Assert.Equal(50, Wallet(EconomyContent.Experience));
            Assert.False(Cottages().Single().isBeeingConstrued);
            // The stadium is kept for the next match, out of the city's sight.
            Assert.False(Tarvik.StadiumManager.get?.GameObject.ActiveInHierarchy ?? false);
        },
        ["road-28-map-cleared"] = FirstLevelShowsCleared,
        ["road-29-end"] = () =>
        {
            var record = SavedRecord(dataDir);
            // Counts the top-level sections of the save. Adding or dropping a saved section
            // changes this number, and it has to be updated along with it.
            Assert.Equal(26, record.EnumerateObject().Count());
            Assert.Equal(200, SavedCoins(record));
            var buildings = SavedBuildings(record);
            Assert.Contains("hq_level1", buildings);
            // The cottage was first saved during construction, and later saves must replace that
            // entry, not add a second one.
            Assert.Single(buildings, b => b == "house_cottage");
            Assert.Equal(8, record.GetProperty("characterInstancesPersistency").GetProperty("characterInstances").GetArrayLength());
            // The win was saved at the results; this makes sure that the later saves from the city
            // have kept it.
            LevelOneWonInTheSave(record);
            // Home from the first match, the city showed its how-to-play panel.
            Assert.Equal(1, Engine.Storage.Prefs.GetInt(HowToPlayKey));
        },
    };
}
