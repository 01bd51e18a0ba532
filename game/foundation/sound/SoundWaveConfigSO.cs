using Engine.Assets;
using Engine.Audio;
using Engine.Core;

namespace Game.Foundation;

/// <summary>The sound player's settings: the mixer with its exposed volumes, the effect-source template and the cross-fade time.</summary>
public class SoundWaveConfigSO : DataAsset
{
    public const string SfxGroupName = "SFX";

    [Required]
    public AudioMixer? audioMixer;
    /// <summary>Made from the mixer's effect group on first use when the scene gives none.</summary>
    public AudioSource? sfxAudioSourceTemplate;
    [Range(0, 60)]
    public float crossFadeTime = 5f;

    public AudioMixer? GetAudioMixer() => audioMixer;

    public AudioSource GetSFXAudioSourceTemplate()
    {
        if (sfxAudioSourceTemplate == null || sfxAudioSourceTemplate.IsDestroyed)
        {
            var go = GameObject.CreateTemplate("SFXAudioSource");
            var source = go.AddComponent<AudioSource>();
            source.PlayOnAwake = false;
            source.OutputGroup = audioMixer?.FindGroup(SfxGroupName);
            sfxAudioSourceTemplate = source;
        }
        return sfxAudioSourceTemplate;
    }

    public float GetCrossFadeTime() => crossFadeTime;

    public override void OnLoaded()
    {
        if (audioMixer == null) Debug.LogWarning($"Sound settings {id} name no mixer; music will not cross-fade");
        if (crossFadeTime < 0f) Debug.LogWarning($"Sound settings {id} have a negative cross-fade time; music will cut");
    }
}
