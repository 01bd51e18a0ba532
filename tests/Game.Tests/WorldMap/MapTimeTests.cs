/*
 * Checks the map's two dealings with time: the text shown for a travel time, and the stamps that
 * tell how long the game was closed. The stamp tests need a host, whose clock they read and move
 * by hand.
 */
using System.Globalization;
using Engine.Core;
using Game.WorldMap;

namespace Game.Tests.WorldMap;

public class MapTimeTests
{
    /// <summary>
    /// Leading units that are zero are left out, but lower ones stay: 3605 seconds reads "1h 0m 5s"
    /// and 600 reads "10m 0s". Zero, negative, infinite and NaN times give an empty text.
    /// </summary>
    [Theory]
    [InlineData(90f, "1m 30s")]
    [InlineData(45f, "45s")]
    [InlineData(3605f, "1h 0m 5s")]
    [InlineData(0f, "")]
    [InlineData(10f, "10s")]
    [InlineData(600f, "10m 0s")]
    // Whole days are shown, not dropped.
    [InlineData(25 * 3600f, "1d 1h 0m 0s")]
    [InlineData(100 * 86400f + 7f, "100d 0h 0m 7s")]
    [InlineData(float.PositiveInfinity, "")]
    [InlineData(float.NaN, "")]
    [InlineData(-5f, "")]
    public void TheTravelTimeReadsItsDaysHoursMinutesAndSeconds(float seconds, string text) =>
        Assert.Equal(text, MapFormationGUI.FormatTravelTime(seconds));

    public static TheoryData<string, string?, float> Stamps => new()
    {
        { "written now, read 30 s later", null, 30f },
        { "unreadable", "not a date", 0f },
        { "empty", "", 0f },
        { "ahead of the clock (set back)", "+1h", 0f },
        { "an older save's local stamp", "legacy", 30f },
    };

    [Theory]
    [MemberData(nameof(Stamps))]
    public void AStampGivesTheTimeSinceItClampedAtNothing(string _, string? stamp, float elapsed)
    {
        using var host = MapKit.Host();
        // Null, "+1h" and "legacy" pick a way of writing the stamp; other texts are used as they
        // are. The "+1h" stamp is still 3570 seconds ahead after the 30-second advance, hence 0.
        string written = stamp switch
        {
            null => MapTimeStamp.Now(),
            "+1h" => MapTimeStamp.Write(Clock.Now.AddHours(1)),
            "legacy" => Clock.Now.ToString(CultureInfo.CurrentCulture),
            _ => stamp,
        };
        host.AdvanceClock(TimeSpan.FromSeconds(30));
        Assert.Equal(elapsed, MapTimeStamp.ElapsedSeconds(written), 0);
    }

    [Fact]
    public void AStampIsWrittenInUtcInTheRoundTripFormAndReadBackExactly()
    {
        using var host = MapKit.Host();
        string stamp = MapTimeStamp.Now();
        Assert.EndsWith("Z", stamp);
        Assert.True(DateTime.TryParseExact(stamp, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out _));
        Assert.True(MapTimeStamp.TryRead(stamp, out var read));
        // Exact equality shows that the round trip loses no fraction of a second; it relies on the
        // host's clock standing still between the calls.
        Assert.Equal(Clock.UtcNow, read);
        Assert.Equal(DateTimeKind.Utc, read.Kind);
    }
}
