/*
 * Checks three helpers through their public calls: short text for amounts, remapping a number from
 * one range to another, and vibration pulses. The first two are tables of input and result. The
 * vibration test runs in a headless host with a counting haptics service, and steps the clock
 * between pulses.
 */
using System.Globalization;
using Engine.Core;
using Engine.Hosting;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class UtilityTests
{
    /// <summary>
    /// The limits are exclusive: 1000 stays plain and 1,000,000 is still written in thousands,
    /// while 1500 becomes 1500 / 1000 = 1.50K.
    /// </summary>
    [Theory]
    [InlineData(999.6, false, "1000")]
    [InlineData(1000, false, "1000")]
    [InlineData(1500, false, "1.50K")]
    [InlineData(1_000_000, false, "1000.00K")]
    [InlineData(2_500_000, false, "2.50M")]
    [InlineData(-5000, false, "-5000")]
    [InlineData(1500, true, "1,50K")]
    [InlineData(2_500_000, true, "2,50M")]
    public void AmountsReadShort(double value, bool commaCulture, string expected)
    {
        var previous = CultureInfo.CurrentCulture;
        // The clone is needed because the invariant culture is read-only. The finally block puts
        // the old culture back even when the assert fails.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // The device's decimal separator is used, whatever it is.
        if (commaCulture) culture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = culture;
        try { Assert.Equal(expected, StringFormatter.StringifyAmount(value)); }
        finally { CultureInfo.CurrentCulture = previous; }
    }

    /// <summary>
    /// The input is held to its range first: 150 counts as 100 and maps to 1. Inside the range, 50
    /// of 0..100 is half way, so 10..20 gives 15.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 100, 0, 1, 1)]
    [InlineData(-5, 0, 100, 10, 20, 10)]
    [InlineData(50, 0, 100, 10, 20, 15)]
    public void RemapClampsThenMaps(float v, float f1, float t1, float f2, float t2, float expected) =>
        Assert.Equal(expected, MathExtensions.Remap(v, f1, t1, f2, t2), 4);

    [Fact]
    public void EachPulseStrengthIsIgnoredForAShortTimeAfterItFires()
    {
        using var host = new EngineHost();
        var haptics = new CountingHaptics();
        host.Runtime.SetService<IHaptics>(haptics);
        new GameObject("Vibration").AddComponent<VibrationManager>();
        // Three light pulses one frame apart count as one. The medium pulse right after them still
        // fires, since each strength has its own wait.
        for (int i = 0; i < 3; i++)
        {
            VibrationManager.Light();
            host.Step();
        }
        VibrationManager.Medium();
        Assert.Equal((1, 1), (haptics.Count(HapticStrength.Light), haptics.Count(HapticStrength.Medium)));
        host.StepSeconds(0.12f);
        VibrationManager.Light();
        Assert.Equal(2, haptics.Count(HapticStrength.Light));
        VibrationManager.Disable();
        host.StepSeconds(0.12f);
        VibrationManager.Light();
        Assert.Equal(2, haptics.Count(HapticStrength.Light));
    }
}
