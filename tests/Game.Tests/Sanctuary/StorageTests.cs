/*
 * Tests the storage panel by itself, built on a bare host with the game's content, and then wired
 * to the city's actions. Panel owns the host and the storage; a test calls ShowStorage with a
 * list, steps the host while the cards grow, and reads the cards from the GUI. The cards start 0.1
 * s apart, which the timing asserts and the waits before taps rely on. ShowStorage's second
 * argument decides whether a choice closes the panel. The last test follows a choice on into the
 * sanctuary's list and scene request.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Foundation;

namespace Game.Tests.Sanctuary;

/// <summary>The storage panel: its cards growing in turn, its lookups, its choice, and the city's way in and on to the sanctuary.</summary>
public class StorageTests
{
    /// <summary>
    /// Owns the host, so a test must dispose it. Neither scenes nor save managers are set up here,
    /// unlike in SanctuaryKit.
    /// </summary>
    sealed class Panel : IDisposable
    {
        public EngineHost Host { get; } = new();
        public StorageManager Storage { get; }

        /// <summary>
        /// Content has to be loaded before the view is built, since the view is handed the level
        /// property from it.
        /// </summary>
        public Panel()
        {
            Assets.LoadDirectory(System.IO.Path.Combine(AppContext.BaseDirectory, "content"));
            Storage = StorageView.Build(new GameObject("Root"), Assets.Get<PropertySO>("prop_level"));
            Host.Step();
        }

        public StorageGUI Gui => Storage.storageGUI!;

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Gives the storage fresh creatures named by their index, independent of the player's own
    /// list.
    /// </summary>
    static List<IStorageElement> Creatures(int count) =>
        Enumerable.Range(0, count).Select(i => (IStorageElement)SanctuaryKit.NewCreature("Creature " + i)).ToList();

    [Fact]
    public void CardsGrowOneAfterAnotherAndAHighlightWaitsForTheLastOne()
    {
        using var panel = new Panel();
        var elements = Creatures(5);
        panel.Storage.ShowStorage(elements, null);
        var cards = panel.Gui.storagePanelControllers;
        Assert.Equal(5, cards.Count);
        // The fourth card starts at 0.3 s and the fifth at 0.4 s, so at 0.38 s the one has a size
        // and the other is still at nothing.
        panel.Host.StepSeconds(0.38f);
        Assert.True(cards[3].Transform.LocalScale.X > 0f);
        Assert.Equal(0f, cards[4].Transform.LocalScale.X);
        // Now at 0.45 s, just past the fifth card's start.
        panel.Host.StepSeconds(0.07f);
        Assert.True(cards[4].Transform.LocalScale.X > 0f);

        // A highlight asked for at once: the entry reaches the fifth card at 0.4 s, then the pop waits 0.5 s more.
        panel.Storage.ShowStorage(elements, null);
        // Read again because the panel has been shown anew.
        cards = panel.Gui.storagePanelControllers;
        panel.Storage.HiglightElement(elements[2]);
        // The pop is due at 0.4 + 0.5 = 0.9 s. At 0.85 s the highlighted card is held at nothing
        // while its neighbour is full size; at 1.0 s it is growing.
        panel.Host.StepSeconds(0.85f);
        Assert.Equal(0f, cards[2].Transform.LocalScale.X);
        Assert.Equal(1f, cards[1].Transform.LocalScale.X, 3);
        panel.Host.StepSeconds(0.15f);
        Assert.True(cards[2].Transform.LocalScale.X > 0f);
        panel.Host.StepSeconds(1f);
        Assert.Equal(1f, cards[2].Transform.LocalScale.X, 3);
    }

    [Fact]
    public void ButtonsAreCountedRoundTheCardsAndAnEmptyListShowsItsNote()
    {
        using var panel = new Panel();
        panel.Storage.ShowStorage(Creatures(3), null);
        // Indexes wrap round the number of cards: 7 of 3 leaves 1, the second card.
        Assert.Same(panel.Gui.storagePanelControllers[1].GameObject, panel.Storage.GetStorageButton(7));
        Assert.False(panel.Gui.isEmptyPanel!.ActiveSelf);

        panel.Storage.ShowStorage(new List<IStorageElement>(), null);
        panel.Host.Step();
        // With no cards there is nothing to wrap round, and the answer is null, not an exception.
        Assert.Null(panel.Storage.GetStorageButton(0));
        Assert.True(panel.Gui.isEmptyPanel.ActiveSelf);
        Assert.Empty(panel.Gui.currentElementsParent!.Children);
    }

    [Fact]
    public void ACreaturesCardShowsItsRatingLevelNameAndRoleAndAnEggsCardShowsNone()
    {
        using var panel = new Panel();
        var creature = SanctuaryKit.NewCreature("Bramble");
        // The fraction is cut off, not rounded: 67.9 must appear as 67.
        creature.SetOVR(67.9f);
        creature.SetProperty(Assets.Get<PropertySO>("prop_level")!, 3f);
        var egg = Assets.Get<CharacterContainerSO>("egg_bronze_fire")!.GetInstance();
        panel.Storage.ShowStorage(new List<IStorageElement> { creature, egg }, null);
        var (creatureCard, eggCard) = (panel.Gui.storagePanelControllers[0], panel.Gui.storagePanelControllers[1]);
        Assert.Equal(("67", "Lv 3", "Bramble", "OG"), (creatureCard._storageOVR!.Content, creatureCard._storageLevel!.Content,
            creatureCard.storangeName!.Content, creatureCard.positionText!.Content));
        Assert.Equal(creature.GetColor(), creatureCard.backgroundImage!.Color);
        // An egg's texts are emptied instead of showing zeros or a placeholder.
        Assert.Equal(("", "", "", ""), (eggCard._storageOVR!.Content, eggCard._storageLevel!.Content, eggCard.storangeName!.Content, eggCard.positionText!.Content));
        Assert.False(egg.StorageData.isShowOVR);
    }

    [Fact]
    public void AChoiceGoesToTheCallbackOnceAndToEveryListener()
    {
        using var panel = new Panel();
        var elements = Creatures(2);
        var heard = new List<IStorageElement>();
        // The listener stays for both rounds, while the callback belongs to one ShowStorage call.
        panel.Storage.OnElementSelected.AddListener(heard.Add);
        panel.Storage.ShowStorage(elements, null);
        // 40 steps, about two thirds of a second, give the second card time to grow before it is
        // tapped.
        panel.Host.Step(40);
        Tap(panel.Host, panel.Gui.storagePanelControllers[1]);
        Assert.Equal(new[] { elements[1] }, heard);
        // Without a callback a choice is announced and the panel stays open.
        Assert.True(panel.Gui.isShowing);

        var called = new List<IStorageElement>();
        panel.Storage.ShowStorage(elements, called.Add);
        panel.Host.Step(40);
        Tap(panel.Host, panel.Gui.storagePanelControllers[0]);
        Assert.Equal(new[] { elements[0] }, called);
        // With a callback the choice closes the panel and clears the callback, so it cannot be
        // called a second time.
        Assert.False(panel.Gui.isShowing);
        Assert.Null(panel.Storage.currentCallback);
        // The listener heard both choices, in the order they were made, whether or not a callback
        // was given.
        Assert.Equal(new[] { elements[1], elements[0] }, heard);
    }

    /// <summary>
    /// The card is found by its object name, so names must tell the cards of one panel apart. It
    /// must already be interactable; there is no waiting here.
    /// </summary>
    static void Tap(EngineHost host, Component card)
    {
        host.Tap(EventSystem.Current.FindInteractable(card.Name)!.Value.ScreenCenter);
        host.Step();
    }

    [Fact]
    public void TheCitysButtonListsTheBestRatedFirstAndAChosenCreatureOpensTheSanctuaryFirstInItsList()
    {
        using var panel = new Panel();
        var stats = Assets.Get<CharacterStatsManagerSO>("character_stats")!;
        var level = Assets.Get<PropertySO>("prop_level")!;
        var gold = Assets.Get<CharacterSO>("kind_magmaw")!;
        // Any kind of lower rarity than the gold one will do, and First throws if the content has
        // none.
        var bronze = Assets.All<CharacterSO>().First(k => k.characterRarity!.rarityValue < gold.characterRarity!.rarityValue);
        CharacterInstance Make(CharacterSO kind, string name, float strength, float lvl)
        {
            var c = kind.GetInstance();
            c.configuredName = name;
            c.SetProperty(stats.strengthProperty.property!, strength);
            c.SetProperty(level, lvl);
            return c;
        }
        var player = SanctuaryKit.Player;
        // Rarity, level and strength are mixed on purpose, so that sorting by one of them cannot
        // pass for sorting by another.
        var list = new List<CharacterInstance> { Make(gold, "Gold low", 10, 1), Make(bronze, "Bronze 1", 90, 1), Make(bronze, "Bronze 5", 50, 5), Make(gold, "Gold 4", 60, 4) };
        // The player gets a copy, so the local list keeps the original order for the last assert.
        player.SetInstances(new List<CharacterInstance>(list));

        var holder = new GameObject("City");
        var show = holder.AddComponent<ShowStorage>();
        show.storageManager = panel.Storage;
        show.characterInstancesList = player;
        show.characterStatsManager = stats;
        var inspect = holder.AddComponent<InspectInSanctuaryAction>();
        inspect.storageManager = panel.Storage;
        inspect._playerCharacters = player;
        inspect.habitatCharacters = SanctuaryKit.Shown;
        inspect.levelProperty = level;
        inspect.loadScene = DataAsset.Create<GameSceneEventSO>("load");
        inspect.sanctuaryScene = DataAsset.Create<GameSceneSO>("sanctuary");
        GameSceneSO? requested = null;
        // The load event is a fresh one whose listener just notes the scene, so the choice is
        // tested without loading anything.
        inspect.loadScene.AddListener(s => requested = s);
        panel.Host.Step();

        show.ShowStorageCharacter();
        var shown = panel.Gui.storagePanelControllers.Select(c => (CharacterInstance)c.GetStorageElement()!).ToList();
        // The shown names are compared with themselves sorted by rating. The sort is stable, so
        // creatures with equal ratings may stand in either order.
        Assert.Equal(shown.OrderByDescending(c => c.GetOVR()).Select(c => c.GetName()), shown.Select(c => c.GetName()));
        // The rating is the mean of the converted strength, speed and dexterity. Make sets no
        // rating itself.
        var mean = (stats.GetConvertedStrength(list[1]) + stats.GetConvertedSpeed(list[1]) + stats.GetConvertedDexterity(list[1])) / 3;
        Assert.Equal(mean, list[1].GetOVR());

        panel.Host.Step(40);
        Tap(panel.Host, panel.Gui.storagePanelControllers.Single(c => ((CharacterInstance)c.GetStorageElement()!).GetName() == "Gold low"));
        Assert.Same(inspect.sanctuaryScene, requested);
        // The chosen creature comes first. The others follow by rarity, lowest first, and within a
        // rarity by level, highest first: Bronze 5 before Bronze 1, then Gold 4.
        Assert.Equal(new[] { "Gold low", "Bronze 5", "Bronze 1", "Gold 4" }, SanctuaryKit.Shown.GetInstances().Select(c => c.GetName()));
        // The player's own list keeps its order: its first creature is the main dragon the city shows.
        Assert.Equal(list, player.GetInstances());
    }
}
