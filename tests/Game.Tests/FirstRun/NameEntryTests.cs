/*
 * Checks name entry in two stages: the rule that NameSelectionGUI applies to a text, then what
 * ChooseNameSequenceUnit writes to the player profile once a name is accepted. Entry builds the
 * GUI with a settings asset left at its defaults, so the expected reasons rest on those defaults.
 * SetName judges the text in the input field. Acceptance raises OnNameConfigured, the signal
 * counted here, while rejection restores the previous name and shows the reason.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Characters;
using Game.Progression;

namespace Game.Tests.FirstRun;

/// <summary>The player-name rule, its rejection texts and what the presentation stores.</summary>
public class NameEntryTests
{
    static NameSelectionGUI Entry()
    {
        var root = new GameObject("NameEntry");
        var gui = root.AddComponent<NameSelectionGUI>();
        gui.nameSettings = Engine.Assets.DataAsset.Create<NameSettingSO>("names");
        gui.inputField = UiFactory.InputField(UiFactory.Canvas().GameObject);
        gui.nameNotAllowedText = UiFactory.Label(root, "");
        return gui;
    }

    /// <summary>
    /// Four characters are the shortest accepted length. Zoë1 has four, so it fails for its
    /// accented letter, whereas Robin_99 shows that digits and an underscore pass. The blocked part
    /// of superbItchy spans two words in mixed case, so a whole-word comparison would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData("abc", "Name should be longer than 4 characters")]
    [InlineData("abcd", null)]
    [InlineData("Robin_99", null)]
    [InlineData("a b c ", "Only characters are allowed")]
    [InlineData("Zoë1", "Only characters are allowed")]
    [InlineData("ShitakeFan", "Invalid name")]
    [InlineData("superbItchy", "Invalid name")]
    [InlineData("", "Name should be filled")]
    public void TheNameRule(string name, string? reason)
    {
        using var host = new EngineHost();
        var gui = Entry();
        Assert.Equal(reason == null, gui.IsAllowedName(name));
        if (reason != null) Assert.Equal(reason, gui.currentReason);
    }

    [Fact]
    public void ARejectedAttemptPutsTheLastAcceptedNameBackAndShowsWhy()
    {
        using var host = new EngineHost();
        var gui = Entry();
        host.Step();
        int accepted = 0;
        gui.OnNameConfigured.AddListener(() => accepted++);
        gui.inputField!.Text = "Robin";
        gui.SetName();
        gui.inputField.Text = "abc";
        gui.SetName();
        Assert.Equal(1, accepted);
        Assert.Equal("Robin", gui.inputField.Text);
        Assert.Equal("Name should be longer than 4 characters", gui.nameNotAllowedText!.Content);
        Assert.Equal(1f, gui.nameNotAllowedText.Alpha);
        // The reason is still fully opaque right after the rejection and must be gone once 2.1
        // seconds have been stepped.
        host.StepSeconds(2.1f);
        Assert.Equal(0f, gui.nameNotAllowedText.Alpha);
    }

    [Fact]
    public void TheUnitTakesTheNameOnceAndASkipStoresNoName()
    {
        using var host = new EngineHost();
        var gui = Entry();
        var profiles = Engine.Assets.DataAsset.Create<PlayerProfilesListSO>("profiles");
        profiles.playerProfile = Engine.Assets.DataAsset.Create<PlayerProfileSO>("profile");
        var unit = new GameObject("Unit").AddComponent<ChooseNameSequenceUnit>();
        unit.nameSelectionGUI = gui;
        unit.playerProfilesListSO = profiles;
        host.Step();
        int finished = 0;
        unit.ExecuteSequence(() => finished++);
        gui.inputField!.Text = "Robin";
        gui.SetName();
        // Marian would pass the rule too, so the profile keeps Robin only if the unit reacts to
        // the first acceptance alone.
        gui.inputField.Text = "Marian";
        gui.SetName();
        var profile = profiles.GetUnique()!;
        Assert.Equal(("Robin", true, 1), (profile.playerName, profile.isUserPlayer, finished));

        // Skipping after a stored name replaces Robin with the placeholder text.
        unit.SkipSequence();
        Assert.Equal("[NO NAME CONFIGURED]", profile.playerName);
    }
}
