/*
 * Forwards each kind of pulse to the platform's haptics through one shared instance, made on first
 * use.
 */
namespace Tarvik;

/// <summary>The play's haptics: every pulse goes straight to the device, without throttle.</summary>
public sealed class VibrationManager
{
    static VibrationManager? _instance;

    /// <summary>
    /// Holds no device state: each pulse looks up Haptics.Current anew, so a changed service
    /// applies from the next call.
    /// </summary>
    public static VibrationManager Get => _instance ??= new VibrationManager();

    public void FailureHaptic() => Engine.Services.Haptics.Current.Failure();

    public void LightHaptic() => Engine.Services.Haptics.Current.Light();

    public void MediumHaptic() => Engine.Services.Haptics.Current.Medium();

    public void HeavyHaptic() => Engine.Services.Haptics.Current.Heavy();

    public void SuccessHaptic() => Engine.Services.Haptics.Current.Success();
}
