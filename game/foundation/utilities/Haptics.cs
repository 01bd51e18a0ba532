using Engine.Core;

namespace Game.Foundation;

public enum HapticStrength { Light, Medium, Heavy }

/// <summary>The platform's haptic pulses with their own on/off switch.</summary>
public interface IHaptics
{
    bool Enabled { get; set; }
    void Pulse(HapticStrength strength);
}

/// <summary>The desktop has no motor: pulses are counted per strength.</summary>
public sealed class CountingHaptics : IHaptics
{
    readonly int[] _counts = new int[3];

    public bool Enabled { get; set; } = true;

    public void Pulse(HapticStrength strength)
    {
        if (Enabled) _counts[(int)strength]++;
    }

    public int Count(HapticStrength strength) => _counts[(int)strength];
}

public static class Haptics
{
    public static IHaptics Current
    {
        get
        {
            var h = Runtime.Current.FindService<IHaptics>();
            if (h != null) return h;
            h = new CountingHaptics();
            Runtime.Current.SetService(h);
            return h;
        }
    }
}
