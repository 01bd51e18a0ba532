/*
 * Turns the authored group and parameter lists into two name-keyed tables, built on first use or
 * in OnLoaded. A parameter entry holds the group object itself, so SetFloat writes straight to
 * that group's VolumeDb; AudioMixerGroup.EffectiveGain then multiplies it with the parents' gains
 * when the audio system works out a voice's volume. Run-time changes touch the tables and group
 * objects but not the authored lists, so a rebuild starts again from those lists.
 */
using Engine.Assets;
using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// A tree of groups under "Master" with volume parameters exposed by name, in decibels. A fresh mixer
/// has Master → Music and SFX with "Master_Volume", "Music_Volume" and "SFX_Volume" exposed; content can
/// add groups and parameters.
/// </summary>
public sealed class AudioMixer : DataAsset
{
    public const string MasterName = "Master";
    public const float MinDecibels = -80f;
    public const float MaxDecibels = 20f;

    /// <summary>Groups in content, each under a parent named before it (Master by default).</summary>
    public List<AudioMixerGroupData> groups = new()
    {
        new() { name = "Music" },
        new() { name = "SFX" },
    };

    public List<AudioMixerParameterData> exposedParameters = new()
    {
        new() { name = "Master_Volume", group = MasterName },
        new() { name = "Music_Volume", group = "Music" },
        new() { name = "SFX_Volume", group = "SFX" },
    };

    /// <summary>
    /// Null means not built yet, which is what EnsureBuilt tests; Build sets this table and the
    /// parameter table together.
    /// </summary>
    [NonSaved] Dictionary<string, AudioMixerGroup>? _groups;
    [NonSaved] Dictionary<string, AudioMixerGroup>? _parameters;

    public static AudioMixer CreateDefault(string id = "MainMixer") => Create<AudioMixer>(id);

    /// <summary>
    /// Builds even when tables already exist: groups handed out earlier are replaced by new
    /// objects, and volumes set or groups added in code before this call are dropped.
    /// </summary>
    public override void OnLoaded() => Build();

    /// <summary>
    /// Relies on Build inserting Master before any other group and on nothing removing entries, so
    /// it is enumerated first.
    /// </summary>
    public AudioMixerGroup Master => Groups[0];

    /// <summary>
    /// Copies the table into a new list on each call, so a caller can add groups while walking the
    /// result.
    /// </summary>
    public IReadOnlyList<AudioMixerGroup> Groups
    {
        get
        {
            EnsureBuilt();
            return _groups!.Values.ToList();
        }
    }

    public IEnumerable<string> ExposedParameterNames
    {
        get
        {
            EnsureBuilt();
            return _parameters!.Keys;
        }
    }

    public AudioMixerGroup? FindGroup(string name)
    {
        EnsureBuilt();
        return _groups!.TryGetValue(name, out var g) ? g : null;
    }

    /// <summary>Adds a group under <paramref name="parent"/> (or returns the one of that name).</summary>
    public AudioMixerGroup AddGroup(string name, string parent = MasterName, float volumeDb = 0f)
    {
        EnsureBuilt();
        // For a name already present, the parent and volume arguments are ignored and the existing
        // group stays as it is.
        if (_groups!.TryGetValue(name, out var existing)) return existing;
        if (!_groups.TryGetValue(parent, out var p))
        {
            Debug.LogWarning($"Audio mixer {id}: group {name} names an unknown parent {parent}; it goes under {MasterName}");
            p = _groups[MasterName];
        }
        var g = new AudioMixerGroup(this, name, p, ClampDb(volumeDb));
        _groups[name] = g;
        return g;
    }

    /// <summary>Exposes the volume of <paramref name="group"/> as the parameter <paramref name="name"/>.</summary>
    public bool ExposeParameter(string name, string group)
    {
        EnsureBuilt();
        if (!_groups!.TryGetValue(group, out var g))
        {
            Debug.LogWarning($"Audio mixer {id}: parameter {name} names an unknown group {group}");
            return false;
        }
        // Exposing a name again points it at the new group. Several names may share one group, and
        // then they read and write the same volume.
        _parameters![name] = g;
        return true;
    }

