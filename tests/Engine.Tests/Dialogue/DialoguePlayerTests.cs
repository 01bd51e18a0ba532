/*
 * Drives the dialogue player without a view and checks what it shows, waits for and calls back.
 * Services takes the engine and its player from a fresh host; the tests set variables or commands
 * on the engine, then Play a script and move it with Continue or Choose. Those calls run the
 * script at once up to the next line, choice, held command or end, so results can be read without
 * a frame. Frames matter only where work is deferred, as with initialisation and scripts that
 * cannot be played.
 */
using Engine.Core;
using Engine.Dialogue;
using Engine.Hosting;

namespace EngineTests.Dialogue;

public class DialoguePlayerTests
{
    static (DialogueEngine engine, DialoguePlayer player) Services(EngineHost host)
    {
        var engine = host.Runtime.GetService<DialogueEngine>();
        return (engine, engine.Player);
    }

    [Fact]
    public void InitialisesOneFrameAfterItIsAsked()
    {
        using var host = new EngineHost();
        var (engine, _) = Services(host);
        int raised = 0;
        engine.Initialized.AddListener(() => raised++);
        var task = engine.InitializeAsync();
        Assert.False(engine.IsInitialized);
        Assert.False(task.IsCompleted);
        // A second request while the first is pending gets the same task, so it cannot start a
        // second initialisation.
        Assert.Same(task, engine.InitializeAsync());

        host.Step();
        Assert.True(engine.IsInitialized);
        Assert.True(task.IsCompletedSuccessfully);
        // Further frames must not raise the event again, and a later request gets a task that is
        // already complete.
        host.Step(3);
        Assert.Equal(1, raised);
        Assert.True(engine.InitializeAsync().IsCompleted);
    }

    [Fact]
    public void VariablesFillLinesSpeakersAndChoices()
    {
        using var host = new EngineHost();
        var (engine, player) = Services(host);
        engine.SetVariable("PlayerName", "Sam");
        engine.SetVariable("DragonName", "Pip");
        // Nobody is deliberately never set: an unknown name stays in the text with its braces and
        // is logged as a warning.
        var script = DialogueScript.Parse("names", "Guide: Welcome to {PlayerName}'s city!\n{DragonName}: Hi, {Nobody}.\n? Pick\n- Go, {DragonName}!");
        player.Play(script);
        Assert.Equal(new DialogueLine("Guide", "Welcome to Sam's city!"), player.CurrentLine);
        player.Continue();
        Assert.Equal(new DialogueLine("Pip", "Hi, {Nobody}."), player.CurrentLine);
        Assert.True(Debug.HasLogged("\"Nobody\"", LogLevel.Warning));
        player.Continue();
        // Answers are filled in too, so the listed choice reads "Go, Pip!" rather than the
        // script's own text.
        Assert.Equal("Go, Pip!", Assert.Single(player.Choices).Text);
    }

    /// <summary>
    /// "Later" has no target, so play falls through to the line below the answers. "Catching" sets
    /// Drill and jumps over the run block to done, where the condition fails and "Good hands!"
    /// follows. "Running" reaches done by falling through, and the condition sends it on to fast.
    /// </summary>
    const string Branching = """
        ? Guide: Which drill?
        - Catching -> catch
        - Running -> run
        - Later
        Guide: Maybe tomorrow.
        @end
        @label catch
        $Drill = catching
        @goto done
        @label run
        $Drill = running
        @label done
        @if Drill == running -> fast
        Guide: Good hands!
        @end
        @label fast
        Guide: Off you go!
        """;

