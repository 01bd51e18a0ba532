/*
 * Cuts a recorded first run off after a number of frames, closes the game and starts it again on
 * the same save folder. The first host is disposed before the second one boots. The new start has
 * to land on the presentation with no creatures.
 */
using Game.Foundation;
using Game.Tests.Road;
using Game.Tests.Saving;

namespace Game.Tests.FirstRun;

/// <summary>A game closed before its first run ended: the next start plays the first run again from its start.</summary>
public class FirstRunCutShortTests
{
    static string FirstRunScript => Path.Combine(AppContext.BaseDirectory, "road", "first_run.script");

    /// <summary>
    /// Three cut points along the run; the check before leaving makes sure that the city has not
    /// been reached at that frame.
    /// </summary>
    [Theory]
    [InlineData(600)]
    [InlineData(900)]
    [InlineData(1100)]
    public void ClosingTheGameDuringTheFirstRunStartsItAgainNextTime(int frames)
    {
        using var folder = new SaveFolder();
        using (var host = FirstRunKit.Game(folder.Path))
        {
            host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
            new RoadPlayer(host, FirstRunScript, new()).Play(frames, out _);
            Assert.NotEqual(FoundationScenes.Gameplay, host.Scenes.ActiveScene?.Name);
            SaveBoot.Leave(host);
        }
        // Looked at before the next start, which could write the save anew.
        AssertNoCreatureWithoutIdentifier(folder.Save);

        using var next = SaveBoot.Boot(folder.Path);
        Assert.Equal(FoundationScenes.Presentation, SaveBoot.Landed(next));
        Assert.Empty(SaveBoot.CreatureNames());
    }

    static void AssertNoCreatureWithoutIdentifier(string save)
    {
        // A cut before anything was saved leaves no file, and so nothing to check.
        if (!File.Exists(save)) return;
        foreach (var creature in SaveBoot.StoredRecord(save).GetProperty("characterInstancesPersistency").GetProperty("characterInstances").EnumerateArray())
            Assert.False(string.IsNullOrEmpty(creature.GetProperty("uid").GetProperty("uid").GetString()), creature.ToString());
    }
}