    public bool SetFloat(string name, float decibels)
    {
        if (!TryParameter(name, out var g)) return false;
        // Math.Clamp passes NaN through, so without this check it would reach the gain of the
        // group and of every group below it.
        if (float.IsNaN(decibels))
        {
            Debug.LogWarning($"Audio mixer {id}: {name} was set to NaN; ignored");
            return false;
        }
        g.VolumeDb = ClampDb(decibels);
        return true;
    }

    public bool GetFloat(string name, out float decibels)
    {
        decibels = 0f;
        if (!TryParameter(name, out var g)) return false;
        decibels = g.VolumeDb;
        return true;
    }

    /// <summary>Returns the parameter to the value the mixer was authored with.</summary>
    public bool ClearFloat(string name)
    {
        if (!TryParameter(name, out var g)) return false;
        g.VolumeDb = g.DefaultVolumeDb;
        return true;
    }

    /// <summary>10^(dB/20); -80 dB and below is silence.</summary>
    public static float DecibelsToLinear(float decibels) =>
        decibels <= MinDecibels ? 0f : MathF.Pow(10f, Math.Min(decibels, MaxDecibels) / 20f);

    /// <summary>
    /// The floor keeps the logarithm away from zero, where it would give minus infinity. For
    /// example 0.5 gives about -6 dB, 0.0001 gives -80 and 20 gives about 26, clamped to 20.
    /// </summary>
    public static float LinearToDecibels(float linear) =>
        linear <= 0.0001f ? MinDecibels : Math.Clamp(20f * MathF.Log10(linear), MinDecibels, MaxDecibels);

    static float ClampDb(float db) => Math.Clamp(db, MinDecibels, MaxDecibels);

    bool TryParameter(string name, out AudioMixerGroup group)
    {
        EnsureBuilt();
        // The null test comes first because a dictionary lookup throws on a null key. On false the
        // group is null, so callers must return before using it.
        if (name != null && _parameters!.TryGetValue(name, out group!)) return true;
        Debug.LogWarning($"Audio mixer {id} has no exposed parameter \"{name}\"");
        group = null!;
        return false;
    }

    void EnsureBuilt()
    {
        if (_groups == null) Build();
    }

    /// <summary>
    /// Both tables and Master must exist before the loops: AddGroup and ExposeParameter call
    /// EnsureBuilt, which would start Build again if the group table were still null, and groups
    /// fall back to Master as parent. Parameters come last because they look up finished groups.
    /// </summary>
    void Build()
    {
        _groups = new Dictionary<string, AudioMixerGroup>(StringComparer.Ordinal);
        _parameters = new Dictionary<string, AudioMixerGroup>(StringComparer.Ordinal);
        // An authored entry named Master supplies only its volume; its parent is ignored, and
        // without such an entry Master starts at 0 dB.
        var masterData = groups.FirstOrDefault(g => g.name == MasterName);
        _groups[MasterName] = new AudioMixerGroup(this, MasterName, null, ClampDb(masterData?.volume ?? 0f));
        foreach (var g in groups)
        {
            if (string.IsNullOrWhiteSpace(g.name))
            {
                Debug.LogWarning($"Audio mixer {id}: a group has no name");
                continue;
            }
            if (g.name == MasterName) continue;
            // AddGroup would quietly return the first group here; testing beforehand lets the
            // duplicate be reported. The first entry wins.
            if (_groups.ContainsKey(g.name))
            {
                Debug.LogWarning($"Audio mixer {id}: group {g.name} is listed twice");
                continue;
            }
            AddGroup(g.name, string.IsNullOrEmpty(g.parent) ? MasterName : g.parent, g.volume);
        }
        foreach (var p in exposedParameters)
        {
            if (string.IsNullOrWhiteSpace(p.name)) Debug.LogWarning($"Audio mixer {id}: an exposed parameter has no name");
            else ExposeParameter(p.name, p.group);
        }
    }
}

/// <summary>
/// The volume here, once clamped, becomes both the group's starting level and the level ClearFloat
/// returns to.
/// </summary>
public sealed class AudioMixerGroupData
{
    public string name = "";
    /// <summary>The parent group's name; empty means Master.</summary>
    public string parent = "";
    /// <summary>Decibels.</summary>
    public float volume;
}

public sealed class AudioMixerParameterData
{
    public string name = "";
    public string group = "";
}
