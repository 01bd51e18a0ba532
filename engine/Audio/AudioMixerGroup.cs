using Engine.Core;

namespace Engine.Audio;

/// <summary>A bus of the mixer: its volume in decibels scales every source routed to it and every group below it.</summary>
public sealed class AudioMixerGroup : ISharedResource
{
    readonly List<AudioMixerGroup> _children = new();

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent, float volumeDb)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        DefaultVolumeDb = volumeDb;
        VolumeDb = volumeDb;
        parent?._children.Add(this);
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }
    public IReadOnlyList<AudioMixerGroup> Children => _children;
    /// <summary>The volume the mixer was authored with; clearing a parameter returns to it.</summary>
    public float DefaultVolumeDb { get; }
    public float VolumeDb { get; internal set; }

    /// <summary>Linear gain of this group times that of every group above it.</summary>
    public float EffectiveGain
    {
        get
        {
            float g = 1f;
            for (var x = this; x != null; x = x.Parent) g *= AudioMixer.DecibelsToLinear(x.VolumeDb);
            return g;
        }
    }

    public override string ToString() => $"{Mixer.id}/{Name}";
}
