/*
 * Turns static calls into haptic pulses by way of the singleton, and drops them when there is
 * none. Each request checks the flag of its strength, then starts a coroutine that blocks, pulses,
 * waits and unblocks. On and off are applied to the haptics service and not to the request, so a
 * request made while off still starts its wait.
 */
using System.Collections;
using Engine.Core;

namespace Game.Foundation;

/// <summary>Light, medium and heavy pulses; each strength ignores requests for a short time after it fires.</summary>
public class VibrationManager : Singleton<VibrationManager>
{
    public static bool vibrationsOn;
    /// <summary>The player switched vibrations off in the settings: nothing turns them back on but the settings.</summary>
    public static bool switchedOff;
    /// <summary>
    /// Seconds a strength stays blocked: at 0.1 a second light request 0.05 seconds later is
    /// dropped, while a medium one goes through.
    /// </summary>
    public float waitTiime = 0.1f;
    public bool lightVibration;
    public bool mediumVibration;
    public bool heavyVibration;

    public static void Enable()
    {
        // Disable leaves switchedOff alone, so a later Enable can undo it; the player's own choice
        // wins here.
        if (switchedOff) return;
        vibrationsOn = true;
        Haptics.Current.Enabled = true;
    }

    public static void Disable()
    {
        vibrationsOn = false;
        Haptics.Current.Enabled = false;
    }

    public static void Light() => get?.LightVibration();

    public static void Medium() => get?.MediumVibration();

    public static void Heavy() => get?.HeavyVibration();

    public static void ResourceArrived() => Light();

    public static void Claim() => Medium();

    public void LightVibration() => Request(HapticStrength.Light);

    public void MediumVibration() => Request(HapticStrength.Medium);

    public void HeavyVibration() => Request(HapticStrength.Heavy);

    void Request(HapticStrength strength)
    {
        if (IsBlocked(strength) || !IsActiveAndEnabled) return;
        StartCoroutine(Pulse(strength));
    }

    IEnumerator Pulse(HapticStrength strength)
    {
        SetBlocked(strength, true);
        Haptics.Current.Pulse(strength);
        yield return new WaitForSeconds(waitTiime);
        SetBlocked(strength, false);
    }

    // The unblocking routines stop with the component.
    protected override void OnDisable()
    {
        // A flag whose routine was cut off during its wait would otherwise stay true and block
        // that strength after the component is enabled again.
        lightVibration = mediumVibration = heavyVibration = false;
    }

    bool IsBlocked(HapticStrength s) => s switch
    {
        HapticStrength.Light => lightVibration,
        HapticStrength.Medium => mediumVibration,
        _ => heavyVibration,
    };

    void SetBlocked(HapticStrength s, bool value)
    {
        if (s == HapticStrength.Light) lightVibration = value;
        else if (s == HapticStrength.Medium) mediumVibration = value;
        else heavyVibration = value;
    }
}
