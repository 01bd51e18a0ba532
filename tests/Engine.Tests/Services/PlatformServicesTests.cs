/*
 * Checks the recorder behind PlatformServices.Current, where each accepted publisher, analytics or
 * social call becomes one entry in the in-memory Calls list and one JSON line in a log in the
 * host's data folder. Each test starts an EngineHost first and only then reads
 * PlatformServices.Current. It makes its calls, then compares Calls, the log file and the engine's
 * Debug entries. The file may fail while memory goes on, so the failure test breaks and repairs
 * the log path around the same service object.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace EngineTests.Services;

public class PlatformServicesTests
{
    /// <summary>
    /// Dropping blank lines makes the count equal the number of records. A missing log throws here
    /// instead of giving an empty array, so a test that expects lines can't pass by accident.
    /// </summary>
    static string[] LogLines(EngineHost host) =>
        File.ReadAllLines(Path.Combine(host.DataDir, PlatformServices.LogFileName)).Where(l => l.Length > 0).ToArray();

    [Fact]
    public void EveryCallIsOneReadableJsonLineAndKeptInMemory()
    {
        using var host = new EngineHost();
        var services = PlatformServices.Current;
        bool ready = false;
        services.Publisher.Initialize(() => ready = true);
        Assert.True(ready);
        Assert.True(services.Publisher.IsReady);
        services.Publisher.LevelStarted(3);
        // Moves the host's clock between two calls, so the time stamps show that records follow
        // the engine's clock and not the system's. The quarter second checks that milliseconds are
        // written.
        host.AdvanceClock(TimeSpan.FromSeconds(90.25));
        services.Publisher.LevelCompleted(3);
        services.Publisher.LevelFailed(4);
        services.Analytics.Initialize();
        services.Analytics.DesignEvent("FUNNEL:CITY:002_INTRO");
        // The quotes in the name must be escaped to keep the record one valid line, and 0.1f
        // checks how a float is written.
        services.Analytics.DesignEvent("shop:open \"gems\"", 0.1f);
        services.Analytics.ProgressionEvent("Start", "world_1", "level_2");
        // The fourth part is given only here, with a letter outside ASCII. The call before leaves
        // it out, so p3 must be null in that record.
        services.Analytics.ProgressionEvent("Complete", "world_1", "level_2", "stage_ü");
        services.Social.Initialize();

        var lines = LogLines(host);
        Assert.Equal(services.Calls.Count, lines.Length);
        // Four publisher calls, five analytics calls and one social call make ten.
        Assert.Equal(10, lines.Length);
        for (int i = 0; i < lines.Length; i++)
        {
            using var doc = JsonDocument.Parse(lines[i]);
            var root = doc.RootElement;
            // Pairing by index checks the order too: line i of the file must describe entry i of
            // the list.
            var call = services.Calls[i];
            Assert.Equal(call.Layer, root.GetProperty("layer").GetString());
            Assert.Equal(call.Call, root.GetProperty("call").GetString());
            Assert.Equal(call.Time.ToString("yyyy-MM-dd'T'HH:mm:ss.fff"), root.GetProperty("time").GetString());
            // Compares only the number of arguments; names and values are checked below for chosen
            // records.
            Assert.Equal(call.Arguments.Count, root.GetProperty("args").EnumerateObject().Count());
        }

        Assert.Equal(new[] { "publisher", "publisher", "publisher", "publisher", "analytics", "analytics", "analytics", "analytics", "analytics", "social" },
            services.Calls.Select(c => c.Layer));
        Assert.Equal("2026-01-01T12:00:00.000", JsonDocument.Parse(lines[1]).RootElement.GetProperty("time").GetString());
        Assert.Equal("2026-01-01T12:01:30.250", JsonDocument.Parse(lines[2]).RootElement.GetProperty("time").GetString());

        var level = JsonDocument.Parse(lines[1]).RootElement.GetProperty("args");
        Assert.Equal(3, level.GetProperty("level").GetInt32());
        Assert.Equal(4, services.CallsOf("publisher", "LevelFailed").Single()["level"]);

        var plain = JsonDocument.Parse(lines[5]).RootElement.GetProperty("args");
        Assert.Equal("FUNNEL:CITY:002_INTRO", plain.GetProperty("eventName").GetString());
        // An omitted value must be written as null. If the property were left out, GetProperty
        // would throw.
        Assert.Equal(JsonValueKind.Null, plain.GetProperty("value").ValueKind);
        var valued = JsonDocument.Parse(lines[6]).RootElement.GetProperty("args");
        Assert.Equal("shop:open \"gems\"", valued.GetProperty("eventName").GetString());
        // Raw text is compared because the digits matter: 0.1f widened to a double would be
        // written as 0.10000000149011612.
        Assert.Equal("0.1", valued.GetProperty("value").GetRawText());

        var progression = JsonDocument.Parse(lines[8]).RootElement.GetProperty("args");
        Assert.Equal(new[] { "Complete", "world_1", "level_2", "stage_ü" },
            new[] { "status", "p1", "p2", "p3" }.Select(p => progression.GetProperty(p).GetString()));
        Assert.Equal(JsonValueKind.Null, JsonDocument.Parse(lines[7]).RootElement.GetProperty("args").GetProperty("p3").ValueKind);
        Assert.True(services.Analytics.IsInitialized && services.Social.IsInitialized);
    }

    [Fact]
    public void ALaterRunAppendsToTheSameLog()
    {
        var dir = ServiceTestKit.NewDataFolder();
        try
        {
            // The first host is disposed before the second starts, which makes the second a
            // restart on the same folder. Current is read anew under each host.
            using (var first = new EngineHost(dir)) PlatformServices.Current.Publisher.LevelStarted(1);
            using (var second = new EngineHost(dir)) PlatformServices.Current.Publisher.LevelStarted(2);
            var lines = File.ReadAllLines(Path.Combine(dir, PlatformServices.LogFileName));
            // A log overwritten at start would hold only level 2.
            Assert.Equal(new[] { 1, 2 }, lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("args").GetProperty("level").GetInt32()));
        }
        finally { ServiceTestKit.Delete(dir); }
    }

    [Theory]
    [InlineData("log path is a directory")]
    [InlineData("data folder is read-only")]
    public void AWriteFailureIsLoggedOnceAndCallsGoOn(string breakage)
    {
        using var host = new EngineHost();
        var logPath = Path.Combine(host.DataDir, PlatformServices.LogFileName);
        // The damage must come before the first call. A directory at the log's path stops the file
        // from being opened, and a read-only folder stops it from being created, but would not
        // stop writes to a log that already existed.
        if (breakage == "log path is a directory") Directory.CreateDirectory(logPath);
        else if (!ServiceTestKit.TryMakeReadOnly(host.DataDir)) return; // a superuser writes anyway: nothing to break

        var services = PlatformServices.Current;
        bool ready = false;
        services.Publisher.Initialize(() => ready = true);
        services.Publisher.LevelStarted(1);
        services.Analytics.DesignEvent("tap");
        services.Social.Initialize();

        Assert.True(ready);
        // All four calls are kept in memory although none reached the file, and the four failed
        // writes give one error between them.
        Assert.Equal(4, services.Calls.Count);
        Assert.Single(Debug.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Could not write the services log"));

        // Once the file can be written again, calls reach it again.
        if (Directory.Exists(logPath)) Directory.Delete(logPath);
        else ServiceTestKit.MakeWritable(host.DataDir);
        services.Publisher.LevelCompleted(1);
        // One line, not five: calls made while the log could not be written stay in memory and are
        // not written later.
        Assert.Single(LogLines(host));
        Assert.Contains("\"LevelCompleted\"", LogLines(host)[0]);
    }

    [Fact]
    public void BadCallsAreReportedAndNothingThrows()
    {
        using var host = new EngineHost();
        var services = PlatformServices.Current;
        // The exception from the callback must be caught and logged, and the publisher still
        // counts as ready afterwards.
        services.Publisher.Initialize(() => throw new InvalidOperationException("boom"));
        services.Analytics.DesignEvent("");
        services.Analytics.ProgressionEvent("Start", "");

        Assert.True(services.Publisher.IsReady);
        Assert.True(Debug.HasLogged("The publisher's ready callback failed", LogLevel.Error));
        Assert.True(Debug.HasLogged("A design event needs a name", LogLevel.Warning));
        Assert.True(Debug.HasLogged("A progression event needs a status and a first part", LogLevel.Warning));
        // The two refused analytics calls leave a warning but no record, so only the publisher's
        // Initialize is listed.
        Assert.Equal(new[] { "Initialize" }, services.Calls.Select(c => c.Call));
    }
}
