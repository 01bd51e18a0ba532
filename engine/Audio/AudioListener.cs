using Engine.Core;

namespace Engine.Audio;

/// <summary>The ears of the scene; its static volume and pause act on everything heard.</summary>
public class AudioListener : Component
{
    static AudioSystem System => Runtime.Current.GetService<AudioSystem>();

    /// <summary>Overall linear volume, 0..1.</summary>
    public static float Volume { get => System.ListenerVolume; set => System.ListenerVolume = Math.Clamp(value, 0f, 1f); }

    /// <summary>Pauses every voice while true; their time stands still.</summary>
    public static bool Pause { get => System.ListenerPaused; set => System.ListenerPaused = value; }
}
