/*
 * Boots the game headless on a copy of a road's save and checks that what is done with the
 * developer tools never reaches the player's files. The scene test takes its captions from
 * OverlayScenes, opens each through Pick, plays about in it with ClickThrough and returns to the
 * city the same way. The order matters: SaveAll first, then the reference bytes, then the
 * development action, then Leave, and only then the comparison. A further test boots without the
 * tools and expects the same keys to do nothing.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Game.Foundation;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Saving;

/// <summary>
/// The developer tools: off in a player's game, on with --dev; and whatever a development scene or key does stays
/// out of the player's save and preferences.
/// </summary>
public class DevelopmentSessionTests
{
    /// <summary>
    /// Each test gets its own copy of the fixtures, so a run may write to the folder freely; the
    /// caller disposes it.
    /// </summary>
    static SaveFolder RoadFolder()
    {
        var folder = new SaveFolder();
        folder.Write("save.json", RoadSave);
        folder.Write("prefs.json", RoadPrefs);
        return folder;
    }

    /// <summary>Every scene the developer overlay offers, by its caption there.</summary>
    public static TheoryData<string> OverlayScenes()
    {
        // The captions depend on the registered scenes, so a host is set up just to list them.
        // Only strings are kept, and they outlive it.
        using var host = new EngineHost();
        Assets.LoadDirectory(ShippedContent);
        GameScenes.Register(host.Scenes);
        var catalog = DevSceneCatalog.Current;
        var data = new TheoryData<string>();
        // A scene without an open target gives no test case. The text must equal the overlay
        // button's exactly, as Pick compares whole captions: a scene A reached through B becomes
        // "Open A (from B)".
        foreach (var def in host.Scenes.Definitions)
            if (catalog.OpenTarget(def.Name) is { } target) data.Add(target == def.Name ? "Open " + def.Name : $"Open {def.Name} (from {target})");
        return data;
    }

    /// <summary>
    /// Single makes the test fail when no button, or more than one, carries the caption.
    /// </summary>
    static void Pick(EngineHost host, string caption)
    {
        // F1 is pressed only while the overlay is hidden, so one left open is used as it stands.
        // The step after it lets the overlay issue its commands before they are searched.
        if (!DevGui.Visible) host.PressKey(Key.F1);
        host.Step();
        var button = DevGui.Commands.Single(c => c.Kind == DevGuiCommandKind.Button && c.Text == caption);
        host.Tap(button.Rect.Center);
    }

    /// <summary>A player going through a scene: now and then a tap on one of the buttons it offers (the same each run), else on the middle.</summary>
    static void ClickThrough(EngineHost host, int frames)
    {
        // The fixed seed repeats the same choices each run, so a failure can be reproduced.
        var random = new Random(7);
        // A count of 480 gives 40 rounds, each of ten steps and one tap.
        for (int f = 0; f < frames; f += 12)
        {
            host.Step(10);
            // Buttons are looked up again each round because a tap may have changed the scene.
            // Those with no tappable target come back null and are dropped by OfType.
            var buttons = EngineObject.FindObjectsByType<Selectable>()
                .Where(b => b.IsActiveAndEnabled && b.IsInteractable() && b.GameObject.Name != "CloseButton")
                .Select(b => EventSystem.Current.FindTappable(b.GameObject.Name)).OfType<InterfaceTarget>().ToList();
            host.Tap(buttons.Count > 0 ? buttons[random.Next(buttons.Count)].ScreenCenter : new System.Numerics.Vector2(540, 960));
        }
    }

    [Theory]
    [MemberData(nameof(OverlayScenes))]
    public void ADevelopmentSceneOpenedFromTheCityLeavesThePlayersSaveAsItWas(string caption)
    {
        using var folder = RoadFolder();
        byte[] save, prefs;
        using (var host = Boot(folder.Path, developerTools: true))
        {
            Assert.Equal(FoundationScenes.Gameplay, Landed(host));
            host.Step(10);
            // Start-up may change what the older fixture held, so the game writes its state once
            // here and the later comparison is against that, not the fixture.
            PersistencyManager.get!.SaveAll();
            save = File.ReadAllBytes(folder.Save);
            prefs = File.ReadAllBytes(folder.File("prefs.json"));

            Pick(host, caption);
            ClickThrough(host, 480);
            Pick(host, "Open " + FoundationScenes.Gameplay);
            Assert.True(host.StepUntil(() => Landed(host) == FoundationScenes.Gameplay, 900), caption);
            host.Step(10);
            // Without a started session, unchanged files would say nothing about the developer
            // tools.
            Assert.True(DeveloperTools.Current.SessionStarted);
            // The start-up run again reads the game kept in memory: the team is still there (with what the taps hatched).
            if (caption.Contains(FoundationScenes.FirstScene))
            {
                Assert.True(Creatures.GetCount() >= 8, $"{caption}: {Creatures.GetCount()} creatures");
                Assert.Contains("Brave Thalgor Pinecrest", CreatureNames());
            }
            Assert.Empty(Crashes());
            Leave(host);
        }
        // Compared after Leave, so a write on lost focus or on quitting would be caught too.
        Assert.True(save.AsSpan().SequenceEqual(File.ReadAllBytes(folder.Save)), caption + ": the save changed");
        Assert.True(prefs.AsSpan().SequenceEqual(File.ReadAllBytes(folder.File("prefs.json"))), caption + ": the preferences changed");
    }

    [Fact]
    public void InAPlayersGameTheDevelopmentKeysAndTheirHintsAreOff()
    {
        using var folder = RoadFolder();
        using var host = Boot(folder.Path);
        host.Step(10);
        host.PressKey(Key.F1);
        host.Step();
        Assert.False(DevGui.Visible);
        host.PressKey(Key.Alpha1);
        host.Step(2);
        // The road's save holds 200 coins; with the tools on, the same key brings them to 450.
        Assert.Equal(200, CoinsHeld());
        var hint = GameObject.Find("Hint")!.GetComponent<Text>()!.Content;
        Assert.DoesNotContain("keys 1", hint);
        Assert.DoesNotContain("F1", hint);
    }

    [Fact]
    public void WithTheDeveloperToolsOnTheKeysWorkAndWhatTheyGiveIsNotSaved()
    {
        using var folder = RoadFolder();
        var save = File.ReadAllBytes(folder.Save);
        using (var host = Boot(folder.Path, developerTools: true))
        {
            host.Step(10);
            Assert.Contains("keys 1–6 add resources", GameObject.Find("Hint")!.GetComponent<Text>()!.Content);
            // Saved before the key is pressed, so the reference holds the state without the added
            // coins.
            PersistencyManager.get!.SaveAll();
            save = File.ReadAllBytes(folder.Save);
            host.PressKey(Key.Alpha1);
            host.Step(2);
            Assert.Equal(450, CoinsHeld());
            host.PressKey(Key.F1);
            host.Step();
            Assert.True(DevGui.Visible);
            Assert.Contains(DevGui.Commands, c => c.Text.Contains("nothing of this run is saved"));
            Leave(host);
        }
        Assert.True(save.AsSpan().SequenceEqual(File.ReadAllBytes(folder.Save)));
        // The run held 200 + 250 = 450 coins, yet the file still says 200.
        Assert.Equal(200, StoredCoins(folder.Save));
    }
}
