using Engine.Assets;
using Engine.Core;

namespace Game.Foundation;

/// <summary>What a scene needs to start its music: the sound manager with the content's settings and the bank player.</summary>
public static class SoundWaveSceneKit
{
    public const string LoadingContext = "sound_context_loading";
    public const string CityContext = "sound_context_city";
    public const string MenuContext = "sound_context_menu";

    /// <summary>Adds "SoundWaveManager" and "PlayAudioBank" under <paramref name="parent"/>, playing the context of that id on the first frame.</summary>
    public static PlayAudioBank AddTo(GameObject parent, string contextId)
    {
        var managerObject = parent.Child("SoundWaveManager");
        managerObject.AddComponent<SoundWaveManager>().SoundWaveConfigSO = Assets.ByAddress<SoundWaveConfigSO>();
        var player = managerObject.Child("PlayAudioBank").AddComponent<PlayAudioBank>();
        player.playOnAwake = true;
        player.context = Assets.Get<SoundWaveContextSO>(contextId);
        return player;
    }
}
