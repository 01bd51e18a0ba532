/*
 * Exercises the authoring and build helpers: spreadsheet load state and row import, the source of
 * signing passwords, how a child process receives its arguments, and the command line of a desktop
 * publish. Assets are made in memory with DataAsset.Create, except in the content-file test, which
 * starts an engine host, loads a JSON folder through Assets.LoadDirectory and then reads the log.
 * The tests that change an environment variable or write a folder undo that in a finally block, so
 * a failed assertion leaves nothing behind for the next test.
 */
using Engine.Assets;
using Engine.Core;
using Game.Foundation;
using OrvaneBuildAutomation;

namespace Game.Tests.Foundation;

public class AuthoringToolsTests
{
    [Fact]
    public void The_debug_text_ends_with_the_bold_heading_and_a_blank_line_before_it_only_when_not_loaded()
    {
        var data = new OrvaneSpreadsheetData();
        // A new object counts as not loaded. That state puts two line breaks before the heading
        // and the loaded one puts a single break, so the exact strings pin the layout as well as
        // the words.
        Assert.Equal("<color=red>NOT LOADED</color>\n\n<b>Debug Data</b>\n", data.DebugState());
        data.SetLoadedData(true);
        Assert.True(data.IsLoadedData());
        Assert.Equal("<color=green>LOADED</color>\n<b>Debug Data</b>\n", data.DebugState());
    }

    [Fact]
    public void Clearing_a_container_resets_only_the_spreadsheet_models_and_empties_it()
    {
        var model = DataAsset.Create<TestDataEntrySO>("entry");
        model.orvaneSpreadsheetData.SetLoadedData(true);
        var plain = DataAsset.Create<TestDataEntryExternalReferenceSO>("plain");
        var container = DataAsset.Create<DataContainerSO>("container");
        container.Add(plain);
        container.Add(model);
        // Two assets are in the container but one is reported, the spreadsheet model; the plain
        // asset is there to show that other kinds are passed over.
        Assert.Single(container.Debug());

        container.Clear();

        Assert.False(model.orvaneSpreadsheetData.IsLoadedData());
        Assert.Empty(container.dataObjects);
        Assert.Equal("Some random value", plain.someRandomValue);
    }

    [Theory]
    [InlineData("7", "ref", 7, true)]
    [InlineData("abc", "ref", 3, true)]
    [InlineData("12", "nothing", 12, false)]
    public void A_row_fills_the_example_entry_and_keeps_the_level_when_it_does_not_parse(string level, string reference, int expected, bool referenced)
    {
        var entry = DataAsset.Create<TestDataEntrySO>("orc");
        // A level set before the import tells "kept" from "overwritten": "abc" does not parse and
        // leaves 3, while "7" and "12" replace it.
        entry.level = 3;
        var target = DataAsset.Create<TestDataEntryExternalReferenceSO>("target");
        var sheet = new SpreadsheetTable().Set("orc", "Level", level).Set("orc", "Race", "Orc").Set("orc", "ExternalReference", reference);

        // The dictionary turns a reference cell into an asset. "ref" finds the target, while
        // "nothing" has no entry, so that row must not end up pointing at it.
        entry.UpdateStats(sheet, new Dictionary<string, DataAsset> { ["ref"] = target });

        Assert.Equal(expected, entry.level);
        Assert.Equal("Orc", entry.race);
        Assert.Equal(referenced, ReferenceEquals(target, entry.externalReference));
        Assert.True(entry.GetSpreadhseetData().IsLoadedData());
        // No row is passed in: the entry finds its own row by the name it was created with, "orc".
        // "Race" was set in that row and "Help" was not.
        Assert.True(entry.HasKey(sheet, "Race"));
        Assert.False(entry.HasKey(sheet, "Help"));
    }

    [Fact]
    public void Signing_passwords_are_never_kept_in_the_settings_but_read_from_the_environment()
    {
        // GetFields lists public fields and leaves properties out, so the passwords can still be
        // read as properties below while being absent from what is stored.
        var stored = typeof(BuildAutomationSettingsSO).GetFields().Select(f => f.Name).ToList();
        Assert.DoesNotContain("androidKeystorePass", stored);
        Assert.DoesNotContain("androidKeyaliasPass", stored);
        var settings = DataAsset.Create<BuildAutomationSettingsSO>("settings");
        Environment.SetEnvironmentVariable(BuildAutomationSettingsSO.KeystorePassVariable, "from-the-environment");
        try
        {
            Assert.Equal("from-the-environment", settings.androidKeystorePass);
        }
        finally
        {
            Environment.SetEnvironmentVariable(BuildAutomationSettingsSO.KeystorePassVariable, null);
        }
        // The same settings object now answers null, because setting the variable to null deleted
        // it. A value cached at the first read would still be here.
        Assert.Null(settings.androidKeystorePass);
    }

    [Fact]
    public void A_content_file_that_names_a_password_has_it_ignored_with_a_warning()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickwing-build-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllText(Path.Combine(folder, "build.json"),
                """{ "assets": [ { "id": "leaky_build", "type": "BuildAutomationSettingsSO", "androidKeystorePass": "hunter2" } ] }""");
            using var host = new Engine.Hosting.EngineHost();
            Assets.LoadDirectory(folder);
            // Both words must stand in one log entry, so a warning about something else does not
            // pass.
            Assert.Contains(Debug.Entries, e => e.Message.Contains("androidKeystorePass", StringComparison.Ordinal) && e.Message.Contains("ignored", StringComparison.Ordinal));
            // The asset itself still loads; only the password is dropped. As the property reads
            // the environment, this null also relies on the keystore variable being unset while
            // the test runs.
            Assert.Null(Assets.Get<BuildAutomationSettingsSO>("leaky_build")!.androidKeystorePass);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_command_gets_its_arguments_as_a_list_so_shell_text_in_them_runs_nothing()
    {
        var marker = Path.Combine(Path.GetTempPath(), "kickwing-injected-" + Guid.NewGuid().ToString("N"));
        // If a shell parsed this text, the semicolon or the $(...) would create the marker file,
        // and the spaces and quotes would not come through unchanged.
        var text = $"a b; touch {marker}; $(touch {marker}) \"quoted\"";

        // printf repeats its format for each remaining argument, so "%s|" puts one bar after each.
        // Splitting the text at its spaces would show as extra bars in the output.
        var result = ExecuteCommandsUtil.ExecuteCommand("printf", new[] { "%s|", text, "second" });

        Assert.Equal(0, result.ExitCode);
        Assert.Equal(text + "|second|", result.Output);
        Assert.False(File.Exists(marker));
        Assert.Equal("\"x\"", ExecuteCommandsUtil.SurroundWithQuotes("x"));
    }

    [Fact]
    public void The_desktop_publish_builds_the_game_project_into_the_artifacts_folder()
    {
        var settings = DataAsset.Create<BuildAutomationSettingsSO>("settings");
        settings.artifactsFileName = "kickwing-desktop";
        var args = DesktopPublish.Arguments("/src", "/out", settings, "linux-x64");
        // The order matters, as each option is followed by its value. The expected paths use
        // Path.Combine too, so the comparison holds whatever separator the platform uses.
        Assert.Equal(new[] { "publish", Path.Combine("/src", DesktopPublish.Project), "-c", "Release", "-r", "linux-x64", "--self-contained", "true", "-o", Path.Combine("/out", "kickwing-desktop") }, args);
        Assert.NotNull(DesktopPublish.FindSourceTree(AppContext.BaseDirectory));
    }
}
