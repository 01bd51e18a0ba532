/*
 * Plays a new player's whole first run through taps and typing: team draw, name, intro, choice of
 * dragon, talk and city. It then starts a second game on the same data folder and expects the city
 * at once, with the same dragon, name and team. FirstRunKit supplies the game, the taps and the
 * waiting for scenes, while the test compares widgets with the profile and creature lists behind
 * them. The steps depend on each other, since each scene opens when the one before it is finished.
 */
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.FirstRun;

/// <summary>A fresh start played through to the city, and the next start that goes straight there.</summary>
public class FirstRunFlowTests
{
    [Fact]
    public void AFreshStartRunsThroughThePresentationIntoTheCityAndTheNextStartGoesStraightThere()
    {
        // A folder of its own makes the start a fresh one, and lets the second game find just what
        // the first one saved.
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-firstrun-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared outside the host's block, because the second start is compared with them
            // after the first game is gone.
            string dragonName;
            ElementSO team;
            using (var host = FirstRunKit.Game(dataDir))
            {
                host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
                Assert.True(FirstRunKit.Settle(host, FoundationScenes.Presentation));
                FirstRunKit.TapWidget(host, "Start");

                // The strip ends on the drawn team, already stored on the profile.
                var strip = EngineObject.FindFirstObjectByType<RandomMainCharacterSelectorGUI>()!;
                var profile = Assets.Get<PlayerProfilesListSO>("player_profiles")!.GetUnique()!;
                Assert.True(host.StepUntil(() => strip.ChosenPanel?.shownElement != null, 60));
                // The strip plays out a draw that is already made, so its panel must hold the very
                // object stored on the profile.
                Assert.Same(profile.playerTeam, strip.ChosenPanel!.shownElement);
                team = profile.playerTeam!;

                // Three characters are refused and the field is emptied, so Robin below is typed
                // into an empty field and not after abc.
                FirstRunKit.TypeInto(host, "NameField", "abc");
                FirstRunKit.TapWidget(host, "SetName");
                var names = EngineObject.FindFirstObjectByType<NameSelectionGUI>()!;
                Assert.Equal("Name should be longer than 4 characters", names.nameNotAllowedText!.Content);
                Assert.Equal("", names.inputField!.Text);
                FirstRunKit.TypeInto(host, "NameField", "Robin");
                FirstRunKit.TapWidget(host, "SetName");
                Assert.Equal("Robin", profile.playerName);
                Assert.True(profile.isUserPlayer);

                Assert.True(FirstRunKit.Settle(host, FirstRunScenes.Intro));
                FirstRunKit.ReadDialogue(host);
                Assert.True(FirstRunKit.Settle(host, FirstRunScenes.DragonSelection));
                Assert.Contains("FUNNEL:CITY:002_INTRO", FirstRunKit.Funnel());

                var selector = EngineObject.FindFirstObjectByType<CardsSelectorManager>()!;
                Assert.True(host.StepUntil(() => selector.cardControllers.Count == 3, 60));
                // The button is not there until a card has been picked.
                Assert.Null(FirstRunKit.Widget("ChooseDragon"));
                // The condition never holds, so this simply lets 20 frames pass before the tap.
                host.StepUntil(() => false, 20);
                var second = selector.cardControllers[1];
                // The cards are found as components and not by widget name, so the tap goes to the
                // centre of the panel.
                host.Tap(PanelCentre(second));
                host.StepSeconds(0.4f);
                Assert.Equal(1.2f, second.Transform.LocalScale.X, 3);
                FirstRunKit.TapWidget(host, "ChooseDragon");
                // Taking the last two checks the order too: both are the newest entries in the log
                // right after the choice.
                Assert.Equal(new[] { "FUNNEL:CITY:003_INTRO", "FUNNEL:CITY:003B_INTRO" }, FirstRunKit.Funnel().TakeLast(2));
                var dragon = LoadingSettingsSO.Current.PlayerCreatures()!.GetUnique()!;
                // The player gets the card's own instance and not a copy, so the dragon seen is
                // the dragon owned.
                Assert.Same(second.currentCardRepresentable, dragon);
                dragonName = dragon.GetName();

                host.StepSeconds(3.5f);
                FirstRunKit.ReadDialogue(host);
                Assert.True(FirstRunKit.Settle(host, FoundationScenes.Gameplay));
                var spawner = EngineObject.FindFirstObjectByType<MainCharacterSpawner>()!;
                // The creature can appear some frames after the scene has settled, so it gets a
                // wait of its own.
                Assert.True(host.StepUntil(() => spawner.cityCharacter != null, 10));
                Assert.Same(dragon, spawner.cityCharacter!.GetCharacterInstance());
                // Saved when the presentation ended, not left to the next save.
                var saved = File.ReadAllText(Path.Combine(dataDir, "save.json"));
                Assert.Contains(dragonName, saved);
                Assert.Contains("Robin", saved);
                // Nothing else saves before the game is killed.
                host.Runtime.App.SetFocus(true);
            }

            using var next = FirstRunKit.Game(dataDir);
            next.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
            Assert.True(FirstRunKit.Settle(next, FoundationScenes.Gameplay));
            var restored = LoadingSettingsSO.Current.PlayerCreatures()!.GetUnique()!;
            Assert.Equal(dragonName, restored.GetName());
            var again = Assets.Get<PlayerProfilesListSO>("player_profiles")!.GetUnique()!;
            Assert.Equal("Robin", again.playerName);
            // Compared by id, since the second game loads the assets again and the team may be
            // another object.
            Assert.Equal(team.id, again.playerTeam!.id);
            Assert.DoesNotContain(FirstRunKit.Funnel(), e => e.Contains("_LOGO"));
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }

    /// <summary>
    /// The position is a corner of the rectangle, so half the size is added: a panel at (100, 50)
    /// with size (200, 80) has its centre at (200, 90).
    /// </summary>
    static System.Numerics.Vector2 PanelCentre(Component c)
    {
        var r = RectTransform.Of(c.GameObject).Rect;
        return r.Position + r.Size / 2f;
    }
}
