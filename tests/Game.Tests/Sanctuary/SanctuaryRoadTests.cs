/*
 * Plays whole journeys through the booted game, starting from a save file in a temporary folder.
 * Boot brings the game up on that folder, the helpers below tap widgets by name and wait for the
 * scene change, and the asserts read both the creature data and the objects on the stage. The
 * restart test boots twice on one folder, so the file on disk is the link between its two halves.
 * Waits are counted in frames and fail with a message when they run out.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Characters;
using Game.Foundation;
using Game.Tests.Saving;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Sanctuary;

/// <summary>The way a player goes: from the city's storage button into the sanctuary, dressed, and still dressed after a restart.</summary>
public class SanctuaryRoadTests
{
    /// <summary>
    /// Waits up to the given frames for the widget to appear, then 30 more for it to come to rest.
    /// It is looked up again just before the tap, since its centre may have moved in the meantime.
    /// </summary>
    static void Tap(EngineHost host, string widget, int frames = 120)
    {
        Assert.True(host.StepUntil(() => EventSystem.Current.FindInteractable(widget) != null, frames), $"no {widget}");
        host.Step(30);
        host.Tap(EventSystem.Current.FindInteractable(widget)!.Value.ScreenCenter);
        host.Step();
    }

    /// <summary>
    /// Null while another scene is active or a change is still running, so callers can poll it
    /// without catching a manager in the middle of a transition.
    /// </summary>
    static SanctuaryManager? Sanctuary(EngineHost host) =>
        host.Scenes.ActiveScene?.Name == SanctuaryScene.Name && ScenesManager.get is { IsChangingScene: false } ? EngineObject.FindFirstObjectByType<SanctuaryManager>() : null;

    /// <summary>
    /// Expects the city to be on screen. The card is found by the creature's name, and the
    /// sanctuary counts as open once it has a current character, not merely once the scene is
    /// loaded.
    /// </summary>
    static void OpenSanctuaryOn(EngineHost host, string name)
    {
        Tap(host, Game.CityInterface.CreatureStorageEntry.ButtonName);
        Tap(host, "StorageCard " + name);
        Assert.True(host.StepUntil(() => Sanctuary(host)?.currentCharacter != null, 600), "the sanctuary did not open");
        host.Step(30);
    }

    [Fact]
    public void AnEggBoughtInTheShopEndsInTheStorageWithItsNewCreaturePopping()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", RealSave());
        using var host = Boot(folder.Path);
        var buy = EngineObject.FindFirstObjectByType<Game.City.BuyOnShopManager>()!;
        buy.Purchase(Engine.Assets.Assets.Get<CharacterContainerSO>("egg_bronze_fire")!);
        var added = Creatures.GetLastInstanceAdded()!;
        Assert.NotEqual(Hero, added.configuredName);
        // The pack opens, shows its card, and a tap anywhere closes it.
        host.Step(180);
        host.Tap(540f, 1700f);
        var storage = EngineObject.FindFirstObjectByType<StorageGUI>()!;
        Assert.True(host.StepUntil(() => storage.isShowing, 120));
        var card = storage.storagePanelControllers.Single(c => c.GetStorageElement() == added);
        // The hero from the save and the creature from the egg.
        Assert.Equal(2, storage.storagePanelControllers.Count);
        // Both cards have grown by then; the new one pops again from nothing.
        host.StepSeconds(0.45f);
        Assert.Equal(0f, card.Transform.LocalScale.X);
        // Long enough for the pop's delay and its growth, so the card is back at full size.
        host.StepSeconds(1.2f);
        Assert.Equal(1f, card.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void ACreatureChosenInTheStorageIsDressedInTheSanctuaryAndStaysDressedAfterARestart()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", RealSave());
        // The block disposes the first host before the second one boots on the same folder.
        using (var host = Boot(folder.Path))
        {
            OpenSanctuaryOn(host, Hero);
            var sanctuary = Sanctuary(host)!;
            Assert.Equal(Hero, sanctuary.currentCharacter!.GetName());
            Tap(host, SanctuaryScene.SkinsButton);
            Tap(host, "Complement complement_crown");
            Assert.Equal(new[] { "complement_crown" }, Creatures.GetInstances().Single(c => c.configuredName == Hero).GetComplements().Select(c => c.complementModel!.id));
            Tap(host, SanctuaryScene.SkinsDoneButton);
            Tap(host, SanctuaryScene.CloseButton);
            // The city has to be reached again before the game is left.
            Assert.True(host.StepUntil(() => Landed(host) == FoundationScenes.Gameplay, 600));
            Leave(host);
        }
        using (var host = Boot(folder.Path))
        {
            var hero = Creatures.GetInstances().Single(c => c.configuredName == Hero);
            // The second boot has just the folder to go by, so finding the crown here shows that
            // it was written and read back.
            Assert.Equal(new[] { "complement_crown" }, hero.GetComplements().Select(c => c.complementModel!.id));
            OpenSanctuaryOn(host, Hero);
            var body = Sanctuary(host)!.sanctuaryCharacterView!.currentSanctuaryCharacter!.Avatar!.ModularCharacterInstance!;
            // Looks at the objects hung on the body, not at the creature's data: a crown that was
            // loaded but never put on would fail here.
            Assert.Contains(body.instantiatedComplementsCollection.Values, shown => shown.Name.StartsWith("Golden Crown", StringComparison.Ordinal));
            Assert.Empty(Crashes());
        }
    }
}
