using Engine.Audio;
using Engine.Core;
using Engine.Storage;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Where the settings act and are kept: the sound is the listener's volume, the vibration the haptics switch, the
/// task speed the factor of the timers' runner; the three values stay in the preference store across runs.
/// </summary>
public static class SettingsPreferences
{
    public const string SoundKey = "SettingsSoundOn";
    public const string VibrationKey = "SettingsVibrationOn";
    public const string TasksSpeedKey = "SettingsTasksSpeed";
    public const float MinTasksSpeed = 0.5f;
    public const float MaxTasksSpeed = 4f;

    /// <summary>The player's record of the list, made from the model and read from the preferences the first time.</summary>
    public static SettingsInstance Current(SettingsInstancesListSO? list, SettingsSO? model)
    {
        if (list?.GetUnique() is { } known) return known;
        var settings = model?.GetInstance() ?? new SettingsInstance();
        Load(settings);
        list?.Add(settings);
        return settings;
    }

    public static void Load(SettingsInstance settings)
    {
        settings.soundOn = Prefs.GetInt(SoundKey, settings.soundOn ? 1 : 0) != 0;
        settings.vibrationOn = Prefs.GetInt(VibrationKey, settings.vibrationOn ? 1 : 0) != 0;
        var speed = Prefs.GetFloat(TasksSpeedKey, settings.tasksSpeed);
        // A hand-edited file may hold anything; the timers never run backwards or stand still.
        settings.tasksSpeed = float.IsFinite(speed) ? Math.Clamp(speed, MinTasksSpeed, MaxTasksSpeed) : 1f;
    }

    public static void Save(SettingsInstance settings)
    {
        Prefs.SetInt(SoundKey, settings.soundOn ? 1 : 0);
        Prefs.SetInt(VibrationKey, settings.vibrationOn ? 1 : 0);
        Prefs.SetFloat(TasksSpeedKey, settings.tasksSpeed);
        Prefs.Save();
    }

    public static void Apply(SettingsInstance settings)
    {
        AudioListener.Volume = settings.soundOn ? 1f : 0f;
        VibrationManager.switchedOff = !settings.vibrationOn;
        if (settings.vibrationOn) VibrationManager.Enable();
        else VibrationManager.Disable();
        // The match's haptics pulse the engine's motor directly, past the city's manager.
        Engine.Services.Haptics.Current.Enabled = settings.vibrationOn;
        foreach (var runner in Runtime.Current.Scenes.FindComponents<TasksRunner>(true)) runner.multiplier = settings.tasksSpeed;
    }
}