    /// <summary>
    /// Answers are numbered from 0 in script order. The third case sets no variable, and reading an
    /// unset one gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(0, "Good hands!", "catching")]
    [InlineData(1, "Off you go!", "running")]
    [InlineData(2, "Maybe tomorrow.", "")]
    public void ChoicesBranch(int answer, string line, string drill)
    {
        using var host = new EngineHost();
        var (engine, player) = Services(host);
        var shown = new List<IReadOnlyList<DialogueChoice>>();
        player.ChoicesShown.AddListener(shown.Add);
        player.Play(DialogueScript.Parse("drills", Branching));
        Assert.True(player.IsWaitingForChoice);
        // While a choice is open, the question itself is the current line.
        Assert.Equal("Which drill?", player.CurrentLine!.Text);
        Assert.Equal(3, Assert.Single(shown).Count);

        player.Choose(7); // out of range: warned, nothing happens
        Assert.True(player.IsWaitingForChoice);
        // One call runs through the set, goto, label and if steps and stops at the next spoken
        // line.
        player.Choose(answer);
        Assert.Equal(line, player.CurrentLine!.Text);
        Assert.Equal(drill, engine.GetVariable("Drill"));
        player.Continue();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void CommandHoldsTheScriptUntilItContinues()
    {
        using var host = new EngineHost();
        var (engine, player) = Services(host);
        engine.SetVariable("Who", "dragon");
        DialogueCommandContext? held = null;
        // Hold keeps the script on this command after the handler returns. The context is kept so
        // that the test can release it later; "note" below never holds, so the script passes
        // straight over it.
        engine.RegisterCommand("camera", ctx => { held = ctx; ctx.Hold(); });
        var quick = new List<string>();
        engine.RegisterCommand("note", ctx => quick.Add(ctx.Argument(0)));
        player.Play(DialogueScript.Parse("cmd", "Guide: Look!\n!camera focus \"big {Who}\"\n!shake 3\n!note fast\nGuide: Wow."));

        // Leaves "Look!" and runs on into the camera command, where the script stops.
        player.Continue();
        Assert.NotNull(held);
        // Variables are filled in command arguments as well, and the quoted words remain one
        // argument.
        Assert.Equal(new[] { "focus", "big dragon" }, held!.Arguments);
        Assert.True(player.IsWaitingForCommand);
        player.Continue(); // the player's continue does not skip a held command
        host.Step(5);
        Assert.Equal("Look!", player.CurrentLine!.Text);

        // Only the first call counts. If the second also moved the script, it would step past
        // "Wow.", the last line, and the check below would fail.
        held.Continue();
        held.Continue();
        Assert.Equal("Wow.", player.CurrentLine!.Text);
        // Shows that the unknown "shake" was skipped with a warning and that the command after it
        // still ran, once.
        Assert.Equal(new[] { "fast" }, quick);
        Assert.True(Debug.HasLogged("no command \"shake\"", LogLevel.Warning));
    }

    [Fact]
    public void ContinuingAStoppedCommandDoesNothing()
    {
        using var host = new EngineHost();
        var (engine, player) = Services(host);
        DialogueCommandContext? held = null;
        engine.RegisterCommand("wait", ctx => { held = ctx; ctx.Hold(); });
        player.Play(DialogueScript.Parse("a", "!wait\nGuide: From A"));
        // Replaces script a while its command is still held, which leaves the kept context
        // belonging to a script that no longer plays.
        player.Play(DialogueScript.Parse("b", "Guide: From B\nGuide: More B"));
        // Script b has a second line so that a wrong advance would show up as "More B".
        held!.Continue();
        Assert.Equal("From B", player.CurrentLine!.Text);
    }

    /// <summary>
    /// The names select a branch in the test below; the last one is handled by its default branch,
    /// so a new name needs its own case there.
    /// </summary>
    public static TheoryData<string> Unplayable => new() { "missing file", "empty script", "missing label" };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void AnUnplayableScriptEndsAndCallsBackOnTheNextFrame(string kind)
    {
        using var host = new EngineHost();
        var (_, player) = Services(host);
        int called = 0;
        var finished = new List<string>();
        player.Finished.AddListener(finished.Add);
        switch (kind)
        {
            case "missing file": player.Play("no_such_dialogue", () => called++); break;
            // A script with only a comment parses to no instructions, so there is nothing to play
            // from index 0.
            case "empty script": player.Play(DialogueScript.Parse("empty", "# nothing here\n"), 0, () => called++); break;
            default: player.Play(DialogueScript.Parse("short", "Hi"), "nowhere", () => called++); break;
        }
        Assert.False(player.IsPlaying);
        // The callback must not run inside Play itself; the failure is logged at once, but the
        // caller hears of it on the next frame.
        Assert.Equal(0, called);
        Assert.True(Debug.HasLogged("cannot be played", LogLevel.Error));

        host.Step();
        Assert.Equal(1, called);
        Assert.Single(finished);
        // More frames prove that the deferred callback is delivered once and not repeated.
        host.Step(3);
        Assert.Equal(1, called);
    }

    [Fact]
    public void TheWelcomePlaysToItsEnd()
    {
        using var host = new EngineHost();
        var (engine, player) = Services(host);
        engine.SetVariable("PlayerName", "Sam");
        engine.SetVariable("DragonName", "Pip");
        // The handler does not hold, so any camera command lets the script run on at once.
        engine.RegisterCommand("camera", ctx => { });
        var lines = new List<DialogueLine>();
        player.LineShown.AddListener(lines.Add);
        bool done = false;
        player.Play("welcome", () => done = true);
        // The cap makes a script that loops for ever fail at the check on done instead of hanging
        // the run. The loop also stops at a choice, which would fail the same way.
        for (int i = 0; i < 50 && player.IsWaitingForContinue; i++) player.Continue();

        Assert.True(done);
        Assert.Contains(lines, l => l.Text.Contains("Sam's city"));
        Assert.Contains(lines, l => l.Speaker == "Pip");
        // Unknown names keep their braces, so a brace in any shown line means that a variable was
        // not filled.
        Assert.DoesNotContain(lines, l => l.Text.Contains('{') || l.Speaker.Contains('{'));
        Assert.Equal("true", engine.GetVariable("MetEmber"));
    }

    [Fact]
    public void ResetStopsTheScriptAndKeepsVariablesUnlessAsked()
    {
        using var host = new EngineHost();
        var (engine, player) = Services(host);
        engine.SetVariable("PlayerName", "Sam");
        bool called = false;
        player.Play(DialogueScript.Parse("x", "Hi\nBye"), 0, () => called = true);
        // Stops the script at "Hi" without treating it as finished, so its callback must stay
        // silent.
        engine.Reset();
        Assert.False(player.IsPlaying);
        Assert.Null(player.CurrentLine);
        Assert.Equal("Sam", engine.GetVariable("PlayerName"));
        engine.Reset(clearVariables: true);
        Assert.False(engine.HasVariable("PlayerName"));
        // A callback can be put off to the next frame, so one frame passes before the test
        // concludes that none came.
        host.Step();
        Assert.False(called);
    }
}
