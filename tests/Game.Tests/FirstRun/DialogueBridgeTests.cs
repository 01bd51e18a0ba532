/*
 * Tests how DialoguesManager hands control back to the game after a conversation. ShowDialogue
 * starts a script on the engine's Player and keeps one callback in currentOnFinishCallback; the
 * script's !EndOfConversation command stops the player, and a frame later the callback runs and is
 * cleared. Bridge builds the host, the engine and the manager, ReadToTheEnd moves a script on
 * without passing a frame, and the tests then step the host to see when the callback comes.
 */
using Engine.Core;
using Engine.Dialogue;
using Engine.Hosting;
using Game.Characters;

namespace Game.Tests.FirstRun;

/// <summary>The dialogue bridge: one pending callback, run a frame after the script's closing command.</summary>
public class DialogueBridgeTests
{
    static (EngineHost host, DialoguesManager bridge, DialogueEngine engine) Bridge(bool startEngine = true)
    {
        // The host comes first, since the engine is fetched from the current runtime. The caller
        // takes the host over and has to dispose of it.
        var host = new EngineHost();
        var engine = Runtime.Current.GetService<DialogueEngine>();
        if (startEngine) new DialogueStoryEngine().InitializeAsync();
        var bridge = new GameObject("Dialogues").AddComponent<DialoguesManager>();
        host.Step(2);
        return (host, bridge, engine);
    }

    static void ReadToTheEnd(EngineHost host, DialogueEngine engine)
    {
        // No frame is stepped here, so a delayed callback is still waiting on return. The limit of
        // 20 keeps a script that does not end from hanging the test.
        for (int i = 0; i < 20 && engine.Player.IsPlaying; i++)
        {
            if (engine.Player.IsWaitingForChoice) engine.Player.Choose(0);
            else engine.Player.Continue();
        }
    }

    [Fact]
    public void OfTwoCallsOnlyTheSecondCallbackRunsOnceAFrameAfterTheEndCommand()
    {
        var (host, bridge, engine) = Bridge();
        using var _ = host;
        int first = 0, second = 0;
        bridge.ShowDialogue("dragon_talk_hungry", () => first++);
        // Replaces both the running script and the pending callback; the first callback is
        // dropped, not run early.
        bridge.ShowDialogue("dragon_talk_city", () => second++);
        Assert.Equal("dragon_talk_city", engine.Player.CurrentScript?.Name);
        ReadToTheEnd(host, engine);
        Assert.False(engine.Player.IsPlaying);
        Assert.Equal(0, second);
        host.Step();
        Assert.Equal((0, 1), (first, second));
        host.Step(3);
        Assert.Equal((0, 1), (first, second));
        Assert.Null(bridge.currentOnFinishCallback);
    }

    [Fact]
    public void TheEndCommandWithoutAConversationOnlyResetsTheEngine()
    {
        var (host, bridge, engine) = Bridge();
        using var _ = host;
        engine.Player.Play(DialogueScript.Parse("loose", "Someone: Hello.\n!EndOfConversation\nSomeone: Never shown."), 0);
        // One move on from the first line reaches the command, which stops the script before its
        // last line.
        engine.Player.Continue();
        Assert.False(engine.Player.IsPlaying);
        // Two end commands in one frame start two delayed calls; the pending callback still runs once.
        int calls = 0;
        bridge.currentOnFinishCallback = () => calls++;
        DialoguesManager.EndOfConversation();
        DialoguesManager.EndOfConversation();
        host.Step(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void WithoutAScriptPlayerNothingPlaysAndNothingCallsBack()
    {
        var (host, bridge, engine) = Bridge(startEngine: false);
        using var _ = host;
        bool called = false;
        // The callback is dropped rather than kept; a kept one could run after some later,
        // unrelated conversation.
        bridge.ShowDialogue("dragon_talk_hungry", () => called = true);
        host.Step(5);
        Assert.False(engine.Player.IsPlaying);
        Assert.False(called);
        Assert.Null(bridge.currentOnFinishCallback);
    }

    /// <summary>
    /// The finish callback hangs on this command, so a script that ended without it would leave its
    /// caller waiting.
    /// </summary>
    [Fact]
    public void EveryStoryScriptEndsWithTheClosingCommand()
    {
        using var host = new EngineHost();
        foreach (var name in new[] { "intro_page_1", "intro_page_2", "dragon_presentation", "dragon_talk_hungry", "dragon_talk_training", "dragon_talk_city" })
        {
            var text = File.ReadAllText(DialogueLibrary.PathOf(name));
            Assert.EndsWith("!EndOfConversation", text.TrimEnd());
            Assert.False(DialogueScript.Parse(name, text).HasErrors, name);
        }
    }
}
