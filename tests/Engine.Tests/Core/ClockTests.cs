/*
 * Checks that OffsetClock follows its underlying clock at a signed distance: with -90 s, 12:00
 * reads 11:58:30, and 12:03:30 after a five-minute advance.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class ClockTests
{
    [Theory]
    [InlineData(3600.0)]
    [InlineData(-90.0)]
    public void AnOffsetClockRunsItsSpanAwayFromTheClockUnderItAndMovesWithIt(double seconds)
    {
        var machine = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0));
        var clock = new OffsetClock(machine, TimeSpan.FromSeconds(seconds));
        Assert.Equal(machine.Now.AddSeconds(seconds), clock.Now);
        machine.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(machine.Now.AddSeconds(seconds), clock.Now);
    }
}
