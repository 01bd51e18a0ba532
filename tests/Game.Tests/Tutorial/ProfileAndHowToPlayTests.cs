/*
 * Checks the profile panel's name and emblem, on a small fixture and in the city itself, and the
 * rule that the how-to-play panel opens by itself once. That rule rests on a Prefs key,
 * TutorialManager.DefaultKey, which is shared by all the panels a test builds: a second panel sees
 * what the first one stored. HeldBack builds a panel whose first show waits on a condition the
 * test controls.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Characters;
using Game.Progression;

namespace Game.Tests.Tutorial;

/// <summary>The city's profile panel and the how-to-play panel's first-open rule.</summary>
public class ProfileAndHowToPlayTests
{
    [Fact]
    public void TheProfilePanelShowsTheNameAndTeamAndFollowsARename()
    {
        using var host = new EngineHost();
        var team = DataAsset.Create<ElementSO>("element_test");
        team.elementSprite = new Engine.Rendering.Sprite { Name = "Emblem" };
        var profiles = DataAsset.Create<PlayerProfilesListSO>("profiles_test");
        var profile = new PlayerProfileInstance { playerName = "Robin", playerTeam = team };
        profiles.Add(profile);
        var gui = ProfileView.Build(new GameObject("City"));
        var go = new GameObject("Profile");
        // The manager gets its profile list and its panel before activation, so that it can fill
        // the panel when it starts.
        go.SetActive(false);
        var manager = go.AddComponent<PlayerProfileManager>();
        manager.playerProfilesList = profiles;
        manager.playerProfileGUI = gui;
        go.SetActive(true);
        host.Step();
        Assert.Equal("Robin", gui.playerName!.Content);
        Assert.Same(team.elementSprite, gui.playerTeam!.Sprite);
        profile.SetName("Robin Hale");
        // There is no step between the rename and this check, so the panel must follow the change
        // within SetName itself, not on a later frame.
        Assert.Equal("Robin Hale", gui.playerName.Content);
    }

    [Fact]
    public void TheHowToPlayPanelShowsByItselfOnTheFirstOpenOnlyAndAgainFromItsButton()
    {
        using var host = new EngineHost();
        var (manager, _) = HowToPlayView.Build(new GameObject("First"));
        var gui = manager.tutorialGUI!;
        host.Step();
        Assert.True(gui.tutorialPanel!.ActiveInHierarchy);
        // The key is already set while the panel is still showing, so a show cut short counts as
        // seen.
        Assert.Equal(1, Prefs.GetInt(TutorialManager.DefaultKey));
        // The extra half second leaves room for the panel to close after its duration.
        host.StepSeconds(gui.tutorialDuration + 0.5f);
        Assert.False(gui.tutorialPanel.ActiveInHierarchy);

        // The first panel's key is still stored, so this one must stay hidden until its button is
        // pressed.
        var (again, replay) = HowToPlayView.Build(new GameObject("Second"));
        host.Step(5);
        Assert.False(again.tutorialGUI!.tutorialPanel!.ActiveInHierarchy);
        replay.OnClick.Invoke();
        host.Step();
        Assert.True(again.tutorialGUI.tutorialPanel.ActiveInHierarchy);
        Assert.True(again.IsTutorialShown());
    }

    [Fact]
    public void AHeldBackFirstShowWaitsForTheTutorialAndIsStillOwedIfTheSceneGoesFirst()
    {
        using var host = new EngineHost();
        bool busy = true;
        var manager = HeldBack("City", () => busy);
        host.StepSeconds(2f);
        Assert.False(manager.tutorialGUI!.tutorialPanel!.ActiveInHierarchy);
        Assert.False(manager.IsTutorialShown());

        busy = false;
        // The release is noticed without a call to the manager, and the panel must show within 1.2
        // seconds of it.
        host.StepSeconds(1.2f);
        Assert.True(manager.tutorialGUI.tutorialPanel.ActiveInHierarchy);
        Assert.True(manager.IsTutorialShown());

        // A city closed while the tutorial still ran leaves the first show for the next opening.
        Prefs.DeleteKey(TutorialManager.DefaultKey);
        busy = true;
        var gone = HeldBack("Next", () => busy);
        host.Step(3);
        busy = false;
        // Two steps after the release the show is still pending, and the city is destroyed in that
        // gap. The key must stay unset, or the player would never get the first show.
        host.Step(2);
        GameObject.Destroy(gone.Transform.Parent!.GameObject);
        host.StepSeconds(2f);
        Assert.False(gone.IsTutorialShown());
    }

    /// <summary>
    /// The condition has to be in place before the parent is activated, or the panel could show at
    /// once. It is passed as a function, so a test changes the answer by changing its captured
    /// variable.
    /// </summary>
    static TutorialManager HeldBack(string city, Func<bool> busy)
    {
        var parent = new GameObject(city);
        parent.SetActive(false);
        var (manager, _) = HowToPlayView.Build(parent);
        manager.holdBack = busy;
        parent.SetActive(true);
        return manager;
    }
}

/// <summary>The profile panel in the city itself, filled from the restored profile.</summary>
public class CityProfilePanelTests
{
    [Fact]
    public void TheCitysProfilePanelShowsTheRestoredPlayersNameAndEmblem()
    {
        using var folder = new Saving.SaveFolder();
        using var host = CityInterface.MainMenuAndSettingsTests.City(folder);
        var gui = EngineObject.FindFirstObjectByType<PlayerProfileGUI>()!;
        var profile = Assets.Get<PlayerProfilesListSO>("player_profiles")!.GetUnique()!;
        // Without this, an empty name in both the profile and the panel would pass as equal.
        Assert.False(string.IsNullOrEmpty(profile.playerName));
        Assert.Equal(profile.playerName, gui.playerName!.Content);
        Assert.NotNull(gui.playerTeam!.Sprite);
        Assert.Same(profile.GetTeam()!.GetSprite(), gui.playerTeam.Sprite);
    }
}
