using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Engine.Services;

public enum HapticKind { Light, Medium, Heavy, Success, Failure }

/// <summary>
/// The phone's vibration motor on a desktop: pulses are counted per kind and, while a main camera exists
/// and <see cref="ShakeCamera"/> is on, felt as a tiny 0.1 s camera shake. Off, it does nothing at all.
/// </summary>
public sealed class Haptics
{
    public const float ShakeSeconds = 0.1f;

    readonly int[] _counts = new int[Enum.GetValues<HapticKind>().Length];
    Tween? _shake;

    public static Haptics Current => Runtime.Current.GetService<Haptics>();

    public bool Enabled { get; set; } = true;
    public bool ShakeCamera { get; set; } = true;

    public HapticKind? LastPulse { get; private set; }
    /// <summary>Wall-clock time of the last pulse.</summary>
    public DateTime? LastPulseTime { get; private set; }
    public int TotalCount => _counts.Sum();

    public int Count(HapticKind kind) => (uint)kind < (uint)_counts.Length ? _counts[(int)kind] : 0;

    public void Light() => Pulse(HapticKind.Light);
    public void Medium() => Pulse(HapticKind.Medium);
    public void Heavy() => Pulse(HapticKind.Heavy);
    public void Success() => Pulse(HapticKind.Success);
    public void Failure() => Pulse(HapticKind.Failure);

    public void Pulse(HapticKind kind)
    {
        if (!Enabled) return;
        if ((uint)kind >= (uint)_counts.Length)
        {
            Debug.LogWarning($"There is no haptic pulse of kind {(int)kind}");
            return;
        }
        _counts[(int)kind]++;
        LastPulse = kind;
        LastPulseTime = Clock.Now;
        if (ShakeCamera) Shake(kind);
    }

    /// <summary>How far the camera moves, in world units, for each kind of pulse.</summary>
    public static float ShakeStrength(HapticKind kind) => kind switch
    {
        HapticKind.Light => 0.02f,
        HapticKind.Medium => 0.04f,
        HapticKind.Heavy => 0.08f,
        HapticKind.Success => 0.03f,
        HapticKind.Failure => 0.06f,
        _ => 0f,
    };

    void Shake(HapticKind kind)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        // A shake settles where it started, so finish the last one first or the camera would keep its offset.
        if (_shake is { IsActive: true }) _shake.Kill(complete: true);
        _shake = camera.Transform.TweenShakePosition(ShakeSeconds, ShakeStrength(kind), vibrato: 40).SetUpdate(true);
    }
}
