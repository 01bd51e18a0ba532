/*
 * Checks how dialogue text becomes a script: which lines are refused, under which line number, and
 * what instructions the rest yield. Each test opens its own EngineHost, then hands text to
 * DialogueScript.Parse and reads Errors and Instructions. Errors do not stop the parse, so a
 * script with bad lines can still be given to the player. The last test loads the dialogue files
 * from the content folder.
 */
using Engine.Core;
using Engine.Dialogue;
using Engine.Hosting;

namespace EngineTests.Dialogue;

public class DialogueParseTests
{
    [Theory]
    [InlineData("Hi\n@jump start\nBye", 2, "unknown directive")]
    [InlineData("Hi\n\n- Orphan answer -> x\n@label x", 3, "needs a question")]
    [InlineData("# intro\n? Which?\nGuide: no answers follow", 2, "no answers")]
    [InlineData("$Broken\nHi", 1, "needs a value")]
    [InlineData("Hi\nThere\n@goto nowhere", 3, "no label \"nowhere\"")]
    [InlineData("@label a\n@label a\nHi", 2, "already defined")]
    [InlineData("Hi\n@if -> a\n@label a", 2, "condition")]
    [InlineData("? Go?\n- Yes -> missing\nHi", 2, "no label \"missing\"")]
    public void ErrorsCarryTheirLineNumber(string text, int line, string fragment)
    {
        using var host = new EngineHost();
        var script = DialogueScript.Parse("broken", text);
        // Exactly one error is allowed, so each case avoids side errors: the orphan answer's text
        // defines label x to keep its target from counting as missing.
        var error = Assert.Single(script.Errors);
        Assert.Equal(line, error.Line);
        Assert.Contains(fragment, error.Message);
        Assert.True(Debug.HasLogged($"Dialogue 'broken' line {line}:", LogLevel.Error));
    }

    [Fact]
    public void ABrokenScriptStillPlaysWhatParsed()
    {
        using var host = new EngineHost();
        var script = DialogueScript.Parse("half", "Guide: One\n@warp somewhere\nGuide: Two\n@goto nowhere\nGuide: Three");
        Assert.Equal(2, script.Errors.Count);
        var player = host.Runtime.GetService<DialoguePlayer>();
        var seen = new List<string>();
        // Play shows the first line before it returns, so the listener must be in place by then or
        // "One" is lost.
        player.LineShown.AddListener(l => seen.Add(l.Text));
        bool done = false;
        player.Play(script, 0, () => done = true);
        while (player.IsWaitingForContinue) player.Continue();
        Assert.Equal(new[] { "One", "Two", "Three" }, seen);
        Assert.True(done);
    }

    [Fact]
    public void ReadsEveryKindOfLine()
    {
        using var host = new EngineHost();
        var script = DialogueScript.Parse("all", string.Join('\n',
            "# comment",
            "@label start",
            "Coach Ember: Hello: friend",
            "Just narration",
            "\\? not a question",
            "? {DragonName}: Ready?",
            "- Yes -> start",
            "- Later",
            "!camera focus \"big dragon\"",
            "$Met = \"yes please\"",
            "@if Met != no -> start",
            "@end"));
        Assert.Empty(script.Errors);
        Assert.Collection(script.Instructions,
            i => Assert.Equal(new SayInstruction(3, "Coach Ember", "Hello: friend"), i),
            i => Assert.Equal(new SayInstruction(4, "", "Just narration"), i),
            i => Assert.Equal(new SayInstruction(5, "", "? not a question"), i),
            i =>
            {
                var c = Assert.IsType<ChoiceInstruction>(i);
                // Parsing leaves placeholders in braces; they are filled during play.
                Assert.Equal(("{DragonName}", "Ready?"), (c.Speaker, c.Prompt));
                Assert.Equal(new[] { new DialogueChoice("Yes", "start"), new DialogueChoice("Later", null) }, c.Options);
            },
            i =>
            {
                var c = Assert.IsType<CommandInstruction>(i);
                Assert.Equal("camera", c.Alias);
                // Quotes keep "big dragon" together as one argument and are themselves dropped.
                Assert.Equal(new[] { "focus", "big dragon" }, c.Arguments);
            },
            i => Assert.Equal(new SetInstruction(10, "Met", "yes please"), i),
            i => Assert.Equal(new IfInstruction(11, "Met", "!=", "no", "start"), i),
            i => Assert.IsType<EndInstruction>(i));
        Assert.Equal(0, script.IndexOfLabel("start"));
    }

    [Fact]
    public void ShippedScriptsParseCleanly()
    {
        using var host = new EngineHost();
        var files = Directory.GetFiles(Path.Combine(Application.ContentPath, "dialogues"), "*.dlg");
        // Without this check an empty folder would let the loop pass with nothing tested.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var script = DialogueLibrary.Load(Path.GetFileNameWithoutExtension(file));
            Assert.NotNull(script);
            Assert.True(script!.IsPlayable, file);
            // Being playable is not enough here, since a script with errors can still play.
            Assert.Empty(script.Errors);
        }
    }
}
